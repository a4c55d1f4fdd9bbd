/*
 * Holds the camera's tunable values, grouped by mode, with their defaults. The physics step reads
 * the follow and orbit values afresh, so a change made during play counts from the next step. The
 * startOff flags are the exception: StartStep copies them once, and the mode buttons flip the
 * copies afterwards.
 */
namespace Towerline.Game;

// Only the orbit is ever played. The other modes keep their settings, some of which the player's controller reads.
public sealed partial class CameraController
{
    public Follow follow = new();
    public MouseOrbit mouseOrbit = new();
    public FirstPerson firstPerson = new();
    public LockingOn lockingOn = new();

    public sealed class Follow
    {
        /// <summary>
        /// While this is true, alwaysMouseOrbit has no effect, and the orbit depends on its
        /// button's toggle.
        /// </summary>
        public bool alwaysFollow = true;
        public float playerHeight;
        /// <summary>
        /// Scales the farthest orbit distance in MeasureOrbit rather than lifting the camera; 1
        /// leaves it as it is.
        /// </summary>
        public float cameraHeight = 1;
        public float movementDampening = 0.1f, rotationDampening = 0.5f;
        public bool stayBehindPlayerWhileClimbingLedgeOrWall = true;
        public SideScrolling sideScrolling = new();

        public sealed class SideScrolling
        {
            public bool lockZAxis, lockXAxis, flipAxis;
        }
    }

    public sealed class MouseOrbit
    {
        public bool alwaysMouseOrbit;
        public bool switchToMouseOrbitIfInputButtonPressed = true;
        public string mouseOrbitInputButton = Buttons.Fire3;
        public bool startOffMouseOrbitingForSwitching;
        /// <summary>
        /// LateStep overwrites this with MainCameraHeight, so change that one instead.
        /// </summary>
        public float cameraHeight = 1;

        /// <summary>The least distance of the orbit.</summary>
        public float nearClippingPlane = 0.1f;

        /// <summary>
        /// While this is off, the orbit wants its farthest distance, and zoomSpeed and
        /// minZoomInDistance do not affect it.
        /// </summary>
        public bool allowZoomingWithScrollWheel;
        public int zoomSpeed = 40;
        public float minZoomInDistance = 0.5f;
        /// <summary>
        /// Times LookScale, 0.05, these are degrees per unit of mouse axis at sensitivity 1: 10
        /// sideways and 6 up or down.
        /// </summary>
        public float xSpeed = 200, ySpeed = 120;
        public int yMinLimit = -68, yMaxLimit = 68;
        /// <summary>
        /// zoomDampening times the step's seconds is the share of the gap closed per step: at 0.02
        /// s, 5 gives a tenth.
        /// </summary>
        public float rotationDampening = 3, zoomDampening = 5;
    }

    /// <summary>The camera never goes into first person itself; the player's controller reads these.</summary>
    public sealed class FirstPerson
    {
        public bool alwaysUseFirstPerson, switchToFirstPersonIfInputButtonPressed;
        /// <summary>
        /// The default is the orbit's button as well, so with both switches on one press flips both
        /// toggles.
        /// </summary>
        public string firstPersonInputButton = Buttons.Fire3;
        public bool startOffInFirstPersonModeForSwitching;
        public float cameraDistance, cameraHeight = 1.15f;
        public Crouching crouching = new();
        public MouseOrbiting mouseOrbiting = new();
        public List<SceneObject> objectsToEnableInFirstPerson = [], objectsToDisableInFirstPerson = [];

        public sealed class Crouching
        {
            public bool allowCrouching = true, crouchWithPlayerIfPossible = true;
            public float crouchCameraHeightMultiple = 0.7f, crouchSpeed = 8;
        }

        public sealed class MouseOrbiting
        {
            public bool mouseOrbitInFirstPersonMode = true;
            public float xSpeed = 200, ySpeed = 120;
            public int yMinLimit = -68, yMaxLimit = 68;
        }
    }

    public sealed class LockingOn
    {
        public bool allowLockingOn = true;
        public string lockOnInputButton = Buttons.Fire2;
        public Texture? barSprite;
        public float barCoverage = 28, lockOnSpeed = 2;
        public LockingOnToTags lockingOnToTags = new();

        public sealed class LockingOnToTags
        {
            public List<string> tagsToLockOnTo = ["Enemy"];
            public float lockInDistance = 6, lockOutDistance = 10;
            public SceneObject? arrowPointer;
            public float arrowPointerHeight, arrowPointerBounceHeight = 0.3f, arrowPointerBounceSpeed = 4;
            public bool targetSameObjectWhileLockedOn;
        }
    }
}
