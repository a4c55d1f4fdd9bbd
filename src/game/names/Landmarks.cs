namespace Towerline.Game;

/// <summary>Empty markers in the city, each facing the way to go.</summary>
public static class Landmarks
{
    public const string Avenue = "Landmark_Avenue";
    public const string TowerTop = "Landmark_Tower_Top";
    public const string Platform = "Landmark_Platform";
    public const string Ramp = "Landmark_Ramp";
    public const string Wall = "Landmark_Wall";
    public const string Ladder = "Landmark_Ladder";
    public const string WallJump = "Landmark_WallJump";
    public const string Water = "Landmark_Water";
    public const string Ledge = "Landmark_Ledge";
}
