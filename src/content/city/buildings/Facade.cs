/*
 * Turns a description of a wall, with its colours, window size and ornament, into a material whose
 * picture is a tile of bays and storeys. The constructor stores the description and hands Paint to
 * Sheet.Material. Paint lays the wall, then goes storey by storey and bay by bay, and PaintBay
 * calls the painters for the window and what hangs round it. Later strokes cover earlier ones, so
 * the order of calls decides what stands in front.
 */
namespace Towerline.Content;

enum Walling
{
    Smooth,
    Brick,
    Stone,
}

/// <summary>
/// Each value is one bit, so that kinds can be combined: Sills | Shutters | Curtains | Balconies is
/// 1 + 4 + 128 + 8 = 141. A new kind needs the next free power of two, 512.
/// </summary>
[Flags]
enum Ornament
{
    None = 0,
    Sills = 1,
    Arches = 2,
    Shutters = 4,
    Balconies = 8,
    Piers = 16,
    Spandrels = 32,
    FloorBands = 64,
    Curtains = 128,
    FireEscape = 256,
}

/// <summary>A kind of wall with its rows of windows, painted as a tile of several bays and storeys.</summary>
sealed class Facade
{
    const float Cell = Tier.StoreyHeight;

    static readonly Colour Iron = Colour.Hex(0x23272F), Shadow = Colour.Black.WithAlpha(0.22f);
    static readonly Colour[] Lamps =
        [.. new[] { 0xFFC458, 0xFFB444, 0xFFD688, 0xF0A448, 0xF8CC70, 0x98C4CC }.Select(rgb => Colour.Hex(rgb))];

    readonly Colour wall, glass, frame;
    readonly Walling walling;
    readonly Vector2 window;
    readonly int panes, seed;
    readonly Ornament ornament;

    public Facade(string name, Walling walling, int wall, int trim, int glass, int frame, Vector2 window, int panes,
        Ornament ornament)
    {
        (this.wall, Trim, this.glass, this.frame) =
            (Colour.Hex(wall), Colour.Hex(trim), Colour.Hex(glass), Colour.Hex(frame));
        (this.walling, this.window, this.panes, this.ornament, seed) = (walling, window, panes, ornament, wall);
        // Cells reads walling and ornament, so both must be set before this call.
        Material = Sheet.Material(name, 512, 512, Cells * Cell, Paint);
    }

    public Material Material { get; }

    /// <summary>
    /// Bays across the tile and storeys up it. A glass tower needs many, or its lit windows would show a pattern;
    /// masonry has fewer, and so more pixels for its joints and ornament.
    /// </summary>
    public int Cells => walling == Walling.Smooth && !Has(Ornament.Sills) ? 6 : 4;

    /// <summary>The colour of its cornices and sills.</summary>
    public Colour Trim { get; }

    /// <summary>The colours that buildings with this facade are washed in.</summary>
    public int[] Washes { get; init; } = [0xFFFFFF, 0xFFF3E6, 0xEEF3FF, 0xF0F0F0];

    /// <summary>
    /// Of the height that the window leaves free, 60% goes below it and 40% above.
    /// </summary>
    float SillHeight => (Cell - window.Y) * 0.6f;

    /// <summary>
    /// HasFlag wants all the bits it is given, so a combination must be present in full, and None
    /// is answered with true whatever the ornament.
    /// </summary>
    bool Has(Ornament wanted) => ornament.HasFlag(wanted);

    void Paint(Sheet sheet)
    {
        float size = Cells * Cell;
        if (walling == Walling.Smooth)
            sheet.Gradient(0, 0, size, size, wall, wall);
        else if (walling == Walling.Brick)
            sheet.Masonry(size, size, 9 * Cells, 22 * Cells, wall, joints: 1.12f);
        else
            sheet.Masonry(size, size, 3 * Cells, 6 * Cells, wall, joints: 0.88f);

        for (int storey = 0; storey < Cells; storey++)
        {
            if (Has(Ornament.FloorBands))
            {
                sheet.Rect(0, (storey + 1) * Cell - 0.1f, size, 0.1f, Shadow);
                sheet.Rect(0, storey * Cell, size, 0.22f, Trim);
            }
            // Each bay has dice of its own, numbered along the storeys: with 4 cells, storey 2 and
            // bay 3 roll from seed + 11. An extra roll in one bay therefore doesn't change the
            // sequence of another.
            for (int bay = 0; bay < Cells; bay++)
                PaintBay(sheet.From((bay + 0.5f) * Cell, storey * Cell), bay, new Dice(seed + storey * Cells + bay));
            if (Has(Ornament.FireEscape))
                PaintFireEscape(sheet.From(2 * Cell, storey * Cell));
        }
        // There is one pier more than there are bays. The first and last stand on the tile's two
        // edges, half outside it, and make a whole pier where tiles meet. They come after the
        // storeys so as to run unbroken over bands and sills.
        for (int pier = 0; pier <= Cells && Has(Ornament.Piers); pier++)
        {
            // Kept no wider than the gap between two windows, or the pier would cover their edges.
            float width = MathF.Min(0.6f, Cell - window.X);
            sheet.Rect(pier * Cell - width / 2, -1, width + 0.1f, size + 2, Shadow);
            sheet.Rect(pier * Cell - width / 2, -1, width, size + 2, Trim);
        }
    }

    void PaintBay(Sheet sheet, int bay, Dice dice)
    {
        (float left, float sill, float head) = (-window.X / 2, SillHeight, SillHeight + window.Y);
        if (Has(Ornament.Spandrels))
            sheet.Glassy.Rect(left, -0.05f, window.X, Cell + 0.05f, glass.LerpTo(wall, 0.55f).Shaded(0.8f));
        if (Has(Ornament.Arches))
        {
            // The window, painted later, hides the middle of this block up to its head, so what
            // shows is the rounded top 0.35 and a strip of 0.16 on either side.
            sheet.Rect(left - 0.16f, head - 0.6f, window.X + 0.32f, 0.95f, Trim, cornerRadius: 0.45f);
            sheet.Rect(-0.13f, head, 0.26f, 0.45f, Trim.Shaded(1.08f));
        }
        else if (Has(Ornament.Sills))
        {
            sheet.Rect(left - 0.14f, head, window.X + 0.28f, 0.26f, Trim);
        }
        if (Has(Ornament.Sills))
        {
            sheet.Gradient(left - 0.1f, sill - 0.5f, window.X + 0.2f, 0.4f, Shadow.WithAlpha(0), Shadow);
            sheet.Rect(left - 0.18f, sill - 0.16f, window.X + 0.36f, 0.16f, Trim);
        }
        if (Has(Ornament.Shutters))
        {
            // One board serves for both shutters: it is 1.04 wider than the window, so 0.52 shows
            // on either side once the window covers its middle.
            sheet.Rect(left - 0.52f, sill, window.X + 1.04f, window.Y, Colour.Hex(0x3D6F73));
            for (float slat = sill + 0.15f; slat < head; slat += 0.2f)
                sheet.Rect(left - 0.45f, slat, window.X + 0.9f, 0.05f, Shadow);
        }
        PaintWindow(sheet.From(left, sill), dice);
        // Balconies go to odd bays, 1 and 3 of 4. Other bays may get a flower box, but only on
        // facades with Curtains.
        if (Has(Ornament.Balconies) && bay % 2 == 1)
            PaintRailing(sheet.From(0, sill - 0.25f), window.X + 1);
        else if (Has(Ornament.Curtains) && dice.Chance(0.2f))
            PaintFlowerBox(sheet.From(left, sill), dice);
    }

    void PaintWindow(Sheet sheet, Dice dice)
    {
        const float Bar = 0.08f;
        (float across, float up) = (window.X - 2 * Bar, window.Y - 2 * Bar);
        Colour light = dice.Chance(0.42f) ? dice.Pick(Lamps).Shaded(dice.Range(0.45f, 0.85f)) : Colour.Black;
        Colour pane = glass.Shaded(dice.Range(0.9f, 1.1f));
        sheet.Rect(0, 0, window.X, window.Y, frame);

        // Curtains and blinds go on dimmer, which glows with 70% of the lamp's light, so that they
        // stand out from a lit pane.
        Sheet inside = sheet.From(Bar, Bar).Glassy.LitBy(light), dimmer = inside.LitBy(light.Shaded(0.7f));
        inside.Gradient(0, 0, across, up, pane.Shaded(1.15f), pane.LerpTo(Colour.Hex(0xD8ECFA), 0.25f));
        sheet.From(Bar, Bar).Gradient(0, 0, across, up * 0.7f, Shadow.WithAlpha(0.3f), Shadow.WithAlpha(0));
        if (Has(Ornament.Curtains) && dice.Chance(0.45f))
        {
            Colour cloth = Colour.Hex(dice.Pick([0xEADFC8, 0xD9B48A, 0xC9D6DC])).LerpTo(pane, 0.25f);
            dimmer.Rect(0, 0, across * 0.22f, up, cloth);
            dimmer.Rect(across * 0.78f, 0, across * 0.22f, up, cloth);
        }
        else if (dice.Chance(0.3f))
        {
            // Without Curtains 30% of windows get a blind; with them it is 30% of the 55% left
            // without cloth, or 16.5%.
            float drawn = up * dice.Range(0.2f, 0.6f);
            dimmer.Rect(0, up - drawn, across, drawn, pane.LerpTo(Palette.OffWhite, 0.35f));
        }
        sheet.Line(across * 0.25f, up * 0.3f, across * 0.25f + 0.5f, up * 0.85f, 0.26f, Colour.White.WithAlpha(0.06f));
        sheet.Rect(Bar, window.Y - Bar - 0.16f, across, 0.16f, Shadow);
        sheet.Rect(Bar, Bar, 0.08f, up - 0.16f, Shadow);
        // Three panes take two bars, centred at 1/3 and 2/3 of the width; a single pane takes
        // none.
        for (int bar = 1; bar < panes; bar++)
            sheet.Rect(window.X * bar / panes - Bar / 2, 0, Bar, window.Y, frame);
        if (Has(Ornament.Sills))
            sheet.Rect(0, window.Y * 0.62f, window.X, Bar, frame);
    }

    void PaintFlowerBox(Sheet sheet, Dice dice)
    {
        for (float x = 0.15f; x < window.X; x += 0.2f)
        {
            sheet.Circle(x, 0.18f, 0.16f, Colour.Hex(0x4C8A3C));
            sheet.Circle(x, dice.Range(0.15f, 0.35f), 0.07f, Colour.Hex(dice.Pick([0xF0566A, 0xFFC84A])));
        }
        sheet.Rect(0, -0.12f, window.X, 0.24f, Colour.Hex(0x6B4630));
    }

    static void PaintFireEscape(Sheet sheet)
    {
        PaintRailing(sheet.From(0, 0.45f), 5.6f);
        sheet.Line(-0.9f, 0.5f, 0.7f, Cell, 0.1f, Iron);
        sheet.Line(-0.4f, 0.5f, 1.2f, Cell, 0.1f, Iron);
        // Nine treads, each as far along the stair as it is up it, so they start on the left rail
        // and reach 0.5 across to the right one.
        for (float step = 0.1f; step < 1; step += 0.11f)
            sheet.Rect(-0.9f + 1.6f * step, 0.5f + (Cell - 0.5f) * step, 0.5f, 0.06f, Iron);
    }

    static void PaintRailing(Sheet sheet, float width)
    {
        sheet.Gradient(-width / 2, -0.45f, width, 0.45f, Shadow.WithAlpha(0), Shadow.WithAlpha(0.4f));
        sheet.Rect(-width / 2, 0, width, 0.14f, Iron);
        sheet.Rect(-width / 2, 0.95f, width, 0.07f, Iron);
        // About four bars to a unit, with the step stretched so that the last ends at the rail's
        // end: a width of 5.6 gives 22 steps of 0.252, and so 23 bars.
        for (float x = -width / 2; x < width / 2; x += (width - 0.05f) / MathF.Round(width * 4))
            sheet.Rect(x, 0, 0.045f, 1, Iron);
    }
}
