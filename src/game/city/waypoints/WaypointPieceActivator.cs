namespace Towerline.Game;

/// <summary>Switches the pavements and the lanes of a few blocks.</summary>
public sealed class WaypointPieceActivator() : WaypointActivator(children: 2);
