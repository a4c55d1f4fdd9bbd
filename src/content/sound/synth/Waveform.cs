namespace Towerline.Content;

/// <summary>
/// A stretch of mono sound in the making. Every operation works in place and answers the same waveform, so a recipe
/// reads as a chain from source to finished sound.
/// </summary>
sealed partial class Waveform(float seconds)
{
    const int Rate = SoundClip.SampleRate;

    /// <summary>Envelopes are read once in this many samples: too fast to hear, and far cheaper.</summary>
    const int ControlBlock = 16;

    float[] samples = new float[SampleCount(seconds)];

    public float[] Samples => samples;

    public float Seconds => TimeOf(samples.Length);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Mixes another sound in, <paramref name="at"/> seconds from the start, growing to hold it.</summary>
    public Waveform Add(Waveform other, float gain = 1, float at = 0)
    {
        int start = SampleCount(at), lanes = Vector<float>.Count, i = 0;
        if (start + other.samples.Length > samples.Length)
            Array.Resize(ref samples, start + other.samples.Length);

        for (; i + lanes <= other.samples.Length; i += lanes)
        {
            Vector<float> sum = new Vector<float>(samples, start + i) + new Vector<float>(other.samples, i) * gain;
            sum.CopyTo(samples, start + i);
        }
        for (; i < other.samples.Length; i++)
            samples[start + i] += other.samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies the sound by a level.</summary>
    public Waveform Shape(Envelope level)
    {
        float gain = level.At(0), slope = 0;
        for (int i = 0; i < samples.Length; i++, gain += slope)
        {
            if (i % ControlBlock == 0)
                slope = (level.At(TimeOf(i + ControlBlock)) - gain) / ControlBlock;
            samples[i] *= gain;
        }
        return this;
    }

    /// <summary>Fades in over the first seconds and out over the last, so that neither end clicks.</summary>
    public Waveform Fade(float fadeIn, float fadeOut) => Shape(Envelope.Held(fadeIn, Seconds - fadeOut, fadeOut));

    /// <summary>Dies away from a sharp start, to silence at the end.</summary>
    public Waveform Struck(float attack = 0.001f) =>
        Shape(Envelope.Strike(Seconds / 5, attack) * Envelope.Held(attack, Seconds * 0.8f, Seconds * 0.2f));

    /// <summary>Overdrives the sound, which adds overtones and lets a low thump be heard on small speakers.</summary>
    public Waveform Drive(float amount)
    {
        foreach (ref float sample in samples.AsSpan())
            sample = sample * amount / MathF.Sqrt(1 + sample * amount * sample * amount);
        return this;
    }

    /// <summary>Scales the sound so that its loudest stretch, a window of some seconds, has this level.</summary>
    public Waveform Level(float decibels, float window = 0.1f)
    {
        int width = SampleCount(window);
        double energy = 0, loudest = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < width ? 0 : samples[i - width] * samples[i - width]);
            if (energy > loudest)
                loudest = energy;
        }

        float gain = FromDecibels(decibels) / (float)Math.Sqrt(loudest / width);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Rounds off whatever rises above the knee, so that nothing reaches the ceiling.</summary>
    public Waveform Limit(float knee, float ceiling)
    {
        float room = ceiling - knee;
        foreach (ref float sample in samples.AsSpan())
        {
            if (MathF.Abs(sample) > knee)
                sample = MathF.CopySign(knee + room * MathF.Tanh((MathF.Abs(sample) - knee) / room), sample);
        }
        return this;
    }

    /// <summary>Cuts the sound, or pads it with silence, to this length.</summary>
    public Waveform Lasting(float length)
    {
        Array.Resize(ref samples, SampleCount(length));
        return this;
    }

    /// <summary>Makes a loop of this length: what rings on past its end is heard under its start.</summary>
    public Waveform Wrap(float length)
    {
        int count = SampleCount(length);
        for (int i = count; i < samples.Length; i++)
            samples[i % count] += samples[i];
        return Lasting(length);
    }

    /// <summary>Readies a steady noise for <see cref="Wrap"/>: its two ends cross at equal power.</summary>
    public Waveform CrossFade(float length)
    {
        float end = Seconds, overhang = end - length;
        return Shape(new(t => Maths.Sin(90 * Maths.Clamp01(MathF.Min(t, end - t) / overhang))));
    }

    static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Rate);

    static float TimeOf(int sample) => sample / (float)Rate;
}
