/*
 * Cars are drawn along its leg with an even chance every 13 units: at 0, 13 and 26 on a 30-unit
 * leg whose maxDistance is 0.
 */
namespace Towerline.Game;

/// <summary>A waypoint in a lane.</summary>
public sealed class VehicleWaypoint : Waypoint
{
    public const float Spacing = 13;

    const int Odds = 2;

    public bool Vehicle_Being_Touched;

    protected override bool InUse { get => Vehicle_Being_Touched; set => Vehicle_Being_Touched = value; }

    protected override void Populate() => SpawnAlongLeg(Container.Cars, Spacing, Odds);
}
