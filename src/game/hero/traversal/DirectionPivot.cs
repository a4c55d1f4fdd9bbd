/*
 * Turns the stick's direction into a roll about Z, which ClimbRoll follows while the hero climbs
 * head first. A climb must last 0.2 s before the roll is written; off the wall that delay is
 * rearmed and the rotation is cleared once.
 */
namespace Towerline.Game;

/// <summary>Rolls the climbing hero on the wall so that he leads with his head, whichever way he goes.</summary>
public sealed class DirectionPivot : Behaviour
{
    const float SettleSeconds = 0.2f, TurnRate = 10;

    public float Climb_Time = 0.5f;
    public SceneObject Y_Direction = null!;
    public SceneObject playerController = null!;
    public Vector3 movDir;
    public bool Revert_Pivot;

    protected override void FrameStep()
    {
        movDir = Input.Stick;
        if (!playerController.Get<PlayerController>().currentlyClimbingWall)
        {
            if (Once(ref Revert_Pivot))
                Owner.LocalRotation = Quaternion.Identity;
            Climb_Time = SettleSeconds;
        }
        else if (!Time.RunDown(ref Climb_Time))
        {
            Owner.LocalAngles = new Vector3(0, 0, -Y_Direction.Yaw);
            // Without a push there is no direction to face, so he keeps his last heading.
            if (Input.StickIsPushed)
                Y_Direction.Rotation = Y_Direction.Rotation.SlerpTo(Quaternion.Facing(movDir), Time.Delta * TurnRate);
            Revert_Pivot = false;
        }
    }
}
