namespace Towerline.Content;

/// <summary>Something a figure wears or has: paint on the body, a shape added to it, or both.</summary>
public sealed record Piece(Action<BodyPainter>? Paint = null, Action<Sculpt>? Shape = null)
{
    public static Piece operator +(Piece under, Piece over) => new(under.Paint + over.Paint, under.Shape + over.Shape);

    public static Piece Painted(Action<BodyPainter> paint) => new(Paint: paint);

    public static Piece Shaped(Action<Sculpt> shape) => new(Shape: shape);
}
