namespace Towerline.Content;

/// <summary>
/// What is on the screen while the next scene is made. It stands still, since no frames run meanwhile.
/// </summary>
public static class LoadingPage
{
    public static SceneObject Build(World world)
    {
        SceneObject page = world.CreateMenuPage("Canvas_Loading", PageOrder.Cover).Hidden();
        page.AddSkyline();
        page.AddLogo(Slot.Centre(0, 130, 560, 0));
        page.AddLabel("LOADING", Slot.Centre(0, -10, 400, 30),
            Theme.Caption.In(Theme.Amber).Sized(22) with { LetterSpacing = 6 });
        return page;
    }
}
