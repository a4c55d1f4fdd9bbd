using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Towerline.Engine;

/// <summary>
/// Has the simulation move its object, which collides by its own solid shapes. Setting the pose puts it there.
/// </summary>
public sealed class RigidBody : Component
{
    Vector3 localCentre, lastPosition;
    Quaternion lastRotation;
    Vector3? destination;
    Vector3 pendingChange, gravity;
    Shape[] shapes = [];
    int shapesSignature;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Multiplies the world's gravity for this body.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>A kinematic body stays where its object is put, and takes no forces.</summary>
    public bool IsKinematic { get; set; }

    public bool FreezesRotation { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal SimulatedBody? Simulated { get; private set; }

    /// <summary>The first of its solid shapes, which stands for them all in deciding what it touches.</summary>
    internal Shape? MainShape => shapes.Length > 0 ? shapes[0] : null;

    /// <summary>The world box around all its solid shapes.</summary>
    internal Bounds Bounds => shapes.Aggregate(Bounds.Empty, static (bounds, shape) => bounds.Including(shape.Bounds));

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStepSeconds);

    /// <summary>Changes the velocity by the impulse over the mass, as the next physics step begins.</summary>
    public void AddImpulse(Vector3 impulse) => pendingChange += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>Travels there in the next physics step, as far as nothing is in the way.</summary>
    public void MoveTo(Vector3 position) => destination = position;

    internal void BeforeStep(Jitter2.World simulation)
    {
        const float Step = Clock.PhysicsStepSeconds;
        bool fresh = Simulated is null;
        SimulatedBody body = Simulated ??= simulation.CreateRigidBody();
        if (RefreshShapes(body, fresh) || !WasLeftAlone())
            PlaceAtOwner(body);

        MotionType motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        MotionAxes axes = FreezesRotation ? MotionAxes.Linear : MotionAxes.All;
        if (body.MotionType != motion)
            body.MotionType = motion;
        if (body.AllowedMotion != axes)
            body.AllowedMotion = axes;
        body.Damping = (Maths.Clamp01(Drag * Step), Maths.Clamp01(AngularDrag * Step));
        body.AffectedByGravity = false;

        Vector3 fall = ApplyGravity(body, fresh);
        Velocity = IsKinematic ? Vector3.Zero : Velocity + pendingChange;
        pendingChange = Vector3.Zero;
        body.Velocity =
            IsKinematic ? Vector3.Zero : Velocity + fall + (destination - Owner.Position ?? Vector3.Zero) / Step;
        body.AngularVelocity = IsKinematic || FreezesRotation ? Vector3.Zero : AngularVelocity;
    }

    internal void AfterStep()
    {
        if (IsKinematic)
        {
            Owner.Position = destination ?? Owner.Position;
            AngularVelocity = Vector3.Zero;
        }
        else
        {
            Quaternion rotation = FreezesRotation ? Owner.Rotation : Simulated!.Orientation;
            Owner.SetPose((Vector3)Simulated!.Position - rotation * localCentre, rotation);
            (lastPosition, lastRotation) = (Owner.Position, Owner.Rotation);
            Velocity = destination is null ? Simulated.Velocity : Velocity;
            AngularVelocity = Simulated.AngularVelocity;
        }
        destination = null;
    }

    internal void Leave(Jitter2.World simulation)
    {
        if (Simulated is not null)
            simulation.Remove(Simulated);
        Simulated = null;
    }

    private protected override void OnRunningChanged() => World.Physics.Simulation.Update(this);

    /// <summary>
    /// Gravity is a force, which the solver spreads over its substeps: given in one lump, it makes a lying body
    /// tremble. A force acts one step late, so this gives the velocity that makes up for a change.
    /// </summary>
    Vector3 ApplyGravity(SimulatedBody body, bool fresh)
    {
        Vector3 before = fresh ? Vector3.Zero : gravity;
        gravity = UsesGravity && !IsKinematic ? Vector3.Down * (Physics.Gravity * GravityScale) : Vector3.Zero;
        body.Force = gravity * Mass;
        return (gravity - before) * Clock.PhysicsStepSeconds;
    }

    bool WasLeftAlone() =>
        Vector3.DistanceSquared(Owner.Position, lastPosition) < 1e-7f && Owner.Rotation.SameAs(lastRotation);

    void PlaceAtOwner(SimulatedBody body)
    {
        (lastPosition, lastRotation) = (Owner.Position, Owner.Rotation);
        body.Position = lastPosition + lastRotation * localCentre;
        body.Orientation = Quaternion.Normalize(lastRotation);
    }

    /// <summary>Rebuilds the body when its shapes, mass or friction have changed, and says whether it did.</summary>
    bool RefreshShapes(SimulatedBody body, bool fresh)
    {
        int signature = BitConverter.SingleToInt32Bits(Mass) * 31 + BitConverter.SingleToInt32Bits(Friction);
        for (int i = 0; i < Owner.Components.Count; i++)
            if (Owner.Components[i] is Shape { IsTrigger: false, IsRunning: true } shape)
                signature = signature * 31 + shape.Serial;
        if (!fresh && signature == shapesSignature)
            return false;
        shapesSignature = signature;
        BuildShapes(body);
        return true;
    }

    void BuildShapes(SimulatedBody body)
    {
        shapes = [.. Owner.Components.OfType<Shape>().Where(shape => shape is { IsTrigger: false, IsRunning: true })];
        Solid[] solids = [.. shapes.SelectMany(shape => shape.Solids.ToArray())];
        Quaternion toLocal = Owner.Rotation.Inverted;
        Vector3 centre = solids.Length == 0
            ? Owner.Position
            : solids.Aggregate(Vector3.Zero, (sum, solid) => sum + solid.Centre) / solids.Length;
        localCentre = toLocal * (centre - Owner.Position);

        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (Solid solid in solids)
        {
            JMatrix turn = JMatrix.CreateFromQuaternion(Quaternion.Normalize(toLocal * solid.Rotation));
            body.AddShape(new TransformedShape(solid.ToSimulated(), toLocal * (solid.Centre - centre), turn),
                MassInertiaUpdateMode.Preserve);
        }
        body.SetMassInertia(Mass);
        (body.Tag, body.Friction, body.EnableCcd) = (MainShape, Friction, true);
    }
}
