namespace Towerline.Game;

/// <summary>
/// The web swing. While its button is held near a building the hero is taken from the controller and hung on a
/// simulated rope; letting go hands him back with a hop after a long hold, or with a zip after a tap.
/// </summary>
public sealed partial class WebMechanics : Behaviour
{
    /// <summary>A hold up to this long is a tap, and ends in a zip.</summary>
    public const float TapSeconds = 0.3f;

    const float LongestHeldTime = 0.4f, LaunchForce = 870;

    public SceneObject Rope_Object = null!, Rope_Bone = null!, Rope_Initial = null!, Player_Stay = null!;
    public SceneObject Rope_Pivot = null!, Web_Rays = null!, Web_Touch = null!;
    public SceneObject Secondary_Ground_Detector = null!;
    public bool Webbing;
    public bool Set_Web, Jump_Off;

    /// <summary>Cleared by the prop swing.</summary>
    public bool Allow_Web_Input_1 = true;

    /// <summary>Cleared indoors.</summary>
    public bool Allow_Web_Input_2 = true;

    public float Web_Held_Time;
    public bool allowWebFunctions = true;
    public bool setRecordedRotation;
    public float recordedYAxis, pastYAxis;
    public bool webStarted, webZipReady, beforeWeb;

    /// <summary>What "grounded" means to all the hero's abilities.</summary>
    public bool IsGrounded => Secondary_Ground_Detector.Get<GroundDetection>().isGrounded;

    PlayerController Controller => Get<PlayerController>();

    WebRays Rays => Web_Rays.Get<WebRays>();

    RigidBody RopeEnd => Rope_Bone.Get<RigidBody>();

    /// <summary>Takes him off the line at once, with neither hop nor zip.</summary>
    public void DropTheLine()
    {
        bool wasOnTheLine = Set_Web;
        Webbing = beforeWeb = webZipReady = webStarted = webZipping = false;
        if (wasOnTheLine)
            StayOffTheLine();
    }

    protected override void PhysicsStep()
    {
        ReadWebButton();
        Rope_Fall_Speed = Math.Clamp(Rope_Fall_Speed, SlowestFlight, FastestFlight);
        GateMovementAnimation();
        ApplyZipFlags();
        RiseBeforeGroundZip();
        webZipping &= !IsGrounded;
        if (Webbing)
        {
            Swing();
            SetSwingSpeeds();
        }
        else
        {
            StayOffTheLine();
            SetFreeSpeeds();
        }
    }

    void ReadWebButton()
    {
        if (Web_Touch.Get<WebTouch>().Building_Detected)
        {
            // Against a wall no swing starts, but one that is under way goes on until the button is let go.
            if (Input.Released(Buttons.RopeSwing))
                beforeWeb = Webbing = false;
        }
        else if (!Allow_Web_Input_1 || (Allow_Web_Input_2 && !Input.Held(Buttons.RopeSwing)))
        {
            beforeWeb = Webbing = false;
        }
        else if (Allow_Web_Input_2 && Rays.Building_Detected)
        {
            beforeWeb = true;
            Webbing |= Rays.allowSwing;
        }
    }

    void Swing()
    {
        webZipReady = Web_Held_Time <= TapSeconds;
        if (!webZipReady)
            CommitToSwing();
        activateMoveAnimTime = MovementAnimationDelay;
        webZipping = false;
        pastYAxis = recordedYAxis;
        Web_Held_Time = Math.Clamp(Web_Held_Time + Time.Delta, 0, LongestHeldTime);

        if (allowWebFunctions)
        {
            Owner.SetParent(Player_Stay);
            if (Once(ref Set_Web))
                TakeHoldOfTheLine();
            Jump_Off = false;
        }
        Play_Let_Go_Anim = Play_Movement_Anim = setRecordedRotation = false;
    }

    /// <summary>The hold has outlasted a tap: it cuts short any zip, and will end in a hop.</summary>
    void CommitToSwing()
    {
        webStarted = allowWebFunctions = true;
        Web_Zipped = false;
        moveUpTime = 0;
    }

    void TakeHoldOfTheLine()
    {
        Get<CharacterCapsule>().Enabled = false;
        Rope_Object.Active = true;
        RopeEnd.IsKinematic = false;
        Controller.Enabled = false;
        Owner.TakePoseOf(Player_Stay);
        RopeEnd.AddForce(Owner.Forward * LaunchForce);
        Controller.grounded.currentlyGrounded = false;
        PlaySwing();
        ShowLauncher(Rays.Left);
        GainSpeed();
    }

    void StayOffTheLine()
    {
        recordedYAxis = Owner.Yaw;
        if (Once(ref setRecordedRotation))
        {
            Owner.FaceYaw(pastYAxis);
            if (Take(ref webZipReady))
                BeginZip();
        }
        if (Take(ref webStarted))
            Controller.swingJump = Controller.Extra_Jump = true;
        if (Once(ref Jump_Off))
            HandBackToTheController();

        (Web_Held_Time, Set_Web) = (0, false);
        (RopeEnd.IsKinematic, RopeEnd.Velocity) = (true, Vector3.Zero);
        Rope_Bone.TakePoseOf(Rope_Initial);
        AnimateOffTheLine();
    }

    void HandBackToTheController()
    {
        Owner.SetParent(null);
        Rope_Object.Active = false;
        Get<CharacterCapsule>().Enabled = true;
        Controller.Enabled = true;
        Owner.StandUpright();
    }
}
