/*
 * Assembles the main menu once per call: the roof scenery first, then the front page, then the
 * pages reached from it. The roof must exist before the backgrounds and the suit stage, which are
 * both given it, and the coin page before the suit cards that take it.
 */
namespace Towerline.Content;

/// <summary>The main menu on its roof, and the pages behind it.</summary>
public static class MainMenuScene
{
    public static void Build(World world)
    {
        world.AddMenuEssentials();
        world.AddMenuMusic(Music.Menu);
        SceneObject roof = MenuRoof.Build(world);
        var front = new FrontPage(world);
        MenuBackgrounds.AddTo(front.Page, roof);

        var coins = new CoinPage(front.Controls);
        coins.AddEntrance(front.Page);
        front.AddPage("Suits", Icons.Suit, SuitCards.Build(front.Page, coins, SuitStage.Build(roof)));
        front.AddPage("Achievements", Icons.Trophy, RecordPages.BuildAchievements(front.Page));
        front.AddPage("Statistics", Icons.Chart, RecordPages.BuildStatistics(front.Page));
        front.AddPage("Settings", Icons.Options, SettingsPage.InMainMenu(front.Page));
        front.AddQuit();
    }
}
