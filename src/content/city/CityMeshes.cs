namespace Towerline.Content;

/// <summary>The shapes that the city is mostly made of.</summary>
static class CityMeshes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Bounds box, Colour colour, bool bottom = false) => mesh.Box(box.Centre, box.Size, colour, bottom);

        /// <summary>Level ground with a texture that repeats every <paramref name="tile"/> units and joins up with its neighbours'.</summary>
        public MeshBuilder Floor(Plot plot, float height, Colour colour, float tile) => mesh.Quad(
            new Vector3(plot.West, height, plot.South), Vector3.Right * plot.Width, Vector3.Forward * plot.Depth, colour,
            new Vector2(plot.West, plot.South) / tile, new Vector2(plot.East, plot.North) / tile);
    }
}
