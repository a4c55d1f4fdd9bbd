/*
 * An immutable box held as two corners, so growing or moving one gives a new box. Boxes are built
 * up by folding points or other boxes into Empty. Faces count as inside, so boxes that merely
 * touch overlap.
 */
namespace Towerline.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Contains(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 size = Size;
        // Each matrix row is where one box axis lands, and absolute values make the three
        // contributions add up instead of cancelling. A 2 by 1 by 4 box turned 90 degrees about Y
        // becomes 4 by 1 by 2.
        Vector3 turned = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        // Translation reaches only the centre, since the size above leaves out the matrix's fourth
        // row.
        return Around(Vector3.Transform(Centre, matrix), turned);
    }
}
