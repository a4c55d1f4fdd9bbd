namespace Towerline.Content;

/// <summary>The scene that is played in.</summary>
public static class GameScene
{
    public static void Build(World world)
    {
        world.Create("Sun", angles: new Vector3(50, -35, 0)).Add<Sun>();
        world.Create(ObjectNames.PlayerCamera, new Vector3(0, 1.5f, -4)).Add<Camera>();
    }
}
