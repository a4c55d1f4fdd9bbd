namespace Towerline.Content;

/// <summary>The water round the island, its floor, and the barrier that stands in it.</summary>
static class Sea
{
    // Further than any camera sees from the barrier.
    const float Horizon = 600;
    const float BarrierThickness = 30, BarrierHeight = 700;

    public static IEnumerable<Fixture> Of(CityPlan plan)
    {
        Plot reach = plan.Limits.Grown(BarrierThickness);
        Bounds water = reach.Between(CityPlan.SeaFloor, CityPlan.WaterLevel);
        yield return new Fixture("Water", water.Centre)
        {
            Layer = Layers.Water,
            Equip = placed => placed.Add(new BoxShape { Size = water.Size, IsTrigger = true }),
        };
        yield return new Fixture("Sea floor")
        {
            Solids = [.. reach.Without(plan.Land).SelectMany(strip => strip.Tiles(150))
                .Select(tile => tile.Between(CityPlan.SeaFloor - 10, CityPlan.SeaFloor))],
        };
        // No cast sees it, so it cannot be clung to and does not push the camera about.
        yield return new Fixture("Barrier")
        {
            Tag = Tags.Barrier,
            Layer = Layers.Ignored,
            Solids = [.. reach.Without(plan.Limits).Select(wall => wall.Between(CityPlan.SeaFloor - 10, BarrierHeight))],
        };
        foreach (Plot strip in plan.Limits.Grown(Horizon).Without(plan.Land))
        {
            yield return new Fixture("Sea")
            {
                Mesh = new MeshBuilder().Floor(strip, CityPlan.WaterLevel, Colour.Hex(0x2A7FA0), 24).Build(),
                CastsShadow = false,
            };
        }
    }
}
