namespace Towerline.Engine;

/// <summary>A mono sound of known length. Its samples are made only when a mixer first asks for them.</summary>
/// <param name="synthesise">Gives them from -1 to 1.</param>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples = new(() => Array.ConvertAll(synthesise(), Quantise));

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Whether <see cref="Samples"/> will answer at once.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>
    /// Within <see cref="FullScale"/> either way. Sixteen bits halve the memory that the music takes.
    /// </summary>
    public short[] Samples => samples.Value;

    static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
