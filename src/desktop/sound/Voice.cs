namespace Towerline.Desktop;

/// <summary>One clip as it sounds. Its loudness glides to wherever it is sent, so that no change clicks.</summary>
sealed class Voice
{
    /// <summary>
    /// The share of the way to a new loudness that one sample goes: most of it in a hundredth of a second.
    /// </summary>
    const float Glide = 1f / 300;

    /// <summary>Too short to blunt a blow, and long enough for a clip that does not begin or end at rest.</summary>
    const float EdgeSamples = 48;

    const float Inaudible = 1e-4f;

    short[] samples = [];
    double position;
    float age;
    Vector2 gains;

    /// <summary>How loud it should be on the left and on the right.</summary>
    public Vector2 TargetGains { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether its source has let go of it; it then only rings out or fades.</summary>
    public bool IsReleased { get; set; }

    public bool IsOver => IsReleased && (IsSilent || !Loops && position >= samples.Length);

    bool IsSilent => TargetGains == Vector2.Zero && gains.X + gains.Y < Inaudible;

    public void Start(short[] clipSamples, float fromSeconds, Vector2 loudness)
    {
        (samples, position, age, IsReleased) = (clipSamples, (double)fromSeconds * SoundClip.SampleRate, 0, false);
        TargetGains = loudness;
        gains = fromSeconds > 0 ? Vector2.Zero : loudness;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (IsSilent)
        {
            position += (double)frames.Length * Pitch;
            return;
        }
        foreach (ref Vector2 frame in frames)
        {
            if (position >= samples.Length)
            {
                if (!Loops || samples.Length == 0)
                    return;
                position %= samples.Length;
            }
            int index = (int)position;
            float sample =
                float.Lerp(samples[index], samples[index + 1 < samples.Length ? index + 1 : 0],
                    (float)(position - index));
            float fromEdge = Loops ? age : MathF.Min(age, (float)(samples.Length - position));
            gains += (TargetGains - gains) * Glide;
            frame += gains * (sample / SoundClip.FullScale * MathF.Min(1, fromEdge / EdgeSamples));
            position += Pitch;
            age++;
        }
    }
}
