/*
 * Picks out the criminal whom the hero is squared up to, and turns him that way as he fights.
 * TriggerStay keeps a short timer filled while a criminal is in the volume, and FrameStep looks
 * ahead for as long as that timer lasts. NinjaStarMechanic aims by the same find.
 */
namespace Towerline.Game;

/// <summary>Finds the living criminal ahead of the hero, and keeps him facing that one while he fights.</summary>
public sealed class EnemyDetection : Behaviour
{
    const float Reach = 5, DetectionSeconds = 0.6f, FightHoldSeconds = 0.5f, LookSeconds = 3;

    public SceneObject playerController = null!;
    public SceneObject? enemyFound;
    public bool playerFighting, currentlyFighting;

    /// <summary>The ray met a living criminal in this frame.</summary>
    public bool catchEnemy;

    public float fightingEnemy, lookForEnemy;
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
            (lookForEnemy, catchEnemy, enemyFound) = (0, false, null);
        // Set after its use above, so a criminal who enters the volume is looked for from the next
        // frame on.
        allowDetection = Time.RunDown(ref allowingDetection);
    }

    void LookAhead()
    {
        // A miss leaves the last find in place, so he keeps facing it through a swing. It goes
        // when that criminal dies or detection lapses.
        if (Physics.RayCast(Owner.Position, Owner.Forward, Reach, LayerSet.Default, out CastHit hit)
            && hit.Object is { Tag: Tags.Criminal } criminal && !criminal.Get<EnemyAI>().dead)
            (enemyFound, catchEnemy) = (criminal, true);
        // A hit holds catchEnemy up until he stops fighting; outside a fight it is lowered again
        // in the same call.
        if (playerFighting)
            lookForEnemy = LookSeconds;
        else
            catchEnemy = false;
        if (playerFighting && enemyFound.Exists())
            playerController.TurnTo(enemyFound);
        if (enemyFound.Exists() && enemyFound.Get<EnemyAI>().dead)
            enemyFound = null;
    }
}
