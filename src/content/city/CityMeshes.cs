namespace Towerline.Content;

/// <summary>The shapes that the city is mostly made of.</summary>
static class CityMeshes
{
    /// <summary>
    /// How far paint and inlays lie above the ground: too little to see, enough for the depth buffer.
    /// </summary>
    public const float Lift = 0.02f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Bounds box, Colour colour, bool bottom = false) =>
            mesh.Box(box.Centre, box.Size, colour, bottom);

        /// <summary>
        /// Level ground with a texture that repeats every <paramref name="tile"/> units and joins up with its
        /// neighbours'.
        /// </summary>
        public MeshBuilder Floor(Plot plot, float height, Colour colour, float tile = 1) => mesh.Quad(
            new Vector3(plot.West, height, plot.South), Vector3.Right * plot.Width, Vector3.Forward * plot.Depth,
            colour, new Vector2(plot.West, plot.South) / tile, new Vector2(plot.East, plot.North) / tile);

        /// <summary>
        /// The level frame between two plots, shaded from the outer to the inner; textured if given a tile.
        /// </summary>
        public MeshBuilder Border(
            Plot outer, Plot inner, float height, Colour outside, Colour inside, float? tile = null) =>
            mesh.Band(outer.Corners(height), inner.Corners(height), outside, inside, tile);

        /// <summary>A level ring, or with no inner radius a disc.</summary>
        public MeshBuilder Ring(
            Vector3 centre, float inner, float outer, Colour colour, float? tile = null, int sides = 24)
        {
            Vector3[] Circle(float radius) =>
                [.. Enumerable.Range(0, sides)
                    .Select(i => centre + Vector3.FromHeading(360f * i / sides) * radius)];
            return mesh.Band(Circle(outer), Circle(inner), colour, colour, tile);
        }

        /// <summary>An upright rectangle on a plot's edge, shaded from its foot to its top.</summary>
        public MeshBuilder Wall(
            PlotEdge edge, float foot, float top, Colour low, Colour high, Vector2 uvFrom, Vector2 uvTo)
        {
            int Corner(float along, float height, Colour colour, float u, float v) =>
                mesh.AddVertex(new Vertex(edge.At(along, 0, height), edge.Outwards, new Vector2(u, v), colour));
            return mesh.Join(Corner(0, foot, low, uvFrom.X, uvFrom.Y), Corner(0, top, high, uvFrom.X, uvTo.Y),
                Corner(edge.Length, top, high, uvTo.X, uvTo.Y), Corner(edge.Length, foot, low, uvTo.X, uvFrom.Y));
        }

        /// <summary>Plain walls all round a plot.</summary>
        public MeshBuilder Sides(Plot plot, float foot, float top, Colour low, Colour high)
        {
            foreach (PlotEdge edge in plot.Edges)
                mesh.Wall(edge, foot, top, low, high, mesh.PlainUv, mesh.PlainUv);
            return mesh;
        }

        /// <summary>A moulding along a wall.</summary>
        public MeshBuilder Ledge(PlotEdge edge, float foot, float height, float reach, Colour colour) =>
            mesh.Box(Bounds.Empty.Including(edge.At(0, 0, foot))
                .Including(edge.At(edge.Length, reach, foot + height)), colour, bottom: true);

        /// <summary>A square bar between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Colour colour) => mesh.At(
            (from + to) / 2, Quaternion.Facing(to - from).Euler,
            beam => beam.Box(default, new Vector3(thickness, thickness, Vector3.Distance(from, to)), colour));

        /// <summary>A faceted ball of leaves, lighter on top; textured if given a tile.</summary>
        public MeshBuilder Clump(
            Vector3 centre, Vector3 radii, Colour colour, Dice dice, int sides = 5, float? tile = null)
        {
            float turn = dice.Range(0f, 360);
            Vector3 Point(float step, float height, float reach) => centre + radii * dice.Range(0.9f, 1.1f)
                * (Quaternion.FromYaw(turn + step * 360 / sides) * new Vector3(0, height, reach));
            Vector3[] upper = [.. Enumerable.Range(0, sides).Select(i => Point(i, 0.45f, 0.88f))];
            Vector3[] lower = [.. Enumerable.Range(0, sides).Select(i => Point(i + 0.5f, -0.4f, 0.92f))];
            Colour sunny = colour.LerpTo(Colour.Hex(0xF4F0A0), 0.22f).Shaded(1.08f), shady = colour.Shaded(0.8f);
            void Facet(Vector3 a, Vector3 b, Vector3 c)
            {
                Vector3 flat = Vector3.Cross(b - a, c - a).Normalized;
                Vector3 across = (b - a).Normalized, up = Vector3.Cross(flat, across);
                int Corner(Vector3 at) => mesh.AddVertex(new Vertex(at, flat + (at - centre).Normalized,
                    new Vector2(Vector3.Dot(at, across), Vector3.Dot(at, up)) / tile ?? mesh.PlainUv,
                    shady.LerpTo(sunny, 0.55f + 0.5f * (at.Y - centre.Y) / radii.Y)));
                mesh.Join(Corner(a), Corner(b), Corner(c));
            }
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                Facet(centre + Vector3.Up * radii.Y * 0.95f, upper[i], upper[next]);
                Facet(upper[i], lower[i], upper[next]);
                Facet(lower[i], lower[next], upper[next]);
                Facet(centre - Vector3.Up * radii.Y * 0.8f, lower[next], lower[i]);
            }
            return mesh;
        }

        MeshBuilder Band(Vector3[] outer, Vector3[] inner, Colour outside, Colour inside, float? tile)
        {
            int Corner(Vector3 at, Colour colour) =>
                mesh.AddVertex(new Vertex(at, Vector3.Up, new Vector2(at.X, at.Z) / tile ?? mesh.PlainUv, colour));
            int[] outers = [.. outer.Select(at => Corner(at, outside))];
            int[] inners = [.. inner.Select(at => Corner(at, inside))];
            for (int i = 0; i < outer.Length; i++)
            {
                int next = (i + 1) % outer.Length;
                mesh.Join(outers[i], outers[next], inners[i]);
                if (inner[i] != inner[next])
                    mesh.Join(outers[next], inners[next], inners[i]);
            }
            return mesh;
        }
    }
}
