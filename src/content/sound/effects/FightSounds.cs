/*
 * Builds the fighting effects by mixing Foley layers, each added at its own gain and start time.
 * The dice vary the noise and many of the pitches, so repeated calls give different takes. Punch,
 * Kick and KnockOut share Blow and differ in length, weight and brightness. The order of a chain
 * matters: Drive distorts only what has been mixed before it, and a closing Reverb covers
 * everything.
 */
using static Towerline.Content.Envelope;
using static Towerline.Content.Foley;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>Fists, feet, the sword, the throwing star and the criminals' guns.</summary>
static class FightSounds
{
    /// <summary>
    /// Shorter and higher than a kick: 0.17 seconds against 0.26, over a thump of 85 to 115 hertz
    /// against 60 to 76.
    /// </summary>
    public static Waveform Punch(Dice dice) => Blow(dice, 0.17f, dice.Range(85f, 115f), dice.Range(1100f, 1900f));

    public static Waveform Kick(Dice dice) => Blow(dice, 0.26f, dice.Range(60f, 76f), dice.Range(650f, 1000f))
        .Add(Rustle(dice, 0.15f, 2200), 0.15f, at: 0.03f);

    /// <summary>The last blow: heavier than any other, with a boom that comes back off the buildings.</summary>
    public static Waveform KnockOut(Dice dice) => Blow(dice, 0.34f, dice.Range(58f, 72f), dice.Range(900f, 1500f))
        .Add(Thump(0.9f, dice.Range(40f, 48f)), 0.7f, at: 0.015f)
        .Add(Smack(dice, 0.5f, Glide(3200, 300, 0.1f), 1.5f), 0.6f)
        .Reverb(1.1f, 0.3f);

    public static Waveform MissedBlow(Dice dice) =>
        Whoosh(dice, dice.Range(0.17f, 0.24f), 300, dice.Range(950f, 1600f), 2.2f);

    public static Waveform Move(Dice dice) => Whoosh(dice, dice.Range(0.26f, 0.34f), 200, dice.Range(500f, 800f))
        .Add(Rustle(dice, 0.24f, dice.Range(1700f, 2600f)), 0.6f, at: 0.02f);

    public static Waveform SwordSlash(Dice dice) => Whoosh(dice, 0.22f, 900, 3800, 3.5f)
        .Add(Whoosh(dice, 0.25f, 300, 900), 0.5f)
        .Add(Clink(0.42f, 3100).Fade(0.04f, 0.1f), 0.3f, at: 0.05f);

    public static Waveform SwordLunge(Dice dice) => Whoosh(dice, 0.42f, 220, 1100)
        .Add(Layer(Noise(0.3f, dice).BandPass(Through(0.3f, 1400, 6000), 7).Fade(0.15f, 0.12f)), 0.7f)
        .Add(Clink(0.55f, 2350).Fade(0.05f, 0.1f), 0.4f, at: 0.14f);

    /// <summary>
    /// The ring is added after Drive, so the steel stays clear while the smack and the thump are
    /// roughened together.
    /// </summary>
    public static Waveform SwordImpact(Dice dice) => Smack(dice, 0.16f, Glide(6500, 2200, 0.04f), 1.4f)
        .Add(Thump(0.14f, dice.Range(100f, 135f)), 0.9f).Drive(1.4f)
        .Add(Clink(0.6f, dice.Range(1450f, 2300f)), 0.55f)
        .Reverb(0.4f, 0.12f);

    /// <summary>A flick of the wrist, and the star whirring away.</summary>
    public static Waveform StarThrow(Dice dice) => Whoosh(dice, 0.13f, 600, 2400)
        .Add(Clink(0.18f, 3900), 0.25f)
        .Add(Smack(dice, 0.55f, Glide(4600, 2300, 0.25f), 8).Shape(Wobble(34, 0.9f)), 0.9f, at: 0.05f);

    /// <summary>
    /// Drive comes before the echo, so the echo and the reverb repeat the distorted shot.
    /// </summary>
    public static Waveform Gunshot(Dice dice) => Smack(dice, 0.04f, 3500, 0.3f)
        .Add(Smack(dice, 0.28f, Glide(2400, 420, 0.035f), 0.5f), 1.3f)
        .Add(Thump(0.17f, 72), 0.8f).Drive(3)
        .Echo(0.14f, 0.2f).Reverb(1.1f, 0.25f);

    /// <summary>
    /// Four layers make a blow: the weight, a falling smack, a dull body at 340 hertz and a click
    /// of 0.02 seconds. For a smackHertz of 1000 the smack falls from 1600 to 500 hertz within 0.03
    /// seconds. What a caller adds afterwards, such as the boom of KnockOut, misses this Drive and
    /// Reverb.
    /// </summary>
    static Waveform Blow(Dice dice, float seconds, float weightHertz, float smackHertz) => Thump(seconds, weightHertz)
        .Add(Smack(dice, seconds * 0.7f, Glide(smackHertz * 1.6f, smackHertz * 0.5f, 0.03f)), 1.1f)
        .Add(Smack(dice, seconds * 0.6f, 340, 1.5f), 0.6f, at: 0.008f)
        .Add(Smack(dice, 0.02f, 4200), 0.5f)
        .Drive(1.8f).Reverb(0.3f, 0.1f);
}
