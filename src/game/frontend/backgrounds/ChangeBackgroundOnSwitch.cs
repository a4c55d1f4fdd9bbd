namespace Towerline.Game;

/// <summary>
/// Keeps drawing a new background while another page is up, so the main menu returns with a fresh one.
/// </summary>
public sealed class ChangeBackgroundOnSwitch : Behaviour
{
    public SceneObject mainMenuCanvas = null!;
    public SetFirstBackground backgroundMoving = null!;

    protected override void FrameStep() => backgroundMoving.backgroundSet &= mainMenuCanvas.Active;
}
