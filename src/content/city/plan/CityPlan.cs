namespace Towerline.Content;

/// <summary>
/// Where everything in the city is. It is an island with a grid of streets: the avenue runs north along x = 0, from
/// the harbour on the south shore through downtown to the tower.
/// </summary>
public sealed partial class CityPlan
{
    public const float PavementHeight = 0.15f, PavementWidth = 5, LaneWidth = 4;
    public const float WaterLevel = -1.6f, SeaFloor = -12;

    /// <summary>The centre line of the southernmost street, and the water's edge south of it.</summary>
    public const float HarbourStreet = -400, QuayEdge = -465;

    const int Seed = 1907;
    const float BlockPitch = 80, PromenadeWidth = 14, SwimmingRoom = 55;

    // From a street's centre line to the house fronts.
    const float StreetReach = 10, AvenueReach = 13;

    // Columns count from the avenue, the first east of it being 0, and rows from the harbour.
    static readonly Cells ParkCells = new(-4, 4, 2, 2), TowerCells = new(-1, 9, 2, 1), StartCell = new(0, 6);
    static readonly Cells[] OpenCorners =
    [
        new(-5, 0), new(-2, 0), new(3, 0), new(1, 1), new(-4, 2), new(4, 2), new(-2, 3), new(2, 3),
        new(1, 5), new(4, 5), new(-2, 6), new(2, 7), new(-5, 7), new(-3, 8), new(4, 9), new(-4, 10), new(1, 10),
    ];

    public static CityPlan Shipped { get; } = new();

    /// <param name="spread">2 makes the island twice as wide and twice as long, with four times the buildings.</param>
    public CityPlan(int spread = 1)
    {
        var dice = new Dice(Seed);
        var all = new Cells(-5 * spread, 0, 10 * spread, 11 * spread);
        Blocks = [.. all.Each().Select(Merged).Distinct().Select(cells => LayOut(cells, dice))];
        Buildings = [.. Blocks.SelectMany(block => block.Buildings), .. Sheds];
        Roads = [.. RoadsOf(all).Where(road => !Blocks.Any(block => block.Ground.Contains(road.Centre)))];
        Streets = CellOf(all).Grown(StreetReach - PavementWidth);
        Land = Streets.Grown(PromenadeWidth) with { South = QuayEdge };

        Park = Blocks.Single(block => block.District == District.Park);
        TowerSquare = Blocks.Single(block => block.District == District.TowerSquare);
        CityBlock startBlock = Blocks.Single(block => block.Cell == CellOf(StartCell));
        StartPlaza = startBlock.OpenLot!;
        MissionSpots =
            [.. Blocks.Select(block => block.OpenLot).OfType<OpenLot>().Except([StartPlaza]), .. OtherSpots()];

        Plot plaza = StartPlaza.Plot;
        HeroStart = new CityPlace(new Vector3(plaza.West - 3.2f, PavementHeight, plaza.South + 4), 0);
        PoliceContact = new CityPlace(new Vector3(plaza.West + 5, PavementHeight, plaza.South + 20), 215);
        HomeDoor = new CityPlace(new Vector3(plaza.Centre.X, PavementHeight, plaza.North), 180);
        OtherDoors = [DoorOn(new Cells(-1, 5), edge: 1), DoorOn(new Cells(0, 7), edge: 3)];
    }

    public IReadOnlyList<CityBlock> Blocks { get; }

    public IReadOnlyList<CityBuilding> Buildings { get; }

    /// <summary>The buildings that stand on the quay and in no block.</summary>
    public IReadOnlyList<CityBuilding> Sheds { get; } =
        [Shed(-345, 4), Shed(-290, 3), Shed(-140, 3), Shed(275, 3), Shed(330, 5), Shed(385, 4)];

    /// <summary>The roadway, from kerb to kerb, of every stretch of street between two junctions.</summary>
    public IReadOnlyList<Plot> Roads { get; }

    public CityBlock Park { get; }

    public CityBlock TowerSquare { get; }

    public CityBuilding Tower => TowerSquare.Buildings[0];

    /// <summary>The street grid, out to the far kerb of the street that rings it.</summary>
    public Plot Streets { get; }

    /// <summary>The island: the streets, the promenade round them and the quay. All else is sea.</summary>
    public Plot Land { get; }

    /// <summary>How far the hero can get: the barrier stands round this.</summary>
    public Plot Limits => Land.Grown(SwimmingRoom);

    public IReadOnlyList<OpenLot> MissionSpots { get; }

    /// <summary>The square on the avenue where the hero starts and lives. No mission takes place on it.</summary>
    public OpenLot StartPlaza { get; }

    public CityPlace HeroStart { get; }

    /// <summary>On the start plaza, with room for a car behind him.</summary>
    public CityPlace PoliceContact { get; }

    /// <summary>A door is the middle of its threshold, on the wall, and faces out.</summary>
    public CityPlace HomeDoor { get; }

    public IReadOnlyList<CityPlace> OtherDoors { get; }

    static float StreetX(int column) => column * BlockPitch + Math.Sign(column) * (AvenueReach - StreetReach);

    static float StreetZ(int row) => HarbourStreet + row * BlockPitch;

    static Plot CellOf(Cells cells) => new(
        StreetX(cells.Column), StreetZ(cells.Row), StreetX(cells.Column + cells.Columns),
        StreetZ(cells.Row + cells.Rows));

    static Plot GroundOf(Cells cells)
    {
        static float Reach(float x) => x == 0 ? AvenueReach : StreetReach;
        Plot cell = CellOf(cells);
        return cell.Grown(-StreetReach) with
        {
            West = cell.West + Reach(cell.West),
            East = cell.East - Reach(cell.East),
        };
    }

    static Cells Merged(Cells cell) =>
        ParkCells.Each().Contains(cell) ? ParkCells : TowerCells.Each().Contains(cell) ? TowerCells : cell;

    static IEnumerable<Plot> RoadsOf(Cells all)
    {
        foreach (Cells cell in (all with { Columns = all.Columns + 1, Rows = all.Rows + 1 }).Each())
        {
            (Plot kerb, Plot lines) = (GroundOf(cell).Grown(PavementWidth), CellOf(cell));
            if (cell.Row < all.Row + all.Rows)
                yield return kerb with { West = 2 * lines.West - kerb.West, East = kerb.West };
            if (cell.Column < all.Column + all.Columns)
                yield return kerb with { South = 2 * lines.South - kerb.South, North = kerb.South };
        }
    }

    CityPlace DoorOn(Cells cell, int edge)
    {
        PlotEdge side = GroundOf(cell).Edges[edge];
        PlotEdge front = Buildings.First(building =>
            building.Plot.Contains(side.At(side.Length - 1, -1))).Plot.Edges[edge];
        return new CityPlace(front.At(front.Length / 2, 0, PavementHeight), front.Outwards.Heading);
    }

    IEnumerable<OpenLot> OtherSpots()
    {
        static OpenLot Spot(LotUse use, Vector3 centre) => new(use, Plot.Around(centre, 30, 30));
        return
        [
            Spot(LotUse.Lawn, Park.Ground.Centre + new Vector3(-36, 0, -36)),
            Spot(LotUse.Lawn, Park.Ground.Centre + new Vector3(36, 0, 36)),
            Spot(LotUse.Plaza, TowerSquare.Ground.Centre + Vector3.Left * 50),
            Spot(LotUse.Plaza, TowerSquare.Ground.Centre + Vector3.Right * 50),
            Spot(LotUse.Quay, new Vector3(0, 0, -436)),
            Spot(LotUse.Quay, new Vector3(185, 0, -424)),
            Spot(LotUse.Quay, new Vector3(-230, 0, -436)),
        ];
    }

    readonly record struct Cells(int Column, int Row, int Columns = 1, int Rows = 1)
    {
        public IEnumerable<Cells> Each()
        {
            for (int row = Row; row < Row + Rows; row++)
                for (int column = Column; column < Column + Columns; column++)
                    yield return new Cells(column, row);
        }
    }
}
