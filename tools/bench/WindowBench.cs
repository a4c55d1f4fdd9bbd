namespace Towerline.Bench;

/// <summary>
/// The game as a player gets it: launched, clicked through into the city, and played with picture and sound.
/// </summary>
static class WindowBench
{
    /// <summary>"About 2 s" is taken to end here.</summary>
    const double LongestWait = 2.5;

    /// <summary>
    /// About what software GL reaches, so that each picture carries its true share of the simulation.
    /// </summary>
    const int LapFramesPerSecond = 30;

    /// <summary>Must come first in its process, since it times the launch and reads the peak of memory.</summary>
    public static void Run(Table table)
    {
        using var game = new DesktopGame(ShippedGame.Setup with { Ads = _ => new NoAds() }, synchronised: false);
        var play = new Playtest(game.World) { AfterFrame = game.Show };
        play.WaitUntil(() => game.World is { SceneName: SceneNames.PolicyInfo, IsFitToShow: true }, 10);
        AddWait(table, "launch to the first page", DateTime.Now - Process.GetCurrentProcess().StartTime);

        ClickAfterASecond(play, "Continue");
        ClickAfterASecond(play, "No Thanks");
        ClickAfterASecond(play, "Play");
        long clicked = Stopwatch.GetTimestamp();
        RunInRealTime(play, until: () => game.World is { SceneName: SceneNames.Game, IsFitToShow: true });
        AddWait(table, "Play to the city", Stopwatch.GetElapsedTime(clicked));

        // An empty frame is short and its time wanders, so it is taken before, between and after the laps.
        var empties = new FrameLog();
        RecordEmptyFrames(game.Window, empties);
        FrameLog low = Lap(game, Quality.Low);
        RecordEmptyFrames(game.Window, empties);
        FrameLog high = Lap(game, Quality.High);
        RecordEmptyFrames(game.Window, empties);
        double empty = empties.Mean;
        AddFrames(table, "Low", low, empty, 15);
        AddFrames(table, "High", high, empty, 40);
        double bytes = high.BytesAFrame * LapFramesPerSecond / 60;
        table.Add("allocation with the window", $"{bytes:0} bytes in 1/60 s, {high.FullCollections} full collections",
            "under 1 KB, none", bytes < 1024 && high.FullCollections == 0);
        long peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        table.Add("peak memory", $"{peak} MB", "under 500 MB", peak < 500);
        AddLeaks(table, game);
    }

    static void AddLeaks(Table table, DesktopGame game)
    {
        (int Resources, long Bytes) AfterLoads(int count)
        {
            var play = new Playtest(game.World) { AfterFrame = game.Show };
            for (int load = 0; load < count; load++)
                play.LoadScene(load % 2 == 0 ? SceneNames.MainMenu : SceneNames.Game).Frames(6);
            return (game.Window.ResourceCount, GC.GetTotalMemory(forceFullCollection: true));
        }

        // Chance decides which cars and walkers a load shows, so a few meshes come and go; a leak is one a load.
        const int Loads = 50;
        (int Resources, long Bytes) before = AfterLoads(2), after = AfterLoads(Loads);
        (int resources, double megabytes) = (after.Resources - before.Resources, (after.Bytes - before.Bytes) / 1e6);
        table.Add("fifty scene loads",
            $"meshes and textures {before.Resources} to {after.Resources}, "
            + $"heap {before.Bytes >> 20} to {after.Bytes >> 20} MB",
            "no leak", resources < Loads / 2 && megabytes < 2);
    }

    static void AddWait(Table table, string what, TimeSpan wait) =>
        table.Add(what, $"{wait.TotalSeconds:0.0} s", "about 2 s", wait.TotalSeconds < LongestWait);

    static void AddFrames(Table table, string quality, FrameLog log, double empty, int reach) => table.Add(
        $"{quality}, 1280×720, to an empty frame",
        $"{log.Mean / empty:0.0} times ({log.Mean:0.0} ms to {empty:0.00}; the worst {log.Percentile(100):0} ms)",
        $"at most {reach} times",
        log.Mean / empty <= reach);

    /// <summary>An impatient player leaves the game little time to get ready behind its pages.</summary>
    static void ClickAfterASecond(Playtest play, string label)
    {
        RunInRealTime(play, until: () => play.World.IsFitToShow && play.World.Ui.PointOf(label) is not null);
        long shown = Stopwatch.GetTimestamp();
        RunInRealTime(play, until: () => Stopwatch.GetElapsedTime(shown).TotalSeconds > 1);
        play.Click(label);
    }

    static void RunInRealTime(Playtest play, Func<bool> until)
    {
        for (long start = Stopwatch.GetTimestamp(); !until();)
        {
            Thread.Sleep(Math.Max(0, 16 - (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            float seconds = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
            start = Stopwatch.GetTimestamp();
            play.Frame(seconds);
        }
    }

    static FrameLog Lap(DesktopGame game, Quality quality)
    {
        var play = new Playtest(game.World, LapFramesPerSecond) { AfterFrame = game.Show };
        play.State.SetQuality(quality);
        FrameLog log = Route.Play(play);
        game.World.LoadScene(SceneNames.Game);
        play.Wait(1);
        return log;
    }

    static void RecordEmptyFrames(GameWindow window, FrameLog log)
    {
        var play = new Playtest(new World(new WorldSetup()));
        play.AfterFrame = () => window.Draw(play.World);
        log.Record(play, () => play.Frames(300));
    }
}
