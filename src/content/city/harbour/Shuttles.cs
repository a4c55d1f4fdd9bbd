namespace Towerline.Content;

/// <summary>The harbour's moving platforms, which the hero can ride.</summary>
static class Shuttles
{
    /// <summary>A platform that runs to and fro along x, and its rails.</summary>
    public static Fixture[] OnRails(Fixture platform, Vector3 from, Vector3 to, float speed)
    {
        var rails = new MeshBuilder();
        foreach (float z in new[] { -0.9f, 0.9f })
            rails.Box((from + to) / 2 + Vector3.Forward * z,
                new Vector3(Vector3.Distance(from, to) + 8, 0.08f, 0.14f), Palette.Ink.Shaded(3));
        return
        [
            new("Rails") { Mesh = rails.Build(), HiddenBeyond = 150, CastsShadow = false },
            platform.At(from) with
            {
                Tag = Tags.Platform,
                Equip = platform.Equip + (placed =>
                {
                    placed.Add(new MovingPlatform
                    {
                        movement = { startPosition = from, endPosition = to, movementSpeed = speed },
                    });
                    placed.Add<SmoothDrawing>();
                }),
            },
        ];
    }
}
