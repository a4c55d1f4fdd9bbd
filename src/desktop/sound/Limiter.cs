namespace Towerline.Desktop;

/// <summary>Keeps a mix within -1..1: it ducks what is too loud, and rounds off the peaks that get through.</summary>
sealed class Limiter
{
    const float Ceiling = 0.85f;
    const float Attack = 1f / 40, Release = 1f / 9000;

    float level;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            level = MathF.Max(Ceiling, level + (peak - level) * (peak > level ? Attack : Release));
            frame *= Ceiling / level;
            frame = new Vector2(Rounded(frame.X), Rounded(frame.Y));
        }
    }

    static float Rounded(float sample)
    {
        float excess = MathF.Abs(sample) - Ceiling;
        return excess <= 0 ? sample : MathF.CopySign(Ceiling + (1 - Ceiling) * excess / (excess + 1 - Ceiling), sample);
    }
}
