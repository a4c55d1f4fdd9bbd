namespace Towerline.Engine;

/// <summary>A smooth curve through keys that never overshoots one: two equal keys in a row are a true hold.</summary>
public sealed class Curve
{
    readonly float[] times;
    readonly Vector4[] values, slopes;

    /// <param name="loops">Whether the last key is the first again, so that the curve flows through the join.</param>
    public Curve(IEnumerable<(float Time, Vector4 Value)> keys, bool loops = false)
    {
        (float Time, Vector4 Value)[] sorted = InOrder(keys.ToArray());
        (times, values, slopes) = (new float[sorted.Length], new Vector4[sorted.Length], new Vector4[sorted.Length]);
        int last = times.Length - 1;
        for (int i = 0; i <= last; i++)
            (times[i], values[i]) = sorted[i];
        for (int i = 1; i < last; i++)
            slopes[i] = SlopeBetween(Chord(i - 1), Chord(i));
        if (loops && last > 0)
            slopes[0] = slopes[last] = SlopeBetween(Chord(last - 1), Chord(0));
    }

    public Vector4 At(float time)
    {
        if (time <= times[0])
            return values[0];
        if (time >= times[^1])
            return values[^1];
        int found = Array.BinarySearch(times, time);
        if (found >= 0)
            return values[found];

        int next = ~found, previous = next - 1;
        float span = times[next] - times[previous], t = (time - times[previous]) / span;
        return Vector4.Lerp(values[previous], values[next], Maths.Ease(t))
            + span * t * (1 - t) * (slopes[previous] * (1 - t) - slopes[next] * t);
    }

    // Thousands of baked curves are made at launch, and those are in order already.
    static (float, Vector4)[] InOrder((float Time, Vector4 Value)[] keys)
    {
        for (int i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time)
                return [.. keys.OrderBy(key => key.Time)];
        return keys;
    }

    Vector4 Chord(int from) => (values[from + 1] - values[from]) / MathF.Max(times[from + 1] - times[from], 1e-5f);

    // The harmonic mean of the two chords, and level at a peak, is what keeps the curve between its keys.
    static Vector4 SlopeBetween(Vector4 before, Vector4 after) => Vector4.ConditionalSelect(
        Vector4.GreaterThan(before * after, Vector4.Zero), 2 * before * after / (before + after), Vector4.Zero);
}
