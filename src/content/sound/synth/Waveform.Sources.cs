namespace Towerline.Content;

sealed partial class Waveform
{
    const int SineSteps = 4096;

    static readonly float[] SineTable =
        [.. Enumerable.Range(0, SineSteps + 1).Select(step => MathF.Sin(MathF.Tau * step / SineSteps))];

    /// <summary>One cycle of a wave: its height at a phase of 0..1 that advances by a step each sample.</summary>
    delegate float Cycle(float phase, float step);

    public static Waveform Sine(float seconds, Envelope hertz) =>
        Oscillate(seconds, hertz, (phase, _) => SineOf(phase));

    public static Waveform Triangle(float seconds, Envelope hertz) =>
        Oscillate(seconds, hertz, (phase, _) => 4 * MathF.Abs(Turn(phase + 0.75f) - 0.5f) - 1);

    public static Waveform Saw(float seconds, Envelope hertz) => Oscillate(seconds, hertz, Ramp);

    /// <summary>
    /// A square wave, or a thinner and more nasal one as <paramref name="width"/> falls below a half.
    /// </summary>
    public static Waveform Pulse(float seconds, Envelope hertz, float width = 0.5f) =>
        Oscillate(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp(Turn(phase + width), step));

    /// <summary>Three saws slightly out of tune, as a section of players is.</summary>
    public static Waveform Ensemble(float seconds, Envelope hertz, float spread) => Saw(seconds, hertz)
        .Add(Saw(seconds, hertz * (1 + spread)), 0.6f)
        .Add(Saw(seconds, hertz * (1 - spread * 0.8f)), 0.6f);

    public static Waveform Noise(float seconds, Dice dice)
    {
        var noise = new Waveform(seconds);
        foreach (ref float sample in noise.samples.AsSpan())
            sample = dice.Range(-1f, 1f);
        return noise;
    }

    /// <summary>A sine bent by another at a multiple of its pitch: keys if the ratio is whole, bells if not.</summary>
    public static Waveform Modulated(float seconds, float hertz, float ratio, Envelope depth)
    {
        Waveform sound = Sine(seconds, hertz * ratio).Shape(depth);
        float phase = 0;
        foreach (ref float sample in sound.samples.AsSpan())
        {
            sample = SineOf(Turn(phase + sample / MathF.Tau));
            phase = Turn(phase + hertz / Rate);
        }
        return sound;
    }

    /// <summary>
    /// A struck body ringing at these multiples of its pitch, each fainter and briefer than the last.
    /// </summary>
    public static Waveform Ring(float seconds, float hertz, params float[] overtones)
    {
        var sound = new Waveform(seconds);
        for (int i = 0; i < overtones.Length; i++)
            sound.Add(Sine(seconds / (1 + 0.45f * i), hertz * overtones[i]).Struck(), 1 / (1 + 0.7f * i));
        return sound;
    }

    /// <summary>A plucked string: a burst of noise that mellows each time it runs the string's length.</summary>
    public static Waveform Pluck(float seconds, float hertz, float brightness, Dice dice)
    {
        // The averaging below delays by half a sample, which would otherwise flatten the note.
        float period = Rate / hertz - 0.5f, fraction = period % 1;
        int whole = (int)period;
        Waveform sound = Noise(1 / hertz, dice).LowPass(brightness).Lasting(seconds);
        float[] wave = sound.samples;
        for (int i = whole + 2; i < wave.Length; i++)
            wave[i] += 0.498f * (wave[i - whole - 1] + float.Lerp(wave[i - whole], wave[i - whole - 2], fraction));
        return sound.HighPass(hertz / 2);
    }

    static Waveform Oscillate(float seconds, Envelope hertz, Cycle cycle)
    {
        var sound = new Waveform(seconds);
        float phase = 0, step = 0;
        for (int i = 0; i < sound.samples.Length; i++, phase = Turn(phase + step))
        {
            if (i % ControlBlock == 0)
                step = hertz.At(TimeOf(i)) / Rate;
            sound.samples[i] = cycle(phase, step);
        }
        return sound;
    }

    static float Turn(float phase) => phase - MathF.Floor(phase);

    static float SineOf(float phase) => SineTable[(int)(phase * SineSteps)];

    /// <summary>A saw tooth with its drop rounded over two samples, so that high notes do not alias.</summary>
    static float Ramp(float phase, float step)
    {
        float nearDrop = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + nearDrop * MathF.Abs(nearDrop);
    }
}
