/*
 * Keeps the rope rig and the visible line on the side that WebRays reports. TurnToSide sets the
 * rig to that side's starting rotation, and Swing then eases it toward Rope_Raw, which was aimed
 * when the side was chosen. FrameStep decides whether the line shows, while LateStep aims it from
 * the hand to the marker. During a zip PhysicsStep aims it instead, with the side stored in
 * Was_Left, so the hand does not change midway.
 */
namespace Towerline.Game;

/// <summary>
/// Turns the rope rig to the side of the swing, and draws the line from the hero's hand to the building.
/// </summary>
public sealed class BuildingDetection : Behaviour
{
    public const string LineState = "Web_Start";

    const float LineDelay = 0.15f, TurnRate = 12;

    public SceneObject playerController = null!;
    public SceneObject Rope_Raw = null!, Rope_Object = null!, Web_Rays = null!;

    // "Back" is the left side and "Forward" the right.
    public SceneObject Rope_Turn = null!, Rope_Turn_Forward = null!, Rope_Turn_Back = null!;
    public SceneObject Rope_Initial_Forward = null!, Rope_Initial_Back = null!;
    public float Mesh_Time = 1;
    public SceneObject Rope_Mesh = null!;
    public SceneObject Left_Look = null!, Right_Look = null!;
    public SceneObject Left_Web_Mesh_Pos = null!, Right_Web_Mesh_Pos = null!;
    public SceneObject Web_Start_Left = null!, Web_Start_Right = null!;
    public SceneObject Grapple_Hook_Left = null!, Grapple_Hook_Right = null!;
    public bool Play_Web_Sound;
    public SoundSource Web_Sound = null!;
    public SoundClip[] Web_Clips = [];
    public bool Left, Was_Left, setDetectLeft, setDetectRight, setRayLook;

    WebMechanics Web => playerController.Get<WebMechanics>();

    WebRays Rays => Web_Rays.Get<WebRays>();

    bool IsAtAProp => playerController.Get<StateMachine>().StateName is HeroStates.PropSwingLeft
        or HeroStates.PropSwingRight or HeroStates.PropSwingLeftLetGo or HeroStates.PropSwingRightLetGo;

    protected override void FrameStep()
    {
        FollowChangeOfSide();
        if (Web.Webbing)
        {
            Swing();
            return;
        }
        // Both a swing and a zip clear the latch, so the rig is set back to its starting rotation
        // once when they end.
        if (Web.Web_Zipped)
            setRayLook = false;
        else if (Once(ref setRayLook))
            TurnToSide();
        // The delay is rearmed in each frame without a swing, so the line of the next swing is
        // first drawn 0.15 s after it begins.
        ShowLine(Web.Web_Zipped && !Web.IsGrounded && !IsAtAProp);
        (Mesh_Time, Play_Web_Sound) = (LineDelay, false);
    }

    protected override void PhysicsStep()
    {
        if (Web.Web_Zipped)
            AimLine(Was_Left);
    }

    protected override void LateStep()
    {
        // Nothing here runs during a zip, so the hand, the hook and Was_Left stay as they were in
        // the last frame before it.
        if (!Web.Web_Zipped)
        {
            AimLine(Left);
            Web_Start_Left.Active = Grapple_Hook_Left.Active = Left;
            Web_Start_Right.Active = Grapple_Hook_Right.Active = !Left;
            Was_Left = Left;
        }
        // LookAt may leave a roll behind, so only pitch and yaw are kept.
        Rope_Mesh.Angles = Rope_Mesh.Angles with { Z = 0 };
    }

    void FollowChangeOfSide()
    {
        // Both sides are checked before the results are joined; joining the calls with a
        // short-circuiting operator would skip the second and leave its latch stale.
        bool turnedLeft = Rises(Rays.Left, ref setDetectLeft), turnedRight = Rises(!Rays.Left, ref setDetectRight);
        if (turnedLeft || turnedRight)
            TurnToSide();
    }

    void TurnToSide()
    {
        Left = Rays.Left;
        Rope_Turn.Rotation = (Left ? Rope_Turn_Back : Rope_Turn_Forward).Rotation;
        Rope_Raw.LookAt((Left ? Left_Look : Right_Look).Position);
        Rope_Object.Rotation = (Left ? Rope_Initial_Back : Rope_Initial_Forward).Rotation;
    }

    void Swing()
    {
        Rope_Object.Rotation = Rope_Object.Rotation.SlerpTo(Rope_Raw.Rotation, Time.Delta * TurnRate);
        if (!Time.RunDown(ref Mesh_Time))
            ShowLine(!IsAtAProp);
        // The latch is cleared in frames without a swing, so one clip plays per swing.
        if (Once(ref Play_Web_Sound))
            Web_Sound.PlayOneOf(Web_Clips);
        setRayLook = false;
    }

    void ShowLine(bool shown)
    {
        Rope_Mesh.Active = shown;
        if (shown)
            Rope_Mesh.Get<StateMachine>().Play(LineState);
    }

    void AimLine(bool left)
    {
        Rope_Mesh.Position = (left ? Left_Web_Mesh_Pos : Right_Web_Mesh_Pos).Position;
        Rope_Mesh.LookAt(Rays.Marker(left).Position);
    }
}
