using static Towerline.Content.Envelope;
using static Towerline.Content.Foley;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>The hero running, swinging, landing and falling.</summary>
static class MovementSounds
{
    /// <summary>A soft sole on paving: the heel, then the toe with a little grit.</summary>
    public static Waveform Footstep(Dice dice) => Thump(0.09f, dice.Range(85f, 115f))
        .Add(Smack(dice, 0.07f, dice.Range(500f, 850f)), 0.8f)
        .Add(Smack(dice, 0.09f, dice.Range(1200f, 1900f)), 0.4f, at: dice.Range(0.025f, 0.045f))
        .Add(Rustle(dice, 0.12f, 3600), 0.12f, at: 0.03f)
        .LowPass(3400);

    /// <summary>The launcher's catch, a puff of gas, and the line singing off its reel.</summary>
    public static Waveform LineShot(Dice dice)
    {
        float pitch = dice.Range(0.85f, 1.2f);
        Waveform reel = Saw(0.4f, Glide(1500 * pitch, 380 * pitch, 0.12f)).BandPass(2200)
            .Shape(Wobble(70, 0.6f)).Struck(0.015f);
        return Smack(dice, 0.02f, 3200)
            .Add(Thump(0.07f, 170 * pitch), 0.7f)
            .Add(Smack(dice, 0.32f, Glide(6000 * pitch, 1600, 0.08f), 2), at: 0.008f)
            .Add(Layer(reel), 0.5f, at: 0.02f)
            .Reverb(0.4f, 0.12f);
    }

    public static Waveform Swing(Dice dice) => Whoosh(dice, dice.Range(0.7f, 0.9f), 180, dice.Range(600f, 950f))
        .Add(Whoosh(dice, 0.6f, 700, dice.Range(1700f, 2400f), 4), 0.3f, at: 0.06f)
        .Add(Rustle(dice, 0.5f, 1500), 0.15f, at: 0.15f);

    public static Waveform JumpPuff(Dice dice) =>
        Layer(Noise(0.28f, dice).BandPass(Through(0.2f, 450, 1500)).LowPass(3500).Struck(0.02f))
            .Add(Layer(Sine(0.14f, Through(0.14f, 130, 300)).Struck(0.008f)), 0.5f);

    /// <summary>One foot just after the other, and the jacket settling.</summary>
    public static Waveform Landing(Dice dice) => Thump(0.24f, 62)
        .Add(Smack(dice, 0.14f, 520), 0.9f)
        .Add(Footstep(dice), 0.6f, at: 0.05f)
        .Add(Rustle(dice, 0.3f, 1900), 0.2f, at: 0.06f);

    /// <summary>A body hitting the street from a height, bouncing once and scattering grit.</summary>
    public static Waveform Squash(Dice dice) => Thump(0.55f, 46)
        .Add(Smack(dice, 0.35f, Glide(1500, 260, 0.05f)), 1.2f).Drive(1.6f)
        .Add(Landing(dice), 0.3f, at: 0.21f)
        .Add(Scatter(dice, 16, 0.6f, () => Smack(dice, 0.025f, dice.Range(1500f, 4500f), 3)), 0.15f, at: 0.05f)
        .Reverb(0.6f, 0.15f);

    public static Waveform BoneCrack(Dice dice) => Smack(dice, 0.03f, 2600)
        .Add(Scatter(dice, 8, 0.17f, () => Smack(dice, 0.025f, dice.Range(900f, 3400f), 5)), at: 0.015f)
        .Add(Thump(0.08f, 190), 0.4f, at: 0.02f).Drive(1.5f)
        .Reverb(0.25f, 0.1f);

    /// <summary>The slap, the hollow closing behind him, and the spray coming down.</summary>
    public static Waveform Splash(Dice dice) => Smack(dice, 0.2f, 1300, 0.5f)
        .Add(Layer(Sine(0.3f, Through(0.3f, 90, 240)).Struck(0.02f)), 0.7f, at: 0.05f)
        .Add(Layer(Noise(1.3f, dice).BandPass(Glide(1200, 3400, 0.3f), 0.7f).LowPass(7000)
            .Shape(Wander(dice, 1.3f, 40, 0.45f, 1)).Struck(0.09f)), 0.9f, at: 0.04f)
        .Add(Scatter(dice, 34, 1.1f, () => Drip(dice.Range(380f, 1700f))), 0.25f, at: 0.15f);
}
