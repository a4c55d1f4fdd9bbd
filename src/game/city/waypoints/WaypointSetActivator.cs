namespace Towerline.Game;

/// <summary>Switches all the pieces of a quarter of the city.</summary>
public sealed class WaypointSetActivator() : WaypointActivator(children: 1);
