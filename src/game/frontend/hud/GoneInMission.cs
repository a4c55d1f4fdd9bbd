namespace Towerline.Game;

/// <summary>Takes a hint away for good once the hero is in a mission, where it no longer makes sense.</summary>
public sealed class GoneInMission : Behaviour
{
    public SceneObject? player;

    protected override void FrameStep()
    {
        if (World.Knows(ref player, ObjectNames.Player)
            && player.Find<PlayerSideMissionCheck>() is { insideSideMission: true })
            Owner.Active = false;
    }
}
