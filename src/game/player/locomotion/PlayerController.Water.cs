namespace Towerline.Game;

// Getting into the water and out of it. A cast passes over a shape that it starts in, so a line down through the
// body finds water only where it crosses the surface, and finds none when it starts below it.
public sealed partial class PlayerController
{
    /// <summary>What the timers since entering and leaving gain in a physics step.</summary>
    const float WaterTick = 0.2f;

    /// <summary>Until those timers reach this, the body is still turning from the one posture into the other.</summary>
    const float PostureChangeTime = 5;

    public bool inWater;
    public float outOfWaterTimer = PostureChangeTime, noCollisionWithWaterTimer = ContactSteps;

    /// <summary>The top and bottom of the shape in use.</summary>
    public float currentHeadPosition, currentFeetPosition;

    /// <summary>Where those would be if the swimmer stood upright about his middle.</summary>
    public float rbHeadPositionInWater2, rbFeetPositionInWater2;

    readonly ScriptHandOff swimHandOff = new("enter");
    float inWaterTimer = PostureChangeTime, noCollisionWithWaterSplashTimer = ContactSteps;
    float standingHeight;
    int ranThroughUpdateCount;
    bool collidingWithWater, submergedEnough, submergedOnceAlready;

    bool playerUsesCC, canChangeCC;
    RigidBody? swimmingBody;
    CapsuleShape? swimmingCollider;

    float CurrentMiddle => (currentHeadPosition + currentFeetPosition) / 2;

    bool TouchesWater => noCollisionWithWaterTimer < ContactSteps;

    bool HitIsWater => hit.Shape?.Layer == Layers.Water;

    bool BelongsInWater => swimming.allowSwimming && TouchesWater && submergedEnough && submergedOnceAlready
        && (!inMidAirFromJump || currentlyOnWall || (moveDirection.Y < 0 && !jumpPerformed))
        && !(canJumpOut && atJumpHeight) && !ClimbsOutOfWater;

    /// <summary>
    /// Catching a ladder ends the jump out of the water while he is still wet, which must not put him back in.
    /// </summary>
    bool ClimbsOutOfWater => currentlyClimbingWall && verticalMoveAxis >= 0;

    bool CastWithWater(Vector3 from, Vector3 to) => Physics.LineCast(from, to, collisionLayers, out hit);

    /// <summary>Whether the first thing on the plumb line between two heights is the water's surface.</summary>
    bool FindsWater(float from, float to) =>
        CastWithWater(Owner.Position with { Y = from }, Owner.Position with { Y = to }) && HitIsWater;

    void NoteWaterContact()
    {
        if (swimming.allowSwimming)
            noCollisionWithWaterTimer = noCollisionWithWaterSplashTimer = 0;
    }

    void SplashOnNewWaterContact()
    {
        bool wet = noCollisionWithWaterSplashTimer < ContactSteps;
        if (wet && !collidingWithWater && !grounded.currentlyGrounded && swimming.splashEffect is { } splash
            && ranThroughUpdateCount > 1
            && CastWithWater(Owner.Position with { Y = currentHeadPosition - jumpInHeight2 }, Owner.Position))
            World.Spawn(splash, Owner.Position with { Y = hit.Point.Y + 0.05f });
        collidingWithWater = wet;
        ranThroughUpdateCount++;
    }

    void Swim()
    {
        EnterOrLeaveWater();
        HoldSurfaceLatch();
        ShapeSwimmingStick();
        if (inWater)
        {
            ReadSwimButton();
            SteerSwimmer();
            TurnSwimmer();
            SetSwimmingVelocity();
            FindFloatingHeight();
            WalkOutOverShore();
            FloatAtSurface();
            MoveSwimmer();
            AnimateSwimmer();
        }
        else
        {
            RestSwimmingState();
            HandAnimationBackToLand();
            FeelForWater();
        }
    }

    void EnterOrLeaveWater()
    {
        swimHandOff.Follow(Owner, inWater, swimScriptsToDisableOnEnter, swimScriptsToEnableOnEnter);
        CheckForCharacterController();
        noCollisionWithWaterTimer++;
        noCollisionWithWaterSplashTimer++;
        if (CastWithWater(Owner.Position + Owner.Up * 0.5f, Owner.Position) && HitIsWater)
            noCollisionWithWaterSplashTimer = 0;

        if (BodyShape is { } shape)
        {
            MeasureBody(shape.Bounds);
            MeasureSubmersion(shape.Bounds);
        }
        if (BelongsInWater && !inWater)
            EnterWater();
        else if (!BelongsInWater && inWater)
            LeaveWaterAfloat();
        inWaterTimer += WaterTick;
        outOfWaterTimer += WaterTick;
    }

    void MeasureBody(Bounds body)
    {
        (currentHeadPosition, currentFeetPosition) = (body.Max.Y, body.Min.Y);
        if (!inWater)
            standingHeight = HalfSize(BodyShape!).Y * 2 * Owner.Scale.Y;
        rbHeadPositionInWater2 = CurrentMiddle + standingHeight / 2;
        rbFeetPositionInWater2 = CurrentMiddle - standingHeight / 2;
    }

    void MeasureSubmersion(Bounds body)
    {
        float head = currentHeadPosition - jumpInHeight2, feet = currentFeetPosition - jumpInHeight2;
        float middle = (head + feet) / 2;
        if ((TouchesWater && IsWhollyUnderWater(body, head, feet)) || FindsWater(head, middle))
            submergedEnough = true;
        else if (!inWater || (canJumpOut && FindsWater(middle - 0.2f, feet)))
            submergedEnough = false;

        if (submergedEnough && !FindsWater(middle + 0.3f, feet))
            submergedOnceAlready = true;
        else if (canJumpOut || !inWater)
            submergedOnceAlready = false;
    }

    /// <summary>
    /// For a body that touches water: no line through it crosses the surface, or it stands on the bed.
    /// </summary>
    bool IsWhollyUnderWater(Bounds body, float head, float feet)
    {
        if (CastWithWater(Owner.Position with { Y = head }, Owner.Position with { Y = feet }))
            return !HitIsWater;
        Vector3 otherMin = body.Min with { Y = body.Max.Y }, otherMax = body.Max with { Y = body.Min.Y };
        return !CastWithWater(body.Max, body.Min) && !CastWithWater(body.Min, body.Max)
            && !CastWithWater(otherMax, otherMin) && !CastWithWater(otherMin, otherMax);
    }

    void EnterWater()
    {
        inWaterTimer = 0;
        inWater = true;
        CheckForCharacterController();
        climbDirection = swimDirection = slidingVector = slideMovement = Vector3.Zero;
        currentlyOnWall = inMidAirFromJump = inMidAirFromWallJump = false;

        // No climbing step runs in water, so nothing else would take him off a ladder or keep him off it.
        currentlyClimbingWall = wallIsClimbable = false;
        moveSpeed = 0;
        StopRigidBody();
        heldSwimButtonOnEnter = Input.Held(Buttons.Jump);
        RememberClearPose();
        if (SideScrolling.OneLock && HorizontalAxis != 0)
            FaceSwimmerToSide(HorizontalAxis);
    }

    void LeaveWaterAfloat()
    {
        LeaveWater();
        jumpPossible = true;
        if (atJumpHeight)
            Jump();
    }

    void LeaveWater()
    {
        inWater = false;
        outOfWaterTimer = 0;
        CheckForCharacterController();
        swimmingMovementSpeed = swimDirection.Y = 0;
        grounded.currentlyGrounded = doubleJumpPossible = true;
        inMidAirFromJump = inMidAirFromWallJump = jumpPressed = false;
        turnBack = back2 = currentlyClimbingWall = false;
        EndJumpChain();
    }

    void ClearSwimmingCarryOver() => (swimDirection, swimmingMovementSpeed) = (Vector3.Zero, 0);

    void ForgetSwimming()
    {
        ClearSwimmingCarryOver();
        submergedEnough = inWater = false;
    }

    /// <summary>An ability that takes him out of the water must not find a rigid body holding him back.</summary>
    void AbandonSwim()
    {
        if (inWater)
            outOfWaterTimer = 0;
        ForgetSwimming();
        RemoveSwimmingBody();
    }

    /// <summary>A character capsule cannot lie down, so he swims in a rigid body of the same size.</summary>
    void CheckForCharacterController()
    {
        if (!swimming.allowColliderRotationByUsingRigidbody)
            return;
        playerUsesCC |= CapsuleIsActive;
        if (inWater)
        {
            canChangeCC = true;
            if (CapsuleIsActive)
                AddSwimmingBody(characterController);
        }
        else if (playerUsesCC && Take(ref canChangeCC))
        {
            RemoveSwimmingBody();
            Get<CharacterCapsule>().Enabled = true;
            ChooseBody();
        }
        if (!inWater && Find<CharacterCapsule>() is null)
            playerUsesCC = false;
    }

    void AddSwimmingBody(CharacterCapsule capsule)
    {
        swimmingCollider = Owner.Add(new CapsuleShape
        {
            Centre = capsule.Centre,
            Radius = capsule.Radius,
            Height = capsule.Height,
            Touches = capsule.Touches,
        });
        swimmingBody = Owner.Add(new RigidBody { FreezesRotation = true, UsesGravity = false, Friction = 0 });
        capsule.Enabled = false;
        (characterController, rigidBody) = (null, swimmingBody);
    }

    void RemoveSwimmingBody()
    {
        if (swimmingBody is null || swimmingCollider is null)
            return;
        // Removal waits for the end of the frame, and more physics steps may come before that.
        swimmingBody.Enabled = swimmingCollider.Enabled = false;
        swimmingBody.Remove();
        swimmingCollider.Remove();
        (swimmingBody, swimmingCollider, rigidBody) = (null, null, null);
    }

    /// <summary>On land the swimming state follows him, ready for the next dive.</summary>
    void RestSwimmingState()
    {
        Vector3 angles = Owner.Angles;
        (xDeg, xDeg2, yDeg) = (angles.Y, angles.Y, angles.X);
        horizontalRotValue = verticalRotValue = 0;
        ResetPitchLimits();
        if (hAxis2 != 0)
            swimHorizontalValue = MathF.Sign(hAxis2);
        axisNotPushedLeftOrRight = hAxis2 == 0;
        canJumpOut = canPressSwimButton = swimButtonPressed = reachedTopOfWater = atJumpHeight = false;
        ClearSwimmingCarryOver();
        if (outOfWaterTimer < PostureChangeTime)
            ChangePostureTo(Quaternion.FromTo(Owner.Up, Vector3.Up) * Owner.Rotation);
    }

    void ChangePostureTo(Quaternion posture) => Owner.Rotation = Owner.Rotation.SlerpTo(posture, Time.Delta * 15);

    void FeelForWater()
    {
        if (BodyShape is not { } shape)
            return;
        Vector3 centre = shape.Bounds.Centre + Vector3.Down * jumpInHeight2;
        Vector3 up = Vector3.Up * HalfSize(shape).Y;
        Vector3 across = Vector3.Right * HalfSize(shape).X / (CapsuleIsActive ? 2 : 1);

        bool Through(Vector3 reach) => CastWithWater(centre - reach, centre + reach);

        // Downwards no further than his feet: water felt before they reach it would use the splash up too early.
        if ((Through(up) || CastWithWater(centre + up, shape.Bounds.Centre - up) || Through(across)
            || Through(-across)) && HitIsWater)
            NoteWaterContact();
    }
}
