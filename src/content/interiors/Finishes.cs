/*
 * Paints the wall and floor textures in code, once, when the class is first used. Most are greys,
 * because a surface's dye is meant to colour them, and they are drawn on a sheet of two by two
 * units that repeats over a wall or floor. What crosses an edge must therefore meet its other half
 * on the opposite side. SoftSpot stands apart: a round, fading spot that doorways and lamps use
 * for glows.
 */
namespace Towerline.Content;

/// <summary>What rooms are lined with. Each is pale, and takes its colour from the room.</summary>
static class Finishes
{
    /// <summary>
    /// The spot fades out 31 pixels from the middle of a 64-pixel square, just inside the edge, so
    /// no square outline shows.
    /// </summary>
    public static readonly Texture SoftSpot = Painter.Texture("Soft spot", 64, 64, painter => painter.Shade(pixel =>
        Colour.White.WithAlpha(MathF.Pow(Maths.Ease(1 - Vector2.Distance(pixel, new Vector2(32)) / 31), 1.6f))),
        repeats: false);

    public static readonly Material Brick = Of("Room brick", sheet =>
    {
        sheet.Rect(0, 0, 2, 2, Grey(0.7f));
        // Sixteen courses of six bricks, with a seventh to fill the half-brick shift of odd
        // courses. There brick 0 starts at -0.17 and brick 6 at 1.83, two halves of one brick
        // across the seam; brick % 6 gives both the same tone.
        for (int i = 0; i < 16 * 7; i++)
        {
            (int course, int brick) = Math.DivRem(i, 7);
            sheet.Rect((brick - course % 2 * 0.5f) / 3 + 0.008f, course / 8f + 0.008f, 0.317f, 0.109f,
                Grey(0.8f + 0.2f * Noise.Hash(brick % 6, course)), 0.012f);
        }
        sheet.Painter.Mottle(0.04f, 8);
    });

    public static readonly Material Planks = Of("Planks", sheet =>
    {
        sheet.Rect(0, 0, 2, 2, Grey(0.55f));
        for (int plank = 0; plank < 8; plank++)
        {
            float joint = 2 * Noise.Hash(plank, 1), tone = 0.82f + 0.18f * Noise.Hash(plank, 2), left = plank / 4f;
            sheet.Rect(left + 0.005f, 0, 0.24f, 2, Grey(tone));
            for (int grain = 0; grain < 7; grain++)
                sheet.Rect(left + 0.23f * Noise.Hash(plank, grain, 3), 0, 0.008f, 2, Colour.Black.WithAlpha(0.05f));
            // Painted last, so that the joint cuts across the grain lines.
            sheet.Rect(left, joint, 0.25f, 0.01f, Grey(0.55f));
        }
    });

    public static readonly Material Chequer = Of("Chequer", sheet =>
    {
        // Adding the row, i / 4, shifts the pattern by one in each new row: squares 3 and 4 are
        // both dark, one ending row 0 and the other starting row 1.
        for (int i = 0; i < 16; i++)
            sheet.Rect(i % 4 / 2f, i / 4 / 2f, 0.5f, 0.5f, (i + i / 4) % 2 == 0 ? Grey(1) : Colour.Hex(0x3C5258));
        sheet.Painter.Mottle(0.03f, 16);
    });

    public static readonly Material Tiles = Of("Wall tiles", sheet => sheet.Masonry(2, 2, 7, 14, Grey(0.95f), 1.2f));

    public static readonly Material Panels = Of("Panels", sheet =>
    {
        sheet.Rect(0, 0, 2, 2, Grey(0.92f));
        for (int i = 0; i < 3; i++)
        {
            // Dark, light and middle grey are laid over each other, each smaller than the last, so
            // that thin rims remain and the panel looks raised.
            sheet.Rect(i / 1.5f + 0.08f, 0.26f, 0.5f, 0.76f, Grey(0.66f));
            sheet.Rect(i / 1.5f + 0.1f, 0.27f, 0.47f, 0.73f, Grey(1));
            sheet.Rect(i / 1.5f + 0.115f, 0.29f, 0.44f, 0.695f, Grey(0.85f));
        }
    });

    public static readonly Material Stripes = Of("Striped paper", sheet =>
    {
        sheet.Rect(0, 0, 2, 2, Grey(1));
        // Five repeats of 0.4 fill the 2 units exactly, so the stripes run on across the seam.
        for (float x = 0; x < 2; x += 0.4f)
        {
            sheet.Rect(x, 0, 0.18f, 2, Grey(0.92f));
            sheet.Rect(x + 0.28f, 0, 0.02f, 2, Grey(0.86f));
        }
    });

    public static readonly Material Plaster =
        Of("Room plaster", sheet => sheet.Painter.Fill(Grey(0.96f)).Mottle(0.025f, 32));

    static Colour Grey(float tone) => Colour.White.Shaded(tone);

    /// <summary>
    /// 256 pixels at 128 to the unit make 2 units, which is why the recipes paint out to 2.
    /// </summary>
    static Material Of(string name, Action<Sheet> paint) =>
        new()
        {
            Texture = Painter.Texture(
                name, 256, 256, painter => paint(new Sheet(painter, Sheet.Pass.Colour, 128))),
        };
}
