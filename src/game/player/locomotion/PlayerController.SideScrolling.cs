namespace Towerline.Game;

// With one world axis locked he can only face one way or the other along the free one.
public sealed partial class PlayerController
{
    /// <summary>Keeps an about-turn off the exact half circle, which decides the way round that it goes.</summary>
    const float TurnBias = 0.001f;

    /// <summary>The side he last headed for: 1 is right, -1 is left.</summary>
    public float horizontalValue = 1;

    float swimHorizontalValue = 1;

    Movement.SideScrolling SideScrolling => movement.sideScrolling;

    void SetSideScrollFacing(float side) => horizontalValue = swimHorizontalValue = side;

    float SideScrollYaw()
    {
        bool right = horizontalValue == 1;
        float yaw = SideScrolling.lockMovementOnXAxis ? (right ? 180 : 0) : (right ? 90 : -90);
        return yaw + (SideScrolling.flipAxisRotation ? 180 : 0)
            + (right == SideScrolling.rotateInwards ? TurnBias : -TurnBias);
    }

    /// <summary>On a wall it is the wall that turns him, so the side follows the yaw and not the stick.</summary>
    void TakeSideScrollFacingFromYaw()
    {
        if (!SideScrolling.OneLock)
            return;
        float yaw = Owner.Forward.Heading;
        bool lockedOnX = SideScrolling.lockMovementOnXAxis, turned = yaw >= (lockedOnX ? 90 : 0);
        SetSideScrollFacing(turned == lockedOnX ? -1 : 1);
        bodyRotation = (lockedOnX ? 0 : -90) + (turned ? 180 : 0)
            + (turned == SideScrolling.rotateInwards ? TurnBias : -TurnBias);
    }

    void LockAxisForSideScrolling()
    {
        bool pinned =
            CapsuleIsActive || !(currentlyOnWall || currentlyClimbingWall || pullingUp || inMidAirFromWallJump);
        if (SideScrolling.lockMovementOnXAxis)
        {
            moveDirection.X = 0;
            if (pinned)
                Owner.Position = Owner.Position with { X = SideScrolling.xValue };
        }
        if (SideScrolling.lockMovementOnZAxis)
        {
            moveDirection.Z = 0;
            if (pinned)
                Owner.Position = Owner.Position with { Z = SideScrolling.zValue };
        }
        if (rigidBody is not null && currentlyClimbingWall)
        {
            moveSpeed = 0;
            moveDirection = slidingVector = slideMovement = Vector3.Zero;
        }
        LimitSlide();
    }
}
