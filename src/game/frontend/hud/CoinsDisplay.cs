namespace Towerline.Game;

/// <summary>Shows the player's coins in its text, grouped as the player's language groups digits.</summary>
public sealed class CoinsDisplay : Behaviour
{
    /// <summary>Whatever the language: the purse has room for no more digits.</summary>
    const string Brimming = "9,999,999";

    public SceneObject? gameManager;

    int? shown;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManager, ObjectNames.GameManager))
            return;
        int coins = gameManager.Get<GameManager>().coins;
        if (coins != shown)
            Get<UiText>().Text = coins > GameManager.LargestCount ? Brimming : coins.ToString("n0");
        shown = coins;
    }
}
