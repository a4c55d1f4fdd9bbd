/*
 * Lets the day-and-night clock run and checks its label against the sky, fog, music and permission
 * to sleep. One second of world time is one minute on the clock, so a day takes 24 * 60 seconds.
 * Start builds a small world around the clock at five frames a second, Look sums up its state in
 * words such as "night sleep tune", and Changes keeps only the minutes at which those words
 * differ. Saved keys carry the time from one world to the next.
 */
namespace Towerline.Tests;

public sealed class ClockTests
{
    [Fact]
    public void ADayPassesThroughItsSkiesAndTunesAndNeverShowsTwentyFour()
    {
        Playtest play = Start(new SavedKeys());
        OrderedDictionary<string, string> looks = [];
        while (play.World.Time.Now < 24 * 60)
        {
            // The text is written before the clock moves on, and so goes with the look of the frame before.
            string look = Look(play);
            // Several frames share a minute. Setting a key again keeps its place, so the minutes
            // stay in order and each holds the look of its last frame.
            looks[play.Frames(1).Texts.Single()] = look;
        }

        // The texts sort like the times they show, so a "24:00" would come out as the highest and
        // give itself away.
        Assert.Equal((24 * 60, "00:00", "23:59"), (looks.Count, looks.Keys.Min(), looks.Keys.Max()));
        Assert.Equal(
            ["08:00 day", "17:00 sunset sleep", "18:00 night sleep tune", "06:00 sunset sleep tune", "07:00 day"],
            Changes(looks));
    }

    // The sky is saved the moment it changes and the time only every two seconds, so a game left just after five
    // starts a minute early under the sunset, and one left after dawn, when the night was already saved as over,
    // starts under the day.
    [Theory]
    [InlineData(19, 30, 1, 0, "19:30 night sleep tune")]
    [InlineData(3, 0, 1, 0, "03:00 night sleep tune")]
    [InlineData(17, 5, 0, 1, "17:05 sunset sleep")]
    [InlineData(16, 58, 0, 1, "16:58 sunset")]
    [InlineData(6, 30, 0, 0, "06:30 day")]
    [InlineData(12.7f, 9, 1, 1, "12:09 day")]
    [InlineData(99, -5, 7, -1, "08:00 day")]
    [InlineData(-1, 1e30f, 0, 0, "08:00 day")]
    public void AGameStartsAtItsSavedTimeUnderItsSavedSky(float hours, float minutes, int night, int sunset,
        string expected)
    {
        // Fractions are cut off, so 12.7 hours and 9 minutes start at 12:09. Values outside the
        // clock's range, such as 99 hours or 1e30 minutes, bring back 08:00 by day whatever the
        // two flags say.
        var keys = new SavedKeys();
        keys.SetFloat(SavedKeyNames.Hours, hours);
        keys.SetFloat(SavedKeyNames.Minutes, minutes);
        keys.SetInt(SavedKeyNames.WasNightTime, night);
        keys.SetInt(SavedKeyNames.WasSunset, sunset);

        Playtest play = Start(keys).Frames(1);

        Assert.Equal(expected, $"{play.Texts.Single()} {Look(play)}");
    }

    [Fact]
    public void AGameLeftInTheFirstSecondsOfDawnGoesOnThroughDawnIntoAnOrdinaryDay()
    {
        // No sky is saved here, only the time, and two minutes before six the game still has to
        // open under the night.
        var keys = new SavedKeys();
        keys.SetFloat(SavedKeyNames.Hours, 5);
        keys.SetFloat(SavedKeyNames.Minutes, 58);
        Playtest play = Start(keys);
        OrderedDictionary<string, string> looks = [];
        // Five hours on the clock lead from 05:58 through the whole of dawn and well into the day.
        while (play.World.Time.Now < 5 * 60)
        {
            string look = Look(play);
            looks[play.Frames(1).Texts.Single()] = look;
        }

        Assert.Equal(["05:58 night sleep tune", "06:00 sunset sleep tune", "07:00 day"], Changes(looks));
    }

    [Fact]
    public void TheTimeIsStillSavedAfterAPauseAndSurvivesARestart()
    {
        var keys = new SavedKeys();
        keys.SetFloat(SavedKeyNames.Hours, 17);
        keys.SetFloat(SavedKeyNames.Minutes, 55);
        Playtest play = Playtest.InCity(framesPerSecond: 20, savedKeys: keys);
        play.Tap(Buttons.Pause).Wait(3).Tap(InputNames.Back).Wait(6.3f);

        // The first game is simply left, not closed, and the new one gets the same keys. It can
        // show only what the clock stored on its way past 18:00 after the pause.
        Playtest restarted = Playtest.InScene(SceneNames.Game, savedKeys: keys).Frames(1);

        Assert.Contains(restarted.Texts, text => text is "18:04" or "18:05");
        Assert.Equal("night sleep tune", Look(restarted));
    }

    /// <summary>The minutes at which the look changed, with the look.</summary>
    static IEnumerable<string> Changes(OrderedDictionary<string, string> looks) =>
        looks.Where((minute, i) => i == 0 || minute.Value != looks.GetAt(i - 1).Value)
            .Select(minute => $"{minute.Key} {minute.Value}");

    /// <summary>
    /// The first frame is run here because Look needs a clock that has started and set its sky.
    /// </summary>
    static Playtest Start(SavedKeys keys)
    {
        var world = new World(ShippedGame.Setup with { SavedKeys = keys });
        world.Build(stage => Daylight.AddClock(
            stage.CreatePage("Page", 0).AddLabel("", Slot.Whole, Theme.Strong), stage.Create("Music_Day"),
                stage.Create("Music_Night")));
        return new Playtest(world, framesPerSecond: 5).Frames(1);
    }

    static string Look(Playtest play)
    {
        (Sky sky, Colour fog) = (play.World.Graphics.Sky, play.World.Graphics.FogColour);
        // Sky and fog must belong to the same time of day. "mixed" appears in no expected text, so
        // a mismatch fails whichever test meets it.
        string look = (sky, fog) == (Daylight.Day, Daylight.DayFog) ? "day"
            : (sky, fog) == (Daylight.Sunset, Daylight.SunsetFog) ? "sunset"
            : (sky, fog) == (Daylight.Night, Daylight.NightFog) ? "night" : "mixed";
        bool nightTune = play.World.Find("Music_Night").Exists();
        // Exactly one of the two music objects may be found at any time; both or neither fails.
        Assert.NotEqual(nightTune, play.World.Find("Music_Day").Exists());
        return look + (play.All<DayNightCycle>().Single().Allow_Sleep ? " sleep" : "") + (nightTune ? " tune" : "");
    }
}
