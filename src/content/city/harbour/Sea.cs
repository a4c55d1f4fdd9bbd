/*
 * Builds the sea from a CityPlan as one list of fixtures. Of joins three passes: Volumes makes the
 * water trigger, the solid floor, the barrier and the buoys; Waters makes the bed and the two
 * moving surfaces; SeaWall faces the shore and hangs ladders on it. The floor that is stood on and
 * the bed that is seen are separate fixtures, so a change of depth or extent has to reach both.
 */
namespace Towerline.Content;

/// <summary>The water round the island, the wall that keeps it out, and the barrier that stands in it.</summary>
static class Sea
{
    // Further than any camera sees, be it from the barrier or from the tower.
    const float Horizon = 600;
    const float BarrierThickness = 30, BarrierHeight = 700, WaveTile = 28, LadderSpacing = 60;

    static readonly Colour Surface = Colour.Hex(0x2A93B4), Depths = Colour.Hex(0x14566E);

    /// <summary>
    /// Has to stand above Inshore, which copies it, since static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly Material Open = new()
    {
        Texture = Painter.Texture("Waves", 256, 256, painter => painter.Shade(pixel =>
        {
            // The periods match the sampling, 256 / 16 = 16 and 256 / 8 = 32, so that the texture
            // tiles without a seam.
            float swell = 0.65f * Noise.At(pixel / 16, 1, period: 16) + 0.35f * Noise.At(pixel / 8, 2, period: 32);
            // The last term draws bright lines where swell is within 1/16 of 0.5: at 0.5 the shade
            // is 0.82 + 0.04 + 0.1 = 0.96, at 0.6 only 0.868.
            return Colour.White.Shaded(0.82f + 0.08f * swell + 0.1f * Maths.Clamp01(1 - MathF.Abs(swell - 0.5f) * 16));
        })),
        Gloss = 0.7f,
        Ripple = 0.3f,
    };

    // Where the hero can swim it is clear enough to see him dive, and has a surface from below too.
    static readonly Material Inshore = Open with { Blending = Blending.Alpha, TwoSided = true };

    static readonly Fixture Buoy = new("Buoy")
    {
        Mesh = new MeshBuilder().Lathe(default, 7, Colour.Hex(0xE8503A), new(0, -0.6f), new(0.8f, -0.1f),
            new(0.75f, 0.35f), new(0.3f, 0.6f))
            .Lathe(default, 7, Palette.OffWhite, new(0.3f, 0.6f), new(0.2f, 1.5f))
            .Lathe(default, 7, Palette.Amber, new(0, 1.4f), new(0.4f, 1.5f), new(0, 2.2f)).Build(),
        HiddenBeyond = 170,
        CastsShadow = false,
    };

    public static IEnumerable<Fixture> Of(CityPlan plan) => [.. Volumes(plan), .. Waters(plan), .. SeaWall(plan)];

    static IEnumerable<Fixture> Volumes(CityPlan plan)
    {
        // Grown by the barrier's thickness, so that water and floor run on beneath it to its outer
        // face.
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
        Bounds[] walls =
            [.. reach.Without(plan.Limits).Select(wall => wall.Between(CityPlan.SeaFloor - 10, BarrierHeight))];
        yield return new Fixture("Barrier")
        {
            Tag = Tags.Barrier,
            Layer = Layers.Barrier,
            Solids = walls,

            // Hidden as the scene loads. Switch it on from the driver to see where the walls stand.
            Mesh = walls.Aggregate(new MeshBuilder(), (mesh, wall) => mesh.Box(wall, Palette.Amber)).Build(),
            CastsShadow = false,
            Equip = placed => placed.Add<MapPart>(),
        };
        // Stopping 12 short keeps the last buoy of an edge from crowding the corner: an edge of
        // 100 has them at 0, 24, 48 and 72.
        foreach (PlotEdge edge in plan.Limits.Grown(1).Edges)
            for (float along = 0; along < edge.Length - 12; along += 24)
                yield return Buoy.At(edge.At(along, 0, CityPlan.WaterLevel));
    }

    static IEnumerable<Fixture> Waters(CityPlan plan)
    {
        const float Level = CityPlan.WaterLevel;
        // The clear water ends inside the barrier's thickness, 10 past the limits, where the hero
        // cannot come. The bed's sides stand on that line and close the gap between floor and
        // surface.
        Plot clear = plan.Limits.Grown(10);
        MeshBuilder bed = new MeshBuilder().Border(clear, plan.Land, CityPlan.SeaFloor, Depths, Depths.Shaded(0.8f))
            .Sides(clear, CityPlan.SeaFloor, Level, Depths, Depths.LerpTo(Surface, 0.6f));
        yield return Squares.Surface(bed, new Material { TwoSided = true }) with { Name = "Sea bed" };
        // Both surfaces have the same colour where they meet, and this one thins towards the land.
        yield return Waves("Inshore water", Inshore,
            new MeshBuilder().Border(clear, plan.Land, Level, Surface, Surface.WithAlpha(0.72f), WaveTile));
        yield return Waves("Open sea", Open,
            new MeshBuilder().Border(clear.Grown(Horizon), clear, Level, Surface, Surface, WaveTile));
    }

    static Fixture Waves(string name, Material material, MeshBuilder mesh) => Squares.Surface(mesh, material) with
    {
        Name = name,
        Equip = water => water.Add(new ScrollTexture { scrollSpeed = 0.016f }),
    };

    /// <summary>With ladders all round, so that falling in never strands the hero.</summary>
    static IEnumerable<Fixture> SeaWall(CityPlan plan)
    {
        // The foot is 2.4 below the water, within a swimmer's reach.
        const float LadderFoot = -4, TideLine = CityPlan.WaterLevel + 0.5f;
        Colour weed = Colour.Hex(0x5C7A62);
        // On the shipped plan the south edge is 844 long, so its first ladder is at (422 + 26) %
        // 60 = 28, and a later one falls at 448, which is 26 past the middle.
        foreach (PlotEdge edge in plan.Land.Edges)
        {
            var mesh = new MeshBuilder();
            Concrete.Wall(mesh, edge, CityPlan.SeaFloor, TideLine, Depths, weed);
            Concrete.Wall(mesh, edge, TideLine, 0, weed.LerpTo(Concrete.Pale, 0.5f), Concrete.Pale.Shaded(0.85f));
            yield return Squares.Surface(mesh, GroundMaterials.Paving) with { Name = "Sea wall" };

            // Counted from the middle, where the south wall has its steps.
            for (float along = (edge.Length / 2 + 26) % LadderSpacing; along < edge.Length; along += LadderSpacing)
                yield return Ladders.Up(edge.At(along, 0, LadderFoot), CityGround.Top - LadderFoot,
                    edge.Outwards.Heading + 180);
        }
    }
}
