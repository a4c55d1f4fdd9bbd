using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// Moving over the surface by the stick, and leaving it by letting go or jumping.
public sealed partial class PlayerController
{
    const float SnapSeconds = 0.6f;

    /// <summary>The velocity over the surface, and the speed that the burst has got to.</summary>
    Vector3 climbDirection;

    float climbingMovement;
    bool beginClimbBurst;

    /// <summary>
    /// He may have walked into the wall with the stick held down, and that must not count as letting go.
    /// </summary>
    bool downCanBePressed;

    bool climbedUpAlready;
    float lastAxis;

    float jumpedOffClimbableObjectTimer = 1;
    Vector3 jumpedOffClimbableObjectDirection;

    /// <summary>The way from him to the middle of the climbed object.</summary>
    Vector3 centerPoint;

    bool snappingToCenter;
    float snapTimer = 1;

    bool MayClimbSideways => climbHorizontally2 && !SideScrolling.AnyLock;

    bool PushesAgainstEnd => (reachedTopPoint && verticalMoveAxis > 0) || (reachedBottomPoint && verticalMoveAxis < 0);

    bool PushesIntoSide =>
        stopAtSides2 && ((reachedRightPoint && HorizontalAxis > 0) || (reachedLeftPoint && HorizontalAxis < 0));

    /// <summary>Whether an axis is now pushed to a side that it was not pushed to before.</summary>
    static bool TurnsToNewSide(float axis, float before) => (axis > 0 && before <= 0) || (axis < 0 && before >= 0);

    void ClimbingWall()
    {
        if (currentlyClimbingWall && !pullingUp)
        {
            HandleDownAtTheFloor(switchedDirection: TurnsToNewSide(HorizontalAxis, lastAxis));
            StopAtTheBottom();
            WallClimbingRotation();
            CheckIfStuck();
            RunBurst();
            climbDirection = StickIsPushed
                ? StickOnSurface() * climbingMovement
                : climbDirection.SlerpTo(Vector3.Zero, Time.Delta * 15);
            MoveBy(climbDirection * Time.Delta);
        }
        else
        {
            (climbDirection, climbingMovement, beginClimbBurst) = (Vector3.Zero, 0, true);
            downCanBePressed = climbedUpAlready = false;
        }
        if (StickIsPushed || currentlyOnWall || inMidAirFromWallJump)
            TakeSideScrollFacingFromYaw();
        lastAxis = HorizontalAxis;
    }

    void HandleDownAtTheFloor(bool switchedDirection)
    {
        if (VerticalAxis >= 0 || !grounded.currentlyGrounded || (switchedDirection && !downCanBePressed))
        {
            downCanBePressed = true;
            climbedUpAlready |= VerticalAxis > 0 || !grounded.currentlyGrounded;
        }
        else if (downCanBePressed && dropOffAtFloor2)
        {
            LetGoOfSurface();
        }
        else if (downCanBePressed)
        {
            (downCanBePressed, climbedUpAlready, reachedBottomPoint) = (false, false, true);
        }
    }

    void StopAtTheBottom()
    {
        bool heldByTheEdge = reachedBottomPoint
            && (!dropOffAtBottom2 || (grounded.currentlyGrounded && !dropOffAtFloor2));
        if (VerticalAxis >= 0 || HorizontalAxis != 0 || (downCanBePressed && !heldByTheEdge))
            return;
        climbDirection = Vector3.Zero;
        ComeToRest();
    }

    /// <summary>
    /// The speed swells and dies away for as long as he is on the surface; the stick only gives it a direction.
    /// </summary>
    void RunBurst()
    {
        if (moveInBursts)
            Burst.Run(ref climbingMovement, ref beginClimbBurst, climbMovementSpeed2, burstLength, Time.Delta);
        else
            climbingMovement = climbMovementSpeed2;
    }

    /// <summary>The stick laid on the surface, less the parts of it that the entry forbids or an edge stops.</summary>
    Vector3 StickOnSurface()
    {
        bool sideways = MayClimbSideways && !PushesIntoSide;
        bool upOrDown = climbVertically2 && downCanBePressed && !PushesAgainstEnd;
        return Owner.Rotation * new Vector3(sideways ? HorizontalAxis : 0, upOrDown ? verticalMoveAxis : 0, 0);
    }

    void LetGoOfSurface()
    {
        ComeToRest();
        EndJumpChain();
        currentlyClimbingWall = inMidAirFromJump = inMidAirFromWallJump = false;
        jumpedOffClimbableObjectTimer = 0;
        jumpedOffClimbableObjectDirection = -Owner.Forward * distanceToPushOffAfterLettingGo2;
    }

    void JumpOffOfClimb()
    {
        if (IsClimbingOrTurningBack && Input.Pressed(Buttons.Jump))
        {
            if (turnBack || back2)
                Owner.Rotation = backRotation;
            turnBack = back2 = jumpPressed = false;
            LetGoOfSurface();
            grounded.currentlyGrounded = jumpPossible = doubleJumpPossible = true;
            Jump();
        }
        PushOffWall();
    }

    void PushOffWall()
    {
        jumpedOffClimbableObjectTimer += Tick;
        if (jumpedOffClimbableObjectTimer >= PushOffSeconds)
            return;
        currentlyClimbingWall = false;
        jumpedOffClimbableObjectDirection = jumpedOffClimbableObjectDirection.SlerpTo(Vector3.Zero, Time.Delta * 8);
        MoveBy(jumpedOffClimbableObjectDirection * Time.Delta);
    }

    /// <summary>Just after a grab he slides to the middle of a narrow thing, such as a ladder.</summary>
    void SnapToCenter()
    {
        bool turningBack = turnBack || back2;
        snappingToCenter |= snapToCenterOfObject2 && turningBack;
        if (!turningBack && (!currentlyClimbingWall || pullingUp))
        {
            (snapTimer, snappingToCenter) = (0, false);
            return;
        }
        if (!turnBack || currentlyClimbingWall || wallIsClimbable)
            snapTimer += Tick;
        if (snappingToCenter && snapTimer < SnapSeconds && (!turnBack || turnBackTimer >= 0.1f))
            MoveBy(centerPoint * (turningBack ? 13 : 15) * Time.Delta);
    }
}
