namespace Towerline.Content;

/// <summary>Draws an icon on a grid of 24 by 24, y up. Points are given as x, y, x, y and so on.</summary>
public sealed record IconPen(Painter Painter, Colour Colour, float Width = 2.4f)
{
    const int Grid = 24, PixelsPerSquare = 5;

    /// <summary>Shrinks the drawing towards the middle, to fit it on a badge.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The colour behind the icon, for details that are cut out of it.</summary>
    public Colour Paper { get; init; } = Theme.Ink;

    float Scale => Zoom * PixelsPerSquare;

    /// <summary>An icon in white, unless the drawing picks colours, so that an image can tint it.</summary>
    public static Texture Icon(string name, Action<IconPen> draw) => Painter.Texture(
        name, Grid * PixelsPerSquare, Grid * PixelsPerSquare,
        painter => draw(new IconPen(painter, Colour.White)), repeats: false);

    public IconPen In(Colour colour) => this with { Colour = colour };

    public IconPen Wide(float width) => this with { Width = width };

    public IconPen Stroke(params float[] points) => Stroke(Points(points));

    /// <summary>A filled shape with slightly rounded corners.</summary>
    public IconPen Solid(params float[] points) => Solid(Points(points));

    public IconPen Dot(float x, float y, float radius)
    {
        Painter.Circle(Point(x, y), radius * Scale, Colour);
        return this;
    }

    /// <summary>Part of a circle, in degrees anticlockwise from the right.</summary>
    public IconPen Arc(float x, float y, float radius, float from = 0, float to = 360) =>
        Stroke([.. Enumerable.Range(0, 33).Select(i => Around(x, y, radius, Maths.Lerp(from, to, i / 32f)))]);

    public IconPen Star(float x, float y, int tips, float outer, float inner, float twist = 0) => Solid(
    [
        .. Enumerable.Range(0, tips * 2).Select(i => i % 2 == 0
            ? Around(x, y, outer, 90 + 180f * i / tips)
            : Around(x, y, inner, 90 + 180f * i / tips + twist)),
    ]);

    Vector2 Point(float x, float y) =>
        new Vector2(x - Grid / 2, y - Grid / 2) * Scale + new Vector2(Grid / 2 * PixelsPerSquare);

    Vector2 Around(float x, float y, float radius, float degrees) =>
        Point(x + radius * Maths.Cos(degrees), y + radius * Maths.Sin(degrees));

    Vector2[] Points(float[] numbers) => [.. numbers.Chunk(2).Select(pair => Point(pair[0], pair[1]))];

    IconPen Stroke(Vector2[] points)
    {
        for (int i = 1; i < points.Length; i++)
            Painter.Line(points[i - 1], points[i], Width * Scale, Colour);
        return this;
    }

    IconPen Solid(Vector2[] corners)
    {
        Painter.Polygon(Colour, corners);
        Wide(1).Stroke([.. corners, corners[0]]);
        return this;
    }
}
