/*
 * Builds the looks of four mechanical bosses: a box-armoured robot, a slim one with a halo, a
 * masked sprayer with tanks and a helmeted giant. Each method shapes its solid parts as pieces
 * hung on named bones, picks a physique, and hands both to Boss along with painted markings cut
 * out by Zone expressions. Piece and zone coordinates are written for the plain body and never
 * multiplied by the physique here. The methods share only constants, so they can be called in any
 * order.
 */
using static Towerline.Content.Faces;
using static Towerline.Content.Garments;
using static Towerline.Content.Growths;
using static Towerline.Content.Zone;

namespace Towerline.Content;

public static partial class Bosses
{
    /// <summary>
    /// Destroy Bot's whole hide and Space Brute's neck ring both use this, so changing it recolours
    /// the two together.
    /// </summary>
    const int Iron = 0x33373F;

    static FigureLook DestroyBot()
    {
        const int Steel = 0x6C737E, Red = 0xB8352A;
        // Shapes given to Paired are written for the right side only, with positive x and Right
        // bones or central ones. Each box hangs on the bone of its own limb segment, so the plates
        // part at the joints when a limb bends.
        Piece armour = Paired(side => side
            .Box(Red, Bones.RightArm, new(0.195f, 1.31f, 0), new(0.13f, 0.13f, 0.16f), new(0, 0, -10))
            .Box(Red, Bones.RightForeArm, new(0.17f, 0.9f, 0), new(0.105f, 0.19f, 0.115f))
            .Box(Steel, Bones.RightHand, new(0.165f, 0.73f, 0), new(0.075f, 0.1f, 0.1f))
            .Box(Red, Bones.RightUpLeg, new(0.085f, 0.69f, 0.005f), new(0.14f, 0.24f, 0.17f))
            .Box(Red, Bones.RightLeg, new(0.088f, 0.25f, 0), new(0.13f, 0.3f, 0.15f))
            .Box(Iron, Bones.RightFoot, new(0.088f, 0.045f, 0.055f), new(0.13f, 0.09f, 0.27f)));
        // The glowing blob is centred exactly on the rod's upper end, (0.11, 1.68, -0.15), so move
        // the two together.
        Piece exhausts = Paired(side => side
            .Hard(Steel, Bones.Spine2,
                mesh => mesh.Rod(new(0.09f, 1.1f, -0.14f), new(0.11f, 1.68f, -0.15f), 0.032f, Colour.White))
            .Blob(Dye.AmberLight, Bones.Spine2, new(0.11f, 1.68f, -0.15f), new(0.025f)));
        Piece chest = Piece.Shaped(sculpt => sculpt
            .Box(Red, Bones.Spine2, new(0, 1.24f, 0), new(0.29f, 0.27f, 0.24f))
            .Box(Iron, Bones.Spine2, new(0, 1.21f, 0.12f), new(0.19f, 0.14f, 0.02f)));
        Piece head = Piece.Shaped(sculpt => sculpt
            .Box(Steel, Bones.Head, new(0, 1.5f, 0), new(0.23f, 0.23f, 0.22f))
            .Box(Iron, Bones.Head, new(0, 1.52f, 0.11f), new(0.19f, 0.09f, 0.02f))
            .Blob(Dye.RedLight, Bones.Head, new(0, 1.52f, 0.12f), new(0.04f, 0.036f, 0.02f)));
        Piece grille = Piece.Shaped(sculpt =>
        {
            // Slots -2 to 2 put five bars at x -0.068, -0.034, 0, 0.034 and 0.068. Their centres
            // lie at z 0.13, just ahead of the iron plate at 0.12, or the plate would swallow
            // them.
            for (int slot = -2; slot <= 2; slot++)
                sculpt.Box(Dye.AmberLight, Bones.Spine2, new(0.034f * slot, 1.21f, 0.13f), new(0.016f, 0.11f, 0.01f));
        });
        var build = new Physique(Height: 1.22f, Width: 1.5f, Belly: 0.8f, Arms: 1.1f, Hands: 1.5f, Head: 0.9f);
        // The steel lines repeat every 0.035 of height and cover 0.3 of it, so each is about
        // 0.0105 tall.
        return Boss("Destroy Bot", build,
            Hide(Iron),
            Marking(Parts.Clothed, Steel, Stripes(spot => spot.Y, 0.035f, 0.3f)),
            armour, exhausts, chest, head, grille);
    }

    static FigureLook FutureRobot()
    {
        const int White = 0xEEF2F7, Navy = 0x28324A, Cyan = 0x39C8F0;
        // The last number of each point is the ribbon's width there; ending on 0 draws each fin
        // out to a tip.
        Piece fins = Paired(side => side
            .Ribbon(White, Bones.RightArm, Vector3.Forward, 0.5f,
                (0.13f, 1.3f, 0, 0.05f), (0.22f, 1.35f, 0, 0.06f), (0.37f, 1.47f, -0.02f, 0))
            .Ribbon(Cyan, Bones.RightForeArm, Vector3.Forward, 0.25f,
                (0.18f, 0.84f, 0, 0.01f), (0.215f, 0.95f, 0, 0.03f), (0.27f, 1.12f, -0.02f, 0))
            .Ribbon(Cyan, Bones.RightLeg, Vector3.Forward, 0.25f,
                (0.11f, 0.12f, 0, 0.01f), (0.145f, 0.3f, 0, 0.03f), (0.2f, 0.5f, -0.02f, 0)));
        Piece visor = Piece.Shaped(sculpt => sculpt
            .Tube(Dye.CyanLight, Bones.Head, 6,
                (0, 1.43f, 0.078f, 0), (0, 1.5f, 0.084f, 0.011f), (0, 1.57f, 0.07f, 0)));
        Piece crest = Piece.Shaped(sculpt => sculpt
            .Blob(White, Bones.Head, new(0, 1.56f, -0.06f), new(0.062f, 0.06f, 0.13f), new(25, 0, 0)));
        (float, float, float, float) BehindTheHead(float angle) =>
            (0.21f * Maths.Sin(angle), 1.53f - 0.21f * Maths.Cos(angle), -0.16f, 0.011f);
        // Steps 0 to 20 at 18 degrees run from 0 to 360, so the 21st point lands on the first and
        // closes the ring; one point fewer leaves a gap. Angle 0 is the bottom, at y 1.32, and 180
        // the top, at 1.74. It hangs on the spine, so it does not turn with the head.
        Piece halo = Piece.Shaped(sculpt => sculpt.Tube(Dye.CyanLight, Bones.Spine2, 5,
            [.. Enumerable.Range(0, 21).Select(step => BehindTheHead(18 * step))]));
        var build = new Physique(Height: 1.22f, Width: 1.08f, Chest: 1.12f, Belly: 0.68f, Arms: 0.9f);
        // The & binds tighter than |, so Middle crops only the V and leaves the flank lines whole.
        // The V's line is at y 1.1 in the centre and 1.21 at 0.1 to either side, and would climb
        // on outwards without the crop. Front keeps the dark face oval from showing on the back of
        // the head as well.
        return Boss("Future Robot", build,
            Hide(White),
            Marking(Parts.Clothed, Navy, Band(0.98f, 1.08f) | Band(0.42f, 0.5f) | Above(1.36f) | Band(0.8f, 0.9f)),
            Marking(Parts.Clothed, Cyan, Flank(0.006f) | Vee(1.1f, 1.1f).Edge(0.01f) & Middle(0.11f)),
            Gloves(Navy),
            Marking(Parts.Head, 0x121828, Front & Oval(0, 1.49f, 0.058f, 0.085f)),
            fins, visor, crest, halo);
    }

    static FigureLook Exterminator()
    {
        const int Yellow = 0xE8C822, Rubber = 0x23262B;
        Piece goggles = Paired(side => side
            .Blob(Dye.GreenLight, Bones.Head, new(0.034f, 1.51f, 0.075f), new(0.025f, 0.025f, 0.014f)));
        Piece filters = Paired(side => side
            .Hard(0x8A929C, Bones.Head,
                mesh => mesh.Rod(new(0.02f, 1.44f, 0.08f), new(0.07f, 1.41f, 0.13f), 0.03f, Colour.White)));
        // The width opens from 0 to 0.075 within the first 0.03 of height and shuts to 0 at the
        // top, which closes both ends of the tank.
        Piece tanks = Paired(side => side
            .Tube(0x4F9A3C, Bones.Spine2, 10, (0.085f, 0.92f, -0.17f, 0), (0.085f, 0.95f, -0.17f, 0.075f),
                (0.1f, 1.5f, -0.18f, 0.075f), (0.1f, 1.56f, -0.18f, 0.03f), (0.1f, 1.57f, -0.18f, 0)));
        // The hose starts inside the tank's top and hangs on the same bone, so the two cannot pull
        // apart. Its width grows from 0.014 to 0.03 at the mouth, where the glow is centred.
        Piece nozzles = Paired(side => side
            .Tube(Rubber, Bones.Spine2, 6, (0.1f, 1.55f, -0.18f, 0.014f),
                (0.17f, 1.64f, -0.14f, 0.014f), (0.22f, 1.55f, -0.03f, 0.014f), (0.22f, 1.53f, 0.1f, 0.03f))
            .Blob(Dye.GreenLight, Bones.Spine2, new(0.22f, 1.53f, 0.1f), new(0.024f)));
        Piece snout = Piece.Shaped(sculpt => sculpt
            .Blob(Rubber, Bones.Head, new(0, 1.445f, 0.09f), new(0.035f, 0.04f, 0.05f)));
        var build = new Physique(Height: 1.12f, Width: 1.3f, Chest: 1.05f, Belly: 1.22f,
            Hips: 1.1f, Arms: 1.2f, Legs: 1.2f, Hands: 1.2f, Head: 1.1f);
        // Subtracting the cloth's X from the height slants the knee stripes, and the default share
        // paints half of each 0.07. The torso stroke has no Front, so one stroke gives two straps
        // that show on the chest and the back.
        return Boss("Exterminator", build,
            Hide(Yellow), Hats.Hood(Yellow),
            Marking(Parts.Head, Rubber, Everywhere),
            Gloves(Rubber, 0.98f), Boots(Rubber), Belt(Rubber),
            Marking(Parts.Torso, Rubber, Stroke(0.08f, 0.95f, 0.09f, 1.37f, 0.03f) | Band(1.16f, 1.185f)),
            Marking(Parts.Legs, Rubber, Band(0.55f, 0.65f) & Stripes(spot => spot.Y - spot.Cloth.X, 0.07f)),
            goggles, filters, tanks, nozzles, snout);
    }

    static FigureLook SpaceBrute()
    {
        const int White = 0xE6E9EE;
        Piece eyes = Paired(side => side
            .Blob(Dye.RedLight, Bones.Spine2, new(0.032f, 1.485f, 0.128f), new(0.024f, 0.011f, 0.01f), new(0, 15, 22)));
        // The tube narrows to 0.03 and flares to 0.06 at y 1, and the flame starts at 1.01, just
        // inside that mouth, so no gap shows.
        Piece jets = Paired(side => side
            .Tube(0x8A929C, Bones.Spine2, 8, (0.13f, 1.62f, -0.15f, 0), (0.13f, 1.5f, -0.15f, 0.05f),
                (0.13f, 1.12f, -0.15f, 0.05f), (0.13f, 1.08f, -0.15f, 0.03f), (0.13f, 1, -0.15f, 0.06f))
            .Spike(Dye.AmberLight, Bones.Spine2, new(0.13f, 1.01f, -0.15f), new(0.13f, 0.86f, -0.15f), 0.04f));
        // The dark blob is smaller than the white one but lies 0.04 further forward, so it breaks
        // through only at the front, as a visor. Helmet and eyes hang on the spine, not the head,
        // and so stay in line with each other.
        Piece helmet = Piece.Shaped(sculpt => sculpt
            .Blob(White, Bones.Spine2, new(0, 1.48f, 0.005f), new(0.122f, 0.16f, 0.115f))
            .Blob(0x1A1740, Bones.Spine2, new(0, 1.485f, 0.045f), new(0.093f, 0.105f, 0.092f))
            .Blob(Iron, Bones.Spine2, new(0, 1.365f, 0.005f), new(0.135f, 0.035f, 0.12f)));
        Piece chestPanel = Piece.Shaped(sculpt => sculpt
            .Box(White, Bones.Spine2, new(0, 1.2f, 0.1f), new(0.13f, 0.11f, 0.04f))
            .Box(Dye.CyanLight, Bones.Spine2, new(-0.025f, 1.21f, 0.12f), new(0.05f, 0.04f, 0.01f))
            .Box(Dye.RedLight, Bones.Spine2, new(0.035f, 1.21f, 0.12f), new(0.02f, 0.025f, 0.01f)));
        // The with expression copies the giant physique, leaving the shared one as it was. The
        // brackets round the two bands matter: without them & would stripe only the lower band and
        // the upper would be solid.
        return Boss("Space Brute", Physique.Giant with { Belly = 1.2f, Legs = 1.25f },
            Hide(0xF0742A),
            Marking(Parts.Clothed, 0xB04A16, (Band(0.96f, 1.1f) | Band(0.4f, 0.54f)) & Stripes(spot => spot.Y, 0.028f)),
            Gloves(White, 0.93f), Boots(White), Pauldrons(White, 1.1f),
            eyes, jets, helmet, chestPanel);
    }
}
