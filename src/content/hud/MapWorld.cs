namespace Towerline.Content;

/// <summary>What the map cameras see: the city's plan as one flat mesh, far below the real streets.</summary>
public static class MapWorld
{
    public static readonly Colour Sea = Colour.Hex(0x14435C);

    /// <summary>
    /// SheetGap keeps overlapping sheets out of one plane: the roofs, at level 5, lie 2.5 above
    /// level 0.
    /// </summary>
    const float Depth = -200, SheetGap = 0.5f, TallBuilding = 150;

    static readonly Colour Street = Colour.Hex(0x8497AC), Pavement = Colour.Hex(0x1B2738), Shore = Colour.Hex(0x3C4E63);
    static readonly Colour Lawn = Colour.Hex(0x2F7357), Square = Colour.Hex(0x2B3A4D);
    static readonly Material Flat = new() { Lit = false, Fogged = false };
    static readonly Lazy<Mesh> ShippedPlan = new(() => Draw(CityPlan.Shipped));

    /// <summary>Returns the hero's stand-in, whose parent holds all that is marked on the maps.</summary>
    public static SceneObject Build(SceneObject hero)
    {
        SceneObject plan = hero.World.Create("Minimap_Plan", Vector3.Up * Depth);
        plan.Layer = Layers.Map;
        plan.Add(new Renderer { Mesh = ShippedPlan.Value, Material = Flat, CastsShadow = false });

        SceneObject standIn = hero.World.Create(HudNames.MinimapWorld).AddChild("Minimap_Player", hero.Position);
        return standIn.Add(new MinimapPlayer { playerController = hero }).Owner;
    }

    static Mesh Draw(CityPlan city)
    {
        List<(int Level, Plot Plot, Colour Colour)> sheets = [];
        // Only records the sheet. The faces are made after sorting, so the order of these calls
        // does not matter, but the level does.
        void Sheet(int level, Plot plot, Colour colour) => sheets.Add((level, plot, colour));

        // Larger than the land and underneath it, so only a lighter rim of sea shows round the
        // shore.
        Sheet(0, city.Land.Grown(7), Sea.Shaded(1.3f));
        Sheet(1, city.Land, Shore);
        Sheet(2, city.Streets, Street);
        foreach (CityBlock block in city.Blocks)
        {
            Sheet(3, block.Kerb, Pavement);
            if (block.District is District.Park or District.TowerSquare)
                Sheet(4, block.Ground, block.District == District.Park ? Lawn : Square);
            if (block.OpenLot is { } lot)
                Sheet(4, lot.Plot.Grown(-1), lot.Use == LotUse.Lawn ? Lawn : Square.Shaded(0.85f));
        }
        foreach (CityBuilding building in city.Buildings)
        {
            // Taller buildings get lighter roofs: a height of 75 is halfway and gives 1.1, a
            // height of 150 gives 1.35.
            float brightness = Maths.Lerp(0.85f, 1.35f, building.Height / TallBuilding);
            // Drawn a little smaller than its plot, so that roofs standing side by side still read
            // as separate buildings.
            Sheet(5, building.Plot.Grown(-0.9f), RoofOf(building.District).Shaded(brightness));
        }

        // Topmost first, so that each pixel is shaded only once.
        var mesh = new MeshBuilder();
        foreach ((int level, Plot plot, Colour colour) in sheets.OrderByDescending(sheet => sheet.Level))
            mesh.Face(colour, plot.Corners(level * SheetGap));
        return mesh.Build();
    }

    static Colour RoofOf(District district) => Colour.Hex(district switch
    {
        District.Downtown => 0x456190,
        District.BrickQuarter => 0x6B4F52,
        District.Docks => 0x5C5C4E,
        District.TowerSquare => 0x127A74,
        _ => 0x41546C,
    });
}
