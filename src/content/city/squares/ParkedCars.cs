namespace Towerline.Content;

static class ParkedCars
{
    public static readonly Fixture[] All = [.. new[] { 0xD8483A, 0x3A78C2, 0xF2EFE6, 0xF0B63C, 0x3C9A7C }.Select(Car)];

    static Fixture Car(int paint)
    {
        Colour body = Colour.Hex(paint);
        var mesh = new MeshBuilder();
        Extrude(mesh, 0.85f, body, new(-2, 0.25f), new(-2, 0.8f), new(-1.6f, 0.92f), new(1, 0.92f), new(2, 0.72f),
            new(2, 0.25f));
        Extrude(mesh, 0.76f, Colour.Hex(0x35506A), new(-1.55f, 0.9f), new(-1.15f, 1.38f), new(0.3f, 1.38f),
            new(0.98f, 0.9f));
        mesh.Box(new Vector3(0, 1.4f, -0.42f), new Vector3(1.56f, 0.06f, 1.5f), body)
            .Box(new Vector3(0, 1.14f, -0.4f), new Vector3(1.55f, 0.46f, 0.12f), body);
        foreach (float x in new[] { -1f, 1 })
        {
            mesh.Box(new Vector3(x * 0.58f, 0.6f, 2), new Vector3(0.36f, 0.14f, 0.04f), Palette.OffWhite)
                .Box(new Vector3(x * 0.58f, 0.68f, -2), new Vector3(0.36f, 0.12f, 0.04f), Colour.Hex(0xB82020));
            foreach (float z in new[] { -1.25f, 1.25f })
                mesh.Rod(new Vector3(x * 0.65f, 0.32f, z), new Vector3(x * 0.88f, 0.32f, z), 0.33f, Palette.Ink);
        }
        return new Fixture("Parked car")
        {
            Mesh = mesh.Build(),
            HiddenBeyond = 160,
            Outline = [new(new Vector3(0, 0.46f, 0), new Vector3(1.7f, 0.92f, 4)),
                new(new Vector3(0, 1.17f, -0.4f), new Vector3(1.5f, 0.5f, 1.9f))],
        };
    }

    /// <summary>Gives width to a convex side view of (length, height) that runs from the tail over the top.</summary>
    static void Extrude(MeshBuilder mesh, float halfWidth, Colour colour, params Vector2[] side)
    {
        Vector3[] right = [.. side.Select(point => new Vector3(halfWidth, point.Y, point.X))];
        Vector3[] left = [.. right.Select(point => point with { X = -halfWidth })];
        mesh.Face(colour, right).Face(colour, [.. Enumerable.Reverse(left)]);
        for (int i = 1; i < side.Length; i++)
            mesh.Face(colour, left[i - 1], left[i], right[i], right[i - 1]);
    }
}
