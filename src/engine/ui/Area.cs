namespace Towerline.Engine;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>0 to 1 both ways: all of a parent, or all of a texture.</summary>
    public static readonly Area Whole = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>How far a point lies outside the outline with its corners rounded; negative inside.</summary>
    public float DistanceTo(Vector2 point, float cornerRadius = 0)
    {
        float radius = MathF.Min(cornerRadius, MathF.Min(Size.X, Size.Y) / 2);
        Vector2 beyond = Vector2.Abs(point - Centre) - Size / 2 + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    }
}
