namespace Towerline.Game;

/// <summary>Has the hero wear the suit that was chosen in the shop.</summary>
public sealed class SuitDataApplier : Behaviour
{
    public SceneObject? gameManagerObject;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManagerObject, ObjectNames.GameManager))
            return;
        GameManager game = gameManagerObject.Get<GameManager>();
        Get<DisplaySuit>().wearingSuit = game.temporarySuit != 0 ? game.temporarySuit : game.currentSuit;
    }
}
