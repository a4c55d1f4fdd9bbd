namespace Towerline.Game;

// The controller's speeds, gravity and fall limit are rewritten here in every physics step.
public sealed partial class WebMechanics
{
    public const float NormalGravity = 20, NormalFallLimit = 40;

    const float SlowestFlight = 22, FastestFlight = 25, RestingFlight = 20, DoubleJumpedZipSpeed = 27;
    const float RunSpeed = 6, SideAndBackSpeed = 5.5f;
    const float SwingingFallLimit = 2, DraggingFallLimit = 10;

    // The movement gates. An ability that holds the hero still closes its own, or a grounded step would undo that.
    // In turn: a blow, nothing, the charged jump, the landing pause, the dodge, the web drag, the throwing star.
    public bool Allow_Movement = true, Allow_Movement_2 = true, Allow_Movement_3 = true, Allow_Movement_4 = true;
    public bool Allow_Movement_5 = true, Allow_Movement_6 = true, Allow_Movement_7 = true;

    public float Rope_Fall_Speed = RestingFlight;
    public bool Revert_Rope_Fall;

    /// <summary>He has swung since he last touched the ground.</summary>
    public bool Webbed;

    public float Jumped_Air_Speed = 7;
    public bool Double_Jumped;
    public bool Allow_Falling_Speed = true, allowGravity = true;
    public bool webDragged;

    bool AllGatesOpen => Allow_Movement && Allow_Movement_2 && Allow_Movement_3 && Allow_Movement_4
        && Allow_Movement_5 && Allow_Movement_6 && Allow_Movement_7;

    bool SwungRoundProp => Get<PropSwingMechanics>().Swung;

    /// <summary>Each swing of a chain that never touches the ground is a little faster than the last.</summary>
    public void GainSpeed()
    {
        Rope_Fall_Speed += 2;
        Rope_Object.Get<RopeMechanics>().Rope_Speed += 4;
    }

    void SetSwingSpeeds()
    {
        Revert_Rope_Fall = false;
        if (!SwungRoundProp)
        {
            Controller.jumping.maxFallingSpeed = SwingingFallLimit;
            Controller.movement.SetAllSpeeds(Rope_Fall_Speed);
        }
        Set_Web_Zip_Jump = Double_Jumped = webDragged = false;
        Webbed = true;
    }

    void SetFreeSpeeds()
    {
        SetFallLimit(webDragged ? DraggingFallLimit : NormalFallLimit);
        Double_Jumped |= Input.Pressed(Buttons.Jump);
        if (Double_Jumped)
        {
            Controller.movement.SetAllSpeeds(webZipping ? DoubleJumpedZipSpeed : Rope_Fall_Speed);
            SetGravity(NormalGravity);
        }

        if (Web_Zipped)
            Zip();
        else
            ReadyNextZip();

        if (IsGrounded)
            SetGroundSpeeds();
        else if (!Webbed && !SwungRoundProp && allowJumpedAirSpeed)
            Controller.movement.SetAllSpeeds(Jumped_Air_Speed);
    }

    void SetGroundSpeeds()
    {
        Webbed = Web_Zipped = webDragged = Double_Jumped = false;
        HideLaunchers();
        Play_Let_Go_Anim = true;
        SetGravity(NormalGravity);
        if (AllGatesOpen)
            RestoreRunningSpeeds();
        if (Once(ref Revert_Rope_Fall))
            LoseGainedSpeed();
        SetFallLimit(NormalFallLimit);
    }

    void RestoreRunningSpeeds()
    {
        Controller.movement.forwardSpeed = RunSpeed;
        Controller.movement.sideSpeed = Controller.movement.backSpeed = SideAndBackSpeed;
    }

    void LoseGainedSpeed()
    {
        Rope_Fall_Speed = RestingFlight;
        Rope_Object.Get<RopeMechanics>().Rope_Speed = RopeMechanics.WeakestPush;
    }

    void SetGravity(float gravity)
    {
        if (allowGravity)
            Controller.gravity = gravity;
    }

    void SetFallLimit(float speed)
    {
        if (Allow_Falling_Speed)
            Controller.jumping.maxFallingSpeed = speed;
    }
}
