using static Towerline.Content.Envelope;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>The layers that effects are built from, all at one level so that a recipe's gains compare.</summary>
static class Foley
{
    const float LayerWindow = 0.02f;

    /// <summary>The weight of an impact: a low tone that drops to its pitch.</summary>
    public static Waveform Thump(float seconds, float hertz) =>
        Layer(Sine(seconds, Glide(hertz * 2.6f, hertz, seconds / 10)).Struck().Drive(1.8f));

    /// <summary>The surface of an impact: a burst of noise about a pitch.</summary>
    public static Waveform Smack(Dice dice, float seconds, Envelope hertz, float sharpness = 0.8f) =>
        Layer(Noise(seconds, dice).BandPass(hertz, sharpness).Struck());

    /// <summary>Something passing through the air, highest and loudest a third of the way along.</summary>
    public static Waveform Whoosh(Dice dice, float seconds, float low, float high, float sharpness = 1.6f) =>
        Layer(Noise(seconds, dice).BandPass(Through(seconds, low, high, (low + high) / 2, low), sharpness)
            .LowPass(high * 3).Shape(Through(seconds, 0, 1, 0.3f, 0)));

    /// <summary>Cloth moving against itself.</summary>
    public static Waveform Rustle(Dice dice, float seconds, float hertz) =>
        Layer(Noise(seconds, dice).BandPass(Wander(dice, seconds, 25, hertz * 0.6f, hertz * 1.4f)).LowPass(hertz * 3)
            .Shape(Wander(dice, seconds, 45, 0.2f, 1) * Through(seconds, 0, 1, 0.6f, 0)));

    /// <summary>Struck steel.</summary>
    public static Waveform Clink(float seconds, float hertz) =>
        Layer(Ring(seconds, hertz, 1, 1.47f, 2.09f, 2.56f, 3.39f));

    /// <summary>A hinge or a spring catching and slipping at the given rate.</summary>
    public static Waveform Creak(float seconds, Envelope rate, float hertz) =>
        Layer(Saw(seconds, rate).HighPass(hertz, 9).BandPass(hertz * 1.7f, 5).Fade(seconds / 3, seconds / 3));

    /// <summary>A bubble or a drop, whose pitch rises as it closes.</summary>
    public static Waveform Drip(float hertz) => Layer(Sine(0.07f, Through(0.07f, hertz, hertz * 1.9f)).Struck(0.003f));

    /// <summary>Many small things, thinning out and fading over the given time.</summary>
    public static Waveform Scatter(Dice dice, int count, float seconds, Func<Waveform> piece)
    {
        var sound = new Waveform(seconds);
        for (int i = 0; i < count; i++)
        {
            float along = (i + dice.Fraction()) / count;
            sound.Add(piece(), dice.Range(0.5f, 1) * (1 - 0.8f * along), along * (0.4f + 0.6f * along) * seconds);
        }
        return sound;
    }

    public static Waveform Layer(Waveform sound) => sound.Level(-6, LayerWindow);
}
