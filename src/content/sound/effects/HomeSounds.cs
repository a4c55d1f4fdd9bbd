/*
 * Builds the sounds of the hero's home as small timelines, in which the at argument places each
 * layer in seconds from the start. Door and Alarm begin with an empty waveform that grows as
 * layers are added. BedOut borrows the footstep of MovementSounds.
 */
using static Towerline.Content.Envelope;
using static Towerline.Content.Foley;
using static Towerline.Content.Waveform;

namespace Towerline.Content;

/// <summary>Doors, the bed and the alarm clock.</summary>
static class HomeSounds
{
    /// <summary>The handle, the hinge, and the door falling shut behind him.</summary>
    public static Waveform Door(Dice dice) => new Waveform(0)
        .Add(Catch(dice, 1500), 0.5f).Add(Catch(dice, 1150), 0.4f, at: 0.07f)
        .Add(Creak(0.36f, Through(0.36f, 60, 150, 115) * Wander(dice, 0.36f, 40, 0.9f, 1.1f), 750), 0.22f, at: 0.12f)
        .Add(Layer(Ring(0.3f, 88, 1, 1.9f, 3.1f, 4.7f)).Add(Smack(dice, 0.12f, 420), 0.8f), at: 0.54f)
        .Add(Catch(dice, 1800), 0.45f, at: 0.58f)
        .Reverb(0.5f, 0.2f);

    public static Waveform BedIn(Dice dice) => Rustle(dice, 0.4f, 1500)
        .Add(Thump(0.4f, 58).LowPass(200), 1.6f, at: 0.15f)
        .Add(Creak(0.3f, Through(0.3f, 95, 45), 900), 0.35f, at: 0.18f)
        .Add(Creak(0.22f, Through(0.22f, 50, 75), 1000), 0.18f, at: 0.5f)
        .Add(Rustle(dice, 0.7f, 2100), 0.6f, at: 0.42f);

    /// <summary>
    /// The two footsteps are separate calls, so the dice make them differ. Filtering them at 900
    /// hertz dulls the paving grit for a step indoors.
    /// </summary>
    public static Waveform BedOut(Dice dice) => Rustle(dice, 0.55f, 2000)
        .Add(Creak(0.32f, Through(0.32f, 45, 105), 950), 0.4f, at: 0.2f)
        .Add(MovementSounds.Footstep(dice).LowPass(900), 1.2f, at: 0.62f)
        .Add(MovementSounds.Footstep(dice).LowPass(900), at: 0.82f);

    /// <summary>Four beeps; the rest of the loop is the pause.</summary>
    public static Waveform Alarm(Dice dice)
    {
        Waveform beep = Pulse(0.075f, 1976).LowPass(6000).Fade(0.004f, 0.008f), beeps = new(0);
        // The beeps start at 0, 0.125, 0.25 and 0.375 and last 0.075 each, leaving gaps of 0.05
        // seconds.
        for (int i = 0; i < 4; i++)
            beeps.Add(beep, at: 0.125f * i);
        return beeps;
    }

    /// <summary>
    /// A click for the door's latch: for 1500 hertz, a 0.03 second burst of noise about 2250 over a
    /// ring at 1500 that outlasts it.
    /// </summary>
    static Waveform Catch(Dice dice, float hertz) => Smack(dice, 0.03f, hertz * 1.5f, 2).Add(Clink(0.07f, hertz), 0.6f);
}
