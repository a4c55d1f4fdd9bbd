namespace Towerline.Game;

/// <summary>The intro's titles, which end in the subscribe prompt.</summary>
public sealed class TitleSequence : Behaviour
{
    /// <summary>What plays behind the prompt.</summary>
    public const string WaitingClip = "Waiting";

    public SceneObject prompt = null!;

    /// <summary>Animation event.</summary>
    public void ShowPrompt()
    {
        prompt.Active = true;
        Get<ClipPlayer>().Play(WaitingClip);
    }
}
