/*
 * Models three kinds of vessel out of a Structure, which gathers the visible mesh and the
 * collision boxes side by side. Each vessel starts with Hull, which returns the Structure; Cabin
 * and direct calls then add to it, and Build turns it into a Fixture. Pieces added through Look
 * can be seen but not touched. The deck height given to Hull has to match the height at which the
 * lowest cabins stand.
 */
namespace Towerline.Content;

/// <summary>Vessels, each with its bow to the west and its origin on the waterline.</summary>
static class Ships
{
    static readonly Colour Glass = Colour.Hex(0x2C4660), Red = Colour.Hex(0xC8443A), Planks = Colour.Hex(0xB98E62);

    public static Fixture Freighter(Colour paint, Dice dice)
    {
        const float Deck = 6.5f;
        Structure ship = Hull(110, 19, Deck, paint, Colour.Hex(0x6F8F82));
        // Storeys stack 2.8 apart, so the roof is at Deck + 14, where the mast below has its foot.
        // The top one is wider, nearly the full beam.
        for (int storey = 0; storey < 5; storey++)
            Cabin(ship, new Vector3(43, Deck + storey * 2.8f, 0), new Vector3(11, 2.8f, storey == 4 ? 18 : 14));
        ship.Solid(new Vector3(51, Deck + 8, 0), new Vector3(3.6f, 16, 4.4f), Red);
        // The cap is 0.1 wider than the funnel and overlaps its top, so that no two faces lie in
        // one plane.
        ship.Look.Box(new Vector3(51, Deck + 16.5f, 0), new Vector3(3.7f, 1.2f, 4.5f), Palette.Ink)
            .Lathe(new Vector3(42, Deck + 14, 0), 5, Palette.OffWhite, new(0.3f, 0), new(0, 8))
            .Lathe(new Vector3(-46, Deck, 0), 5, Palette.OffWhite, new(0.35f, 0), new(0, 11));
        return ship.Build("Freighter") with
        {
            Parts =
                [.. new[] { -24, -3, 18 }.Select(x => Containers.Stacks(3, 6, 3, dice).At(new Vector3(x, Deck, 0)))],
        };
    }

    public static Fixture Tug(Colour paint)
    {
        Structure ship = Hull(16, 5.5f, 1.3f, paint, Planks);
        Cabin(ship, new Vector3(0, 1.3f, 0), new Vector3(6, 2.2f, 3.4f));
        Cabin(ship, new Vector3(-1, 3.5f, 0), new Vector3(3, 2, 2.8f));
        ship.Look.Rod(new Vector3(2, 3.5f, 0), new Vector3(2.3f, 6.4f, 0), 0.55f, Palette.Amber);
        return ship.Build("Tug");
    }

    public static Fixture Yacht(Colour paint)
    {
        Structure ship = Hull(10, 3.2f, 0.9f, paint, Planks);
        Cabin(ship, new Vector3(0.8f, 0.9f, 0), new Vector3(3.2f, 0.8f, 1.9f));
        ship.Look.Rod(new Vector3(-1, 0.9f, 0), new Vector3(-1, 12.5f, 0), 0.08f, Palette.OffWhite, sides: 5);
        foreach (float corner in new[] { 4, -4.6f })
        {
            Vector3 top = new(-1, 12, 0), foot = new(-1, 2.3f, 0), tip = new(corner, 2.2f, 0.5f);
            Colour cloth = corner > 0 ? Colour.White : Palette.Amber;
            // The same triangle is added in both windings, so that the sail shows from either
            // side.
            ship.Look.Face(cloth, top, foot, tip).Face(cloth, top, tip, foot);
        }
        return ship.Build("Yacht");
    }

    static void Cabin(Structure ship, Vector3 foot, Vector3 size)
    {
        ship.Solid(foot + Vector3.Up * size.Y / 2, size, Palette.OffWhite);
        // Panes are 1 wide and 1.4 apart, centred on the wall: a side of 11 leaves 1.2 over, so
        // they start at 0.8 and the seventh ends at 10.2. They sit 0.04 proud of the wall to avoid
        // flicker.
        foreach (PlotEdge edge in Plot.Around(foot, size.X, size.Z).Edges)
            for (float along = edge.Length % 1.4f / 2 + 0.2f; along < edge.Length - 1; along += 1.4f)
                ship.Look.Quad(edge.At(along, 0.04f, foot.Y + size.Y * 0.45f), edge.Along,
                    Vector3.Up * size.Y * 0.33f, Glass, default, default);
    }

    static Structure Hull(float length, float beam, float deck, Colour paint, Colour decking)
    {
        // Half of the outline from bow to stern, as fractions of the half length and the half beam.
        Vector2[] side = [new(-1, 0), new(-0.86f, 0.6f), new(-0.62f, 1), new(0.9f, 1), new(1, 0.75f)];
        // The bow point is skipped in the mirrored half, or it would occur twice; 5 + 4 points
        // make the ring.
        Vector2[] outline = [.. side, .. side.Skip(1).Reverse().Select(point => point with { Y = -point.Y })];
        Vector3[] Level(float height, float fullness) =>
            [.. outline.Select(point =>
                new Vector3(point.X * length / 2 * fullness, height, point.Y * beam / 2 * fullness))];

        var ship = new Structure();
        Vector3[][] levels = [Level(-deck * 0.6f, 0.86f), Level(deck * 0.18f, 0.95f), Level(deck * 0.85f, 1),
            Level(deck, 1)];
        // Each band spans two neighbouring levels, so three colours need four levels. Add one with
        // the other.
        foreach ((int band, Colour colour) in new[] { Red, paint, Palette.OffWhite }.Index())
        {
            for (int i = 0; i < outline.Length; i++)
            {
                int next = (i + 1) % outline.Length;
                ship.Look.Face(colour, levels[band][next], levels[band + 1][next],
                    levels[band + 1][i], levels[band][i]);
            }
        }
        // The bottom is reversed so that it faces down, as the deck faces up.
        ship.Look.Face(decking, levels[^1]).Face(Red, [.. Enumerable.Reverse(levels[0])]);
        // Two boxes stand in for the hull, the narrower at the bow. They reach from -0.6 to 1
        // times the deck height, like the levels above.
        return ship.Unseen(new Vector3(length * 0.085f, deck * 0.2f, 0), new Vector3(length * 0.82f, deck * 1.6f, beam))
            .Unseen(new Vector3(length * -0.38f, deck * 0.2f, 0),
                new Vector3(length * 0.14f, deck * 1.6f, beam * 0.6f));
    }
}
