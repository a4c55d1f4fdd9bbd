namespace Towerline.Game;

/// <summary>
/// The hero's stand-in in the map's world, which the map cameras follow. In a long swing it stops turning.
/// </summary>
public sealed class MinimapPlayer : Behaviour
{
    const float TurnsIntoSwing = 1;

    public SceneObject playerController = null!;
    public float Web_Time = TurnsIntoSwing;
    public bool Allow_Rotation = true;

    protected override void PhysicsStep()
    {
        Owner.LocalPosition = playerController.Position;
        if (Allow_Rotation)
            Owner.LocalRotation = Quaternion.FromYaw(playerController.Yaw);

        if (!playerController.Get<WebMechanics>().Webbing)
            (Web_Time, Allow_Rotation) = (TurnsIntoSwing, true);
        else if (!Time.RunDown(ref Web_Time))
            Allow_Rotation = false;
    }
}
