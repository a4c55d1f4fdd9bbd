namespace Towerline.Content;

/// <summary>Something that stands in the city, described once and put into every world that loads the city.</summary>
public sealed record Fixture(string Name, Vector3 Position = default, float Yaw = 0)
{
    public string Tag { get; init; } = "";

    public int Layer { get; init; } = Layers.Default;

    public Mesh? Mesh { get; init; }

    public Mesh? CoarseMesh { get; init; }

    public float CoarseBeyond { get; init; } = 70;

    public float HiddenBeyond { get; init; } = float.PositiveInfinity;

    public Material Material { get; init; } = Material.Plain;

    public bool CastsShadow { get; init; } = true;

    /// <inheritdoc cref="Renderer.Fills"/>
    public Bounds[] Fills { get; init; } = [];

    /// <summary>A box shape for each, in the fixture's own space.</summary>
    public IReadOnlyList<Bounds> Solids { get; init; } = [];

    /// <summary>One shape for all of these, where nothing needs to tell them apart.</summary>
    public Block[] Outline { get; init; } = [];

    public IReadOnlyList<Fixture> Parts { get; init; } = [];

    /// <summary>Adds whatever else it carries.</summary>
    public Action<SceneObject>? Equip { get; init; }

    /// <summary>Another of the same, somewhere else.</summary>
    public Fixture At(Vector3 position, float yaw = 0) => this with { Position = position, Yaw = yaw };

    public SceneObject Place(SceneObject parent)
    {
        SceneObject placed = parent.AddChild(Name, Position, new Vector3(0, Yaw, 0));
        (placed.Tag, placed.Layer) = (Tag, Layer);
        if (Mesh is { TriangleCount: > 0 })
        {
            placed.Add(new Renderer
            {
                Mesh = Mesh,
                CoarseMesh = CoarseMesh,
                CoarseBeyond = CoarseBeyond,
                HiddenBeyond = HiddenBeyond,
                Material = Material,
                CastsShadow = CastsShadow,
                Fills = Fills,
            });
        }
        foreach (Bounds solid in Solids)
            placed.Add(new BoxShape { Centre = solid.Centre, Size = solid.Size });
        if (Outline.Length > 0)
            placed.Add(new MeshShape { Blocks = Outline });
        foreach (Fixture part in Parts)
            part.Place(placed);
        Equip?.Invoke(placed);
        return placed;
    }
}
