namespace Towerline.Game;

/// <summary>Swaps one page for another. A back button also answers to the back key.</summary>
public sealed class SimpleMenuSwitch : Behaviour
{
    public SceneObject targetCanvas = null!, thisCanvas = null!;
    public bool backButton;

    public void MenuSwitch()
    {
        World.PlayMenuSound(backButton ? MenuSounds.Back : MenuSounds.Select);
        targetCanvas.Active = true;
        thisCanvas.Active = false;
    }

    protected override void FrameStep()
    {
        if (backButton && Input.Pressed(InputNames.Back))
            MenuSwitch();
    }
}
