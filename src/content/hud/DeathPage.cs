/*
 * Lays out a page with one card, hides it and returns it, so that other code decides when to show
 * it; both buttons call into one MissionFailedMenu kept on the page.
 */
namespace Towerline.Content;

/// <summary>The page that ends a life, over the frozen scene.</summary>
public static class DeathPage
{
    public static SceneObject Build(World world)
    {
        SceneObject page = world.CreateMenuPage("Canvas_Died").FadesIn(0.5f).Hidden();
        // Setting Colour replaces the whole value, alpha included, so 0.8 is given again here.
        page.AddBackdrop(0.8f).Colour = Theme.Ink.LerpTo(Theme.Danger, 0.14f).WithAlpha(0.8f);
        SceneObject card = page.AddPanel("Card", Slot.Centre(0, -10, 560, 300));

        card.AddDisc("Emblem", Slot.Top(0, -44, 88, 88), Theme.Danger, Icons.BrokenHeart, inset: 21)
            .Shaded(0.75f).Outlined(Theme.Ink, 5);
        card.AddLabel("Knocked out", Slot.Row(68, 64), Theme.Title);

        var menu = page.Add<MissionFailedMenu>();
        card.AddButton("Retry", Slot.BottomLeft(32, 32, 240, 56), menu.Retry, ButtonStyle.Primary, Icons.Retry);
        card.AddButton("Main Menu", Slot.BottomRight(32, 32, 240, 56), menu.GoToMainMenu, icon: Icons.Home);
        return page;
    }
}
