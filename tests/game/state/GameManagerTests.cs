/*
 * Runs the game's lasting state in a world that has only a Boot scene, with saved keys in memory
 * and ads that the test controls. Launch builds a new world over the same saved keys and ads, so a
 * second call stands for the next run of the game. Launch has to come before State or Ads is read,
 * and keys that a run should find must be set before it. EndMission plays one mission's end and
 * reports whether an ad followed.
 */
namespace Towerline.Tests;

public class GameManagerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so saved keys last across the launches of one
    /// case but not into the next.
    /// </summary>
    readonly SavedKeys saved = new();
    readonly ScriptedAds ads = new();
    readonly List<string> log = [];
    Playtest play = null!;

    /// <summary>
    /// Goes through the current play, so after a second Launch it gives the new run's manager.
    /// </summary>
    GameManager State => play.State;

    AdsManagement Ads => State.Owner.Get<AdsManagement>();

    [Fact]
    public void ANewPlayerOwnsOnlyTheFirstSuitAndHearsTheMusic()
    {
        Launch();

        Assert.Equal([0], Enumerable.Range(0, GameManager.SuitCount).Where(State.OwnsSuit));
        Assert.Equal((0, 1f, 1f, 1), (State.coins, State.displayVolume, State.sensX, State.gameTutorial));
        Assert.Equal(BossTable.Names[State.whichBoss], State.currentBossName);
    }

    [Fact]
    public void ProgressAndOptionsAreThereAgainInTheNextRun()
    {
        Launch();
        State.AddCoins(700);
        State.BuySuit(21, 500);
        State.WearSuit(21);
        State.MarkBossBeaten(18);
        State.SetRespect(42);
        State.CountDeath();
        State.SetQuality(Quality.Low);
        State.SetMusicVolume(0.06f);

        Launch().Wait(0.4f);

        // 700 coins less the 500 for the suit leave 200.
        Assert.Equal((200, 21, 42f, 1), (State.coins, State.currentSuit, State.respect, State.playerDeaths));
        Assert.Equal([0, 21], Enumerable.Range(0, GameManager.SuitCount).Where(State.OwnsSuit));
        Assert.Equal([2, 21], Enumerable.Range(1, GameManager.AchievementCount).Where(State.HasAchievement));
        // The keys count suits from 1 and the code counts them from 0, so suit 21 is saved as
        // suit22_Owned.
        Assert.Equal((1, 1), (saved.GetInt("suit22_Owned"), saved.GetInt("hasAchievement21")));
        // A volume as low as 0.06 comes back as 0.
        Assert.Equal((Quality.Low, 0f), (play.World.Graphics.Quality, State.displayVolume));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-5)]
    [InlineData(120)]
    [InlineData(int.MaxValue)]
    public void AHostileSaveGivesAPlayableGame(int value)
    {
        foreach (string key in (string[])["coins", "currentSuit", "graphicsQuality", "playerDeaths"])
            saved.SetInt(key, value);
        foreach (string key in (string[])["respect", "musicVolume", "sensX", "sensY"])
            saved.SetFloat(key, value);

        Launch().Wait(0.4f);
        // Adding to a loaded int.MaxValue would overflow if the count were not capped. A negative
        // count has to load as 0, so -5 gives 100 here and not 95.
        State.AddCoins(100);
        State.CountDeath();

        Assert.InRange(State.coins, 100, GameManager.LargestCount);
        Assert.InRange(State.playerDeaths, 1, GameManager.LargestCount);
        Assert.Equal((0, Quality.High), (State.currentSuit, play.World.Graphics.Quality));
        // Values out of range go to the nearer end: 120 becomes a respect of 100 and a volume of
        // 1, and -5 becomes 0 for both.
        Assert.Equal(value < 0 ? (0, 0) : (100f, 1f), (State.respect, State.displayVolume));
        Assert.InRange(State.sensY, GameManager.LeastSensitivity, GameManager.MostSensitivity);
    }

    [Fact]
    public void EveryBossComesUpOnceBeforeAnyComesBack()
    {
        Launch();
        List<string> met = [];
        for (int hunt = 0; hunt < BossTable.Count; hunt++)
        {
            // The flag asks for a new boss and is cleared once one is chosen, so the name is read
            // only after that.
            Assert.True(play.WaitUntil(() => !State.generateBoss, 10));
            met.Add(State.currentBossName);
            State.MarkBossBeaten(State.whichBoss);
            State.generateBoss = true;
        }
        // The loop ends with the flag set and every boss beaten. One more frame must still find a
        // boss, which means starting the round again.
        play.Frames(1);

        Assert.Equal(BossTable.Names.Order(), met.Order());
        Assert.False(State.generateBoss);
    }

    // m is a side mission, b a boss, x a mission walked out of, and d a boss that was also walked out of, which
    // leaves the next end to count as walked out of; a capital is an end that an ad follows.
    [Theory]
    [InlineData(0, "MMMmmmMMmmmMM")]
    [InlineData(1, "MMmmmMMmmm")]
    [InlineData(1, "MBXMmXmBmM")]
    [InlineData(1, "DMMMmmm")]
    public void AdsFollowMissionsAtTheirPace(int introAdsPlayed, string ends)
    {
        saved.SetInt(SavedKeyNames.IntroAdsPlayed, introAdsPlayed);
        Launch();

        // The string is both script and answer: its small letters are played in order, and
        // EndMission gives back a capital where an ad came.
        Assert.Equal(ends, string.Concat(ends.ToLowerInvariant().Select(EndMission)));
        Assert.Equal(1, saved.GetInt(SavedKeyNames.IntroAdsPlayed));
    }

    [Fact]
    public void ARewardPaysOnceHoweverOftenTheBootSceneIsLoaded()
    {
        GameManager first = Launch().State;
        // Each load of Boot spawns the state object again, so the copies have to give way to the
        // first one.
        for (int i = 0; i < 3; i++)
        {
            play.World.LoadScene(SceneNames.Boot);
            play.Frames(3);
        }

        foreach (bool watched in (bool[])[true, false, true])
        {
            Ads.ShowRewardedAds();
            ads.Rewarded.Close(watched);
        }

        Assert.Same(first, Assert.Single(play.All<GameManager>()));
        // Two of the three ads were watched, at 100 coins each. A copy of the manager that still
        // listened would pay again.
        Assert.Equal((3, 200, 200), (ads.Rewarded.Shows, State.coins, saved.GetInt(SavedKeyNames.Coins)));
    }

    [Fact]
    public void AnAdIsShownOnlyWhileLoadedAndAFailedOneIsReplaced()
    {
        Launch();
        Ads.PlayAd();
        // The first ad is still open and no other is loaded, so this call must show nothing.
        Ads.PlayAd();
        Assert.Equal(1, ads.Interstitial.Shows);

        ads.Interstitial.Fail();
        // Can only show if the failure made the game load another ad.
        Ads.PlayAd();
        Assert.Equal(2, ads.Interstitial.Shows);
        Assert.Contains("OnInterstitialAdOpenFailedEvent event received with error: no picture", log);
    }

    Playtest Launch()
    {
        var scenes =
            new Dictionary<string, Action<World>> { [SceneNames.Boot] = world => world.Spawn(StateObject.Template) };
        // The with expression makes a copy, so the shipped setup that other tests use stays as it
        // is.
        WorldSetup setup = ShippedGame.Setup with { Scenes = scenes, SavedKeys = saved, Ads = _ => ads, Log = log.Add };
        return play = new Playtest(ShippedGame.NewWorld(setup)).Frames(2);
    }

    char EndMission(char kind)
    {
        play.Wait(0.5f);
        State.playMissionAd = true;
        // The flags are only ever raised here, never cleared, so what an earlier end left behind
        // still counts for this one.
        State.bossMissionCompleted |= kind is 'b' or 'd';
        State.exitedSideMission |= kind is 'x' or 'd';

        // An end that no ad follows is taken at once; one that an ad follows waits for it.
        if (!play.Frames(1).State.playMissionAd)
            return kind;
        // The two waits bracket the delay: the ad must open between about 0.6 and 0.75 s after the
        // mission's end.
        play.Wait(0.6f);
        Assert.False(ads.Interstitial.IsShowing);
        play.Wait(0.15f);
        Assert.True(ads.Interstitial.IsShowing);
        ads.Interstitial.Close();
        return char.ToUpperInvariant(kind);
    }
}
