namespace Towerline.Game;

/// <summary>Turns the hero's marker on the pause map, where north is up, to his heading.</summary>
public sealed class RotatePausePlayerIcon : Behaviour
{
    public SceneObject playerIconPivot = null!, playerController = null!;

    protected override void FrameStep()
    {
        if (!playerController.Get<WebMechanics>().Webbing)
            playerIconPivot.LocalAngles = new Vector3(0, 0, -playerController.Yaw);
    }
}
