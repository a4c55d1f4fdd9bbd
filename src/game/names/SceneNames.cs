namespace Towerline.Game;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string PolicyInfo = "PolicyInfo";
    public const string Intro = "Intro";
    public const string MainMenu = "MainMenu";
    public const string Game = "Game";
}
