namespace Towerline.Content;

sealed partial class Waveform
{
    /// <summary>The sharpness at which a filter has no peak at its cut-off.</summary>
    const float Flat = 0.707f;

    /// <summary>Keeps a dying feedback loop out of the denormal numbers, on which processors crawl.</summary>
    const float Trickle = 1e-18f;

    /// <summary>Round trips in seconds, chosen to share no rhythm.</summary>
    static readonly float[] Reflections = [0.0313f, 0.0379f, 0.0431f, 0.0497f, 0.0571f, 0.0643f];
    static readonly float[] Diffusions = [0.0119f, 0.0053f, 0.0019f];

    public Waveform LowPass(Envelope hertz, float sharpness = Flat) => Filter(hertz, sharpness, 1, 0, 0);

    public Waveform BandPass(Envelope hertz, float sharpness = 1) => Filter(hertz, sharpness, 0, 1 / sharpness, 0);

    public Waveform HighPass(Envelope hertz, float sharpness = Flat) => Filter(hertz, sharpness, 0, 0, 1);

    public Waveform Copy() => new Waveform(Seconds).Add(this);

    /// <summary>Adds fading repeats, growing to hold them.</summary>
    public Waveform Echo(float delay, float feedback, int repeats = 3)
    {
        Waveform repeat = Copy().LowPass(3000);
        for (int i = 1; i <= repeats; i++)
            Add(repeat, MathF.Pow(feedback, i), delay * i);
        return this;
    }

    /// <summary>Puts the sound in a space that rings for some seconds, growing to hold them.</summary>
    public Waveform Reverb(float decay, float amount)
    {
        // Bass stays dry, or it turns to mud.
        Waveform sent = Lasting(Seconds + decay).Copy().HighPass(280), space = new(Seconds);
        foreach (float trip in Reflections)
            space.Reflect(sent.samples, SampleCount(trip), FromDecibels(-60 * trip / decay));
        foreach (float trip in Diffusions)
            space.Diffuse(SampleCount(trip));
        return Add(space, amount / MathF.Sqrt(Reflections.Length));
    }

    /// <summary>A state-variable filter, which stays stable however fast its cut-off moves.</summary>
    Waveform Filter(Envelope hertz, float sharpness, float lowShare, float bandShare, float highShare)
    {
        float damping = 1 / sharpness, tuning = 0, scale = 0, bandState = 0, lowState = 0, cutOff = -1;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlBlock == 0 && hertz.At(TimeOf(i)) is var wanted && wanted != cutOff)
            {
                cutOff = wanted;
                tuning = MathF.Tan(MathF.PI * MathF.Min(cutOff / Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            float high = (samples[i] + (i % 2 == 0 ? Trickle : 0) - (damping + tuning) * bandState - lowState) * scale;
            float band = bandState + tuning * high, low = lowState + tuning * band;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            samples[i] = low * lowShare + band * bandShare + high * highShare;
        }
        return this;
    }

    /// <summary>Adds the sound bouncing between two walls, duller on each trip.</summary>
    void Reflect(float[] sent, int trip, float feedback)
    {
        var line = new float[trip];
        float dulled = 0;
        for (int i = 0, place = 0; i < samples.Length; i++, place = place + 1 < trip ? place + 1 : 0)
        {
            dulled = 0.45f * dulled + 0.55f * line[place];
            line[place] = sent[i] + dulled * feedback + Trickle;
            samples[i] += dulled;
        }
    }

    /// <summary>Smears distinct echoes into a wash, leaving their tone as it is.</summary>
    void Diffuse(int trip)
    {
        const float Feedback = 0.6f;
        var line = new float[trip];
        for (int i = 0, place = 0; i < samples.Length; i++, place = place + 1 < trip ? place + 1 : 0)
        {
            float delayed = line[place];
            line[place] = samples[i] + delayed * Feedback;
            samples[i] = delayed - line[place] * Feedback;
        }
    }
}
