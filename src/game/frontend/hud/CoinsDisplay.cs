namespace Towerline.Game;

/// <summary>Shows the player's coins in its text.</summary>
public sealed class CoinsDisplay : Behaviour
{
    public SceneObject? gameManager;

    int? shown;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManager, ObjectNames.GameManager))
            return;
        int coins = Math.Min(gameManager.Get<GameManager>().coins, GameManager.LargestCount);
        if (coins != shown)
            Get<UiText>().Text = coins.ToString("n0");
        shown = coins;
    }
}
