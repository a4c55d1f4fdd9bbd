namespace Towerline.Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour)
{
    /// <summary>In a skinned mesh, the two bones that move this vertex.</summary>
    public byte Bone { get; set; }

    public byte SecondBone { get; set; }

    /// <summary>The second bone's share, 0 to 1.</summary>
    public float SecondWeight { get; set; }
}

/// <summary>Triangles, which never change once made. Triangle a, b, c faces along (b - a) × (c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
