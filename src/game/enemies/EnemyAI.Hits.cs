namespace Towerline.Game;

// Taking the hero's blows and stars. A boss is hurt only during the stagger that a blow opens, and the next stagger
// cannot open before he has finished an attack of his own.
public sealed partial class EnemyAI
{
    const float KnockBackSeconds = 0.2f, ReelSeconds = 0.9f, InjurySeconds = 1.2f;
    const float SwordStaggerSeconds = 3, BossSwordFactor = 1.2f, StarDamage = 10;

    /// <summary>The present melee blow, and the present sword blow, has been counted.</summary>
    public bool hitEnemy, hitEnemy2;

    public int hitAnim;

    /// <summary>Seconds left of being knocked back, of reeling, and of being too hurt to move.</summary>
    public float beingHit, takingHits, injuredTime;

    public bool hitsTaken, allowTakingHits = true;

    /// <summary>The sparks and the sound of a star that hits.</summary>
    public ObjectTemplate attackEffectsTemplate = null!, attackSoundTemplate = null!;

    public SceneObject? attackEffectsClone, attackSoundClone;

    /// <summary>What a touch does to him whether he stands or lies.</summary>
    public void Feel(Shape other)
    {
        enemyShadow.Active = isRagdoll ? HeroIsGrounded : IsGrounded;
        if (other.Tag == Tags.WebAttack)
            TakeStar(other.Owner);
    }

    void TakeBlows(PlayerAttack attack)
    {
        if (!attack.touchingEnemy || !attack.fxPlaying)
            hitEnemy = hitEnemy2 = false;
        else if (attack.meleeAttacking && Once(ref hitEnemy))
            TakeHit(attack.meleeDamage, isBoss ? Dice.Range(4, 6) : ReelSeconds);
        else if (attack.swordFighting && Once(ref hitEnemy2))
            TakeHit(attack.swordDamage * (isBoss ? BossSwordFactor : 1), isBoss ? SwordStaggerSeconds : ReelSeconds);
    }

    void TakeHit(float damage, float reelSeconds)
    {
        (beingHit, injuredTime) = (KnockBackSeconds, InjurySeconds);
        if (allowTakingHits)
        {
            takingHits = reelSeconds;
            allowTakingHits = !isBoss;
        }
        hitAnim = Dice.Range(0, CriminalStates.Hits.Count);
        if (isBoss && takingHits <= 0)
            return;
        if (IsGrounded)
            Machine.Play(CriminalStates.Hits[hitAnim], from: 0);
        healthBarObject.Get<StateMachine>().Play(CriminalStates.HealthBarHit);
        health -= damage;
    }

    void TakeStar(SceneObject star)
    {
        // Switched off as well as removed: it would otherwise hit again before the frame is over.
        star.Active = false;
        star.Remove();
        if (isBoss)
            return;
        TakeHit(StarDamage, ReelSeconds);
        SceneObject wound = RagdollBody?.Owner ?? knockOutFX;
        attackEffectsClone = World.Spawn(attackEffectsTemplate, wound.Position, wound.Rotation);
        attackEffectsClone.SetParent(Owner);
        if (Hero is not { } hero)
            return;
        SceneObject voice = knockOutSound.Owner;
        attackSoundClone = World.Spawn(attackSoundTemplate, voice.Position, voice.Rotation);
        attackSoundClone.Get<SoundSource>().PlayOneOf(hero.Get<FightMechanics>().Hit_Clips);
    }
}
