/*
 * Holds the values that tune the climb, grouped by the move they serve, and the status that goes
 * the other way, out to whoever reads it. Most of the detector settings reach the probes through
 * Trim, which scales them by trimAxes, so the same number shifts a probe further when the overall
 * scale is larger. MeasureDetectors turns the overall position and scale into the axes from which
 * the probe points are built, so a change there moves nearly everything at once.
 */
namespace Towerline.Game;

// The detectors have built-in places, which suit a figure of about the hero's size. Every setting that is 0 by
// default moves some of them from there, in units of the overall scale.
public sealed partial class LedgeClimbController
{
    public bool stayUpright = true;
    /// <summary>
    /// Only a tenth of this counts: 1 hangs him (1 + 0.06) / 10 = 0.106 above playerPosY.
    /// MeasureDetectors lowers the ledge probes by as much, so they stay level with the ledge.
    /// </summary>
    public float onLedgeHeight;

    /// <summary>The steepest top that can be hung from, in degrees.</summary>
    public float ledgeAngleLimit = 25;

    /// <summary>
    /// This acts as a starting speed away from the wall, which PushOffLedge fades out over
    /// PushOffSeconds.
    /// </summary>
    public float distanceToPushOffOfLedgeAfterLettingGo = 0.5f;
    public float maxGroundedDistance = 0.2f;
    public ClimbingDetectors climbingDetectors = new();
    public MovingDetectors movingDetectors = new();
    public BlockingDetectors blockingDetectors = new();
    public LedgeSwitchingDetectors ledgeSwitchingDetectors = new();
    public WalkingOffLedgeDetectors walkingOffLedgeDetectors = new();
    public OverallPositionOfDetectors overallPositionOfDetectors = new();
    public OverallScaleOfDetectors overallScaleOfDetectors = new();
    /// <summary>
    /// The default belongs to the second list alone; the first starts as null.
    /// </summary>
    public string[]? scriptsToEnableOnGrab, scriptsToDisableOnGrab = [nameof(PlayerController)];
    public CurrentStatesOfVariables currentStatesOfVariables = new();
    public ObjectTemplate? dustEffect;
    /// <summary>
    /// Water never counts as a ledge or a wall, but HitsOrWater adds it back where room is checked,
    /// so it can still block a grab.
    /// </summary>
    public LayerSet collisionLayers = LayerSet.Default.Without(Layers.Water);

    /// <summary>Grabbing and climbing over.</summary>
    public sealed class ClimbingDetectors
    {
        public float pullUpSpeed = 4;
        public bool allowClimbingOverLedgesIfInAir = true, allowClimbingOverLedgesIfOnGround = true;
        public bool automaticallyClimbOverGroundLedgeIfColliding = true;
        /// <summary>
        /// When true, a stick still held forward since the grab counts as released, unless it is
        /// 0.25 or more to the side.
        /// </summary>
        public bool climbOverLedgesWithoutLettingGoOfJoystickFirst;
        public float spaceAboveHeadNeededToGrabOn, spaceAboveHeadNeededToClimbUp;
        public float rodHoldingLedgeDetectorHeight, rodHoldingLedgeDetectorForward;
        /// <summary>
        /// The built-in places lie at -0.48 for the height and 0.25 for the top. At a height scale
        /// of 1, HoldLine thus starts from 1.65 up, shifted by 0.5025 of the tip's trim.
        /// </summary>
        public float ledgeDetectorHeight, ledgeDetectorForward, topOfLedgeSurfaceDetectorHeight;
        public float maxSurfaceLevelHeight, underPlatformMaxSurfaceLevelHeight;
        public float nonLedgeSurfaceDetectorsHeight, nonLedgeSurfaceDetectorsForward;
    }

    /// <summary>The shimmy.</summary>
    public sealed class MovingDetectors
    {
        public float moveSpeed = 3, rotationSpeed = 8;
        public bool moveInBursts = true;
        public float burstLength = 1;
        /// <summary>
        /// Multiplied by 1.25 * height2 - 0.25, so at a height scale of 1 a setting of 0.2 lifts
        /// the shimmy's probes by 0.2. Probes with a smaller share move less.
        /// </summary>
        public float movingDetectorsHeight;
        public float firstFrontWallDetectorsForward, firstFrontWallDetectorsWidth;
        public float firstBackWallDetectorsForward, firstBackWallDetectorsWidth;
        public float secondFrontWallDetectorsForward, secondFrontWallDetectorsWidth;
        public float secondBackWallDetectorsForward, secondBackWallDetectorsWidth;
        public float frontTopOfLedgeSurfaceDetectorsForward, backTopOfLedgeSurfaceDetectorsForward;
        /// <summary>
        /// A positive height raises the lower end of HangingRoom, so he can hang nearer to the
        /// ground; a negative one asks for more room. The width spreads the two side probes further
        /// apart.
        /// </summary>
        public float minDistFromGroundHeight, minDistFromGroundWidth;
        public SideScrolling sideScrolling = new();

        public sealed class SideScrolling
        {
            public bool lockMovementOnXAxis, lockMovementOnZAxis;
            public float xValue, zValue;
        }
    }

    /// <summary>What stops a shimmy.</summary>
    public sealed class BlockingDetectors
    {
        public float preventRotatingToSideWallHeight, preventRotatingToSideWallWidth;
        public float firstAllowRotatingIfLedgeHitWidth, secondAllowRotatingIfLedgeHitWidth;
        public float midSideWallDetectorsForward, midSideWallDetectorsWidth, sideWallDetectorsWidth;
        public float frontSideBlockageDetectorsHeight;
        public float frontSideBlockageDetectorsWidth, frontSideBlockageDetectorsForward;
        public float aboveHeadPlatformDetectorsHeight, aboveHeadPlatformDetectorsForward;
        public float ledgeAngleDetectorsHeight, ledgeAngleDetectorsWidth;
    }

    /// <summary>The leap across a gap. First, second and third are the three distances that he can leap.</summary>
    public sealed class LedgeSwitchingDetectors
    {
        public bool allowLedgeSwitching = true;
        public float switchJumpHeight = 5, switchJumpSpeed = 4;
        public float inputPercentageNeededToSwitch = 95;
        public float firstSurfaceDetectorWidth, firstNoSurfaceDetectorLength, firstNoSurfaceDetectorWidth;
        public float secondSurfaceDetectorWidth, secondNoSurfaceDetectorLength, secondNoSurfaceDetectorWidth;
        public float thirdSurfaceDetectorWidth, thirdNoSurfaceDetectorLength, thirdNoSurfaceDetectorWidth;
        public float surfaceDetectorForward, surfaceDetectorHeight, surfaceDetectorLength, surfaceDetectorWidth;
        public float switchPointDetectorWidth, noSurfaceDetectorHeight, noSurfaceDetectorWidth;
        public float wallInFrontDetectorUpAmount, wallInFrontDetectorHeight;
    }

    /// <summary>What he does at the brink: turn and catch it, or jump.</summary>
    public sealed class WalkingOffLedgeDetectors
    {
        public bool allowGrabbingBackOnToLedges = true;
        public float spaceInFrontNeededToGrabBackOn;
        public float spaceBelowNeededToGrabBackOnHeight, spaceBelowNeededToGrabBackOnForward;
        public float firstSideLedgeDetectorsHeight, secondSideLedgeDetectorsHeight, thirdSideLedgeDetectorsHeight;
        public float sideLedgeDetectorsWidth, sideLedgeDetectorsLength;
        public float grabBackOnLocationHeight, grabBackOnLocationWidth, grabBackOnLocationForward;

        public bool allowJumpingOffLedges;
        public float spaceBelowNeededToJump;
        /// <summary>
        /// jumpHeight is also the measure by which FlyOffLedge tells a second jump: at 14 the limit
        /// on his rise in a step is 0.4 and not 0.2.
        /// </summary>
        public float jumpHeight = 7, jumpDistance = 2, jumpDecelerationRate = 4;
        public bool useGravity;
        /// <summary>
        /// Used only with useGravity. At 20 a lift of 7 is spent after 0.35 seconds.
        /// </summary>
        public float gravity = 20;
        public float inputPercentageNeededToJump = 95;
        /// <summary>
        /// When true, FlyOffLedge skips HasLanded, and the jump ends only once he no longer flies
        /// on.
        /// </summary>
        public bool disableScriptsWhileJumping;
        public ObjectTemplate? jumpLandingEffect;
    }

    public sealed class OverallPositionOfDetectors
    {
        /// <summary>
        /// These turn with him but are not scaled, unlike the trims: 0.1 is 0.1 world units at any
        /// overall scale.
        /// </summary>
        public float upDistance, forwardDistance, sideDistance;
    }

    public sealed class OverallScaleOfDetectors
    {
        /// <summary>
        /// Length and width are cut to 0.77 of what is set, height is not. Height also sets how far
        /// below the ledge he hangs, 1.25 times its value, so changing it moves him as well as the
        /// probes.
        /// </summary>
        public float length = 1, width = 1, height = 1;
    }

    /// <summary>Written in every step, for whoever wants to look.</summary>
    public sealed class CurrentStatesOfVariables
    {
        /// <summary>
        /// ledgeGrabPossible needs a ledge too high to stand at, except while he already hangs.
        /// ReportStatus also reads it back to decide when canGrabBackOn may return.
        /// </summary>
        public bool ledgeGrabPossible, climbUpPossible, leftMovementPossible, rightMovementPossible;
        public bool currentlyOnLedge, grounded;
    }
}
