namespace Towerline.Game;

/// <summary>Keeps the coin icon beside the amount: shows the one of seven that was placed for so many digits.</summary>
public sealed class CoinIconPos : Behaviour
{
    public SceneObject? gameManager;
    public SceneObject Ones = null!, Tens = null!, Hundreds = null!, Thousands = null!;
    public SceneObject Ten_Thousands = null!, Hundred_Thousands = null!, Millions = null!;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManager, ObjectNames.GameManager))
            return;
        int coins = gameManager.Get<GameManager>().coins;
        Ones.Active = coins < 10;
        Tens.Active = coins is >= 10 and < 100;
        Hundreds.Active = coins is >= 100 and < 1000;
        Thousands.Active = coins is >= 1000 and < 10_000;
        Ten_Thousands.Active = coins is >= 10_000 and < 100_000;
        Hundred_Thousands.Active = coins is >= 100_000 and < 1_000_000;
        Millions.Active = coins >= 1_000_000;
    }
}
