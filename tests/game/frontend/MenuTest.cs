namespace Towerline.Tests;

/// <summary>Plays the shipped game with its own ads, by clicks, over a save that lasts through restarts.</summary>
public abstract class MenuTest
{
    protected SavedKeys Saved { get; } = new();

    protected List<string> OpenedLinks { get; } = [];

    protected Playtest Play { get; private set; } = null!;

    protected World World => Play.World;

    /// <param name="savedKeys">In place of the store in memory, one on disk.</param>
    protected Playtest Launch(SavedKeys? savedKeys = null)
    {
        WorldSetup setup = ShippedGame.Setup with
        {
            SavedKeys = savedKeys ?? Saved,
            Device = new Device { OpenLink = OpenedLinks.Add },
        };
        return Play = new Playtest(ShippedGame.NewWorld(setup)).Boot();
    }

    protected Playtest LaunchInto(string scene) => Launch().LoadScene(scene).Wait(0.5f);

    /// <summary>Clicks each in turn, giving every page the time to slide in.</summary>
    protected Playtest Click(params string[] labels)
    {
        foreach (string label in labels)
            Play.Click(label).Wait(0.5f);
        return Play;
    }

    protected Playtest PressBackKey() => Play.Tap(InputNames.Back).Wait(0.5f);

    protected Vector2 PointOf(string label) => Play.PointOf(label);

    protected void AssertShows(string text) => Assert.Contains(text, Play.Texts);

    protected void AssertOnMainPage() => Assert.NotNull(World.Ui.PointOf("Play"));
}
