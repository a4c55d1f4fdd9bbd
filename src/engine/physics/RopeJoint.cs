using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Towerline.Engine;

/// <summary>A rope to an anchor object. It holds at its length and goes slack when the body comes nearer.</summary>
public sealed class RopeJoint : Joint
{
    const float LeanRate = 10;

    DistanceLimit? limit;

    public SceneObject Anchor { get; set; } = null!;

    public float Length { get; set; } = 1;

    /// <summary>Reels in whatever slack there is while the body flies, so that it comes taut without a jerk.</summary>
    public bool TakesUpSlack { get; set; }

    /// <summary>
    /// Tilts a body whose rotation is frozen so that its top points there, as it would hanging by a hand.
    /// </summary>
    public SceneObject? LeansTowards { get; set; }

    internal override void BeforeStep(SimulatedBody body)
    {
        if (limit is not { IsValid: true })
        {
            limit = Constrain<DistanceLimit>(body.World.NullBody, body);
            limit.Initialize(Anchor.Position, body.Position, new LinearLimit(-1e4f, 0));
            (limit.Softness, limit.TargetDistance) = (0, Length);
        }
        limit.Anchor1 = Anchor.Position;
        limit.TargetDistance = TakesUpSlack && body.MotionType == MotionType.Dynamic
            ? MathF.Min(limit.TargetDistance, Vector3.Distance(Anchor.Position, body.Position))
            : Length;
        if (LeansTowards.Exists())
            Lean(LeansTowards.Position - Owner.Position);
    }

    void Lean(Vector3 up)
    {
        Quaternion hanging = Quaternion.FromTo(Vector3.Up, up) * Quaternion.FromYaw(Anchor.Yaw);
        Owner.Rotation = Owner.Rotation.SlerpTo(hanging, LeanRate * Clock.PhysicsStepSeconds);
    }
}
