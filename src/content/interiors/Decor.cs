namespace Towerline.Content;

/// <summary>A point of light that is baked into a room; at its reach it is half as bright.</summary>
readonly record struct RoomLamp(Vector3 Position, Colour Colour, float Reach);

/// <summary>
/// A piece of furniture, or a whole room of them: what is seen of it, what is solid and what gives light. It stands
/// on the origin and faces +z; what belongs against a wall has its back at z = 0.
/// </summary>
sealed class Decor
{
    /// <summary>For what shines by itself: bulbs, shades, neon.</summary>
    public static readonly Material Shining = Effects.Bright;

    static readonly Material Halo =
        Effects.BrightAndClear with { Texture = Finishes.SoftSpot, Blending = Blending.Additive };

    readonly Dictionary<Material, MeshBuilder> meshes = [];
    readonly List<Bounds> solids = [];
    readonly List<RoomLamp> lamps = [];
    Material finish = Material.Plain;

    public IReadOnlyList<Bounds> Solids => solids;

    public IReadOnlyList<RoomLamp> Lamps => lamps;

    /// <summary>One mesh for each material.</summary>
    public IEnumerable<(Material Material, Mesh Mesh)> Surfaces =>
        meshes.Select(pair => (pair.Key, pair.Value.Build()));

    MeshBuilder Mesh => MeshOf(finish);

    /// <summary>A box, from the middle of its underside.</summary>
    public Decor Box(Vector3 foot, Vector3 size, Dye dye) =>
        Shape(mesh => mesh.Box(foot + Vector3.Up * size.Y / 2, size, dye.Colour));

    /// <summary>A box with its upper edges taken off, as on a cushion.</summary>
    public Decor Pad(Vector3 foot, Vector3 size, Dye dye)
    {
        float bevel = MathF.Min(0.06f, size.Y / 2);
        Plot plot = Plot.Around(foot, size.X, size.Z);
        Vector3[] rim = plot.Corners(foot.Y + size.Y - bevel), top = plot.Grown(-bevel).Corners(foot.Y + size.Y);
        Mesh.Face(dye.Colour, top);
        for (int i = 0; i < 4; i++)
            Mesh.Face(dye.Colour, rim[i], rim[(i + 1) % 4], top[(i + 1) % 4], top[i]);
        return Box(foot, size - Vector3.Up * bevel, dye);
    }

    /// <summary>An upright cylinder, or a cone where its top has another radius.</summary>
    public Decor Drum(Vector3 foot, float radius, float height, Dye dye, float? top = null) =>
        Shape(mesh => mesh.Rod(foot, foot + Vector3.Up * height, radius, dye.Colour, radius > 0.2f ? 16 : 8, top));

    public Decor Rod(Vector3 from, Vector3 to, float radius, Dye dye) =>
        Shape(mesh => mesh.Rod(from, to, radius, dye.Colour, radius > 0.1f ? 14 : 5));

    public Decor Ball(Vector3 centre, float radius, Dye dye) =>
        Shape(mesh => mesh.Sphere(centre, radius, dye.Colour, radius > 0.1f ? 9 : 5));

    /// <summary>An upright hoop that faces +z.</summary>
    public Decor Hoop(Vector3 centre, float radius, float thickness, Dye dye)
    {
        Vector3 Point(int step) => centre + new Vector3(Maths.Sin(step * 24), Maths.Cos(step * 24), 0) * radius;
        return Each(15, step => Rod(Point(step), Point(step + 1), thickness, dye));
    }

    /// <summary>Four legs under the corners of a top.</summary>
    public Decor Legs(Vector3 foot, Vector3 size, float thickness, Dye dye)
    {
        foreach (Vector3 corner in Plot.Around(foot, size.X, size.Z).Grown(-thickness).Corners(foot.Y))
            Box(corner, new Vector3(thickness, size.Y, thickness), dye);
        return this;
    }

    /// <summary>
    /// A rectangle in patches small enough to carry pools of light and shade. Its texture covers it once, or repeats
    /// every <paramref name="tile"/> units.
    /// </summary>
    public Decor Sheet(Material material, Vector3 corner, Vector3 right, Vector3 up, Dye dye, float? tile = null)
    {
        const float Patch = 0.36f;
        var size = new Vector2(right.Length(), up.Length());
        (int columns, int rows) = material.Lit ? ((int)(size.X / Patch) + 1, (int)(size.Y / Patch) + 1) : (1, 1);
        Vector3 normal = Vector3.Cross(up, right).Normalized;
        MeshBuilder mesh = MeshOf(material);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var at = new Vector2((float)column / columns, (float)row / rows);
                int last = mesh.AddVertex(
                    new Vertex(corner + right * at.X + up * at.Y, normal, at * size / tile ?? at, dye.Colour));
                if (row > 0 && column > 0)
                    mesh.Join(last - columns - 2, last - 1, last, last - columns - 1);
            }
        }
        return this;
    }

    /// <summary>An upright picture, from the middle of its lower edge.</summary>
    public Decor Picture(Material picture, Vector3 foot, float width)
    {
        float height = width * picture.Texture!.Height / picture.Texture.Width;
        return Sheet(picture, foot + Vector3.Right * width / 2, Vector3.Left * width,
            Vector3.Up * height, Colour.White);
    }

    public Decor Solid(Vector3 foot, Vector3 size)
    {
        solids.Add(Bounds.Around(foot + Vector3.Up * size.Y / 2, size));
        return this;
    }

    /// <summary>A light, with a glow of that width in the air round it.</summary>
    public Decor Lamp(Vector3 at, Dye dye, float reach, float glow = 0)
    {
        if (reach > 0)
            lamps.Add(new RoomLamp(at, dye.Colour, reach));
        Vector3 up = Vector3.Up * glow;
        foreach (Vector3 across in glow > 0 ? [Vector3.Right * glow, Vector3.Forward * glow] : Array.Empty<Vector3>())
            Sheet(Halo, at - (across + up) / 2, across, up, dye.Colour.WithAlpha(0.3f));
        return this;
    }

    /// <summary>All that is added in <paramref name="build"/> shines by itself.</summary>
    public Decor Glowing(Action<Decor> build) => In(Shining, build);

    public Decor In(Material material, Action<Decor> build)
    {
        finish = material;
        build(this);
        finish = Material.Plain;
        return this;
    }

    public Decor Shape(Action<MeshBuilder> build)
    {
        build(Mesh);
        return this;
    }

    public Decor Each(int count, Action<int> add)
    {
        for (int i = 0; i < count; i++)
            add(i);
        return this;
    }

    /// <summary>Adds something on both sides: for -1, and for 1.</summary>
    public Decor Pair(Action<float> add) => Each(2, i => add(2 * i - 1));

    public Decor Put(Decor other, float x, float z, float yaw = 0, float y = 0)
    {
        var at = new Vector3(x, y, z);
        Matrix4x4 placement = Matrix4x4.CreateFromQuaternion(Quaternion.FromYaw(yaw)) * Matrix4x4.CreateTranslation(at);
        foreach ((Material material, Mesh mesh) in other.Surfaces)
            MeshOf(material).At(at, new Vector3(0, yaw, 0), builder => builder.Add(mesh));
        solids.AddRange(other.solids.Select(solid => solid.Transformed(placement)));
        lamps.AddRange(
            other.lamps.Select(lamp => lamp with { Position = Vector3.Transform(lamp.Position, placement) }));
        return this;
    }

    MeshBuilder MeshOf(Material material) =>
        meshes.TryGetValue(material, out MeshBuilder? mesh) ? mesh : meshes[material] = new MeshBuilder();
}
