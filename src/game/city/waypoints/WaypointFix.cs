namespace Towerline.Game;

/// <summary>Takes away a rigid body that was only there to make a volume count as moving from the start.</summary>
public sealed class WaypointFix : Behaviour
{
    public bool Delete_Rigidbody;

    protected override void FrameStep()
    {
        if (Find<RigidBody>() is { } body && Once(ref Delete_Rigidbody))
            body.Remove();
    }
}
