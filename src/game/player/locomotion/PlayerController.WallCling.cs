namespace Towerline.Game;

// Finding a wall in mid-air, clinging to it with his back turned, and sliding down it.
public sealed partial class PlayerController
{
    /// <summary>A wall fan is this many level probes, one above the other, from the feet up.</summary>
    const int FanProbes = 7;

    const float FanSpacing = 3 / 16f;

    /// <summary>How far he is nudged in a step to keep just clear of the wall.</summary>
    const float WallNudge = 1 / 125f;

    public bool currentlyOnWall;

    /// <summary>He has just caught the wall and is still turning his back to it.</summary>
    public bool turningToWall;

    /// <summary>Where he is held: a little way out from the wall.</summary>
    Vector3 wallHitPoint;

    Vector3 wallNormal;
    float angleBetweenPlayerAndWall, distFromWall, firstDistFromWall, wallJumpTimer, slideDownSpeed2;
    bool onWallAnimation;

    /// <summary>On a wall in any way: clinging, climbing, or turning round to climb down.</summary>
    bool IsHeldByWall => currentlyOnWall || IsClimbingOrTurningBack;

    bool WallWasOnHisRight => angleBetweenPlayerAndWall >= 90;

    Quaternion AwayFromWall => Quaternion.Facing(wallNormal);

    bool FacesAwayFromWall => Owner.Rotation.SameAs(AwayFromWall);

    Vector3 MiddleFan => Owner.Forward * (spaceOnWallNeededToWallJumpLength2 + 1);

    Vector3 LeftFan => MiddleFan - FanSpread;

    Vector3 RightFan => MiddleFan + FanSpread;

    Vector3 FanSpread => Owner.Right * (spaceOnWallNeededToWallJumpWidth2 + 1) / 3;

    bool HitIsWall => 90 - MathF.Abs(90 - SlopeAngle(hit.Normal)) >= wallJumping.minimumWallAngle;

    bool HitIsClimbable => hit.Shape?.Tag == climbableTag2;

    bool CastFanProbe(Vector3 fan, int probe)
    {
        float height = (spaceOnWallNeededToWallJumpHeight2 + 1) * probe * FanSpacing;
        Vector3 from = Owner.Position + spaceOnWallNeededToWallJumpUpAmount2 + Owner.Up * height;
        return Cast(from, from + fan);
    }

    /// <summary>Whether there is wall all the way up the fan, and none that climbing would rather have.</summary>
    bool IsWallJumpable(Vector3 fan)
    {
        for (int probe = 0; probe < FanProbes; probe++)
            if (!CastFanProbe(fan, probe) || !HitIsWall)
                return false;
        return !HitIsClimbable;
    }

    /// <summary>Leaves the fan's lowest hit in <see cref="hit"/>.</summary>
    bool FanHits(Vector3 fan, bool wallsOnly)
    {
        for (int probe = 0; probe < FanProbes; probe++)
            if (CastFanProbe(fan, probe) && (HitIsWall || !wallsOnly))
                return true;
        return false;
    }

    void CheckIfWallJumpIsPossible()
    {
        bool pushesInMidAir = IsInContact && !grounded.currentlyGrounded
            && directionVector.Length() >= wallJumping.inputPercentageNeededToWallJump / 100;
        if (!wallJumping.allowWallJumping || !pushesInMidAir || headHit || wallIsClimbable || turnBack || back2
            || LedgeHasHim)
            return;
        if (!IsWallJumpable(MiddleFan) || !(IsWallJumpable(LeftFan) || IsWallJumpable(RightFan)))
            return;
        if (Cast(Owner.Position, Owner.Position - Owner.Up * 0.3f - spaceBelowNeededToWallJump2))
            return;

        EndWallJumpFlight();
        wallJumpDirection = Vector3.Zero;
        if (!currentlyOnWall)
            MeasureWall();
        if (!sliding)
            turningToWall = currentlyOnWall = true;
    }

    void MeasureWall()
    {
        wallJumpTimer = slideDownSpeed2 = 0;
        FanHits(MiddleFan, wallsOnly: true);
        wallNormal = hit.Normal;
        wallHitPoint = hit.Point + wallNormal * (wallJumping.distanceToKeepFromWallWhenOnWall / 3.75f);
        angleBetweenPlayerAndWall = Owner.Right.AngleTo(wallNormal);
    }

    void DirectionOfWallJump()
    {
        MeasureLaunchDirections();
        if (currentlyOnWall)
            LetGoIfWallIsGone();
        if (wallJumping.allowWallJumping && currentlyOnWall)
            ClingToWall();
        else
            onWallAnimation = false;

        turningToWall &= currentlyOnWall;
        if (grounded.currentlyGrounded)
        {
            currentlyOnWall = false;
            EndWallJumpFlight();
        }
        AnimateGroundContact();
    }

    void LetGoIfWallIsGone()
    {
        if (FanHits(-MiddleFan, wallsOnly: false))
            distFromWall = (hit.Point - Owner.Position).Flat.Length();
        else if (FacesAwayFromWall && !wallNormal.SameAs(Vector3.Zero))
            currentlyOnWall = false;
    }

    void ClingToWall()
    {
        if (!sliding && Once(ref onWallAnimation))
            AnimateWallJump(WallWasOnHisRight ? 4 : 3);
        wallJumpTimer += Tick;
        ClearSwimmingCarryOver();
        moveDirection = Vector3.Zero;
        StopRigidBody();

        HoldAtWall();
        TurnAwayFromWall();
        if (wallJumping.slideDownWalls && wallJumping.slideDownSpeed != 0)
            SlideDownWall();
        if (jumpPressed && canCrouchToAction)
            JumpOffWall();
        if (wallJumping.useWallJumpTimeLimit && wallJumpTimer > wallJumping.wallJumpTimeLimit)
            currentlyOnWall = false;
    }

    void HoldAtWall()
    {
        if (FacesAwayFromWall && wallJumping.slideDownWalls && IsInContact)
            wallHitPoint += Owner.Forward * WallNudge;
        Owner.Position = Owner.Position.LerpTo(wallHitPoint with { Y = Owner.Position.Y }, Time.Delta * 10);
        if (!FacesAwayFromWall)
            firstDistFromWall = distFromWall;
        else if (distFromWall - firstDistFromWall > 0.01f)
            Owner.Position -= Owner.Forward * WallNudge;
    }

    void TurnAwayFromWall()
    {
        if (Owner.Rotation.AngleTo(AwayFromWall) < 1)
            turningToWall = false;
        Owner.Rotation = Owner.Rotation.SlerpTo(AwayFromWall, 2 * wallJumping.rotationToWallSpeed * Time.Delta);
        originalWallJumpDirection = wallJumpDirection =
            Owner.Forward * wallJumping.wallJumpDistance + Owner.Up * wallJumping.wallJumpHeight;
    }

    void SlideDownWall()
    {
        slideDownSpeed2 = slideDownSpeed2 < gravity
            ? slideDownSpeed2 + wallJumping.slideDownSpeed / 100 * wallJumpTimer
            : gravity;
        MoveBy(Vector3.Down * slideDownSpeed2 * Time.Delta);
        if (FacesAwayFromWall && IsInContact)
            wallHitPoint = Owner.Position + Owner.Forward * WallNudge;
    }

    /// <param name="wallState">
    /// 1 and 2 are jumping off, 3 and 4 clinging; the even ones with the wall on his right.
    /// </param>
    void AnimateWallJump(int wallState)
    {
        animator?.SetFloat(HeroParameters.WallState, wallState);
        animator?.Play(HeroStates.WallJump, from: 0);
    }
}
