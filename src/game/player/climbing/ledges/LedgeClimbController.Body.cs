/*
 * Lets the rest of the class move him without asking which body carries him. ChooseBody keeps one
 * enabled body and nulls the other, preferring the capsule, and MoveBy and IsFalling branch on
 * that choice. DetectGround records whether anything lies under his soles. SuspendRigidBodyGravity
 * takes gravity from a rigid body while he is held, and tracks the rise that IsFalling reads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Towerline.Game;

// The body that carries him (a character capsule or a rigid body), and the ground under it.
public sealed partial class LedgeClimbController
{
    static readonly Vector3[] GroundProbes = [Vector3.Zero, Vector3.Forward, Vector3.Back, Vector3.Right, Vector3.Left];

    CharacterCapsule? characterController;
    RigidBody? rigidBody;

    /// <summary>Physics steps since he last touched anything.</summary>
    float noCollisionTimer;

    float rbPosY;
    bool rbPosYIncreasing, rbUsesGravity;

    [MemberNotNullWhen(true, nameof(characterController))]
    bool CapsuleIsActive => characterController is { Enabled: true };

    bool BodyIsSwitchedOff => characterController is { Enabled: false };

    /// <summary>
    /// A capsule at rest counts as falling too, since a speed of 0 passes.
    /// </summary>
    bool IsFalling =>
        CapsuleIsActive ? characterController.Velocity.Y <= 0 : rigidBody is not null && !rbPosYIncreasing;

    Bounds BodyBounds => (characterController ?? Find<Shape>())?.Bounds ?? new Bounds(Owner.Position, Owner.Position);

    /// <summary>The body is round, so its bounds give its radius whichever way he faces.</summary>
    float BodyRadius => BodyBounds.Size.Z / 2;

    /// <summary>Just above the lowest point of his body.</summary>
    Vector3 Soles => Owner.Position with { Y = BodyBounds.Min.Y + 0.1f };

    protected override void CapsuleHit(Contact contact) => Touch();

    protected override void ContactStay(Contact contact) => Touch();

    /// <summary>
    /// With neither body enabled the last choice stands, so BodyIsSwitchedOff can still see a
    /// capsule that was disabled.
    /// </summary>
    void ChooseBody()
    {
        controller = Find<PlayerController>();
        if (Find<CharacterCapsule>() is { Enabled: true } capsule)
            (characterController, rigidBody) = (capsule, null);
        else if (Find<RigidBody>() is { Enabled: true } body)
            (characterController, rigidBody) = (null, body);
    }

    void MoveBy(Vector3 displacement)
    {
        if (CapsuleIsActive)
            characterController.Move(displacement);
        else
            rigidBody?.MoveTo(Owner.Position + displacement);
    }

    void SetHeight(float height) => Owner.Position = Owner.Position with { Y = height };

    void DetectGround() => currentStatesOfVariables.grounded = GroundIsUnderHisSoles();

    bool GroundIsUnderHisSoles()
    {
        // Soles lies 0.1 above his lowest point, so a maxGroundedDistance of 0.3 reaches 0.2 below
        // it.
        Probe down = Probe.Along(Soles, Vector3.Down * maxGroundedDistance);
        foreach (Vector3 offset in GroundProbes)
            if (Probes.Hits(down + Owner.Rotation * offset * 0.1f))
                return true;
        return false;
    }

    void SuspendRigidBodyGravity()
    {
        if (rigidBody is null)
            return;
        // Must run before rbPosY is overwritten, as it compares with the height at the previous
        // call.
        rbPosYIncreasing = Owner.Position.Y > rbPosY || (rigidBody.Velocity.Y > 0 && !pullingUp);
        rbPosY = Owner.Position.Y;
        // The right side is read before either is assigned. The first step stores true and
        // switches gravity off; later steps read false, and the "or" keeps the true. A body that
        // had no gravity gets none back.
        if (HoldsHim || getOn)
            (rbUsesGravity, rigidBody.UsesGravity) = (rbUsesGravity || rigidBody.UsesGravity, false);
        else if (Take(ref rbUsesGravity))
            rigidBody.UsesGravity = true;
    }

    void SpawnAtFeet(ObjectTemplate? effect)
    {
        if (effect is not null)
            World.Spawn(effect, Owner.Position + Vector3.Up * 0.05f);
    }
}
