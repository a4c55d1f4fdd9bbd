namespace Towerline.Game;

/// <summary>Gives a watch volume one placement while the hero is on the ground and another in the air.</summary>
public sealed class PedWatchTransform : Behaviour
{
    public SceneObject Secondary_Ground_Detector = null!, Ped_Ground = null!, Ped_Air = null!;
    public bool Set_Ground, Set_Air;

    protected override void FrameStep()
    {
        bool grounded = Secondary_Ground_Detector.Get<GroundDetection>().isGrounded;
        Place(grounded, ref Set_Ground, Ped_Ground);
        Place(!grounded, ref Set_Air, Ped_Air);
    }

    void Place(bool due, ref bool latch, SceneObject placement)
    {
        if (Rises(due, ref latch))
            (Owner.LocalPosition, Owner.LocalScale) = (placement.LocalPosition, placement.LocalScale);
    }
}
