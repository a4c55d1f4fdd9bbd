/*
 * Draws posters, signs, a menu, a map and rugs as textures, in sheet units with y upwards. Of
 * makes the material and sets the scale; Poster, Sign and Rug add a shared layout on top, and each
 * print supplies its words, colours or motif. Later shapes cover earlier ones, so the order of
 * calls within a recipe is part of the picture. Sizes given to sheet.Painter are in pixels and
 * must be multiplied by sheet.Scale, unlike those given to the sheet.
 */
namespace Towerline.Content;

/// <summary>The posters, signs and rugs of the interiors.</summary>
static class Prints
{
    /// <summary>
    /// Kept above the prints, because static fields are set in the order written and the recipes
    /// below use these colours.
    /// </summary>
    static readonly Colour Cream = Colour.Hex(0xF6E9CC), Rust = Colour.Hex(0xC4502F), Plum = Colour.Hex(0x2A1E4E);

    public static readonly Material RoofRun = Poster("ROOF RUN", "NIGHT RACE", 0xF58A3C, 0x5A2C7A, sheet =>
    {
        sheet.Circle(1, 1.75f, 0.55f, Colour.Hex(0xFFD878));
        // Seven blocks fill the picture from 0.1 to 1.9; each is 0.001 wider than its step, so no
        // sky shows through between them.
        for (int i = 0; i < 7; i++)
            sheet.Rect(0.1f + i * 0.257f, 0.9f, 0.258f, 0.25f + 0.75f * Noise.Hash(i, 4), Plum);
    });

    public static readonly Material Regatta = Poster("REGATTA", "ROUND THE ISLAND", 0x8FD8DC, 0x1670A8, sheet =>
    {
        // The left edge moves in by 0.5 for each unit of height while the width shrinks as much,
        // so the right edge stays at 1.1 and the strips form a sail. Strips are 0.045 high on a
        // step of 0.04, which closes the gaps.
        for (float y = 0; y < 1.3f; y += 0.04f)
            sheet.Rect(0.4f + y * 0.5f, 1.3f + y, 0.7f - y * 0.5f, 0.045f, Cream);
        sheet.Line(1.17f, 1.2f, 1.17f, 2.65f, 0.04f, Palette.Ink);
        sheet.Line(0.5f, 1.16f, 1.5f, 1.16f, 0.16f, Rust);
        // Comes after the hull, whose lowest 0.04 it covers, so the boat sits in the water.
        sheet.Rect(0.1f, 0.9f, 1.8f, 0.22f, Colour.Hex(0x14507E));
    });

    public static readonly Material Trio = Poster("THE TRIO", "LIVE TILL LATE", 0xC23A6E, 0x241A52, sheet =>
    {
        sheet.Circle(1, 1.9f, 0.72f, Palette.Ink);
        sheet.Circle(1, 1.9f, 0.52f, Colour.Hex(0x2A3244));
        sheet.Circle(1, 1.9f, 0.25f, Palette.Amber);
        sheet.Circle(1, 1.9f, 0.04f, Palette.Ink);
    });

    public static readonly Material Coffee = Poster("COFFEE", "FREE REFILLS", 0xFFC13C, 0xE8603A, sheet =>
    {
        // Drawn before the cup, which hides the ring's left part and leaves a handle.
        sheet.Painter.Ring(new Vector2(1.45f, 1.55f) * sheet.Scale, 0.2f * sheet.Scale, 0.08f * sheet.Scale, Cream);
        sheet.Rect(0.5f, 1.15f, 0.9f, 0.75f, Cream, 0.2f);
        sheet.Line(0.4f, 1.12f, 1.5f, 1.12f, 0.08f, Cream);
        for (float x = 0.7f; x < 1.3f; x += 0.25f)
            sheet.Line(x, 2.08f, x + 0.06f, 2.5f, 0.06f, Cream.WithAlpha(0.7f));
    });

    /// <summary>The island, with a courier's round pinned out on it.</summary>
    public static readonly Material RoundsMap = Of("Rounds map", 3, 3, sheet =>
    {
        CityPlan city = CityPlan.Shipped;
        // One sheet unit is 350 city units, with x = 0 and the land's middle z at the centre of
        // the sheet: a place at x = 175 on that middle line lands at (2, 1.5).
        Vector2 At(Vector3 place) => new Vector2(place.X, place.Z - city.Land.Centre.Z) / 350 + new Vector2(1.5f);
        // Draws from the plot's middle, so the corner is half the size away: 1/700 of it, against
        // 1/350 for the whole.
        void Fill(Plot plot, Colour colour) =>
            sheet.From(At(plot.Centre).X, At(plot.Centre).Y)
                .Rect(-plot.Width / 700, -plot.Depth / 700, plot.Width / 350, plot.Depth / 350, colour);
        sheet.Rect(0, 0, 3, 3, Colour.Hex(0x8CBCC4));
        Fill(city.Land, Cream);
        foreach (CityBlock block in city.Blocks)
            Fill(block.Ground, Colour.Hex(block == city.Park ? 0x7CB068 : 0xD2B48C));
        // Takes every third spot (0, 3, 6 and so on), which keeps the threads few enough to read.
        foreach (Vector2 pin in city.MissionSpots.Where((_, i) => i % 3 == 0).Select(spot => At(spot.Centre)))
        {
            sheet.Line(At(city.HomeDoor.Position).X, At(city.HomeDoor.Position).Y, pin.X, pin.Y, 0.016f, Rust);
            sheet.Circle(pin.X, pin.Y, 0.05f, Rust);
        }
    });

    public static readonly Material Menu = Of("Menu", 4, 2, sheet =>
    {
        string[] dishes = ["PANCAKES", "TOMATO SOUP", "HARBOUR HASH", "CHERRY PIE"];
        sheet.Rect(0, 0, 4, 2, Colour.Hex(0x24383A));
        sheet.Text("TODAY", 2, 1.68f, 0.28f, 3, Palette.Amber);
        // Lines fall by 0.32 from 1.25, so the fourth is at 0.29; a fifth would land at -0.03, off
        // the sheet.
        foreach ((int i, string dish) in dishes.Index())
            sheet.Text(dish, 2, 1.25f - i * 0.32f, 0.17f, 3.4f, Cream);
    });

    public static readonly Material LoftSign = Sign("COURIER LOFT", 0x0F3A40, 0xFFC458);
    public static readonly Material DinerSign = Sign("SUNUP DINER", 0x8E2420, 0xFFF0C8);
    public static readonly Material ClubSign = Sign("THE BLUE HOUR", 0x161238, 0x6CE0FF);
    public static readonly Material ExitSign = Sign("WAY OUT", 0x0E3A24, 0x8CFFB0);

    public static readonly Material RedRug = Rug("Red rug", 0xA83A32, 0x23485A),
        TealRug = Rug("Teal rug", 0x1E7C7C, 0xD8963C);

    /// <summary>
    /// Width and height are in units, and the pixel size is cut to whole numbers: a sign of 4 by
    /// 0.75 becomes 512 by 96. It does not repeat, as a print is shown once.
    /// </summary>
    static Material Of(string name, float width, float height, Action<Sheet> paint, int pixels = 128) => new()
    {
        Texture = Painter.Texture(name, (int)(width * pixels), (int)(height * pixels),
            painter => paint(new Sheet(painter, Sheet.Pass.Colour, pixels)), repeats: false),
    };

    /// <summary>
    /// The motif is painted over the gradient but under the words, so it may run below 0.9 without
    /// hiding them.
    /// </summary>
    static Material Poster(string title, string line, int low, int high, Action<Sheet> motif) =>
        Of(title, 2, 3, sheet =>
        {
            sheet.Rect(0, 0, 2, 3, Cream);
            sheet.Gradient(0.1f, 0.9f, 1.8f, 2, Colour.Hex(low), Colour.Hex(high));
            motif(sheet);
            sheet.Text(title, 1, 0.6f, 0.3f, 1.7f, Palette.Ink);
            sheet.Text(line, 1, 0.24f, 0.12f, 1.7f, Rust);
        });

    /// <summary>
    /// The three rectangles leave an outline 0.025 wide in the colour of the letters. Being unlit,
    /// a sign is also built by Decor.Sheet as one patch and not as a grid.
    /// </summary>
    static Material Sign(string text, int board, int letters) => Of(text, 4, 0.75f, sheet =>
    {
        sheet.Rect(0, 0, 4, 0.75f, Colour.Hex(board));
        sheet.Rect(0.04f, 0.04f, 3.92f, 0.67f, Colour.Hex(letters), 0.12f);
        sheet.Rect(0.065f, 0.065f, 3.87f, 0.62f, Colour.Hex(board), 0.1f);
        sheet.Text(text, 2, 0.375f, 0.34f, 3.5f, Colour.Hex(letters));
    }) with
    { Lit = false };

    static Material Rug(string name, int ground, int figure) => Of(name, 4, 3, sheet =>
    {
        Colour[] bands = [Colour.Hex(figure), Cream, Colour.Hex(ground), Colour.Hex(figure), Cream, Colour.Hex(ground)];
        float[] insets = [0, 0.1f, 0.14f, 0.22f, 0.44f, 0.48f];
        // Each band is painted as a full rectangle and the next covers all but its rim, so the
        // insets must grow. Zip stops at the shorter list, so both need the same length.
        foreach ((float inset, Colour band) in insets.Zip(bands))
            sheet.Rect(inset, inset, 4 - 2 * inset, 3 - 2 * inset, band);
        void Diamond(float x, float y, float size, Colour colour) => sheet.Painter.Polygon(colour,
            [.. new Vector2[] { new(x - size, y), new(x, y + size), new(x + size, y), new(x, y - size) }.Select(at =>
                at * sheet.Scale)]);
        foreach ((int i, float size) in new[] { 0.85f, 0.72f, 0.5f, 0.36f, 0.16f }.Index())
        {
            // Steps through the bands by two: 1, 3, 5, then 1 and 3 again, so that neighbouring
            // diamonds differ in colour.
            Diamond(2, 1.5f, size, bands[(i * 2 + 1) % bands.Length]);
            for (int corner = 0; corner < 4; corner++)
                Diamond(0.95f + corner % 2 * 2.1f, 0.92f + corner / 2 * 1.16f, size * 0.36f,
                    bands[(i * 2 + 1) % bands.Length]);
        }
        // The small diamonds are centred at 0.33, midway through the band between the insets 0.22
        // and 0.44; 2.67 is the same place on the far side.
        for (float x = 0.4f; x < 3.7f; x += 0.2f)
        {
            Diamond(x, 0.33f, 0.07f, Cream);
            Diamond(x, 2.67f, 0.07f, Cream);
        }
    }, pixels: 96);
}
