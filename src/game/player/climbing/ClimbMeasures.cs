namespace Towerline.Game;

/// <summary>The numbers that climbing a wall and hanging from a ledge have in common.</summary>
static class ClimbMeasures
{
    /// <summary>For so long after letting go he is pushed away from what he held.</summary>
    public const float PushOffSeconds = 0.3f;

    /// <summary>The slope, in degrees, that parts a top from a wall.</summary>
    public const float WallSlope = 45;

    /// <summary>Stuck, he is put about 3.5 per cent farther from the wall in each step.</summary>
    public const float BackOffMultiple = 0.07f / (0.2601f * 0.2601f);

    /// <summary>The heights of the probes that measure how far he is from the wall.</summary>
    public static readonly float[] ChestHeights = [1, 1.1f, 1.2f];

    /// <summary>The probes that run back under his feet at an edge: how deep, and how far behind they end.</summary>
    public static readonly (float Depth, float Behind)[] UnderfootProbes =
        [(0.05f, 0.25f), (0.15f, 0.25f), (0.25f, 0.25f), (0.05f, 0.5f), (0.15f, 0.5f), (0.25f, 0.5f)];
}
