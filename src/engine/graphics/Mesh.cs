namespace Towerline.Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour)
{
    /// <summary>In a skinned mesh, the two bones that move this vertex.</summary>
    public byte Bone { get; set; }

    public byte SecondBone { get; set; }

    /// <summary>The second bone's share, 0 to 1.</summary>
    public float SecondWeight { get; set; }
}

/// <summary>A vertex as it is kept and as the graphics card reads it, with a byte for each fraction.</summary>
public readonly struct PackedVertex(in Vertex vertex)
{
    readonly Vector3 position = vertex.Position, normal = vertex.Normal;
    readonly Vector2 uv = vertex.Uv;
    readonly byte r = ToByte(vertex.Colour.R), g = ToByte(vertex.Colour.G), b = ToByte(vertex.Colour.B);
    readonly byte a = ToByte(vertex.Colour.A);
    readonly byte bone = vertex.Bone, secondBone = vertex.SecondBone, weight = ToByte(vertex.SecondWeight);

    public Vertex Unpacked => new(position, normal, uv, Colour.From(new Vector4(r, g, b, a) / 255))
    {
        Bone = bone,
        SecondBone = secondBone,
        SecondWeight = weight / 255f,
    };

    static byte ToByte(float fraction) => (byte)(Maths.Clamp01(fraction) * 255 + 0.5f);
}

/// <summary>Triangles, which never change once made. Triangle a, b, c faces along (b - a) × (c - a).</summary>
public sealed class Mesh
{
    readonly PackedVertex[] packed;
    readonly int[] indices;

    public Mesh(ReadOnlySpan<Vertex> vertices, int[] indices)
    {
        (packed, this.indices) = (new PackedVertex[vertices.Length], indices);
        for (int i = 0; i < vertices.Length; i++)
            (packed[i], Bounds) = (new PackedVertex(vertices[i]), Bounds.Including(vertices[i].Position));
    }

    public ReadOnlySpan<PackedVertex> Packed => packed;

    /// <summary>Unpacked one by one: for building other meshes, not for every frame.</summary>
    public IEnumerable<Vertex> Vertices => packed.Select(vertex => vertex.Unpacked);

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Empty;
}
