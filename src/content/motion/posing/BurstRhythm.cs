namespace Towerline.Content;

/// <summary>
/// The beat of a climb or a shimmy that goes in bursts, worked out as the game will move him, so that a clip can
/// last one burst and keep a hand on its hold while he travels.
/// </summary>
/// <param name="speed">The speed that each burst swells to.</param>
/// <param name="length">The longer, the slower each burst.</param>
public sealed class BurstRhythm(float speed, float length)
{
    /// <summary>From the first burst, which starts from a standstill, to the steady ones.</summary>
    const int SettlingBursts = 3;

    float[]? travelled;

    public float Speed => speed;

    public float Length => length;

    /// <summary>The seconds of one steady burst, at the game's steps.</summary>
    public float Seconds => Travelled.Length * Clock.PhysicsStepSeconds;

    /// <summary>How far one steady burst takes him.</summary>
    public float Distance => Travelled[^1];

    /// <summary>How fast he gets on over whole bursts.</summary>
    public float AverageSpeed => Distance / Seconds;

    /// <summary>The seconds of a clip that the game plays through in one burst.</summary>
    public float ClipSeconds => Seconds * Burst.Pace(Speed, Length);

    /// <summary>The share of a burst's distance that he has covered by that share of its time.</summary>
    public float Covered(float fraction)
    {
        float step = Math.Clamp(fraction, 0, 1) * Travelled.Length, whole = MathF.Floor(step);
        float before = whole < 1 ? 0 : Travelled[(int)whole - 1];
        float after = Travelled[Math.Min((int)whole, Travelled.Length - 1)];
        return Maths.Lerp(before, after, step - whole) / Distance;
    }

    /// <summary>The share of a burst's time by which he has covered that share of its distance.</summary>
    public float TimeToCover(float share)
    {
        int step = Array.FindIndex(Travelled, distance => distance >= share * Distance);
        return (step < 0 ? Travelled.Length : step + 1) / (float)Travelled.Length;
    }

    float[] Travelled => travelled ??= SteadyBurst();

    float[] SteadyBurst()
    {
        var steps = new List<float>();
        (float speed, bool swelling, int bursts, float distance) = (0, true, 0, 0);
        while (bursts <= SettlingBursts)
        {
            bool wasSwelling = swelling;
            Burst.Run(ref speed, ref swelling, Speed, Length, Clock.PhysicsStepSeconds);
            if (swelling && !wasSwelling)
                bursts++;
            if (bursts == SettlingBursts)
                steps.Add(distance += speed * Clock.PhysicsStepSeconds);
        }
        return [.. steps];
    }
}
