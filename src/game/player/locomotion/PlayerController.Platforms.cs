namespace Towerline.Game;

public sealed partial class PlayerController
{
    readonly PlatformRide ride = new();

    /// <summary>The connector that ties him to a moving platform while he rides one.</summary>
    public SceneObject? emptyObject => ride.emptyObject;

    /// <summary>His parent, unless that is the connector.</summary>
    public SceneObject? oldParent => ride.oldParent;

    void MovingPlatformParenting() => ride.KeepAligned(Owner);

    /// <summary>A ride cannot end in the water, so a swimmer who bumps into a platform must not begin one.</summary>
    void BoardIfPlatform(Shape touched)
    {
        if (allowMovingPlatformSupport && touched.Tag == movingPlatformTag && !inWater)
            ride.Board(Owner, touched.Owner);
    }
}
