namespace Towerline.Game;

/// <summary>The intro's titles. Watched or skipped, they end in the subscribe prompt.</summary>
public sealed class TitleSequence : Behaviour
{
    /// <summary>What plays behind the prompt.</summary>
    public const string WaitingClip = "Waiting";

    public SceneObject skipButton = null!, prompt = null!;

    /// <summary>How long the prompt waits for an answer.</summary>
    public float promptSeconds;

    public void Skip()
    {
        World.PlayMenuSound(MenuSounds.Select);
        ShowPrompt();
    }

    /// <summary>Animation event.</summary>
    public void ShowPrompt()
    {
        (skipButton.Active, prompt.Active) = (false, true);
        Get<ClipPlayer>().Play(WaitingClip);
        Get<SceneChangeTimer>().Timer = promptSeconds;
    }
}
