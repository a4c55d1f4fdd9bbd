namespace Towerline.Game;

/// <summary>Turns its object to look at the camera, in the frame step.</summary>
public sealed class TargetPlayerCamera : Behaviour
{
    public SceneObject? playerCamera;

    protected override void FrameStep()
    {
        if (World.Knows(ref playerCamera, ObjectNames.PlayerCamera))
            Owner.LookAt(playerCamera.Position);
    }
}
