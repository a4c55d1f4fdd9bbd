namespace Towerline.Desktop;

/// <summary>The four sides of what a projection sees; how far it sees is the caller's affair.</summary>
readonly struct Frustum
{
    // The four planes side by side, one in each lane.
    readonly Vector4 x, y, z, offset;

    public Frustum(in Matrix4x4 worldToClip) =>
        (x, y, z, offset) = (Sides(worldToClip.X), Sides(worldToClip.Y), Sides(worldToClip.Z), Sides(worldToClip.W));

    public bool MayContain(in Bounds bounds)
    {
        Vector4 farthestInside = offset
            + Vector4.MaxNative(x * bounds.Min.X, x * bounds.Max.X)
            + Vector4.MaxNative(y * bounds.Min.Y, y * bounds.Max.Y)
            + Vector4.MaxNative(z * bounds.Min.Z, z * bounds.Max.Z);
        return Vector4.GreaterThanOrEqualAll(farthestInside, Vector4.Zero);
    }

    static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
