namespace Towerline.Game;

public sealed partial class CameraController
{
    public Follow follow = new();
    public MouseOrbit mouseOrbit = new();
    public FirstPerson firstPerson = new();

    public sealed class Follow
    {
        public bool alwaysFollow = true;
        public float cameraHeight = 1;
    }

    public sealed class MouseOrbit
    {
        public bool alwaysMouseOrbit;
        public bool switchToMouseOrbitIfInputButtonPressed = true;
        public string mouseOrbitInputButton = Buttons.Fire3;
        public bool startOffMouseOrbitingForSwitching;
        public float cameraHeight = 1;

        /// <summary>The least distance of the orbit.</summary>
        public float nearClippingPlane = 0.1f;

        public bool allowZoomingWithScrollWheel;
        public int zoomSpeed = 40;
        public float minZoomInDistance = 0.5f;
        public float xSpeed = 200, ySpeed = 120;
        public int yMinLimit = -68, yMaxLimit = 68;
        public float zoomDampening = 5;
    }

    /// <summary>The camera never goes into first person itself; the player's controller reads these.</summary>
    public sealed class FirstPerson
    {
        public bool alwaysUseFirstPerson, switchToFirstPersonIfInputButtonPressed;
        public string firstPersonInputButton = Buttons.Fire3;
        public bool startOffInFirstPersonModeForSwitching;
        public MouseOrbiting mouseOrbiting = new();

        public sealed class MouseOrbiting
        {
            public bool mouseOrbitInFirstPersonMode = true;
            public float xSpeed = 200, ySpeed = 120;
            public int yMinLimit = -68, yMaxLimit = 68;
        }
    }
}
