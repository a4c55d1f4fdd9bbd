/*
 * Builds the looks of eight creature bosses, from a slime and a lizard to a lopsided mutant. Each
 * method shapes pieces such as horns, wings, jaws or lumps, then passes them to Boss with a
 * physique and a set of painted layers. Paired pieces are written for the right side alone, at
 * positive x; Shaped ones are written out in full, which is how the lopsided parts are made. Piece
 * coordinates ignore the physique chosen beside them. Nothing but constants is shared between the
 * methods, so their order does not matter.
 */
using static Towerline.Content.Faces;
using static Towerline.Content.Garments;
using static Towerline.Content.Growths;
using static Towerline.Content.Zone;

namespace Towerline.Content;

public static partial class Bosses
{
    /// <summary>
    /// Shared by Blue Demon's horns and claws and by Alligator's teeth and claws.
    /// </summary>
    const int Ivory = 0xF0E8CE;

    static FigureLook BadSlime()
    {
        const int Slime = 0x8FD92B, FreshSlime = 0x9FE635;
        // Lumps supplies the bone, the place and the dice, and the callback only decides the
        // shape. One roll scales all three sizes, so a lump keeps its proportions while its width
        // figure varies from 0.048 to 0.069.
        Piece lumps = Lumps(3, (sculpt, bone, at, dice) =>
            sculpt.Blob(FreshSlime, bone, at, new Vector3(0.06f, 0.075f, 0.06f) * dice.Range(0.8f, 1.15f)));
        Piece puddles = Paired(side => side
            .Blob(0x6DBB22, Bones.RightFoot, new(0.095f, 0.035f, 0.04f), new(0.085f, 0.04f, 0.17f)));
        // The width goes 0.025, 0.008, 0.018, 0 on the way down: a thin neck and then a bulge, so
        // it reads as a drop about to fall.
        Piece drips = Paired(side => side
            .Tube(FreshSlime, Bones.RightHand, 8, (0.165f, 0.71f, 0, 0.025f),
                (0.165f, 0.665f, 0, 0.008f), (0.165f, 0.635f, 0, 0.018f), (0.165f, 0.615f, 0, 0)));
        Piece hump = Piece.Shaped(sculpt => sculpt
            .Blob(Slime, Bones.Spine2, new(0, 1.34f, -0.01f), new(0.14f, 0.08f, 0.1f)));
        Piece quiff = Piece.Shaped(sculpt => sculpt
            .Tube(Slime, Bones.Head, 10, (0, 1.56f, 0, 0.07f), (0, 1.62f, -0.01f, 0.04f),
                (0.02f, 1.67f, -0.02f, 0.018f), (0.06f, 1.68f, -0.02f, 0)));
        var build = new Physique(Height: 1.1f, Width: 1.4f, Chest: 1.05f, Belly: 1.55f,
            Hips: 1.3f, Arms: 1.2f, Legs: 1.35f, Hands: 1.6f, Head: 1.45f);
        // The darker slime lies below a height of 0.45 plus 0.9 times the noise, so a noise of 0.5
        // puts its edge at 0.9. The noise is read along the cloth's X only, so the edge wavers
        // round the body without leaving loose islands. The low share of 0.14 keeps the pale
        // blotches sparse.
        return Boss("Bad Slime", build,
            Hide(Slime),
            Marking(Parts.All, 0x56A61E,
                new Zone(spot => spot.Y - 0.45f - 0.9f * Noise.At(new(spot.Cloth.X * 28, 0))), 0.6f),
            Marking(Parts.All, 0xE0FF8A, Blotches(0.03f, 0.14f)),
            Fangs(0.06f), Glare(Dye.VioletLight, 1.25f),
            lumps, puddles, drips, hump, quiff);
    }

    static FigureLook Reptilian()
    {
        const int Orange = 0xE08A2A, Cream = 0xF7E3A8, Teal = 0x1FA39A;
        Piece snout = Piece.Shaped(sculpt => sculpt
            .Blob(Orange, Bones.Head, new(0, 1.475f, 0.08f), new(0.05f, 0.032f, 0.085f))
            .Blob(Cream, Bones.Head, new(0, 1.432f, 0.07f), new(0.043f, 0.018f, 0.075f), new(12, 0, 0)));
        Piece frill = Piece.Shaped(sculpt =>
        {
            // Eight ribbons, 30 degrees apart, fan out from the head. Angle 0 points straight up,
            // and stopping at 105 either way leaves the underside open.
            for (int angle = -105; angle <= 105; angle += 30)
            {
                (float x, float y) = (Maths.Sin(angle), Maths.Cos(angle));
                // The colours alternate. C# remainders keep the sign of the left side, so -105 and
                // -45 both give -45, while 15 and 75 give 15; testing for 15 alone would lose the
                // teal ribbons on the negative side.
                sculpt.Ribbon(angle % 60 is 15 or -45 ? Teal : 0x17706F, Bones.Head, Vector3.Forward, 0.15f,
                    (0, 1.48f, -0.02f, 0.02f), (0.18f * x, 1.48f + 0.18f * y, -0.05f, 0.056f),
                    (0.26f * x, 1.48f + 0.26f * y, -0.04f, 0));
            }
        });
        var build = new Physique(Height: 1.16f, Width: 1.1f, Belly: 0.92f, Hands: 1.2f, Head: 1.1f);
        // Adding 0.4 of the cloth's X tilts the stripes: 0.1 further round the body, a stripe lies
        // 0.04 lower.
        return Boss("Reptilian", build,
            Hide(Orange),
            Marking(Parts.All, 0x6B2E16, Stripes(spot => spot.Y + 0.4f * spot.Cloth.X, 0.13f, 0.28f)),
            Scales(0x9C4F18), Underbelly(Cream), Glare(Dye.GreenLight, 1.1f, 1.525f), Claws(0x33201A),
            Tail(0xD27C24, 0.055f, 0.85f), Spines(Teal, 0.06f),
            snout, frill);
    }

    static FigureLook GreenConcrete()
    {
        const int Slab = 0x86A891, Rust = 0x9A4E26;
        // Each slab draws its shade, then its height, then its tilt from the same dice, so adding
        // or reordering a roll changes the slabs that follow.
        Piece lumps = Lumps(5, (sculpt, bone, at, dice) => sculpt
            .Box(Colour.Hex(Slab).Shaded(dice.Range(0.75f, 1.1f)), bone, at,
                new(0.115f, dice.Range(0.11f, 0.2f), 0.125f), dice.Direction() * 16));
        Piece fists = Paired(side => side
            .Box(0x9AB5A2, Bones.RightHand, new(0.165f, 0.73f, 0), new(0.09f, 0.12f, 0.11f)));
        Piece chest = Paired(side => side
            .Box(Slab, Bones.Spine2, new(0.066f, 1.22f, 0.075f), new(0.122f, 0.15f, 0.08f), new(-6, 10, 0)));
        Piece feet = Paired(side => side
            .Box(0x688872, Bones.RightFoot, new(0.088f, 0.045f, 0.05f), new(0.12f, 0.09f, 0.27f)));
        // The bars stop at a width of 0.008 or 0.009 instead of 0, so they end blunt, like cut
        // rods, and not in points.
        Piece rebar = Paired(side => side
            .Tube(Rust, Bones.Spine2, 5,
                (0.08f, 1.28f, -0.05f, 0.009f), (0.11f, 1.52f, -0.08f, 0.009f), (0.16f, 1.58f, -0.06f, 0.008f))
            .Tube(Rust, Bones.Spine2, 5, (0.12f, 1.28f, -0.04f, 0.009f), (0.19f, 1.5f, -0.07f, 0.008f)));
        Piece eyes = Paired(side => side
            .Box(Dye.GreenLight, Bones.Head, new(0.042f, 1.5f, 0.09f), new(0.04f, 0.016f, 0.012f), new(0, 0, 12)));
        // The second box is the brow: slightly wider than the skull, 0.18 against 0.17, and set
        // forward, so it juts out over the eyes.
        Piece head = Piece.Shaped(sculpt => sculpt
            .Box(Slab, Bones.Head, new(0, 1.51f, 0), new(0.17f, 0.21f, 0.185f))
            .Box(0x5B7865, Bones.Head, new(0, 1.54f, 0.09f), new(0.18f, 0.04f, 0.05f))
            .Box(0x1F2B24, Bones.Head, new(0, 1.442f, 0.09f), new(0.1f, 0.014f, 0.01f)));
        // Blotches reads noise with its seed and the next one, so seeds 4 and 2 use 4, 5 and 2, 3
        // and share no layer; seed 3 in place of 2 would share one. Edge turns the second set into
        // outlines 0.005 wide, which look like cracks.
        return Boss("Green Concrete", Physique.Giant,
            Hide(0x74957F),
            Marking(Parts.All, 0x4C7F3C, Blotches(0.07f, 0.35f, 4)),
            Marking(Parts.All, 0x2B3A31, Blotches(0.11f, 0.5f, 2).Edge(0.005f)),
            lumps, fists, chest, feet, rebar, eyes, head);
    }

    static FigureLook CrookedGhoul()
    {
        const int Rags = 0x4A4468, Felt = 0x26233A;
        Piece hump = Piece.Shaped(sculpt => sculpt
            .Blob(Rags, Bones.Spine2, new(0.05f, 1.33f, -0.09f), new(0.15f, 0.15f, 0.13f)));
        // The last two points are less than 0.006 apart while the width drops from 0.08 to 0,
        // which gives the hat a flat top instead of a point.
        Piece hat = Piece.Shaped(sculpt => sculpt
            .Blob(Felt, Bones.Head, new(0, 1.57f, 0), new(0.14f, 0.012f, 0.145f), new(0, 0, 10))
            .Tube(Felt, Bones.Head, 10,
                (0, 1.56f, 0, 0.08f), (-0.02f, 1.69f, 0, 0.062f), (-0.1f, 1.8f, 0, 0.08f), (-0.104f, 1.804f, 0, 0)));
        Piece tatters = Piece.Shaped(sculpt =>
        {
            // The angles run 50, 87 and so on to 309, eight strips in all. Angle 0 is the front,
            // so the skirt stays open there for about 100 degrees.
            for (int angle = 50; angle < 330; angle += 37)
            {
                (float x, float z) = (Maths.Sin(angle), Maths.Cos(angle));
                // The direction (x, 0, z) turns each strip to face outwards. The step of 37 leaves
                // 1 when divided by 3, so the lower ends cycle through 0.56, 0.4 and 0.48 and the
                // hem looks torn; a step divisible by 3 would make it even.
                sculpt.Ribbon(0x3D385A, Binding.Skirt, new(x, 0, z), 0.2f,
                    (0.125f * x, 0.95f, 0.085f * z, 0.045f), (0.175f * x, 0.76f, 0.125f * z, 0.05f),
                    (0.21f * x, 0.4f + angle % 3 * 0.08f, 0.15f * z, 0));
            }
        });
        var build = new Physique(Height: 1.17f, Width: 0.98f, Chest: 0.95f, Belly: 0.72f,
            Hips: 0.9f, Arms: 0.72f, Legs: 0.75f, Hands: 1.45f, Head: 1.05f);
        // The folded X makes the rib stripes drop away from the middle on both sides; the plain X
        // would slant them all one way. Folding also turns the single oval into two eye sockets,
        // and Front keeps both markings off the back.
        return Boss("Crooked Ghoul", build,
            Hide(0xBFC7C9),
            Marking(Parts.Torso, 0x56606B,
                Front & Band(1.05f, 1.28f) & Stripes(spot => spot.Y + 0.4f * spot.Folded.X, 0.04f, 0.35f)),
            Marking(Parts.Head, 0x20222E, Front & Oval(0.033f, 1.5f, 0.027f, 0.026f)),
            Glare(Dye.WhiteLight, 0.7f), Fangs(0.035f), Trousers(0x33304A, 0.36f), Jacket(Rags, RolledSleeves),
            Claws(0x3A3644, 0.15f),
            hump, hat, tatters);
    }

    static FigureLook BlueDemon()
    {
        const int Brass = 0xE8B040;
        Piece horns = Paired(side => side
            .Tube(Ivory, Bones.Head, 8, (0.045f, 1.56f, 0.02f, 0.032f),
                (0.12f, 1.6f, 0.01f, 0.028f), (0.15f, 1.68f, 0.02f, 0.018f), (0.11f, 1.77f, 0.04f, 0)));
        // Both membranes start at the wing's joint, (0.27, 1.56, -0.18), the middle point of the
        // tube, so all three must move together.
        Piece wings = Paired(side => side
            .Tube(0x16245C, Bones.Spine2, 6,
                (0.05f, 1.24f, -0.08f, 0.022f), (0.27f, 1.56f, -0.18f, 0.018f), (0.52f, 1.36f, -0.24f, 0))
            .Ribbon(0x22409C, Bones.Spine2, Vector3.Back, 0.08f,
                (0.27f, 1.56f, -0.18f, 0), (0.38f, 1.33f, -0.21f, 0.09f), (0.46f, 1.04f, -0.24f, 0))
            .Ribbon(0x1C3584, Bones.Spine2, Vector3.Back, 0.08f,
                (0.27f, 1.56f, -0.18f, 0), (0.24f, 1.28f, -0.18f, 0.13f), (0.28f, 0.98f, -0.2f, 0)));
        var build = new Physique(Height: 1.2f, Width: 1.35f, Chest: 1.1f, Belly: 0.95f, Arms: 1.2f, Hands: 1.2f);
        // Edge applies to the blotches before & cuts them off below y 1. Taking the edge of the
        // combined zone instead would also draw a line round the body at that height.
        return Boss("Blue Demon", build,
            Skin(0x2F6FE0),
            Marking(Parts.Top, 0x9FE4FF, Above(1) & Blotches(0.07f, 0.5f, 6).Edge(0.006f)),
            Fangs(), Glare(Dye.AmberLight), Trousers(0x1A1C3A, 0.4f), Belt(Brass),
            Marking(Parts.Arms, Brass, Band(0.82f, 0.92f)),
            Claws(Ivory), Tail(0x2558B8, 0.025f, 0.6f),
            horns, wings);
    }

    static FigureLook Termite()
    {
        const int Shell = 0xB5541E, Brown = 0x6B3014, Horn = 0x2A140A;
        Piece eyes = Paired(side => side
            .Blob(0x160E0A, Bones.Head, new(0.052f, 1.52f, 0.055f), new(0.027f, 0.034f, 0.028f)));
        // The jaws swing out to x 0.075 and come back to 0.012, so the two tips nearly meet in
        // front of the mouth.
        Piece jaws = Paired(side => side
            .Tube(Horn, Bones.Head, 6,
                (0.04f, 1.44f, 0.05f, 0.022f), (0.075f, 1.41f, 0.12f, 0.018f), (0.012f, 1.38f, 0.19f, 0)));
        Piece feelers = Paired(side => side
            .Tube(Brown, Bones.Head, 5,
                (0.025f, 1.58f, 0.04f, 0.008f), (0.07f, 1.7f, 0.07f, 0.006f), (0.17f, 1.72f, 0.13f, 0.004f)));
        // This extra pair of arms hangs on the spine, so it does not swing with the real arms.
        Piece smallArms = Paired(side => side
            .Tube(Brown, Bones.Spine1, 6,
                (0.1f, 1.08f, 0.02f, 0.022f), (0.15f, 1.02f, 0.16f, 0.018f), (0.09f, 1.1f, 0.27f, 0)));
        Piece wings = Paired(side => side
            .Ribbon(0xF4ECD8, Bones.Spine2, Vector3.Back, 0.08f,
                (0.03f, 1.3f, -0.1f, 0.01f), (0.25f, 1.02f, -0.2f, 0.075f), (0.36f, 0.78f, -0.26f, 0)));
        Piece abdomen = Piece.Shaped(sculpt =>
        {
            sculpt.Blob(Shell, Bones.Hips, new(0, 0.84f, -0.26f), new(0.16f, 0.13f, 0.22f), new(-25, 0, 0));
            for (int plate = 0; plate < 4; plate++)
            {
                // The drop grows with the plate number to the power 1.5, giving heights of 0.99,
                // 0.95, 0.877 and 0.782, so the row bends down ever more steeply along the rounded
                // abdomen.
                Vector3 back = new(0, 0.99f - 0.04f * plate * MathF.Sqrt(plate), -0.17f - 0.085f * plate);
                // Each spike is rooted 0.06 below its back point, to keep its base sunk in, and
                // leans 0.1 backwards.
                sculpt.Spike(Horn, Bones.Hips, back - new Vector3(0, 0.06f, 0), back + new Vector3(0, 0.07f, -0.1f),
                    0.045f);
            }
        });
        var build =
            new Physique(Height: 1.08f, Width: 1.12f, Chest: 1.15f, Belly: 0.75f, Arms: 0.8f, Legs: 0.8f, Head: 1.5f);
        return Boss("Termite", build,
            Hide(0xE3CB9A),
            Marking(Parts.Clothed, 0x9A6A38, Stripes(spot => spot.Y, 0.075f, 0.22f)),
            Marking(Parts.Head, Shell, Everywhere),
            Gloves(Brown, 1), Boots(Brown), Claws(Horn, 0.05f), Pauldrons(Shell, 1.15f),
            eyes, jaws, feelers, smallArms, wings, abdomen);
    }

    static FigureLook Alligator()
    {
        const int Green = 0x3F6B35, DarkGreen = 0x213D1E, Denim = 0x3E5F8F;
        Piece eyes = Paired(side => side
            .Blob(Green, Bones.Head, new(0.042f, 1.575f, 0.04f), new(0.032f))
            .Blob(Dye.AmberLight, Bones.Head, new(0.047f, 1.577f, 0.06f), new(0.018f, 0.012f, 0.016f)));
        Piece teeth = Paired(side =>
        {
            // Five teeth a side, at z 0.1 to 0.26. The next would be at 0.3, well past the limit
            // of 0.28, so rounding in the float steps cannot add or drop one. Taking 0.08 of z
            // from x draws the row inwards, from 0.056 to about 0.043, as the snout narrows.
            for (float z = 0.1f; z < 0.28f; z += 0.04f)
                side.Spike(Ivory, Bones.Head, new(0.064f - 0.08f * z, 1.485f, z), new(0.066f - 0.08f * z, 1.44f, z),
                    0.011f);
        });
        // The upper jaw reaches z 0.31 and the lower only 0.285, so the snout overhangs.
        Piece jaws = Piece.Shaped(sculpt => sculpt
            .Ribbon(Green, Bones.Head, Vector3.Up, 0.55f,
                (0, 1.515f, 0, 0.09f), (0, 1.5f, 0.16f, 0.06f), (0, 1.505f, 0.28f, 0.058f), (0, 1.5f, 0.31f, 0))
            .Ribbon(0xB5BC7C, Bones.Head, Vector3.Up, 0.4f,
                (0, 1.44f, 0, 0.08f), (0, 1.415f, 0.26f, 0.048f), (0, 1.415f, 0.285f, 0)));
        var build = new Physique(Height: 1.17f, Width: 1.5f, Chest: 1.08f, Belly: 1.35f,
            Hips: 1.1f, Arms: 1.2f, Legs: 1.15f, Hands: 1.3f, Head: 1.2f);
        // The & binds first, so Front, Middle and Band limit only the bib, while the straps run
        // over the chest and the back alike. The yellow ovals are buttons near the bib's top
        // corners and need their own Front.
        return Boss("Alligator", build,
            Hide(Green), Scales(DarkGreen, 0.05f), Underbelly(0xD5D69A), Trousers(Denim, 0.34f),
            Marking(Parts.Torso, Denim,
                Front & Middle(0.075f) & Band(0.9f, 1.14f) | Stroke(0.062f, 0.93f, 0.085f, 1.37f, 0.03f)),
            Marking(Parts.Torso, 0xE8C34A, Front & Oval(0.066f, 1.13f, 0.012f, 0.014f)),
            Claws(Ivory, 0.04f), Tail(0x38602F, 0.085f, 0.7f), Spines(DarkGreen, 0.04f),
            eyes, teeth, jaws);
    }

    static FigureLook Mutant()
    {
        const int Pink = 0xC9709E, Purple = 0x7A2F72, Sore = 0xA34C8E;
        // Shaped and not Paired, so only the right arm swells; talons and crystals follow it on
        // that side.
        Piece swollenArm = Piece.Shaped(sculpt => sculpt
            .Blob(Sore, Bones.RightArm, new(0.2f, 1.28f, 0), new(0.115f, 0.13f, 0.115f))
            .Blob(Sore, Bones.RightArm, new(0.19f, 1.14f, 0), new(0.085f, 0.15f, 0.09f))
            .Blob(Sore, Bones.RightForeArm, new(0.19f, 0.93f, 0), new(0.085f, 0.19f, 0.09f))
            .Blob(Purple, Bones.RightHand, new(0.18f, 0.7f, 0), new(0.085f, 0.1f, 0.1f)));
        Piece swelling = Piece.Shaped(sculpt => sculpt
            .Blob(Pink, Bones.Head, new(-0.04f, 1.58f, -0.01f), new(0.07f)));
        Piece eyes = Piece.Shaped(sculpt => sculpt
            .Blob(Dye.CyanLight, Bones.Head, new(-0.03f, 1.51f, 0.068f), new(0.026f))
            .Blob(Dye.CyanLight, Bones.Head, new(0.036f, 1.495f, 0.072f), new(0.012f))
            .Blob(Dye.CyanLight, Bones.Head, new(0.022f, 1.545f, 0.074f), new(0.011f)));
        Piece talons = Piece.Shaped(sculpt =>
        {
            // The roots are 0.05 apart and the tips 0.09, so the three claws spread.
            for (int claw = -1; claw <= 1; claw++)
                sculpt.Spike(Dye.CyanLight, Bones.RightHand, new(0.19f, 0.66f, 0.05f * claw),
                    new(0.15f, 0.47f, 0.09f * claw), 0.03f);
        });
        Piece crystals = Piece.Shaped(sculpt =>
        {
            // The crystals roll dice of their own, two rolls to a crystal: direction first, then
            // length.
            var dice = new Dice(4);
            for (int i = 0; i < 7; i++)
            {
                Vector3 shoulder = new(0.2f, 1.3f, 0);
                // The added vector pushes the crystals up and away from the body. It is about 1.21
                // long, so a direction of length 1 cannot cancel it out. Normalizing leaves the
                // length to the roll of 0.22 to 0.36 alone.
                Vector3 outwards = (dice.Direction() + new Vector3(0.5f, 1.1f, 0)).Normalized;
                sculpt.Spike(Dye.CyanLight, Bones.RightArm, shoulder, shoulder + outwards * dice.Range(0.22f, 0.36f),
                    0.05f);
            }
        });
        Piece tendrils = Piece.Shaped(sculpt =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Negative x puts the tendrils on the side opposite the swollen arm. Each starts
                // 0.06 below the last but ends 0.2 below it, so they fan out instead of running
                // side by side.
                sculpt.Tube(Purple, Bones.Spine2, 6, (-0.06f, 1.28f - 0.06f * i, -0.07f, 0.03f),
                    (-0.2f, 1.42f - 0.13f * i, -0.17f, 0.024f),
                    (-0.3f, 1.58f - 0.2f * i, -0.12f, 0.016f), (-0.39f, 1.56f - 0.2f * i, -0.04f, 0));
            }
        });
        var build = new Physique(Height: 1.15f, Width: 1.3f, Chest: 1.1f, Arms: 0.95f);
        // Only the outlines of the blotches are painted, 0.008 wide, so they look like veins and
        // not patches.
        return Boss("Mutant", build,
            Hide(Pink),
            Marking(Parts.All, Purple, Blotches(0.06f, 0.5f, 7).Edge(0.008f)),
            Trousers(0xE3E6E0, 0.42f), Belt(0x3A3644), Fangs(),
            swollenArm, swelling, eyes, talons, crystals, tendrils);
    }
}
