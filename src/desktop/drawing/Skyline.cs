namespace Towerline.Desktop;

/// <summary>
/// How high the buildings rise all round the eye, by bearing and by distance, and so what is hidden behind them.
/// In a street that is most of the city.
/// </summary>
sealed class Skyline
{
    /// <summary>So many that a gap which slips between two of them is about a pixel wide.</summary>
    const int Bearings = 4096;

    static readonly float[] Rings = [8, 16, 24, 34, 46, 60, 76, 96, 120, 150, 190];

    // One over each bearing's direction, which is what finding its way into a box takes.
    static readonly Vector2[] Reciprocals =
        [.. Enumerable.Range(0, Bearings).Select(i => Vector2.One / DirectionOf(i))];

    /// <summary>For each ring and bearing, the steepest rise over distance of what stands within that ring.</summary>
    readonly float[][] slopes = [.. Rings.Select(_ => new float[Bearings])];

    Vector3 eye;

    public void Begin(Vector3 from)
    {
        eye = from;
        foreach (float[] ring in slopes)
            ring.AsSpan().Fill(float.MinValue);
    }

    /// <summary>Adds an opaque box that stands on the ground.</summary>
    public void Add(in Bounds box)
    {
        var seen = new Sighting(box, eye);
        if (seen.Nearest <= 0 || seen.Nearest > Rings[^1] || eye.Y < box.Min.Y)
            return;
        for (int turn = (int)MathF.Ceiling(seen.First); turn <= seen.Last; turn++)
        {
            int bearing = turn & (Bearings - 1), ring = 0;
            Vector2 entries = Vector2.MinNative(seen.Min * Reciprocals[bearing], seen.Max * Reciprocals[bearing]);
            float distance = MathF.Max(entries.X, entries.Y);
            while (ring < Rings.Length && Rings[ring] < distance)
                ring++;
            if (ring < Rings.Length && seen.Rise / distance > slopes[ring][bearing])
                slopes[ring][bearing] = seen.Rise / distance;
        }
    }

    /// <summary>To be called between the last <see cref="Add"/> and the first <see cref="Hides"/>.</summary>
    public void Close()
    {
        for (int ring = 1; ring < Rings.Length; ring++)
            for (int i = 0; i < Bearings; i += Vector<float>.Count)
                Vector.MaxNative(new Vector<float>(slopes[ring], i), new Vector<float>(slopes[ring - 1], i))
                    .CopyTo(slopes[ring], i);
    }

    public bool Hides(in Bounds box)
    {
        var seen = new Sighting(box, eye);
        int ring = Rings.Length - 1;
        while (ring >= 0 && Rings[ring] > seen.Nearest)
            ring--;
        if (ring < 0)
            return false;
        float slope = seen.Rise / (seen.Rise > 0 ? seen.Nearest : seen.Farthest);
        for (int turn = (int)MathF.Floor(seen.First); turn <= seen.Last + 1; turn++)
            if (slopes[ring][turn & (Bearings - 1)] < slope)
                return false;
        return true;
    }

    /// <summary>
    /// Rises steadily with the angle, by half the bearings in half a turn, and needs no trigonometry.
    /// </summary>
    static float BearingOf(Vector2 way)
    {
        float along = way.X / (MathF.Abs(way.X) + MathF.Abs(way.Y));
        return (way.Y >= 0 ? 1 - along : 3 + along) * (Bearings / 4) - 0.5f;
    }

    // Half a step on, so that none runs exactly along an axis.
    static Vector2 DirectionOf(int bearing)
    {
        float quarters = (bearing + 0.5f) / (Bearings / 4), along = quarters < 2 ? 1 - quarters : quarters - 3;
        return Vector2.Normalize(new Vector2(along, (1 - MathF.Abs(along)) * (quarters < 2 ? 1 : -1)));
    }

    /// <summary>A box's ground plan, seen from the eye. Its bearings may run past either end of the circle.</summary>
    readonly struct Sighting
    {
        public readonly Vector2 Min, Max;
        public readonly float Rise, Nearest, Farthest, First, Last;

        public Sighting(in Bounds box, Vector3 eye)
        {
            (Min, Max) =
                (new Vector2(box.Min.X - eye.X, box.Min.Z - eye.Z), new Vector2(box.Max.X - eye.X, box.Max.Z - eye.Z));
            Rise = box.Max.Y - eye.Y;
            Nearest = Vector2.ClampNative(Vector2.Zero, Min, Max).Length();
            Farthest = Vector2.MaxNative(-Min, Max).Length();
            float known = First = Last = BearingOf(Min);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[Max, new(Min.X, Max.Y), new(Max.X, Min.Y)])
            {
                float bearing = BearingOf(corner);
                bearing -= MathF.Round((bearing - known) / Bearings) * Bearings;
                (First, Last) = (MathF.Min(First, bearing), MathF.Max(Last, bearing));
            }
        }
    }
}
