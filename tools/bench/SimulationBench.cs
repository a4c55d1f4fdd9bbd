namespace Towerline.Bench;

/// <summary>The route with no window. Its seed is fixed, so every lap of one city runs the very same frames.</summary>
static class SimulationBench
{
    const double RealFrame = 1000.0 / 60;
    const int Laps = 3;

    public static void Run(Table table)
    {
        // The first lap is for the runtime to compile the game, which in play it does on other cores.
        Lap(City.Shipped);
        var largeCity = new City(new CityPlan(spread: 2));
        FrameLog log = Lap(City.Shipped), large = Lap(largeCity);
        for (int lap = 1; lap < Laps; lap++)
        {
            log.KeepQuicker(Lap(City.Shipped));
            large.KeepQuicker(Lap(largeCity));
        }

        double speed = RealFrame / log.Mean, unevenness = log.Percentile(99) / log.Median;
        table.Add("simulation with no window", $"{speed:0} times real time ({log.Mean:0.00} ms a frame)",
            "15 times or more", speed >= 15);
        table.Add("its 99th percentile frame", $"{unevenness:0.0} times the median", "under 4 times", unevenness < 4);
        table.Add("its allocation", $"{log.BytesAFrame:0} bytes a frame, {log.FullCollections} full collections",
            "under 1 KB, none", log is { BytesAFrame: < 1024, FullCollections: 0 });

        double growth = large.Mean / log.Mean;
        table.Add("with four times the buildings", $"{growth:0.00} times the frame time",
            "at most 1.3 times", growth <= 1.3);
    }

    static FrameLog Lap(City city)
    {
        var scenes = new Dictionary<string, Action<World>>(ShippedGame.Setup.Scenes)
        {
            [SceneNames.Game] = world => GameScene.Build(world, city),
        };
        World world = ShippedGame.NewWorld(ShippedGame.Setup with { Scenes = scenes, Ads = _ => new NoAds() });
        Playtest play = new Playtest(world).Boot().LoadScene(SceneNames.Game).Wait(2.5f);
        GC.Collect();
        return Route.Play(play);
    }
}
