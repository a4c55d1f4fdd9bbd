namespace Towerline.Game;

/// <summary>How one registration wants its icon shown. With no icon and no size it shows nothing.</summary>
/// <param name="clampDist">The icon is held at the border only while its owner is nearer to the hero than this.</param>
public sealed record MiniMapEntity(Texture? icon, Vector2 size, bool clampInBorder, float clampDist)
{
    public static readonly MiniMapEntity Empty = new(null, Vector2.Zero, false, 0);
}
