/*
 * Answers the menu's buttons, leaving links and quitting to the device and the way into the game
 * to LoadingHop.
 */
namespace Towerline.Game;

/// <summary>The main menu's buttons that do more than turn a page.</summary>
public sealed class MainMenuControls() : LoadingHop(SceneNames.Game)
{
    public string channelAddress = "", storeAddress = "";

    public void PlayGame()
    {
        World.PlayMenuSound(MenuSounds.Select);
        // Only shows the loading page and sets startGame; the inherited FrameStep loads the game
        // scene once startGameTime has run down.
        Leave();
    }

    public void QuitGame() => World.Device.Quit();

    public void Subscribe() => World.Device.OpenLink(channelAddress);

    public void RateGame() => World.Device.OpenLink(storeAddress);

    public void WatchAds() => World.Find(ObjectNames.GameManager)?.Get<AdsManagement>().ShowRewardedAds();
}
