namespace Towerline.Content;

/// <summary>The city of a plan, modelled once and then built into any number of worlds.</summary>
public sealed class City(CityPlan plan)
{
    public const string RootName = "City";

    static readonly Lazy<City> Shipped = new(() => new City(CityPlan.Shipped));

    readonly Fixture root = new(RootName)
    {
        Parts =
        [
            .. CityGround.Of(plan),
            .. plan.Blocks.SelectMany(block => block.Buildings.Select(building => BuildingModel.Of(building, block))),
            .. plan.Blocks.SelectMany(StreetFurniture.Of),
            .. Sea.Of(plan),
            .. Harbour.Fixtures(),
            .. Markers(plan),
        ],
    };

    public static SceneObject Build(World world) => Shipped.Value.BuildInto(world);

    public SceneObject BuildInto(World world)
    {
        SceneObject city = world.Create(RootName);
        foreach (Fixture part in root.Parts)
            part.Place(city);
        return city;
    }

    static Fixture[] Markers(CityPlan plan)
    {
        PlotEdge wall = plan.Buildings
            .Where(building => building is { Height: > 22 and < 38, Tiers.Count: 1, Plot.Width: > 25 })
            .First(building => plan.Blocks.Any(block => block.Buildings.Contains(building) && block.Ground.South == building.Plot.South))
            .Plot.Edges[0];
        return
        [
            new(Landmarks.Avenue, new Vector3(0, 0, CityPlan.HarbourStreet + 12)),
            new(Landmarks.TowerTop, plan.Tower.Plot.Centre + new Vector3(0, plan.Tower.Height, -5.5f), 180),
            new(Landmarks.Wall, wall.At(wall.Length / 2, 2, CityPlan.PavementHeight)),
        ];
    }
}
