namespace Towerline.Drive;

public sealed partial class Playtest
{
    /// <summary>Puts the hero there, facing that way.</summary>
    public Playtest Place(Vector3 position, float yaw)
    {
        Hero.SetPose(position, Quaternion.FromYaw(yaw));
        return this;
    }
}
