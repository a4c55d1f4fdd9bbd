namespace Towerline.Content;

/// <summary>A rectangle of ground. East is +x and north is +z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    /// <summary>The south, east, north and west edge.</summary>
    public PlotEdge[] Edges =>
    [
        new(new Vector3(West, 0, South), Vector3.Right, Width),
        new(new Vector3(East, 0, South), Vector3.Forward, Depth),
        new(new Vector3(East, 0, North), Vector3.Left, Width),
        new(new Vector3(West, 0, North), Vector3.Back, Depth),
    ];

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>The box over this ground between two heights.</summary>
    public Bounds Between(float bottom, float top) =>
        new(new Vector3(West, bottom, South), new Vector3(East, top, North));

    /// <summary>The corners at a height, clockwise as seen from above.</summary>
    public Vector3[] Corners(float height) =>
        [new(West, height, South), new(West, height, North), new(East, height, North), new(East, height, South)];

    /// <summary>Cuts it into equal tiles of at most that size.</summary>
    public IEnumerable<Plot> Tiles(float size)
    {
        (Plot whole, int columns, int rows) =
            (this, (int)MathF.Ceiling(Width / size), (int)MathF.Ceiling(Depth / size));
        float X(int column) => whole.West + whole.Width * column / columns;
        float Z(int row) => whole.South + whole.Depth * row / rows;
        return from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               select new Plot(X(column), Z(row), X(column + 1), Z(row + 1));
    }

    /// <summary>The four strips that are left when a plot inside this one is cut out.</summary>
    public Plot[] Without(Plot hole) =>
    [
        this with { North = hole.South },
        hole with { West = hole.East, East = East },
        this with { South = hole.North },
        hole with { West = West, East = hole.West },
    ];
}

/// <summary>One side of a plot, running from left to right as seen from outside.</summary>
public readonly record struct PlotEdge(Vector3 Start, Vector3 Along, float Length)
{
    public Vector3 Outwards => Vector3.Cross(Vector3.Up, Along);

    /// <summary>The point so far along the edge, so far outside it and so high.</summary>
    public Vector3 At(float along, float outside = 0, float height = 0) =>
        Start + Along * along + Outwards * outside + Vector3.Up * height;
}
