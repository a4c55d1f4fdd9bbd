/*
 * Raises the first jump's height and the air speed while the jump button is held on the ground,
 * and drops both to their lowest some time after take-off. Each frame clamps the two values, then
 * takes one of three paths: in the air, charging, or grounded with the button up. The skydive and
 * sprint steps run after whichever path was taken.
 */
namespace Towerline.Game;

/// <summary>
/// Charges the next jump while its button is held on the ground; also turns a long fall into a skydive.
/// </summary>
public sealed class JumpHeightIncrease : Behaviour
{
    const float LowestJump = 12, HighestJump = 27, JumpGain = 9;
    const float SlowestFlight = 7, FastestFlight = 12, FlightGain = 3;
    const float ChargeKeptSeconds = 0.3f, CrouchAfterSeconds = 0.2f, SkydiveAfterSeconds = 0.7f;
    const float TakeOffSeconds = 0.25f;

    public float Let_Go_Time;
    public bool Play_Hold_Anim;
    public float Hold_Time;
    public float Falling_Time = 1;
    public bool Play_Skydive_Anim, Set_Sprint_On, Set_Sprint_Off;

    float takeOffTime;

    WebMechanics Web => Get<WebMechanics>();

    PlayerController Controller => Get<PlayerController>();

    StateMachine Machine => Get<StateMachine>();

    /// <summary>
    /// A reference into the controller's own array, so a write here changes the jump itself; the
    /// array needs at least one entry.
    /// </summary>
    ref float FirstJump => ref Controller.jumping.numberAndHeightOfJumps[0];

    protected override void FrameStep()
    {
        FirstJump = Math.Clamp(FirstJump, LowestJump, HighestJump);
        Web.Jumped_Air_Speed = Math.Clamp(Web.Jumped_Air_Speed, SlowestFlight, FastestFlight);
        if (!Web.IsGrounded)
            SpendCharge();
        else if (Input.Held(Buttons.Jump))
            Charge();
        else
            GiveUpRefusedJump();
        SkydiveInLongFall();
        SprintOnlyOnTheGround();
    }

    void SpendCharge()
    {
        // Charging last set this timer, so the charged values survive the first 0.3 s in the air.
        // After a pole swing the air speed is kept even then.
        if (!Time.RunDown(ref Let_Go_Time))
        {
            FirstJump = LowestJump;
            if (!Get<PropSwingMechanics>().Swung)
                Web.Jumped_Air_Speed = SlowestFlight;
        }
        EndHold();
    }

    /// <summary>
    /// A release under a low ceiling, or facing up a slope, ends in no jump; he must not stay rooted.
    /// </summary>
    void GiveUpRefusedJump()
    {
        if (!Time.RunDown(ref takeOffTime))
            EndHold();
    }

    void EndHold() => (Web.Allow_Movement_3, Play_Hold_Anim, Hold_Time) = (true, false, 0);

    void Charge()
    {
        // From 12 to 27 at 9 a second and from 7 to 12 at 3 a second both take about 1.67 s, so
        // height and speed fill together. An overshoot is clamped at the start of the next frame.
        FirstJump += JumpGain * Time.Delta;
        Web.Jumped_Air_Speed += FlightGain * Time.Delta;
        (Let_Go_Time, takeOffTime) = (ChargeKeptSeconds, TakeOffSeconds);
        if (Hold_Time <= CrouchAfterSeconds)
        {
            Hold_Time += Time.Delta;
            return;
        }
        if (!Machine.IsIn(HeroStates.Land) && Once(ref Play_Hold_Anim))
            Machine.Play(HeroStates.HoldToJump);
        Web.Allow_Movement_3 = false;
        Controller.movement.SetAllSpeeds(0);
    }

    void SkydiveInLongFall()
    {
        // Leaving the falling state rearms the 0.7 s, so only an unbroken fall becomes a skydive.
        if (!Machine.IsIn(HeroStates.Falling))
        {
            Machine.SetBool(HeroParameters.Skydive, false);
            (Falling_Time, Play_Skydive_Anim) = (SkydiveAfterSeconds, false);
        }
        else if (!Time.RunDown(ref Falling_Time) && Once(ref Play_Skydive_Anim))
        {
            Machine.SetBool(HeroParameters.Skydive, true);
        }
    }

    void SprintOnlyOnTheGround()
    {
        bool grounded = Web.IsGrounded;
        if (Rises(grounded, ref Set_Sprint_On))
            Controller.movement.running.useRunningButton = true;
        if (Rises(!grounded, ref Set_Sprint_Off))
            Controller.movement.running.useRunningButton = false;
    }
}
