/*
 * Furnishes open lots and the tower's square with a ground surface and a ring of props. Of picks
 * the layout by the lot's use, while StartPlaza and RoundTower are fixed layouts of their own.
 * Most of them build on Paved for the ground and Rim for the furniture, and the painted lines and
 * rosettes lie a little above Top so that they show. CarPark and BallCourt are lazy and roll their
 * dice only as their fixtures are read.
 */
namespace Towerline.Content;

/// <summary>The unbuilt corners of blocks and the square round the tower. Their furniture keeps to the rim.</summary>
static class Squares
{
    const float Top = CityGround.Top, Paint = Top + CityMeshes.Lift, Tile = GroundMaterials.PavingTile;

    static readonly Colour Sand = Colour.Hex(0xDEC9A4), Clay = Colour.Hex(0xD9906C), Slate = Colour.Hex(0x7FB0AE);
    static readonly Colour Line = Palette.OffWhite;

    /// <summary>
    /// Plaza, Lawn and Quay share the last case: paving with one rosette, and a single kind of tree
    /// for the whole rim.
    /// </summary>
    public static IEnumerable<Fixture> Of(OpenLot lot, CityBlock block, Dice dice) => lot.Use switch
    {
        LotUse.CarPark => CarPark(lot.Plot, block, dice),
        LotUse.BallCourt => BallCourt(lot.Plot, dice),
        _ => [Paved(lot.Plot, lot.Plot), .. Rim(lot.Plot, dice.Pick([.. Trees.Green, Trees.Blossom, Trees.Golden]))],
    };

    /// <summary>Where the hero starts: a fountain, blossom, and café tables beside his door.</summary>
    public static IEnumerable<Fixture> StartPlaza(Plot plot)
    {
        // Places are measured from the south-west corner and do not scale with the plot. The
        // fountain at 16, 16 meets the rosette, which is at the plot's centre, only on a plot of
        // 32 by 32.
        Vector3 At(float east, float north) => new(plot.West + east, Top, plot.South + north);
        return
        [
            Paved(plot, plot), Fountain.At(At(16, 16)),
            .. new[] { At(8, 29), At(21.5f, 29), At(29, 28.5f), At(29, 3), At(20, 2.5f), At(11, 2.5f) }
                .Select(at => Trees.Blossom.At(at)),
            .. StreetProps.CafeTables.Select((table, i) => table.At(At(28.5f, 11 + i * 5), 90)),
            ParkedCars.Patrol.At(At(7.2f, 22.6f), 290),
            StreetProps.Bench.At(At(15.5f, 2.5f)), StreetProps.Planter.At(At(24.5f, 2.5f)),
            Lamps.Plain.At(At(25, 24), 225), Lamps.Plain.At(At(2, 29), 150),
        ];
    }

    public static IEnumerable<Fixture> RoundTower(CityBlock block)
    {
        // The wings are not paved apart; they only place a rosette and a rim 50 to either side of
        // the centre. Their fountains stand 23 from the wing's centre, 7 beyond its edge.
        Plot[] wings = [.. new[] { -50, 50 }.Select(x => Plot.Around(block.Ground.Centre + Vector3.Right * x, 32, 32))];
        return
        [
            Paved(block.Ground, wings), .. wings.SelectMany(wing => Rim(wing, Trees.Golden)),
            .. wings.SelectMany(
                wing => new[] { -23, 23 }.Select(z => Fountain.At(wing.Centre + new Vector3(0, Top, z)))),
        ];
    }

    /// <summary>A rosette set into the paving.</summary>
    public static MeshBuilder Rosette(MeshBuilder mesh, Vector3 centre) => mesh
        .Ring(centre with { Y = Paint }, 10.6f, 11.6f, Clay, Tile, sides: 32)
        .Ring(centre with { Y = Paint }, 6.6f, 7.2f, Slate, Tile, sides: 32)
        .Ring(centre with { Y = Paint }, 0, 5.6f, Clay.LerpTo(Sand, 0.4f), Tile, sides: 32);

    /// <summary>
    /// It sets no Solids, since the block's pavement slab in CityGround is already solid up to the
    /// same Top.
    /// </summary>
    public static Fixture Surface(MeshBuilder mesh, Material material) =>
        new("Ground") { Mesh = mesh.Build(), Material = material, CastsShadow = false };

    /// <summary>
    /// Only the centres of the rosette plots are used, not their sizes; a rosette reaches 11.6 from
    /// its centre.
    /// </summary>
    static Fixture Paved(Plot plot, params Plot[] rosettes)
    {
        MeshBuilder mesh = new MeshBuilder().Border(plot, plot.Grown(-1), Top, Clay, Clay, Tile)
            .Floor(plot.Grown(-1), Top, Sand, Tile);
        foreach (Plot rosette in rosettes)
            Rosette(mesh, rosette.Centre);
        return Surface(mesh, GroundMaterials.Paving);
    }

    /// <summary>
    /// An edge starts at a corner, so a tree at each start gives every corner exactly one. On a
    /// plot of 32 the ring lies 13.4 from the centre, outside the 12 that OpenLot keeps clear, and
    /// the planter stands at 26.8 - 5 = 21.8 along its edge.
    /// </summary>
    static IEnumerable<Fixture> Rim(Plot plot, Fixture tree) => plot.Grown(-2.6f).Edges.SelectMany(edge => new[]
    {
        tree.At(edge.At(0, 0, Top)),
        StreetProps.Bench.At(edge.At(5, 0, Top), edge.Outwards.Heading + 180),
        Lamps.Plain.At(edge.At(8, 0, Top), edge.Outwards.Heading + 180),
        StreetProps.Planter.At(edge.At(edge.Length - 5, 0, Top), edge.Outwards.Heading),
    });

    static IEnumerable<Fixture> CarPark(Plot plot, CityBlock block, Dice dice)
    {
        MeshBuilder mesh = new MeshBuilder()
            .Floor(plot, Top, CityGround.Tarmac.Shaded(1.15f), GroundMaterials.AsphaltTile);
        for (int bay = -4; bay <= 4; bay++)
            mesh.Floor(Plot.Around(plot.Centre + Vector3.Right * bay * 2.6f, 0.14f, 10), Paint, Line);
        mesh.Floor(Plot.Around(plot.Centre, 20.8f, 0.14f), Paint, Line);
        yield return Surface(mesh, GroundMaterials.Asphalt);

        // A point 1 outside an edge still lies on the block's ground only where the lot borders
        // the rest of the block, so cars stand along those edges and the others stay open. An edge
        // of 32 has places at 7, 13, 19 and 25.
        foreach (PlotEdge wall in plot.Edges.Where(edge => block.Ground.Contains(edge.At(edge.Length / 2, 1))))
            for (float along = 7; along < wall.Length - 5; along += 6)
                if (dice.Chance(0.75f))
                    yield return dice.Pick(ParkedCars.All).At(wall.At(along, -2.6f, Top), wall.Along.Heading);
    }

    static IEnumerable<Fixture> BallCourt(Plot plot, Dice dice)
    {
        Plot court = Plot.Around(plot.Centre, 15, 24);
        MeshBuilder mesh = new MeshBuilder()
            .Border(plot, court, Top, Colour.Hex(0x4FA89A), Colour.Hex(0x4FA89A), GroundMaterials.AsphaltTile)
            .Floor(court, Top, Colour.Hex(0xE8825A), GroundMaterials.AsphaltTile)
            .Border(court, court.Grown(-0.14f), Paint, Line, Line)
            .Floor(Plot.Around(plot.Centre, 15, 0.14f), Paint, Line)
            .Ring(plot.Centre with { Y = Paint }, 1.8f, 1.94f, Line);
        foreach (int end in new[] { -1, 1 })
        {
            // The key reaches from 6.4 to 12 and so ends on the court's end line. The hoop stands
            // 0.6 behind it, turned 180 at the north end and 0 at the south, to face the court.
            Plot key = Plot.Around(plot.Centre + Vector3.Forward * end * 9.2f, 4.8f, 5.6f);
            mesh.Border(key, key.Grown(-0.14f), Paint, Line, Line);
            yield return StreetProps.Hoop.At(plot.Centre + new Vector3(0, Top, end * 12.6f), 90 + 90 * end);
        }
        // This has to follow the loop, which adds the last lines to the mesh.
        yield return Surface(mesh, GroundMaterials.Asphalt);
        foreach (Fixture prop in Rim(plot, dice.Pick(Trees.Green)))
            yield return prop;
    }
}
