/*
 * Keeps the state of the hero's blows: which are live, whom they can reach and whether they may
 * show. FightMechanics raises the flag of a limb or the sword from clip events, and FrameStep ages
 * it until it lapses. The trigger callbacks record who is in the volume. A boss on guard hides the
 * effects, the blood and the sounds; that takes hold one frame after his guard is seen, because
 * allowFightFX is worked out last.
 */
namespace Towerline.Game;

/// <summary>
/// The volume in front of the hero in which his blows land. It only says which blow is live; whoever stands in it
/// takes the damage himself, once for each time that a hit effect plays.
/// </summary>
public sealed class PlayerAttack : Behaviour
{
    public const float LimbBlowSeconds = 0.4f;

    const float TouchSeconds = 0.3f, SwordBlowSeconds = 0.2f;
    const float GroundDamage = 8, AirDamage = 16.7f;
    const float BloodSeconds = 0.5f, EffectsReturnSeconds = 0.3f;

    public bool touchingEnemy, touchingPed;
    public SceneObject? enemyTouched;
    public float enemyTouchTime;
    public GroundDetection secondaryGroundDetector = null!;
    /// <summary>
    /// The 10 lasts only until the first FrameStep, which makes it 8 on the ground or 16.7 in the
    /// air, and does so again in each frame.
    /// </summary>
    public float meleeDamage = 10, swordDamage = 18;

    public bool meleeAttacking, swordFighting, swordSwayLeft, fxPlaying;
    public bool leftFist, rightFist, leftKick, rightKick;
    /// <summary>
    /// Age replaces these 0.3 seconds with 0.4 in the first frame that finds the limb idle.
    /// </summary>
    public float leftFistTime = 0.3f, rightFistTime = 0.3f, leftKickTime = 0.3f, rightKickTime = 0.3f;
    public float swordFightTime = 0.3f;

    public ParticleEffect leftFistFX = null!, rightFistFX = null!, leftKickFX = null!, rightKickFX = null!;
    public ParticleEffect swordFX = null!;
    public BloodFX bloodFXLeft = null!, bloodFXRight = null!;
    public bool playBloodFXLeft, playBloodFXRight;
    public float allowFXTime;

    /// <summary>False against a boss whose guard is up: blows then neither show nor sound.</summary>
    public bool allowFightFX = true;

    public SoundSource hitSound = null!, missSound = null!, swordSound = null!, swordImpactSound = null!;
    public bool unMuteHitSound;

    /// <summary>Animation event: blows hurt more in the air.</summary>
    public void AirFighting() => meleeDamage = secondaryGroundDetector.isGrounded ? GroundDamage : AirDamage;

    protected override void FrameStep()
    {
        FightDetection();
        AirFighting();
    }

    // Found anew in every step: a walker removed inside the volume sends no exit, and would stay touched for good.
    protected override void PhysicsStep() => touchingPed = false;

    protected override void TriggerStay(Shape other)
    {
        if (IsWalker(other))
            touchingPed = true;
        // No exit clears this. The touch lapses 0.3 seconds after the last call, which also covers
        // a criminal removed inside the volume. With several inside, the last one reported is
        // kept.
        if (other.Tag == Tags.Criminal)
            (enemyTouchTime, enemyTouched, touchingEnemy) = (TouchSeconds, other.Owner, true);
    }

    protected override void TriggerExit(Shape other)
    {
        if (IsWalker(other))
            touchingPed = false;
    }

    static bool IsWalker(Shape other) => other.Walker is not null;

    /// <summary>
    /// A boss is open to blows only when he is not attacking and takingHits is above zero.
    /// </summary>
    static bool IsOnGuard(EnemyAI enemy) => enemy.isBoss && (enemy.attacking || enemy.takingHits <= 0);

    void FightDetection()
    {
        // Taken before the blows age, so a blow still counts in the frame in which it lapses.
        meleeAttacking = (leftFist || rightFist || leftKick || rightKick) && (touchingEnemy || touchingPed);
        fxPlaying = leftFistFX.IsPlaying || rightFistFX.IsPlaying || leftKickFX.IsPlaying || rightKickFX.IsPlaying
            || swordFX.IsPlaying;
        Age(ref leftFist, ref leftFistTime, LimbBlowSeconds);
        Age(ref rightFist, ref rightFistTime, LimbBlowSeconds);
        Age(ref leftKick, ref leftKickTime, LimbBlowSeconds);
        Age(ref rightKick, ref rightKickTime, LimbBlowSeconds);
        // Comes before the sword ages, or a stroke that lapsed within one long frame would draw no
        // blood.
        DrawBlood();
        Age(ref swordFighting, ref swordFightTime, SwordBlowSeconds);

        WatchTouchedEnemy();
        if (!Time.RunDown(ref enemyTouchTime))
            (enemyTouched, touchingEnemy) = (null, false);
        ApplyBossGuard();
        allowFightFX = !enemyTouched.Exists() || !IsOnGuard(enemyTouched.Get<EnemyAI>());
    }

    void Age(ref bool blow, ref float secondsLeft, float lifetime)
    {
        // An idle blow is refilled, so the next one starts with its whole lifetime. At 0.02
        // seconds a frame, a sword stroke of 0.2 seconds is live for about ten frames.
        if (blow)
            blow = Time.RunDown(ref secondsLeft);
        else
            secondsLeft = lifetime;
    }

    void DrawBlood()
    {
        // Each side splashes once per stroke, and both do if the sway changes while it is live.
        // The marks are cleared only when no stroke is live.
        if (!swordFighting)
            playBloodFXLeft = playBloodFXRight = false;
        else if (touchingEnemy && swordSwayLeft && Once(ref playBloodFXLeft))
            bloodFXLeft.bloodTime = BloodSeconds;
        else if (touchingEnemy && !swordSwayLeft && Once(ref playBloodFXRight))
            bloodFXRight.bloodTime = BloodSeconds;
    }

    /// <summary>The last blow's effect gives way to that of the knock-out.</summary>
    void WatchTouchedEnemy()
    {
        if (!enemyTouched.Exists())
        {
            if (!Time.RunDown(ref allowFXTime) && allowFightFX)
                ShowEffects(true);
            return;
        }
        EnemyAI enemy = enemyTouched.Get<EnemyAI>();
        if (enemy.health < 1)
            ShowEffects(false);
        else if (allowFightFX)
            ShowEffects(true);
        if (enemy.dead)
            (enemyTouched, touchingEnemy) = (null, false);
        // Refilled while someone is touched, so effects hidden by a knock-out stay hidden for 0.3
        // seconds after the touch ends, unless another criminal is touched first.
        allowFXTime = EffectsReturnSeconds;
    }

    void ApplyBossGuard()
    {
        bloodFXLeft.Owner.Active = bloodFXRight.Owner.Active = allowFightFX;
        if (allowFightFX)
        {
            // The flag is up while the sounds are on, so they are switched on once when the guard
            // opens; the guarded branch below lowers it again.
            if (Once(ref unMuteHitSound))
                MuteSounds(false);
            return;
        }
        ShowEffects(false);
        // Clear drops the time left as well, so a splash cut off by the guard does not carry on
        // afterwards.
        bloodFXLeft.Clear();
        bloodFXRight.Clear();
        MuteSounds(true);
        unMuteHitSound = false;
    }

    void ShowEffects(bool shown) =>
        leftFistFX.Visible = rightFistFX.Visible = leftKickFX.Visible = rightKickFX.Visible = swordFX.Visible = shown;

    void MuteSounds(bool muted) => hitSound.Muted = missSound.Muted = swordSound.Muted = swordImpactSound.Muted = muted;
}
