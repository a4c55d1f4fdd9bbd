namespace Towerline.Content;

/// <summary>A finish for a floor or a wall, which repeats every two units.</summary>
readonly record struct Lining(Material Material, Dye Dye);

/// <summary>Someone who stands about in a room.</summary>
readonly record struct Guest(int Look, Vector3 Position, float Yaw);

/// <summary>The design of an interior. Its door is at the origin, and it reaches from there along +z.</summary>
sealed record Room(string Name, float Width, float Depth)
{
    /// <summary>Enough for a jump.</summary>
    public const float Height = 5.4f;

    const float Tile = 2, WallThickness = 3, DadoHeight = 1.15f, Crack = 0.7f;

    public required Lining Floor { get; init; }

    public required Lining Walls { get; init; }

    /// <summary>The lower part of the walls.</summary>
    public required Lining Dado { get; init; }

    public required Lining Ceiling { get; init; }

    /// <summary>Of the door, the skirting and the rails.</summary>
    public required Dye Woodwork { get; init; }

    /// <summary>The light where no lamp reaches.</summary>
    public required Colour Ambient { get; init; }

    /// <summary>What hangs over its door in the street.</summary>
    public required Material Sign { get; init; }

    public required Dye Awning { get; init; }

    public required Func<Decor> Furnish { get; init; }

    public Guest[] Guests { get; init; } = [];

    Plot Plot => Plot.Around(Vector3.Forward * Depth / 2, Width, Depth);

    public Fixture Model()
    {
        Decor all = Furnish().Put(Doorways.Inside(Woodwork), 0, 0);
        AddShell(all);
        var light = new BakedLight(Plot.Between(0, Height), Ambient, [.. all.Lamps], [.. all.Solids]);
        return new Fixture($"Interior_{Name}")
        {
            Solids = [.. WithoutCracks(all.Solids), .. ShellSolids()],
            Parts = [.. all.Surfaces.Select(surface =>
                Part(surface.Material, light.Bake(surface.Material, surface.Mesh)))],
            Equip = Equip,
        };
    }

    static Fixture Part(Material original, (Material Material, Mesh Mesh) baked) => new("Surface")
    {
        Mesh = baked.Mesh,
        Material = baked.Material,
        CastsShadow = false,
        Equip =
            original == PaintedViews.Glass ? glass => glass.Add(new WindowView { views = PaintedViews.BySky }) : null,
    };

    void AddShell(Decor all)
    {
        Vector3 across = Vector3.Right * Width, along = Vector3.Forward * Depth;
        all.Sheet(Floor.Material, -across / 2, across, along, Floor.Dye, Tile)
            .Sheet(Ceiling.Material, across / 2 + Vector3.Up * Height, -across, along, Ceiling.Dye, Tile);
        foreach (PlotEdge edge in Plot.Edges)
        {
            Vector3 left = edge.At(edge.Length), right = edge.At(0) - left, dado = Vector3.Up * DadoHeight;
            all.Sheet(Dado.Material, left, right, dado, Dado.Dye, Tile)
                .Sheet(Walls.Material, left + dado, right, Vector3.Up * Height - dado, Walls.Dye, Tile);

            // In lengths, so that the light can change along them.
            int lengths = (int)edge.Length;
            Vector3 run = Vector3.Abs(right) / lengths + Vector3.Abs(edge.Outwards) * 0.08f;
            foreach ((float foot, float height) in new[] { (0, 0.16f), (DadoHeight - 0.03f, 0.07f),
                (Height - 0.2f, 0.2f) })
                all.Each(lengths, i =>
                    all.Box(left + right * (i + 0.5f) / lengths + Vector3.Up * foot, run + Vector3.Up * height,
                        Woodwork));
        }
    }

    /// <summary>
    /// Closes the gaps too narrow for the hero, in which he would hang wedged with no ground to jump from.
    /// </summary>
    IEnumerable<Bounds> WithoutCracks(IEnumerable<Bounds> furniture)
    {
        Bounds walls = Plot.Between(0, Height);
        var crack = new Vector3(Crack, 0, Crack);
        Bounds ToTheWalls(Bounds solid) => new(
            Vector3.ConditionalSelect(Vector3.LessThan(solid.Min - walls.Min, crack), walls.Min, solid.Min),
            Vector3.ConditionalSelect(Vector3.LessThan(walls.Max - solid.Max, crack), walls.Max, solid.Max));

        Bounds[] solids = [.. furniture.Select(ToTheWalls)];
        return solids.Concat(
            from pair in solids.Index().SelectMany(first => solids[..first.Index], (first, second) =>
                (first.Item, second))
            let start = Vector3.Max(pair.Item.Min, pair.second.Min)
            let end = Vector3.Min(pair.Item.Max, pair.second.Max)
            where start.Y < end.Y && Vector3.Max(start - end, Vector3.Zero).Length() is > 0 and < Hero.Radius * 2.2f
            select Bounds.Empty.Including(start).Including(end));
    }

    IEnumerable<Bounds> ShellSolids()
    {
        // The walls stand a little before their picture, which keeps the camera out of what hangs on them.
        Plot inner = Plot.Grown(-0.12f), outer = Plot.Grown(WallThickness);
        Plot[] walls =
        [
            outer with { East = inner.West }, outer with { West = inner.East },
            outer with { North = inner.South }, outer with { South = inner.North },
        ];

        // They go on through the ceiling, or he would find their tops in it and take them for ledges.
        return walls.Select(wall => wall.Between(0, Height + WallThickness))
            .Append(outer.Between(-WallThickness, 0)).Append(outer.Between(Height, Height + WallThickness));
    }

    void Equip(SceneObject room)
    {
        // For the figures, which move and so have no baked light.
        Colour fill = Ambient.LerpTo(Colour.Hex(0xE0BE9C), 0.6f);
        room.Add(new IndoorLight
        {
            Light = new Sky
            {
                Zenith = Ambient,
                LightFromAbove = fill,
                LightFromBelow = fill.Shaded(0.75f),
                SunTint = Colour.Hex(0xC8A070),
                SunAngles = new Vector3(62, room.Yaw + 25, 0),
                Lamplight = 0.45f,
            },
        });
        foreach (Guest guest in Guests)
        {
            SceneObject person = room.AddChild("Guest", guest.Position, new Vector3(0, guest.Yaw, 0));
            SceneObject model = person.AddChild("Model");
            person.Layer = Layers.NPC;
            person.Add(new CapsuleShape { Radius = 0.25f, Height = 1.6f, Centre = Vector3.Up * 0.8f });
            person.AddShade("Shade", 0.9f, 0.5f);
            Figure.AddTo(model, Townsfolk.Pedestrians[guest.Look]);
            Clip idle = PedestrianMotion.Clips.First(clip => clip.Name == PedestrianClips.Idle);
            model.Add(new ClipPlayer { Clips = [idle], PlaysWhenShown = true });
        }
    }
}
