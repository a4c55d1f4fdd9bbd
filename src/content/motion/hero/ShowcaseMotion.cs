namespace Towerline.Content;

/// <summary>The hero on show, away from the game: on the suit shop's turntable and behind the menus.</summary>
public static class ShowcaseMotion
{
    public static readonly Clip Idle = GroundMoves.Showcase.Bake("Showcase");
}
