/*
 * Paints the game's logo into one texture and offers AddLogo to place it, with the height worked
 * out from the slot's width. The picture is painted in two passes through Paint: a dark, shifted
 * copy as the shadow, then the coloured one on top. Paint sets the letters side by side, adds the
 * underline, the tower's windows and the line from the spire, and ends with PaintHero, which draws
 * the figure from the position of its hand.
 */
namespace Towerline.Content;

/// <summary>The game's name in leaning block letters. The I is the tower, and the hero swings from its spire.</summary>
public static class Logo
{
    const int Width = 1320, Height = 480;
    /// <summary>
    /// Apart from PixelsPerUnit and Lean, these are in the letters' units; the canvas is about 116
    /// by 42 of them.
    /// </summary>
    const float PixelsPerUnit = 11.4f, Lean = 0.2f, Gap = 1.3f, Margin = 2.5f, SpireHeight = 36;

    // Each letter is one or more outlines of x, y pairs, 14 units tall.
    static readonly float[][]
        T = [[0, 14, 11, 14, 11, 11, 7.2f, 11, 7.2f, 0, 3.8f, 0, 3.8f, 11, 0, 11]],
        O =
        [
            [6, 0, 2.6f, 0, 0, 2.6f, 0, 11.4f, 2.6f, 14, 6, 14, 6, 11, 4.1f, 11,
                3.3f, 10.2f, 3.3f, 3.8f, 4.1f, 3, 6, 3],
            [5, 0, 8.4f, 0, 11, 2.6f, 11, 11.4f, 8.4f, 14, 5, 14, 5, 11, 6.9f, 11,
                7.7f, 10.2f, 7.7f, 3.8f, 6.9f, 3, 5, 3],
        ],
        W = [[0, 14, 3.4f, 14, 4.8f, 5.4f, 6.8f, 12, 9.2f, 12, 11.2f, 5.4f, 12.6f, 14, 16, 14, 13.3f, 0, 10, 0, 8, 6.2f,
            6, 0, 2.7f, 0]],
        E = [[0, 0, 0, 14, 9.4f, 14, 9.4f, 11, 3.3f, 11, 3.3f, 8.5f, 8.2f, 8.5f, 8.2f, 5.6f, 3.3f, 5.6f, 3.3f, 3, 9.4f,
            3, 9.4f, 0]],
        R =
        [
            [0, 0, 0, 14, 3.3f, 14, 3.3f, 0],
            [2, 14, 8.2f, 14, 10.6f, 11.6f, 10.6f, 7.4f, 8.6f, 5.6f, 11, 0, 7.3f, 0, 5.2f, 5.2f, 2, 5.2f, 2, 8, 6.7f, 8,
                7.3f, 8.6f, 7.3f, 10.4f, 6.7f, 11, 2, 11],
        ],
        L = [[0, 0, 0, 14, 3.3f, 14, 3.3f, 3, 8.8f, 3, 8.8f, 0]],
        N = [[0, 0, 0, 14, 3.2f, 14, 7.8f, 6, 7.8f, 14, 11, 14, 11, 0, 7.8f, 0, 3.2f, 8, 3.2f, 0]],
        Tower =
        [[
            0, 0, 0, 19, 0.7f, 19, 0.7f, 24.5f, 1.5f, 24.5f, 1.5f, 28, 2.2f, 28.6f, 2.6f, SpireHeight, 3, 28.6f, 3.7f,
            28, 3.7f, 24.5f, 4.5f, 24.5f, 4.5f, 19, 5.2f, 19, 5.2f, 0,
        ]];

    /// <summary>
    /// Must stay below the outlines: static fields are set in the order of the text, and Paint
    /// reads them.
    /// </summary>
    static readonly Texture Picture = Painter.Texture("Logo", Width, Height, painter =>
    {
        Paint(painter, new Vector2(0.45f, -0.6f), Palette.Ink, Palette.Ink, Palette.Ink);
        Paint(painter, Vector2.Zero, Palette.OffWhite, Palette.Amber, Theme.Teal);
    }, repeats: false);

    /// <summary>The slot gives the place and the width.</summary>
    public static SceneObject AddLogo(this SceneObject parent, Slot slot) =>
        parent.AddPicture(Picture, slot with { Size = new Vector2(slot.Size.X, slot.Size.X * Height / Width) }).Owner;

    static void Paint(Painter painter, Vector2 shift, Colour first, Colour second, Colour hero)
    {
        // The lean moves a point right by a fifth of its height, so a letter's top at 14 shifts by
        // 2.8. The extra 1.5 below leaves room for the underline, which reaches down to -2.7.
        Vector2 At(float x, float y) => (new Vector2(x + y * Lean + Margin, y + Margin + 1.5f) + shift) * PixelsPerUnit;
        float left = 0, towerLeft = 0;
        foreach ((int i, float[][] letter) in new[] { T, O, W, E, R, L, Tower, N, E }.Index())
        {
            foreach (float[] outline in letter)
                painter.Polygon(i < 5 ? first : second,
                    [.. outline.Chunk(2).Select(point => At(left + point[0], point[1]))]);
            // Compares references, which works because Tower is its own array and occurs once in
            // the list. It remembers where the tower starts, here 75, for the windows and the
            // line.
            towerLeft = letter == Tower ? left : towerLeft;
            // Advances by the letter's largest x plus the gap, before any lean: T is 11 wide, so O
            // starts at 12.3.
            left += letter.SelectMany(outline => outline.Chunk(2)).Max(point => point[0]) + Gap;
        }
        // Takes off the gap left after the last letter. The lower edge begins at 30 and not at 0,
        // so the bar tapers to a point on the left.
        painter.Polygon(hero, At(0, -1.5f), At(left - Gap, -1.5f), At(left - Gap, -2.7f), At(30, -2.7f));

        // The tower's windows: two to a floor, and one above its setback.
        for (float y = 2; y < 23; y += 2.6f)
            for (float x = y < 18 ? 1.2f : 2.1f; x < 3.5f; x += 1.8f)
                painter.Polygon(Palette.Ink, At(towerLeft + x, y), At(towerLeft + x, y + 1.4f),
                    At(towerLeft + x + 1, y + 1.4f), At(towerLeft + x + 1, y));

        // At already includes the shift, so the figure drawn from this point follows the shadow
        // pass too.
        Vector2 hand = At(40, 27.5f);
        painter.Line(At(towerLeft + 2.6f, SpireHeight - 1.5f), hand, 0.38f * PixelsPerUnit, first);
        PaintHero(painter, hand, hero, second);
    }

    static void PaintHero(Painter painter, Vector2 hand, Colour suit, Colour scarf)
    {
        // Measures from the hand in the same units but without the lean.
        Vector2 At(float x, float y) => hand + new Vector2(x, y) * PixelsPerUnit;
        // Joins successive points given as x, y pairs: ten numbers are five points and four
        // strokes. The count must be even.
        void Limb(float width, params float[] points)
        {
            for (int i = 2; i < points.Length; i += 2)
                painter.Line(At(points[i - 2], points[i - 1]), At(points[i], points[i + 1]),
                    width * PixelsPerUnit, suit);
        }

        // Painted first so that the body covers the scarf's near end.
        painter.Polygon(scarf, At(-5.2f, -1.6f), At(-8.4f, -0.6f), At(-12.5f, -0.9f), At(-10.6f, 0.3f), At(-12, 1.5f),
            At(-8, 0.9f), At(-4.8f, -0.6f));
        // The arms, the trunk, and each leg.
        Limb(1.05f, 0, 0, -2.2f, -1, -4.4f, -2.1f, -7, -2.6f, -9.2f, -3.9f);
        Limb(2.1f, -4.7f, -2.4f, -4.9f, -5.8f);
        Limb(1.35f, -4.7f, -6, -1.6f, -5.4f, -1.9f, -8.6f, -0.9f, -9);
        Limb(1.35f, -5, -6.1f, -6.2f, -8.9f, -9.6f, -9.2f, -10, -10);
        // The short stroke lies within the head's circle, so it has to be painted after it.
        painter.Circle(At(-4.3f, 0.3f), 1.35f * PixelsPerUnit, suit)
            .Line(At(-4.2f, 0.4f), At(-3.2f, 0.55f), 0.55f * PixelsPerUnit, scarf);
    }
}
