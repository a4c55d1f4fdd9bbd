namespace Towerline.Content;

/// <summary>Somewhere to stand, and which way to face.</summary>
public readonly record struct CityPlace(Vector3 Position, float Yaw)
{
    public Vector3 Angles => new(0, Yaw, 0);

    public Vector3 Forward => Vector3.FromHeading(Yaw);
}
