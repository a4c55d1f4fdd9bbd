namespace Towerline.Game;

/// <summary>The subscribe prompt. Either answer leads to the main menu.</summary>
public sealed class SubscribeIntro() : LoadingHop(SceneNames.MainMenu)
{
    public string channelAddress = "";

    public void Subscribe()
    {
        World.Device.OpenLink(channelAddress);
        Leave();
    }

    public void DontSubscribe()
    {
        World.PlayMenuSound(MenuSounds.Select);
        Leave();
    }
}
