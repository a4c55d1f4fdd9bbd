namespace Towerline.Game;

/// <summary>
/// Brings the orbit round to the open side when the hero climbs round a corner or down over an edge, where the wall
/// would otherwise press the camera into his head. While he hangs still, the player may look wherever he likes.
/// </summary>
public sealed class ClimbCamera : Behaviour
{
    const float WidestAngle = 35, Rate = 5;

    public PlayerController controller = null!;

    /// <summary>Lasts from the turn over an edge until he is in view again, stick or no stick.</summary>
    bool comingRound;

    protected override void PhysicsStep()
    {
        CameraController orbit = Get<CameraController>();
        float angle = Maths.AngleBetween(orbit.xDeg, controller.Owner.Yaw);
        float excess = angle - Math.Clamp(angle, -WidestAngle, WidestAngle);
        LedgeClimbController ledge = controller.Owner.Get<LedgeClimbController>();
        bool climbing = controller.currentlyClimbingWall || ledge.grabbedOn;
        bool looking = Input.Axis(InputNames.MouseX) != 0;
        bool onItsWay = comingRound && MathF.Abs(excess) > 1;
        comingRound = controller.turnBack || ledge.turnBack
            || (climbing && !looking && (Input.StickIsPushed || onItsWay));
        if (comingRound)
            orbit.xDeg += excess * Rate * Time.Delta;
    }
}
