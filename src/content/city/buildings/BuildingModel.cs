/*
 * Models the buildings of one group in two passes. The constructors run first, in order, and
 * choose each building's look by what its earlier neighbours chose; Build then fills one mesh
 * builder for each material and Assemble turns them into a fixture. Geometry is written in the
 * city's coordinates and moved to the building's own only in Assemble. A group shares its shop
 * signs, so it must stay on one thread, while separate groups share nothing made here.
 */
namespace Towerline.Content;

/// <summary>Dresses a planned building: walls, shops, cornices, roof and hoardings.</summary>
sealed class BuildingModel
{
    /// <summary>How far the small things on a building are drawn.</summary>
    public const float DetailRange = 80;

    /// <summary>
    /// A shop is as wide as three bays, so shopfronts and the windows above them keep roughly in
    /// step.
    /// </summary>
    const float BayWidth = 3.2f, ShopWidth = 9.6f, CorniceReach = 0.15f;

    static readonly int[] RoofColours = [0x8B8F98, 0xA39B8E, 0x747C88, 0xB07A62, 0x7F9A8C, 0xB5B4AE];

    readonly CityBuilding building;
    readonly Facade facade;
    readonly ShopRow shops;
    readonly ShopSigns signs;
    readonly Colour wash, roofing;
    readonly Dice dice;
    readonly MeshBuilder walls = new(), fronts = new(), names = new(), posters = new();

    // What shows from afar, and what is added to it from close by.
    readonly MeshBuilder trim = new() { PlainUv = GroundMaterials.RoofPlainUv };
    readonly MeshBuilder detail = new() { PlainUv = GroundMaterials.RoofPlainUv };

    /// <summary>
    /// Runs on from one street front to the next, so that a building's fronts don't all begin with
    /// the same shop.
    /// </summary>
    int nextShop;

    BuildingModel(CityBuilding building, List<BuildingModel> earlier)
    {
        (this.building, dice) = (building, new Dice(building.Seed));
        // Growing the plot by 1 makes buildings that merely touch overlap. Both are cut to the
        // same slab from 0 to 1, so their heights play no part.
        Bounds surroundings = building.Plot.Grown(1).Between(0, 1);
        BuildingModel[] neighbours =
            [.. earlier.Where(other => other.building.Plot.Between(0, 1).Overlaps(surroundings))];
        T Unlike<T>(T[] choices, Func<BuildingModel, T> theirs)
        {
            // With three choices and neighbours that use two, the third is certain. If the
            // neighbours use them all, any may be picked again, as Pick needs something to pick
            // from.
            T[] free = [.. choices.Where(choice => !neighbours.Select(theirs).Contains(choice))];
            return dice.Pick(free.Length > 0 ? free : choices);
        }

        facade = Unlike(Facades.Of(building.District), other => other.facade);
        shops = Unlike(ShopRows.Of(building.District), other => other.shops);
        // The first model of the group makes the signs and the later ones take them over.
        signs = earlier.FirstOrDefault()?.signs ?? new ShopSigns(new Dice(building.Seed));
        nextShop = dice.Range(0, ShopRow.Count);
        (wash, roofing) = (Colour.Hex(dice.Pick(facade.Washes)), Colour.Hex(dice.Pick(RoofColours)));
    }

    bool IsTower => building.District == District.TowerSquare;

    Colour TrimColour => facade.Trim * wash;

    /// <summary>Models buildings that may stand wall to wall, so that no two which touch look alike.</summary>
    public static IEnumerable<Fixture> Of(IReadOnlyList<CityBuilding> group, IReadOnlyList<CityPlace> doors)
    {
        var models = new List<BuildingModel>();
        foreach (CityBuilding building in group)
            models.Add(new BuildingModel(building, models));
        // This is lazy, and Build adds to the model's own builders, so the result should be
        // enumerated only once.
        return models.Select(model => model.Build(group, doors));
    }

    Fixture Build(IReadOnlyList<CityBuilding> group, IReadOnlyList<CityPlace> doors)
    {
        foreach (PlotEdge edge in building.Plot.Edges)
        {
            // Two points are tried, 1 from either end of the wall and 1 out from it, and the lower
            // neighbour counts. Between neighbours 20 and 14 high the wall is hidden up to 14;
            // with a neighbour at one end only, the result is 0 and it is treated as a street
            // front.
            float hiddenUpTo = HeightOfNeighbours(edge, group);
            AddWall(building.Tiers[0], edge, hiddenUpTo);
            if (hiddenUpTo == 0)
                AddStreetFront(edge, hasDoor: doors.Any(door => door.Position.Flat.SameAs(edge.At(edge.Length / 2))));
        }
        foreach (Tier tier in building.Tiers.Skip(1))
            foreach (PlotEdge edge in tier.Plot.Edges)
                AddWall(tier, edge, 0);
        foreach (Tier tier in building.Tiers)
            AddRoof(tier);
        // The clutter has to be added before Assemble, which builds the meshes from trim and
        // detail. The returned blocks become the shape of the "Roofs" part.
        Block[] clutter = IsTower
            ? TowerCrown.AddTo(trim, building)
            : new Rooftop(trim, detail, dice).Furnish(building, TrimColour);
        return Assemble(clutter);
    }

    /// <summary>
    /// Its own renderer, which the city watch switches, has only the detail: the watch can then be small.
    /// </summary>
    Fixture Assemble(Block[] clutter)
    {
        Vector3 centre = building.Plot.Centre;
        // The part's offset of -centre cancels the fixture's own position, so vertices in city
        // coordinates end up where they were modelled.
        Fixture Part(string name, MeshBuilder mesh, Material material) =>
            new(name, -centre)
            {
                Mesh = mesh.Build(),
                Material = IsTower ? material with { Landmark = true } : material,
            };

        List<Fixture> parts =
        [
            Part("Walls", walls, facade.Material) with
            {
                Fills = [.. building.Tiers.Select(tier => tier.Plot.Between(0, tier.Eaves))],
            },
            Part("Shops", fronts, shops.Material),
            Part("Roofs", trim, GroundMaterials.Roof) with { Outline = clutter },
        ];
        if (!names.IsEmpty)
            parts.Add(Part("Names", names, ShopSigns.Material) with
            {
                CastsShadow = false,
                HiddenBeyond = DetailRange,
            });
        if (!posters.IsEmpty)
            parts.Add(Part("Hoardings", posters, Posters.Material) with { CastsShadow = false });
        if (IsTower)
            parts.Add(TowerCrown.Lights(building));
        // The detail mesh belongs to the fixture itself and not to a part, so its vertices are
        // moved by -centre instead, as are the solid and the outline.
        return new Fixture(IsTower ? "Tower" : "Building", centre)
        {
            Tag = Tags.Vines,
            Layer = Layers.FarBuilding,
            Mesh = new MeshBuilder().At(-centre, default, local => local.Add(detail.Build())).Build(),
            Material = GroundMaterials.Roof,
            HiddenBeyond = DetailRange,
            CastsShadow = false,
            Solids = [building.Plot.Between(0, building.Height).Moved(-centre)],
            Equip = PreciseShape([.. building.Outline.Select(box => new Block(box.Centre - centre, box.Size))]),
            Parts = parts,
        };
    }

    /// <summary>
    /// Starts disabled, so at first the walls are solid only as the one box in Solids.
    /// </summary>
    static Action<SceneObject> PreciseShape(Block[] tiers) =>
        placed => placed.Add(new MeshShape { Blocks = tiers, Enabled = false });

    /// <summary>Up to where other buildings cover the whole of a wall; 0 for one that meets the street.</summary>
    static float HeightOfNeighbours(PlotEdge edge, IReadOnlyList<CityBuilding> group) => new[] { 1, edge.Length - 1 }
        .Min(along => group.FirstOrDefault(other => other.Plot.Contains(edge.At(along, 1)))?.Tiers[0].Top ?? 0);

    void AddWall(Tier tier, PlotEdge edge, float hiddenUpTo)
    {
        // Rounds down, so the wall begins behind the neighbour and leaves no gap. With storeys 3
        // high, a tier from 4 up and a neighbour up to 12, 8 / 3 gives 2 and the wall starts at
        // 10. Upper tiers pass 0, which comes out negative and is raised to 0.
        int first = Math.Max(0, (int)((hiddenUpTo - tier.Bottom) / Tier.StoreyHeight));
        if (first >= tier.Storeys)
            return;
        // Streets get less of the sky than roofs do.
        Colour At(float height) => wash.Shaded(Maths.Lerp(0.88f, 1, height / 40));
        float foot = tier.Bottom + first * Tier.StoreyHeight;
        var from = new Vector2(dice.Range(0, facade.Cells), dice.Range(0, facade.Cells));
        // Whole bays only, so no window is cut at a corner: a wall of 20 is 6.25 bays, gets 6, and
        // each is stretched a little.
        Vector2 to = from + new Vector2(MathF.Round(edge.Length / BayWidth), tier.Storeys - first);
        walls.Wall(edge, foot, tier.Eaves, At(foot), At(tier.Eaves), from / facade.Cells, to / facade.Cells);
    }

    void AddStreetFront(PlotEdge edge, bool hasDoor)
    {
        const float Top = CityBuilding.ShopHeight;
        // A front with a door starts at shop 0, whatever came before. Otherwise, with nextShop at
        // 3 and a wall of 20, it gets 2 shops, 3 and 4, and the next front goes on from 5.
        int count = (int)MathF.Round(edge.Length / ShopWidth), first = hasDoor ? 0 : nextShop;
        nextShop = first + count;
        shops.AddTo(fronts, names, signs, edge, first, count);
        detail.Ledge(edge, Top - 0.1f, 0.4f, CorniceReach - 0.03f, TrimColour);

        // The chance comes last, so only walls that qualify use up a throw; moving it forward
        // would change what the dice give to the rest of the building.
        if (!IsTower && edge.Length > 20 && building.Tiers[0].Storeys > 5 && dice.Chance(0.22f))
        {
            // More than 5 storeys are needed to get here, so the upper bound is at least 5 and the
            // range can't be empty.
            int storey = dice.Range(2, Math.Min(building.Tiers[0].Storeys - 1, 9));
            Posters.Hang(posters, edge, edge.Length / 2, Top + storey * Tier.StoreyHeight, 4 * Tier.StoreyHeight, dice);
        }
    }

    void AddRoof(Tier tier)
    {
        const float Lip = 0.4f;
        // The felt stops 0.6 inside the walls and the coping reaches 0.15 beyond them, which makes
        // the border between them 0.75 wide.
        Plot felt = tier.Plot.Grown(-0.6f), coping = tier.Plot.Grown(CorniceReach);
        trim.Floor(felt, tier.Top, IsTower ? Palette.Teal.Shaded(0.6f) : roofing, GroundMaterials.RoofTile)
            .Border(coping, felt, tier.Top, TrimColour.Shaded(0.86f), TrimColour.Shaded(0.76f));
        trim.Sides(tier.Plot, tier.Eaves, tier.Top, TrimColour.Shaded(0.92f), TrimColour.Shaded(0.62f));
        trim.Sides(coping, tier.Top - Lip, tier.Top, TrimColour, TrimColour);
        // Closes the coping from below, where it overhangs the wall. The corners are reversed to
        // make the face look down.
        detail.Face(TrimColour.Shaded(0.7f), [.. Enumerable.Reverse(coping.Corners(tier.Top - Lip))]);
    }
}
