namespace Towerline.Engine;

/// <summary>A mono sound of known length. Its samples are made only when a mixer first asks for them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Whether <see cref="Samples"/> will answer at once.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>From -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
