namespace Towerline.Engine;

/// <summary>Seeded random draws that are the same on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A draw from 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>
    /// A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.
    /// </summary>
    public int Range(int from, int below) => below <= from ? from : from + (int)(Next() % (ulong)(below - from));

    public float Range(float from, float to) => from + (to - from) * Fraction();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public Vector3 Direction()
    {
        float height = Range(-1f, 1f), heading = Range(0f, 360f), ring = MathF.Sqrt(1 - height * height);
        return new Vector3(Maths.Sin(heading) * ring, height, Maths.Cos(heading) * ring);
    }

    ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
