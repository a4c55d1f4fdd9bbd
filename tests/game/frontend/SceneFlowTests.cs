/*
 * Follows the player from scene to scene: policy, intro, main menu, city and death page, and
 * through the pages of the menu. A new launch over the same saved keys stands for a restart, and
 * from then on Play and World mean the new game. The Click helper waits half a second after each
 * label, so tests that look at a passing state click through Play instead.
 */
namespace Towerline.Tests;

public sealed class SceneFlowTests : MenuTest
{
    [Fact]
    public void AFirstLaunchLeadsByThePolicyAndTheIntroIntoTheCityAndOutAgain()
    {
        Launch().Wait(0.8f);
        Click("Privacy Policy", "Continue").Wait(4);
        // This Subscribe belongs to the intro and also leads on to the main menu, which has a
        // Subscribe of its own; hence the channel twice among the links.
        Click("Subscribe").Wait(0.5f);
        Click("Subscribe", "Rate");
        LinkSettings links = LinkSettings.Shipped;
        Assert.Equal([links.PrivacyPolicy, links.Channel, links.Channel, links.Store], OpenedLinks);
        Assert.All(OpenedLinks, link => Assert.StartsWith("https://example.org/", link));

        int loads = World.SceneLoads;
        // Clicked without the helper's wait, or the loading notice could be gone before it is
        // looked for.
        Play.Click("Play");
        AssertShows("LOADING");
        Play.Wait(1);
        Assert.Equal((SceneNames.Game, loads + 1, true), (World.SceneName, World.SceneLoads, World.Input.WantsPointer));

        PressBackKey();
        Click("Main Menu", "Close", "Quit", "Stay", "Quit");
        // The Back key must leave the question standing: it neither closes it nor quits.
        PressBackKey();
        AssertShows("Quit the game?");
        Assert.False(World.Device.QuitRequested);
        Click("Quit Game");
        Assert.True(World.Device.QuitRequested);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void ThePolicyIsShownAtEveryLaunchUntilTheMainMenuHasBeenReached(int savedFlag)
    {
        // Neither 0 nor a stray negative number may count as having seen the policy.
        Saved.SetInt(SavedKeyNames.SeenPolicyMessage, savedFlag);
        Launch().Wait(0.8f);
        Click("Continue");
        // Restarted after the policy was accepted but before the main menu, so the policy has to
        // come up again; the click on Continue depends on it.
        Launch().Wait(0.8f);
        Click("Continue");
        Assert.True(Play.WaitUntil(() => Play.Texts.Contains("No Thanks"), 4));
        Play.Wait(0.5f);
        Click("No Thanks");
        Assert.Equal(SceneNames.MainMenu, World.SceneName);
        // The main menu has now been reached, so this launch goes straight to the intro.
        Assert.Equal(SceneNames.Intro, Launch().Wait(0.5f).World.SceneName);
    }

    [Fact]
    public void TheIntroIgnoresTheBackKeyAndGoesOnByItselfAfterSixteenSeconds()
    {
        LaunchInto(SceneNames.Intro);
        Assert.DoesNotContain("Subscribe", PressBackKey().Texts);
        Assert.Contains("Subscribe", Play.Wait(3).Texts);
        // The waits so far add up to 0.5 + 0.5 + 3 + 0.5 + 10.5 = 15 seconds, so the intro is
        // still on; one more second must end it.
        PressBackKey().Wait(10.5f);
        Assert.Equal((SceneNames.Intro, true), (World.SceneName, Play.Texts.Contains("No Thanks")));

        Assert.Equal(SceneNames.MainMenu, Play.Wait(1).World.SceneName);
        Assert.Empty(OpenedLinks);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Game)]
    public void ANewSceneIsNotFitToShowUntilItsTextsAreSetAndTheHeroWearsHisSuit(string scene)
    {
        Saved.SetInt(SavedKeyNames.Coins, 321);
        Saved.SetInt(SavedKeyNames.CurrentSuit, 5);
        // Loads through the world itself, because LaunchInto would let half a second go by and
        // miss the unfit first frame.
        LaunchInto(SceneNames.Intro).World.LoadScene(scene);
        Assert.False(Play.Frames(1).World.IsFitToShow);

        Assert.True(Play.WaitUntil(() => World.IsFitToShow, 0.1f));
        // Looked at in the very frame the scene becomes fit, with no further wait.
        AssertShows("321");
        Assert.Same(Suits.Textures[5], Play.All<SuitDataApplier>().Single().Owner.Get<Renderer>().Texture);
    }

    [Fact]
    public void TheDeathPageLeadsToTheMainMenuWithTheHuntCalledOffTheAdsStartedAfreshAndTheSaveUntouched()
    {
        Saved.SetInt(SavedKeyNames.Coins, 640);
        Saved.SetFloat(SavedKeyNames.Respect, 55);
        LaunchInto(SceneNames.Game);
        // The city starts with the intro ads, so the default ads found at the end show that the
        // state was really reset.
        Assert.Equal(GameManager.AdStates.IntroAds, Play.State.adStates);
        (Play.State.findingBoss, Play.State.missionCount) = (true, 2);

        // Setting his health to nothing is enough to kill him; the ad and then the death page
        // follow by themselves.
        Play.Hero.Get<PlayerStatus>().health = 0;
        Assert.True(Play.WaitUntil(() => Play.Texts.Contains("ADVERTISEMENT"), 3));
        Click("Close");
        Assert.True(Play.WaitUntil(() => World.Ui.PointOf("Main Menu") is not null, 2));
        int loads = World.SceneLoads;
        Click("Main Menu").Wait(1);

        Assert.Equal((SceneNames.MainMenu, loads + 1), (World.SceneName, World.SceneLoads));
        Assert.DoesNotContain("ADVERTISEMENT", Play.Texts);
        Assert.Equal((GameManager.AdStates.DefaultAds, 0, false, false),
            (Play.State.adStates, Play.State.missionCount, Play.State.findingBoss, Play.State.fightingBoss));
        Assert.Equal((640, 55f, 1), (Play.State.coins, Play.State.respect, Play.State.playerDeaths));
        // The save is read as well as the state, as either could be right without the other.
        Assert.Equal((640, 55f), (Saved.GetInt(SavedKeyNames.Coins), Saved.GetFloat(SavedKeyNames.Respect)));
    }

    [Fact]
    public void EveryPageCanBeLeftByItsButtonOneStepAtATime()
    {
        LaunchInto(SceneNames.MainMenu);
        string[][] ways = [["Achievements"], ["Statistics"], ["Settings"], ["Get Coins"], ["Suits", "Get Coins"],
            ["Suits", "Pit Lane", "Get Coins"]];
        // Each way ends where it began, on the main page, so one launch serves them all.
        foreach (string[] way in ways)
            FollowAndReturn(way, () => Click("Back"));
        // OfType drops the nulls of objects that have no button; the buttons left must all do
        // something when clicked.
        Assert.All(World.Roots.SelectMany(root => root.Tree()).Select(item => item.Find<Button>()).OfType<Button>(),
            button => Assert.NotNull(button.Handler));
    }

    [Fact]
    public void TheBackKeyLeavesThePagesWithAWayBackAndNoOthers()
    {
        LaunchInto(SceneNames.MainMenu);
        string[][] answering = [["Achievements"], ["Statistics"], ["Settings"], ["Suits", "Pit Lane"]];
        foreach (string[] way in answering)
            FollowAndReturn(way, () => PressBackKey());

        // The empty way clicks nothing and so tries the key on the main page itself.
        string[][] deaf = [[], ["Get Coins"], ["Suits", "Get Coins"], ["Quit"]];
        foreach (string[] way in deaf)
        {
            IReadOnlyList<string> page = Click(way).Texts;
            Assert.Equal(page, PressBackKey().Texts);
            // The key has left the page open, so a new launch brings back the main page for the
            // next way.
            LaunchInto(SceneNames.MainMenu);
        }
    }

    /// <summary>
    /// Keeps the texts of each page before leaving it. A stack is read from the last one pushed, so
    /// for Suits and Pit Lane the way back must show the suits first and then the main page.
    /// </summary>
    void FollowAndReturn(string[] way, Action goBack)
    {
        var pages = new Stack<IReadOnlyList<string>>();
        foreach (string label in way)
        {
            pages.Push(Play.Texts);
            Assert.NotEqual(pages.Peek(), Click(label).Texts);
        }
        foreach (IReadOnlyList<string> page in pages)
        {
            goBack();
            Assert.Equal(page, Play.Texts);
        }
    }

    [Fact]
    public void TheBackgroundsDriftAndTakeTurnsButTheFourthNeverComesUp()
    {
        LaunchInto(SceneNames.MainMenu);
        List<SceneObject> backgrounds = Play.All<SetFirstBackground>().Single().backgrounds;
        // Single throws unless exactly one background is active, so this also checks that they
        // never overlap or all vanish in the frames looked at.
        int Shown() => backgrounds.IndexOf(backgrounds.Single(background => background.Active));
        Vector3 before = World.Graphics.MainCamera!.Owner.Position;
        Assert.NotEqual(before, Play.Wait(1).World.Graphics.MainCamera!.Owner.Position);

        var seen = new List<int> { Shown() };
        // 700 frames of 0.2 seconds make 140 seconds. The list starts with the first background
        // and grows only on a change, so 10 or 11 entries mean 9 or 10 changes.
        for (int frame = 0; frame < 700; frame++)
        {
            Play.Frame(0.2f);
            if (Shown() != seen[^1])
                seen.Add(Shown());
        }
        Assert.InRange(seen.Count, 10, 11);
        Assert.Equal([0, 1, 2], seen.Distinct().Order());
    }

    [Fact]
    public void TheRecordPagesTellWhatTheSaveHolds()
    {
        (string Key, int Value)[] save =
        [
            (SavedKeyNames.HasAchievement(2), 1), (SavedKeyNames.HasAchievement(3), 1),
            (SavedKeyNames.HasAchievement(21), 1),
            (SavedKeyNames.MissionsCompleted, 12), (SavedKeyNames.EnemyKnockouts, 3456),
            (SavedKeyNames.PlayerDeaths, 7),
        ];
        Array.ForEach(save, entry => Saved.SetInt(entry.Key, entry.Value));
        LaunchInto(SceneNames.MainMenu);
        // Three achievements are saved but two bosses counted, so one of the three is not for a
        // boss. The colon picks the lines of the record out of the page's other texts.
        Assert.Equal(["Bosses defeated: 2/19", "Missions completed: 12", "Enemy knockouts: 3456", "Player deaths: 7"],
            Click("Statistics").Texts.Where(text => text.Contains(':')));

        Click("Back", "Achievements");
        Assert.Equal([2, 3, 21], Play.All<AcheivementDisplay>()
            .Where(entry => entry.achieveText.Text == "Achieved").Select(entry => entry.whichAchievement));
        // Texts leaves out what is scrolled out of view, so the name appears only after the drag.
        Assert.DoesNotContain("Mutant", Play.Texts);
        Play.Drag(new Vector2(600, 100), new Vector2(600, 500));
        AssertShows("Mutant");
    }
}
