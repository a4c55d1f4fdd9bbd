/*
 * Pauses and resumes the running city by keys and clicks, and checks time, sound, pointer and the
 * texts on show. The tests share only the way they start, since xUnit makes a new instance, and so
 * a new game, for each. Some set flags or pages by hand to reach a state without playing up to it.
 */
namespace Towerline.Tests;

public sealed class PauseTests
{
    readonly Playtest play = Playtest.InScene(SceneNames.Game).Wait(0.2f);

    World World => play.World;

    /// <summary>
    /// Looked up at each use, so it does not hold on to an object from before a scene load.
    /// </summary>
    PauseGame Pause => play.Named(HudNames.ManageHud).Get<PauseGame>();

    [Fact]
    public void APauseFreezesTheHeroFreesThePointerAndSilencesTheCityUntilItIsOver()
    {
        SoundSource music = play.Named("Music_Day").Get<SoundSource>();
        (string Key, Action Resume)[] ways =
            [(Buttons.Pause, () => play.Click("Resume")), (InputNames.Back, () => play.Tap(InputNames.Back))];
        foreach ((string key, Action resume) in ways)
        {
            // The stick stays pushed through the pause, so the hero would move if time ran, and
            // runs on once it is over.
            play.Stick(0, 1).Wait(0.2f).Tap(key).Wait(0.1f);
            Vector3 frozenAt = play.Hero.Position;
            play.Wait(0.3f);
            Assert.Equal(frozenAt, play.Hero.Position);
            Assert.Contains("Paused", play.Texts);
            Assert.Equal((false, 0f, true), (World.Input.WantsPointer, music.Volume, Pause.ambientSound!.Muted));

            resume();
            play.Wait(0.3f);
            Assert.True(Vector3.Distance(frozenAt, play.Hero.Position) > 0.3f);
            Assert.DoesNotContain("Paused", play.Texts);
            Assert.Equal((true, 0.5f, false), (World.Input.WantsPointer, music.Volume, Pause.ambientSound.Muted));
        }
    }

    [Fact]
    public void TheBackKeyLeavesTheOptionsBeforeItLeavesThePause()
    {
        play.Click("Button_Pause").Click("Options").Tap(InputNames.Back).Wait(0.1f);
        // Time still stands, so the Back key has closed the options alone; Quit on the pause page
        // then works without a question.
        Assert.Equal(0, World.Time.Scale);

        play.Click("Quit");
        Assert.True(World.Device.QuitRequested);
    }

    [Fact]
    public void APauseTakesAMissionMessageAwayForGood()
    {
        play.Named(HudNames.MissionMessage).Get<UiText>().Text = "Stop the bad guys";
        play.Named(HudNames.MissionMessageUi).Get<ClipPlayer>().Play(PageClips.MissionMessage);
        Assert.Contains("Stop the bad guys", play.Wait(0.3f).Texts);

        play.Tap(Buttons.Pause).Wait(0.1f).Click("Resume").Wait(0.1f);
        Assert.DoesNotContain("Stop the bad guys", play.Texts);
    }

    [Fact]
    public void TheDeathPageCannotBePausedAwayAndARetryStartsARunningGame()
    {
        // Shows the death page and tells the pause of it in one go, without a death.
        Pause.usingOtherMenu = World.Roots.Single(root => root.Name == "Canvas_Died").Active = true;
        // Set so that the retry has something to clear.
        play.State.findingBoss = play.State.fightingBoss = true;
        play.Frames(1).Tap(Buttons.Pause).Tap(InputNames.Back);
        Assert.Equal(0, World.Time.Scale);
        Assert.DoesNotContain("Paused", play.Texts);

        int loads = World.SceneLoads;
        play.Click("Retry").Frames(2);
        // Exactly one load, with time running again although the death page had stopped it.
        Assert.Equal((loads + 1, 1f, false, false),
            (World.SceneLoads, World.Time.Scale, play.State.findingBoss, play.State.fightingBoss));
    }

    [Fact]
    public void IndoorsTheCornerMapGoesAndThePauseKeyStillWorks()
    {
        play.Hero.Get<PlayerInteriorDetect>().playerInside = true;
        play.Frames(2);
        Assert.Null(World.Find(HudNames.CornerMap));
        Assert.Contains("Paused", play.Tap(Buttons.Pause).Texts);
    }
}
