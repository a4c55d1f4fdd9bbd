namespace Towerline.Game;

/// <summary>The one place that says which components step before which. All others go in order of creation.</summary>
public static class GameStepOrder
{
    public static readonly StepOrder Order = new(
        First:
        [
            // The camera goes before the hero moves: on the line he moves after every step, and the gap between
            // the two must not change when he takes hold or lets go.
            typeof(CameraController),

            // The line is aimed, then bent for a zip; the controller steps in the same pass that hands him back.
            typeof(BuildingDetection),
            typeof(WebMechanics),
            typeof(PlayerController),

            // A car carries the hero, so it moves before all that follows him; and both before their models turn.
            typeof(VehicleAI),
            typeof(PedestrianAI),
        ],
        Last:
        [
            // After the spots have drawn, or its opening walk would find none to switch on.
            typeof(ManageSideMissions),

            // After whatever chooses the suit, or the one before would show for a frame.
            typeof(DisplaySuit),
        ]);
}
