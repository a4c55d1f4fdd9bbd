namespace Towerline.Game;

public sealed class PlayerAlwaysFollow : Behaviour
{
    public SceneObject playerTarget = null!;

    protected override void LateStep() => Owner.TakePoseOf(playerTarget);
}
