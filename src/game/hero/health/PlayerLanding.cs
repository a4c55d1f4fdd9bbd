/*
 * LandFunction works out each frame whether a touch of the ground is a landing, and LandAnimDetect
 * then keeps playingLandAnim in step with it. The Watch methods keep the conditions: a recent
 * climb, a zip and the jump button. DetectLanding starts two countdowns, Playing_Land for the
 * animation and Disable_Movement_Time for the pause. RequestLanding turns the first into a request
 * that ServeLanding passes to the state machine, and HoldStill comes last so that the pause starts
 * in the frame of the landing.
 */
namespace Towerline.Game;

/// <summary>
/// Plays the landing and holds the hero still for a moment, unless he comes from a zip or a climb, or means to jump
/// straight on.
/// </summary>
public sealed class PlayerLanding : Behaviour
{
    const float LandingSeconds = 0.3f, PauseSeconds = 0.5f, AfterClimbSeconds = 1, ZipSeconds = 0.5f;
    const float JumpOnSeconds = 0.2f, LongestJumpHold = 0.3f, LongestWebTime = 0.4f;

    public SceneObject Secondary_Ground_Detector = null!;

    /// <summary>This landing has been handled.</summary>
    public bool Play_Land_Anim;

    public bool Was_Grounded;
    public float Playing_Land, Disable_Movement_Time, Sky_Hold_Time;
    public bool Web_Zipped;
    public float Web_Time, Web_Zip_Time, Turn_Off_Web_Zip_Time = ZipSeconds;

    // Cleared, in turn, by a zip, by a climb and by the jump button.
    public bool Allow_Land, Allow_Land_2 = true, Allow_Land_3 = true;
    public float Allow_Land_2_Time = AfterClimbSeconds;

    /// <summary>He cannot fight while this is set.</summary>
    public bool playingLandAnim;

    public bool setLandAnimDetect, activateLandAnim;
    public float landAnimTime = LandingSeconds;

    /// <summary>
    /// How many more frames the landing is asked for; twice, so that no state asked for with it wins.
    /// </summary>
    public int applyLandAnim;

    bool IsGrounded => Secondary_Ground_Detector.Get<GroundDetection>().isGrounded;

    bool IsFrozenOrDodging => Get<FreezePlayer>().playerFrozen || Get<DefendMechanic>().defending;

    WebMechanics Web => Get<WebMechanics>();

    StateMachine Machine => Get<StateMachine>();

    protected override void FrameStep()
    {
        LandFunction();
        LandAnimDetect();
    }

    void LandFunction()
    {
        WatchClimb();
        WatchZip();
        DetectLanding();
        WatchJumpButton();
        RequestLanding();
        ServeLanding();
        if (Machine.IsIn(HeroStates.Land) && !IsGrounded)
            Allow_Land_3 = false;
        HoldStill();
    }

    void HoldStill()
    {
        Web.Allow_Movement_4 = !Time.RunDown(ref Disable_Movement_Time);
        if (!Web.Allow_Movement_4)
            Get<PlayerController>().movement.SetAllSpeeds(0);
    }

    void WatchClimb()
    {
        if (Get<PlayerController>().currentlyClimbingWall)
            (Allow_Land_2, Allow_Land_2_Time) = (false, AfterClimbSeconds);
        else if (!Time.RunDown(ref Allow_Land_2_Time))
            Allow_Land_2 = true;
    }

    void WatchJumpButton()
    {
        // Fills while the button is held and drains after release. From the 0.3 s cap it takes a
        // little over 0.1 s of release to fall below JumpOnSeconds.
        Sky_Hold_Time += Input.Held(Buttons.Jump) ? Time.Delta : -Time.Delta;
        Sky_Hold_Time = Math.Clamp(Sky_Hold_Time, 0, LongestJumpHold);
    }

    void WatchZip()
    {
        if (Web.Webbing)
        {
            // Web_Time still holds the value of the frame before. A line held past TapSeconds
            // clears the flag as a swing, while a shorter one leaves it set after release.
            Web_Zipped = Web_Time <= WebMechanics.TapSeconds;
            if (Web_Zipped)
                Web_Zip_Time = 0;
        }
        Web_Time = Web.Webbing ? MathF.Min(Web_Time + Time.Delta, LongestWebTime) : 0;

        if (!Machine.IsIn(HeroStates.WebZip))
        {
            Allow_Land = !Web_Zipped;
            return;
        }
        // A zip blocks the landing until its state has lasted longer than ZipSeconds; then
        // Web_Zipped is cleared as well, so the landing stays allowed once the state is left.
        Allow_Land = Web_Zip_Time > ZipSeconds;
        Web_Zipped &= !Allow_Land;
        Web_Zip_Time = MathF.Min(Web_Zip_Time + Time.Delta, 1);
    }

    void DetectLanding()
    {
        if (!IsGrounded || IsFrozenOrDodging)
        {
            (Play_Land_Anim, Turn_Off_Web_Zip_Time) = (false, ZipSeconds);
            if (IsGrounded)
                Playing_Land = 0;
            return;
        }
        // A zip that ends early is forgotten after ZipSeconds on the ground and off the line.
        if (Web.Webbing)
            Turn_Off_Web_Zip_Time = ZipSeconds;
        else if (!Time.RunDown(ref Turn_Off_Web_Zip_Time))
            Web_Zipped = false;

        // Once comes last, so a held jump button does not use the landing up; it can still come
        // later in the same contact. One refused by Allow_Land or Allow_Land_2 below is used up.
        bool landed = Was_Grounded && Sky_Hold_Time < JumpOnSeconds && Once(ref Play_Land_Anim);
        if (landed && Allow_Land && Allow_Land_2)
            (Playing_Land, Disable_Movement_Time) = (LandingSeconds, PauseSeconds);
        Was_Grounded = true;
    }

    void RequestLanding()
    {
        // DetectLanding has just cleared this flag. Setting it again keeps the end of a freeze or
        // dodge on the ground from passing for a landing.
        Play_Land_Anim |= IsFrozenOrDodging;
        if (IsFrozenOrDodging || !Time.RunDown(ref Playing_Land))
            (Allow_Land_3, activateLandAnim) = (true, false);
        else if (Once(ref activateLandAnim))
            applyLandAnim = 2;
    }

    void ServeLanding()
    {
        if (applyLandAnim == 0)
            return;
        applyLandAnim--;
        if (Web.Webbing)
            return;
        // Holding jump refuses the rest of this landing too, since the flag returns only when
        // Playing_Land has run out or he is frozen or dodging.
        Allow_Land_3 &= !Input.Held(Buttons.Jump);
        if (Allow_Land_3)
            Machine.Play(HeroStates.Land);
    }

    void LandAnimDetect()
    {
        // This rises for refused landings as well. The flag then holds for LandingSeconds whatever
        // the state, and after that only as long as the machine is in Land.
        playingLandAnim |= Rises(Play_Land_Anim, ref setLandAnimDetect);
        if (!playingLandAnim)
            landAnimTime = LandingSeconds;
        else if (!Time.RunDown(ref landAnimTime))
            playingLandAnim = Machine.IsIn(HeroStates.Land);
    }
}
