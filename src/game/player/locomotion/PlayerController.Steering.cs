namespace Towerline.Game;

// From the stick to a heading, a speed and the horizontal velocity.
public sealed partial class PlayerController
{
    /// <summary>
    /// After the stick is let go, each step takes this much more of the remaining speed than the last.
    /// </summary>
    const float Deceleration = 0.1f;

    /// <summary>The stick's angle from straight ahead.</summary>
    public float myAngle;

    /// <summary>The yaw that he is turning to.</summary>
    public float bodyRotation;

    public bool sprintForward;

    /// <summary>The stick, its deflection squared so that slow walking is easy to hold.</summary>
    Vector3 directionVector;

    /// <summary>The velocity that a physics step builds up and then moves by.</summary>
    Vector3 moveDirection;

    /// <summary>How much of the speed is sideways and how much forward, eased.</summary>
    float h, v;

    float moveSpeed, moveSpeedAndFriction, airSpeed, runSpeedMultiplier;
    float accelerationRate, decelerationRate, rotationSpeed2;

    bool StickIsPushed => directionVector != Vector3.Zero;

    /// <summary>In a fight he keeps facing his enemy and takes no sideways input.</summary>
    bool IsFightLocked => Get<FightMechanics>() is { fighting: true } or { swordFighting: true }
        && enemyDetectorScript.enemyFound.Exists();

    float SidewaysInput => IsFightLocked ? 0 : HorizontalAxis;

    void GettingRotationDirection()
    {
        var stick = new Vector3(SidewaysInput, 0, verticalMoveAxis);
        float deflection = MathF.Min(stick.Length(), 1);
        directionVector = stick.Normalized * deflection * deflection;
    }

    void RotatePlayer()
    {
        if ((StickIsPushed || SideScrolling.AnyLock) && !IsClimbingOrTurningBack)
        {
            myAngle = MathF.Atan2(SidewaysInput, verticalMoveAxis) * Maths.ToDegrees;
            if (inMidAirFromWallJump || currentlyOnWall)
                TakeSideScrollFacingFromYaw();
            else if (HorizontalAxis != 0)
                SetSideScrollFacing(MathF.Sign(HorizontalAxis));
            if (!currentlyOnWall)
                TurnToStick();
        }
        else
        {
            accelerationRate = 0;
        }
        TurnWithCamera();
    }

    void TurnToStick()
    {
        bodyRotation = SideScrolling.OneLock ? SideScrollYaw() : myAngle + playerCamera.Yaw;
        if (inMidAirFromWallJump && !SideScrolling.AnyLock)
            BlendToBodyRotation(rotationSpeed2 * wallJumping.rotationSpeedMultiple);
        else if (!MovesAgainstFacing && !IsCameraBound)
            BlendToBodyRotation(rotationSpeed2);
        accelerationRate = accelerationRate < 1 ? accelerationRate + acceleration2 * 0.01f : 1;
    }

    void BlendToBodyRotation(float rate) =>
        Owner.Rotation =
            Quaternion.Lerp(Owner.Rotation, Quaternion.FromYaw(bodyRotation), Maths.Clamp01(rate * Time.Delta));

    void SettingPlayerSpeed()
    {
        ReadRunButton();
        float sideways = MathF.Abs(HorizontalAxis), ahead = MathF.Abs(VerticalAxis);
        Ease(ref h, (sideways - ahead + 1) * 0.5f, 8);
        Ease(ref v, (ahead - sideways + 1) * 0.5f, 8);
        if (IsFightLocked)
            h = 0;
        if (StickIsPushed)
        {
            Ease(ref moveSpeed, TargetSpeed(sideways), 8);
            moveSpeed *= directionVector.Length() * accelerationRate;
        }
        animator?.SetFloat(HeroParameters.Speed, moveSpeed);

        decelerationRate += Deceleration;
        airSpeed = moveSpeed * midAirMovementSpeedMultiple2;
        if (movement.movementFriction > 0)
            Ease(ref moveSpeedAndFriction, moveSpeed, 24 / movement.movementFriction);
        else
            moveSpeedAndFriction = moveSpeed;
    }

    void ReadRunButton()
    {
        Movement.Running running = movement.running;
        if (running.useRunningButton)
            sprintForward = Input.Held(running.runInputButton) || Input.Axis(running.runInputButton) != 0;
        runSpeedMultiplier = running.useRunningButton && sprintForward ? running.runSpeedMultiple : 1;
    }

    float TargetSpeed(float sidewaysStick)
    {
        float speed = SideScrolling.AnyLock
            ? sidewaysStick * SideScrolling.movementSpeedIfAxisLocked
            : h * sideSpeed2 + v * (verticalMoveAxis >= 0 ? forwardSpeed2 : backSpeed2);
        return speed * (crouching ? movement.crouching.crouchMovementSpeedMultiple : 1) * runSpeedMultiplier;
    }

    void GettingMovementDirection()
    {
        if (grounded.currentlyGrounded && (IsInContact || CastDown(pos, maxGroundedDistance2)))
            SteerOnGround();
        else
            SteerInAir();
    }

    /// <summary>On the ground he goes where the stick points at once, while the body is still turning there.</summary>
    void SteerOnGround()
    {
        if (!jumpPerformed)
            moveDirection.Y = 0;
        if (StickIsPushed)
            decelerationRate = 0;
        else
            moveSpeed = MathF.Max(0, moveSpeed - moveSpeed * decelerationRate);
        Vector3 heading = Heading(Quaternion.FromEuler(Owner.Angles with { Y = bodyRotation }) * Vector3.Forward);
        SetHorizontalVelocity(heading * moveSpeedAndFriction);
        rotationSpeed2 = IsFightLocked ? 0 : movement.rotationSpeed;
    }

    void SteerInAir()
    {
        if (!StickIsPushed)
            moveSpeed = 0;
        Vector3 heading = StickIsPushed ? Heading(Owner.Forward) : new Vector3(HorizontalAxis, 0, verticalMoveAxis);
        SetHorizontalVelocity(heading * airSpeed);
        rotationSpeed2 = movement.rotationSpeed * movement.midAirRotationSpeedMultiple;
    }

    Vector3 Heading(Vector3 facing) => IsCameraBound ? Vector3.FromHeading(bodyRotation)
        : MovesAgainstFacing ? -facing
        : facing;

    void SetHorizontalVelocity(Vector3 velocity) => moveDirection = velocity with { Y = moveDirection.Y };
}
