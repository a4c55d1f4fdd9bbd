/*
 * Draw splits the text into ranges, finds one scale at which the widest line fits, picks a font
 * atlas, and then draws the same lines several times: shadow, outline copies and finally the text
 * itself. DrawLines places each line by the alignment and DrawLetter turns a glyph into a textured
 * quad. Heights run upwards, so later lines have lower baselines. The list of lines is shared
 * state that BreakLines must refill before anything is measured or drawn.
 */
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>Breaks a text into lines, aligns them in its rectangle and draws their letters.</summary>
sealed class TextSetter(Typeface typeface, UiBrush brush)
{
    const float LinePitch = 1.25f, ShadowDrop = 0.07f;

    /// <summary>
    /// Type below this many pixels is rasterised at twice its size, so letters can sit between pixels.
    /// </summary>
    const float SmallType = 48;

    const int SmallestAtlas = 8, LargestAtlas = 360;

    readonly List<Range> lines = [];

    public void Draw(in UiItem item, UiText text, float pageScale)
    {
        BreakLines(text, item.Placement.Size.X);
        float fit = 1;
        foreach (Range line in lines)
            fit = MathF.Min(fit, item.Placement.Size.X / MathF.Max(WidthOf(text, text.Text.AsSpan(line)), 1));

        // The atlas goes by the page's scale alone: a text that a clip grows must not make a new one every frame.
        float pixels = text.Size * pageScale;
        // Type of 20 pixels uses an atlas of 40, while type of 48 uses 48. Beyond the largest
        // atlas the letters are stretched.
        int atlasSize = (int)MathF.Round(pixels < SmallType ? pixels * 2 : pixels);
        Font font = typeface.At(text.Weight, Math.Clamp(atlasSize, SmallestAtlas, LargestAtlas));

        // The text's own alpha goes into the opacity, so shadow and outline fade with it; the last
        // pass therefore draws with an alpha of 1.
        brush.UseUncut(item with { Opacity = item.Opacity * text.Colour.A });
        if (text.Shadow.A > 0)
            DrawLines(item.Placement, text, font, fit, new Vector2(0, -text.Size * ShadowDrop - text.OutlineWidth),
                text.Shadow);

        // An outline is copies of the text in a ring; a thin one closes with four.
        int copies = (text.OutlineWidth * pageScale) switch { <= 0 => 0, < 2.2f => 4, _ => 8 };
        for (int i = 0; i < copies; i++)
        {
            // Four copies sit on the diagonals at 45, 135, 225 and 315 degrees; eight add the
            // directions between.
            float angle = 45 + 360f * i / copies;
            Vector2 shift = new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * text.OutlineWidth;
            DrawLines(item.Placement, text, font, fit, shift, text.OutlineColour);
        }
        DrawLines(item.Placement, text, font, fit, Vector2.Zero, text.Colour with { A = 1 });
    }

    /// <summary>
    /// Looks back at each space, newline and the end. If "ab cd" fits but "ab cd ef" does not, the
    /// end of "ef" breaks the line at the space before it. A word too wide by itself stays whole
    /// and is left to the fit in Draw. Empty text still yields one empty line.
    /// </summary>
    void BreakLines(UiText text, float width)
    {
        lines.Clear();
        string all = text.Text;
        int start = 0, lastSpace = -1;
        for (int i = 0; i <= all.Length; i++)
        {
            if (i < all.Length && all[i] is not (' ' or '\n'))
                continue;
            if (text.Wraps && lastSpace >= start && WidthOf(text, all.AsSpan(start..i)) > width)
            {
                lines.Add(start..lastSpace);
                start = lastSpace + 1;
            }
            lastSpace = i;
            if (i < all.Length && all[i] == ' ')
                continue;
            lines.Add(start..i);
            start = i + 1;
        }
    }

    float WidthOf(UiText text, ReadOnlySpan<char> line)
    {
        // Each letter adds its spacing, but the last has no gap after it: three letters of advance
        // 10 with spacing 2 measure 34.
        float width = -text.LetterSpacing;
        foreach (char letter in line)
            width += AdvanceOf(text, letter);
        return width;
    }

    float AdvanceOf(UiText text, char letter) =>
        typeface.AdvanceOf(text.Weight, letter) * text.Size + text.LetterSpacing;

    void DrawLines(Placement placement, UiText text, Font font, float fit, Vector2 shift, Colour colour)
    {
        float size = text.Size * fit, capitals = typeface.CapitalHeight(text.Weight) * size, pitch = size * LinePitch;
        float height = capitals + (lines.Count - 1) * pitch;
        // This is the first line's baseline. Alignment 0 rests the last baseline on the area's
        // lower edge, so descenders hang below it.
        float baseline = placement.Area.Min.Y + (placement.Size.Y - height) * text.Alignment.Y + height - capitals;
        foreach (Range range in lines)
        {
            ReadOnlySpan<char> line = text.Text.AsSpan(range);
            float left = placement.Area.Min.X + (placement.Size.X - WidthOf(text, line) * fit) * text.Alignment.X;
            // The line's start is rounded to a whole pixel on screen and mapped back. The shift
            // comes afterwards, so that rounding cannot alter a thin outline's offset.
            Vector2 pen = placement.OwnPoint(Vector2.Round(placement.ScreenPoint(new Vector2(left, baseline)))) + shift;
            foreach (char letter in line)
            {
                DrawLetter(font, letter, pen, size / font.BaseSize, colour);
                pen.X += AdvanceOf(text, letter) * fit;
            }
            baseline -= pitch;
        }
    }

    unsafe void DrawLetter(Font font, char letter, Vector2 pen, float unitsPerTexel, Colour colour)
    {
        if (letter == ' ')
            return;
        int index = Typeface.IndexOf(letter), upright = Typeface.IndexOf('H');
        (GlyphInfo glyph, Rectangle source) = (font.Glyphs[index], font.Recs[index]);
        // H stands on the baseline, so its lower edge gives the baseline's depth below the glyphs'
        // common top. If that is 40, a letter with offset 15 and height 35 reaches 10 texels below
        // the baseline.
        float ascent = font.Glyphs[upright].OffsetY + font.Recs[upright].Height;
        var corner = new Vector2(glyph.OffsetX, ascent - glyph.OffsetY - source.Height);
        // The quad and its atlas area both grow by one texel, which keeps the smoothed edge from
        // being cut off without stretching the letter.
        Area texels = new Area(corner, corner + source.Size).Grown(1);

        // The atlas has its top row first.
        var atlasSize = new Vector2(font.Texture.Width, font.Texture.Height);
        var inAtlas = new Area(
            new Vector2(source.X - 1, source.Y + source.Height + 1) / atlasSize,
            new Vector2(source.X + source.Width + 1, source.Y - 1) / atlasSize);
        brush.Quad(font.Texture.Id, new Area(pen + texels.Min * unitsPerTexel, pen + texels.Max * unitsPerTexel),
            inAtlas, colour, colour);
    }
}
