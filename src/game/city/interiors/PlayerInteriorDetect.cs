namespace Towerline.Game;

/// <summary>Tells the HUD whether the hero is inside a building. The doors keep it up to date.</summary>
public sealed class PlayerInteriorDetect : Component
{
    public bool playerInside;
}
