/*
 * Makes clothes, most of them as paint on the body and the bulky ones with a shape as well.
 * Lengths are given as absolute heights, so a smaller number means a longer sleeve or trouser leg.
 * Neighbouring garments overlap slightly so that no skin shows between them. That works only if
 * they are put on in order: top and trousers first, then what lies over them, such as jacket,
 * belt, shoes and markings. Shirt is the torso area that Top fills, and Marking is the general
 * brush that Tie uses too.
 */
using static Towerline.Content.Detail;
using static Towerline.Content.Zone;

namespace Towerline.Content;

/// <summary>Clothes, as pieces of a figure's look.</summary>
static class Garments
{
    /// <summary>The heights at which sleeves end.</summary>
    public const float LongSleeves = 0.82f, RolledSleeves = 1, ShortSleeves = 1.16f, NoSleeves = 2;

    /// <summary>
    /// Shirts start here and trousers reach 0.005 higher. Belt and Jacket have heights of their own
    /// and don't follow a change.
    /// </summary>
    const float Waist = 0.93f;

    /// <summary>
    /// Leaves the neck bare, and in front an oval neckline whose lowest point is 1.37 - 0.05 =
    /// 1.32.
    /// </summary>
    static Zone Shirt => Above(Waist) & ~(Middle(0.062f) & Above(1.35f)) & ~(Front & Oval(0, 1.37f, 0.052f, 0.05f));

    /// <summary>
    /// Paints the arms above the given height and darkens a cuff of 0.022 there. NoSleeves is 2,
    /// higher than the whole body, so the arms keep their earlier paint.
    /// </summary>
    public static Piece Top(Dye colour, float sleeves = LongSleeves) => Piece.Painted(body => body
        .Paint(Parts.Torso, colour, Shirt).Darken(Parts.Torso, Shirt.Edge(0.012f), 0.18f)
        .Paint(Parts.Arms, colour, Above(sleeves)).Darken(Parts.Arms, Band(sleeves, sleeves + 0.022f), 0.18f));

    /// <summary>
    /// The stripes stop at 1.32, the lowest point of the neckline, and start at 0.93, above the
    /// sleeve ends at 0.82, so none falls on bare skin.
    /// </summary>
    public static Piece Striped(Dye colour, Dye stripes) => Top(colour, LongSleeves) + Piece.Painted(body =>
        body.Paint(Parts.Top, stripes, Band(Waist, 1.32f) & Stripes(spot => spot.Y, 0.07f)));

    /// <summary>Hangs open over whatever is under it.</summary>
    public static Piece Jacket(Dye colour, float sleeves = LongSleeves)
    {
        // The gap is a narrow strip that widens into a V from 1.08 upwards: 0.05 from the middle
        // it opens at 1.08 + 4 * 0.05 = 1.28. Cloth leaves the gap unpainted, so the shirt and tie
        // under it stay visible, and the shading of the lapels is cut to cloth for the same
        // reason.
        Zone gap = Front & (Middle(0.025f) | Vee(1.08f, 4)), cloth = Band(0.89f, 1.375f) & ~gap;
        return Piece.Painted(body => body
            .Paint(Parts.Torso, colour, cloth)
            .Darken(Parts.Torso, cloth & (gap.Edge(0.05f) & Front | Below(0.92f) | Above(1.35f)))
            .Darken(Parts.Torso, Front & Stroke(0.065f, 1, 0.105f, 0.99f, 0.008f) | Back & Band(1.24f, 1.248f), 0.35f)
            .Paint(Parts.Legs, colour.Shaded(0.75f), Above(0.89f))
            .Paint(Parts.Arms, colour, Above(sleeves)).Darken(Parts.Arms, Band(sleeves, sleeves + 0.03f)));
    }

    /// <summary>A jacket with a tail round each leg, so that it parts as he walks.</summary>
    public static Piece Coat(Dye colour, float hem = 0.5f) => Jacket(colour) + new Piece(
        body => body.Paint(Parts.Bottom, colour, Band(0.76f, 0.93f)),
        sculpt => sculpt.BothSides(side => side.Shell(colour, Binding.Leg, new Loft(
            new(hem + 0.02f, 0.04f, 0.04f, 0.04f, Near, X: 0.015f),
            new(hem, 0.098f, 0.085f, 0.135f, X: 0.03f, Tilt: 22),
            new(0.76f, 0.088f, 0.088f, 0.108f, X: 0.006f), new(0.93f, 0.07f, 0.07f, 0.08f, X: -0.005f))
        { Sides = 10, Squareness = 0.4f, X = 0.07f })));

    /// <summary>
    /// The legs are painted as well, from just above the hem, so that no skin shows through under
    /// the shell. The first ring sits inside the hem and closes the skirt from below. Keep the hem
    /// under 0.83, the height of the next ring.
    /// </summary>
    public static Piece Skirt(Dye colour, float hem = 0.58f) => new(
        body => body.Paint(Parts.Bottom, colour, Band(hem + 0.02f, 0.97f)),
        sculpt => sculpt.Shell(colour, Binding.Skirt, new Loft(
            new(hem + 0.03f, 0.1f, 0.03f, 0.03f, Near), new(hem, 0.188f, 0.108f, 0.128f),
            new(0.83f, 0.163f, 0.094f, 0.114f), new(0.975f, 0.122f, 0.082f, 0.079f))
        { Sides = 16, Squareness = 0.45f }));

    /// <summary>
    /// The hem at 0.08 runs 0.01 into the shoes, which cover the legs up to 0.09 when they are put
    /// on afterwards.
    /// </summary>
    public static Piece Trousers(Dye colour, float hem = 0.08f) => Piece.Painted(body => body
        .Paint(Parts.Bottom, colour, Band(hem, Waist + 0.005f))
        .Darken(Parts.Legs, Above(hem) & Flank(0.003f) | Band(hem, hem + 0.025f), 0.2f));

    /// <summary>
    /// Centred on 0.935, the upper edge of the trousers, so it hides the seam with the shirt.
    /// </summary>
    public static Piece Belt(Dye colour, int buckle = 0xD8B54A) => Piece.Painted(body => body
        .Paint(Parts.Torso, colour, Band(0.915f, 0.955f))
        .Paint(Parts.Torso, buckle, Front & Band(0.915f, 0.955f) & Middle(0.022f)));

    /// <summary>
    /// The sole is painted last, or the colour of the shoe would cover it.
    /// </summary>
    public static Piece Shoes(Dye colour, int sole = 0x24211F, float top = 0.09f) => Piece.Painted(body => body
        .Paint(Parts.Feet, colour).Paint(Parts.Legs, colour, Below(top)).Paint(Parts.Feet, sole, Below(0.018f)));

    public static Piece Boots(Dye colour) => Shoes(colour, top: 0.27f);

    public static Piece Trainers(Dye colour) => Shoes(colour, 0xEDEDE8);

    /// <summary>
    /// The cuff ends 0.01 above a long sleeve's end, so no wrist shows.
    /// </summary>
    public static Piece Gloves(Dye colour, float cuff = 0.83f) =>
        Piece.Painted(body => body.Paint(Parts.Hands, colour).Paint(Parts.Arms, colour, Below(cuff)));

    /// <summary>
    /// Narrower than the gap of a jacket, 0.015 against 0.025, so it stays visible when a jacket
    /// follows.
    /// </summary>
    public static Piece Tie(Dye colour) => Marking(Parts.Torso, colour, Front & Band(1.03f, 1.335f) & Middle(0.015f));

    public static Piece Marking(Parts parts, Dye colour, Zone zone, float opacity = 1) =>
        Piece.Painted(body => body.Paint(parts, colour, zone, opacity));

    /// <summary>
    /// The straps are paint and the bag is a shell behind the back, closed at both ends by rings
    /// without radius.
    /// </summary>
    public static Piece Backpack(Dye colour) => new(
        body => body.Paint(Parts.Torso, colour.Shaded(0.7f), Stroke(0.085f, 1.36f, 0.115f, 1.1f, 0.028f)),
        sculpt => sculpt.Shell(colour, Bones.Spine2, new Loft(
            new(1.01f, 0, 0, 0, Z: -0.12f), new(1.025f, 0.105f, 0.05f, 0.07f, Z: -0.12f),
            new(1.27f, 0.095f, 0.05f, 0.055f, Z: -0.125f), new(1.31f, 0, 0, 0, Z: -0.11f))
        { Sides = 12, Squareness = 0.8f }));

    /// <summary>
    /// Size scales the plates about their centres, which stay where they are on the shoulders.
    /// </summary>
    public static Piece Pauldrons(Dye colour, float size = 1) => Piece.Shaped(sculpt => sculpt.BothSides(side =>
        side.Blob(colour, Bones.RightArm, new(0.182f, 1.31f, 0), new Vector3(0.07f, 0.052f, 0.074f) * size,
            new(0, 0, -28))));
}
