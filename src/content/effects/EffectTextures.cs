namespace Towerline.Content;

/// <summary>The pictures that effects are made of. They are white, and take their colour from the effect.</summary>
static class EffectTextures
{
    public const int BurstCellsAcross = 4;

    const int Size = 64, Cell = 96, BurstSize = Cell * BurstCellsAcross;

    /// <summary>A flash with four long points and four short ones.</summary>
    public static readonly Texture Spark =
        Small("Spark", painter => painter.Polygon(Colour.White, Spiky(Middle, repeats: 4, 31, 7, 17, 7)));

    public static readonly Texture Star =
        Small("Star", painter => painter.Polygon(Colour.White, Spiky(Middle, repeats: 5, 30, 14)));

    public static readonly Texture Drop = Small("Drop", painter => painter.Circle(Middle, 29, Colour.White));

    /// <summary>A round patch that fades towards its rim.</summary>
    public static readonly Texture Shade = Small("Shade", painter => painter.Shade(
        at => Colour.White.WithAlpha(Maths.Ease(1.6f * (1 - Vector2.Distance(at, Middle) / 31)))));

    /// <summary>One dash of wind along the height, with a gap after it.</summary>
    public static readonly Texture Dash = Painter.Texture("Dash", 4, Size, painter => painter.Shade(
        at => Colour.White.WithAlpha(Maths.Ease(1 - MathF.Abs(at.Y - 16) / 14))));

    /// <summary>A flipbook, row by row from the top: a flash swells into a ring of rays, and thins away.</summary>
    public static readonly Texture Burst = Painter.Texture("Burst", BurstSize, BurstSize, painter =>
    {
        const int Cells = BurstCellsAcross * BurstCellsAcross;
        for (int cell = 0; cell < Cells; cell++)
        {
            var centre = new Vector2(cell % BurstCellsAcross + 0.5f, BurstCellsAcross - 0.5f - cell / BurstCellsAcross);
            PaintBurst(painter, centre * Cell, (cell + 0.5f) / Cells);
        }
    });

    static Vector2 Middle => new(Size / 2);

    static Texture Small(string name, Action<Painter> paint) =>
        Painter.Texture(name, Size, Size, paint, repeats: false);

    static Vector2 Around(Vector2 centre, float degrees, float radius) =>
        centre + new Vector2(Maths.Sin(degrees), Maths.Cos(degrees)) * radius;

    /// <summary>Corners spread evenly round a centre, at distances that go through the radii so many times.</summary>
    static Vector2[] Spiky(Vector2 centre, int repeats, params float[] radii)
    {
        int count = repeats * radii.Length;
        return [.. Enumerable.Range(0, count).Select(i => Around(centre, 360f * i / count, radii[i % radii.Length]))];
    }

    static void PaintBurst(Painter painter, Vector2 centre, float progress)
    {
        float spread = 1 - (1 - progress) * (1 - progress) * (1 - progress), left = 1 - progress;
        for (int ray = 0; ray < 9; ray++)
        {
            float angle = ray * 40;
            painter.Circle(Around(centre, angle + 20, 8 + 24 * spread), (ray % 2 == 0 ? 10 : 7) * left, Colour.White);
            Vector2 tail = Around(centre, angle, 44 * progress), tip = Around(centre, angle, 14 + 30 * spread);
            painter.Line(tail, tip, 4 * left, Palette.Amber);
        }
        if (progress < 0.3f)
        {
            float flash = 1.1f - progress * 2.5f;
            painter.Polygon(Colour.Hex(0xFFF3C2), Spiky(centre, repeats: 9, 36 * flash, 17 * flash));
        }
    }
}
