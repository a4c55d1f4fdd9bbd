namespace Towerline.Game;

/// <summary>The one place that says which components step before which. All others go in order of creation.</summary>
public static class GameStepOrder
{
    public static readonly StepOrder Order = new(
        First:
        [
        ],
        Last:
        [
        ]);
}
