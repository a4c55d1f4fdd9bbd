namespace Towerline.Game;

/// <summary>
/// A criminal: a thug with bare fists, a club or a gun, or a boss. He circles the hero, attacks in a timed cycle,
/// reels from blows, falls as a ragdoll and gets up, and pays out when he is knocked out for good.
/// This file is the order of his steps; each concern has a file of its own.
/// </summary>
public sealed partial class EnemyAI : Behaviour
{
    public bool isBoss, swordBoss, hasMeleeWeapon, hasFirearm;
    public string bossName = "Rebel";

    /// <summary>His place in the boss table, from 1.</summary>
    public int whichBoss;

    /// <summary>Without this he neither faces the hero nor attacks him.</summary>
    public bool fightingPlayer;

    public SceneObject? playerController;

    StateMachine Machine => Get<StateMachine>();

    SceneObject? Hero => playerController.Exists() ? playerController : null;

    bool HeroIsGrounded => Hero?.Get<WebDragMechanic>().IsGrounded ?? true;

    protected override void StartStep()
    {
        controller = Get<CharacterCapsule>();
        movDir.Y = ArrivalHop;
        coinsText.Text = $"+{coinsGiven}";
    }

    protected override void FrameStep()
    {
        EnemyRagdoll();
        EnemyHealth();
        EnemyDead();
        RandomizedMovement();
        SkyAnimation();
        AfterFinalFist();
        if (swordBoss)
            ShowSword();
        allowFallAnim |= !Time.RunDown(ref allowFallAnimTime);
        ChooseAttack();
    }

    /// <summary>What he does in each frame that he is on his feet.</summary>
    void EnemyController()
    {
        Walk();
        hitsTaken = Time.RunDown(ref beingHit);
        if (World.Knows(ref playerController, ObjectNames.Player))
            FaceHero(playerController);
        allowMove2 = !Time.RunDown(ref injuredTime);
        if (Time.RunDown(ref takingHits))
            lookAtPlayer = false;
        else if (allowPlayerLookAt)
            lookAtPlayer = true;
        RunAttackCycle();
        if (Take(ref playAttackAnim))
            PlayAttack();
        if (Hero is { } hero)
            WatchHero(hero);
        beginGravity |= !Time.RunDown(ref beginGravityTime);
    }

    protected override void TriggerEnter(Shape other)
    {
        if (other.Layer == Layers.Ragdoll)
            Physics.IgnorePair(Get<CharacterCapsule>(), other);
    }

    protected override void TriggerStay(Shape other)
    {
        if (!isRagdoll && other.Tag == Tags.PlayerAttack)
            TakeBlows(other.Owner.Get<PlayerAttack>());
        Feel(other);
        if (other.Tag == Tags.EnemyFightDetect)
            detectedEnemyFight = true;
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Tag != Tags.EnemyFightDetect)
            return;
        detectedEnemyFight = false;
        if (!hasFirearm)
            touchingEnemyFight = false;
    }
}
