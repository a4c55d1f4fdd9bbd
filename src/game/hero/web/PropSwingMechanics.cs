/*
 * Takes the hero over from his controller for 0.2 s when WebTouch reports a pole, then launches
 * him. While Prop_Swinging holds, FrameStep calls SwingRound, which pins him to the pole and keeps
 * rearming the timers and latches that Recover uses. Once the swing time is spent, Recover
 * launches him, then gives back web input and normal gravity, each once and after its own delay.
 */
namespace Towerline.Game;

/// <summary>
/// Swings the hero round a pole that he touches in the air, and flings him on where the camera looks.
/// </summary>
public sealed class PropSwingMechanics : Behaviour
{
    const float SnapSeconds = 0.3f, SwingSeconds = 0.2f, SolidSeconds = 0.3f;
    const float NextSwingDelay = 0.3f, WebInputDelay = 0.4f, LightSeconds = 0.5f, LaunchSeconds = 0.1f;
    const float LightGravity = 10, LaunchSpeed = 37;

    public SceneObject Player_Camera = null!;
    public bool Prop_Swinging;
    public SceneObject Web_Touch = null!;
    public float Play_Anim = SnapSeconds;
    public float Prop_Time;
    public bool Set_Prop_Swing_Off;
    public float Web_Input_Time;
    public bool Set_Web_Input;
    public float Temporary_Gravity_Time;
    public bool Set_Default_Gravity;
    public float Collide_Off_Time = SolidSeconds;
    public SceneObject Prop_Left_Detect = null!, Prop_Right_Detect = null!;
    public float Swing_Time = SwingSeconds;
    public bool Add_Swing_Force;

    /// <summary>He has swung round a pole since he was last on the ground or on the line.</summary>
    public bool Swung;

    public float Setting_Let_Go_Force;

    WebMechanics Web => Get<WebMechanics>();

    PlayerController Controller => Get<PlayerController>();

    protected override void FrameStep()
    {
        WebTouch touch = Web_Touch.Get<WebTouch>();
        SceneObject? prop = touch.Target_Prop;
        // Prop_Time is above zero during a swing and for 0.3 s after it, so the pole he has just
        // left cannot catch him again at once.
        Prop_Swinging |= prop.Exists() && prop.Get<Shape>().Enabled && touch.Prop_Detected && Prop_Time <= 0;
        if (Prop_Swinging)
            SwingRound(prop!);
        else
            Recover();

        // Kept through the whole flight, because JumpHeightIncrease reads it to leave his air
        // speed alone.
        Swung &= !Web.IsGrounded && !Web.Webbing;
        // Stands after Recover, so the launch speed already applies in the frame of the launch and
        // is then repeated for 0.1 s.
        if (Time.RunDown(ref Setting_Let_Go_Force))
            Controller.movement.SetAllSpeeds(LaunchSpeed);
    }

    void SwingRound(SceneObject prop)
    {
        Web.Allow_Web_Input_1 = false;
        Controller.Enabled = Get<CharacterCapsule>().Enabled = false;
        Swung = true;
        if (Time.RunDown(ref Play_Anim))
            HoldOnTo(prop);
        if (Once(ref Add_Swing_Force))
            Web.GainSpeed();

        // Clearing these latches in each frame of the swing is what lets Recover do its three
        // one-time steps afterwards. The timers beside them are refilled too, so their delays
        // count from the end of the swing.
        Set_Prop_Swing_Off = Set_Web_Input = Set_Default_Gravity = false;
        (Prop_Time, Web_Input_Time, Temporary_Gravity_Time) = (NextSwingDelay, WebInputDelay, LightSeconds);
        Controller.gravity = LightGravity;
        if (!Time.RunDown(ref Collide_Off_Time))
            prop.Get<Shape>().Enabled = false;
        // Decided last: when the time is spent, the next frame goes to Recover.
        Prop_Swinging = Time.RunDown(ref Swing_Time);
    }

    void HoldOnTo(SceneObject prop)
    {
        // Only the horizontal position snaps to the pole, so he swings at the height where he
        // touched it.
        Owner.Position = prop.Position with { Y = Owner.Position.Y };
        Owner.FaceYaw(Player_Camera.Yaw);
        if (Prop_Left_Detect.Get<StreetPropDetector>().Prop_Detected)
            Get<StateMachine>().Play(HeroStates.PropSwingLeft);
        else if (Prop_Right_Detect.Get<StreetPropDetector>().Prop_Detected)
            Get<StateMachine>().Play(HeroStates.PropSwingRight);
    }

    void Recover()
    {
        (Play_Anim, Swing_Time, Add_Swing_Force) = (SnapSeconds, SwingSeconds, false);
        if (Once(ref Set_Prop_Swing_Off))
            Launch();
        // Only the countdown matters here; FrameStep compares the value itself.
        Time.RunDown(ref Prop_Time);
        if (!Time.RunDown(ref Web_Input_Time) && Once(ref Set_Web_Input))
            Web.Allow_Web_Input_1 = true;
        // The light gravity outlasts the swing by 0.5 s, and web input returns a little earlier,
        // after 0.4 s.
        if (!Time.RunDown(ref Temporary_Gravity_Time) && Once(ref Set_Default_Gravity))
            Controller.gravity = WebMechanics.NormalGravity;
        Collide_Off_Time = SolidSeconds;
    }

    // Also runs in a scene's first frame, which is why the hero enters the city with a hop.
    void Launch()
    {
        Controller.Enabled = Get<CharacterCapsule>().Enabled = true;
        Setting_Let_Go_Force = LaunchSeconds;
        Controller.Extra_Jump = true;
    }
}
