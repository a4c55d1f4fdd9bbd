namespace Towerline.Game;

// Which fight state plays, where the sword is, and how long he may fight in the air.
public sealed partial class FightMechanics
{
    public const float AirFightSeconds = 0.8f, AirFightSecondsAfterDrag = 1.89f;

    const float RefillAfterDoubleJump = 1;

    /// <summary>The set of melee clips that he fights with. Only the first has any.</summary>
    public int fightMove = 1;

    public StateMachine playerAnimator = null!;
    public bool playFightAnim, playSkyFightAnim, playSwordFightAnim;

    /// <summary>The sword on his back, and the one in his hand.</summary>
    public SceneObject displaySword1 = null!, swordMesh = null!;

    /// <summary>False once the time that he may fight in the air is used up.</summary>
    public bool allowFighting2 = true;

    public float skyFightTime = 1, jumpFightTime;
    public bool startSkyFightTime, setSkyFightTime, setJumpFight, setFinalFistOff;

    void DifferentFightMove()
    {
        if (IsLandingOrDodging)
        {
            CallOffFightStates();
        }
        else
        {
            if (fightMove == 1)
                PlayMelee();
            PlaySword();
        }
        StopIfCutShort();
        if (IsGrounded)
            RestoreAirFight();
        else
            SpendAirFight();
        RefillAirFight();
    }

    void CallOffFightStates()
    {
        playFightAnim = playSwordFightAnim = false;
        playerAnimator.SetBool(HeroParameters.Fight1, false);
        playerAnimator.SetBool(HeroParameters.SwordFight, false);
    }

    void PlayMelee()
    {
        if (!fighting || Web.Webbing)
        {
            playFightAnim = playSkyFightAnim = false;
            if (fighting)
                CallOffFightStates();
            return;
        }
        playerAnimator.SetBool(HeroParameters.Fight1, true);
        if (IsGrounded && Once(ref playFightAnim))
            playerAnimator.Play(HeroStates.FightMove1);
        if (!IsGrounded && Once(ref playSkyFightAnim))
            playerAnimator.Play(HeroStates.SkyPunching);
    }

    void PlaySword()
    {
        if (!swordFighting)
        {
            playFightAnim = playSwordFightAnim = false;
        }
        else if (Web.Webbing)
        {
            CallOffFightStates();
        }
        else
        {
            playerAnimator.SetBool(HeroParameters.SwordFight, true);
            if (Once(ref playSwordFightAnim))
                playerAnimator.Play(HeroStates.SwordFight);
        }
    }

    /// <summary>
    /// A clip that another state has cut short, a crouch for one, can no longer end the attack itself.
    /// </summary>
    void StopIfCutShort()
    {
        bool inAttackClip =
            playerAnimator.StateName is HeroStates.FightMove1 or HeroStates.SkyPunching or HeroStates.SwordFight;
        if (!inAttackClip && fightingTime <= 0 && swordFightingTime <= 0)
            Attack_Stop();
    }

    void RestoreAirFight()
    {
        (skyFightTime, allowFighting2) = (AirFightSeconds, true);
        startSkyFightTime = setSkyFightTime = false;
        if (Once(ref setFinalFistOff))
            finalFistApplied = false;
    }

    void SpendAirFight()
    {
        startSkyFightTime |= attacking > 0;
        if (startSkyFightTime)
            allowFighting2 = Time.RunDown(ref skyFightTime);
        if (Rises(Web.webDragged, ref setSkyFightTime))
            skyFightTime = AirFightSecondsAfterDrag;
        setFinalFistOff = false;
    }

    void RefillAirFight()
    {
        if (Rises(Web.Double_Jumped, ref setJumpFight))
            jumpFightTime = RefillAfterDoubleJump;
        if (Time.RunDown(ref jumpFightTime) || Web.Webbing)
            skyFightTime = AirFightSeconds;
    }

    void SwordModel()
    {
        if (swordFighting || !playerAnimator.IsIn(HeroStates.SwordFight))
            (swordMesh.Active, displaySword1.Active) = (swordFighting, !swordFighting);
    }
}
