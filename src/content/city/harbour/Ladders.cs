namespace Towerline.Content;

/// <summary>The harbour's ladders, which the hero climbs as he does a wall.</summary>
static class Ladders
{
    const float Width = 1.4f, Depth = 0.12f, RungSpacing = 0.33f;

    static readonly Colour Paint = Colour.Hex(0xF2B632);

    /// <summary>A ladder flat against a wall, for a climber who faces <paramref name="yaw"/>.</summary>
    public static Fixture Up(Vector3 foot, float height, float yaw)
    {
        var mesh = new MeshBuilder();
        foreach (float side in new[] { -0.42f, 0.42f })
            mesh.Box(new Vector3(side, height / 2, -Depth / 2), new Vector3(0.08f, height, Depth),
                Paint, bottom: false);
        for (float y = 0.2f; y < height; y += RungSpacing)
            mesh.Box(new Vector3(0, y, -Depth * 0.6f), new Vector3(0.8f, 0.05f, 0.05f), Paint.Shaded(0.85f));
        return new Fixture("Ladder", foot, yaw)
        {
            Tag = Tags.Ladder,
            Mesh = mesh.Build(),
            HiddenBeyond = 110,
            // It reaches into the wall, so that its top is broad enough to pull up on to.
            Solids = [new Bounds(new Vector3(-Width / 2, 0, -Depth), new Vector3(Width / 2, height, 0.8f))],
        };
    }
}
