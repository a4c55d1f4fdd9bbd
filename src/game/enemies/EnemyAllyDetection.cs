namespace Towerline.Game;

/// <summary>A volume on a criminal that has him think again about how to move when the fight reaches him.</summary>
public sealed class EnemyAllyDetection : Behaviour
{
    public EnemyAI enemyAIScript = null!;

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag == Tags.EnemyFightDetect)
            enemyAIScript.setDirection = false;
    }
}
