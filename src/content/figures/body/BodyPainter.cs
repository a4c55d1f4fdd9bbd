/*
 * Turns rules about places on the body into texels. Survey works out once per texture size which
 * spot of the rest pose each texel covers, and the figures share that table. Texture fills the
 * sheet with white, adds the lights, lets the caller paint through the chained methods, and shades
 * the hollows last. Zones, seams and patterns all end in the Paint overload that takes a function
 * from spot to colour, while swatches are drawn directly as squares in the top row.
 */
namespace Towerline.Content;

/// <summary>
/// Paints a figure's texture by places on the body, so that a band or a pattern carries on from part to part and
/// nobody needs to know the layout.
/// </summary>
public sealed class BodyPainter
{
    const int SmallSize = 256, LargeSize = 512;

    /// <summary>
    /// The spots depend only on the panels and the size, not on a figure's colours, so one table
    /// serves all textures of that size.
    /// </summary>
    static readonly WeakLazy<Spot[]> SmallSpots = new(() => Survey(SmallSize));
    static readonly WeakLazy<Spot[]> LargeSpots = new(() => Survey(LargeSize));

    readonly Painter painter;
    readonly Spot[] spots;

    /// <summary>
    /// A width other than 512 gets the small table, so the painter must be 256 or 512 texels square
    /// for the indices to fit.
    /// </summary>
    BodyPainter(Painter painter) =>
        (this.painter, spots) = (painter, (painter.Width == LargeSize ? LargeSpots : SmallSpots).Value);

    /// <summary>What the lights among the swatches give off; the same for every figure.</summary>
    public static Texture Glow { get; } = Painter.Texture("Figure glow", 64, 64,
        painter => PaintLights(painter.Fill(Colour.Black), 0.9f), repeats: false);

    /// <summary>The swatches alone, for things without a body.</summary>
    public static Texture Swatches { get; } = Painter.Texture("Figure swatches", 64, 64,
        painter => PaintLights(painter.Fill(Colour.White), 0.25f), repeats: false);

    public static Texture Texture(string name, bool large, Action<BodyPainter> paint)
    {
        int size = large ? LargeSize : SmallSize;
        return Painter.Texture(name, size, size, painter =>
        {
            // The order matters: the lights come first so that the caller can still repaint a
            // swatch, and the hollows last so that they darken the finished clothes.
            PaintLights(painter.Fill(Colour.White), 0.25f);
            var body = new BodyPainter(painter);
            paint(body);
            body.ShadeHollows();
        }, repeats: false);
    }

    public BodyPainter Paint(Parts parts, Dye dye) => Paint(parts, _ => dye.Colour);

    /// <summary>Covers a zone; the opacity lets what is under it show through.</summary>
    public BodyPainter Paint(Parts parts, Dye dye, Zone zone, float opacity = 1)
    {
        // A rough count of texels per unit of body length, 154 at the small size. It softens an
        // edge over about one texel: opacity is half on the edge itself and full half a texel
        // inside.
        float texelsPerUnit = painter.Width * 0.6f;
        return Paint(parts, spot =>
            dye.Colour.WithAlpha(opacity * Maths.Clamp01(0.5f - zone.Distance(spot) * texelsPerUnit)));
    }

    public BodyPainter Paint(Parts parts, Func<Spot, Colour> colourAt)
    {
        int size = painter.Width;
        // A panel has a single flag, so a union such as Bottom picks both the torso and the legs.
        foreach (Panel panel in Anatomy.Panels.Where(panel => parts.HasFlag(panel.Part)))
        {
            // From cells to texels: at 256 a cell is 8 texels, so the leg's panel starts at column
            // 160 and is 96 wide and 136 high. Survey must use the same sum.
            Vector4 area = panel.Cells * size / Panel.Grid;
            painter.Shade(area.X, area.Y, area.Z, area.W, texel => colourAt(spots[(int)texel.Y * size + (int)texel.X]));
        }
        return this;
    }

    /// <summary>A seam, a fold or a shadow: darkens whatever is there.</summary>
    public BodyPainter Darken(Parts parts, Zone zone, float strength = 0.25f) =>
        Paint(parts, Colour.Black, zone, strength);

    /// <summary>Sets the colour that add-ons in that swatch's dye take.</summary>
    public BodyPainter Swatch(Dye swatch, Dye dye)
    {
        PaintSwatch(painter, swatch, dye.Colour);
        return this;
    }

    static void PaintSwatch(Painter painter, Dye swatch, Colour colour)
    {
        float cell = (float)painter.Width / Dye.Swatches;
        // Uv marks the middle of the swatch, so half a cell is taken off. At 256, swatch 1 has its
        // middle at (24, 248) and its corner at (16, 240).
        Vector2 corner = swatch.Uv * painter.Width - new Vector2(cell / 2);
        painter.Rect(corner.X, corner.Y, cell, cell, colour);
    }

    static void PaintLights(Painter painter, float brightness)
    {
        // Lights start at swatch 1, because swatch 0 must keep the plain fill for dyes that bring
        // their own colour.
        for (int i = 0; i < Dye.Lights.Count; i++)
            PaintSwatch(painter, Dye.Swatch(i + 1), Dye.Lights[i].Shaded(brightness));
    }

    static Spot[] Survey(int size)
    {
        // Texels outside the panels, those of the swatch row, keep the default spot.
        var spots = new Spot[size * size];
        foreach (Panel panel in Anatomy.Panels)
        {
            Vector4 area = panel.Cells * size / Panel.Grid;
            float[] stations = panel.Loft.Stations();
            for (int column = (int)area.X; column < area.X + area.Z; column++)
            {
                // Samples the middle of the texel. FromUv clamps, so texels in the margin repeat
                // the nearest edge of the skin.
                float angle = panel.Loft.AngleAt(panel.FromUv(new((column + 0.5f) / size, 0)).X);
                float round = MathF.Abs(angle);
                // The angle is fixed within a column, so the ring points are worked out once and
                // the rows only move between them.
                Vector3[] line = [.. panel.Loft.Sections.Select(section => panel.Loft.PointAt(section, angle))];
                for (int row = (int)area.Y, ring = 1; row < area.Y + area.W; row++)
                {
                    float along = panel.FromUv(new(0, (row + 0.5f) / size)).Y;
                    // Rows run upwards along the loft, so the ring never has to go back. The last
                    // station is 1 and along is at most 1, which keeps the index in range.
                    while (stations[ring] < along)
                        ring++;
                    Vector3 point = line[ring - 1].LerpTo(line[ring],
                        Maths.Fraction(stations[ring - 1], stations[ring], along));
                    // The hood's rings stand nearly upright, so their angles do not run round the
                    // head; its heading about a vertical axis at z = 0.03 is used instead.
                    float fromBack = panel.Part == Parts.Hood
                        ? MathF.Abs(new Vector3(point.X, 0, 0.03f - point.Z).Heading)
                        : 180 - round;
                    // Cloth is measured from the middle of the back, alike on both sides: the
                    // torso's front lies at 180 / 360 * 0.72 = 0.36.
                    var cloth = new Vector2(fromBack / 360 * panel.Girth, point.Y);
                    spots[row * size + column] = new Spot(point.X, point.Y, point.Z, round, cloth);
                }
            }
        }
        return spots;
    }

    /// <summary>The soft shade where parts meet, which plain lighting cannot give.</summary>
    void ShadeHollows()
    {
        static Colour Shade(float amount) => Colour.Black.WithAlpha(amount);
        // Two shadows add up: the armpits, strongest at y = 1.18 and gone 0.17 above or below, and
        // the neck from 1.36 upwards.
        Paint(Parts.Torso, spot => Shade(0.25f * Maths.Fraction(0.09f, 0.15f, MathF.Abs(spot.X))
            * Maths.Fraction(0.17f, 0, MathF.Abs(spot.Y - 1.18f)) + 0.22f * Maths.Fraction(1.36f, 1.41f, spot.Y)));
        Paint(Parts.Arms,
            spot => Shade(0.22f * Maths.Fraction(0.16f, 0.12f, spot.X) * Maths.Fraction(1.3f, 1.2f, spot.Y)));
        // The inner thighs darken upwards from 0.4 to 0.75, and the shade fades out again between
        // 0.8 and 0.9.
        Paint(Parts.Bottom, spot => Shade(0.25f * Maths.Fraction(0.07f, 0.01f, spot.Folded.X)
            * Maths.Fraction(0.4f, 0.75f, spot.Y) * Maths.Fraction(0.9f, 0.8f, spot.Y)));
        Paint(Parts.Hood, spot => Shade(0.3f * Maths.Fraction(1.47f, 1.35f, spot.Y)));
        Darken(Parts.Hands, Zone.Below(0.728f) & Zone.Stripes(spot => spot.Z, 0.021f, 0.14f), 0.3f);
    }
}
