namespace Towerline.Game;

/// <summary>How those who fight turn to each other.</summary>
public static class Facing
{
    /// <summary>Turns to face another object, and stays upright.</summary>
    public static void TurnTo(this SceneObject fighter, SceneObject other) =>
        fighter.LookAt(other.Position with { Y = fighter.Position.Y });
}
