/*
 * Drives the camera's far clip, fog, field of view and animation states from whether the hero is
 * grounded, high up, webbing or sprinting. The frame step picks the targets and starts the
 * changes, and LateStep eases the field of view. The bool fields remember which change has been
 * started; clearing one lets its change start again.
 */
namespace Towerline.Game;

/// <summary>Fits the camera's reach, field of view and animation to what the hero is doing.</summary>
public sealed class DynamicCamera : Behaviour
{
    public const string DefaultState = "Camera_Default", AirState = "Camera_Air", WebState = "Camera_Web";
    public const string MoveParameter = "Move";

    const float StreetFarClip = 199, AirFarClip = 350;
    const float NormalView = 67, SprintView = 70, ViewSmoothing = 0.7f;

    public SceneObject playerController = null!, Secondary_Ground_Detector = null!;
    public float Target_FOV = 56, Target_FOV_V, Current_FOV = 56;
    public bool Play_Camera_Default_Anim, Play_Camera_Air_Anim, Play_Camera_Web_Anim;
    public bool Set_Ground_Clip, Set_Air_Clip, Set_Air_Clip_2;

    WebMechanics Web => playerController.Get<WebMechanics>();

    protected override void FrameStep()
    {
        // Indoors the door has set the reach, and a jump must not undo that.
        if (!playerController.Get<PlayerInteriorDetect>().playerInside)
            SetFarClip();
        Get<StateMachine>().SetBool(MoveParameter, !Web.Webbing && Input.StickIsPushed);
        Target_FOV = !Web.Webbing && playerController.Get<SprintMechanic>().Sprinting ? SprintView : NormalView;
        Animate();
    }

    protected override void LateStep()
    {
        // The value shown is the one worked out in the frame before. It starts at 56 and eases to
        // 67, or to 70 in a sprint; Target_FOV_V carries the speed of the easing from frame to
        // frame.
        Get<Camera>().FieldOfView = Current_FOV;
        Current_FOV = Maths.DampedApproach(Current_FOV, Target_FOV, ref Target_FOV_V, ViewSmoothing, Time.Delta);
    }

    void SetFarClip()
    {
        bool grounded = Web.IsGrounded;
        bool highUp = playerController.Get<HeightTrack>().Current_Height > HeightTrack.HighUp;
        // The reach is set as a condition turns true, not for as long as it holds: 199 on low
        // ground, 350 on high ground or in the air.
        if (Rises(grounded && !highUp, ref Set_Ground_Clip))
            Get<Camera>().FarClip = StreetFarClip;
        if (Rises(grounded && highUp, ref Set_Air_Clip_2))
            SeeFar();
        if (Rises(!grounded, ref Set_Air_Clip))
            SeeFar();
    }

    void SeeFar() => (Get<Camera>().FarClip, World.Graphics.Fog) = (AirFarClip, true);

    void Animate()
    {
        StateMachine machine = Get<StateMachine>();
        bool webbing = Web.Webbing;
        if (Secondary_Ground_Detector.Get<GroundDetection>().isGrounded)
        {
            if (Once(ref Play_Camera_Default_Anim))
                machine.CrossFade(DefaultState, 1);
            Play_Camera_Air_Anim = Play_Camera_Web_Anim = false;
        }
        else
        {
            // Clearing the air flag during a swing lets the air state fade in again when he lets
            // go before landing.
            if (webbing)
                Play_Camera_Air_Anim = false;
            else if (Once(ref Play_Camera_Air_Anim))
                machine.CrossFade(AirState, 2);
            Play_Camera_Default_Anim = false;
        }
        if (!webbing)
            Play_Camera_Web_Anim = false;
        else if (Once(ref Play_Camera_Web_Anim))
            machine.CrossFade(WebState, 1);
    }
}
