/*
 * Builds each drum from noise and ringing tones when Tune.Play first needs it. Beat, Fill and
 * Opening give their strokes pitch 0 and one step, so Play makes one waveform per drum and repeats
 * it at different gains. Tune also evens out its loudness, so the factors in Add set only the
 * balance between a drum's layers.
 */
using static Towerline.Content.Foley;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>The drum kit. A drum takes no notice of a note's pitch or length.</summary>
static class Drums
{
    public static readonly Instrument BassDrum = (_, _, dice) => Thump(0.3f, 52).Add(Smack(dice, 0.02f, 2500), 0.3f);

    public static readonly Instrument Snare = (_, _, dice) =>
        Smack(dice, 0.26f, 3200, 0.45f).Add(Layer(Ring(0.16f, 185, 1, 1.78f)), 0.9f).Drive(1.2f);

    /// <summary>
    /// Two short bursts, then a long one at 23 ms, sound like several hands not quite together.
    /// </summary>
    public static readonly Instrument Clap = (_, _, dice) => Smack(dice, 0.03f, 1300, 1.4f)
        .Add(Smack(dice, 0.03f, 1500, 1.4f), at: 0.011f).Add(Smack(dice, 0.22f, 1400, 1.2f), at: 0.023f);

    public static readonly Instrument Rim = (_, _, dice) =>
        Ring(0.08f, 460, 1, 2.3f, 3.7f).Add(Smack(dice, 0.02f, 2600), 0.6f);

    public static readonly Instrument Tom = (_, _, dice) => Thump(0.42f, 98).Add(Smack(dice, 0.06f, 900), 0.4f);

    public static readonly Instrument Conga = (_, _, dice) =>
        Ring(0.2f, 235, 1, 1.6f).Add(Smack(dice, 0.025f, 1600), 0.5f);

    public static readonly Instrument Hat = (_, _, dice) => Metal(dice, 0.08f, 7000);

    public static readonly Instrument OpenHat = (_, _, dice) => Metal(dice, 0.4f, 6200);

    /// <summary>
    /// Rings for 2.6 s, within the 3 s that Tune keeps free after the last bar.
    /// </summary>
    public static readonly Instrument Crash = (_, _, dice) => Metal(dice, 2.6f, 3600);

    public static readonly Instrument Shaker = (_, _, dice) => Noise(0.1f, dice).BandPass(6500, 1.6f).Struck(0.015f);

    /// <summary>
    /// The high-pass cuts the pulses' fundamentals and leaves upper harmonics: for Hat, those of
    /// 547 Hz from about the 13th, at 7111 Hz.
    /// </summary>
    static Waveform Metal(Dice dice, float seconds, float lowestHertz) => Noise(seconds, dice)
        .Add(Pulse(seconds, 547)).Add(Pulse(seconds, 811)).HighPass(lowestHertz).LowPass(12000).Struck();
}
