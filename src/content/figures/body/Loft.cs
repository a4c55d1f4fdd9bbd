namespace Towerline.Content;

/// <summary>
/// One ring of a loft: an oval that reaches so far to the sides, the front and the back of its centre.
/// </summary>
/// <param name="Tilt">Lifts the front, in degrees; at 90 the ring stands upright and its front is its top.</param>
/// <param name="From">The least detail at which the ring is kept.</param>
public readonly record struct Section(
    float Y, float Wide, float Front, float Back, Detail From = Detail.Coarse,
    float Z = 0, float X = 0, float Tilt = 0);

/// <summary>A smooth skin stretched over rings. Round a ring, 0 degrees is its front and 90 its right.</summary>
public sealed record Loft(params Section[] Sections)
{
    /// <summary>How many sides it has in full detail.</summary>
    public int Sides { get; init; } = 14;

    /// <summary>0 keeps the rings oval; towards 1 they become rounded boxes.</summary>
    public float Squareness { get; init; }

    /// <summary>How much closer the sides, and with them the texels, lie at the front; a face needs them.</summary>
    public float Crowding { get; init; }

    /// <summary>Shifts all rings to the right.</summary>
    public float X { get; init; }

    /// <summary>The angle that lies a fraction of the way round, starting and ending at the back.</summary>
    public float AngleAt(float fraction)
    {
        float fromFront = 2 * fraction - 1;
        return 180 * fromFront * (1 - Crowding + Crowding * MathF.Abs(fromFront));
    }

    public Vector3 PointAt(Section section, float angle)
    {
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - Squareness / 2), value);
        float right = Squared(Snapped(Maths.Sin(angle))), ahead = Squared(Snapped(Maths.Cos(angle)));
        ahead *= ahead > 0 ? section.Front : section.Back;
        return new Vector3(
            X + section.X + right * section.Wide,
            section.Y + ahead * Maths.Sin(section.Tilt),
            section.Z + ahead * Maths.Cos(section.Tilt));
    }

    /// <summary>For each ring, how far along the skin it lies, 0 to 1.</summary>
    public float[] Stations()
    {
        var lengths = new float[Sections.Length];
        for (int i = 1; i < lengths.Length; i++)
        {
            lengths[i] = lengths[i - 1] + ((float[])[0, 90, 180])
                .Sum(angle => Vector3.Distance(PointAt(Sections[i - 1], angle), PointAt(Sections[i], angle)));
        }
        return [.. lengths.Select(length => length / lengths[^1])];
    }

    // A root would blow rounding up into a visible gap at the seam.
    static float Snapped(float value) => MathF.Abs(value) < 1e-5f ? 0 : value;
}
