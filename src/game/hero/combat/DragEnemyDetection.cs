namespace Towerline.Game;

/// <summary>Picks the web drag's target: the last living criminal who came into its volume.</summary>
public sealed class DragEnemyDetection : Behaviour
{
    public SceneObject? enemyDetected, oldEnemyDetected;

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag != Tags.Criminal || other.Owner.Get<EnemyAI>().dead)
            return;
        if (enemyDetected.Exists())
            oldEnemyDetected = enemyDetected;
        enemyDetected = other.Owner;
    }

    protected override void FrameStep()
    {
        if (enemyDetected.Exists() && enemyDetected.Get<EnemyAI>().dead)
            enemyDetected = oldEnemyDetected = null;
    }
}
