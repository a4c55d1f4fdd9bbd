namespace Towerline.Game;

/// <summary>Makes any tilt too steep to stand on, and around a climb even level ground.</summary>
public sealed class WallBugFix : Behaviour
{
    const float AfterClimbSeconds = 0.3f, ClimbingSlopeLimit = -1, NormalSlopeLimit = 0.1f;

    public float letGoTime;

    protected override void FrameStep()
    {
        PlayerController controller = Get<PlayerController>();
        if (controller.currentlyClimbingWall)
            letGoTime = AfterClimbSeconds;
        controller.slopeLimit = Time.RunDown(ref letGoTime) ? ClimbingSlopeLimit : NormalSlopeLimit;
    }
}
