namespace Towerline.Game;

/// <summary>Leaves the boot scene for the city as soon as the state object is up.</summary>
public sealed class BootHop : Behaviour
{
    protected override void LateStep()
    {
        if (World.Find(ObjectNames.GameManager).Exists())
            World.LoadScene(SceneNames.Game);
    }
}
