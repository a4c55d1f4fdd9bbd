/*
 * Furnishes the top of a building by dividing it into square cells, shuffling these and giving one
 * piece to each. Every piece is a method that takes the middle of its foot on the roof and adds
 * shapes to the two meshes. Those that should be solid also add a block to solids, which Furnish
 * returns. Nothing empties that list, so each building needs a Rooftop of its own.
 */
namespace Towerline.Content;

/// <summary>
/// Puts stair huts, tanks, vents and the like on a roof, well clear of the edges that the hero climbs over.
/// </summary>
/// <param name="large">Gets what shows from afar.</param>
/// <param name="small">Gets the rest.</param>
sealed class Rooftop(MeshBuilder large, MeshBuilder small, Dice dice)
{
    /// <summary>
    /// The widest pieces span 4.6, so neighbours in cells of 5.5 stay apart.
    /// </summary>
    const float EdgeRoom = 2.6f, Cell = 5.5f;

    static readonly Colour Metal = Colour.Hex(0xC3C9CE), Dark = Colour.Hex(0x39404A), Timber = Colour.Hex(0x9A6A44);

    readonly List<Block> solids = [];

    /// <returns>What is solid of it.</returns>
    public Block[] Furnish(CityBuilding building, Colour walls)
    {
        bool hasTanks = building.District != District.Downtown;
        // In order of importance, since Zip stops at the shorter list: a roof with two cells gets
        // only the hut and the tank or mast, and cells beyond the sixth stay empty.
        Action<Vector3>[] pieces =
            [at => Hut(at, walls), hasTanks ? Tank : Mast, Chiller,
                dice.Pick<Action<Vector3>>([Skylight, Garden, SolarPanels]), Vents, Chiller];
        Plot room = building.Tiers[^1].Plot.Grown(-EdgeRoom);
        // Cuts the room down to whole cells about the same centre: a width of 12.4 holds two, and
        // becomes 10.99.
        Plot cells = Plot.Around(room.Centre, MathF.Floor(room.Width / Cell) * Cell - 0.01f,
            MathF.Floor(room.Depth / Cell) * Cell - 0.01f);
        // The cells are shuffled and not the pieces, so places vary while the order of importance
        // holds.
        foreach ((Plot cell, Action<Vector3> piece) in cells.Tiles(Cell).OrderBy(_ => dice.Fraction()).Zip(pieces))
            piece(cell.Centre with { Y = building.Height });
        return [.. solids];
    }

    void Solid(MeshBuilder mesh, Vector3 foot, Vector3 size, Colour colour)
    {
        // A box is placed by its centre, hence the lift by half its height. The underside rests on
        // the roof and is left out.
        mesh.Box(foot + Vector3.Up * size.Y / 2, size, colour, bottom: false);
        solids.Add(new Block(foot + Vector3.Up * size.Y / 2, size));
    }

    void Hut(Vector3 at, Colour walls)
    {
        Solid(large, at, new Vector3(3.6f, 2.9f, 4), walls.Shaded(0.9f));
        small.Box(at + Vector3.Up * 2.85f, new Vector3(3.9f, 0.16f, 4.3f), Dark.Shaded(1.8f));
        // Each layer of the door is a little deeper than the last, 4.05, 4.1 and 4.2 against the
        // hut's 4, so it shows in front of the one before, on both ends of the hut.
        small.Box(at + new Vector3(0.6f, 1.1f, 0), new Vector3(1.3f, 2.2f, 4.05f), Dark, bottom: false)
            .Box(at + new Vector3(0.6f, 1.05f, 0), new Vector3(1.1f, 2.1f, 4.1f), Colour.Hex(0x2F6F73), bottom: false)
            .Box(at + new Vector3(0.6f, 1.05f, 0), new Vector3(0.9f, 0.07f, 4.2f), Metal, bottom: false)
            .Box(at + new Vector3(0, 1.9f, 0.4f), new Vector3(3.68f, 0.6f, 1.3f), Dark.Shaded(1.7f), bottom: false);
    }

    void Tank(Vector3 at)
    {
        large.Lathe(at, 8, Timber, new(0, 2), new(1.7f, 2), new(1.6f, 5))
            .Lathe(at, 8, Dark.Shaded(1.6f), new(1.85f, 4.9f), new(0, 6));
        large.Lathe(at, 4, Dark.Shaded(1.6f), new(0.45f, 0), new(0.45f, 2));
        for (int leg = 0; leg < 4; leg++)
        {
            Vector3 Post(int side, float height) =>
                at + Quaternion.FromYaw(45 + side * 90) * new Vector3(0, height, 1.5f);
            // The brace of the last leg runs to side 4, which is a full turn and so the first leg
            // again.
            small.Lathe(Post(leg, 0), 4, Dark, new(0.13f, 0), new(0.13f, 2))
                .Beam(Post(leg, 0.15f), Post(leg + 1, 1.9f), 0.07f, Dark.Shaded(1.6f));
        }
        // The barrel narrows from 1.7 to 1.6, and so do the hoops, to stay 0.05 outside it.
        small.Lathe(at, 8, Dark, new(1.73f, 2.6f), new(1.73f, 2.72f))
            .Lathe(at, 8, Dark, new(1.68f, 4.1f), new(1.68f, 4.22f));
        // One block stands for legs, barrel and lid together, narrower than the barrel's 3.4.
        solids.Add(new Block(at + Vector3.Up * 2.7f, new Vector3(2.7f, 5.4f, 2.7f)));
    }

    void Mast(Vector3 at)
    {
        float height = dice.Range(8f, 18);
        // Only this foot is solid; the pole above it adds no block.
        Solid(small, at, new Vector3(1.2f, 0.8f, 1.2f), Metal);
        large.Lathe(at, 4, Palette.OffWhite, new(0.3f, 0), new(0.16f, height * 0.7f))
            .Lathe(at, 4, Colour.Hex(0xD84A3A), new(0.16f, height * 0.7f), new(0, height));
    }

    void Chiller(Vector3 at)
    {
        Solid(large, at, new Vector3(3.6f, 1.4f, 2), Metal);
        small.Box(at + Vector3.Up * 0.7f, new Vector3(3.1f, 0.7f, 2.06f), Dark.Shaded(1.7f), bottom: false);
        foreach (float x in new[] { -0.85f, 0.85f })
            small.Lathe(at + Vector3.Right * x, 8, Dark, new(0.7f, 1.44f), new(0, 1.44f));
    }

    void Vents(Vector3 at)
    {
        foreach (float x in new[] { -1.2f, 0, 1.2f })
            small.Lathe(at + Vector3.Right * x, 5, Metal, new(0.18f, 0), new(0.18f, 0.6f), new(0.36f, 0.6f),
                new(0, 0.85f));
    }

    void Skylight(Vector3 at)
    {
        Solid(large, at, new Vector3(3, 0.25f, 4.6f), Metal);
        foreach (float z in new[] { -1.45f, 0, 1.45f })
            small.Box(at + new Vector3(0, 0.26f, z), new Vector3(2.6f, 0.06f, 1.25f), Colour.Hex(0x6FB2DC),
                bottom: false);
    }

    void SolarPanels(Vector3 at)
    {
        // Raised by 0.16 because the tilt lowers one edge by about 0.12 (0.6 times the sine of 12
        // degrees), which would otherwise sink into the roof.
        foreach (float z in new[] { -1.6f, 0, 1.6f })
            large.At(at + new Vector3(0, 0.16f, z), new Vector3(-12, 0, 0), panel =>
                panel.Box(default, new Vector3(4.6f, 0.08f, 1.2f), Colour.Hex(0x2A4A8A), bottom: false));
    }

    void Garden(Vector3 at)
    {
        Solid(large, at, new Vector3(4.6f, 0.25f, 4.6f), Colour.Hex(0x69A548));
        for (int i = 0; i < 3; i++)
            small.Clump(at + new Vector3(dice.Range(-1.5f, 1.5f), 0.6f, i * 1.4f - 1.4f), new Vector3(0.75f),
                Colour.Hex(0x4B9444), dice);
    }
}
