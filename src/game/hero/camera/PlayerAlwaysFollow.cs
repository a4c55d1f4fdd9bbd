namespace Towerline.Game;

/// <summary>Takes its target's pose in every frame, in a swing too.</summary>
public sealed class PlayerAlwaysFollow : Behaviour
{
    public SceneObject playerTarget = null!;

    protected override void LateStep() => Owner.TakePoseOf(playerTarget);
}
