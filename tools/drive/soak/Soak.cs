namespace Towerline.Drive;

/// <summary>
/// One run of random input through the whole game, from an empty save. It throws at the first thing wrong.
/// </summary>
public sealed record Soak(int Seed, float Seconds)
{
    const float SecondsBetweenChecks = 20;

    // Street life and a mission at once come to a few thousand objects; a leak soon passes this.
    const int MostExtraObjects = 6000;

    static readonly int[] FrameRates = [20, 30, 60];

    public int FramesPerSecond => FrameRates[Seed % FrameRates.Length];

    /// <summary>Plays the run, and says where its time was spent.</summary>
    public string Run()
    {
        var play = new Playtest(ShippedGame.NewWorld(ShippedGame.Setup with { Seed = Seed }), FramesPerSecond).Boot();
        var player = new RandomPlayer(play, Seed);
        var watchdog = new Watchdog(play);
        var secondsIn = new SortedDictionary<string, float>();
        float played = 0;
        play.AfterFrame = () =>
        {
            played += play.World.Time.UnscaledDelta;
            string scene = play.World.SceneName;
            secondsIn[scene] = secondsIn.GetValueOrDefault(scene) + play.World.Time.UnscaledDelta;
            watchdog.Check();
        };

        int? firstCityObjects = null;
        for (int check = 1; played < Seconds; check++)
        {
            while (played < check * SecondsBetweenChecks)
                player.Act();
            player.LetGo();
            if (play.World.SceneName != SceneNames.Game)
            {
                // Left to itself it would spend most of its time in the menus.
                play.LoadScene(SceneNames.Game);
                continue;
            }
            watchdog.CheckHeCanMove();
            watchdog.CheckStreetLife();
            CheckObjects(play.World, firstCityObjects ??= play.World.ObjectCount);
        }
        string timeSpent = string.Join(", ", secondsIn.Select(scene => $"{scene.Key} {scene.Value:F0} s"));
        return $"{timeSpent}; {play.World.ObjectCount} objects";
    }

    static void CheckObjects(World world, int atFirst)
    {
        if (world.ObjectCount > atFirst + MostExtraObjects)
            throw new InvalidOperationException($"The objects have crept up from {atFirst} to {world.ObjectCount}.");
        if (world.LiveObjects().FirstOrDefault(item => !item.Position.IsUsable || !item.Forward.IsUsable) is { } lost)
            throw new InvalidOperationException($"The pose of {lost} is not a number.");
    }
}
