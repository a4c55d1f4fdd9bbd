using System.Runtime.InteropServices;

namespace Towerline.Content;

/// <summary>
/// Gathers primitives into one mesh. Each is placed by the current <see cref="At"/> and coloured per vertex.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;

    /// <summary>The texture coordinate of every primitive that is not mapped: a plain spot of an atlas.</summary>
    public Vector2 PlainUv { get; set; }

    public bool IsEmpty => indices.Count == 0;

    public Mesh Build() => new(CollectionsMarshal.AsSpan(vertices), [.. indices]);

    /// <summary>Builds a part in a space of its own, within the current one. The scale must not mirror.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> build, Vector3? scale = null)
    {
        (Matrix4x4 outer, Matrix4x4 outerNormal) = (placement, normalPlacement);
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(angles));
        placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * turn * Matrix4x4.CreateTranslation(position) * outer;
        normalPlacement = Matrix4x4.CreateScale(Vector3.One / (scale ?? Vector3.One)) * turn * outerNormal;
        build(this);
        (placement, normalPlacement) = (outer, outerNormal);
        return this;
    }

    public int AddVertex(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized,
        });
        return vertices.Count - 1;
    }

    /// <summary>Joins vertices into a convex face; seen from its front they go clockwise.</summary>
    public MeshBuilder Join(params ReadOnlySpan<int> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            indices.AddRange(corners[0], corners[i - 1], corners[i]);
        return this;
    }

    /// <summary>A flat convex face; seen from its front the corners go clockwise.</summary>
    public MeshBuilder Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        Span<int> added = stackalloc int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            added[i] = AddVertex(new Vertex(corners[i], normal, PlainUv, colour));
        return Join(added);
    }

    /// <summary>
    /// A textured rectangle, from its bottom left corner along its right and up edges as seen from the front.
    /// </summary>
    public MeshBuilder Quad(Vector3 corner, Vector3 right, Vector3 up, Colour colour, Vector2 uvFrom, Vector2 uvTo)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(up, right));
        int Corner(float x, float y) => AddVertex(
            new Vertex(corner + right * x + up * y, normal, uvFrom + (uvTo - uvFrom) * new Vector2(x, y), colour));
        return Join(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Colour colour, bool bottom = true)
    {
        Vector3 x = Vector3.UnitX * size, y = Vector3.UnitY * size, z = Vector3.UnitZ * size, low = centre - size / 2;
        void Side(Vector3 corner, Vector3 right, Vector3 up) => Quad(corner, right, up, colour, PlainUv, PlainUv);
        Side(low, x, y);
        Side(low + x, z, y);
        Side(low + x + z, -x, y);
        Side(low + z, -z, y);
        Side(low + y, x, z);
        if (bottom)
            Side(low + z, x, -z);
        return this;
    }

    /// <summary>Turns a profile of (radius, height), from the bottom up, about the vertical through a point.</summary>
    public MeshBuilder Lathe(Vector3 origin, int sides, Colour colour, params ReadOnlySpan<Vector2> profile) =>
        Revolve(origin, sides, colour, profile, rounded: false);

    public MeshBuilder Sphere(Vector3 centre, float radius, Colour colour, int sides = 10)
    {
        int rings = Math.Max(2, sides * 2 / 3);
        Vector2[] profile = [.. Enumerable.Range(0, rings + 1)
            .Select(ring => new Vector2(Maths.Sin(180f * ring / rings), -Maths.Cos(180f * ring / rings)) * radius)];
        return Revolve(centre, sides, colour, profile, rounded: true);
    }

    /// <summary>A capped cylinder between two points, or a cone where the radii differ.</summary>
    public MeshBuilder Rod(
        Vector3 from, Vector3 to, float radius, Colour colour, int sides = 8, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to);
        return At(from, Quaternion.FromTo(Vector3.Up, to - from).Euler, rod => rod.Lathe(Vector3.Zero, sides, colour,
            new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)));
    }

    /// <summary>Adds a finished mesh, its colours multiplied by a tint.</summary>
    public MeshBuilder Add(Mesh mesh, Colour? tint = null)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
            AddVertex(vertex with { Colour = vertex.Colour * (tint ?? Colour.White) });
        foreach (int index in mesh.Indices)
            indices.Add(first + index);
        return this;
    }

    MeshBuilder Revolve(Vector3 origin, int sides, Colour colour, ReadOnlySpan<Vector2> profile, bool rounded)
    {
        int Ring(Vector2 point, Vector2 normal)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3 outwards = Quaternion.FromYaw(360f * side / sides) * Vector3.Forward;
                AddVertex(new Vertex(origin + outwards * point.X + Vector3.Up * point.Y,
                    outwards * normal.X + Vector3.Up * normal.Y, PlainUv, colour));
            }
            return vertices.Count - sides;
        }

        for (int i = 1; i < profile.Length; i++)
        {
            (Vector2 low, Vector2 high) = (profile[i - 1], profile[i]);
            if (low == high)
                continue;
            Vector2 normal = Vector2.Normalize(new Vector2(high.Y - low.Y, low.X - high.X));
            int lower = Ring(low, rounded ? low : normal), upper = Ring(high, rounded ? high : normal);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                if (low.X > 1e-5f)
                    Join(lower + side, lower + next, upper + side);
                if (high.X > 1e-5f)
                    Join(lower + next, upper + next, upper + side);
            }
        }
        return this;
    }
}
