using static Towerline.Content.Envelope;
using static Towerline.Content.Foley;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>Looping backgrounds: a bed of moving noise, with events placed on it.</summary>
static class AmbientSounds
{
    public const float WindSeconds = 8, StreetSeconds = 32;

    /// <summary>How far a bed runs past its loop's end, to cross-fade with the start.</summary>
    const float Overhang = 2;

    /// <summary>Air rushing past the ears: buffeting below, a roar, and a thin whistle above.</summary>
    public static Waveform Wind(Dice dice)
    {
        const float Length = WindSeconds + Overhang;
        return Bed(dice, Length, 70, 150, 0.8f).Shape(Wander(dice, Length, 14, 0.4f, 1))
            .Add(Bed(dice, Length, 380, 850, 1.1f).Shape(Wander(dice, Length, 2, 0.7f, 1)))
            .Add(Bed(dice, Length, 1000, 1900, 12), 0.25f)
            .CrossFade(WindSeconds);
    }

    /// <summary>The hum of far traffic, with nearer cars passing and now and then a horn.</summary>
    public static Waveform Street(Dice dice)
    {
        const float Length = StreetSeconds + Overhang;
        Waveform street = Bed(dice, Length, 80, 130, 0.7f)
            .Add(Bed(dice, Length, 450, 750, 0.7f).Shape(Wander(dice, Length, 0.5f, 0.5f, 1)), 0.7f)
            .CrossFade(StreetSeconds);
        foreach (float start in (float[])[0.5f, 6, 9.5f, 16, 22.5f, 27])
            street.Add(PassingCar(dice), dice.Range(0.8f, 1.5f), start);
        return street
            .Add(Horn(0.14f, 410).Add(Horn(0.3f, 410), at: 0.22f).Reverb(1.6f, 0.7f), 0.3f, at: 4.5f)
            .Add(Horn(0.5f, 330).Reverb(1.6f, 0.9f), 0.2f, at: 20.5f);
    }

    static Waveform Bed(Dice dice, float seconds, float low, float high, float sharpness) =>
        Layer(Noise(seconds, dice).BandPass(Wander(dice, seconds, 0.9f, low, high), sharpness).LowPass(high * 3));

    /// <summary>Tyres and an engine, whose pitch drops as it goes by.</summary>
    static Waveform PassingCar(Dice dice)
    {
        float seconds = dice.Range(4f, 6f), hertz = dice.Range(55f, 85f);
        Waveform engine = Saw(seconds, Through(seconds, hertz, hertz, hertz * 0.84f, hertz * 0.82f)).LowPass(320);
        return Whoosh(dice, seconds, 350, dice.Range(800f, 1200f), 0.9f)
            .Add(engine.Shape(Through(seconds, 0, 1, 0.4f, 0)), 0.4f);
    }

    static Waveform Horn(float seconds, float hertz) => Layer(Pulse(seconds, hertz, 0.3f)
        .Add(Pulse(seconds, hertz * 1.24f, 0.3f)).LowPass(1400).Fade(0.015f, 0.04f));
}
