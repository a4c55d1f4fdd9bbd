using static Towerline.Content.Envelope;
using static Towerline.Content.Foley;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>Buttons and rewards, tuned to the key of the menu music.</summary>
static class PageSounds
{
    public static Waveform Select(Dice dice) => Chime(0.16f, 0.045f, "A5", "D6").Add(Smack(dice, 0.012f, 3000), 0.3f);

    public static Waveform Back(Dice dice) => Chime(0.16f, 0.055f, "D5", "A4").Add(Smack(dice, 0.012f, 1600), 0.3f);

    /// <summary>Coins into the till, and its bell.</summary>
    public static Waveform Buy(Dice dice) => Thump(0.1f, 130).Add(Smack(dice, 0.06f, 1800), 0.6f)
        .Add(Coins(dice), 0.7f, at: 0.03f)
        .Add(Chime(0.8f, 0.07f, "D6", "A6", "D7"), 0.8f, at: 0.14f)
        .Reverb(0.8f, 0.2f);

    /// <summary>A shake of cloth, the zip, and the visor lighting up.</summary>
    public static Waveform Wear(Dice dice) => Rustle(dice, 0.22f, 1300)
        .Add(Creak(0.22f, Through(0.22f, 110, 380), 2200), 0.7f, at: 0.08f)
        .Add(Smack(dice, 0.03f, 2000), 0.5f, at: 0.3f)
        .Add(Chime(0.4f, 0.04f, "D5", "A5", "D6"), 0.8f, at: 0.31f);

    public static Waveform Coins(Dice dice) => Scatter(dice, 7, 0.38f, () => Clink(0.3f, dice.Range(2500f, 4100f)));

    static Waveform Chime(float seconds, float gap, params string[] notes)
    {
        var sound = new Waveform(0);
        for (int i = 0; i < notes.Length; i++)
            sound.Add(Layer(Ring(seconds, Notation.Hertz(Notation.Pitch(notes[i])), 1, 2, 3)), at: gap * i);
        return sound;
    }
}
