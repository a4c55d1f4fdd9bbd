namespace Towerline.Game;

/// <summary>
/// Moves the hero: on foot, in the air, on walls and in water. Nothing calls it. The abilities around it read its
/// state, raise its requests, overwrite its settings, or switch it off while they hold him themselves.
/// This file is the order of its steps; each concern has a file of its own.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    /// <summary>What a timer gains in each step that counts it, be that a physics step or a frame.</summary>
    const float Tick = 0.02f;

    public SceneObject playerCamera = null!;
    public EnemyDetection enemyDetectorScript = null!;
    public SimpleGroundDetection fightGroundDetection = null!;
    public float gravity = 20;
    public float slopeLimit = 25;
    public LayerSet collisionLayers = LayerSet.Default;

    /// <summary>This frame's forward stick; all or nothing while sprinting.</summary>
    public float verticalMoveAxis;

    float HorizontalAxis => Input.Axis(InputNames.Horizontal);

    float VerticalAxis => Input.Axis(InputNames.Vertical);

    float SprintDirection => VerticalAxis <= -0.5f ? -1 : 1;

    protected override void StartStep()
    {
        ChooseBody();

        // Off and on again, so that he starts from the state that every later hand-back leaves him in.
        Enabled = false;
        Enabled = true;
        StartAttackTimers();
        StartInFirstPersonIfAsked();
        ResetPitchLimits();
        rbUsesGravity = rigidBody is { UsesGravity: true } && !IsHeldByWall && !inWater;
        playerUsesCC = CapsuleIsActive;

        // The first physics step may come before the first frame step.
        animator = Find<StateMachine>();
        CopySettings();
    }

    protected override void FrameStep()
    {
        ChooseBody();
        EndWallJumpFlightOnContact();
        PerformRequestedLaunches();
        verticalMoveAxis = sprintForward ? SprintDirection : VerticalAxis;
        CopySettings();
        PlaceProbeOrigin();
        animator = Find<StateMachine>();
        if (inWater)
            return;

        DetectHeadBump();
        HandleJumpInput();
        HandleCrouchInput();
        ride.EndIfLeftBehind(Owner, allowMovingPlatformSupport);
    }

    protected override void PhysicsStep()
    {
        // Again here, so that a second step in one frame, or the first after a swing, probes where he is now.
        PlaceProbeOrigin();
        if (!inWater)
            ChangeColliderHeightForCrouch();
        noWaterCollisionLayers = collisionLayers.Without(Layers.Water);
        if (climbing.Length > 0)
            GettingClimbingValues();
        noCollisionTimer++;
        if (!inWater)
        {
            AvoidSlidingWhileClimbing();
            MovingPlatformParenting();
            Attacks();
            GettingRotationDirection();
        }
        CheckRBForUseGravity();
        SplashOnNewWaterContact();
        if (!inWater)
        {
            CheckIfWallJumpIsPossible();
            DirectionOfWallJump();
            PerformWallJump();
            CheckForWallRigidbody();
            KeepRigidbodyFromStickingToWall();
            if (climbing.Length > 0)
                Climb();

            RotatePlayer();
            SettingPlayerSpeed();
            DetermineGroundedState();
            GettingGroundAndSlopeAngles();
            GettingMovementDirection();
        }
        LockAxisForSideScrolling();
        if (!inWater)
        {
            SlopeSliding();
            PreventBouncing();
            ApplyGravity();
            MovePlayer();
            AvoidFallingWhileClimbing();
            CrouchAttack();
        }
        SwitchingToFirstPersonMode();
        Swim();
    }

    protected override void LateStep()
    {
        ToggleFirstPerson();
        TurnWithCamera();
    }

    protected override void OnEnabled()
    {
        ForgetSwimming();
        noCollisionWithWaterTimer = noCollisionWithWaterSplashTimer = ContactSteps;
        jumpPressed = false;
    }

    /// <summary>Whoever takes the hero over finds no jump, wall, climb, crouch, swim or slide left going.</summary>
    protected override void OnDisabled()
    {
        if (!CapsuleIsActive)
            StopRigidBody();

        inMidAirFromJump = inMidAirFromWallJump = jumpEnabled = jumpPossible = jumpPressed = false;
        doubleJumpPossible = true;
        moveDirection.Y = moveSpeed = 0;
        EndJumpChain();

        currentlyOnWall = currentlyClimbingWall = turnBack = back2 = false;
        canCrouch = crouching = false;
        AbandonSwim();
        enabledLastUpdate = false;
        slidingVector = slideMovement = Vector3.Zero;
    }
}
