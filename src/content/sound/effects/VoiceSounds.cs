/*
 * Synthesises a short shout. Cry draws the length, the pitch and two vowels, and Voice sends one
 * throat sound through three band-pass filters that glide from the first vowel to the second.
 */
using static Towerline.Content.Envelope;
using static Towerline.Content.Foley;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>Wordless voices: a rough buzz for the throat, shaped by the three resonances that make a vowel.</summary>
static class VoiceSounds
{
    /// <summary>
    /// Each vector holds the centres of three resonances in hertz, lowest first, and Voice reads
    /// them by index.
    /// </summary>
    static readonly Vector3 Ah = new(760, 1180, 2550), Eh = new(580, 1700, 2480), Aw = new(570, 880, 2450);
    static readonly Vector3 Uh = new(620, 1150, 2400);

    /// <summary>A yell that leaps up, then sags as the breath runs out.</summary>
    public static Waveform Cry(Dice dice)
    {
        float seconds = dice.Range(0.5f, 0.8f), hertz = dice.Range(165f, 270f);
        // The first curve is a multiplier and the second is in hertz. At 200 hertz the cry starts
        // at 1.2 * 130 = 156 and sags to 0.62 * 200 = 124.
        Envelope pitch = Through(seconds, 1.2f, 1.22f, 1.08f, 0.88f, 0.62f) * Glide(hertz * 0.65f, hertz, 0.035f);
        return Voice(dice, seconds, pitch, dice.Pick([Ah, Ah, Eh, Aw]), dice.Pick([Uh, Aw]))
            .Shape(Held(0.03f, seconds * 0.45f, seconds * 0.55f)).Reverb(0.5f, 0.12f);
    }

    static Waveform Voice(Dice dice, float seconds, Envelope pitch, Vector3 vowel, Vector3 closingVowel)
    {
        Waveform throat = Saw(seconds, pitch * Wander(dice, seconds, 90, 0.96f, 1.04f))
            .Shape(Wander(dice, seconds, 130, 0.55f, 1))
            .Add(Noise(seconds, dice).Shape(Through(seconds, 0.5f, 0.2f, 0.25f, 0.5f)));
        // Drawn once for all three resonances, so the voice changes size while the vowel keeps its
        // proportions.
        float build = dice.Range(0.94f, 1.08f);
        var mouth = new Waveform(seconds);
        for (int i = 0; i < 3; i++)
        {
            Envelope resonance = Through(seconds, vowel[i], vowel[i], closingVowel[i]) * build;
            // Each band filters its own copy, since the next one needs the whole throat.
            // Subtracting the middle band keeps neighbours from cancelling where they overlap.
            mouth.Add(throat.Copy().BandPass(resonance, 6 + 3 * i), i == 1 ? -1 : 1);
        }
        return Layer(mouth).Drive(1.5f).LowPass(4500);
    }
}
