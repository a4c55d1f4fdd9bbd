/*
 * Turns the jump button and the launch requests of other code into upward speed, and follows each
 * jump until he lands. HandleJumpInput buffers the release, tries the ground jump, then the
 * mid-air jump, and only then runs the timers and the landing. The ground jump relies on
 * jumpPossible and the slope readings, so the ground and slope checks have to come before it. A
 * ground jump raises jumpPerformed until the ground is lost and inMidAirFromJump until he lands,
 * while Launch raises only the second and moves him at once.
 */
namespace Towerline.Game;

// A jump only sets the vertical speed; gravity and the move do the rest.
public sealed partial class PlayerController
{
    const float ZipLaunchSpeed = 15, SwingLaunchSpeed = 4, DragLaunchSpeed = 12;
    const float JumpBufferTime = 0.2f;

    /// <summary>Asks for one launch upwards in the next frame step.</summary>
    public bool Extra_Jump;

    /// <summary>Makes the next <see cref="Extra_Jump"/> the low one that ends a swing.</summary>
    public bool swingJump;

    /// <summary>Asks for the launch of a web drag in the next frame step.</summary>
    public bool webDragJump;

    /// <summary>
    /// Counts from 1; 0 means a slide has reset the chain, and totalJumpNumber means the chain is
    /// over.
    /// </summary>
    int totalJumpNumber, currentJumpNumber;
    float jumpTimer, jumpPerformedTime, jumpPressedTimer;
    bool jumpPressed, jumpEnabled, jumpPossible, inMidAirFromJump, onWallLastUpdate;
    bool doubleJumpPossible = true;

    /// <summary>A grounded jump is launched, but the ground probes have not lost the ground yet.</summary>
    bool jumpPerformed;

    bool headHit;
    float yPos, yVel;

    /// <summary>
    /// False as well when he has no LedgeClimbController, since the pattern does not match null.
    /// </summary>
    bool LedgeHasHim => Find<LedgeClimbController>() is { canGrabBackOn: false };

    bool SlopeAllowsJump => raycastSlopeAngle <= slopeLimit || MayJumpWhileSliding || inBetweenSlidableSurfaces;

    bool DoubleJumpIsAvailable => doubleJumpPossible && !grounded.currentlyGrounded && allowDoubleJump2 && jumpEnabled
        && (doubleJumpPerformableIfInMidAirInGeneral2 || inMidAirFromJump)
        && (jumping.doubleJumpPerformableOutOfWallJump || !inMidAirFromWallJump);

    /// <summary>
    /// If both are requested, the drag comes second and its 12 replaces the zip's vertical speed.
    /// </summary>
    void PerformRequestedLaunches()
    {
        if (Take(ref Extra_Jump))
            Web_Zip_Jump();
        if (Take(ref webDragJump))
            Web_Dragged_Jump();
    }

    void Web_Zip_Jump() => Launch(Take(ref swingJump) ? SwingLaunchSpeed : ZipLaunchSpeed);

    void Web_Dragged_Jump() => Launch(DragLaunchSpeed);

    void DoubleJump()
    {
        Launch(doubleJumpHeight2);
        animator?.Play(HeroStates.DoubleJump, from: 0);
    }

    void Launch(float speed)
    {
        inMidAirFromJump = true;
        EndWallJumpFlight();
        moveDirection.Y = speed;
        if (CapsuleIsActive)
            characterController.Move(moveDirection * Time.Delta);
        rigidBody?.Velocity = moveDirection;
        SpawnAbove(doubleJumpEffect2, 0.2f);
    }

    void Jump()
    {
        // An empty list rules out ground jumps, and leaves before any state has changed.
        if (jumpsToPerform.Length == 0)
            return;
        canCrouch = crouching = false;
        jumpPerformed = true;
        // With speeds 6, 8 and 12, number 2 goes on to 3 and launches at 12; number 3 starts again
        // at 1 and launches at 6.
        bool newChain = currentJumpNumber >= jumpsToPerform.Length || timeLimitBetweenJumps2 <= 0
            || (jumping.doNotIncreaseJumpNumberWhenSliding && sliding);
        currentJumpNumber = newChain ? 1 : currentJumpNumber + 1;
        if (outOfWaterTimer > 0)
            animator?.Play(HeroStates.Jump, from: 0);
        jumpTimer = 0;
        inMidAirFromJump = true;
        jumpPressed = false;
        moveDirection.Y = jumpsToPerform[currentJumpNumber - 1];
    }

    void EndJumpChain() => currentJumpNumber = totalJumpNumber;

    void DetectHeadBump()
    {
        if (CapsuleIsActive)
        {
            yVel = characterController.Velocity.Y;
            // He is told to rise but hardly does, so something above is stopping him; ApplyGravity
            // then zeroes the vertical speed.
            headHit = yVel < 0.5f && moveDirection.Y > 0.5f && !grounded.currentlyGrounded;
        }
        else if (rigidBody is not null)
        {
            bool stalled = Owner.Position.Y == yPos && yVel < rigidBody.Velocity.Y + 0.1f && noCollisionTimer == 0;
            // Contacts from slopeLimit up to 91 degrees are steep slopes and walls, which can
            // stall him without being overhead.
            headHit = stalled && moveDirection.Y > 0 && !jumpPerformed && !sliding && !grounded.currentlyGrounded
                && (collisionSlopeAngle > 91 || collisionSlopeAngle < slopeLimit);
            (yPos, yVel) = (Owner.Position.Y, rigidBody.Velocity.Y);
        }
    }

    void HandleJumpInput()
    {
        totalJumpNumber = jumpsToPerform.Length;
        BufferJumpRelease();
        JumpFromGround();
        JumpInMidAir();
        jumpEnabled = true;
        // Stored after both attempts, so they see the previous step's value and the first step off
        // a wall cannot jump.
        onWallLastUpdate = IsHeldByWall;

        jumpPerformedTime = jumpPerformed ? jumpPerformedTime + Tick : 0;
        LandFromJump();
        TimeJumpChain();
        if (!grounded.currentlyGrounded || headHit)
            jumpPerformed = false;
    }

    /// <summary>He jumps on the release, because holding the button charges the jump.</summary>
    void BufferJumpRelease()
    {
        jumpPressedTimer += Tick;
        if (Input.Released(Buttons.Jump) && !LedgeHasHim)
            (jumpPressed, jumpPressedTimer) = (true, 0);
        else if (jumpPressedTimer > JumpBufferTime)
            jumpPressed = false;
    }

    void JumpFromGround()
    {
        if (!grounded.currentlyGrounded)
            return;
        bool ready = jumpPossible && jumpEnabled && !jumpPerformed && !onWallLastUpdate;
        if (jumpPressed && ready && SlopeAllowsJump && canCrouchToAction)
            Jump();
        // The one double jump of a flight is given back in every grounded step.
        doubleJumpPossible = true;
    }

    void JumpInMidAir()
    {
        if (!Input.Pressed(Buttons.Jump) || !DoubleJumpIsAvailable)
            return;
        if (currentlyOnWall || currentlyClimbingWall || onWallLastUpdate || !canCrouchToAction || IsAboutToLand())
            return;
        DoubleJump();
        // Drops an older release still in the buffer, which could otherwise cause a ground jump on
        // landing.
        doubleJumpPossible = jumpPressed = false;
    }

    /// <summary>
    /// The cast must come first, because it fills the hit whose shape is tested.
    /// </summary>
    bool IsAboutToLand() => moveDirection.Y < 0 && CastDown(pos, 0.5f) && !hit.Shape!.IsTrigger;

    void LandFromJump()
    {
        // Jump zeroes jumpTimer and it stands still during the flight, so a jump that still has
        // ground under it after 0.1 seconds went nowhere and is closed as landed.
        bool neverLeftTheGround = jumpTimer == 0 && jumpPerformedTime > 0.1f;
        if (!inMidAirFromJump || !grounded.currentlyGrounded || (jumpPerformed && !neverLeftTheGround))
            return;
        SpawnAbove(jumpLandingEffect2, 0.05f);
        if (!jumpPerformed)
            FadeToMovement(0.2f);
        jumpPerformed = inMidAirFromJump = false;
    }

    void TimeJumpChain()
    {
        // Counting only outside a jump makes the time limit run from the landing, not from the
        // launch.
        if (!inMidAirFromJump)
            jumpTimer += Tick;
        if (timeLimitBetweenJumps2 > 0 && jumpTimer > timeLimitBetweenJumps2)
            EndJumpChain();
        animator?.SetFloat(HeroParameters.JumpNumber, currentJumpNumber);
    }

    void SpawnAbove(ObjectTemplate? effect, float height)
    {
        if (effect is not null)
            World.Spawn(effect, Owner.Position + Vector3.Up * height);
    }
}
