using System.Diagnostics.CodeAnalysis;

namespace Towerline.Game;

// The body that carries him (a character capsule or a rigid body), what it touches, and the casts around it.
public sealed partial class PlayerController
{
    /// <summary>For how many physics steps a touch counts as still going on.</summary>
    const float ContactSteps = 5;

    CharacterCapsule? characterController;
    RigidBody? rigidBody;
    LayerSet noWaterCollisionLayers = LayerSet.Default.Without(Layers.Water);

    /// <summary>Where the ground probes start from: just above the lowest point of the shape.</summary>
    Vector3 pos;

    /// <summary>The result of the latest <see cref="Cast"/> or <see cref="CastDown"/>.</summary>
    CastHit hit;

    Vector3 contactPoint;
    float collisionSlopeAngle, noCollisionTimer;

    [MemberNotNullWhen(true, nameof(characterController))]
    bool CapsuleIsActive => characterController is { Enabled: true };

    bool IsInContact => noCollisionTimer < ContactSteps;

    /// <summary>The shape of the body in use.</summary>
    Shape? BodyShape => CapsuleIsActive || rigidBody is null ? characterController : ShapeOfRigidBody();

    protected override void CapsuleHit(Contact contact) => Touch(contact);

    protected override void ContactStay(Contact contact) => Touch(contact);

    protected override void TriggerStay(Shape other)
    {
        BoardIfPlatform(other);
        if (other.Layer == Layers.Water)
            NoteWaterContact();
    }

    /// <summary>0 on level ground, 90 on a wall.</summary>
    static float SlopeAngle(Vector3 normal) => Vector3.Up.AngleTo(normal);

    /// <summary>Half the width, height and depth of a shape in its object's own space.</summary>
    static Vector3 HalfSize(Shape shape) => shape switch
    {
        CapsuleShape capsule => new Vector3(capsule.Radius, capsule.Height / 2, capsule.Radius),
        SphereShape sphere => new Vector3(sphere.Radius),
        BoxShape box => box.Size / 2,
        _ => shape.Bounds.Size / 2,
    };

    void Touch(Contact contact)
    {
        contactPoint = contact.Point;
        collisionSlopeAngle = SlopeAngle(contact.Normal);
        noCollisionTimer = 0;
        slidingVector = collisionSlopeAngle >= slopeLimit && contact.Normal.Y != 0 ? contact.Normal : Vector3.Zero;
        GrabIfClimbable(contact.Other);
        BoardIfPlatform(contact.Other);
    }

    /// <summary>While an ability has the capsule switched off and there is no rigid body, the choice stands.</summary>
    void ChooseBody()
    {
        if (Find<CharacterCapsule>() is { Enabled: true } capsule)
            (characterController, rigidBody) = (capsule, null);
        else if (Find<RigidBody>() is { Enabled: true } body)
            (characterController, rigidBody) = (null, body);
    }

    Shape? ShapeOfRigidBody()
    {
        for (int i = 0; i < Owner.Components.Count; i++)
            if (Owner.Components[i] is Shape { Enabled: true, IsTrigger: false } shape and not CharacterCapsule)
                return shape;
        return null;
    }

    void PlaceProbeOrigin() => pos = Owner.Position with { Y = (BodyShape?.Bounds.Min.Y ?? Owner.Position.Y) + 0.1f };

    void MoveBy(Vector3 displacement)
    {
        if (CapsuleIsActive)
            characterController.Move(displacement);
        else
            rigidBody?.MoveTo(Owner.Position + displacement);
    }

    void SetHeight(float height) => Owner.Position = Owner.Position with { Y = height };

    void StopRigidBody() => rigidBody?.Velocity = Vector3.Zero;

    /// <summary>A line cast that passes through water, into <see cref="hit"/>.</summary>
    bool Cast(Vector3 from, Vector3 to) => Physics.LineCast(from, to, noWaterCollisionLayers, out hit);

    /// <summary>A ray cast straight down that passes through water, into <see cref="hit"/>.</summary>
    bool CastDown(Vector3 from, float length) =>
        Physics.RayCast(from, Vector3.Down, length, noWaterCollisionLayers, out hit);

    /// <summary>An offset along his own right (x) and forward (y) axes.</summary>
    Vector3 Around(Vector2 offset) => Owner.Rotation * new Vector3(offset.X, 0, offset.Y);

    /// <summary>Closes the share of the gap that this rate covers in the frame time.</summary>
    void Ease(ref float value, float target, float rate) => value = Maths.Lerp(value, target, Time.Delta * rate);
}
