/*
 * Builds the trees once, when the class is first used. Leafy and Conifer shape a fine and a coarse
 * mesh at plain size, and Tree scales both and adds a solid trunk. Leaves and bark share one
 * nearly white texture, which vertex colours tint. Static initialisers run from top to bottom, so
 * BarkUv and Foliage must stay above the fixtures that read them.
 */
namespace Towerline.Content;

/// <summary>Trees with solid trunks and crowns that can be swung through.</summary>
static class Trees
{
    const float LeafTile = 3.2f;
    const int LeafPixels = 256;

    // A plain spot of the leaves' texture, for trunks.
    static readonly Vector2 BarkUv = new(2f / LeafPixels);
    static readonly Material Foliage =
        new() { Texture = Painter.Texture("Leaves", LeafPixels, LeafPixels, PaintLeaves), GivesWayToTheEye = true };

    public static readonly Fixture[] Green = [Leafy(0x58A545, 1), Leafy(0x72B548, 2), Leafy(0x469652, 3)];
    public static readonly Fixture Blossom = Leafy(0xFFA4C4, 4), Golden = Leafy(0xF0A83A, 5), Fir = Conifer();

    /// <summary>Twice the size of a street tree.</summary>
    public static readonly Fixture[] Old =
        [Leafy(0x4C9A42, 6, 1.7f), Leafy(0x69AC44, 7, 1.5f), Leafy(0xD9823A, 8, 1.4f)];

    /// <summary>
    /// A property and not a field, so it can stand below the fixtures whose initialisers read it.
    /// </summary>
    static Colour Bark => Colour.Hex(0x7A5A42);

    static Fixture Leafy(int leaves, int seed, float size = 1)
    {
        // Draws are taken in order, so one more or one fewer reshapes all that follows, the coarse
        // crown included.
        var dice = new Dice(seed);
        Colour colour = Colour.Hex(leaves).Shaded(1.1f);
        // Tree enlarges the mesh later, so the leaves' tile is first divided by the size: 3.2 /
        // 1.7 is about 1.88, which grows back to 3.2.
        MeshBuilder fine = new MeshBuilder { PlainUv = BarkUv }
            .Lathe(default, 6, Bark, new(0.28f, 0), new(0.16f, 0.45f), new(0.1f, 4))
            .Clump(new Vector3(0, 5.3f, 0), new Vector3(1.6f, 1.5f, 1.6f), colour, dice, sides: 7, LeafTile / size);
        for (int i = 0; i < 6; i++)
        {
            // Low boughs and higher tufts take turns round the trunk.
            bool isLow = i % 2 == 0;
            Vector3 end = Quaternion.FromYaw(i * 60 + dice.Range(-14f, 14))
                * new Vector3(0, dice.Range(0, 0.5f) + (isLow ? 3.7f : 4.5f), isLow ? 1.25f : 1.45f);
            float radius = dice.Range(0.9f, 1.1f) * (isLow ? 1.2f : 0.95f);
            fine.Clump(end, new Vector3(1, 0.82f, 1) * radius, colour.Shaded(dice.Range(0.9f, 1.05f)), dice,
                sides: isLow ? 6 : 5, LeafTile / size);
            if (isLow)
            {
                // The bough points from the trunk to the clump's centre, about 1.95 to 2.36 away,
                // so at 2.2 long it ends among the leaves.
                fine.At(Vector3.Up * 2.2f, Quaternion.FromTo(Vector3.Up, end - Vector3.Up * 2.2f).Euler,
                    bough => bough.Lathe(default, 3, Bark, new(0.11f, 0), new(0, 2.2f)));
            }
        }
        MeshBuilder coarse = new MeshBuilder { PlainUv = BarkUv }
            .Lathe(default, 3, Bark, new(0.28f, 0), new(0, 6))
            .Clump(new Vector3(0, 4.8f, 0), new Vector3(2.3f, 2, 2.3f), colour, dice, tile: LeafTile / size);
        return Tree(fine, coarse, size);
    }

    /// <summary>Layers of leaves, each lighter than the one that it lies on.</summary>
    static void PaintLeaves(Painter painter)
    {
        const int Leaves = 700;
        var dice = new Dice(9);
        painter.Fill(Colour.White.Shaded(0.78f));
        for (int i = 0; i < Leaves; i++)
        {
            var middle = new Vector2(dice.Range(0, LeafPixels), dice.Range(0, LeafPixels));
            float heading = dice.Range(0f, 360);
            Vector2 along = new Vector2(Maths.Sin(heading), Maths.Cos(heading)) * 12, across = new(-along.Y, along.X);
            Colour shade = Colour.White.Shaded(0.81f + 0.19f * i / Leaves * dice.Range(0.6f, 1));
            // A leaf cut off at one edge must come back in at the opposite one, or the tiles would
            // show a seam. With its middle at x = 5 it is painted again at 261.
            foreach (float x in new[] { 0, middle.X < LeafPixels / 2 ? LeafPixels : -LeafPixels })
            {
                foreach (float y in new[] { 0, middle.Y < LeafPixels / 2 ? LeafPixels : -LeafPixels })
                {
                    Vector2 at = middle + new Vector2(x, y);
                    painter.Polygon(shade, at - along, at + across * 0.55f, at + along, at - across * 0.55f);
                }
            }
        }
        // Painted last, so that no leaf covers the spot at whose middle BarkUv points. White
        // leaves the bark's colour as it is.
        painter.Rect(0, 0, 4, 4, Colour.White);
    }

    static Fixture Conifer()
    {
        MeshBuilder Of(int sides)
        {
            MeshBuilder mesh =
                new MeshBuilder { PlainUv = BarkUv }.Lathe(default, sides, Bark, new(0.22f, 0), new(0, 6));
            for (int i = 0; i < 3; i++)
            {
                // Tiers are 3 high but start only 1.6 apart, so each overlaps the next by 1.4: 1.7
                // to 4.7, then 3.3 to 6.3.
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
        // Only the trunk is solid. Trees larger than 1 are not hidden at any distance; at size 1.7
        // the coarse mesh takes over beyond 81.6.
        return new Fixture("Tree")
        {
            Mesh = Scaled(fine),
            CoarseMesh = Scaled(coarse),
            Material = Foliage,
            CoarseBeyond = 48 * size,
            HiddenBeyond = size > 1 ? float.PositiveInfinity : 260,
            Solids = [Plot.Around(default, 0.34f * size, 0.34f * size).Between(0, 3.4f * size)],
        };
    }
}
