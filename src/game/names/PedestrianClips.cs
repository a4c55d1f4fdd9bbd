namespace Towerline.Game;

/// <summary>The clips of a pedestrian's clip player.</summary>
public static class PedestrianClips
{
    public const string Idle = "Ped_Idle";
    public const string Run = "Ped_Run";

    public static readonly IReadOnlyList<string> Walks = ["Ped_Walk_1", "Ped_Walk_2", "Ped_Walk_3", "Ped_Walk_4"];
}
