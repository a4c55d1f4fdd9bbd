using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// Finding a climbable surface in front of him, taking hold of it, and keeping his height on it.
public sealed partial class PlayerController
{
    /// <summary>
    /// The six heights of a fan of probes, in shares of the detectors' span, in the two orders of casting.
    /// </summary>
    static readonly float[] FromTheFeet = [0.1875f, 0.375f, 0.5625f, 0.75f, 0.9375f, 1.125f];

    static readonly float[] FromTheWaist = [0.5625f, 0.375f, 0.1875f, 0.75f, 0.9375f, 1.125f];

    public bool currentlyClimbingWall;

    /// <summary>A surface of the current tag is in front of him.</summary>
    public bool climbableWallInFront;

    /// <summary>He can also grab it: he is not at one of its edges.</summary>
    public bool wallIsClimbable;

    public bool finishedRotatingToWall;

    readonly ScriptHandOff climbHandOff = new("grab");

    /// <summary>Some wall, climbable or not, spans his whole front.</summary>
    bool wallInFront;

    bool startedClimbing;
    float climbingHeight, lastYPosOnWall;

    bool IsClimbingOrTurningBack => currentlyClimbingWall || turnBack || back2;

    Prober Probes => field ??= new Prober(Physics);

    /// <summary>How far ahead the climbing probes feel.</summary>
    Vector3 Reach => Owner.Forward * (climbingSurfaceDetectorsLength2 + 1);

    Vector3 FanSpan => Owner.Up * (climbingSurfaceDetectorsHeight2 + 1);

    void Climb()
    {
        CheckIfPlayerCanClimb();
        ClimbingWall();
        JumpOffOfClimb();
        ClimbableObjectEdgeDetection();
        PullingUpClimbableObject();
        AnimatingClimbing();
    }

    /// <summary>The probe of which a fan is made, starting so far from the foot of the detectors.</summary>
    Probe FanProbe(Vector3 offset, Vector3 reach) =>
        Probe.Along(Owner.Position + climbingSurfaceDetectorsUpAmount2 + offset, reach);

    bool FanFindsSurface(ReadOnlySpan<float> heights, Vector3 offset, Vector3 reach) =>
        Probes.FanHits(FanProbe(offset, reach), FanSpan, heights, climbableTag2);

    bool FanHitsAnything(Vector3 offset, Vector3 reach) =>
        Probes.FanHits(FanProbe(offset, reach), FanSpan, FromTheWaist);

    void CheckIfPlayerCanClimb()
    {
        bool holdsOn = IsClimbingOrTurningBack || pullingUp;
        climbHandOff.Follow(Owner, holdsOn, wallScriptsToDisableOnGrab, wallScriptsToEnableOnGrab);

        TryNextClimbableTag();
        if (FanFindsSurface(FromTheFeet, Vector3.Zero, Reach))
            NoteSurfaceAhead();
        else if (!pullingUp)
            NoteNoSurfaceAhead();

        Vector3 right = Owner.Right;
        wallInFront = FanHitsAnything(Vector3.Zero, Reach)
            && FanHitsAnything(right / 4.25f, Reach + right / 4.5f - right / 4.25f)
            && FanHitsAnything(-right / 4.25f, Reach);

        TryNextClimbableTag();
        secondTest = FanFindsSurface(FromTheFeet, Vector3.Zero, Reach * 2);
        if (secondTest)
            centerPoint = (Probes.Hit.Object!.Position - Owner.Position).Flat;
    }

    void NoteSurfaceAhead()
    {
        firstTest = climbableWallInFront = true;
        if (currentlyClimbingWall)
        {
            wallIsClimbable = true;
            finishedRotatingToWall |= !IsTurning;
            return;
        }
        AimAtSurface(Bearing.Ahead);
        bool atASide = stopAtSides2 && (reachedLeftPoint || reachedRightPoint);
        wallIsClimbable = !reachedTopPoint && !reachedBottomPoint && !atASide;
    }

    /// <summary>
    /// Thin air does not end a climb here, since there may be a corner to round. Another kind of wall does.
    /// </summary>
    void NoteNoSurfaceAhead()
    {
        firstTest = wallIsClimbable = climbableWallInFront = false;
        if (wallInFront && !IsTurning)
        {
            if (!currentlyClimbingWall && animator?.IsIn(HeroStates.Climbing) == true)
                FadeToMovement(0);
            currentlyClimbingWall = false;
        }
        finishedRotatingToWall &= currentlyClimbingWall;
    }

    void GrabIfClimbable(Shape touched)
    {
        bool mayGrab = touched.Tag == climbableTag2 && wallIsClimbable
            && jumpedOffClimbableObjectTimer >= PushOffSeconds;
        if (!mayGrab || !Input.StickIsPushed)
            return;
        if (!currentlyClimbingWall)
        {
            if (snapToCenterOfObject2 && Once(ref snappingToCenter))
                snapTimer = 0;
            StopRigidBody();
        }
        currentlyClimbingWall = true;
        climbDirection = Vector3.Zero;
        ComeToRest();
        inMidAirFromJump = inMidAirFromWallJump = false;
    }

    /// <summary>Drops whatever speed walking, falling or swimming had given him.</summary>
    void ComeToRest()
    {
        ClearSwimmingCarryOver();
        (moveDirection, moveSpeed) = (Vector3.Zero, 0);
    }

    void AvoidSlidingWhileClimbing()
    {
        AvoidFallingWhileClimbing();
        if (Rises(IsClimbingOrTurningBack || pullingUp, ref startedClimbing))
            StopRigidBody();
    }

    /// <summary>Undoes any change of height that is too great to have been climbed.</summary>
    void AvoidFallingWhileClimbing()
    {
        if (!currentlyClimbingWall || pullingUp)
        {
            lastYPosOnWall = 0;
            return;
        }
        if (lastYPosOnWall != 0 && MathF.Abs(Owner.Position.Y - lastYPosOnWall) >= climbMovementSpeed2 * 0.05f)
            SetHeight(climbingHeight);
        else
            climbingHeight = Owner.Position.Y;
        lastYPosOnWall = Owner.Position.Y;
    }
}
