namespace Towerline.Game;

/// <summary>Opens a page over the current one.</summary>
public sealed class MenuAdd : Behaviour
{
    public SceneObject targetCanvas = null!;

    public void AddCanvas()
    {
        World.PlayMenuSound(MenuSounds.Select);
        targetCanvas.Active = true;
    }
}
