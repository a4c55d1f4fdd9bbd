/*
 * Changes the options by clicks and drags, from the main menu and from the pause in the city, and
 * checks that they take effect, are saved and outlast a new launch. OpenSettings always launches
 * first, so it doubles as the restart. Choosing a quality level puts up a notice for a short
 * while, which the tests either wait out or catch by clicking without the helper's delay.
 */
namespace Towerline.Tests;

public sealed class SettingsTests : MenuTest
{
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Game)]
    public void EachSettingChangesWhatItNamesAndSurvivesARestartUntilTheDefaultsAreAskedFor(string scene)
    {
        (Quality, float, float, float, int) Options() =>
            (World.Graphics.Quality, Play.State.displayVolume, Play.State.sensX, Play.State.sensY,
                Play.State.gameTutorial);
        void DragSlider(string name, float pixels) => Play.Drag(PointOf(name), PointOf(name) + new Vector2(pixels, 0));

        OpenSettings(scene);
        Click("Tutorial", "Medium").Wait(0.3f);
        // A drag of no length is a press on the slider's middle and sets it to 0.5; the drags of
        // 400 pixels below run to the ends.
        DragSlider("Music", 0);
        DragSlider("Camera left and right", -400);
        DragSlider("Camera up and down", 400);
        var chosen = (Quality.Medium, 0.5f, GameManager.LeastSensitivity, GameManager.MostSensitivity, 0);
        Assert.Equal(chosen, Options());

        PressBackKey();
        Assert.NotNull(World.Ui.PointOf(scene == SceneNames.Game ? "Resume" : "Play"));
        // The saved volume of 0.5 reaches the menu's music as 0.25.
        Assert.Equal(0.25f, LaunchInto(SceneNames.MainMenu).Named("Music_Menu").Get<SoundSource>().Volume);

        OpenSettings(scene);
        Assert.Equal(chosen, Options());
        Assert.Equal([0.5f, GameManager.LeastSensitivity, GameManager.MostSensitivity],
            Play.All<OptionSliderInput>().Select(input => input.Owner.Get<Slider>().Value));
        Click("Defaults").Wait(0.3f);
        Assert.Equal((Quality.High, 1, 1, 1, 1), Options());
        LaunchInto(SceneNames.Intro);
        Assert.Equal((Quality.High, 1, 1, 1, 1), Options());
    }

    [Fact]
    public void ThereIsNoLeavingWhileAQualityLevelIsApplied()
    {
        OpenSettings(SceneNames.MainMenu);
        // The key comes right after the click, while the level is being applied, and must do
        // nothing.
        Play.Click("Low").Tap(InputNames.Back);
        Assert.Null(World.Ui.PointOf("Back"));
        Play.Wait(0.7f);
        Assert.Equal((int)Quality.Low, Saved.GetInt(SavedKeyNames.GraphicsQuality));
        Click("Back");
        AssertOnMainPage();
    }

    [Fact]
    public void OptionsThatWereLeftInTheMiddleOfTheirNoticeComeBackWithoutIt()
    {
        OpenSettings(SceneNames.Game);
        Play.Click("Low").Wait(0.2f);
        AssertShows("Applying graphics");
        // In the city the key does leave the options while the notice is up.
        PressBackKey();
        Assert.DoesNotContain("Applying graphics", Click("Options").Texts);
    }

    /// <summary>
    /// The city has no settings button in view, so the Back key pauses first, and there the page is
    /// called Options.
    /// </summary>
    void OpenSettings(string scene)
    {
        LaunchInto(scene);
        if (scene == SceneNames.Game)
            PressBackKey();
        Click(scene == SceneNames.Game ? "Options" : "Settings");
    }
}
