/*
 * Collects vertices and indices from chained calls, and Build turns them into a mesh for one
 * physique. Lofts go through Stretch, tubes and ribbons through Sweep, and blobs go straight to
 * Skin, which makes the rings into a closed surface; boxes and other hard shapes come from a
 * MeshBuilder instead. AddVertex ties each new vertex to bones by where it lies at rest, so shapes
 * must be given in their final place. BothSides then copies what was added on the right, with
 * mirrored bones. The detail passed in decides which rings, sides and small shapes are kept.
 */
using Knot = (float X, float Y, float Z, float Radius);

namespace Towerline.Content;

/// <summary>Gathers the smooth shapes of a figure, in the figure's space at rest, into one skinned mesh.</summary>
public sealed class Sculpt(Detail detail)
{
    // Anything smaller cannot be made out at the distance of the coarse form.
    const float SmallestCoarseShape = 0.24f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>
    /// Reshaping comes after binding, so the weights are the same for every physique. The lists are
    /// left as they are, and can be built again for another one.
    /// </summary>
    public Mesh Build(Physique physique) => new([.. vertices.Select(physique.Reshape)], [.. indices]);

    /// <summary>A part of the body, coloured by its panel of the texture.</summary>
    public Sculpt Add(Panel panel)
    {
        // Stations are measured over all rings, even those this detail drops, so that the texture
        // sits at the same height in each form.
        float[] stations = panel.Loft.Stations();
        int first = vertices.Count;
        Stretch(panel.Loft, panel.Binding, Colour.White, (ring, round) => panel.ToUv(new(round, stations[ring])));
        // Only the vertices just added are touched; if Stretch added none, the loop does nothing.
        for (int i = first; i < vertices.Count; i++)
        {
            (Vector3 position, Vector3 normal, _, _) = vertices[i];
            vertices[i] = vertices[i] with { Normal = Anatomy.SeamlessNormal(panel.Part, position, normal) };
        }
        return this;
    }

    /// <summary>
    /// Each vertex gets the same texture coordinate, so the shell has one flat colour: the dye's
    /// own times the texel there.
    /// </summary>
    public Sculpt Shell(Dye dye, Binding binding, Loft loft) => Stretch(loft, binding, dye.Colour, (_, _) => dye.Uv);

    public Sculpt Shell(Dye dye, Binding binding, params Section[] sections) => Shell(dye, binding, new Loft(sections));

    /// <summary>A horn, a tail or a hose through the knots; a radius of 0 closes an end.</summary>
    public Sculpt Tube(Dye dye, Binding binding, int sides, params Knot[] knots) =>
        Sweep(dye, binding, sides, Vector3.Zero, 1, knots);

    /// <summary>A strap or a blade: a tube pressed flat, with its broad side towards a direction.</summary>
    public Sculpt Ribbon(Dye dye, Binding binding, Vector3 facing, float flatness, params Knot[] knots) =>
        Sweep(dye, binding, 6, facing, flatness, knots);

    public Sculpt Blob(Dye dye, Binding binding, Vector3 centre, Vector3 radii, Vector3 angles = default)
    {
        if (TooSmall(radii * 2))
            return this;
        // Sides follow size: the throwing star's hub has radii of length 0.052 and gets 10, or 6
        // in the near form.
        int sides = SidesFor(radii.Length() switch { < 0.04f => 6, < 0.1f => 10, _ => 14 });
        int rings = Math.Max(2, sides / 2);
        Quaternion turn = Quaternion.FromEuler(angles);
        // Rings run from pole to pole, 90 to -90 degrees. The radii stretch the unit sphere before
        // it is turned, so they lie along the blob's own axes.
        return Skin(rings + 1, sides, binding, dye.Colour, (_, _) => dye.Uv, (ring, round) =>
            centre + turn * (Quaternion.FromEuler(90 - 180f * ring / rings, 360 * round, 0) * Vector3.Forward * radii));
    }

    public Sculpt Box(Dye dye, Binding binding, Vector3 centre, Vector3 size, Vector3 angles = default) =>
        TooSmall(size)
            ? this
            : Hard(dye, binding, mesh => mesh.At(centre, angles, box => box.Box(Vector3.Zero, size, Colour.White)));

    /// <summary>Hard-edged shapes from a mesh builder, their colours multiplied by the dye.</summary>
    public Sculpt Hard(Dye dye, Binding binding, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder { PlainUv = dye.Uv };
        build(builder);
        Mesh mesh = builder.Build();
        // Indices go first, while vertices.Count is still the offset of the new mesh; after the
        // vertices it would point past them.
        foreach (int index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (Vertex vertex in mesh.Vertices)
            AddVertex(vertex with { Colour = vertex.Colour * dye.Colour }, binding);
        return this;
    }

    /// <summary>Builds something on the right, and its mirror image on the left bones.</summary>
    public Sculpt BothSides(Action<Sculpt> buildRight)
    {
        (int firstVertex, int firstIndex) = (vertices.Count, indices.Count);
        buildRight(this);
        (int vertexEnd, int indexEnd) = (vertices.Count, indices.Count);
        var flip = new Vector3(-1, 1, 1);
        // A table from each bone's number to that of its mirror image.
        byte[] twins = [.. Skeleton.Joints.Select(joint => Skeleton.NumberOf(Skeleton.Mirror(joint.Name)))];
        // The slice is a copy, so the list can grow while it is read. Texture coordinates stay,
        // which is why left limbs share the right ones' panels.
        vertices.AddRange(vertices[firstVertex..].Select(vertex => vertex with
        {
            Position = vertex.Position * flip,
            Normal = vertex.Normal * flip,
            Bone = twins[vertex.Bone],
            SecondBone = twins[vertex.SecondBone],
        }));
        // Mirroring turns triangles inside out, and reading the indices backwards turns them round
        // again: with 10 new vertices, 0, 1, 2 becomes 12, 11, 10.
        for (int i = indexEnd - 1; i >= firstIndex; i--)
            indices.Add(indices[i] + vertexEnd - firstVertex);
        return this;
    }

    /// <summary>
    /// Measures the diagonal, so a long thin shape stays. The other two forms keep everything.
    /// </summary>
    bool TooSmall(Vector3 size) => detail == Detail.Coarse && size.Length() < SmallestCoarseShape;

    /// <summary>
    /// The near form takes about five eighths, rounded to an even number of at least 4: 16 becomes
    /// 10, 10 becomes 6. Even counts let Skin split a ring into equal halves.
    /// </summary>
    int SidesFor(int full) => detail switch
    {
        Detail.Fine => full,
        Detail.Near => Math.Max(4, (full * 5 / 8 + 1) / 2 * 2),
        _ => full > 12 ? 6 : 4,
    };

    Sculpt Stretch(Loft loft, Binding binding, Colour colour, Func<int, float, Vector2> uvAt)
    {
        // A ring marked Near stays in the near and fine forms. The coarse torso keeps rings 0, 2,
        // 4, 8 and 11.
        int[] kept = [.. Enumerable.Range(0, loft.Sections.Length).Where(ring => loft.Sections[ring].From <= detail)];
        if (kept.Length < 2)
            return this;
        // Skin counts the kept rings only, so kept translates back to the number in the loft, by
        // which the stations are looked up.
        return Skin(kept.Length, SidesFor(loft.Sides), binding, colour, (ring, round) => uvAt(kept[ring], round),
            (ring, round) => loft.PointAt(loft.Sections[kept[ring]], loft.AngleAt(round)));
    }

    Sculpt Sweep(Dye dye, Binding binding, int sides, Vector3 facing, float flatness, Knot[] knots)
    {
        Vector3[] path = [.. knots.Select(knot => new Vector3(knot.X, knot.Y, knot.Z))];
        // Only the knots count towards the size; their radii are ignored.
        if (TooSmall(path.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Size))
            return this;
        var frames = new Quaternion[path.Length];
        for (int i = 0; i < path.Length; i++)
        {
            // The sum of the directions in and out makes a ring halve the bend at its knot. At
            // either end one of the two differences is zero.
            Vector3 along = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            // Only the first frame is set by the facing. Each later one is the previous frame
            // turned to the new direction, which keeps the rings from twisting against each other.
            frames[i] = i == 0
                ? Quaternion.Facing(along, facing)
                : Quaternion.FromTo(frames[i - 1] * Vector3.Forward, along) * frames[i - 1];
        }
        // Flatness shrinks only the frame's y axis: a radius of 0.04 at flatness 0.2 gives a
        // ribbon 0.08 wide and 0.016 thick.
        return Skin(path.Length, SidesFor(sides), binding, dye.Colour, (_, _) => dye.Uv, (ring, round) => path[ring]
            + frames[ring] * new Vector3(Maths.Cos(360 * round), Maths.Sin(360 * round) * flatness, 0)
                * knots[ring].Radius);
    }

    /// <summary>Joins rings into a surface that faces outwards, whichever way they run.</summary>
    Sculpt Skin(int rings, int sides, Binding binding, Colour colour,
        Func<int, float, Vector2> uvAt, Func<int, float, Vector3> pointAt)
    {
        Vector3[][] grid = [.. Enumerable.Range(0, rings).Select(ring =>
            Enumerable.Range(0, sides).Select(side => pointAt(ring, (float)side / sides)).ToArray())];
        Vector3[] centres = [.. grid.Select(ring => ring.Aggregate(Vector3.Add) / sides)];
        // Clamps the ring and wraps the side, so that Normal can ask for neighbours beyond the
        // ends and across the seam.
        Vector3 Point(int ring, int side) => grid[Math.Clamp(ring, 0, rings - 1)][(side + sides) % sides];
        // One point is enough to tell, since a ring with no radius has all its points at the
        // centre.
        bool IsTip(int ring) => Vector3.Distance(grid[ring][0], centres[ring]) < 1e-4f;
        Vector3 Normal(int ring, int side)
        {
            Vector3 here = Point(ring, side);
            Vector3 along = (Point(ring + 1, side) - here).Normalized + (here - Point(ring - 1, side)).Normalized;
            return Vector3.Cross(Point(ring, side + 1) - Point(ring, side - 1), along);
        }

        // Adds up how far the normals point away from the ring centres. A negative sum means the
        // rings run the other way, and sign then flips both normals and triangles.
        float outwards = 0;
        for (int ring = 0; ring < rings; ring++)
            for (int side = 0; side < sides; side++)
                outwards += Vector3.Dot(Normal(ring, side), Point(ring, side) - centres[ring]);
        int sign = outwards < 0 ? -1 : 1, first = vertices.Count;

        for (int ring = 0; ring < rings; ring++)
        {
            // One vertex more than there are sides: the last lies on the first but has the texture
            // coordinate of 1 instead of 0, or the whole texture would be squeezed into the last
            // side.
            for (int side = 0; side <= sides; side++)
            {
                int neighbour = ring == 0 ? 1 : ring - 1;
                // At a tip the points coincide and the cross product vanishes, so the normal
                // points from the neighbouring ring's centre to the tip.
                Vector3 normal = IsTip(ring) ? centres[ring] - centres[neighbour] : Normal(ring, side) * sign;
                Vector2 uv = uvAt(ring, (float)side / sides);
                AddVertex(new Vertex(Point(ring, side), Vector3.Normalize(normal), uv, colour), binding);
            }
        }

        void Join(int a, int b, int c) => indices.AddRange(a, sign > 0 ? b : c, sign > 0 ? c : b);
        for (int ring = 0; ring + 1 < rings; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                // The diagonals of the two halves mirror each other, or a straight stripe would come out lopsided.
                int low = first + ring * (sides + 1) + side, high = low + sides + 1, lean = side < sides / 2 ? 0 : 1;
                // A quad beside a tip has one triangle without area, which is left out here for
                // the lower ring and below for the upper.
                if (!IsTip(ring))
                    Join(low, low + 1, high + lean);
                if (!IsTip(ring + 1))
                    Join(low + 1 - lean, high + 1, high);
            }
        }
        return this;
    }

    /// <summary>
    /// The position picks the bones, so it must be in the rest pose and, for limb bindings, on the
    /// right side.
    /// </summary>
    void AddVertex(Vertex vertex, Binding binding)
    {
        (string bone, string second, float share) = binding.At(vertex.Position);
        (vertex.Bone, vertex.SecondBone, vertex.SecondWeight) =
            (Skeleton.NumberOf(bone), Skeleton.NumberOf(second), share);
        vertices.Add(vertex);
    }
}
