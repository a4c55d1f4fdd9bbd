namespace Towerline.Game;

// Going down as a ragdoll, which is an object of its own, and getting up where that came to lie.
public sealed partial class EnemyAI
{
    const float LyingSeconds = 3, CoolOffSeconds = 2, DazedSeconds = 4, PhaseHeldSeconds = 0.5f;
    const float GetUpFade = 0.03f, FinisherForce = 13000;

    /// <summary>The web drag sets and clears this too.</summary>
    public bool isRagdoll;

    public float ragdollTime = LyingSeconds;
    public SceneObject enemyModel = null!, enemyCollision = null!, enemyShadow = null!, enemyShadow_Initial = null!;
    public ObjectTemplate enemyRagdollTemplate = null!;
    public SceneObject? enemyRagdollClone;
    public bool setEnemyNormal, setEnemyRagdoll, wasRagdoll, pushEnemyDown;

    /// <summary>Seconds after getting up in which he starts no attack, and no new way of moving.</summary>
    public float dragCoolOffTime, resetRunTowardsPlayerTime;

    /// <summary>The hips of his ragdoll, while he has one: what is pushed and pulled.</summary>
    public RigidBody? RagdollBody => enemyRagdollClone.Exists() ? enemyRagdollClone.Children[0].Get<RigidBody>() : null;

    void EnemyRagdoll()
    {
        if (isRagdoll)
        {
            if (Once(ref setEnemyRagdoll))
                GoDown();
            StayDown();
            return;
        }
        EnemyController();
        if (wasRagdoll && Once(ref setEnemyNormal))
            GetUp();
        setEnemyRagdoll = false;
        Time.RunDown(ref dragCoolOffTime);
        if (Time.RunDown(ref resetRunTowardsPlayerTime))
            runTowardsPlayerTime = 0;
        ragdollTime = LyingSeconds;
    }

    void GoDown()
    {
        enemyRagdollClone = World.Spawn(enemyRagdollTemplate, enemyModel.Position, enemyModel.Rotation);
        enemyRagdollClone.Get<EnemyRagdoll>().belongsTo = Owner;
        controller.Enabled = enemyModel.Active = enemyCollision.Active = false;
        healthBarObject.SetParent(enemyRagdollClone.Children[0]);
        wasRagdoll = true;

        // With his capsule off he will not hear of the hero's leaving.
        detectedEnemyFight = false;
    }

    void StayDown()
    {
        if (RagdollBody is { } body)
            enemyShadow.Position = body.Owner.Position with { Y = Owner.Position.Y };
        BreakOffAttack();
        if (!dead)
        {
            ragdollTime -= Time.Delta;
            isRagdoll = ragdollTime > 0;
        }
        Revert();
        setEnemyNormal = touchingEnemyFight = moveForward = playingAttackAnim = false;
        playAttackAnim = decideToRevert = true;
        (idleDirTime, dragCoolOffTime, resetRunTowardsPlayerTime) = (DazedSeconds, CoolOffSeconds, PhaseHeldSeconds);
    }

    void GetUp()
    {
        healthBarObject.SetParent(Owner);
        healthBarObject.TakePoseOf(healthPos);
        Machine.CrossFade(CriminalStates.GetUp, GetUpFade);
        if (RagdollBody is { } body)
        {
            Owner.Position = body.Owner.Position;
            enemyRagdollClone!.Remove();
            enemyShadow.TakePoseOf(enemyShadow_Initial);
        }
        enemyRagdollClone = null;
        controller.Enabled = enemyModel.Active = enemyCollision.Active = true;
    }

    void AfterFinalFist()
    {
        if (Hero?.Get<FightMechanics>().finalFistApplied != true)
            pushEnemyDown = false;
        else if (RagdollBody is { } body && Once(ref pushEnemyDown))
            body.AddForce(enemyRagdollClone!.Up * -FinisherForce);
    }
}
