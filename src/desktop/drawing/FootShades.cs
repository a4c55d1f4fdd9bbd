namespace Towerline.Desktop;

/// <summary>
/// Where the nearest figures stand. The ground darkens softly under each, which sets them on it in the shade of a
/// building and at a quality that has no shadows.
/// </summary>
sealed class FootShades
{
    /// <summary>As many as surface.frag has room for.</summary>
    const int Most = 8;

    const float Farthest = 35, FeetBelowHips = 0.8f;

    static readonly Vector3 Extent = new(1.6f, 3, 1.6f);
    static readonly Vector4 Nowhere = new(1e6f);

    readonly Vector3[] spots = new Vector3[Most];

    // The spots' x, then y, then z, four to a vector, so that the shader works on four at once.
    readonly Vector4[] packed = new Vector4[3 * Most / 4];
    int count;

    public ReadOnlySpan<Vector4> Packed => packed;

    public void Gather(ReadOnlySpan<Drawn> nearToFar)
    {
        count = 0;
        Array.Fill(packed, Nowhere);
        foreach (ref readonly Drawn drawn in nearToFar)
        {
            if (count == Most || drawn.Distance > Farthest
                || drawn.Renderer is not SkinnedRenderer { CastsShadow: true } figure)
                continue;
            SceneObject hips = figure.Bones[0];
            spots[count] = Vector3.Transform(hips.Position, figure.World.Graphics.SmoothingOf(hips))
                + Vector3.Down * FeetBelowHips;
            for (int axis = 0; axis < 3; axis++)
                packed[count / 4 * 3 + axis][count % 4] = spots[count][axis];
            count++;
        }
    }

    public bool FallOn(in Bounds bounds)
    {
        foreach (Vector3 spot in spots.AsSpan(0, count))
            if (bounds.Overlaps(Bounds.Around(spot, Extent)))
                return true;
        return false;
    }
}
