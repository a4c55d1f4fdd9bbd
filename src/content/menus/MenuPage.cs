namespace Towerline.Content;

/// <summary>A page behind the main menu: a title beside the way back, and below it a sheet to fill.</summary>
public sealed record MenuPage(SceneObject Root, SceneObject Sheet, Button Back)
{
    public const float Edge = 40, SheetWidth = 1200, SheetHeight = 560, HeaderHeight = 54;

    /// <summary>The page starts hidden, and its back button is still to be bound.</summary>
    /// <param name="overScene">Leaves out the painted backdrop.</param>
    public static MenuPage Create(World world, string name, string title, bool overScene = false)
    {
        SceneObject root = world.CreateMenuPage(name, PageOrder.SubMenu).Hidden();
        if (!overScene)
            root.AddSkyline();
        SceneObject sheet = root.AddGroup("Sheet", Slot.Centre(0, -44, SheetWidth, SheetHeight)).SlidesIn(0, -36);
        Button back = root.AddButton("Back", Slot.TopLeft(Edge, Edge - 8, 130, HeaderHeight), null, icon: Icons.Back);
        root.AddLabel(title, Slot.TopLeft(Edge + 156, Edge - 6, 600, HeaderHeight), Theme.Title.Sized(50), Align.Left,
            "Title")
            .Owner.SlidesIn(-24, 0);
        return new MenuPage(root, sheet, back);
    }

    /// <summary>Has the back button, and the back key, lead to another page.</summary>
    public MenuPage ReturnsTo(SceneObject page)
    {
        Back.Handler = Back.Owner.Add(new SimpleMenuSwitch
        {
            thisCanvas = Root,
            targetCanvas = page,
            backButton = true,
        }).MenuSwitch;
        return this;
    }
}
