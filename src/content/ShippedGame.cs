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
}
