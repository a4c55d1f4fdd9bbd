namespace Towerline.Game;

/// <summary>
/// Moves a marked object into the map's world, and tells its <see cref="MiniMapComponent"/> of pauses and
/// refreshes.
/// </summary>
public sealed class SetMiniMapIcon : Behaviour
{
    public PauseGame pauseScript = null!;
    public SceneObject? Minimap_World;
    public bool Set_To_Minimap;

    protected override void FrameStep()
    {
        MiniMapComponent mark = Get<MiniMapComponent>();
        (mark.paused, mark.refresh) = (pauseScript.paused, pauseScript.respawnMinimapIcons);
        if (!World.Knows(ref Minimap_World, HudNames.MinimapWorld) || !Once(ref Set_To_Minimap))
            return;
        Owner.Position *= Minimap_World.LocalScale;
        Owner.SetParent(Minimap_World);
    }
}
