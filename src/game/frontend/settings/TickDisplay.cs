/*
 * Sets the tick's active state from the game manager in each frame step: gameTutorial 1 shows it,
 * another value hides it, and a Which_Option other than Tutorial leaves it untouched.
 */
namespace Towerline.Game;

/// <summary>Shows a tick while its option is on.</summary>
public sealed class TickDisplay : Behaviour
{
    public const int Tutorial = 1;

    public SceneObject Tick = null!;
    public SceneObject? gameManager;
    public int Which_Option;

    protected override void FrameStep()
    {
        if (World.Knows(ref gameManager, ObjectNames.GameManager) && Which_Option == Tutorial)
            Tick.Active = gameManager.Get<GameManager>().gameTutorial == 1;
    }
}
