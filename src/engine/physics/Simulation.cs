using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Towerline.Engine;

/// <summary>
/// Steps the rigid bodies. The solver is told only of the scenery that a body is about to touch, so the size of the
/// city costs it nothing.
/// </summary>
sealed class Simulation(ShapeIndex shapes) : IBroadPhaseFilter
{
    /// <summary>
    /// Margin added to the distance a body covers in one step: at speed 10 and a step of 0.02 s,
    /// its box grows by 0.2 + 0.5 = 0.7.
    /// </summary>
    const float LookAhead = 0.5f;

    // In the order they began to run, which has a limb after the body above it.
    readonly List<RigidBody> bodies = [];
    /// <summary>
    /// Keyed by solid as well as shape, because a shape of many blocks gets a separate static body
    /// for each block in reach.
    /// </summary>
    readonly Dictionary<(Shape Shape, int Solid), StandIn> standIns = [];
    readonly List<(SceneObject To, Contact Contact)> contacts = [];
    Jitter2.World? solver;
    long step;

    /// <summary>
    /// Made on first use, so a scene without bodies never creates a solver.
    /// </summary>
    Jitter2.World Solver => solver ??= new Jitter2.World
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 2,
        SolverIterations = (10, 4),
        AllowDeactivation = false,
        BroadPhaseFilter = this,
    };

    public void Update(RigidBody body)
    {
        if (body.IsRunning)
            bodies.Add(body);
        else if (bodies.Remove(body) && solver is not null)
            body.Leave(solver);
    }

    public void Step()
    {
        step++;
        foreach (RigidBody body in bodies)
            body.BeforeStep(Solver);
        foreach (RigidBody body in bodies)
        {
            if (body.Owner.Find<Joint>() is { IsRunning: true } joint)
                joint.BeforeStep(body.Simulated!);
            if (body is { IsKinematic: false, MainShape: not null })
                StandInForSceneryNear(body, body.MainShape);
        }
        DropUnusedStandIns();
        if (bodies.Count == 0)
            return;

        Solver.Step(Clock.PhysicsStepSeconds, multiThread: false);
        foreach (RigidBody body in bodies)
        {
            body.AfterStep();
            if ((body.Owner.Handlers & Steps.Contact) != 0)
                NoteContacts(body.Owner, body.Simulated!);
        }
    }

    public void ReportContacts()
    {
        foreach ((SceneObject to, Contact contact) in contacts)
            Behaviour.SendContact(to, contact);
        contacts.Clear();
    }

    /// <summary>
    /// Lets a pair through only if both bodies carry a Shape as their tag, which is why StandInFor
    /// sets one.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        ((RigidBodyShape)first).RigidBody.Tag is Shape a && ((RigidBodyShape)second).RigidBody.Tag is Shape b
            && a.Meets(b);

    void StandInForSceneryNear(RigidBody body, Shape mainShape)
    {
        Bounds range = body.Bounds.Grown(body.Simulated!.Velocity.Length() * Clock.PhysicsStepSeconds + LookAhead);
        foreach (ShapeProxy near in shapes.Obstacles(range, mainShape))
        {
            Shape shape = near.Shape;
            if (shape.Owner.Find<RigidBody>() is { IsRunning: true })
                continue;
            for (int i = 0; i < shape.Solids.Length; i++)
                if (shape.Solids[i].Bounds.Overlaps(range))
                    StandInFor(shape, i);
        }
    }

    void StandInFor(Shape shape, int index)
    {
        Solid solid = shape.Solids[index];
        bool known = standIns.TryGetValue((shape, index), out StandIn standIn);
        SimulatedBody body = known ? standIn.Body : Solver.CreateRigidBody();
        if (!known)
            (body.MotionType, body.Tag, body.Friction) = (MotionType.Static, shape, 0);
        // A solid that only moves gets a new pose and keeps its collision shape, which is rebuilt
        // below only when its size changes.
        if (!known || solid != standIn.Solid)
            (body.Position, body.Orientation) = (solid.Centre, Quaternion.Normalize(solid.Rotation));
        if (!known || (solid.HalfSize, solid.Radius) != (standIn.Solid.HalfSize, standIn.Solid.Radius))
        {
            body.ClearShapes(MassInertiaUpdateMode.Preserve);
            body.AddShape(solid.ToSimulated(), MassInertiaUpdateMode.Preserve);
        }
        // Written even if nothing changed, since the fresh step number is what spares it from
        // DropUnusedStandIns.
        standIns[(shape, index)] = new StandIn(body, solid, step);
    }

    void DropUnusedStandIns()
    {
        // Dictionary tolerates Remove during enumeration, but adding an entry here would throw.
        foreach (((Shape, int) key, StandIn standIn) in standIns)
            if (standIn.NeededInStep != step && standIns.Remove(key))
                Solver.Remove(standIn.Body);
    }

    void NoteContacts(SceneObject owner, SimulatedBody body)
    {
        foreach (Arbiter arbiter in body.Contacts)
        {
            ref ContactData data = ref arbiter.Handle.Data;
            // The solver may list the body first or second, so the normal is flipped in one case
            // to keep its sense relative to the owner.
            bool isFirst = arbiter.Body1 == body;
            if ((isFirst ? arbiter.Body2 : arbiter.Body1).Tag is not Shape other)
                continue;
            ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (int i = 0; i < points.Length; i++)
            {
                // The upper four bits: the contacts that were solved, as those of a sliding body break within the step.
                if ((data.UsageMask >> 4 & ContactData.MaskContact0 << i) == 0)
                    continue;
                // The offset is measured from Body1, whichever of the two is the owner.
                Vector3 point = arbiter.Body1.Position + points[i].RelativePosition1;
                contacts.Add((owner, new Contact(point, isFirst ? -points[i].Normal : points[i].Normal, other)));
            }
        }
    }

    /// <summary>A piece of scenery as the solver knows it.</summary>
    readonly record struct StandIn(SimulatedBody Body, Solid Solid, long NeededInStep);
}
