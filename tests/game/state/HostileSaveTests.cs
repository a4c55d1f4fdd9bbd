/*
 * Writes a save full of wrong values to disk and then plays the real game from it: through the
 * first pages, about the city, into the pause menu and round the pages of the main menu. The save
 * has to be written before SavedKeys opens the folder. Click and TurnOfTheCamera act on the play
 * field, so they work only once it is set. The keys are closed when the test method ends, before
 * Dispose deletes their folder.
 */
namespace Towerline.Tests;

/// <summary>A save that was edited by hand, or by someone who means harm, still gives a game that plays.</summary>
public sealed class HostileSaveTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("towerline-").FullName;
    Playtest play = null!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Reads the constants by reflection, so a new key is covered without a change here. Each
    /// public field of SavedKeyNames must be a string constant, or this throws.
    /// </summary>
    static IEnumerable<string> EveryKey =>
        typeof(SavedKeyNames).GetFields().Select(constant => (string)constant.GetRawConstantValue()!)
            .Concat(Enumerable.Range(1, GameManager.SuitCount).Select(SavedKeyNames.SuitOwned))
            .Concat(Enumerable.Range(1, GameManager.AchievementCount).Select(SavedKeyNames.HasAchievement));

    /// <summary>Every key of the save holds the first value, but for the keys that are named after it.</summary>
    [Theory]
    [InlineData("7", "Hours=99 respect=-5 coins=-100 currentSuit=500 musicVolume=-3 sensX=0 sensY=-2 Minutes=-1")]
    [InlineData("2147483647", "musicVolume=1e30 sensX=1e30 respect=1e30 Hours=23.999 Minutes=59.99")]
    [InlineData("-2147483648", "Hours=1e400 musicVolume=-1e400 respect=-0.0001")]
    [InlineData("\"12\"", "coins=[1] Hours={\"Hours\":1} respect=null sensX=true currentSuit=1.5 sensY=\"\"")]
    public void PlaysFromThePolicyPageIntoTheCity(string everyKey, string others)
    {
        Dictionary<string, string> save = EveryKey.ToDictionary(key => key, _ => everyKey);
        // Each pair is split at its first equals sign only. A space ends a pair, so no value can
        // hold one.
        foreach (string[] pair in others.Split(' ').Select(pair => pair.Split('=', 2)))
            save[pair[0]] = pair[1];
        WriteSave(save);
        List<string> warnings = [];
        using SavedKeys keys = SavedKeys.Open(folder, warnings.Add);
        play = new Playtest(ShippedGame.NewWorld(ShippedGame.Setup with { SavedKeys = keys, Ads = _ => new NoAds() }),
            framesPerSecond: 30).Boot();

        Click("Continue", "No Thanks");
        Click("Play");
        Assert.True(play.WaitUntil(() => play.World.SceneName == SceneNames.Game && play.World.IsFitToShow, 5));

        Vector3 start = play.Wait(2).Hero.Position;
        play.Stick(0, 1).Wait(1.5f);
        // Coming this far in 1.5 s shows that no saved value has stopped him or the clock.
        Assert.True(Vector3.Distance(start, play.Hero.Position) > 3, $"He got from {start} to {play.Hero.Position}.");
        // Half a unit is 5 degrees at the middle sensitivity, so 1 to 15 allows from a fifth to
        // three times of that.
        Assert.InRange(TurnOfTheCamera(look: 0.5f), 1, 15);
        Assert.All(play.All<MusicVolumeApply>(), music => Assert.InRange(music.Owner.Get<SoundSource>().Volume, 0, 1));
        play.Place(Landmarks.Avenue).Stick(0, 1).Hold(Buttons.RopeSwing).Wait(1.2f);
        Assert.True(play.Hero.Position.Y > 5, $"He swung no higher than {play.Hero.Position.Y}.");
        play.Release(Buttons.RopeSwing).Stick(0, 0).Wait(3);

        play.Tap(Buttons.Pause);
        Click("Options", "Back", "Resume");
        // The pause must be fully undone by Resume, with time at its normal rate.
        Assert.Equal(1, play.World.Time.Scale);

        // The settings page would mend the options that it shows, so it comes after the city.
        play.Tap(Buttons.Pause);
        Click("Main Menu");
        foreach (string page in (string[])["Settings", "Suits", "Statistics", "Achievements", "Get Coins"])
        {
            // The Play label tells the main menu from its pages: it must go when a page opens and
            // return with Back.
            Assert.DoesNotContain("Play", Click(page).Texts);
            Assert.Contains("Play", Click("Back").Texts);
        }
        // Odd values must be put right quietly, without a warning.
        Assert.Empty(warnings);
    }

    /// <summary>A unit of look turns the camera 10 degrees at the middle sensitivity.</summary>
    float TurnOfTheCamera(float look)
    {
        SceneObject camera = play.Named(ObjectNames.PlayerCamera);
        float before = camera.Yaw;
        // The look is fed in tenths, one before each frame, as a hand would spread it, and adds up
        // to the whole.
        for (int frame = 0; frame < 10; frame++)
        {
            play.World.Input.AddLook(look / 10, 0);
            play.Frames(1);
        }
        return Maths.AngleBetween(before, camera.Yaw);
    }

    /// <summary>
    /// Values go in without quotes or escapes, so a row can give a key a number, null, a list or an
    /// object: coins=[1] becomes "coins":[1].
    /// </summary>
    void WriteSave(Dictionary<string, string> save) =>
        File.WriteAllText(Path.Combine(folder, "save.json"),
            $"{{{string.Join(",", save.Select(entry => $"\"{entry.Key}\":{entry.Value}"))}}}");

    /// <summary>
    /// Waits up to 20 s for each label, then half a second on either side of the click for the page
    /// to settle. It returns the play so that a caller can read the new page.
    /// </summary>
    Playtest Click(params string[] labels)
    {
        foreach (string label in labels)
        {
            Assert.True(play.WaitUntil(() => play.World.Ui.PointOf(label) is not null, 20), $"No \"{label}\" showed.");
            play.Wait(0.5f).Click(label).Wait(0.5f);
        }
        return play;
    }
}
