namespace Towerline.Game;

/// <summary>
/// Carries a rider along with a platform for as long as he keeps touching it. He hangs from a connector that cancels
/// the platform's scale, so that he keeps his own size.
/// </summary>
sealed class PlatformRide
{
    const string ConnectorName = "PlatformPlayerConnector";
    const int StepsToLetGo = 5;

    public SceneObject? emptyObject, oldParent;

    int noCollisionWithPlatformTimer;

    public void Board(SceneObject rider, SceneObject platform)
    {
        noCollisionWithPlatformTimer = 0;
        if (!emptyObject.Exists())
            emptyObject = rider.World.Create(ConnectorName, platform.Position);
        if (emptyObject.Parent != platform)
        {
            // Off the connector first, or he would be swung round with it as it takes the new platform's bearing.
            if (rider.Parent == emptyObject)
                rider.SetParent(null);
            emptyObject.SetParent(platform);
        }
        Align(emptyObject, platform);
        rider.OutlivesParent = true;
        rider.SetParent(emptyObject);
    }

    /// <summary>For the physics step.</summary>
    public void KeepAligned(SceneObject rider)
    {
        noCollisionWithPlatformTimer++;
        if (emptyObject.Exists() && emptyObject.Parent is { } platform)
            Align(emptyObject, platform);
        oldParent = rider.Parent == emptyObject ? null : rider.Parent;
    }

    /// <summary>For the frame step.</summary>
    public void EndIfLeftBehind(SceneObject rider, bool ridesPlatforms)
    {
        if (!ridesPlatforms || noCollisionWithPlatformTimer < StepsToLetGo || !emptyObject.Exists())
            return;
        if (rider.Parent == emptyObject)
            rider.SetParent(oldParent);
        if (rider.Parent is not null || emptyObject.Children.Count > 0)
            return;
        emptyObject.Remove();
        emptyObject = null;
    }

    static void Align(SceneObject connector, SceneObject platform)
    {
        Quaternion turn = platform.LocalRotation;
        connector.LocalScale = Vector3.One / platform.LocalScale;
        connector.LocalAngles = -new Vector3(turn.X, turn.Y, turn.Z);
    }
}
