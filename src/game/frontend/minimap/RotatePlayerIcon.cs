namespace Towerline.Game;

/// <summary>Turns the corner map so that the camera looks up it, and the hero's marker on it to his heading.</summary>
public sealed class RotatePlayerIcon : Behaviour
{
    public SceneObject playerIconPivot = null!, minimapBorder = null!, playerCamera = null!, playerController = null!;

    protected override void LateStep()
    {
        minimapBorder.LocalAngles = new Vector3(0, 0, playerCamera.Yaw);
        if (!playerController.Get<WebMechanics>().Webbing)
            playerIconPivot.LocalAngles = new Vector3(0, 0, -playerController.Yaw);
    }
}
