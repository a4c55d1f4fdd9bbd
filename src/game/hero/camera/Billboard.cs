namespace Towerline.Game;

/// <summary>Turns its object to look at the camera, after all else has moved.</summary>
public sealed class Billboard : Behaviour
{
    public SceneObject? playerCamera;

    protected override void LateStep()
    {
        if (World.Knows(ref playerCamera, ObjectNames.PlayerCamera))
            Owner.LookAt(playerCamera.Position);
    }
}
