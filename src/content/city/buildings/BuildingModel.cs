namespace Towerline.Content;

static class BuildingModel
{
    public static Fixture Of(CityBuilding building, CityBlock block)
    {
        Vector3 centre = building.Plot.Centre;
        Colour colour = Colour.Hex(0xB0654A).LerpTo(Colour.Hex(0x8FB4CC), new Dice(building.Seed).Fraction());
        var mesh = new MeshBuilder();
        foreach (Bounds box in building.Outline)
            mesh.Box(box.Moved(-centre), colour);
        Block[] outline = [.. building.Outline.Select(box => new Block(box.Centre - centre, box.Size))];
        return new Fixture("Building", centre)
        {
            Tag = Tags.Vines,
            Layer = Layers.FarBuilding,
            Mesh = mesh.Build(),
            Solids = [building.Plot.Between(0, building.Height).Moved(-centre)],
            Equip = placed => placed.Add(new MeshShape { Blocks = outline, Enabled = false }),
        };
    }
}
