namespace Towerline.Game;

/// <summary>Has its box shape on exactly while the game is paused.</summary>
public sealed class PauseIdentifier : Behaviour
{
    public PauseGame manageHud = null!;

    protected override void FrameStep() => Get<BoxShape>().Enabled = manageHud.paused;
}
