/*
 * Groups the tunable values of the controller by ability, in plain objects whose field
 * initialisers are the defaults. The slide, side-scrolling and drift code reads its groups at the
 * moment of use, so a change made during play counts from the next step. The ground probes, the
 * double jump and the fall limit work from separate fields whose names end in 2, such as
 * maxGroundedRadius2. Ranges are dealt with where a value is used, as RunOutOfSlide does for a
 * slideFriction of zero or less.
 */
namespace Towerline.Game;

// The authored settings. Lengths are in units, speeds in units a second, angles in degrees.
public sealed partial class PlayerController
{
    public Grounded grounded = new();
    public Movement movement = new();
    public Jumping jumping = new();
    public WallJumping wallJumping = new();
    public Attacking attacking = new();
    public Swimming swimming = new();
    public MovingPlatforms movingPlatforms = new();

    /// <summary>The size of the ground probes, and what they found.</summary>
    public sealed class Grounded
    {
        public float maxGroundedHeight = 0.2f;
        /// <summary>
        /// GroundProbes holds shares of a radius: at 0.2 the outer cross lies 0.2 from the centre,
        /// and the outer corners 0.15 along both axes, about 0.21 away.
        /// </summary>
        public float maxGroundedRadius = 0.2f;
        public float maxGroundedDistance = 0.2f;
        /// <summary>
        /// Live state, not a setting: DetermineGroundedState writes it, and the jump and slide code
        /// reads it. For a rigid body that is not sliding, a hit under the rim alone is not enough.
        /// </summary>
        public bool currentlyGrounded;
    }

    public sealed class Movement
    {
        /// <summary>
        /// Also sets the letGoForward drift, which without the stick or originalLetGoSpeed is
        /// divided by 1.5, so 6 becomes 4.
        /// </summary>
        public float forwardSpeed = 6;
        public float sideSpeed = 4;
        public float backSpeed = 5;
        public Running running = new();
        public Crouching crouching = new();
        public float midAirMovementSpeedMultiple = 1.1f;
        public float acceleration = 50;
        public float movementFriction;
        public float rotationSpeed = 8;
        public float midAirRotationSpeedMultiple = 1;
        public float slopeSlideSpeed = 1;
        /// <summary>
        /// Divides the rate at which a slide fades: 4 gives 24 / 4 = 6 a second, so a larger value
        /// makes the slide last longer. Zero or less ends its push at once.
        /// </summary>
        public float slideFriction = 4;
        /// <summary>
        /// After a move off the walls, sets him on ground found within 0.1 below, unless a jump is
        /// buffered or under way.
        /// </summary>
        public bool hardStickToGround;
        public SideScrolling sideScrolling = new();
        public FirstPerson firstPerson = new();

        /// <summary>
        /// Overwrites all three, so a caller that wants the old speeds back must keep them itself.
        /// </summary>
        public void SetAllSpeeds(float speed) => forwardSpeed = sideSpeed = backSpeed = speed;

        public sealed class Running
        {
            public bool useRunningButton;
            public string runInputButton = Buttons.Fire3;
            public float runSpeedMultiple = 1.3f;
        }

        public sealed class Crouching
        {
            public bool allowCrouching = true;
            public float crouchMovementSpeedMultiple = 0.4f;
            public float crouchColliderHeightMultiple = 0.7f;
        }

        public sealed class SideScrolling
        {
            public float movementSpeedIfAxisLocked = 6;
            /// <summary>
            /// While set, his Z speed is zeroed and his position held at zValue. Without an active
            /// capsule the position is left free on walls, while pulling up and in wall jumps. The
            /// X lock works the same way with xValue.
            /// </summary>
            public bool lockMovementOnZAxis;
            public float zValue;
            public bool lockMovementOnXAxis;
            public float xValue;
            public bool flipAxisRotation;
            /// <summary>
            /// Picks the side of the exact half circle: true adds 0.001 degrees when he heads right
            /// and takes it off when he heads left, and false swaps the two.
            /// </summary>
            public bool rotateInwards = true;

            public bool AnyLock => lockMovementOnXAxis || lockMovementOnZAxis;

            /// <summary>
            /// With both axes locked no free axis is left to face along, so the yaw then says
            /// nothing about his side.
            /// </summary>
            public bool OneLock => lockMovementOnXAxis != lockMovementOnZAxis;
        }

        public sealed class FirstPerson
        {
            public bool useCameraControllerSettingsIfPossible = true;
            public bool alwaysUseFirstPerson;
            public bool switchToFirstPersonIfInputButtonPressed;
            public string firstPersonInputButton = Buttons.Fire3;
            public bool startOffInFirstPersonModeForSwitching;
            public bool walkBackwardsWhenDownKeyIsPressed = true;
            public bool onlyRotateWithCamera = true;
        }
    }

    public sealed class Jumping
    {
        /// <summary>The launch speed of each jump of a chain.</summary>
        public float[] numberAndHeightOfJumps = [6, 8, 12];

        public float timeLimitBetweenJumps = 1;
        public bool allowJumpWhenSlidingFacingUphill;
        /// <summary>
        /// Uphill is judged from the ground half a unit ahead and behind. With no ground found
        /// ahead, he counts as facing downhill and this flag decides.
        /// </summary>
        public bool allowJumpWhenSlidingFacingDownhill = true;
        /// <summary>
        /// Slide then zeroes the jump number and Jump starts a new chain, so a jump out of a slide
        /// uses the first launch speed.
        /// </summary>
        public bool doNotIncreaseJumpNumberWhenSliding = true;
        public ObjectTemplate? jumpLandingEffect;
        public bool allowDoubleJump = true;
        public bool doubleJumpPerformableOutOfWallJump = true;
        public bool doubleJumpPerformableIfInMidAirInGeneral = true;
        /// <summary>
        /// A launch speed in spite of the name: DoubleJump hands doubleJumpHeight2 to Launch, which
        /// writes it to moveDirection.Y.
        /// </summary>
        public float doubleJumpHeight = 7;
        public ObjectTemplate? doubleJumpEffect;
        /// <summary>
        /// Given as a positive size; ApplyGravity negates the limit that it compares with.
        /// </summary>
        public float maxFallingSpeed = 90;
    }

    public sealed class WallJumping
    {
        public bool allowWallJumping = true;
        public float minimumWallAngle = 80;
        public float wallJumpDistance = 6;
        public float wallJumpHeight = 10;
        public float wallJumpDecelerationRate = 2;
        public float overallMovementSpeed = 2;
        public float forwardMovementSpeedMultiple = 0.85f;
        public float sideMovementSpeedMultiple = 0.85f;
        public float backMovementSpeedMultiple = 0.75f;
        public float rotationSpeedMultiple;
        public float distanceToKeepFromWallWhenOnWall = 1;
        public bool useWallJumpTimeLimit = true;
        public float wallJumpTimeLimit = 2;
        public bool slideDownWalls = true;
        public float slideDownSpeed = 8;
        public float rotationToWallSpeed = 6;
        public float inputPercentageNeededToWallJump = 50;
        public float spaceOnWallNeededToWallJumpUpAmount;
        public float spaceOnWallNeededToWallJumpHeight;
        public float spaceOnWallNeededToWallJumpLength;
        public float spaceOnWallNeededToWallJumpWidth;
        public float spaceBelowNeededToWallJump;
    }

    /// <summary>Of the attack lists only the lengths count: they say how long a combo is.</summary>
    public sealed class Attacking
    {
        public Ground ground = new();
        public Crouch crouch = new();
        public Air air = new();
        public string attackInputButton = Buttons.Fire1;

        public sealed class Ground
        {
            public float[] numberAndStrengthOfAttacks = [1, 1, 2];
            public float comboTimeLimit = 0.5f;
            public bool rememberAttackButtonPresses;
            public WaitingBeforeAttackingAgain waitingBeforeAttackingAgain = new();
        }

        public sealed class Crouch
        {
            public bool allowCrouchAttack = true;
            public float timeLimitBetweenCrouchAttacks = 0.5f;
        }

        public sealed class Air
        {
            public float[] numberAndStrengthOfMidAirAttacks = [1];
            public bool onlyAllowAttackOnceInMidAir = true;
            public float comboTimeLimit = 0.5f;
            public bool rememberAttackButtonPresses;
            public WaitingBeforeAttackingAgain waitingBeforeAttackingAgain = new();
        }

        /// <summary>
        /// Ground and air attacks each create their own instance, so tuning one leaves the other as
        /// it was.
        /// </summary>
        public sealed class WaitingBeforeAttackingAgain
        {
            public float waitingTime = 0.2f;
            public bool waitForAnimationToFinish;
        }
    }

    public sealed class Swimming
    {
        public bool allowSwimming = true;
        public float swimMovementSpeed = 6;
        public float accelerationRate = 6;
        public float decelerationRate = 4;
        public float swimRotationSpeed = 6;

        // How far the head may rise (max) and sink (min) from a pitch of 80, while steering and while idle.
        public int ySwimmingRotationMaxLimit = 70;
        public int ySwimmingRotationMinLimit = -80;
        public int yIdleRotationMaxLimit = 40;
        public int yIdleRotationMinLimit = -50;

        public Vector3 idleFloatingDirection = new(0, 0.2f, 0);
        public bool invertXRotation;
        public bool invertYRotation;
        public float angleNeededToJumpOut = 39;
        public float jumpInHeight;
        public float jumpOutHeight;
        public float walkOutHeight;
        public bool allowColliderRotationByUsingRigidbody = true;
        public FirstPerson firstPerson = new();
        public string[]? scriptsToEnableOnEnter;
        /// <summary>
        /// Taking the name with nameof keeps this default in step if the class is renamed.
        /// </summary>
        public string[]? scriptsToDisableOnEnter = [nameof(LedgeClimbController)];
        public ObjectTemplate? splashEffect;

        public sealed class FirstPerson
        {
            public bool allowMovement = true;
            public bool allowShiftingWithJoystick = true;
            public float joystickMovementSpeed = 4;
            public float joystickDecelerationSpeed = 3;
            public float cameraAngleOffset;
        }
    }

    public sealed class MovingPlatforms
    {
        public bool allowMovingPlatformSupport = true;
        /// <summary>
        /// BoardIfPlatform compares the tag of the touched shape, not of its owner, so the shape
        /// itself must carry it.
        /// </summary>
        public string movingPlatformTag = Tags.Platform;
    }
}
