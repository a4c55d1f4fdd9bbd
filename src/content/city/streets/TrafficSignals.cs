namespace Towerline.Content;

/// <summary>Signals whose lights change: each lens shows one spot of a timetable that slides past under it.</summary>
static class TrafficSignals
{
    const float CycleSeconds = 24;
    const int Ticks = 256;

    static readonly Colour Iron = StreetProps.Iron;
    static readonly Vector3 Head = new(3.2f, 5.1f, 0);

    // From the lowest lens up: its colour, and the part of the cycle for which it is lit.
    static readonly (int Colour, float From, float To)[] Lenses =
        [(0x4CFF9A, 0, 0.38f), (0xFFC030, 0.38f, 0.47f), (0xFF4A3A, 0.47f, 1)];

    static readonly Material Timetable =
        new() { Texture = Painter.Texture("Signal timetable", Ticks, 4, Paint), Lit = false };

    /// <summary>
    /// One for each of two crossing streets, for traffic that comes towards its face. The arm reaches to its right,
    /// over the lane.
    /// </summary>
    public static readonly Fixture[] Pair = [Signal(phase: 0.5f), Signal(phase: 0)];

    static Fixture Signal(float phase)
    {
        Fixture post = StreetProps.Prop("Signal", new(0.2f, 5.6f, 0.2f), mesh => mesh
            .Lathe(default, 5, Iron, new(0.11f, 0), new(0.08f, 5.7f))
            .Beam(Vector3.Up * 5.5f, Head + Vector3.Up * 0.4f, 0.1f, Iron)
            .Box(Head, new Vector3(0.44f, 1.2f, 0.3f), Palette.Amber.Shaded(0.9f))
            .Box(Head + Vector3.Forward * 0.03f, new Vector3(0.34f, 1.08f, 0.28f), Palette.Ink, bottom: false)
            .Box(new Vector3(0.6f, 3.4f, 0), new Vector3(1, 0.26f, 0.04f), Colour.Hex(0x1F7A5A)));
        var lenses = new MeshBuilder();
        for (int lens = 0; lens < Lenses.Length; lens++)
        {
            lenses.PlainUv = new Vector2(phase, (lens + 0.5f) / 4);
            lenses.At(Head + new Vector3(0, (lens - 1) * 0.34f, 0.18f), new Vector3(90, 0, 0),
                mesh => mesh.Ring(default, 0, 0.15f, Colour.White, sides: 6));
        }
        var lights = new Fixture("Lights")
        {
            Mesh = lenses.Build(),
            Material = Timetable,
            HiddenBeyond = 110,
            CastsShadow = false,
            Equip =
                placed => placed.Add(new ScrollTexture { scrollSpeed = 1 / CycleSeconds, scrollVertically = false }),
        };
        return post with { HiddenBeyond = 130, Parts = [lights] };
    }

    static void Paint(Painter painter)
    {
        foreach ((int row, (int colour, float from, float to)) in Lenses.Index())
        {
            painter.Rect(0, row, Ticks, 1, Colour.Hex(colour).Shaded(0.2f))
                .Rect(from * Ticks, row, (to - from) * Ticks, 1, Colour.Hex(colour));
        }
    }
}
