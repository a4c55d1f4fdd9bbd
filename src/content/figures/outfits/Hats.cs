/*
 * Makes hats as shells of stacked rings on the head bone, from the rim up to a ring without radius
 * that closes the crown; Hood is the exception and uses a ready shape. The hats don't remove the
 * hair under them. They fit over painted hair such as Cropped, while the shell of ShortHair is
 * wider than some of them and would stick out.
 */
using static Towerline.Content.Detail;

namespace Towerline.Content;

/// <summary>Headgear, as pieces of a figure's look.</summary>
static class Hats
{
    /// <summary>
    /// The second shell is the turned-up edge. It is 0.002 to 0.003 wider than the first and has
    /// the same tilt, so it lies evenly on the outside.
    /// </summary>
    public static Piece Beanie(Dye colour) => Piece.Shaped(sculpt => sculpt
        .Shell(colour, Bones.Head, new(1.55f, 0.082f, 0.09f, 0.097f, Tilt: 12),
            new(1.615f, 0.06f, 0.062f, 0.08f, Tilt: 12), new(1.645f, 0, 0, 0, Z: -0.02f))
        .Shell(colour.Shaded(0.7f), Bones.Head, new(1.522f, 0.084f, 0.093f, 0.099f, Tilt: 12),
            new(1.555f, 0.085f, 0.093f, 0.1f, Tilt: 12)));

    /// <summary>
    /// Turning the cap round moves only the peak, a flat blob, from the front to the back.
    /// </summary>
    public static Piece Cap(Dye colour, bool backwards = false) => Piece.Shaped(sculpt => sculpt
        .Shell(colour, Bones.Head, new(1.535f, 0.081f, 0.089f, 0.095f, Tilt: 6), new(1.595f, 0.066f, 0.074f, 0.078f),
            new(1.625f, 0, 0, 0))
        .Blob(colour.Shaded(0.75f), Bones.Head, new(0, 1.543f, backwards ? -0.095f : 0.088f),
            new(0.068f, 0.009f, 0.072f)));

    /// <summary>A hat with a brim all round and a band on its crown.</summary>
    public static Piece Brimmed(Dye colour, Dye band, float brim = 0.135f, float height = 0.09f) =>
        Piece.Shaped(sculpt => sculpt
        .Shell(colour, Bones.Head,
            new(1.55f, 0.06f, 0.06f, 0.06f, Near), new(1.552f, brim, brim + 0.012f, brim + 0.012f),
            new(1.563f, 0.08f, 0.088f, 0.093f),
            new(1.55f + height, 0.072f, 0.08f, 0.084f), new(1.556f + height, 0, 0, 0))
        .Shell(band, Bones.Head, new(1.561f, 0.084f, 0.092f, 0.097f, Near), new(1.586f, 0.082f, 0.09f, 0.095f, Near)));

    /// <summary>
    /// The crown flares out to its widest ring at 1.612 and then closes. The badge sits at 1.592,
    /// on the slope between two rings, and has to move with them.
    /// </summary>
    public static Piece PeakedCap(Dye colour, Dye badge) => Piece.Shaped(sculpt => sculpt
        .Shell(colour, Bones.Head,
            new(1.54f, 0.08f, 0.088f, 0.094f), new(1.578f, 0.08f, 0.088f, 0.092f, Near),
            new(1.612f, 0.102f, 0.116f, 0.108f, Tilt: 9), new(1.634f, 0, 0, 0))
        .Blob(0x0E1014, Bones.Head, new(0, 1.542f, 0.078f), new(0.068f, 0.008f, 0.06f), new(14, 0, 0))
        .Blob(badge, Bones.Head, new(0, 1.592f, 0.099f), new(0.017f, 0.02f, 0.01f)));

    /// <summary>
    /// The first two rings share the height 1.54, which makes the flat underside of the brim. The
    /// brim reaches furthest in front, 0.135.
    /// </summary>
    public static Piece HardHat(Dye colour) => Piece.Shaped(sculpt => sculpt.Shell(colour, Bones.Head,
        new(1.54f, 0.06f, 0.06f, 0.06f, Near), new(1.54f, 0.096f, 0.135f, 0.108f),
        new(1.556f, 0.085f, 0.094f, 0.098f, Near),
        new(1.612f, 0.066f, 0.072f, 0.076f), new(1.64f, 0, 0, 0)));

    /// <summary>
    /// The shape comes without a colour, so the dye is applied as paint to Parts.Hood. The lining
    /// is darkened after that, or the paint would cover it.
    /// </summary>
    public static Piece Hood(Dye colour) => new(
        body => body.Paint(Parts.Hood, colour)
            .Darken(Parts.Hood, Anatomy.HoodLining, 0.75f), sculpt => sculpt.Add(Anatomy.Hood));
}
