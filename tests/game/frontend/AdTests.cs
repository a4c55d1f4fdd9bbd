/*
 * Checks when an advert pays, what it holds still and what lies beneath it once it is closed. The
 * tests steer Play, World and Saved through the helpers of MenuTest, except the last, which builds
 * its own world to read the log. Time matters throughout: a rewarded ad has to run for its 5
 * seconds before it is closed.
 */
namespace Towerline.Tests;

public sealed class AdTests : MenuTest
{
    [Theory]
    [InlineData(4.4f, 0)]
    [InlineData(5.1f, 100)]
    [InlineData(12, 100)]
    public void ARewardedAdPaysOnceAndOnlyWhenItsCountdownHasRunOut(float watched, int coins)
    {
        LaunchInto(SceneNames.MainMenu);
        Click("Get Coins").Click("Watch Ad");
        AssertShows("5");
        // The times lie on both sides of the 5 seconds: 4.4 pays nothing, 5.1 pays 100, and 12
        // still pays 100 and not more.
        Play.Wait(watched);
        Assert.Equal(coins > 0, Play.Texts.Contains("100 coins earned"));
        PressBackKey();
        Assert.Equal(coins, Saved.GetInt(SavedKeyNames.Coins));

        // The key closed the ad and not the page under it, and the next ad is ready.
        Assert.True(Click("Watch Ad").World.IsHeld);
    }

    [Fact]
    public void ARewardIsPaidOnceHoweverOftenTheBootSceneWasLoaded()
    {
        LaunchInto(SceneNames.MainMenu).LoadScene(SceneNames.Boot).LoadScene(SceneNames.MainMenu).Wait(0.5f);
        Click("Get Coins", "Watch Ad").Wait(5);
        // A reward handled twice after the second pass through Boot would show here as 200.
        Assert.Equal(100, Play.State.coins);
    }

    [Fact]
    public void AnAdHoldsTheHeroInTheAirAndTheKeyThatClosesItDoesNotPauseTheGame()
    {
        LaunchInto(SceneNames.Game).Place(Play.Hero.Position + Vector3.Up * 60, 0);
        (Play.State.playMissionAd, Play.State.exitedSideMission) = (true, true);
        Assert.True(Play.WaitUntil(() => World.IsHeld, 1));
        Vector3 heldAt = Play.Hero.Position;
        Play.Stick(0, 1).Tap(Buttons.Pause).Wait(6);
        // Six seconds of stick and a press of pause must change nothing under the ad, and this
        // kind of ad pays no coins.
        Assert.Equal((heldAt, false, 0), (Play.Hero.Position, World.Input.WantsPointer, Play.State.coins));

        PressBackKey();
        Assert.True(World.Input.WantsPointer);
        Assert.True(Play.Hero.Position.Y < heldAt.Y - 1);
    }

    [Fact]
    public void APauseOutlastsAnAdAndAnAdOutlastsTheWayToTheMainMenu()
    {
        LaunchInto(SceneNames.Game);
        PressBackKey();
        Click("Watch Ad").Wait(5);
        Click("Close");
        AssertShows("Paused");
        Assert.Equal((100, 0f), (Play.State.coins, World.Time.Scale));

        Click("Main Menu").Wait(2);
        // An ad is now up over the main menu, so the world is held and Play cannot be reached
        // until Close.
        Assert.Equal((SceneNames.MainMenu, true), (World.SceneName, World.IsHeld));
        Assert.Null(World.Ui.PointOf("Play"));
        Click("Close");
        AssertOnMainPage();
        Assert.Equal(1, World.Time.Scale);
    }

    [Fact]
    public void ALoadThatComesTooEarlyIsRetriedAndASecondAdOverTheFirstFailsToOpen()
    {
        var log = new List<string>();
        var play = new Playtest(new World(ShippedGame.Setup with { Log = log.Add }));
        var ads = play.World.Spawn(StateObject.Template).Get<AdsManagement>();
        // InitializeAds comes two frames after the state object, so both first loads fail; 2.2
        // seconds later the retries must have succeeded.
        play.Frames(2).World.Create("Late").Add<InitializeAds>();
        Assert.Equal(2, log.Count(line => line.Contains("LoadFailedEvent")));

        play.Wait(2.2f);
        ads.PlayAd();
        ads.ShowRewardedAds();
        Assert.Contains(log, line => line.StartsWith("OnRewardAdOpenFailedEvent"));
        play.Frames(1).Click("Close").Wait(0.2f);
        Assert.True(play.World.Ads is { Interstitial.IsLoaded: true, Rewarded.IsLoaded: true });
    }
}
