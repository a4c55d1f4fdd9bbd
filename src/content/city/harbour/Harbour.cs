namespace Towerline.Content;

/// <summary>The quay on the south shore, with everything on it that is there to be climbed, ridden or slid down.</summary>
static class Harbour
{
    const float Deck = CityPlan.PavementHeight, Edge = CityPlan.QuayEdge;

    static readonly Colour Concrete = Colour.Hex(0xC9C3B6);

    public static IEnumerable<Fixture> Fixtures() =>
    [
        .. Silos(), .. LoadingStage(), .. Shore(),
        Ladders.Up(new Vector3(28, -4, Edge), 4 + Deck, 0),
        new(Landmarks.Water, new Vector3(24, Deck, Edge + 2), 180),
        Solid("Containers", new Plot(50, -430, 74, -427.5f).Between(Deck, Deck + 2.6f)),
        new(Landmarks.Ledge, new Vector3(60, Deck, -425.5f), 180),
        new("Trolley", new Vector3(-130, Deck, -450))
        {
            Tag = Tags.Platform,
            Mesh = new MeshBuilder().Box(Plot.Around(default, 6, 4).Between(0, 0.28f), Palette.Amber).Build(),
            Solids = [Plot.Around(default, 6, 4).Between(0, 0.28f)],
            Parts = [new(Landmarks.Platform, Vector3.Up * 0.28f, 270)],
        },
    ];

    static Fixture Solid(string name, params Bounds[] boxes)
    {
        var mesh = new MeshBuilder();
        foreach (Bounds box in boxes)
            mesh.Box(box, Concrete);
        return new Fixture(name) { Mesh = mesh.Build(), Solids = boxes };
    }

    static Fixture[] Silos() =>
    [
        Solid("Silos", new Plot(-58, -446, -50, -424).Between(0, 25), new Plot(-71, -446, -63, -424).Between(0, 25)),
        new(Landmarks.WallJump, new Vector3(-60, Deck, -435), 90),
    ];

    static Fixture[] LoadingStage()
    {
        const float Height = 9;
        var stage = new Plot(-98, -424, -88, -414);
        return
        [
            Solid("Loading stage", stage.Between(0, Height)),
            Ladders.Up(new Vector3(stage.East, Deck, -419), Height - Deck, 270),
            Slope("Ramp", new Vector3(-93, Height, stage.South), 35, Height, 8),
            new(Landmarks.Ladder, new Vector3(stage.East + 2.1f, Deck, -419), 270),
            new(Landmarks.Ramp, new Vector3(-93, Height, stage.South + 2), 180),
        ];
    }

    static Fixture[] Shore() =>
    [
        Slope("Slipway", new Vector3(-175, Deck, Edge), 10, 5, 16),
        Solid("Water steps", [.. Enumerable.Range(1, 16).Select(step =>
            new Plot(-18, Edge - step * 0.9f, 18, Edge - (step - 1) * 0.9f).Between(CityPlan.SeaFloor, Deck - step * 0.22f))]),
    ];

    /// <summary>A slope that falls to the south from the middle of its upper edge.</summary>
    static Fixture Slope(string name, Vector3 top, float degrees, float fall, float width)
    {
        const float Thickness = 10;
        var size = new Vector3(width, Thickness, fall / Maths.Sin(degrees));
        var centre = new Vector3(0, -Thickness / 2, size.Z / 2);
        return new Fixture(name, top, 180)
        {
            Mesh = new MeshBuilder().Box(centre, size, Concrete).Build(),
            Equip = placed =>
            {
                placed.LocalAngles = new Vector3(degrees, 180, 0);
                placed.Add(new BoxShape { Centre = centre, Size = size });
            },
        };
    }
}
