namespace Towerline.Game;

/// <summary>Goes wherever the hero goes, without turning.</summary>
public sealed class PlayerFollowPosition : Behaviour
{
    public SceneObject playerController = null!;

    protected override void LateStep() => Owner.Position = playerController.Position;
}
