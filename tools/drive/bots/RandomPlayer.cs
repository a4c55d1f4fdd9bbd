/*
 * Drives a Playtest with random input, one spell for each call to Act. Act goes through Mash while
 * the input wants the pointer and through Browse otherwise, and both run the frames themselves.
 * Mash leaves its buttons and stick as they were when the spell ended, so a caller who wants them
 * up calls LetGo.
 */
namespace Towerline.Drive;

/// <summary>Mashes the keys, the mouse and whatever page is up, the same way for the same seed.</summary>
public sealed class RandomPlayer(Playtest play, int seed)
{
    const float StallSeconds = 0.5f;

    // How likely each button is to be down in any one spell.
    static readonly (string Button, float Chance)[] Habits =
    [
        (Buttons.RopeSwing, 0.4f), (Buttons.Jump, 0.3f), (Buttons.Fire3, 0.3f), (Buttons.Fire1, 0.15f),
        (Buttons.Fire2, 0.08f), (Buttons.RopeDrag, 0.06f), (Buttons.ThrowStar, 0.04f), (Buttons.Defend, 0.05f),
        (Buttons.Action, 0.2f), (Buttons.Crouch, 0.03f), (Buttons.Pause, 0.004f), (InputNames.Back, 0.004f),
    ];

    /// <summary>
    /// The order of draws from this one source shapes the whole run, so an added or moved draw
    /// changes what a seed plays.
    /// </summary>
    readonly Dice dice = new(seed);

    /// <summary>Plays one spell of up to a second and a half.</summary>
    public void Act()
    {
        if (play.World.Input.WantsPointer)
            Mash();
        else
            Browse();
        if (dice.Chance(0.01f))
            play.Frame(StallSeconds);
    }

    public void LetGo() => play.World.Input.ReleaseAll();

    void Mash()
    {
        foreach ((string button, float chance) in Habits)
            play.Axis(button, dice.Chance(chance) ? 1 : 0);
        play.Stick(dice.Chance(0.6f) ? 0 : dice.Range(-1, 2), dice.Chance(0.6f) ? 1 : dice.Range(-1, 2));

        Vector2 look = dice.Chance(0.5f) ? Vector2.Zero : new(dice.Range(-15f, 15), dice.Range(-4f, 4));
        float spell = dice.Chance(0.4f) ? dice.Range(0f, 0.2f) : dice.Range(0.2f, 1.5f);
        for (float left = spell; left > 0; left -= play.FrameSeconds)
        {
            // The look is a rate per second: 15 at 60 frames a second adds 0.25 a frame.
            play.World.Input.AddLook(look.X * play.FrameSeconds, look.Y * play.FrameSeconds);
            play.Frames(1);
        }
    }

    void Browse()
    {
        // Ends whatever the last Mash still held, before any click.
        LetGo();
        Vector2 AnyPoint() => play.World.Device.ScreenSize * new Vector2(dice.Fraction(), dice.Fraction());
        // Click throws for a text that has no point, so only those with one are drawn from.
        string[] labels = [.. play.Texts.Where(text => play.World.Ui.PointOf(text) is not null)];
        if (labels.Length > 0 && dice.Chance(0.7f))
            play.Click(dice.Pick(labels));
        else if (dice.Chance(0.5f))
            play.Drag(AnyPoint(), AnyPoint());
        else
            play.Tap(InputNames.Back);
        play.Wait(dice.Range(0f, 0.6f));
    }
}
