/*
 * Steps the running players through a frame, each under its own world's guard.
 */
namespace Towerline.Engine;

/// <summary>A world's running state machines and clip players.</summary>
sealed class Animations
{
    readonly List<Animation> snapshot = [];

    public Roster<Animation> Players { get; } = new();

    public void Advance(Clock time, SceneObject? within = null)
    {
        // Iterates over a copy, since an event handler may switch players on or off and so change
        // the roster.
        Players.CopyTo(snapshot);
        foreach (Animation player in snapshot)
        {
            float seconds = player.IgnoresTimeScale ? time.UnscaledDelta : time.Delta;
            // Checked again here because an earlier player's events may have stopped this one.
            if (player.IsRunning && (within is null || player.Owner.IsWithin(within)))
                player.World.Guard(player, seconds, static (animation, elapsed) => animation.Advance(elapsed));
        }
    }
}
