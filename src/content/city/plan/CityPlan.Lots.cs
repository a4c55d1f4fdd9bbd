/*
 * Decides what stands on each block. LayOut takes one set of cells, names its district, cuts the
 * ground into quarters, leaves one open where the plan asks for it, and passes the rest through
 * Lots to PlanBuilding. The constructor hands the same dice to every block in turn, so an added,
 * dropped or reordered draw changes everything planned after it. Shed and PlanTower draw nothing.
 */
namespace Towerline.Content;

public sealed partial class CityPlan
{
    // Deep enough to stand on, and to leave a gap worth the name beside a neighbour's wall.
    const float Setback = 3;
    const float OpenLotWidth = 32;

    static readonly Vector3 DowntownCentre = new(0, 0, 190);

    static CityBlock LayOut(Cells cells, Dice dice)
    {
        Plot ground = GroundOf(cells);
        var block = new CityBlock(DistrictOf(cells), CellOf(cells), ground);
        if (block.District == District.Park)
            return block;
        if (block.District == District.TowerSquare)
            return block with { Buildings = [PlanTower(ground.Centre)] };

        int openIndex = Array.IndexOf(OpenCorners, cells);
        // Numbers follow the order of Quarters, and -1 means that no corner is open. The cell at
        // index 2 of OpenCorners, for one, opens its north-west.
        int openCorner = cells == StartCell ? 0 : openIndex < 0 ? -1 : openIndex % 4;
        Plot[] quarters = Quarters(ground, openCorner, dice);
        var buildings = new List<CityBuilding>();
        // The query is lazy: a quarter is split only after the buildings of the quarter before it
        // are planned. Turning it into an array first would reorder the draws and so alter the
        // city.
        foreach (Plot lot
            in quarters.Where((_, i) => i != openCorner).SelectMany(quarter => Lots(quarter, block, dice)))
            buildings.Add(PlanBuilding(lot, block.District, buildings, dice));

        LotUse use = cells == StartCell || block.District == District.Downtown ? LotUse.Plaza : (LotUse)(openIndex % 3);
        OpenLot? open = openCorner < 0 ? null : new OpenLot(use, quarters[openCorner]);
        return block with { Buildings = buildings, OpenLot = open };
    }

    static District DistrictOf(Cells cells)
    {
        float fromDowntown = Vector3.Distance(CellOf(cells).Centre, DowntownCentre);
        // The first match wins. Row 0 beside the avenue is therefore Midtown, and only the rest of
        // that row can be Docks.
        return cells == ParkCells ? District.Park
            : cells == TowerCells ? District.TowerSquare
            : fromDowntown < 195 ? District.Downtown
            : fromDowntown < 275 || cells.Column is -1 or 0 ? District.Midtown
            : cells.Row == 0 ? District.Docks
            : District.BrickQuarter;
    }

    /// <summary>South-west, south-east, north-west and north-east.</summary>
    static Plot[] Quarters(Plot ground, int openCorner, Dice dice)
    {
        float Cut(float from, float to, bool openAtStart) => openCorner < 0 ? (from + to) / 2 + dice.Range(-1, 2) * 3
            : openAtStart ? from + OpenLotWidth : to - OpenLotWidth;
        // Even corners lie to the west and the first two to the south, so corner 2 cuts at West +
        // 32 and North - 32. With no open corner both cuts draw from the dice, x first.
        float x = Cut(ground.West, ground.East, openCorner % 2 == 0);
        float z = Cut(ground.South, ground.North, openCorner < 2);
        return
        [
            ground with { East = x, North = z }, ground with { West = x, North = z },
            ground with { East = x, South = z }, ground with { West = x, South = z },
        ];
    }

    static Plot[] Lots(Plot quarter, CityBlock block, Dice dice)
    {
        float chanceOfTwo = block.District switch { District.BrickQuarter => 0.75f, District.Midtown => 0.3f, _ => 0 };
        // A quarter on the avenue stays whole and costs no draw.
        if (FacesAvenue(quarter) || !dice.Chance(chanceOfTwo))
            return [quarter];
        Vector3 middle = quarter.Centre;
        return dice.Chance(0.5f)
            ? [quarter with { East = middle.X }, quarter with { West = middle.X }]
            : [quarter with { North = middle.Z }, quarter with { South = middle.Z }];
    }

    /// <summary>
    /// Exact comparison works because GroundOf sets these edges from 0 and the cuts copy them
    /// unchanged.
    /// </summary>
    static bool FacesAvenue(Plot lot) => lot.West == AvenueReach || lot.East == -AvenueReach;

    static CityBuilding PlanBuilding(Plot lot, District district, List<CityBuilding> neighbours, Dice dice)
    {
        (int fewest, int most, int mostTiers) = district switch
        {
            District.Downtown => (11, 22, 4),
            District.Midtown => (8, 16, 3),
            District.BrickQuarter => (4, 11, 2),
            _ => (3, 7, 1),
        };
        // The avenue's walls are sheer to above swinging height.
        int storeys = FacesAvenue(lot) ? dice.Range(13, Math.Max(most, 19)) : dice.Range(fewest, most);
        // Neighbours are the buildings already planned in this block. With 7 and 8 taken, a draw
        // of 7 becomes 9, so the count can pass the district's range.
        while (neighbours.Any(other =>
            other.Tiers[0].Storeys == storeys && other.Plot.Between(0, 1).Overlaps(lot.Between(0, 1))))
            storeys++;

        List<Tier> tiers = [new(lot, CityBuilding.ShopHeight, storeys)];
        int wanted = dice.Range(mostTiers - 2, mostTiers + 1);
        // Each tier loses 6 in width and depth and has to keep 11: a lot 30 square can go to 24,
        // 18 and 12, but no further. Max matters for low tiers, as 4 * 0.2 would round down to no
        // storey.
        while (tiers.Count < wanted && tiers[^1].Plot.Grown(-Setback) is { Width: >= 11, Depth: >= 11 } next)
            tiers.Add(new Tier(next, tiers[^1].Top, Math.Max(1, (int)(tiers[^1].Storeys * dice.Range(0.2f, 0.7f)))));
        return new CityBuilding(district, tiers, dice.Range(0, int.MaxValue));
    }

    /// <summary>
    /// The position doubles as the seed, so each shed keeps its look whatever the dice do.
    /// </summary>
    static CityBuilding Shed(float x, int storeys) =>
        new(District.Docks, [new Tier(Plot.Around(new Vector3(x, 0, -425), 39, 28), CityBuilding.ShopHeight,
            storeys)], (int)x);

    static CityBuilding PlanTower(Vector3 centre)
    {
        var tiers = new List<Tier>();
        // Each tier rests on the cornice of the last. The 76 storeys, five cornices and shop floor
        // come to 258.4 + 4.5 + 4.6 = 267.5.
        foreach ((float width, int storeys) in new[] { (48f, 7), (38, 26), (30, 20), (22, 14), (15, 9) })
            tiers.Add(new Tier(Plot.Around(centre, width, width),
                tiers.Count == 0 ? CityBuilding.ShopHeight : tiers[^1].Top, storeys));
        return new CityBuilding(District.TowerSquare, tiers, Seed);
    }
}
