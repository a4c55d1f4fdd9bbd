namespace Towerline.Engine;

/// <summary>An upright capsule that is moved by hand, slides along what it touches and steps up kerbs.</summary>
public sealed class CharacterCapsule : CapsuleShape
{
    /// <summary>The gap that it keeps to the ground.</summary>
    public const float Skin = 0.02f;

    readonly CapsuleMover mover = new();
    float fallSpeed;

    /// <summary>The highest ledge it walks up.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground it walks up or rests on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move achieved, over the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves as far as it can, then reports each touch to the hit handlers. Switched off, it stays put.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning || !displacement.IsUsable)
            return;
        Vector3 achieved = mover.Move(this, displacement, out bool grounded);
        Owner.Position += achieved;
        IsGrounded = grounded;
        Velocity = World.Time.Delta > 0 ? achieved / World.Time.Delta : Vector3.Zero;
        for (int i = 0; i < mover.Touches.Count; i++)
            Behaviour.SendCapsuleHit(Owner, mover.Touches[i]);
    }

    /// <summary>Moves at a speed for the frame time. The vertical part is ignored: gravity takes its place.</summary>
    public void MoveAtSpeed(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0 : fallSpeed) + Physics.Gravity * World.Time.Delta;
        Move(velocity with { Y = -fallSpeed } * World.Time.Delta);
    }

    private protected override Solid Place(int index, Vector3 scale) =>
        base.Place(index, scale) with { Rotation = Quaternion.Identity };
}
