namespace Towerline.Content;

/// <summary>The main menu and the pages behind it.</summary>
public static class MainMenuScene
{
    public static void Build(World world)
    {
        world.AddMenuEssentials();
        SceneObject page = world.CreateMenuPage("Canvas_MainMenu");
        page.AddBackdrop(1);
        var controls = page.Add(new MainMenuControls { loadingCanvas = LoadingPage.Build(world) });
        page.AddLabel("Towerline", Slot.Centre(0, 100, 600, 64), Theme.Title);
        page.AddButton("Play", Slot.Centre(-130, 0, 240, 56), controls.PlayGame, ButtonStyle.Primary, Icons.Play);
        page.AddButton("Quit", Slot.Centre(130, 0, 240, 56), controls.QuitGame, icon: Icons.Power);
    }
}
