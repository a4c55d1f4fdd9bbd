namespace Towerline.Content;

/// <summary>What is walked on: the island's body, its roads and its pavements.</summary>
static class CityGround
{
    const float Top = CityPlan.PavementHeight;

    public static IEnumerable<Fixture> Of(CityPlan plan) =>
    [
        .. plan.Streets.Tiles(120).Select(tile => Slab("Road", tile, 0, Colour.Hex(0x4A4E58))),
        .. plan.Blocks.Select(block => Slab("Pavement", block.Kerb, Top, Colour.Hex(block.District == District.Park ? 0x6FA04E : 0xB8B2A6))),
        .. plan.Land.Without(plan.Streets).SelectMany(strip => strip.Tiles(120)).Select(tile => Slab("Quay", tile, Top, Colour.Hex(0xB8B2A6))),
    ];

    static Fixture Slab(string name, Plot plot, float top, Colour colour) => new(name)
    {
        Mesh = new MeshBuilder().Box(plot.Between(CityPlan.SeaFloor, top), colour).Build(),
        Solids = [plot.Between(CityPlan.SeaFloor, top)],
        CastsShadow = false,
    };
}
