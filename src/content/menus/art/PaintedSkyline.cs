/*
 * Paints a dusk sky and two strips of building silhouettes, and stacks them as pictures on a page.
 * AddSkyline lays down the sky first, then the far strip, then the near one, so that each covers
 * what lies behind it. PaintStrip walks along a strip from left to right, and gives each building
 * a wall, a roof from PaintRoof and a scatter of lit windows.
 */
namespace Towerline.Content;

/// <summary>The evening city in flat colours, behind every page that has no scene behind it.</summary>
public static class PaintedSkyline
{
    public const string FarName = "Skyline_Far", NearName = "Skyline_Near";

    // Twice round makes a strip wide enough for any screen.
    const int Width = 2048, Repeats = 2;
    const float UnitsPerPixel = 0.7f;

    static readonly Texture Dusk = Painter.Texture("Dusk", 4, 256, painter => painter
        .Gradient(0, 0, 4, 70, Colour.Hex(0x7A4A5E), Colour.Hex(0x33365F))
        .Gradient(0, 70, 4, 186, Colour.Hex(0x33365F), Colour.Hex(0x101828)),
        repeats: false);

    static readonly Texture Far = Strip(FarName, 440, Colour.Hex(0x252A4C), lit: 0.07f, narrowest: 44);
    static readonly Texture Near = Strip(NearName, 270, Colour.Hex(0x111827), lit: 0.13f, narrowest: 70);

    /// <summary>Covers the whole page.</summary>
    public static SceneObject AddSkyline(this SceneObject page)
    {
        SceneObject skyline = page.AddPicture(Dusk, Slot.Inset(-2)).Owner;
        foreach (Texture strip in new[] { Far, Near })
        {
            // Running the texture across to 2 shows the strip twice, so the strips have to repeat,
            // unlike the sky.
            skyline.AddPicture(strip, Slot.Bottom(0, -2, Repeats * Width * UnitsPerPixel, strip.Height * UnitsPerPixel))
                .TextureArea = new Area(new Vector2(0, 0.02f), new Vector2(Repeats, 0.98f));
        }
        return skyline;
    }

    static Texture Strip(string name, int height, Colour walls, float lit, int narrowest) =>
        Painter.Texture(name, Width, height, painter => PaintStrip(painter, walls, lit, narrowest));

    static void PaintStrip(Painter painter, Colour walls, float lit, int narrowest)
    {
        int height = painter.Height;
        var dice = new Dice(height);
        for (int left = 0, width; left < Width; left += width)
        {
            // The last building takes all that is left. With a narrowest of 44, a remainder of 132
            // draws at most 88 and leaves 44 or more, while 131 becomes one building. A strip so
            // ends on a whole wall, and its two rounds meet without a sliver.
            width = Width - left < 3 * narrowest ? Width - left : dice.Range(narrowest, 2 * narrowest);
            // The tallest near wall is 0.76 * 270 = 205 high; the 52 pixel mast takes it to 256,
            // still under the crop at 264.
            float top =
                MathF.Round(height * (dice.Chance(0.25f) ? dice.Range(0.58f, 0.76f) : dice.Range(0.24f, 0.52f)));
            painter.Rect(left, 0, width, top, walls);
            PaintRoof(painter, left + width / 2f, top, width, walls, dice);
            // These are whole-number divisions: 44 gives steps of 11 up and 8 across. A narrowest
            // below 5 would make a step of zero, and the loop would not end.
            for (float y = top - 22; y > 0; y -= narrowest / 4)
                for (float x = left + 9; x < left + width - 12; x += narrowest / 5)
                    if (dice.Chance(lit))
                        painter.Rect(x, y, narrowest / 11, narrowest / 8,
                            Palette.Amber.WithAlpha(dice.Range(0.12f, 0.6f)));
        }
    }

    static void PaintRoof(Painter painter, float middle, float top, float width, Colour walls, Dice dice)
    {
        void Block(float across, float up, float aside = 0) =>
            painter.Rect(middle + aside - across / 2, top - 1, across, up, walls);
        switch (dice.Range(0, 4))
        {
            case 0:
                Block(width * 0.7f, 14);
                Block(width * 0.36f, 26);
                Block(3, 52);
                break;
            case 1:
                painter.Rect(middle - 10, top + 7, 20, 18, walls)
                    .Polygon(walls, new(middle - 13, top + 24), new(middle, top + 33), new(middle + 13, top + 24));
                Block(3, 9, -7);
                Block(3, 9, 7);
                break;
            case 2:
                Block(width * 0.4f, 12, width * 0.15f);
                break;
        }
    }
}
