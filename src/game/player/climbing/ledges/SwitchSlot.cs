namespace Towerline.Game;

/// <summary>
/// One of the depths, from well ahead of him to well behind, at which a ledge to leap to is looked for. All depths
/// are shares of the switch detectors' length.
/// </summary>
/// <param name="Top">Where the ledge's top would be.</param>
/// <param name="Landing">Where he would hang.</param>
/// <param name="LowWall">The stretch in which its face is sought at the lower heights.</param>
/// <param name="HighWallFrom">Where that stretch begins at the greater heights.</param>
/// <param name="StandOff">He lands the detectors' length over this from the face.</param>
/// <param name="Gap">The depth, and the way out to the side, of the gap that must lie between.</param>
/// <param name="Passage">The stretch that must be free halfway there.</param>
readonly record struct SwitchSlot(
    float Top,
    float Landing = 0,
    (float From, float To) LowWall = default,
    float HighWallFrom = 0,
    float StandOff = 0,
    (float Depth, float Out) Gap = default,
    (float From, float To) Passage = default)
{
    public const int Count = 6, Foremost = 0, Hindmost = Count - 1;
    public const float Farthest = 1 / 0.585f;

    const float One = 1 / 1.75f, Two = 2 / 1.75f;

    /// <summary>
    /// From front to back. The hindmost is never leapt to; it only tells that the others are not at an edge.
    /// </summary>
    public static readonly SwitchSlot[] All =
    [
        new(Farthest, Two, (One, Farthest), Two, 6.5f, (Farthest, 1.33f), (Two, Farthest)),
        new(Two, One, (0, Two), One, 5.5f, (Two, 1.596f), (0, Two)),
        new(One, 0, (-One, One), 0, 3.8f, (One, 1.862f), (0, One)),
        new(0, -One, (-Two, 0), -One, 2.9f, (0, 2.128f), (-Two, One)),
        new(-One, -Two, (-Two, One), -Two, 2.6f, (-One, 2.394f), (-Two, One)),
        new(-Two),
    ];
}
