/*
 * ChooseAttack turns the hero's nearness, or a gunman's shot timer, into the wish
 * touchingEnemyFight. RunAttackCycle starts the AttackPlayerTime routine on that wish and, when a
 * round ends, lets it go on or gives up. The routine itself only sets flags and waits; the harm is
 * done by the animation events DamagePlayer and FireWeapon. A stagger breaks the cycle off and
 * clears its latches, so that a fresh one can start afterwards.
 */
namespace Towerline.Game;

// The attack cycle, at close quarters and with a gun.
public sealed partial class EnemyAI
{
    const float AttackSeconds = 1, AttackFade = 0.1f, ShotAfterBrawl = 4;
    const float BossDamage = 8, WeaponDamage = 15, FistDamage = 10;

    /// <summary>The hero is near enough to come to blows.</summary>
    public bool detectedEnemyFight;

    /// <summary>He wants to attack now.</summary>
    public bool touchingEnemyFight;

    public bool attacking, playAttackAnim, playingAttackAnim;

    /// <summary>A cycle has reached its end: he may attack again or give up.</summary>
    public bool decideToRevert;

    public TimedRoutine? startAttackPlayerTime;
    public bool setAttackPlayerTime, revertDuringHits, setAttackWaitTime;
    public float attackWaitTime = 0.4f;
    public int whichAttackAnim;

    /// <summary>The volume that his blows reach.</summary>
    public PlayerDetection playerDetectorScript = null!;

    /// <summary>The warning over his head.</summary>
    public SceneObject fightSign = null!;

    public Renderer fightSignPart = null!, fightSignPart2 = null!;
    public Material meleeAttackMat = null!, firearmAttackMat = null!;
    public bool setMeleeAttackMat, setFirearmAttackMat;

    /// <summary>A sword boss's sword, sheathed and drawn.</summary>
    public SceneObject swordHandle = null!, swordMesh = null!;

    public float fireWeaponTime = 5;
    public bool attackingPlayer, attackedPlayer, allowShootAnim, shootAnimPlayed, stopShooting;
    public SceneObject bulletSpawn = null!;
    public ObjectTemplate bulletTemplate = null!, muzzleFlashTemplate = null!;
    public SceneObject? bulletClone, muzzleFlashClone;

    /// <summary>
    /// Boss is tested first, so a boss with a melee weapon deals 8 and not 15.
    /// </summary>
    float BlowDamage => isBoss ? BossDamage : hasMeleeWeapon ? WeaponDamage : FistDamage;

    /// <summary>Animation event. His clips play on unseen while he lies as a ragdoll, and must not hurt then.</summary>
    public void DamagePlayer()
    {
        bool reaches = !isRagdoll && playerDetectorScript.playerDetected;
        if (reaches && Hero is { } hero && !hero.Get<DefendMechanic>().defending)
            hero.Get<PlayerStatus>().health -= BlowDamage;
        // The first blow, whether it reaches the hero or not, cuts a boss's wait before each later
        // round from 0.4 seconds to 0.
        if (Once(ref setAttackWaitTime) && isBoss)
            attackWaitTime = 0;
    }

    /// <summary>Animation event.</summary>
    public void FireWeapon()
    {
        if (isRagdoll)
            return;
        bulletClone = World.Spawn(bulletTemplate, bulletSpawn.Position, bulletSpawn.Rotation);
        muzzleFlashClone = World.Spawn(muzzleFlashTemplate, bulletSpawn.Position, bulletSpawn.Rotation);
    }

    void RunAttackCycle()
    {
        // True only on the frame in which a stagger begins; more blows during it do not break off
        // anything again.
        if (Rises(takingHits > 0, ref revertDuringHits))
        {
            Revert();
            BreakOffAttack();
            decideToRevert = false;
        }
        if (takingHits > 0)
            return;

        // Must run before the flag is cleared below. If the wish is gone, Revert clears attacking,
        // and the last branch then stops the routine in this same pass, during the wait that it
        // has just begun.
        if (decideToRevert)
            AttackAgainOrRevert();
        if (touchingEnemyFight)
        {
            // The latch keeps a second routine from starting beside the one that loops. It opens
            // again when he neither wants to attack nor is attacking, or when a hit breaks the
            // attack off.
            if (Once(ref setAttackPlayerTime) && fightingPlayer)
                startAttackPlayerTime = StartRoutine(AttackPlayerTime());
            decideToRevert = false;
        }
        else if (!attacking)
        {
            startAttackPlayerTime?.Stop();
            setAttackPlayerTime = false;
        }
    }

    void AttackAgainOrRevert()
    {
        if (touchingEnemyFight || playingAttackAnim)
        {
            attacking = true;
            allowMove = allowPlayerLookAt = lookAtPlayer = moveForward = false;
        }
        else
        {
            Revert();
            decideToRevert = false;
        }
    }

    void Revert()
    {
        allowMove = allowPlayerLookAt = lookAtPlayer = moveForward = true;
        attacking = fightSign.Active = false;
        HealthBar.Active = !dead;
    }

    /// <summary>Forgets the cycle too, or a gunman hit while taking aim would wait for his shot for ever.</summary>
    void BreakOffAttack()
    {
        startAttackPlayerTime?.Stop();
        setAttackPlayerTime = attackingPlayer = false;
    }

    /// <summary>
    /// One round is the wait plus the second under the warning sign, 1.4 seconds at the starting
    /// values. It has no end of its own: RunAttackCycle or BreakOffAttack has to stop it.
    /// </summary>
    IEnumerable<float> AttackPlayerTime()
    {
        while (true)
        {
            allowMove = moveForward = false;
            attackingPlayer = attacking = allowPlayerLookAt = lookAtPlayer = true;
            yield return attackWaitTime;

            HealthBar.Active = false;
            fightSign.Active = playAttackAnim = playingAttackAnim = true;
            yield return AttackSeconds;

            fightSign.Active = playingAttackAnim = false;
            // A finished round lets a boss be staggered again, which TakeHit had shut off when the
            // last stagger opened. No wait follows, so the next round has set its flags before
            // anyone reads decideToRevert.
            decideToRevert = allowTakingHits = true;
        }
    }

    void PlayAttack()
    {
        if (hasFirearm)
        {
            Machine.CrossFade(allowShootAnim ? CriminalStates.PistolShoot : CriminalStates.Attack1, AttackFade);
            return;
        }
        whichAttackAnim = Dice.Range(0, CriminalStates.Attacks.Count);
        Machine.CrossFade(CriminalStates.Attacks[whichAttackAnim], AttackFade);
    }

    void ShowSword()
    {
        swordMesh.Active = Machine.StateName is CriminalStates.Attack2 or CriminalStates.Attack3;
        swordHandle.Active = !swordMesh.Active;
    }

    void ChooseAttack()
    {
        // Out of close range the wish is left as it was; for a gunman the shot timer then takes it
        // over.
        if (detectedEnemyFight)
            touchingEnemyFight = dragCoolOffTime <= 0 && takingHits <= 0;
        if (!hasFirearm)
            return;
        if (detectedEnemyFight)
            LowerGun();
        else
            ShootNowAndThen();
    }

    void LowerGun()
    {
        if (Once(ref setMeleeAttackMat))
            ColourFightSign(meleeAttackMat);
        // Held at 4 for as long as the hero is near, so the first shot is asked for 4 seconds
        // after he gets away.
        fireWeaponTime = ShotAfterBrawl;
        attackingPlayer = attackedPlayer = allowShootAnim = shootAnimPlayed = stopShooting = false;
        setFirearmAttackMat = false;
    }

    void ShootNowAndThen()
    {
        // Drops a wish left over from the brawl, once; LowerGun re-arms it.
        if (Once(ref stopShooting))
            touchingEnemyFight = false;
        TimeShots();
        // Entering the shooting state withdraws the wish. The first frame out of it lets him walk
        // again and clears attackingPlayer, which is what TimeShots waits for before it draws the
        // next pause.
        if (Machine.IsIn(CriminalStates.PistolShoot))
            (touchingEnemyFight, shootAnimPlayed) = (false, true);
        else if (Take(ref shootAnimPlayed))
            (attackingPlayer, allowMove) = (false, true);
        // Waits until the sign is off, so that a warning already showing does not change colour.
        if (!fightSign.Active && Once(ref setFirearmAttackMat))
            ColourFightSign(firearmAttackMat);
        allowShootAnim = true;
        setMeleeAttackMat = false;
    }

    void TimeShots()
    {
        if (Time.RunDown(ref fireWeaponTime))
        {
            attackedPlayer = false;
        }
        else if (!attackedPlayer)
        {
            // He asks for an attack until one has begun; that counts as the shot.
            touchingEnemyFight = true;
            attackedPlayer = attackingPlayer;
        }
        else if (!attackingPlayer)
        {
            // The upper bound is left out, so the next shot is asked for 3, 4, 5 or 6 seconds
            // later.
            fireWeaponTime = Dice.Range(3, 7);
        }
    }

    void ColourFightSign(Material look) => fightSignPart.Material = fightSignPart2.Material = look;
}
