namespace Towerline.Game;

/// <summary>Sits on the sleep fade, and holds a flag up for a moment when the screen has gone dark.</summary>
public sealed class SleepEvent : Behaviour
{
    const float FlagSeconds = 0.3f;

    public bool Sleep_Interact;
    public float Sleep_Time = FlagSeconds;

    public void Start_Interior_Interaction() => (Sleep_Interact, Sleep_Time) = (true, FlagSeconds);

    protected override void FrameStep() => Sleep_Interact = Sleep_Interact && Time.RunDown(ref Sleep_Time);
}
