/*
 * Holds the names by which code finds single objects outside the HUD; renaming an object means
 * changing its value here too.
 */
namespace Towerline.Game;

/// <summary>The objects that are looked up by name.</summary>
public static class ObjectNames
{
    public const string GameManager = "GameManager_Save";
    public const string Player = "PlayerController";
    public const string PlayerCamera = "PlayerCamera";
    public const string SpareModels = "Spare_Models";
    public const string BossArrow = "ArrowTarget_Boss";
    public const string DoorSound = "Door_Sound";
}
