namespace Towerline.Content;

/// <summary>The game as it ships: its scenes, and the order its components step in.</summary>
public static class ShippedGame
{
    public const string FirstScene = SceneNames.Boot;

    public static readonly WorldSetup Setup = new()
    {
        StepOrder = GameStepOrder.Order,
        Ads = world => new LocalAdService(world, AdCards.All),
        Scenes = new Dictionary<string, Action<World>>
        {
            [SceneNames.Boot] = BootScene.Build,
            [SceneNames.PolicyInfo] = PolicyScene.Build,
            [SceneNames.Intro] = IntroScene.Build,
            [SceneNames.MainMenu] = MainMenuScene.Build,
            [SceneNames.Game] = GameScene.Build,
        },
    };

    /// <summary>
    /// A world that loads the first scene in its first frame; pass <see cref="Setup"/> with your changes.
    /// </summary>
    public static World NewWorld(WorldSetup setup)
    {
        var world = new World(setup);
        world.LoadScene(FirstScene);
        return world;
    }

    /// <summary>
    /// Models what the later scenes need, by playing a moment of each in a world that nobody sees. For another
    /// thread, while the first pages are up.
    /// </summary>
    public static void WarmUp()
    {
        var world = new World(Setup with { Ads = _ => new NoAds() });
        foreach (string scene in new[] { FirstScene, SceneNames.MainMenu, SceneNames.Game })
        {
            world.LoadScene(scene);
            do
                world.RunFrame(Clock.PhysicsStepSeconds);
            while (!world.IsFitToShow);
        }
        foreach (PaintedTexture portrait in SuitCards.Portraits.Concat(RecordPages.BossPortraits))
            portrait.Paint();
    }
}
