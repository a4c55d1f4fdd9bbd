using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// Taking hold and letting go. A grab is decided in one step, made good by the next touch, and placed after that.
public sealed partial class LedgeClimbController
{
    /// <summary>He hangs.</summary>
    public bool grabbedOn;

    /// <summary>False from a grab until he is clear of that ledge again, so that letting go is not undone.</summary>
    public bool canGrabBackOn = true;

    /// <summary>A grab has been decided, and he is yet to be put in place.</summary>
    bool getOn;

    Vector3 playerPosXZ, jumpedOffDirection;
    float jumpedOffTimer = 1;

    /// <summary>The stick has been held since the grab, and so does not ask to climb over.</summary>
    bool axisInUse;

    float axisBeforeGrab;

    /// <summary>Runs down through him to a little under where his feet would hang.</summary>
    Probe HangingRoom(float underFeet) => new(
        ByBody(0, 1, 0),
        ByBody(0, -underFeet, 0) + Trim(up: movingDetectors.minDistFromGroundHeight)
            + Vector3.Up * (HangingHeight - Owner.Position.Y));

    Vector3 GroundProbeShift(LedgeSide side) =>
        Hand(side) + Trim(right: movingDetectors.minDistFromGroundWidth * side.Sign);

    /// <summary>The ledge is too low to hang from.</summary>
    bool WouldStand()
    {
        Probe room = HangingRoom(1 / 3f);
        return !IsFree(room, room + GroundProbeShift(left), room + GroundProbeShift(right));
    }

    void ReportStatus()
    {
        CurrentStatesOfVariables status = currentStatesOfVariables;
        status.ledgeGrabPossible = LedgeIsAhead && (!WouldStand() || grabbedOn);
        status.climbUpPossible = HoldsWithBothHands && !Probes.Hits(HeadRoom);
        (status.leftMovementPossible, status.rightMovementPossible) = (left.MovementPossible, right.MovementPossible);
        status.currentlyOnLedge = grabbedOn;
        if (grabbedOn || IsTurningBack)
            canGrabBackOn = pullingUp;
        else if (pullingUp || !status.ledgeGrabPossible)
            canGrabBackOn = true;
    }

    void LedgeGrabbingAxisDetection()
    {
        // A grab that no touch made good must not be completed later, by whatever low thing he walks into.
        getOn &= grabbedOn || (LedgeIsAhead && !Grounded);
        if (Input.StickIsPushed)
        {
            DecideGrab();
            canJumpOffLedge = CanJumpOffLedge();
            RequestClimbOver();
        }
        axisInUse = StickIsStillInUse();
    }

    void DecideGrab()
    {
        if (Grounded || !canGrabBackOn || IsTurningBack || controller is { climbableWallInFront: true } || !IsFalling)
            return;
        bool found = LedgeIsAhead || (rigidBody is not null && grabbedOn && !IsSwitching
            && Probes.AnyHits(FrontTopLine(left), FrontTopLine(right)));
        if (found && !WouldStand() && Once(ref getOn))
            playerPosXZ = At(0, 0, 0);
    }

    bool StickIsStillInUse()
    {
        if (MathF.Abs(HorizontalAxis) >= 0.25f)
            return true;
        if (climbingDetectors.climbOverLedgesWithoutLettingGoOfJoystickFirst
            || directionVector.Length() < axisBeforeGrab - 0.2f)
            return false;
        return axisBeforeGrab > 0.2f || Input.Stick.Z >= 0.5f;
    }

    void Touch()
    {
        noCollisionTimer = 0;
        if (getOn && LedgeIsAhead)
            (playerPosXZ, grabbedOn, canGrabBackOn) = (At(0, 0, 0), true, false);
    }

    void TakeHangingPlace() => Owner.Position = playerPosXZ with { Y = HangingHeight };

    void DropOffLedge()
    {
        bool inMidAir = grabbedOn && rotationState == NoWall && !AnyWallInFront();
        if ((Input.Pressed(Buttons.Jump) && (grabbedOn || pullingUp)) || (grabbedOn && HasLostHisHold(inMidAir)))
            LetGo(pushOff: !inMidAir);
    }

    bool HasLostHisHold(bool inMidAir)
    {
        if (IsSwitching)
            return false;
        if (inMidAir || (!IsTurningBack && !getOn && Probes.Hits(HangingRoom(1 / 4.01f))))
            return true;
        return !LedgeIsAhead && !left.open && !right.open && !IsLeaping && Owner.Rotation.AngleTo(lastRot) <= 0.1f;
    }

    void LetGo(bool pushOff)
    {
        if (pushOff)
            (jumpedOffTimer, jumpedOffDirection) = (0, -Owner.Forward * distanceToPushOffOfLedgeAfterLettingGo);
        animator?.Speed = 1;
        getOn = getOn2 = pullingUp = grabbedOn = turnBack = back2 = false;
        turnBackTimer = 0;
    }

    void PushOffLedge()
    {
        jumpedOffTimer += Tick;
        if (jumpedOffTimer >= PushOffSeconds)
            return;
        jumpedOffDirection = jumpedOffDirection.SlerpTo(Vector3.Zero, 8 * Time.Delta);
        MoveBy(jumpedOffDirection * Time.Delta);
    }
}
