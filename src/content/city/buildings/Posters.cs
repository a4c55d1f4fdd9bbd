/*
 * Paints eight posters into one picture, two across and four up, and hangs them on walls as single
 * quads. Paint and Hang both work out a poster's place from its index in All, by the same division
 * and remainder, so the two must change together. Keeping them on one material lets a mesh hold
 * any mixture of posters.
 */
namespace Towerline.Content;

/// <summary>The hoardings that hang on walls at swinging height, all on one texture.</summary>
static class Posters
{
    /// <summary>
    /// A poster is twice as wide as high. With 2 columns and 4 rows the sheet is 24 by 24 units,
    /// which suits its square texture; other counts would need another texture size.
    /// </summary>
    const float Width = 12, Height = 6;
    const int Columns = 2, Rows = 4;

    static readonly Poster[] All =
    [
        new("FIZZ", "ORANGE SODA", 0xF2702A, 0xFFC13C, 0xFFF8E8, Bubbles),
        new("SAIL", "HARBOUR TOURS", 0x135E9E, 0x46BEDC, 0xFFFFFF, Waves),
        new("JAZZ", "EVERY NIGHT", 0x241A52, 0x8A3690, 0xFFD060, Bars),
        new("SKYDECK", "SEE IT ALL", 0x0F6E74, 0x2CC4B4, 0xFFF3D6, Bars),
        new("SUNUP", "FRESH COFFEE", 0xB8322E, 0xF58A3C, 0xFFF3D6, Sunrise),
        new("RADIO", "CITY WAVES", 0x1B2333, 0x34496E, 0xFF7FA8, Waves),
        new("MINT", "COOL AND CLEAN", 0x2C9A5E, 0xA4DE78, 0xFFFFFF, Bubbles),
        new("CIRCUS", "ON THE QUAY", 0xC23A6E, 0x6A3AA8, 0xFFE27A, Sunrise),
    ];

    /// <summary>
    /// Stands below All because Paint reads it, and static fields are set in the order of the text.
    /// </summary>
    public static readonly Material Material =
        Sheet.Material("Posters", 1024, 1024, Rows * Height, Paint) with { Gloss = 0 };

    /// <summary>Any one poster in its frame, centred on a point of a wall.</summary>
    public static void Hang(MeshBuilder mesh, PlotEdge wall, float along, float height, float width, Dice dice)
    {
        int index = dice.Range(0, All.Length);
        // Poster 5 is in column 1 of row 2, so its patch runs from (0.5, 0.5) to (1, 0.75).
        Vector2 size = new(1f / Columns, 1f / Rows), from = new Vector2(index % Columns, index / Columns) * size;
        // The quad is half as high as it is wide, so starting a quarter of the width lower centres
        // it on height. It hangs 0.04 off the wall, as two surfaces in one plane would flicker.
        mesh.Quad(wall.At(along - width / 2, 0.04f, height - width / 4), wall.Along * width, Vector3.Up * width / 2,
            Colour.White, from, from + size);
    }

    static void Paint(Sheet whole)
    {
        foreach ((int i, Poster poster) in All.Index())
        {
            Sheet frame = whole.From(i % Columns * Width, i / Columns * Height), sheet = frame.Shining(0.75f);
            Colour letters = Colour.Hex(poster.Letters);
            frame.Gradient(0, 0, Width, Height, Palette.Ink, Palette.Ink);
            sheet.Gradient(0.2f, 0.2f, Width - 0.4f, Height - 0.4f, Colour.Hex(poster.Bottom), Colour.Hex(poster.Top));
            // A motif has to keep to the left, within about 0.4 to 4.2 across, to stay clear of
            // the words.
            poster.Motif(sheet, letters);
            sheet.Text(poster.Title, 7.9f, 3.7f, 1.7f, 6.4f, letters);
            sheet.Text(poster.Line, 7.9f, 1.6f, 0.55f, 6.4f, Colour.White);
        }
    }

    static void Bubbles(Sheet sheet, Colour colour)
    {
        // A fixed seed, so both posters with bubbles have them in the same places.
        var dice = new Dice(4);
        for (int i = 0; i < 12; i++)
            sheet.Circle(dice.Range(1.2f, 3.4f), dice.Range(1.2f, 4.8f),
                dice.Range(0.2f, 0.8f), colour.WithAlpha(0.5f));
    }

    static void Waves(Sheet sheet, Colour colour)
    {
        static float Swell(float x) => 0.3f * MathF.Sin(x * 4);
        // Each piece ends at the height where the next begins, so the short lines join into a
        // curve.
        for (float y = 1.5f; y < 5; y++)
            for (float x = 0.9f; x < 3.7f; x += 0.15f)
                sheet.Line(x, y + Swell(x), x + 0.15f, y + Swell(x + 0.15f), 0.3f, colour);
    }

    static void Bars(Sheet sheet, Colour colour)
    {
        foreach ((int i, float height) in new[] { 1.6f, 2.8f, 4.4f, 2.2f, 3.2f }.Index())
            sheet.Rect(0.9f + i * 0.62f, 0.8f, 0.48f, height, colour, 0.12f);
    }

    static void Sunrise(Sheet sheet, Colour colour)
    {
        sheet.Circle(2.4f, 3, 0.9f, colour);
        for (int angle = 0; angle < 360; angle += 30)
        {
            (float x, float y) = (Maths.Sin(angle), Maths.Cos(angle));
            sheet.Line(2.4f + x * 1.25f, 3 + y * 1.25f, 2.4f + x * 1.7f, 3 + y * 1.7f, 0.18f, colour);
        }
    }

    sealed record Poster(string Title, string Line, int Bottom, int Top, int Letters, Action<Sheet, Colour> Motif);
}
