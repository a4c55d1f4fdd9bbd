using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Towerline.Engine;

/// <summary>Holds the rigid body on its own object. It lets go when either of them is switched off.</summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];

    /// <summary>Makes the constraints where they are missing, and brings them up to date.</summary>
    internal abstract void BeforeStep(SimulatedBody body);

    private protected T Constrain<T>(SimulatedBody holder, SimulatedBody body) where T : Constraint, new()
    {
        T constraint = body.World.CreateConstraint<T>(holder, body);
        constraints.RemoveAll(static old => !old.IsValid);
        constraints.Add(constraint);
        return constraint;
    }

    private protected override void OnRunningChanged()
    {
        foreach (Constraint constraint in constraints)
            if (constraint.IsValid)
                constraint.Body2.World.Remove(constraint);
        constraints.Clear();
    }
}

/// <summary>A rope to an anchor object. It holds at its length and goes slack when the body comes nearer.</summary>
public sealed class RopeJoint : Joint
{
    const float LeanRate = 10;

    DistanceLimit? limit;

    public SceneObject Anchor { get; set; } = null!;

    public float Length { get; set; } = 1;

    /// <summary>Reels in whatever slack there is while the body flies, so that it comes taut without a jerk.</summary>
    public bool TakesUpSlack { get; set; }

    /// <summary>Tilts a body whose rotation is frozen so that its top points there, as it would hanging by a hand.</summary>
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

/// <summary>
/// Joins a limb, at its object's origin, to the body above it. The limits count from the pose in which the two
/// objects have the same rotation, whatever pose they start in.
/// </summary>
public sealed class LimbJoint : Joint
{
    BallSocket? socket;

    public RigidBody Parent { get; set; } = null!;

    /// <summary>In the limb's space: its length for a ball joint, or the pin of a hinge.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How far the axis may lean, in degrees; 0 makes the joint a hinge.</summary>
    public float Swing { get; set; } = 45;

    /// <summary>How far the limb may turn about the axis, in degrees.</summary>
    public (float Min, float Max) Turn { get; set; } = (-20, 20);

    internal override void BeforeStep(SimulatedBody body)
    {
        if (socket is { IsValid: true } || Parent.Simulated is not { } parent)
            return;
        socket = Constrain<BallSocket>(parent, body);
        socket.Initialize(Owner.Position);

        Quaternion pose = body.Orientation;
        body.Orientation = parent.Orientation;
        Limit(parent, body, Parent.Owner.Rotation * Axis.Normalized);
        body.Orientation = pose;
    }

    void Limit(SimulatedBody parent, SimulatedBody body, Vector3 axis)
    {
        AngularLimit turn = AngularLimit.FromDegree(Turn.Min, Turn.Max);
        if (Swing == 0)
        {
            Constrain<HingeAngle>(parent, body).Initialize(axis, turn);
            return;
        }
        Constrain<ConeLimit>(parent, body).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        Constrain<TwistAngle>(parent, body).Initialize(axis, axis, turn);
    }
}
