namespace Towerline.Content;

/// <summary>Trees with solid trunks and crowns that can be swung through.</summary>
static class Trees
{
    public static readonly Fixture[] Green = [Leafy(0x58A545, 1), Leafy(0x72B548, 2), Leafy(0x469652, 3)];
    public static readonly Fixture Blossom = Leafy(0xF5A6BE, 4), Golden = Leafy(0xF0A83A, 5), Fir = Conifer();

    /// <summary>Twice the size of a street tree.</summary>
    public static readonly Fixture[] Old = [Leafy(0x4C9A42, 6, 1.7f), Leafy(0x69AC44, 7, 1.5f), Leafy(0xD9823A, 8, 1.4f)];

    static Colour Bark => Colour.Hex(0x7A5A42);

    static Fixture Leafy(int leaves, int seed, float size = 1)
    {
        var dice = new Dice(seed);
        Colour colour = Colour.Hex(leaves);
        MeshBuilder fine = new MeshBuilder()
            .Lathe(default, 6, Bark, new(0.26f, 0), new(0.17f, 0.5f), new(0.12f, 4))
            .Clump(new Vector3(0, 5.3f, 0), new Vector3(1.75f, 1.55f, 1.75f), colour, dice, sides: 6);
        for (int i = 0; i < 4; i++)
        {
            Vector3 end = Quaternion.FromYaw(i * 90 + dice.Range(-20f, 20))
                * new Vector3(0, dice.Range(3.8f, 4.6f), 1.25f);
            fine.Clump(end, new Vector3(dice.Range(1, 1.3f)), colour.Shaded(dice.Range(0.9f, 1.05f)), dice);
            fine.At(Vector3.Up * 2.4f, Quaternion.FromTo(Vector3.Up, end - Vector3.Up * 2.4f).Euler,
                bough => bough.Lathe(default, 3, Bark, new(0.1f, 0), new(0, 2)));
        }
        MeshBuilder coarse = new MeshBuilder()
            .Lathe(default, 3, Bark, new(0.28f, 0), new(0, 6))
            .Clump(new Vector3(0, 4.8f, 0), new Vector3(2.3f, 2, 2.3f), colour, dice);
        return Tree(fine, coarse, size);
    }

    static Fixture Conifer()
    {
        MeshBuilder Of(int sides)
        {
            MeshBuilder mesh = new MeshBuilder().Lathe(default, sides, Bark, new(0.22f, 0), new(0, 6));
            for (int i = 0; i < 3; i++)
            {
                mesh.Lathe(Vector3.Up * (1.7f + i * 1.6f), sides, Colour.Hex(0x2F7A52).Shaded(0.9f + i * 0.12f),
                    new(0, 0.3f), new(2.1f - i * 0.5f, 0), new(0, 3));
            }
            return mesh;
        }
        return Tree(Of(8), Of(5), 1.4f);
    }

    static Fixture Tree(MeshBuilder fine, MeshBuilder coarse, float size)
    {
        Mesh Scaled(MeshBuilder mesh) =>
            new MeshBuilder().At(default, default, tree => tree.Add(mesh.Build()), new Vector3(size)).Build();
        return new Fixture("Tree")
        {
            Mesh = Scaled(fine),
            CoarseMesh = Scaled(coarse),
            CoarseBeyond = 65 * size,
            HiddenBeyond = size > 1 ? float.PositiveInfinity : 260,
            Solids = [Plot.Around(default, 0.34f * size, 0.34f * size).Between(0, 3.4f * size)],
        };
    }
}
