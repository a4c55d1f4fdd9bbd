namespace Towerline.Game;

/// <summary>The living criminal ahead of the hero, whom he faces while he fights.</summary>
public sealed class EnemyDetection : Behaviour
{
    public bool playerFighting;
    public SceneObject? enemyFound;
}
