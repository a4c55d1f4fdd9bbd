namespace Towerline.Game;

/// <summary>Goes wherever the hero goes, but stays behind while he swings: the rope hangs from here.</summary>
public sealed class PlayerFollow : Behaviour
{
    public SceneObject playerController = null!;

    protected override void LateStep()
    {
        if (!playerController.Get<WebMechanics>().Webbing)
            Owner.TakePoseOf(playerController);
    }
}
