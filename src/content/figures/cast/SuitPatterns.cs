/*
 * Paints the patterns that tell the suits apart. The public methods share the signature of the
 * delegate a Suit holds; Suit.Paint calls it after the flat colours and before tailoring and gear.
 * They keep no state and work only on the painter and colours passed in. A Zone measures distance
 * and is negative inside, so a formula that falls below zero marks the painted spots. Within a
 * method later coats cover earlier ones, and & binds tighter than |.
 */
using static Towerline.Content.Zone;

namespace Towerline.Content;

/// <summary>What sets each suit apart, painted over the plain jacket and trousers.</summary>
static class SuitPatterns
{
    const Parts Coat = Parts.HoodedTop;

    /// <summary>
    /// The zone of the plain jacket, so a pattern limited to it stops at the hem.
    /// </summary>
    static Zone Jacket => Suit.Jacket;

    /// <summary>
    /// Halves the width because Flank measures to either side. Leaving out the middle 0.085, where
    /// the knee pads are centred, keeps the stripe on the outside of the leg.
    /// </summary>
    static Zone Seam(float width) => Flank(width / 2) & ~Middle(0.085f);

    /// <summary>
    /// Both Vees have the slope 0.9, so the line runs along the border between the two colours and
    /// covers it.
    /// </summary>
    public static void Chevron(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Torso, colours.Second, Jacket & ~Vee(1.02f, 0.9f))
        .Paint(Parts.Torso, colours.Pattern, Vee(1.035f, 0.9f).Edge(0.022f))
        .Paint(Parts.Arms, colours.Second, Below(1.13f)).Paint(Parts.Arms, colours.Pattern, Band(1.13f, 1.155f))
        .Paint(Parts.Hood, colours.Second, Middle(0.022f))
        .Paint(Parts.Hood, colours.Pattern, Middle(0.024f).Edge(0.005f))
        .Paint(Parts.Legs, colours.Jacket, Seam(0.016f));

    /// <summary>
    /// The second colour is centred in the first: 1.046 to 1.074 within 1.02 to 1.1 for the belt,
    /// and 0.077 to 0.093 within 0.06 to 0.11 for the braces.
    /// </summary>
    public static void Reflectors(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Top, colours.Pattern, Band(1.02f, 1.1f) | Above(1.1f) & Middle(0.11f) & ~Middle(0.06f))
        .Paint(Parts.Top, colours.Second, Band(1.046f, 1.074f) | Above(1.074f) & Middle(0.093f) & ~Middle(0.077f))
        .Paint(Parts.Legs | Parts.Hood, colours.Pattern, Band(0.3f, 0.36f) | Band(1.52f, 1.55f))
        .Paint(Parts.Legs, colours.Second, Band(0.32f, 0.34f));

    /// <summary>
    /// Taking the middle 0.01 out of the stripe splits it into two.
    /// </summary>
    public static void RacingStripes(BodyPainter body, SuitColours colours) => body
        .Paint(Coat, colours.Pattern, Jacket & Middle(0.052f) & ~Middle(0.01f))
        .Paint(Coat, colours.Second, Jacket & Middle(0.064f).Edge(0.008f))
        .Paint(Parts.Arms, colours.Pattern, Above(1.24f) | Seam(0.03f))
        .Paint(Parts.Arms, colours.Second, Band(1.21f, 1.228f))
        .Paint(Parts.Legs, colours.Jacket, Seam(0.04f));

    public static void HazardStripes(BodyPainter body, SuitColours colours)
    {
        // Shared by the ground, the stripes and the border, so they keep to the same strips.
        Zone tape = Band(0.96f, 1.16f) | Band(0.56f, 0.7f) | Above(1.56f);
        body.Paint(Parts.Clothed, colours.Second, tape)
            .Paint(Parts.Clothed, colours.Pattern,
                tape & Stripes(spot => spot.Y - spot.Cloth.X, 0.085f) | tape.Edge(0.01f));
    }

    /// <summary>
    /// The coats shrink in size and share from first to last, so the earlier ones still show
    /// between the later.
    /// </summary>
    public static void Camouflage(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Clothed, colours.Pattern, Blotches(0.05f, 0.48f, 1))
        .Paint(Parts.Clothed, colours.Second, Blotches(0.04f, 0.27f, 2))
        .Paint(Parts.Clothed, 0xE8ECEF, Blotches(0.035f, 0.18f, 3));

    /// <summary>
    /// The distance from a multiple of 0.055 is at most 0.0275. The stitching is therefore
    /// strongest on the multiple, at 0.6, falls to 0.075 a quarter of the way to the next, and
    /// fades out halfway.
    /// </summary>
    public static void Quilting(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Top, colours.Pattern, Above(1.21f))
        .Paint(Coat, spot => colours.Second.Colour.WithAlpha(0.6f
            * MathF.Pow(1 - FromMultiple(spot.Y, 0.055f) / 0.0275f, 3)))
        .Paint(Parts.Legs, colours.Jacket, Band(0.26f, 0.33f));

    public static void Chequers(BodyPainter body, SuitColours colours)
    {
        const float Square = 0.036f;
        // The limits are whole multiples of Square, so the upper strips hold three and two full
        // rows.
        Zone strip = Band(29 * Square, 32 * Square) | Band(42 * Square, 44 * Square) | Below(0.85f) & Seam(0.07f);
        // The product changes sign at each border of a square, and the negative ones are painted.
        // At height 29.5 squares and Cloth.X 0 it is -0.015, inside; one row up it is 0.015,
        // outside.
        Zone black = new(spot => Maths.Sin(180 * spot.Y / Square) * Maths.Cos(180 * spot.Cloth.X / Square) * 0.015f);
        body.Paint(Parts.Clothed, colours.Second, strip).Paint(Parts.Clothed, colours.Pattern, strip & black);
    }

    /// <summary>
    /// The thin lines are shifted by 0.045, half the spacing, so they run midway between the broad
    /// ones. The broad coats are partly see-through, so the colour builds up where they cross.
    /// </summary>
    public static void Tartan(BodyPainter body, SuitColours colours) => body
        .Paint(Coat, colours.Pattern, Jacket & Stripes(spot => spot.Y, 0.09f), 0.55f)
        .Paint(Coat, colours.Pattern, Jacket & Stripes(spot => spot.Cloth.X, 0.09f), 0.55f)
        .Paint(Coat, colours.Second,
            Jacket & (Stripes(spot => spot.Y + 0.045f, 0.09f, 0.07f)
                | Stripes(spot => spot.Cloth.X + 0.045f, 0.09f, 0.07f)), 0.8f);

    public static void Waves(BodyPainter body, SuitColours colours)
    {
        // Goes from the top row down, as each lower wave has to cover the one above. The levels
        // run from 1.26 to 0.98.
        for (int row = 0; row < 5; row++)
        {
            (float level, float shift) = (1.26f - 0.07f * row, 0.045f * row);
            // The scallops repeat every 180 / 2000 = 0.09, so a shift of 0.045 per row sets the
            // crests of one row between those of the last.
            var water = new Zone(spot => spot.Y - level + 0.035f * MathF.Abs(Maths.Sin(2000 * (spot.Cloth.X + shift))));
            // Dividing by 4f keeps the fraction: the blend goes 0, 0.25 and on to 1 at the fifth
            // row.
            body.Paint(Parts.Top, colours.Pattern.Colour.LerpTo(colours.Second.Colour, row / 4f), water)
                .Paint(Parts.Top, colours.Jacket, water.Edge(0.008f));
        }
        body.Paint(Parts.Hood, colours.Pattern,
            new Zone(spot => 1.56f - spot.Y - 0.03f * MathF.Abs(Maths.Sin(2000 * spot.Cloth.X))));
    }

    /// <summary>
    /// The distance is X itself, so the half where X is negative is painted.
    /// </summary>
    public static void Halves(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Torso | Parts.Hood, colours.Pattern, Jacket & new Zone(spot => spot.X))
        .Paint(Parts.Torso, colours.Second, Back & Oval(0, 1.13f, 0.075f, 0.075f).Edge(0.018f))
        .Paint(Parts.Arms, colours.Pattern, Stripes(spot => spot.Y, 0.14f))
        .Paint(Parts.Legs, colours.Jacket, Below(0.6f)).Paint(Parts.Legs, colours.Second, Band(0.6f, 0.615f));

    /// <summary>
    /// The glow grows downwards, from nothing at 1.36 through half at 1.18 to full at 1.
    /// Jacket-coloured bars then cross the sun. Their half-thickness is 0.07 times the depth below
    /// 1.11, about 0.002 at 1.08 and 0.013 at 0.93, so they thicken towards the hem.
    /// </summary>
    public static void Sunset(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Top,
            spot => colours.Pattern.Colour.WithAlpha(spot.Y < 0.92f ? 0 : Maths.Fraction(1.36f, 1, spot.Y)))
        .Paint(Parts.Torso, colours.Second, Oval(0, 1.09f, 0.095f, 0.095f))
        .Paint(Parts.Top, colours.Jacket,
            Band(0.92f, 1.1f) & new Zone(spot => FromMultiple(spot.Y, 0.03f) - 0.07f * (1.11f - spot.Y)))
        .Paint(Parts.Legs, colours.Pattern, Seam(0.012f));

    public static void Contours(BodyPainter body, SuitColours colours)
    {
        // Its distance also drives the stripes, so these follow the hills' outlines like the lines
        // on a map.
        Zone hills = Blotches(0.13f, 0.5f, 5);
        body.Paint(Coat, colours.Second, Jacket & hills)
            .Paint(Coat, colours.Pattern, Jacket & Stripes(hills.Distance, 0.017f, 0.22f));
    }

    public static void Diamonds(BodyPainter body, SuitColours colours)
    {
        // Half a diamond is 0.036 / 0.8 = 0.045 wide and 0.036 / 0.48 = 0.075 high. Those are half
        // the spacings, so neighbours touch at their tips.
        Zone diamonds = new(spot =>
            0.8f * FromMultiple(spot.Cloth.X, 0.09f) + 0.48f * FromMultiple(spot.Y, 0.15f) - 0.036f);
        body.Paint(Coat, colours.Pattern, Jacket & diamonds).Paint(Coat, colours.Second, Jacket & diamonds.Edge(0.004f))
            .Paint(Parts.Legs, colours.Jacket, Below(0.76f) & Stripes(spot => spot.Cloth.X, 0.063f));
    }

    /// <summary>
    /// The dot's radius depends on height. On the jacket it is 0 at 1.37 and about 0.019 at 1. On
    /// the legs it is 0.0126 at 0.3 and turns negative above 0.72, where no dots appear.
    /// </summary>
    public static void Halftone(BodyPainter body, SuitColours colours) => body
        .Paint(Coat, colours.Pattern,
            Jacket & Tiles(0.036f, 0.031f, (offset, spot) => offset.Length() - 0.052f * MathF.Abs(1.37f - spot.Y)))
        .Paint(Parts.Legs, colours.Jacket,
            Tiles(0.036f, 0.031f, (offset, spot) => offset.Length() - 0.03f * (0.72f - spot.Y)));

    public static void Honeycomb(BodyPainter body, SuitColours colours)
    {
        // A hexagon reaches 0.0225 to its flat sides, which leaves 0.015 between cells 0.06 apart,
        // and 0.0225 / 0.866 = 0.026 to its points, half a row. The limits used below are odd half
        // rows, such as 0.962 = 18.5 * 0.052, so they pass between rows.
        Zone cells = Tiles(0.06f, 0.052f,
            (offset, _) => MathF.Max(offset.X, offset.X / 2 + 0.866f * MathF.Abs(offset.Y)) - 0.0225f);
        body.Paint(Coat, colours.Pattern, Above(0.962f) & cells)
            .Paint(Coat, colours.Second, Band(1.222f, 1.43f) & cells)
            .Paint(Parts.Legs, colours.Pattern, Band(0.598f, 0.702f) & cells);
    }

    /// <summary>
    /// The shirt front covers the stripes, and its trim follows with the same slope of 3.2.
    /// </summary>
    public static void Pinstripes(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Clothed, colours.Pattern, Stripes(spot => spot.Cloth.X, 0.027f, 0.12f), 0.7f)
        .Paint(Parts.Torso, colours.Second, Front & Vee(1.08f, 3.2f))
        .Paint(Parts.Torso, colours.Trim, Front & Vee(1.06f, 3.2f).Edge(0.02f))
        .Paint(Parts.Arms, 0xF4F1E8, Band(0.925f, 0.95f));

    public static void Lightning(BodyPainter body, SuitColours colours)
    {
        // A zigzag border that rises from 1.04 to 1.04 + 2.4 * 0.045 = 1.148 and back every 0.09.
        var below = new Zone(spot => 0.55f * (spot.Y - 1.04f - 2.4f * FromMultiple(spot.Cloth.X, 0.09f)));
        // Height 1 separates the hood, where the bolt is laid out by X, from the legs, where it is
        // laid out by Z. Its line swings between 0 and 0.0275 from the middle.
        var bolt = new Zone(spot =>
            MathF.Abs(MathF.Abs(spot.Y > 1 ? spot.X : spot.Z) - 0.5f * FromMultiple(spot.Y, 0.11f)) - 0.009f);
        body.Paint(Parts.Top, colours.Second, below).Paint(Parts.Top, colours.Pattern, below.Edge(0.022f))
            .Paint(Parts.Hood, colours.Pattern, bolt).Paint(Parts.Legs, colours.Pattern, bolt & ~Middle(0.085f));
    }

    public static void Flames(BodyPainter body, SuitColours colours)
    {
        // The flame's top is lowest where the distance from a multiple of 0.07 is 0, at 0.3 of the
        // height, and highest at 0.035, where noise varies the tongues. The sine makes them sway.
        // Calls with the same foot share noise and sway, so the shorter inner flames follow the
        // outer ones.
        static Zone Fire(float foot, float height) => Above(foot) & new Zone(spot => 0.25f * (spot.Y - foot
            - height * (0.3f + MathF.Pow(FromMultiple(spot.Cloth.X + 0.012f * Maths.Sin(2600 * spot.Y), 0.07f) / 0.035f,
                1.6f)
                * (0.4f + 0.6f * Noise.At(new(spot.Cloth.X * 14, 0))))));
        body.Paint(Parts.Top, colours.Pattern, Fire(0.92f, 0.36f)).Paint(Parts.Top, colours.Second, Fire(0.92f, 0.18f))
            .Paint(Parts.Legs, colours.Pattern, Fire(0.24f, 0.3f)).Paint(Parts.Legs, colours.Second, Fire(0.24f, 0.14f))
            .Paint(Parts.Hood, colours.Pattern, Fire(1.33f, 0.22f));
    }

    public static void Circuits(BodyPainter body, SuitColours colours)
    {
        // Near a multiple of 0.24 the track runs straight; from 0.05 to 0.07 away it moves
        // sideways by 0.02, half the track spacing, and then runs straight again.
        static float Track(Spot spot) => spot.Cloth.X + Math.Clamp(FromMultiple(spot.Y, 0.24f) - 0.05f, 0, 0.02f);
        // Pads sit on the tracks because they use the same Track. Rounding gives the track's
        // number, which shifts its pads by 0.07 so that neighbours do not line up.
        Zone pads = new(spot => new Vector2(FromMultiple(Track(spot), 0.04f),
            FromMultiple(spot.Y + 0.07f * MathF.Round(Track(spot) / 0.04f), 0.19f)).Length() - 0.009f);
        body.Paint(Parts.Clothed, colours.Pattern, Stripes(Track, 0.04f, 0.13f))
            .Paint(Parts.Clothed, colours.Second, pads);
    }

    public static void Skyline(BodyPainter body, SuitColours colours)
    {
        static int Cell(float value, float size) => (int)MathF.Round(value / size);
        // Rounding gives all spots in a column 0.045 wide the same hash, and so a flat roof.
        Zone towers = new(spot => spot.Y - 1.04f - 0.2f * Noise.Hash(Cell(spot.Cloth.X, 0.045f), 3));
        // A cell whose hash exceeds the share returns 1, well outside, and stays dark. Larger
        // shares light more windows. The factor 0.7 makes them taller than wide.
        Zone Lights(float share, float size) =>
            new(spot => Noise.Hash(Cell(spot.Cloth.X, 0.015f), Cell(spot.Y, 0.022f)) > share
            ? 1
            : MathF.Max(FromMultiple(spot.Cloth.X, 0.015f), FromMultiple(spot.Y, 0.022f) * 0.7f) - size);
        body.Paint(Parts.Top, spot => Colour.Hex(0xE98AA6, Maths.Fraction(1.33f, 1.03f, spot.Y)))
            .Paint(Parts.Top, colours.Pattern, towers)
            .Paint(Parts.Top, colours.Second, Jacket & towers & Lights(0.45f, 0.004f))
            .Paint(Coat, Colour.White, Above(1.28f) & Lights(0.1f, 0.002f))
            .Paint(Parts.Legs, colours.Second, Lights(0.1f, 0.004f));
    }

    public static void GoldSeams(BodyPainter body, SuitColours colours)
    {
        // The slope also goes to the noise as a whole number, so the two sets of cracks wobble
        // differently. Stripes takes a share, hence width / spacing: 0.19 / 0.38 is 0.5.
        static Zone Cracks(float slope, float spacing, float width) => Stripes(
            spot => spot.Y + slope * spot.Cloth.X + 0.09f * Noise.At(spot.Cloth * 16, (int)slope), spacing,
            width / spacing);
        // The gold outlines repeat the arguments of the fills; change both or the seams leave the
        // edges.
        body.Paint(Parts.Clothed, colours.Second, Cracks(1, 0.38f, 0.19f) & Cracks(-2, 0.5f, 0.25f))
            .Paint(Parts.Clothed, colours.Pattern,
                Cracks(1, 0.38f, 0.19f).Edge(0.012f) | Cracks(-2, 0.5f, 0.25f).Edge(0.014f));
    }

    /// <summary>
    /// Atan2 gives the angle from straight up, in radians, so the stripes become rays. On the torso
    /// one repeats every 0.055 / 0.2 = 0.275, about 16 degrees, around a point just below the sun's
    /// centre.
    /// </summary>
    public static void Sunburst(BodyPainter body, SuitColours colours) => body
        .Paint(Parts.Torso, colours.Pattern,
            Jacket & Stripes(spot => 0.2f * MathF.Atan2(spot.X, spot.Y - 0.93f), 0.055f, 0.42f))
        .Paint(Parts.Torso, colours.Second, Jacket & Oval(0, 0.94f, 0.065f, 0.065f))
        .Paint(Parts.Hood, colours.Pattern, Stripes(spot => 0.15f * MathF.Atan2(spot.X, spot.Y - 1.36f), 0.06f, 0.3f))
        .Paint(Parts.Arms, colours.Pattern, Above(1.16f) & Stripes(spot => spot.Y - MathF.Abs(spot.Z), 0.045f))
        .Paint(Parts.Legs, colours.Pattern, Seam(0.04f).Edge(0.008f));
}
