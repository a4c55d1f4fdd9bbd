namespace Towerline.Game;

/// <summary>The pause page's button for a rewarded ad.</summary>
public sealed class PauseControls : Behaviour
{
    public void WatchAds() => World.Find(ObjectNames.GameManager)?.Get<AdsManagement>().ShowRewardedAds();
}
