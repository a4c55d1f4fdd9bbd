namespace Towerline.Game;

/// <summary>A card of the suit shop: it opens its suit's page, and shows the price until the suit is owned.</summary>
public sealed class SuitCardMenuSwitch : Behaviour
{
    public int whichSuit;
    public DisplaySuit displaySuitScript = null!;
    public SceneObject targetCanvas = null!, thisCanvas = null!, coinIcon = null!, ownedLabel = null!;
    public SceneObject? gameManagerSave;

    public void MenuSwitch()
    {
        World.PlayMenuSound(MenuSounds.Select);
        displaySuitScript.wearingSuit = whichSuit;
        targetCanvas.Active = true;
        thisCanvas.Active = false;
    }

    protected override void FrameStep()
    {
        if (World.Knows(ref gameManagerSave, ObjectNames.GameManager)
            && gameManagerSave.Get<GameManager>().OwnsSuit(whichSuit))
            (ownedLabel.Active, coinIcon.Active) = (true, false);
    }
}
