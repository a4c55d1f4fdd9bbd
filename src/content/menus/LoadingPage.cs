namespace Towerline.Content;

/// <summary>What is on the screen while the next scene is made.</summary>
public static class LoadingPage
{
    public static SceneObject Build(World world)
    {
        SceneObject page = world.CreateMenuPage("Canvas_Loading", PageOrder.Cover).Hidden();
        page.AddBackdrop(1);
        page.AddLabel("Loading", Slot.Centre(400, 64), Theme.Title);
        return page;
    }
}
