/*
 * Builds lamps and windows as Decor, pairing what is seen to shine, drawn inside Glowing, with a
 * Lamp, which Room gathers and hands to BakedLight. The two are independent, so moving a shade
 * means moving its Lamp too. Pendants measure from the floor up to Room.Height and must be put at
 * y 0, while sconces and windows have their back at z 0 and are raised by the caller.
 */
using static Towerline.Content.Dyes;

namespace Towerline.Content;

/// <summary>Lamps and windows.</summary>
static class Lights
{
    /// <summary>Hangs from the ceiling, above the reach of the camera.</summary>
    public static Decor Pendant(Dye shade, float height = 3.3f, float reach = 3.6f) => new Decor()
        .Rod(new(0, height, 0), new(0, Room.Height, 0), 0.012f, Iron)
        .Drum(new(0, height, 0), 0.42f, 0.28f, shade, top: 0.07f)
        .Glowing(lit => lit.Drum(new(0, height - 0.01f, 0), 0.38f, 0.01f, Warm)
            .Ball(new(0, height - 0.03f, 0), 0.11f, 0xFFF8E4))
        .Lamp(new(0, height - 0.25f, 0), Warm, reach, glow: 1.3f);

    /// <summary>For a table, or at full height for the floor.</summary>
    public static Decor Shaded(float height, float radius = 0.2f, float reach = 1.6f) => new Decor()
        .Drum(default, radius * 0.6f, 0.04f, Brass).Drum(default, 0.018f, height, Brass)
        .Glowing(lit => lit.Drum(new(0, height - radius, 0), radius, radius * 1.3f, 0xFFCE84, top: radius * 0.62f))
        .Lamp(new(0, height, 0), Warm.Shaded(1.15f), reach, glow: radius * 6);

    /// <summary>
    /// The lamp sits at z 0.35, clear of the shining box that ends at 0.18 and of the wall behind.
    /// </summary>
    public static Decor Sconce() => new Decor()
        .Box(new(0, -0.05f, 0.1f), new(0.2f, 0.05f, 0.2f), Iron)
        .Box(new(0, 0.34f, 0.1f), new(0.24f, 0.05f, 0.22f), Iron)
        .Glowing(lit => lit.Box(new(0, 0, 0.1f), new(0.16f, 0.34f, 0.16f), 0xFFE6B4))
        .Lamp(new(0, 0.2f, 0.35f), Warm.Shaded(1.1f), 1.5f, glow: 0.7f);

    /// <summary>A string of bulbs that sags along x.</summary>
    public static Decor Garland(float length, float sag)
    {
        // Rounds down, so the spans come out at 0.55 or a little more: a length of 12 gives 21
        // spans of 0.57.
        int bulbs = (int)(length / 0.55f);
        // Half a turn of the sine, in degrees, puts both ends at y 0 and the middle at -sag. The
        // cast keeps i / bulbs from being a division of whole numbers.
        Vector3 Point(int i) => new((float)i / bulbs * length - length / 2, -sag * Maths.Sin(180f * i / bulbs), 0);
        var garland = new Decor();
        // A bulb hangs at the start of its span. They are given a glow but a reach of 0.
        return garland.Each(bulbs, i => garland.Rod(Point(i), Point(i + 1), 0.008f, Iron)
            .Glowing(lit => lit.Ball(Point(i) + Vector3.Down * 0.05f, 0.045f, 0xFFEAB8))
            .Lamp(Point(i) + Vector3.Down * 0.05f, Warm, reach: 0, glow: 0.4f));
    }

    /// <param name="view">Where its stretch of the painted view begins, 0 to 1.</param>
    public static Decor Window(float width, float height, float view, Dye frame)
    {
        (int columns, int rows) = ((int)MathF.Round(width / 0.85f), (int)MathF.Round(height / 1.05f));
        // The pane must be of PaintedViews.Glass, by which Room knows to add a WindowView. Its
        // share of the view follows width / height, so the painting isn't stretched: 2.6 by 3.1
        // takes 0.31 of it.
        Decor window = new Decor()
            .In(PaintedViews.Glass,
                glass => glass.Shape(mesh => mesh.Quad(new(width / 2, 0, 0.02f), Vector3.Left * width,
                Vector3.Up * height, Colour.White, new(view, 0.01f), new(view + 0.375f * width / height, 0.99f))))
            .Box(new(0, -0.1f, 0.11f), new(width + 0.35f, 0.1f, 0.22f), Cream)
            .Box(new(0, height, 0.05f), new(width + 0.35f, 0.22f, 0.1f), Cream.Shaded(0.8f))
            .Lamp(new(0, height / 2, 1.1f), 0x8890A8, 2.6f);
        // The outermost bars are thick and those between are thin. The window must be large enough
        // to round to at least one column and one row, as i % 0 throws.
        static float Bar(int i, int last) => i % last == 0 ? 0.1f : 0.035f;
        // Bars are placed by their base, so the rows divide height - 0.1 and the thick top bar
        // ends flush with the glass.
        return window
            .Each(columns + 1, i => window.Box(new(width * i / columns - width / 2, 0, 0.04f),
                new(Bar(i, columns), height, 0.08f), frame))
            .Each(rows + 1, i => window.Box(new(0, (height - 0.1f) * i / rows, 0.035f), new(width, Bar(i, rows), 0.07f),
                frame));
    }
}
