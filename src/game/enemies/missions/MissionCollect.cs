namespace Towerline.Game;

/// <summary>On the respect bar: the spot whose mission it last showed the reward of.</summary>
public sealed class MissionCollect : Behaviour
{
    public SceneObject? completedMission;
}
