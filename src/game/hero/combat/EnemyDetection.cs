namespace Towerline.Game;

/// <summary>Finds the living criminal ahead of the hero, and keeps him facing that one while he fights.</summary>
public sealed class EnemyDetection : Behaviour
{
    const float Reach = 5, DetectionSeconds = 0.6f, FightHoldSeconds = 0.5f;

    public SceneObject playerController = null!;
    public SceneObject? enemyFound;
    public bool playerFighting, currentlyFighting;
    public float fightingEnemy;
    public bool allowDetection = true;
    public float allowingDetection;

    protected override void TriggerStay(Shape other)
    {
        if (other.Tag == Tags.Criminal)
            allowingDetection = DetectionSeconds;
    }

    protected override void FrameStep()
    {
        playerFighting = playerController.Get<FightMechanics>() is { fighting: true } or { swordFighting: true };
        if (playerFighting)
            fightingEnemy = FightHoldSeconds;
        currentlyFighting = Time.RunDown(ref fightingEnemy);

        if (allowDetection)
            LookAhead();
        else
            enemyFound = null;
        allowDetection = Time.RunDown(ref allowingDetection);
    }

    void LookAhead()
    {
        if (Physics.RayCast(Owner.Position, Owner.Forward, Reach, LayerSet.Default, out CastHit hit)
            && hit.Object is { Tag: Tags.Criminal } criminal && !criminal.Get<EnemyAI>().dead)
            enemyFound = criminal;
        if (!enemyFound.Exists())
            return;
        if (playerFighting)
            playerController.TurnTo(enemyFound);
        if (enemyFound.Get<EnemyAI>().dead)
            enemyFound = null;
    }
}
