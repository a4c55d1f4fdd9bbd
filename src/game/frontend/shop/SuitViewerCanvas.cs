/*
 * Runs the shop page of the suit numbered whichSuit. BuySuit and WearSuit only pass the request to
 * the game manager. The page then follows the manager's state: the frame step asks OwnsSuit and
 * currentSuit, and swaps the price and buy button for the wear button or the label.
 */
namespace Towerline.Game;

/// <summary>One suit's page in the shop, where it is bought and put on.</summary>
public sealed class SuitViewerCanvas : Behaviour
{
    const float TurntableFreeBelow = 0.2f, StartAfterBack = 0.3f;

    public int whichSuit, suitPrice = 1000;
    public SceneObject buyButton = null!, wearButton = null!, wearingLabel = null!;
    public SceneObject priceIcon = null!, priceLabel = null!;
    public SceneObject suitCanvas = null!;
    public SuitCamera suitCamScript = null!;
    public float startSuitFunctions = 0.4f;
    public SceneObject? gameManagerSave;

    public void BuySuit()
    {
        // Coins equal to the price are enough: 1000 buys a suit at 1000. A refusal returns before
        // the sound.
        if (gameManagerSave?.Get<GameManager>() is not { } state || state.coins < suitPrice
            || whichSuit is < 0 or >= GameManager.SuitCount)
            return;
        World.PlayMenuSound(MenuSounds.Buy);
        state.BuySuit(whichSuit, suitPrice);
    }

    public void WearSuit()
    {
        World.PlayMenuSound(MenuSounds.Wear);
        gameManagerSave?.Get<GameManager>().WearSuit(whichSuit);
    }

    public void Back()
    {
        World.PlayMenuSound(MenuSounds.Back);
        suitCanvas.Active = true;
        startSuitFunctions = StartAfterBack;
        suitCamScript.resettingRot = true;
        Owner.Active = false;
    }

    protected override void FrameStep()
    {
        // The timer must drop below 0.2 before resettingRot is cleared: that is 0.2 down from the
        // first 0.4, but only 0.1 from the 0.3 that Back sets.
        if (Time.RunDown(ref startSuitFunctions) && startSuitFunctions < TurntableFreeBelow)
            suitCamScript.resettingRot = false;
        if (Input.Pressed(InputNames.Back))
            Back();
        World.Knows(ref gameManagerSave, ObjectNames.GameManager);
        if (gameManagerSave?.Get<GameManager>() is { } state && state.OwnsSuit(whichSuit))
            ShowOwned(worn: state.currentSuit == whichSuit);
    }

    void ShowOwned(bool worn)
    {
        (wearingLabel.Active, wearButton.Active) = (worn, !worn);
        priceIcon.Active = priceLabel.Active = buyButton.Active = false;
    }
}
