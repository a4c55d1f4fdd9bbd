/*
 * Turns a plan into an array of fixtures in the constructor, which does the heavy work, and then
 * only places them for each world. The street furniture, park, squares and harbour draw on one
 * seeded dice, so the order in which they are modelled decides what the city looks like. The ships
 * and the outskirts are kept apart from the array because BuildInto needs their placed objects, to
 * hand them to the volumes that switch or move them.
 */
namespace Towerline.Content;

/// <summary>The city of a plan, modelled once and then built into any number of worlds.</summary>
public sealed class City
{
    public const string RootName = "City";

    /// <summary>
    /// Lazy runs the constructor once even if two threads ask together, and the later one waits for
    /// the same city.
    /// </summary>
    static readonly Lazy<City> ShippedCity = new(() => new City(CityPlan.Shipped));

    readonly CityPlan plan;
    readonly Dice dice = new(5);
    readonly CityPlace[] doors;
    readonly Fixture[] fixtures;
    readonly Fixture shipping, outskirts = Outskirts.Tile();

    public City(CityPlan plan)
    {
        this.plan = plan;
        doors = [plan.HomeDoor, .. plan.OtherDoors];
        shipping = new Fixture("Shipping") { Parts = [.. Harbour.Shipping(dice)] };
        // The doors have to be set by now, as the buildings and the kerbs both read them. Groups
        // of buildings can be modelled in parallel because each building has dice of its own, from
        // its seed; AsOrdered keeps their places in the array. An entry that uses the shared dice
        // must stay out of the parallel part.
        fixtures =
        [
            .. CityGround.Of(plan),
            .. CityVolumes.InQuarters(RoadMarkings.Of(plan)),
            .. plan.Blocks.Select(block => block.Buildings).Append(plan.Sheds)
                .AsParallel().AsOrdered().SelectMany(group => BuildingModel.Of(group, doors)),
            .. plan.Blocks.SelectMany(block => Furnished(block.Cell, [.. KerbFurniture(block), .. OpenGround(block)])),
            .. Waterfront(),
            .. Sea.Of(plan),
            .. Harbour.Fixtures(dice),
            .. Markers(),
        ];
    }

    public static City Shipped => ShippedCity.Value;

    public CityPlan Plan => plan;

    public SceneObject BuildInto(World world)
    {
        SceneObject city = world.Create(RootName);
        foreach (Fixture fixture in fixtures)
            fixture.Place(city);
        SceneObject tile = outskirts.Place(city);
        // The tile must already be placed, since Follow adds its volumes to the tile's parent.
        Outskirts.Follow(tile, plan.Land);
        CityVolumes.AddMiddle(city, plan, shipping.Place(city), tile);
        return city;
    }

    /// <summary>
    /// Lamps are there to be swung round from afar; all else only needs to be solid while the hero is near.
    /// </summary>
    static IEnumerable<Fixture> Furnished(Plot area, IEnumerable<Fixture> furniture)
    {
        ILookup<bool, Fixture> isLamp = furniture.ToLookup(fixture => fixture.Tag == Tags.StreetProp);
        return [.. isLamp[true], Lamps.LightOf(isLamp[true]), CityVolumes.Patch(area, [.. isLamp[false]])];
    }

    /// <summary>Nothing stands between the hero's start and the tower, nor before a door that opens.</summary>
    IEnumerable<Fixture> KerbFurniture(CityBlock block)
    {
        // The strip is centred 16 ahead of the start and 44 long, so it runs from 6 behind the
        // hero to 38 ahead.
        Plot view = Plot.Around(plan.HeroStart.Position + Vector3.Forward * 16, 8, 44);
        return StreetFurniture.Of(block, dice).Where(fixture => !view.Contains(fixture.Position)
            && doors.All(door => Vector3.Distance(door.Position + door.Forward * 4, fixture.Position) > 2.5f));
    }

    IEnumerable<Fixture> OpenGround(CityBlock block) => block switch
    {
        { District: District.Park } => CityPark.Of(plan, dice),
        { District: District.TowerSquare } => Squares.RoundTower(block),
        { OpenLot: { } lot } => lot == plan.StartPlaza ? Squares.StartPlaza(lot.Plot) : Squares.Of(lot, block, dice),
        _ => [],
    };

    IEnumerable<Fixture> Waterfront()
    {
        const float Stretch = 160;
        // The first edge is the south one, which the harbour furnishes instead.
        PlotEdge[] shores = (plan.Land with { South = plan.Streets.South }).Edges;
        return Harbour.Furniture(plan.Land)
            .Concat(shores.Skip(1).SelectMany(shore => StreetFurniture.Promenade(shore, dice)))
            .GroupBy(fixture => Vector3.Round(fixture.Position.Flat / Stretch) * Stretch)
            .SelectMany(stretch => Furnished(Plot.Around(stretch.Key, Stretch, Stretch), stretch));
    }

    Fixture[] Markers()
    {
        // First throws if the plan has no such building: one tier, over 22 and under 38 high,
        // wider than 25, on the south side of its block.
        PlotEdge wall = plan.Blocks
            .SelectMany(block => block.Buildings.Where(building => building.Plot.South == block.Ground.South))
            .First(building => building is { Height: > 22 and < 38, Tiers.Count: 1, Plot.Width: > 25 })
            .Plot.Edges[0];
        Plot lookout = plan.Tower.Tiers[^1].Plot.Grown(-0.35f);
        return
        [
            new(Landmarks.Avenue, new Vector3(0, 0, CityPlan.HarbourStreet + 12)),
            new(Landmarks.TowerTop, new Vector3(lookout.East, plan.Tower.Height, lookout.South), 165),
            new(Landmarks.Wall, wall.At(wall.Length / 2, 2, CityPlan.PavementHeight)),
        ];
    }
}
