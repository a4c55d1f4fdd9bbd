/*
 * Boards a tagged platform on touch and lets the physics step count the steps since; a touch sets
 * that count back to 0, and at 5 the frame step may end the ride.
 */
namespace Towerline.Game;

/// <summary>Lets a character without a <see cref="PlayerController"/> ride moving platforms.</summary>
public sealed class MovingPlatformController_Standalone : Behaviour
{
    public bool allowMovingPlatformSupport = true;
    public string movingPlatformTag = Tags.Platform;

    readonly PlatformRide ride = new();

    public SceneObject? emptyObject => ride.emptyObject;

    public SceneObject? oldParent => ride.oldParent;

    protected override void FrameStep() => ride.EndIfLeftBehind(Owner, allowMovingPlatformSupport);

    protected override void PhysicsStep() => ride.KeepAligned(Owner);

    protected override void CapsuleHit(Contact contact) => TriggerStay(contact.Other);

    protected override void ContactStay(Contact contact) => TriggerStay(contact.Other);

    /// <summary>
    /// Capsule hits and solid contacts are sent here too, so the tag and the switch are checked in
    /// one place.
    /// </summary>
    protected override void TriggerStay(Shape other)
    {
        if (allowMovingPlatformSupport && other.Tag == movingPlatformTag)
            ride.Board(Owner, other.Owner);
    }
}
