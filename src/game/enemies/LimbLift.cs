namespace Towerline.Game;

/// <summary>
/// Keeps a dragged ragdoll's limbs out of the street. The drag puts the hips where it wants them, and the simulation
/// would take several steps to push the rest back out.
/// </summary>
public sealed class LimbLift : Behaviour
{
    const float Clearance = 0.06f, LongestLimb = 1;

    public RigidBody hips = null!;

    /// <summary>The bones, parents first, each with how far it reaches down from its joint.</summary>
    public (SceneObject Bone, float Length)[] limbs = [];

    protected override void LateStep()
    {
        if (!hips.IsKinematic
            || !Physics.RayCast(hips.Owner.Position, Vector3.Down, LongestLimb, Layers.Ground, out CastHit ground))
            return;
        foreach ((SceneObject bone, float length) in limbs)
            Lift(bone, length, ground.Point.Y + Clearance);
    }

    static void Lift(SceneObject bone, float length, float floor)
    {
        Vector3 reach = bone.ToWorld(Vector3.Down * length) - bone.Position;
        float drop = floor - bone.Position.Y;
        if (reach.Y >= drop)
            return;
        float spread = MathF.Sqrt(MathF.Max(0, reach.LengthSquared() - drop * drop));
        bone.Rotation = Quaternion.FromTo(reach, reach.Flat.Normalized * spread + Vector3.Up * drop) * bone.Rotation;
    }
}
