using Jitter2.Dynamics.Constraints;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Towerline.Engine;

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
