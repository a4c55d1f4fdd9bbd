/*
 * Builds freight containers as single stacks or as blocks of stacks, with one mesh and one
 * material for the lot. Both ways go through Add, which draws a container and maps it to the sheet
 * that Paint fills. The layout of that sheet is known to both, so a change to the measures in one
 * must be matched in the other. Collision is made per stack, not per container.
 */
namespace Towerline.Content;

/// <summary>Freight containers. They cannot be climbed, but their edges can be hung from.</summary>
static class Containers
{
    public const float Height = 2.6f, Width = 2.5f, Length = 6;

    /// <summary>
    /// The sheet stands for 10.4 by 5.2 units, twice as wide as high like its pixels.
    /// </summary>
    public static readonly Material Material =
        Sheet.Material("Container", 512, 256, 2 * Height, Paint) with { Gloss = 0, Glow = null };

    static readonly int[] Paints = [0xE0553C, 0x3584D0, 0xF7B536, 0x2FB0A0, 0xF2EFE6, 0x62A850];

    /// <summary>One on another, lying along x, for a place in the middle of the underside.</summary>
    public static Fixture Stack(int count, Dice dice)
    {
        var mesh = new MeshBuilder();
        for (int level = 0; level < count; level++)
            Add(mesh, Vector3.Up * level * Height, dice.Pick(Paints));
        Bounds solid = Plot.Around(default, Length, Width).Between(0, count * Height);
        return new Fixture("Container")
        {
            Mesh = mesh.Build(),
            Material = Material,
            Solids = [solid],
        };
    }

    /// <summary>Stacks side by side, each up to so many high, as one thing.</summary>
    public static Fixture Stacks(int columns, int rows, int highest, Dice dice)
    {
        var mesh = new MeshBuilder();
        var solids = new List<Block>();
        foreach (int column in Enumerable.Range(0, columns))
        {
            foreach (int row in Enumerable.Range(0, rows))
            {
                // The grid is centred on the origin and leaves no gaps: three columns stand at -6,
                // 0 and 6, and four rows at -3.75, -1.25, 1.25 and 3.75.
                var foot = new Vector3((column - (columns - 1) / 2f) * Length, 0, (row - (rows - 1) / 2f) * Width);
                // The lower bound of 1 keeps holes out of the grid and blocks of no height out of
                // the collision.
                int count = dice.Range(1, highest + 1);
                for (int level = 0; level < count; level++)
                    Add(mesh, foot + Vector3.Up * level * Height, dice.Pick(Paints));
                solids.Add(
                    new Block(foot + Vector3.Up * count * Height / 2, new Vector3(Length, count * Height, Width)));
            }
        }
        return new Fixture("Containers")
        {
            Mesh = mesh.Build(),
            Material = Material,
            Outline = [.. solids],
        };
    }

    // The texture holds a side and an end, and above them the roof.
    static MeshBuilder Add(MeshBuilder mesh, Vector3 foot, int paint)
    {
        // Shares of the sheet's width: the side ends at 6 / 10.4, about 0.58, and the doors at 8.5
        // / 10.4, about 0.82.
        const float SideEnd = Length / (4 * Height), DoorEnd = (Length + Width) / (4 * Height);
        Colour colour = Colour.Hex(paint);
        Plot plot = Plot.Around(foot, Length, Width);
        // An edge longer than 5 counts as a side and a shorter one as an end, so both ends show
        // doors. A container of length 5 or less would show doors all round.
        foreach (PlotEdge edge in plot.Edges)
        {
            (float from, float to) = edge.Length > 2 * Width ? (0, SideEnd) : (SideEnd, DoorEnd);
            mesh.Wall(edge, foot.Y, foot.Y + Height, colour, colour, new Vector2(from, 0), new Vector2(to, 0.5f));
        }
        // The roof is spread east and north from this corner, which must therefore be the
        // south-west one.
        return mesh.Quad(plot.Corners(foot.Y + Height)[0], Vector3.Right * Length, Vector3.Forward * Width, colour,
            new Vector2(0, 0.5f), new Vector2(SideEnd, 1));
    }

    /// <summary>
    /// Only greys and white are painted here, as the colour comes from Add; one material thus
    /// serves all the paints. Later shapes cover earlier ones, so the order counts.
    /// </summary>
    static void Paint(Sheet sheet)
    {
        static Colour Grey(float shade) => Colour.White.Shaded(shade);
        sheet.Gradient(0, 0, 4 * Height, 2 * Height, Grey(0.68f), Grey(0.68f));
        // Nineteen ribs, from 0.15 to 5.85, leave an equal margin at both ends. The dark groove
        // comes last and runs through side and roof, so the two line up at the eaves.
        for (float x = 0.15f; x < Length - 0.3f; x += 0.3f)
        {
            sheet.Gradient(x, 0.16f, 0.3f, Height - 0.3f, Grey(0.85f), Grey(0.95f));
            sheet.Rect(x, Height + 0.14f, 0.3f, Height - 0.28f, Grey(0.92f));
            sheet.Rect(x + 0.1f, 0.16f, 0.09f, 2 * Height - 0.3f, Grey(0.74f));
        }
        sheet.Rect(1.1f, 1.15f, 3.8f, 0.9f, Grey(0.45f), 0.08f);
        sheet.Text("FREIGHT", Length / 2, 1.6f, 0.48f, 3.3f, Colour.White);
        for (int door = 0; door < 2; door++)
        {
            // The doors start at 6.14 and 7.27, past the side's 6, and the second ends 0.15 short
            // of 8.5.
            float left = Length + 0.14f + door * 1.13f;
            sheet.Gradient(left, 0.16f, 1.08f, Height - 0.3f, Grey(0.84f), Grey(0.93f));
            sheet.Rect(left + 0.28f, 0.1f, 0.05f, Height - 0.2f, Grey(0.55f));
            sheet.Rect(left + 0.75f, 0.1f, 0.05f, Height - 0.2f, Grey(0.55f));
        }
    }
}
