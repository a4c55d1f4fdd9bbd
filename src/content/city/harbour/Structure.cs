namespace Towerline.Content;

/// <summary>Builds something whose look and collision are made together, piece by piece.</summary>
sealed class Structure
{
    readonly List<Block> solids = [];

    /// <summary>What is added here directly is only seen.</summary>
    public MeshBuilder Look { get; } = new();

    public Structure Solid(Vector3 centre, Vector3 size, Colour colour)
    {
        Look.Box(centre, size, colour);
        return Unseen(centre, size);
    }

    public Structure Solid(Bounds box, Colour colour) => Solid(box.Centre, box.Size, colour);

    public Structure Unseen(Vector3 centre, Vector3 size)
    {
        solids.Add(new Block(centre, size));
        return this;
    }

    public Fixture Build(string name) => new(name) { Mesh = Look.Build(), Outline = [.. solids] };
}
