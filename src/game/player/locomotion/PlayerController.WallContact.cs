/*
 * Casts lines against the rigid body's surroundings and keeps the answers in flags. One method
 * measures from the body's middle how far walls reach into it; the other borrows the wall-jump
 * fans to find a wall ahead. Both overwrite the shared hit.
 */
namespace Towerline.Game;

// A rigid body, unlike the capsule, sticks to walls and wedges in corners. These tests tell the move when it does.
public sealed partial class PlayerController
{
    bool touchingWall, pushingThroughWall, inCorner, colliderInWall;

    void CheckForWallRigidbody()
    {
        if (rigidBody is null || BodyShape is not { } shape)
        {
            pushingThroughWall = inCorner = colliderInWall = false;
            return;
        }
        Vector3 centre = shape.Bounds.Centre, half = HalfSize(shape) * Owner.Scale;
        Vector3 right = Owner.Right * half.X, front = Owner.Forward * half.Z;

        bool Across(Vector3 reach) => Cast(centre - reach, centre + reach);
        bool Outwards(Vector3 reach) => Cast(centre, centre + reach);

        bool firstDiagonal = Across((front - right) * 0.75f), secondDiagonal = Across((front + right) * 0.75f);
        bool onRight = Outwards(right * 1.5f), onLeft = Outwards(right * -1.5f);
        // With a half width of 0.5 the sideways line ends 0.35 from the centre, so a hit means a
        // wall well inside the body.
        pushingThroughWall = Across(front * 0.7f) || Across(right * 0.7f)
            || (firstDiagonal && secondDiagonal && !Across(front) && !onRight && !onLeft);
        inCorner = (onRight && onLeft) || (firstDiagonal && secondDiagonal)
            || (onRight && Outwards(front - right)) || (onLeft && Outwards(front + right));
        bool lodged = Across(front * 0.9f) || firstDiagonal || secondDiagonal || Across(right * 0.9f)
            || Across(right * -0.9f);
        colliderInWall = lodged && !CastGroundProbe(Vector3.Zero);
    }

    void KeepRigidbodyFromStickingToWall()
    {
        // Where wall jumps are allowed, CheckIfWallJumpIsPossible handles the wall instead.
        bool mayStick = rigidBody is not null && !wallJumping.allowWallJumping && !headHit && !wallIsClimbable
            && !turnBack && !back2;
        touchingWall = mayStick && IsInContact
            && (FanTouchesWall(MiddleFan) || FanTouchesWall(LeftFan) || FanTouchesWall(RightFan));
        // A side fan may have left the last hit, so the middle is cast again; if it misses,
        // wallNormal keeps its old value.
        if (touchingWall && FanHits(MiddleFan, wallsOnly: true))
            wallNormal = hit.Normal;
    }

    /// <summary>
    /// FanHits must run first, because HitIsClimbable reads the hit that it leaves.
    /// </summary>
    bool FanTouchesWall(Vector3 fan) => FanHits(fan, wallsOnly: true) && !HitIsClimbable;
}
