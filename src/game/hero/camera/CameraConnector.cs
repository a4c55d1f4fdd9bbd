namespace Towerline.Game;

/// <summary>Carries the camera rig along while the hero rides a car, which moves between physics steps.</summary>
public sealed class CameraConnector : Behaviour
{
    public SceneObject Player_Manage = null!, Player_Follow_Pos = null!, playerController = null!;

    protected override void FrameStep()
    {
        CarDetection cars = playerController.Get<WebMechanics>().Secondary_Ground_Detector.Get<CarDetection>();
        Owner.SetParent(cars.Car_Found.Exists() ? Player_Follow_Pos : Player_Manage);
    }
}
