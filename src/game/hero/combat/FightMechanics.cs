namespace Towerline.Game;

/// <summary>
/// The hero's fist and sword fighting. A press opens a short fight phase, which keeps the clip running, and a longer
/// damage window; the blows themselves are the clip's events that fall inside that window.
/// </summary>
public sealed partial class FightMechanics : Behaviour
{
    const float FightPhase = 0.27f, MeleeWindow = 0.49f, SwordWindow = 0.48f, LongSwordWindow = 0.6f;
    const float AttackSeconds = 0.5f, SteadyCameraSeconds = 0.3f;
    const float ChargePerStroke = 0.3f, FullCharge = 0.5f, LeastSwordStamina = 20;
    const float FightingSpeed = 2, AirFightGravity = 15, NoLungeAfterJump = 0.4f;

    public bool fighting, fightDamage, swordFighting, swordFightDamage;
    public float fightingTime, fightDamageTime, swordFightingTime, swordFightDamageTime;

    // Strokes in quick succession build up a charge that earns the next one a longer damage window.
    public bool altSwordTime, useAltSwordTime;
    public float addedAltSwordTime, altSwordTimeReady;

    /// <summary>Keeps him slow, and the other kind of attack out, until <see cref="Attack_Stop"/>.</summary>
    public bool meleeAttackStarted, swordFightStarted;

    /// <summary>Cleared by the web drag.</summary>
    public bool allowFighting = true;

    /// <summary>Seconds of the attack's lunge left.</summary>
    public float attacking;

    public float attackNoRotCam, allowFightJump;
    public bool turnOffFinalFist;
    public CameraController playerCameraScript = null!;
    public GroundDetection secondaryGroundDetectorScript = null!;

    bool IsGrounded => secondaryGroundDetectorScript.isGrounded;

    bool IsLandingOrDodging => Get<PlayerLanding>().playingLandAnim || Get<DefendMechanic>().defending;

    WebMechanics Web => Get<WebMechanics>();

    /// <summary>Frees him from the attack that he has started.</summary>
    public void DropAttack() => meleeAttackStarted = swordFightStarted = false;

    protected override void FrameStep()
    {
        FightInput();
        FightMovementSpeed();
        DifferentFightMove();
        SwordModel();
    }

    void FightInput()
    {
        fighting = Time.RunDown(ref fightingTime);
        swordFighting = Time.RunDown(ref swordFightingTime);
        fightDamage = Time.RunDown(ref fightDamageTime);
        swordFightDamage = Time.RunDown(ref swordFightDamageTime);
        ChargeSword();
        Time.RunDown(ref attacking);
        playerCameraScript.allowCamRot = !Time.RunDown(ref attackNoRotCam);

        if (!allowFighting || !allowFighting2 || IsLandingOrDodging)
            DropAttack();
        else
            ReadFightButtons();
        if (Rises(Get<WebDragMechanic>().dragged, ref turnOffFinalFist))
            finalFistApplied = false;
    }

    void ChargeSword()
    {
        useAltSwordTime = altSwordTimeReady > FullCharge;
        if (useAltSwordTime)
        {
            (addedAltSwordTime, altSwordTime) = (0, false);
            if (swordFightDamageTime <= 0)
                altSwordTimeReady = 0;
            return;
        }
        altSwordTime = Time.RunDown(ref addedAltSwordTime);
        if (altSwordTime)
            altSwordTimeReady += Time.Delta;
        else
            Time.RunDown(ref altSwordTimeReady);
    }

    void ReadFightButtons()
    {
        if (!swordFightStarted && (Input.Pressed(Buttons.Fire1) || (!IsGrounded && Input.Pressed(Buttons.Fire2))))
        {
            (fightingTime, fightDamageTime, meleeAttackStarted) = (FightPhase, MeleeWindow, true);
            (attacking, attackNoRotCam) = (AttackSeconds, SteadyCameraSeconds);
        }
        bool maySlash = !meleeAttackStarted && IsGrounded && Get<PlayerStatus>().stamina > LeastSwordStamina;
        if (maySlash && Input.Pressed(Buttons.Fire2))
        {
            (swordFightingTime, swordFightStarted) = (FightPhase, true);
            swordFightDamageTime = useAltSwordTime ? LongSwordWindow : SwordWindow;
            if (!useAltSwordTime)
                addedAltSwordTime = ChargePerStroke;
            (attacking, attackNoRotCam) = (AttackSeconds, SteadyCameraSeconds);
        }
    }

    void FightMovementSpeed()
    {
        PlayerController controller = Get<PlayerController>();
        if (Web.Webbing || !IsGrounded)
            DropAttack();
        Web.Allow_Movement = !meleeAttackStarted && !swordFightStarted;
        if (!Web.Allow_Movement)
            controller.movement.SetAllSpeeds(FightingSpeed);

        // The lunge takes the place of the ordinary move, and would swallow a jump.
        if (Input.Held(Buttons.Jump))
            allowFightJump = NoLungeAfterJump;
        controller.moveForward = !Time.RunDown(ref allowFightJump) && attacking > 0;

        Web.allowGravity = IsGrounded || !fighting;
        if (!Web.allowGravity)
            controller.gravity = AirFightGravity;
    }
}
