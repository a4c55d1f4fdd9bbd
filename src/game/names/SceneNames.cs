namespace Towerline.Game;

/// <summary>The scenes, in the order that a first launch goes through them.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string PolicyInfo = "PolicyInfo";
    public const string Intro = "Intro";
    public const string MainMenu = "MainMenu";
    public const string Game = "Game";
}
