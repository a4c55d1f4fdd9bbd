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
