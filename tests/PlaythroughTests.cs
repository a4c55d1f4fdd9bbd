/*
 * Plays the game through two launches that share one save folder. The first earns respect in
 * missions until a boss is beaten, then buys and wears a suit; the second checks that all of it
 * was loaded again. Launch replaces the shared play, so the helpers work on whichever game is
 * running. Clicks and waits for the city go through CloseAds, because an ad holds the world until
 * it is closed.
 */
namespace Towerline.Tests;

/// <summary>
/// The whole game from an empty save, with nothing but what a player has: buttons, stick, look and clicks.
/// </summary>
[Trait("Length", "Long")]
public sealed class PlaythroughTests : IDisposable
{
    const int MostOutings = 30, NewSuit = 1;

    readonly string saveFolder = Directory.CreateTempSubdirectory("towerline-").FullName;
    Playtest play = null!;

    public void Dispose() => Directory.Delete(saveFolder, recursive: true);

    [Fact]
    public void FromThePolicyPageToABeatenBossAndANewSuitWhichAllSurviveARestart()
    {
        int boss;
        (int Coins, int Missions, int Knockouts) earned;
        // Launch returns the save, so leaving this block disposes of it before the second launch
        // opens the same folder.
        using (Launch())
        {
            Click("Continue");
            GoToTheMenu();
            Click("Play");
            boss = EarnRespectAndBeatTheBoss();

            play.Tap(Buttons.Pause);
            Click("Main Menu");
            BuyAndWear(Suits.All[NewSuit]);
            earned = (play.State.coins, play.State.missionsCompleted, play.State.enemyKnockouts);
        }

        using (Launch())
        {
            GoToTheMenu();
            Click("Statistics");
            // One beaten out of the 19 names in the BossTable.
            WaitFor("Bosses defeated: 1/19");
            Click("Back");
            Click("Play");
            WaitForTheCity();

            Assert.Equal(earned, (play.State.coins, play.State.missionsCompleted, play.State.enemyKnockouts));
            Assert.InRange(earned.Missions, 9, 13);
            Assert.True(play.State.HasBeatenBoss(boss));
            Assert.Equal(NewSuit, play.Hero.FindInTree<DisplaySuit>()!.wearingSuit);
        }
    }

    SavedKeys Launch()
    {
        // The seed is the same for both launches, which keeps the draws of a run repeatable.
        SavedKeys keys = SavedKeys.Open(saveFolder, Assert.Fail);
        World world = ShippedGame.NewWorld(ShippedGame.Setup with { Seed = 11, SavedKeys = keys });
        play = new Playtest(world, framesPerSecond: 30).Boot();
        return keys;
    }

    void GoToTheMenu()
    {
        Click("No Thanks");
        WaitFor("Play");
    }

    int EarnRespectAndBeatTheBoss()
    {
        WaitForTheCity();
        for (int outing = 0; outing < MostOutings; outing++)
        {
            // Read before the mission: once this boss is beaten another may be drawn, and
            // whichBoss would no longer name the one to check.
            int boss = play.State.whichBoss;
            if (play.State is { findingBoss: true, fightingBoss: false })
                GetBriefed();
            TakeTheNearestMission();
            if (play.Status.dead)
                Click("Retry");
            WaitForTheCity();
            if (play.State.HasBeatenBoss(boss))
                return boss;
        }
        throw new InvalidOperationException(
            $"No boss was beaten in {MostOutings} outings; respect is {play.State.respect}.");
    }

    void GetBriefed()
    {
        Vector3 contact = play.Named(BossHunt.ContactName).Position;
        Assert.True(new Traveller(play).GoTo(contact, arrived: () => !play.World.Input.WantsPointer));
        for (int page = 0; page < 3; page++)
            Click("Next");
        play.Wait(0.5f);
    }

    void TakeTheNearestMission()
    {
        // The same flag serves twice: the journey ends when it shows him inside a mission, and the
        // fight ends when it no longer does.
        bool IsOver() => !play.Hero.Get<PlayerSideMissionCheck>().insideSideMission;
        Assert.True(new Traveller(play).GoTo(play.SpotsOnOffer.First().Owner.Position, () => !IsOver()),
            $"He got no further than {play.Hero.Position}.");
        new Fighter(play).FightUntil(IsOver, 300);
    }

    void BuyAndWear(Suit suit)
    {
        Click("Suits");
        int coins = play.State.coins;
        Click(suit.Name);
        Click("Buy");
        Click("Wear");
        Assert.Equal(coins - suit.Price, play.State.coins);
    }

    void WaitForTheCity()
    {
        Assert.True(play.WaitUntil(() => play.World.SceneName == SceneNames.Game, 5));
        CloseAds(duringSeconds: 3);
    }

    void WaitFor(string text) =>
        Assert.True(play.WaitUntil(() => play.Texts.Contains(text), 20), $"\"{text}\" never showed.");

    /// <summary>
    /// Tries for up to 20 rounds, closing ads in each, until the label is on the screen. If it
    /// never appears, the click is still made.
    /// </summary>
    void Click(string label)
    {
        for (int second = 0; second < 20 && play.World.Ui.PointOf(label) is null; second++)
            CloseAds(duringSeconds: 1);
        play.Wait(0.5f).Click(label);
    }

    void CloseAds(float duringSeconds)
    {
        // Goes on until the world has stayed free for the whole duration, so ads that come one
        // after another are all closed. It clicks through play, as the Click above would call back
        // into this method.
        while (play.WaitUntil(() => play.World.IsHeld, duringSeconds))
            play.Wait(0.5f).Click("Close").Wait(0.5f);
    }
}
