namespace Towerline.Game;

/// <summary>The parameters of a criminal's state machine.</summary>
public static class CriminalParameters
{
    public const string Run = "run";
    public const string StrafeLeft = "strafeLeft";
    public const string StrafeRight = "strafeRight";
    public const string WalkBackwards = "walkBackwards";
    public const string Fall = "fall";
}
