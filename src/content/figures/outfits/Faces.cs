/*
 * Makes the pieces for heads: skin, expressions, eyewear, masks and hair. A piece holds functions
 * that paint the body, add shapes to it, or both, and they run when the figure is built, not when
 * the piece is made. Smile and Scowl share Eyes and add brows and mouth over it. The hair styles
 * grow from Cropped, which paints the scalp, and add their volume as shapes. Heights are absolute,
 * with the eyes at 1.5, and the face looks towards positive Z.
 */
using static Towerline.Content.Detail;
using static Towerline.Content.Zone;

namespace Towerline.Content;

/// <summary>Skin, faces, hair and what covers a face.</summary>
static class Faces
{
    public static readonly Dye Pale = 0xDDAE8E, Tan = 0xC9946A, Olive = 0xB07E54, Brown = 0x935E3C, Dark = 0x69412B;

    /// <summary>
    /// Eyes, glasses and shades follow these two. The brows, the slot of the balaclava and the
    /// sideways place of Glare's eyes are written as numbers of their own and must be moved by
    /// hand.
    /// </summary>
    const float EyeX = 0.031f, EyeY = 1.5f;

    /// <summary>
    /// Serves for the brows and the pupils as well.
    /// </summary>
    static readonly Dye Lashes = 0x1C1614;

    /// <summary>
    /// Has no zone, so it covers whatever was painted before it and has to be the first paint on a
    /// body.
    /// </summary>
    public static Piece Hide(Dye tone) => Piece.Painted(body => body.Paint(Parts.All, tone));

    /// <summary>A man's or a woman's skin, with nose and ears.</summary>
    public static Piece Skin(Dye tone) => Hide(tone) with
    {
        Shape = sculpt => sculpt
            .Tube(tone.Shaded(0.96f), Bones.Head, 6, (0, 1.508f, 0.078f, 0), (0, 1.47f, 0.084f, 0.015f),
                (0, 1.459f, 0.081f, 0))
            .BothSides(side => side.Blob(tone.Shaded(0.92f), Bones.Head, new(0.074f, 1.487f, -0.004f),
                new(0.011f, 0.024f, 0.016f))),
    };

    /// <summary>
    /// The outer ends of the lips rise from 1.434 to 1.44, which makes the smile; in Scowl they
    /// drop from 1.437 to 1.429.
    /// </summary>
    public static Piece Smile(int lips = 0x8A4034) => Piece.Painted(body => Eyes(body, 0.0095f)
        .Paint(Parts.Head, Lashes, Front & Stroke(0.019f, 1.525f, 0.046f, 1.523f, 0.005f), 0.85f)
        .Paint(Parts.Head, lips,
            Front & (Stroke(0, 1.433f, 0.012f, 1.434f, 0.007f) | Stroke(0.012f, 1.434f, 0.023f, 1.44f, 0.005f))));

    /// <summary>
    /// The sockets are darkened before Eyes paints over them, so the shadow remains as a ring round
    /// the whites. The brows come last and slope down to 1.507 at the nose, where they cut into the
    /// top of the eye at 1.508.
    /// </summary>
    public static Piece Scowl() =>
        Piece.Painted(body => Eyes(body.Darken(Parts.Head, Front & Oval(EyeX, EyeY, 0.024f, 0.018f), 0.2f), 0.008f)
        .Paint(Parts.Head, Lashes, Front & Stroke(0.012f, 1.507f, 0.052f, 1.524f, 0.012f))
        .Paint(Parts.Head, 0x3A1A16,
            Front & (Stroke(0, 1.438f, 0.014f, 1.437f, 0.006f) | Stroke(0.014f, 1.437f, 0.025f, 1.429f, 0.006f))));

    /// <summary>Slanted eyes that shine.</summary>
    public static Piece Glare(Dye light, float size = 1, float y = EyeY) =>
        Piece.Shaped(sculpt => sculpt.BothSides(side => side
            .Blob(light, Bones.Head, new(0.033f, y, 0.074f), new Vector3(0.021f, 0.009f, 0.011f) * size,
                new(0, 25, 20))));

    /// <summary>
    /// The mouth is an oval cut off along a shallow V, and the teeth hang from that cut.
    /// </summary>
    public static Piece Fangs(float width = 0.045f) => Piece.Painted(body =>
    {
        Zone mouth = Front & Oval(0, 1.445f, width, 0.026f) & ~Vee(1.448f, 0.2f);
        // A zone takes in the spots where its function is negative, here those above a zigzag
        // line. The points of the teeth lie at multiples of 0.015 across: at X = 0 the line is at
        // 1.428, at X = 0.03 it is at 1.434. It climbs as steeply as the upper edge of the mouth,
        // 0.2, so the teeth stay 0.02 long out to the corners. The factor 0.5 flattens the
        // function without moving the line.
        body.Paint(Parts.Head, 0x250A10, mouth).Paint(Parts.Head, 0xF6F0DA,
            mouth & new Zone(spot => 0.5f
                * (1.428f + 0.2f * MathF.Abs(spot.X) + 2 * FromMultiple(spot.X, 0.015f) - spot.Y)));
    });

    /// <summary>
    /// Covers the head below a V that climbs towards the ears, in front of Z = -0.005, and leaves
    /// an oval free so that the lips painted earlier still show.
    /// </summary>
    public static Piece Beard(Dye colour, float opacity = 1) => Piece.Painted(body => body.Paint(Parts.Head, colour,
        ~Vee(1.455f, 0.3f) & new Zone(spot => -spot.Z - 0.005f) & ~Oval(0, 1.435f, 0.022f, 0.007f), opacity));

    /// <summary>
    /// Edge keeps just the rim of the oval, so the eyes show through. The side arm starts at 0.054,
    /// where the lens ends: 0.031 + 0.022 = 0.053.
    /// </summary>
    public static Piece Glasses(Dye frame) => Piece.Painted(body => body.Paint(Parts.Head, frame,
        Front & (Oval(EyeX, EyeY, 0.022f, 0.017f).Edge(0.005f) | Stroke(0.054f, 1.505f, 0.08f, 1.505f, 0.005f))));

    /// <summary>
    /// The band across the front joins the two filled lenses.
    /// </summary>
    public static Piece Shades() => Piece.Painted(body => body.Paint(Parts.Head, 0x0E1014,
        Front & (Oval(EyeX, EyeY, 0.026f, 0.017f) | Band(1.504f, 1.513f))));

    /// <summary>Covers the head and the neck but for a slot for the eyes.</summary>
    public static Piece Balaclava(Dye colour) => Piece.Painted(body => body
        .Paint(Parts.Head, colour, ~(Front & Stroke(0, 1.503f, 0.04f, 1.505f, 0.036f)))
        .Paint(Parts.Torso, colour, Above(1.36f)));

    /// <summary>A cloth tied over nose and mouth.</summary>
    public static Piece Kerchief(Dye colour) => Piece.Shaped(sculpt => sculpt.Shell(colour, Bones.Head,
        new(1.385f, 0.05f, 0.085f, 0.055f, Tilt: -28, Z: 0.005f), new(1.43f, 0.07f, 0.094f, 0.072f, Near),
        new(1.466f, 0.077f, 0.104f, 0.082f, Tilt: 9),
        new(1.47f, 0.06f, 0.07f, 0.07f, Near, Tilt: 9)));

    /// <summary>
    /// The hairline falls as the angle round the head grows: at 45 it is at 1.555, over the
    /// forehead, and at 150 at 1.555 - 0.125 = 1.43, in the neck.
    /// </summary>
    public static Piece Cropped(Dye colour) => Piece.Painted(body => body.Paint(Parts.Head, colour,
        new Zone(spot => 1.555f - 0.125f * Maths.Ease(Maths.Fraction(45, 150, spot.Round)) - spot.Y)));

    /// <summary>
    /// The with expression keeps the paint of Cropped, which carries the hair down to the neck
    /// below the shell. The last ring has no radius and closes the crown.
    /// </summary>
    public static Piece ShortHair(Dye colour) => Cropped(colour) with
    {
        Shape = sculpt => sculpt.Shell(colour, Bones.Head,
            new(1.522f, 0.074f, 0.084f, 0.096f, Tilt: 24), new(1.552f, 0.083f, 0.098f, 0.101f, Near, Tilt: 17),
            new(1.6f, 0.063f, 0.078f, 0.075f, Tilt: 8), new(1.628f, 0, 0, 0)),
    };

    /// <summary>
    /// The lower shell is open at its top, 1.56, and is hidden there by the shell of ShortHair,
    /// which starts at 1.522.
    /// </summary>
    public static Piece LongHair(Dye colour) =>
        ShortHair(colour) + Piece.Shaped(sculpt => sculpt.Shell(colour, Binding.Hood,
        new(1.345f, 0, 0, 0, Z: -0.06f), new(1.36f, 0.088f, 0.035f, 0.055f, Z: -0.055f),
        new(1.46f, 0.092f, 0.06f, 0.08f, Near, Z: -0.028f),
        new(1.56f, 0.082f, 0.07f, 0.08f, Z: -0.018f)));

    /// <summary>
    /// The four numbers of a point are its position and its radius, so the tail swells to 0.034 and
    /// ends in a point.
    /// </summary>
    public static Piece Ponytail(Dye colour) =>
        ShortHair(colour) + Piece.Shaped(sculpt => sculpt.Tube(colour, Bones.Head, 6,
        (0, 1.57f, -0.08f, 0.015f), (0, 1.57f, -0.13f, 0.034f), (0, 1.48f, -0.15f, 0.03f), (0, 1.38f, -0.135f, 0)));

    public static Piece Bun(Dye colour) =>
        ShortHair(colour)
            + Piece.Shaped(sculpt => sculpt.Blob(colour, Bones.Head, new(0, 1.615f, -0.07f), new(0.045f)));

    /// <summary>
    /// Starts from Cropped because setting Shape replaces any shape already there; the shell of
    /// ShortHair would be lost.
    /// </summary>
    public static Piece Curls(Dye colour) => Cropped(colour) with
    {
        Shape = sculpt => sculpt.Blob(colour, Bones.Head, new(0, 1.575f, -0.028f), new(0.112f, 0.088f, 0.122f),
            new(-28, 0, 0)),
    };

    public static Piece Crest(Dye colour) =>
        Piece.Shaped(sculpt => sculpt.Ribbon(colour, Bones.Head, Vector3.Right, 0.4f,
            (0, 1.57f, 0.095f, 0), (0, 1.625f, 0.045f, 0.05f), (0, 1.625f, -0.035f, 0.055f), (0, 1.56f, -0.095f, 0.04f),
            (0, 1.46f, -0.09f, 0)));

    /// <summary>
    /// Painted from back to front. With Smile's height of 0.0095 the lash oval reaches from 1.4915
    /// to 1.5125 and the white from 1.4905 to 1.5095, so the lashes show as a line of 0.003 above
    /// the eye and not below it. The pupil is as tall as the white and so touches both lids.
    /// </summary>
    static BodyPainter Eyes(BodyPainter body, float height) => body
        .Paint(Parts.Head, Lashes, Front & Oval(EyeX, EyeY + 0.002f, 0.017f, height + 0.001f), 0.8f)
        .Paint(Parts.Head, 0xFAF8F2, Front & Oval(EyeX, EyeY, 0.015f, height))
        .Paint(Parts.Head, Lashes, Front & Oval(EyeX - 0.001f, EyeY, 0.0075f, height));
}
