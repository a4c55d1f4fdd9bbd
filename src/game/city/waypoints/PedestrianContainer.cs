namespace Towerline.Game;

/// <summary>What the waypoints spawn.</summary>
public sealed class PedestrianContainer : Behaviour
{
    public ObjectTemplate[] Pedestrians = [], Cars = [];
}
