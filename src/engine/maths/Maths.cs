namespace Towerline.Engine;

/// <summary>Scalar maths in the game's units: angles are degrees, and fractions are clamped to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far <paramref name="value"/> lies between the two ends, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve over 0..1 that starts and ends at rest.</summary>
    public static float Ease(float fraction)
    {
        float t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>Brings a value into 0..<paramref name="length"/>, also from below.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shorter way round from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>Follows a target like a critically damped spring, arriving in about the smoothing time.</summary>
    public static float DampedApproach(float value, float target, ref float velocity, float smoothing, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothing, 1e-4f);
        float gap = value - target;
        float drift = (velocity + stiffness * gap) * seconds;
        float decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }
}
