/*
 * Sounds the back click, then starts the closing clip, which plays on after MessageOff returns.
 */
namespace Towerline.Game;

/// <summary>Folds a message box away.</summary>
public sealed class MessageMenu : Behaviour
{
    public StateMachine animatedMessage = null!;

    public void MessageOff()
    {
        World.PlayMenuSound(MenuSounds.Back);
        animatedMessage.Play(PageClips.MessageClose);
    }
}
