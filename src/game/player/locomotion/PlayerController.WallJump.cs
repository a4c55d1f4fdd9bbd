namespace Towerline.Game;

// The jump off a wall. Its flight has a horizontal velocity of its own, which the stick can only bend.
public sealed partial class PlayerController
{
    const float FlightSteering = 0.125f;

    /// <summary>The launch velocity as steered, and as it would be unsteered.</summary>
    Vector3 wallJumpDirection, originalWallJumpDirection;

    /// <summary>
    /// How much of each goes forward and right, as positive factors that can be compared by division.
    /// </summary>
    float forwardDir, rightDir, originalForwardDir, originalRightDir;

    bool inMidAirFromWallJump;

    /// <summary>The flight has got clear of the wall that it started from.</summary>
    bool jumpedOffWallForWallJump;

    /// <summary>An event of the clip that jumps off the wall.</summary>
    public void WallJump()
    {
        canCrouch = crouching = false;
        inMidAirFromJump = true;
        moveDirection = wallJumpDirection;
    }

    static float DirectionFactor(Vector3 axis, Vector3 velocity)
    {
        float along = Vector3.Dot(axis, velocity);
        return along > -1 ? along + 1 : 1 / -along;
    }

    void JumpOffWall()
    {
        WallJump();
        inMidAirFromWallJump = doubleJumpPossible = true;
        currentlyOnWall = false;
    }

    void EndWallJumpFlight()
    {
        if (Take(ref inMidAirFromWallJump))
            Owner.StandUpright();
    }

    void EndWallJumpFlightOnContact()
    {
        if (currentlyOnWall)
            jumpedOffWallForWallJump = false;
        else if (inMidAirFromWallJump && !IsInContact)
            jumpedOffWallForWallJump = true;
        if (jumpedOffWallForWallJump && IsInContact)
            EndWallJumpFlight();
    }

    void MeasureLaunchDirections()
    {
        forwardDir = DirectionFactor(Owner.Forward, wallJumpDirection);
        rightDir = DirectionFactor(Owner.Right, wallJumpDirection);
        originalForwardDir = DirectionFactor(Owner.Forward, originalWallJumpDirection);
        originalRightDir = DirectionFactor(Owner.Right, originalWallJumpDirection);
    }

    void PerformWallJump()
    {
        if (inMidAirFromWallJump)
            FlyFromWall();
        bool stoppedClinging = !currentlyOnWall && animator?.GetFloat(HeroParameters.WallState) is 3 or 4;
        if (stoppedClinging || grounded.currentlyGrounded)
            animator?.SetFloat(HeroParameters.WallState, 0);
    }

    void FlyFromWall()
    {
        if (Take(ref onWallAnimation))
            AnimateWallJump(WallWasOnHisRight ? 2 : 1);
        if (jumpedOffWallForWallJump)
        {
            float slowing = Maths.Clamp01(wallJumping.wallJumpDecelerationRate * Time.Delta);
            originalWallJumpDirection -= originalWallJumpDirection.Flat * slowing;
            wallJumpDirection -= wallJumpDirection.Flat * slowing;
            if (!IsInContact && !currentlyOnWall)
                wallJumpDirection += StickSteering() * wallJumping.overallMovementSpeed * FlightSteering
                    + PullBackToLaunch();
        }
        MoveBy(wallJumpDirection.Flat * Time.Delta);
    }

    Vector3 StickSteering()
    {
        if (!SideScrolling.AnyLock)
            return playerCamera.Right * HorizontalAxis + playerCamera.Forward * verticalMoveAxis;
        float alongZ = !SideScrolling.lockMovementOnXAxis ? 0 : Owner.Yaw is <= 90 or >= 270 ? -1 : 1;
        float alongX = !SideScrolling.lockMovementOnZAxis ? 0 : Owner.Yaw <= 180 ? 1 : -1;
        return Owner.Forward * HorizontalAxis * (alongZ + alongX) * (SideScrolling.flipAxisRotation ? -1 : 1);
    }

    /// <summary>Draws a steered flight back towards the unsteered one; the speed multiples say how weakly.</summary>
    Vector3 PullBackToLaunch()
    {
        float ahead = forwardDir / originalForwardDir, sideSlack = 1 - wallJumping.sideMovementSpeedMultiple;
        float forward = ahead > 1 ? -ahead * 0.1f * (1 - wallJumping.forwardMovementSpeedMultiple)
            : ahead < 1 ? 0.1f * (1 - wallJumping.backMovementSpeedMultiple) / ahead
            : 0;
        float right = rightDir > originalRightDir ? -originalRightDir * (rightDir - originalRightDir) * 0.5f * sideSlack
            : rightDir < originalRightDir ? 0.075f * sideSlack * originalRightDir / (2 * rightDir)
            : 0;
        return Around(new Vector2(right, forward));
    }
}
