namespace Towerline.Game;

// The jump button is the stroke, which drives the swimmer head first. Left alone he drifts up and floats.
public sealed partial class PlayerController
{
    /// <summary>From this pitch on he leaves the surface and dives.</summary>
    const float DivePitch = 92.55f;

    Vector3 swimDirection;
    float swimmingMovementSpeed;

    /// <summary>The height of his origin when he floats.</summary>
    float inWaterPosY;

    /// <summary>The surface has been within reach, so <see cref="inWaterPosY"/> is known.</summary>
    bool reachedTopOfWater;

    /// <summary>He floats at the surface.</summary>
    bool atJumpHeight;

    bool stillAtTop, canPressSwimButton, swimButtonPressed, canJumpOut;
    Vector3 lastPosBeforeCollision;

    /// <summary>Without its yaw, which stays free.</summary>
    Quaternion lastRotBeforeCollision;

    bool Strokes => Input.Held(Buttons.Jump);

    bool IsPitchedUp => yDeg < swimming.angleNeededToJumpOut;

    bool HasDriftedUp => reachedTopOfWater && inWaterPosY <= Owner.Position.Y + 0.01f && !Strokes;

    /// <summary>The heights of head and feet that the surface is measured against.</summary>
    (float Head, float Feet) FloatingSpan =>
        CapsuleIsActive ? (currentHeadPosition, currentFeetPosition) : (rbHeadPositionInWater2, rbFeetPositionInWater2);

    void HoldSurfaceLatch() =>
        stillAtTop = (stillAtTop || atJumpHeight) && IsPitchedUp && inWater
            && FindsWater(CurrentMiddle + 0.5f, currentFeetPosition);

    /// <summary>Only a fresh press, afloat and pitched up, jumps out: a stroke held from below does not.</summary>
    void ReadSwimButton()
    {
        heldSwimButtonOnEnter &= Strokes;
        if (!atJumpHeight || !IsPitchedUp)
            canPressSwimButton = swimButtonPressed = false;
        else if (!Strokes)
            canPressSwimButton = true;
        else if (canPressSwimButton)
            (swimButtonPressed, outOfWaterTimer) = (true, 0);
        else
            swimButtonPressed = false;
    }

    void SetSwimmingVelocity()
    {
        if (Strokes)
            Ease(ref swimmingMovementSpeed, swimming.swimMovementSpeed, swimming.accelerationRate);
        else
            Ease(ref swimmingMovementSpeed, 0, swimming.decelerationRate);

        bool skims = (atJumpHeight && IsPitchedUp) || stillAtTop;
        if (inFirstPersonMode && !swimming.firstPerson.allowMovement)
            swimDirection = swimDirection.LerpTo(Vector3.Zero, Time.Delta * 3);
        else
            swimDirection = (skims ? Owner.Up.Flat : Owner.Up) * swimmingMovementSpeed;
    }

    bool SurfaceIsInReach()
    {
        (float head, float feet) = FloatingSpan;
        return FindsWater(jumpOutHeight2 + (head - feet) + (head + feet) / 2, jumpOutHeight2 + feet);
    }

    void FindFloatingHeight()
    {
        if (!SurfaceIsInReach())
        {
            atJumpHeight = false;
            return;
        }
        (float head, float feet) = FloatingSpan;
        inWaterPosY = jumpOutHeight2 + hit.Point.Y - (head - feet) + (Owner.Position.Y - feet) / 1.75f + 0.5f;
        reachedTopOfWater = true;
    }

    /// <summary>Ground that lifts him above his floating height is ground that he can stand on.</summary>
    void WalkOutOverShore()
    {
        if (!reachedTopOfWater || !IsInContact || Owner.Position.Y < inWaterPosY + swimming.walkOutHeight / 10 + 0.17f)
            return;
        LeaveWater();
        if (yDeg >= DivePitch)
            Owner.Rotation = Quaternion.FromEuler(90, SwimmingYaw, 0);
        submergedEnough = submergedOnceAlready = jumpEnabled = jumpPossible = false;
    }

    void FloatAtSurface()
    {
        atJumpHeight = yDeg < DivePitch && (atJumpHeight || (reachedTopOfWater && Owner.Position.Y >= inWaterPosY));
        bool floats = atJumpHeight || HasDriftedUp;
        if (floats && MathF.Abs(inWaterPosY - Owner.Position.Y) >= 0.1f && !IsInContact)
            SetHeight(inWaterPosY);
        if (floats || stillAtTop)
            swimDirection.Y = 0;

        // What he brought with him from the run or the fall dies away.
        moveDirection = moveDirection.LerpTo(Vector3.Zero, Time.Delta * 6);
        if (atJumpHeight)
            moveDirection.Y = 0;
    }

    void MoveSwimmer()
    {
        Vector3 drift = IdleDrift(), carried = moveDirection * 0.8f;
        if (CapsuleIsActive)
        {
            MoveBy(swimDirection * Time.Delta);
            MoveBy(drift * Time.Delta);
            MoveBy(carried * Time.Delta);
        }
        else if (rigidBody is not null)
        {
            KeepBodyOutOfWalls();
            StopRigidBody();
            MoveBy((swimDirection + drift + carried) * Time.Delta);
        }
    }

    Vector3 IdleDrift()
    {
        if (swimButtonPressed || !submergedEnough)
            return Vector3.Zero;
        bool atSurface = atJumpHeight || (Owner.Position.Y + 0.01f >= inWaterPosY && SurfaceIsInReach());
        Vector3 drift = swimming.idleFloatingDirection;
        return atSurface && drift.Y > 0 ? drift.Flat : drift;
    }

    /// <summary>
    /// Nothing stops a body that is turned by hand, so a pitch into a wall is undone. His height is left alone, or
    /// facing a wall he would never float up.
    /// </summary>
    void KeepBodyOutOfWalls()
    {
        if (BodyShape is not { } shape)
            return;
        Vector3 centre = shape.Bounds.Centre, toTop = Owner.Up * HalfSize(shape).Y;
        if (!Cast(centre - toTop * 0.8f, centre + toTop * 0.8f))
            RememberClearPose();
        else if (Cast(centre - toTop * 0.7f, centre + toTop * 0.7f))
            Owner.SetPose(lastPosBeforeCollision with { Y = Owner.Position.Y },
                Quaternion.FromYaw(SwimmingYaw) * lastRotBeforeCollision);
    }

    void RememberClearPose()
    {
        lastPosBeforeCollision = Owner.Position;
        lastRotBeforeCollision = Quaternion.FromYaw(-SwimmingYaw) * Owner.Rotation;
    }
}
