/*
 * Turns a pitch and a held time into a waveform by mixing and filtering simple tones. Within one
 * Play, Tune sounds an instrument once for each pitch and length, then levels the result, so gains
 * here shape the tone and not its place in the mix. Sustained instruments go through Note, which
 * asks their lambda for the held time plus the release and fades both ends; struck ones such as
 * Bell set their own length. A factor below 1 on seconds sets repeated notes apart.
 */
using static Towerline.Content.Envelope;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>The pitched instruments of the band.</summary>
static class Instruments
{
    /// <summary>
    /// Add takes a linear factor, so -0.7 inverts the saw, which changes how the shared fundamental
    /// sums. The cut-off falls from 1100 Hz to about 645 Hz in 0.1 s.
    /// </summary>
    public static readonly Instrument RoundBass = (hertz, seconds, _) => Note(0.006f, seconds, 0.05f, length =>
        Sine(length, hertz).Add(Saw(length, hertz).LowPass(Glide(1100, 380, 0.1f)), -0.7f).Shape(Glide(1, 0.4f, 0.4f)));

    public static readonly Instrument SynthBass = (hertz, seconds, _) => Note(0.004f, seconds * 0.85f, 0.03f, length =>
        Saw(length, hertz).LowPass(Glide(2600, 420, 0.07f), 2).Add(Sine(length, hertz), -0.5f).Drive(1.2f));

    public static readonly Instrument GrowlBass = (hertz, seconds, _) => Note(0.008f, seconds * 0.9f, 0.05f, length =>
        Ensemble(length, hertz, 0.009f).Drive(1.5f).LowPass(750, 1.4f).Add(Sine(length, hertz), -0.7f));

    /// <summary>
    /// The 0.35 s attack suits chords held for a bar; a one-step note would be released before the
    /// swell is done.
    /// </summary>
    public static readonly Instrument Pad = (hertz, seconds, _) => Note(0.35f, seconds, 0.5f, length =>
        Ensemble(length, hertz, 0.005f).LowPass(1300));

    public static readonly Instrument Strings = (hertz, seconds, _) => Note(0.07f, seconds, 0.22f, length =>
        Ensemble(length, Vibrato(hertz), 0.004f).LowPass(3000));

    /// <summary>Strings played with a short, bouncing bow.</summary>
    public static readonly Instrument Spiccato = (hertz, seconds, _) =>
        Ensemble(seconds + 0.15f, hertz, 0.006f).LowPass(Glide(4200, 1400, 0.06f)).Struck(0.008f);

    public static readonly Instrument Choir = (hertz, seconds, _) => Note(0.2f, seconds, 0.4f, length =>
        Ensemble(length, Vibrato(hertz), 0.007f).HighPass(620, 3).LowPass(1150, 3));

    /// <summary>
    /// Each note scoops up from 2% flat. The two cut-off glides multiply: at A4 the filter starts
    /// at 800 Hz, opens quickly, then settles towards 2220 Hz.
    /// </summary>
    public static readonly Instrument Brass = (hertz, seconds, _) => Note(0.02f, seconds * 0.92f, 0.1f, length =>
        Ensemble(length, Vibrato(hertz) * Glide(0.98f, 1, 0.02f), 0.0025f)
            .LowPass(Glide(0.2f, 1, 0.03f) * Glide(1800 + hertz * 5, 900 + hertz * 3, 0.25f), 1.1f));

    public static readonly Instrument Flute = (hertz, seconds, dice) => Note(0.035f, seconds * 0.92f, 0.1f, length =>
        Triangle(length, Vibrato(hertz)).Add(Sine(length, Vibrato(hertz * 2)), 0.2f)
            .Add(Noise(length, dice).BandPass(hertz * 2, 4).Shape(Glide(0.7f, 0.2f, 0.06f))));

    public static readonly Instrument Reed = (hertz, seconds, _) => Note(0.025f, seconds * 0.9f, 0.08f, length =>
        Pulse(length, Vibrato(hertz) * Glide(0.97f, 1, 0.025f), 0.42f).LowPass(hertz * 3.5f, 1.2f));

    /// <summary>
    /// The saw is 0.4% sharp, so at A4 it beats against the pulse about 1.8 times a second. Echo
    /// comes after Note, so the release does not fade the repeats.
    /// </summary>
    public static readonly Instrument SynthLead = (hertz, seconds, _) => Note(0.006f, seconds * 0.9f, 0.06f, length =>
        Pulse(length, Vibrato(hertz), 0.3f).Add(Saw(length, Vibrato(hertz * 1.004f)), 0.5f)
            .LowPass(Glide(5500, 2600, 0.15f), 1.3f)).Echo(0.27f, 0.22f, 2);

    public static readonly Instrument Organ = (hertz, seconds, _) => Note(0.005f, seconds * 0.85f, 0.04f, length =>
        Sine(length, hertz).Add(Sine(length, hertz * 2), 0.7f).Add(Triangle(length, hertz * 3), 0.5f)
            .Shape(Wobble(6.5f, 0.2f)));

    /// <summary>
    /// Strike keeps falling while the key is held, to about 37% after 1.3 s.
    /// </summary>
    public static readonly Instrument Keys = (hertz, seconds, _) => Note(0.003f, seconds, 0.18f, length =>
        Modulated(length, hertz, 1, Glide(1.9f, 0.5f, 0.25f)).HighPass(hertz / 2)
            .Shape(Strike(1.3f) * Wobble(4.5f, 0.12f)));

    public static readonly Instrument Vibes = (hertz, seconds, _) => Note(0.002f, seconds, 0.6f, length =>
        Modulated(length, hertz, 4, Glide(1.1f, 0.08f, 0.12f)).Shape(Strike(0.8f) * Wobble(5, 0.22f)));

    public static readonly Instrument Bell = (hertz, _, _) =>
        Modulated(1.6f, hertz, 3.5f, Glide(1.3f, 0.1f, 0.25f)).Struck();

    public static readonly Instrument Marimba = (hertz, _, _) => Ring(0.55f, hertz, 1, 4).LowPass(hertz * 3);

    public static readonly Instrument Guitar = (hertz, seconds, dice) => Note(0.002f, seconds, 0.15f, length =>
        Pluck(length, hertz, 1800, dice).Add(Triangle(length, hertz).Shape(Strike(0.35f)), 0.15f));

    /// <summary>
    /// The saw a fifth above joins before Drive, so both are distorted together, and the filters
    /// then shape the result.
    /// </summary>
    public static readonly Instrument FuzzGuitar = (hertz, seconds, _) => Note(0.003f, seconds * 0.85f, 0.04f, length =>
        Ensemble(length, hertz, 0.004f).Add(Saw(length, hertz * 1.5f)).Drive(4)
            .HighPass(130).LowPass(Glide(3600, 2100, 0.08f), 1.3f));

    public static readonly Instrument Blip = (hertz, _, _) =>
        Pulse(0.25f, hertz, 0.25f).LowPass(Glide(5000, 900, 0.05f), 1.8f).Struck(0.002f);

    public static readonly Instrument Timpani = (hertz, _, dice) =>
        Ring(1.3f, hertz, 1, 1.5f, 1.98f, 2.44f).Add(Foley.Smack(dice, 0.12f, 350), 0.8f);

    /// <summary>Holds a tone for its seconds, asking for enough of it to cover the release as well.</summary>
    static Waveform Note(float attack, float seconds, float release, Func<float, Waveform> tone) =>
        tone(seconds + release).Fade(attack, release);

    /// <summary>
    /// Depth scales with pitch, 440 Hz swinging by 2.64 Hz either way, so layers an octave apart
    /// stay in tune. It grows over 0.45 s, which leaves short notes almost straight.
    /// </summary>
    static Envelope Vibrato(float hertz) => Wobble(5.4f, 0.006f, onset: 0.45f) * hertz;
}
