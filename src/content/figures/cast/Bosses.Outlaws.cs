/*
 * Builds the looks of seven bosses. A look method shapes its solid pieces first, picks a Physique,
 * and passes both to Boss along with skin, garments and markings; Boss adds the fine detail level.
 * The table All calls these methods while the class initialises, so they should rest on constants
 * and locals, not on static fields that may be set later. Order in the argument list matters for
 * paint, as later markings lie over earlier ones. Shapes given to Paired are described for the
 * right side alone, where X is positive.
 */
using static Towerline.Content.Faces;
using static Towerline.Content.Garments;
using static Towerline.Content.Growths;
using static Towerline.Content.Zone;

namespace Towerline.Content;

public static partial class Bosses
{
    /// <summary>
    /// As a const it has its value before any static initialiser runs, so All can also use it for
    /// the Dragon Ninja's sword.
    /// </summary>
    const int Gold = 0xE8B93C;

    static FigureLook Trickster()
    {
        const int Turquoise = 0x1FB5C4, Orange = 0xF2861F, Plum = 0x2A1F45, Linen = 0xF7F2E4;
        // The tail ends at (0.27, 1.58), which lies within the gold ball's radius of 0.024, so the
        // ball hides the thin tip. Move both together.
        Piece capTails = Paired(side => side
            .Tube(Orange, Bones.Head, 8, (0.01f, 1.55f, 0, 0.075f), (0.11f, 1.68f, 0, 0.05f),
                (0.22f, 1.68f, 0, 0.028f), (0.27f, 1.58f, 0, 0.006f))
            .Blob(Gold, Bones.Head, new(0.272f, 1.56f, 0), new(0.024f)));
        Piece puffs = Paired(side => side
            .Blob(Orange, Bones.RightArm, new(0.18f, 1.27f, 0), new(0.085f))
            .Blob(Plum, Bones.RightUpLeg, new(0.11f, 0.62f, 0), new(0.105f, 0.17f, 0.1f)));
        // The last point rises to 0.12 but steps back from Z 0.23 to 0.22, which makes the curl,
        // and its zero radius closes the tube in a point.
        Piece curledToes = Paired(side => side
            .Tube(Plum, Bones.RightToe, 6,
                (0.085f, 0.025f, 0.15f, 0.024f), (0.085f, 0.05f, 0.23f, 0.015f), (0.085f, 0.12f, 0.22f, 0)));
        Piece capPeak = Piece.Shaped(sculpt => sculpt
            .Tube(Turquoise, Bones.Head, 8, (0, 1.56f, 0, 0.08f), (0, 1.72f, -0.01f, 0.04f), (0, 1.82f, 0.04f, 0.006f))
            .Blob(Gold, Bones.Head, new(0, 1.83f, 0.05f), new(0.024f)));
        Piece ruff = Piece.Shaped(sculpt =>
        {
            // Ten spikes, 36 degrees apart. Stopping short of 360 keeps the first from being made
            // twice. At angle 0 the tip is (0, 1.36, 0.19), a little below the foot at 1.385, so
            // the ruff droops.
            for (int angle = 0; angle < 360; angle += 36)
                sculpt.Spike(Linen, Bones.Spine2, new(0, 1.385f, 0),
                    new(0.19f * Maths.Sin(angle), 1.36f, 0.19f * Maths.Cos(angle)), 0.04f);
        });
        var build =
            new Physique(Height: 1.1f, Width: 1, Belly: 0.88f, Arms: 0.88f, Legs: 0.9f, Hands: 1.2f, Head: 1.12f);
        // The orange stripes go on early, so that trousers, gloves, boots and belt cover them.
        // They slant because Y and Cloth.X are added. The head is painted gold all over before the
        // plum ovals, which the gold would otherwise hide.
        return Boss("Trickster", build,
            Hide(Turquoise),
            Marking(Parts.Clothed, Orange, Stripes(spot => spot.Y + spot.Cloth.X, 0.13f)),
            Trousers(Plum, 0.5f), Gloves(Linen), Boots(Plum), Belt(Gold),
            Marking(Parts.Head, Gold, Everywhere),
            Marking(Parts.Head, Plum, Front & Oval(0.033f, 1.5f, 0.03f, 0.022f)),
            Glare(Dye.WhiteLight, 0.8f), Fangs(0.055f),
            capTails, puffs, curledToes, capPeak, ruff);
    }

    static FigureLook BigManVorb()
    {
        const int Mint = 0x6FC2B0, Cream = 0xF4E6C8, Purple = 0x5B2A82;
        Piece collar = Paired(side => side
            .Blob(0xEFE4D2, Bones.Spine2, new(0.085f, 1.35f, -0.005f), new(0.085f, 0.055f, 0.105f), new(0, 0, -18)));
        Piece chin = Piece.Shaped(sculpt => sculpt
            .Blob(Mint, Bones.Head, new(0, 1.405f, 0.01f), new(0.09f, 0.04f, 0.07f)));
        // Three stalks that differ only by the factor -1, 0 or 1, which spreads the roots by 0.03
        // and the eyes by 0.095.
        Piece eyeStalks = Piece.Shaped(sculpt =>
        {
            foreach (int stalk in (int[])[-1, 0, 1])
            {
                // The middle eye stands higher, at 1.7 against 1.65 for the outer two.
                Vector3 eye = new(0.095f * stalk, stalk == 0 ? 1.7f : 1.65f, 0.045f);
                // The pupil sits 0.024 in front of the eyeball's centre with a radius of 0.012, so
                // it reaches 0.036 and shows beyond the ball's 0.03. The lid is wider than the
                // ball, at 0.034, so it caps it, and turns by -25, 0 or 25 degrees to suit the
                // stalk.
                sculpt.Tube(Mint, Bones.Head, 6, (0.03f * stalk, 1.56f, 0.02f, 0.022f), (eye.X, eye.Y, 0.035f, 0.011f))
                    .Blob(0xFFF6D8, Bones.Head, eye, new(0.03f))
                    .Blob(0x3A0F1E, Bones.Head, eye + new Vector3(0, -0.002f, 0.024f), new(0.012f))
                    .Blob(0x4FA08F, Bones.Head, eye + new Vector3(0, 0.017f, 0.002f), new(0.034f, 0.018f, 0.034f),
                        new(0, 0, 25 * stalk));
            }
        });
        var build = new Physique(Height: 1.2f, Width: 1.65f, Chest: 1.15f, Belly: 1.85f,
            Hips: 1.35f, Arms: 1.1f, Legs: 1.1f, Hands: 1.3f, Head: 1.35f);
        // The gold pinstripes come after the jacket so that they lie on it. Taking away the front
        // middle keeps them off the shirt and tie.
        return Boss("Big Man Vorb", build,
            Hide(Mint), Fangs(0.055f), Top(Cream), Tie(Gold), Trousers(Purple), Jacket(Purple), Shoes(Cream),
            Marking(Parts.Clothed, Gold,
                Band(0.1f, 1.34f) & Stripes(spot => spot.Cloth.X, 0.03f, 0.1f) & ~(Front & Middle(0.05f)), 0.6f),
            Marking(Parts.Hands, Gold, Band(0.7f, 0.716f)),
            collar, chin, eyeStalks);
    }

    static FigureLook RottenThug()
    {
        (float, float, float, float) RoundTheChest(float angle) =>
            (-0.02f - 0.16f * Maths.Cos(angle), 1.19f + 0.2f * Maths.Cos(angle), 0.135f * Maths.Sin(angle), 0.04f);
        // The tube is a slanting ring: angle 0 gives (-0.18, 1.39, 0), by one shoulder, and 180
        // gives (0.14, 0.99, 0), by the opposite hip. Fifteen points make fourteen steps, so the
        // last, at 360 degrees, falls on the first and closes the ring.
        Piece tyre = Piece.Shaped(sculpt => sculpt.Tube(0x202126, Bones.Spine2, 6,
            [.. Enumerable.Range(0, 15).Select(step => RoundTheChest(step * 360f / 14))]));
        var build =
            new Physique(Height: 1.14f, Width: 1.42f, Chest: 1.08f, Belly: 1.3f, Arms: 1.3f, Hands: 1.4f, Head: 1.05f);
        // The dark arm marking is a stitched scar. As & binds tighter than |, the thin band from
        // 1.12 to 1.128 stays whole, while the wider band is cut into short cross stitches. The
        // mossy blotches follow the trousers, so they stain the cloth.
        return Boss("Rotten Thug", build,
            Skin(0x9BA566),
            Marking(Parts.All, 0x62504F, Blotches(0.05f, 0.28f, 3)),
            Scowl(), Fangs(0.035f), Glare(Dye.AmberLight, 0.6f), Top(0xCFC6A8, NoSleeves), Trousers(0x5A4330, 0.3f),
            Marking(Parts.Legs, 0x7C8650, Below(0.7f) & Blotches(0.06f, 0.3f, 9)),
            Belt(Iron), Shoes(Iron, top: 0.18f),
            Marking(Parts.Arms, 0x2A1E1E,
                Band(1.12f, 1.128f) | Band(1.105f, 1.143f) & Stripes(spot => spot.Cloth.X, 0.022f, 0.25f)),
            tyre,
            Toadstool(Bones.Head, new(0.03f, 1.59f, 0), 0.1f),
            Toadstool(Bones.Head, new(-0.055f, 1.56f, 0.01f), 0.05f),
            Toadstool(Bones.RightArm, new(0.19f, 1.32f, 0), 0.06f),
            Toadstool(Bones.Spine2, new(0.1f, 1.33f, -0.06f), 0.075f));
    }

    static FigureLook DragonNinja()
    {
        const int Red = 0xB51F2B, Black = 0x201A1E, Lacquer = 0x2C2428;
        // The horns sweep back from Z 0.05 to -0.17 as they rise, and thin out to nothing.
        Piece horns = Paired(side => side
            .Tube(Gold, Bones.Head, 6,
                (0.035f, 1.58f, 0.05f, 0.024f), (0.065f, 1.66f, -0.03f, 0.018f), (0.1f, 1.72f, -0.17f, 0)));
        Piece fins = Paired(side => side
            .Ribbon(Red, Bones.Head, Vector3.Forward, 0.2f,
                (0.06f, 1.52f, -0.02f, 0.045f), (0.11f, 1.54f, -0.05f, 0.04f), (0.18f, 1.58f, -0.1f, 0)));
        Piece shoulderSpikes = Paired(side => side
            .Spike(Gold, Bones.RightArm, new(0.21f, 1.33f, 0), new(0.32f, 1.43f, 0), 0.026f));
        Piece helmetEyes = Paired(side => side
            .Blob(Dye.AmberLight, Bones.Head, new(0.04f, 1.588f, 0.085f), new(0.012f)));
        Piece helmet = Piece.Shaped(sculpt => sculpt
            .Blob(Lacquer, Bones.Head, new(0, 1.57f, 0.025f), new(0.085f, 0.05f, 0.125f)));
        // The pole moves 0.06 to the side and 0.06 back over a rise of 0.95, a lean of about 3.6
        // degrees, which the cloth's turns repeat. The badge sits 0.06 higher than the cloth's
        // centre and so about 0.004 further along the lean. It is twice as thick as the cloth, so
        // that it shows on both faces, and its turn of 45 degrees makes the square a diamond.
        Piece banner = Piece.Shaped(sculpt => sculpt
            .Hard(Black, Bones.Spine2,
                mesh => mesh.Rod(new(-0.07f, 1.05f, -0.11f), new(-0.13f, 2, -0.17f), 0.008f, Colour.White, 5))
            .Box(Red, Bones.Spine2, new(-0.21f, 1.76f, -0.155f), new(0.18f, 0.42f, 0.006f), new(-3.6f, 0, 3.6f))
            .Box(Gold, Bones.Spine2, new(-0.215f, 1.82f, -0.159f), new(0.09f, 0.09f, 0.012f), new(-3.6f, 0, 45)));
        var build = new Physique(Height: 1.12f, Width: 1.16f, Chest: 1.05f, Legs: 1.15f);
        // The gold scales are rings: a spot is inside where its distance from a point 0.014 above
        // the tile's centre is within 0.003 of 0.025, that is from 0.022 to 0.028. Both gold and
        // red markings follow the garments they decorate.
        return Boss("Dragon Ninja", build,
            Hide(Tan), Scowl(), Top(Red), Trousers(Black), Balaclava(Red), Gloves(Black, 0.97f), Boots(0x8A1620),
            Belt(Gold),
            Marking(Parts.Torso, Gold,
                Band(0.97f, 1.3f) & Tiles(0.045f, 0.032f,
                    (offset, _) => MathF.Abs((offset - new Vector2(0, 0.014f)).Length() - 0.025f) - 0.003f)),
            Pauldrons(Lacquer, 1.1f),
            Marking(Parts.Bottom, Red, Band(0.62f, 0.9f) & Stripes(spot => spot.Y, 0.06f, 0.8f)),
            horns, fins, shoulderSpikes, helmetEyes, helmet, banner);
    }

    static FigureLook DarkNinja()
    {
        const int Black = 0x232030, Violet = 0x8A4FD0;
        Piece breeches = Paired(side => side
            .Blob(Black, Bones.RightUpLeg, new(0.095f, 0.6f, 0), new(0.095f, 0.24f, 0.1f)));
        Piece sashEnds = Paired(side => side
            .Ribbon(Violet, Bones.Hips, Vector3.Back, 0.15f,
                (0.02f, 0.94f, -0.09f, 0.02f), (0.13f, 0.8f, -0.17f, 0.035f), (0.3f, 0.56f, -0.22f, 0)));
        // The profile pairs a radius with a height. It starts on the axis, runs out to the brim at
        // 0.29, and climbs back to the axis at 0.17, so the hat is closed. The first point is 0.04
        // above the brim, which hollows the underside.
        Piece hat = Piece.Shaped(sculpt => sculpt
            .Hard(0x3A3352, Bones.Head, mesh => mesh.Lathe(
                new(0, 1.535f, 0), 14, Colour.White, new(0, 0.04f), new(0.29f, 0), new(0.03f, 0.13f), new(0, 0.17f))));
        var build = new Physique(Height: 1.13f, Width: 1.06f, Belly: 0.92f, Legs: 1.1f);
        // The wrappings cover the forearms and the shins. Leaving out the middle 0.115 keeps the
        // upper band off the thighs, which share those heights. Adding 0.3 of Z tilts the windings
        // as they go round the limb.
        return Boss("Dark Ninja", build,
            Hide(Black), Glare(Dye.VioletLight), Belt(Violet, Violet),
            Marking(Parts.Arms | Parts.Legs, 0x5A527A,
                (Band(0.8f, 1) & ~Middle(0.115f) & Above(0.8f) | Below(0.36f))
                    & Stripes(spot => spot.Y + 0.3f * spot.Z, 0.03f, 0.6f)),
            Marking(Parts.Torso, Violet, Front & Vee(1.08f, 2.4f).Edge(0.018f)),
            breeches, sashEnds, hat);
    }

    static FigureLook EvilAssassin()
    {
        const int Black = 0x1B1418, Wine = 0x6E1530, Silver = 0xC9CED8, Bone = 0xF2EFE6;
        Piece collar = Paired(side => side
            .Ribbon(Wine, Bones.Spine2, new(1, 0, -0.8f), 0.15f,
                (0.06f, 1.33f, -0.03f, 0.07f), (0.12f, 1.48f, -0.06f, 0.075f), (0.2f, 1.62f, -0.05f, 0)));
        Piece epaulettes = Paired(side => side
            .Ribbon(0x3D0C1C, Bones.RightArm, Vector3.Forward, 0.9f,
                (0.12f, 1.32f, 0, 0.05f), (0.19f, 1.31f, 0, 0.066f), (0.31f, 1.33f, 0, 0)));
        // The beak starts at height 1.47, within the bone oval painted on the face, and has the
        // same colour, so mask and beak read as one.
        Piece beak = Piece.Shaped(sculpt => sculpt
            .Tube(Bone, Bones.Head, 6, (0, 1.47f, 0.06f, 0.03f), (0, 1.455f, 0.14f, 0.018f), (0, 1.41f, 0.21f, 0)));
        var build = new Physique(Height: 1.18f, Width: 1.08f, Belly: 0.9f);
        // The black strokes are the mask's eye slits, so they must follow the bone oval.
        return Boss("Evil Assassin", build,
            Hide(Black), Trousers(Black), Coat(Wine, 0.3f), Belt(Black, Silver), Gloves(Bone), Boots(Black),
            Marking(Parts.Torso, Silver, Front & Sash(0.06f) & Stripes(spot => spot.Y, 0.05f, 0.3f)),
            Marking(Parts.Head, Bone, Front & Oval(0, 1.49f, 0.07f, 0.095f)),
            Marking(Parts.Head, Black, Front & Stroke(0.033f, 1.55f, 0.036f, 1.44f, 0.012f)),
            Glare(Dye.RedLight), Ponytail(0xD9DCE4),
            collar, epaulettes, beak);
    }

    static FigureLook MadBandit()
    {
        const int Leather = 0x2E1D12, Red = 0xC9302A, Sacking = 0xC2A878;
        Piece poncho = Piece.Shaped(sculpt =>
        {
            // Front and back get the same depth.
            Section Drape(float y, float wide, float deep) => new(y, wide, deep, deep);
            // Three bands of cloth stacked from the neck down. Neighbours repeat the same section,
            // at 1.25 and at 1.21, so that no gap opens between them; change both copies together.
            // The red band begins with a narrow section at 1.22, which turns the hem inwards and
            // closes the poncho from below.
            sculpt.Shell(0xD9A03A, Bones.Spine2, Drape(1.25f, 0.262f, 0.135f),
                Drape(1.34f, 0.21f, 0.105f), Drape(1.395f, 0.05f, 0.05f))
                .Shell(0x1F7F7A, Bones.Spine2, Drape(1.21f, 0.272f, 0.14f), Drape(1.25f, 0.262f, 0.135f))
                .Shell(Red, Bones.Spine2, Drape(1.22f, 0.1f, 0.08f), Drape(1.175f, 0.278f, 0.143f),
                    Drape(1.21f, 0.272f, 0.14f));
        });
        // The neck narrows from 0.08 to 0.025 and widens again to 0.065, as if tied. The gold lies
        // at the tube's last point and nearly fills the mouth.
        Piece sack = Piece.Shaped(sculpt => sculpt
            .Blob(Sacking, Bones.Spine2, new(-0.07f, 1.24f, -0.24f), new(0.2f, 0.22f, 0.16f))
            .Tube(Sacking, Bones.Spine2, 8,
                (-0.1f, 1.4f, -0.22f, 0.08f), (-0.14f, 1.48f, -0.2f, 0.025f), (-0.17f, 1.54f, -0.19f, 0.065f))
            .Blob(Gold, Bones.Spine2, new(-0.17f, 1.54f, -0.19f), new(0.06f, 0.035f, 0.06f), new(0, 0, 25)));
        var build = new Physique(Height: 1.1f, Width: 1.22f, Belly: 1.15f, Hands: 1.2f, Head: 1.12f);
        // The gold sash is narrower than the leather one and painted after it, so a leather border
        // stays visible.
        return Boss("Mad Bandit", build,
            Skin(Tan), Scowl(), LongHair(0xD9641E), Kerchief(0x23262B), Top(0xE0D2B0), Trousers(0x6B4428),
            Belt(Leather), Gloves(Leather, 0.9f), Boots(Leather),
            Hats.Brimmed(0x8A5A2E, Red, brim: 0.22f, height: 0.11f), Glare(Dye.RedLight, 0.55f),
            Marking(Parts.Torso, Leather, Sash(0.05f)),
            Marking(Parts.Torso, Gold, Sash(0.035f) & Stripes(spot => spot.Y, 0.025f)),
            poncho, sack);
    }

    /// <summary>
    /// Sizes scale together. At size 0.1 the stem's tip is 0.15 above the foot, and the cap spans
    /// 0.08 to 0.16, so it hides the tip. The cap tilts 15 degrees towards the side the foot is on,
    /// and stays level when foot.X is 0.
    /// </summary>
    static Piece Toadstool(string bone, Vector3 foot, float size) => Piece.Shaped(sculpt => sculpt
        .Spike(0xD9D2B0, bone, foot, foot + Vector3.Up * size * 1.5f, size * 0.35f)
        .Blob(0x9C5A86, bone, foot + Vector3.Up * size * 1.2f, new Vector3(1, 0.4f, 1) * size,
            new(0, 0, -15 * MathF.Sign(foot.X))));
}
