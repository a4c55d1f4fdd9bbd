namespace Towerline.Content;

/// <summary>The first scene of every run. It brings up what outlasts all other scenes.</summary>
public static class BootScene
{
    public static void Build(World world)
    {
        world.Spawn(StateObject.Template);
        world.Create("Boot").Add<BootHop>();
    }
}
