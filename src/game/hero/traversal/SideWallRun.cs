/*
 * Sends a hero who is on a wall to Cling and, unless he climbs or turns back, any other to
 * MoveFreely, where a pushed stick in the air with a wall beside him leads to RunAlong. A run
 * holds the falling limit at zero and sets Allow_Extra_Jump, which OfferExtraJump pays out after a
 * delay. ResetFall restores the limit; clinging, landing and releasing the stick each trigger it
 * once, through a latch of their own.
 */
namespace Towerline.Game;

/// <summary>
/// Runs the hero along the side of a building while the stick is held, and grants an extra jump for it.
/// </summary>
public sealed class SideWallRun : Behaviour
{
    const float ExtraJumpDelay = 0.7f;

    public SceneObject Left_Side_Detector = null!, Right_Side_Detector = null!;

    // The latches of the fall reset: on clinging to a wall, on landing, and on letting go of the stick.
    public bool Set_Initial_Fall_Speed, Set_Initial_Fall_Speed_2 = true, Set_Initial_Fall_Speed_3 = true;
    public bool Play_Fall_Anim = true;
    public bool Allow_Extra_Jump;
    public float Allow_Extra_Jump_Input = ExtraJumpDelay;
    public bool Allow_Fall_Anim = true;
    public bool buildingWasTouched;
    public SceneObject Side_Run_Pivot = null!, Side_Run_Initial = null!, Side_Run_Left = null!, Side_Run_Right = null!;
    public bool Set_Side_Run_Left, Set_Side_Run_Right, Set_Side_Run_Initial;

    public bool WallOnLeft => Left_Side_Detector.Get<SideDetector>().Building_Detected;

    public bool WallOnRight => Right_Side_Detector.Get<SideDetector>().Building_Detected;

    public bool IsRunningAlongWall => Machine.StateName is HeroStates.SideRunLeft or HeroStates.SideRunRight;

    WebMechanics Web => Get<WebMechanics>();

    PlayerController Controller => Get<PlayerController>();

    StateMachine Machine => Get<StateMachine>();

    protected override void FrameStep()
    {
        if (Controller.currentlyOnWall)
        {
            Cling();
        }
        else
        {
            // Turning round to climb down sweeps a side detector over the wall.
            if (!Controller.currentlyClimbingWall && !Controller.turnBack)
                MoveFreely();
            Set_Initial_Fall_Speed = false;
            OfferExtraJump();
        }

        // Goes by the animation state and not by the detectors, so the pivot also returns when
        // another animation, such as the double jump, replaces the run.
        if (IsRunningAlongWall)
            Set_Side_Run_Initial = false;
        else if (Once(ref Set_Side_Run_Initial))
            Side_Run_Pivot.Position = Side_Run_Initial.Position;
        // Set last, so the methods above work with the value of the frame before; in the frame of
        // landing it can still be true.
        Allow_Fall_Anim = !Web.IsGrounded && !Web.Webbing;
    }

    void Cling()
    {
        Web.Allow_Falling_Speed = true;
        Set_Side_Run_Left = Set_Side_Run_Right = false;
        if (Once(ref Set_Initial_Fall_Speed))
            ResetFall();
        (Allow_Extra_Jump, Allow_Extra_Jump_Input) = (false, ExtraJumpDelay);
    }

    void MoveFreely()
    {
        if (Web.IsGrounded)
        {
            // Only the air path below clears this latch, and the return skips it, so standing
            // still resets the fall once per landing and not every frame.
            if (Once(ref Set_Initial_Fall_Speed_2))
                ResetFall();
            return;
        }
        if (Input.StickIsPushed)
        {
            SteerInTheAir();
        }
        else if (Once(ref Set_Initial_Fall_Speed_3))
        {
            ResetFall();
            Side_Run_Pivot.Position = Side_Run_Initial.Position;
            Set_Side_Run_Left = Set_Side_Run_Right = false;
        }
        Set_Initial_Fall_Speed_2 = false;
    }

    void SteerInTheAir()
    {
        Set_Initial_Fall_Speed_3 = false;
        bool onTheLine = Web.Webbing || Web.Web_Zipped;
        // The left side is tested first, so between two walls he runs along the left one. On the
        // line or in a zip neither wall counts.
        if (!onTheLine && WallOnLeft)
        {
            RunAlong(HeroStates.SideRunLeft, Side_Run_Left, ref Set_Side_Run_Left);
            return;
        }
        if (!onTheLine && WallOnRight)
        {
            RunAlong(HeroStates.SideRunRight, Side_Run_Right, ref Set_Side_Run_Right);
            return;
        }
        if (!onTheLine && Allow_Fall_Anim && Once(ref Play_Fall_Anim))
            FallOffTheWall();
        Web.Allow_Falling_Speed = true;
        Set_Side_Run_Left = Set_Side_Run_Right = false;
    }

    void RunAlong(string state, SceneObject pivotPlace, ref bool pivotPlaced)
    {
        Web.Allow_Falling_Speed = false;
        // A falling limit of zero keeps him from sinking while he runs.
        Controller.jumping.maxFallingSpeed = 0;
        Allow_Extra_Jump = true;
        Machine.Play(state);
        Controller.Extra_Jump |= Input.Pressed(Buttons.Jump);
        (Play_Fall_Anim, buildingWasTouched) = (false, true);
        // The pivot is moved once and then left alone; the latch is cleared when the wall ends,
        // the stick is released or he clings.
        if (Once(ref pivotPlaced))
            Side_Run_Pivot.Position = pivotPlace.Position;
    }

    void OfferExtraJump()
    {
        if (!Allow_Extra_Jump)
        {
            Allow_Extra_Jump_Input = ExtraJumpDelay;
        }
        else if (!Time.RunDown(ref Allow_Extra_Jump_Input) && Input.Pressed(Buttons.Jump))
        {
            Controller.Extra_Jump = true;
            Machine.Play(HeroStates.DoubleJump);
            Allow_Extra_Jump = false;
        }
    }

    void ResetFall()
    {
        if (Allow_Fall_Anim)
            FallOffTheWall();

        // A run that ends in a climb or a landing must hand the limit back too, or he would glide after his next swing.
        Web.Allow_Falling_Speed = true;
        Controller.jumping.maxFallingSpeed = WebMechanics.NormalFallLimit;
    }

    void FallOffTheWall()
    {
        // Reading the flag also clears it, so the falling animation plays once after a run, and
        // not for a fall that began without one.
        if (Take(ref buildingWasTouched))
            Machine.Play(HeroStates.Falling);
    }
}
