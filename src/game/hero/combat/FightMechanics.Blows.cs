/*
 * Turns the events of the attack clips into live blows, stamina costs and sounds. The buttons open
 * a damage window in FrameStep; an event that falls inside it raises a flag on PlayerAttack, which
 * ages the blow until it lapses. The hit effect and impact sound come only if a criminal is
 * already in the hit volume. Attack_Stop releases the hero once no press holds the fight phase
 * open.
 */
namespace Towerline.Game;

// The events of the attack clips.
public sealed partial class FightMechanics
{
    const float StaminaPerStroke = 10;

    /// <summary>The hit volume.</summary>
    public SceneObject Player_Apply_Damage = null!;

    public ParticleEffect Left_Hand_Skill_Attack = null!, Right_Hand_Skill_Attack = null!;
    public ParticleEffect Left_Foot_Skill_Attack = null!, Right_Foot_Skill_Attack = null!, Sword_Skill_Attack = null!;

    /// <summary>The combo's finisher has landed.</summary>
    public bool finalFistApplied;

    public SoundSource Hit_Sound = null!, missSound = null!, moveSound = null!;
    public SoundSource swordSound = null!, swordImpactSound = null!;
    public SoundClip[] Hit_Clips = [], missClips = [], moveClips = [], swordImpactClip = [];
    public SoundClip slashClip = null!, lungeClip = null!;

    PlayerAttack Attack => Player_Apply_Damage.Get<PlayerAttack>();

    /// <summary>Ends the attack, unless a fresh press carries it on.</summary>
    public void Attack_Stop()
    {
        // A press opens 0.27 seconds of fighting, so one made 0.2 seconds before this event still
        // has 0.07 left, and the clip runs on.
        if (!fighting)
        {
            meleeAttackStarted = false;
            playerAnimator.SetBool(HeroParameters.Fight1, false);
        }
        if (!swordFighting)
        {
            swordFightStarted = false;
            playerAnimator.SetBool(HeroParameters.SwordFight, false);
        }
    }

    public void Apply_Left_Fist() => Strike(ref Attack.leftFist, ref Attack.leftFistTime, Left_Hand_Skill_Attack);

    public void Apply_Right_Fist() => Strike(ref Attack.rightFist, ref Attack.rightFistTime, Right_Hand_Skill_Attack);

    public void Apply_Left_Kick() => Strike(ref Attack.leftKick, ref Attack.leftKickTime, Left_Foot_Skill_Attack);

    public void Apply_Right_Kick() => Strike(ref Attack.rightKick, ref Attack.rightKickTime, Right_Foot_Skill_Attack);

    /// <summary>
    /// The plain |= calls Strike even when the flag is already up, and a miss cannot lower it.
    /// Landing or a new drag does that.
    /// </summary>
    public void Apply_Final_Fist() =>
        finalFistApplied |= Strike(ref Attack.leftFist, ref Attack.leftFistTime, Left_Hand_Skill_Attack);

    public void Apply_Sword()
    {
        if (!swordFightDamage)
            return;
        Attack.swordFighting = true;
        // The stroke is already live here. A miss goes without the effect and the impact sound,
        // but still costs its 10 stamina.
        if (Attack.touchingEnemy)
        {
            Sword_Skill_Attack.Play();
            swordImpactSound.PlayOneOf(swordImpactClip);
        }
        Get<PlayerStatus>().stamina -= StaminaPerStroke;
    }

    /// <summary>
    /// The side decides which of the two blood splashes PlayerAttack shows for the stroke.
    /// </summary>
    public void SwordSwayLeft() => Attack.swordSwayLeft = true;

    public void SwordSwayRight() => Attack.swordSwayLeft = false;

    public void PlayMissSound() => missSound.PlayOneOf(missClips);

    public void PlaySlashSound() => swordSound.Play(slashClip);

    public void PlayLungeSound() => swordSound.Play(lungeClip);

    public void PlayMoveSound() => moveSound.PlayOneOf(moveClips);

    /// <summary>Makes a limb's blow live, and says whether it met a criminal.</summary>
    bool Strike(ref bool limb, ref float liveSeconds, ParticleEffect effect)
    {
        if (!fightDamage)
            return false;

        // Its time starts afresh, or a second jab would end with what was left of the first.
        (limb, liveSeconds) = (true, PlayerAttack.LimbBlowSeconds);
        // The blow stays live for its 0.4 seconds even if nobody is in reach yet. Only criminals
        // count as touching, so a walker brings no effect or hit sound.
        if (!Attack.touchingEnemy)
            return false;
        effect.Play();
        Hit_Sound.PlayOneOf(Hit_Clips);
        return true;
    }
}
