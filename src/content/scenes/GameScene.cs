namespace Towerline.Content;

/// <summary>The scene that is played in.</summary>
public static class GameScene
{
    public static void Build(World world)
    {
        City.Build(world);
        world.Graphics.Fog = true;
        world.Create("Sun", angles: new Vector3(50, -35, 0)).Add<Sun>();
        CityPlace start = CityPlan.Shipped.HeroStart;
        world.Create(ObjectNames.PlayerCamera, start.Position + Vector3.Up * 1.6f, start.Angles).Add(new Camera { FarClip = 199 });
    }
}
