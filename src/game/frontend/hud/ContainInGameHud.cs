namespace Towerline.Game;

/// <summary>Leads to the in-game page even while it is hidden and cannot be found by name.</summary>
public sealed class ContainInGameHud : Component
{
    public SceneObject inGameCanvas = null!;
}
