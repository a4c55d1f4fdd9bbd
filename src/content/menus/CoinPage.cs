/*
 * Builds the page that offers coins for watching an ad, and the buttons on other pages that lead
 * to it. The constructor makes the page once and binds its ad button to the main menu's controls.
 * AddEntrance can then be called for several pages; it ties each to this one through a UIButton
 * that also receives the shared back button.
 */
namespace Towerline.Content;

/// <summary>Where coins come from, and the rewarded ad. It returns to whichever page opened it.</summary>
public sealed class CoinPage
{
    const int Spokes = 12, WheelPixels = 512;

    static readonly Texture Wheel = Painter.Texture("Wheel", WheelPixels, WheelPixels, painter =>
    {
        var middle = new Vector2(WheelPixels / 2);
        // Turns a spoke number into a point at that radius. Fractions are allowed: with 12 spokes,
        // 1 is 30 degrees and 0.5 is 15.
        Vector2 Rim(float spoke, float radius) =>
            middle + new Vector2(Maths.Cos(spoke * 360 / Spokes), Maths.Sin(spoke * 360 / Spokes)) * radius;
        painter.Circle(middle, 250, Palette.Teal);
        // Steps by two so that slate wedges alternate with the teal beneath. The extra point at
        // half a spoke keeps the outer edge close to the circle: the flat side dips to about 242
        // instead of 236.
        for (int spoke = 0; spoke < Spokes; spoke += 2)
            painter.Polygon(Theme.Slate, middle, Rim(spoke, 244), Rim(spoke + 0.5f, 244), Rim(spoke + 1, 244));
        painter.Ring(middle, 238, 30, Theme.Amber).Circle(middle, 122, Theme.Ink);
        for (int spoke = 0; spoke < Spokes; spoke++)
            painter.Circle(Rim(spoke, 238), 7, Theme.Paper);
    }, repeats: false);

    readonly MenuPage page;

    public CoinPage(MainMenuControls controls)
    {
        page = MenuPage.Create(controls.World, "Canvas_Coins", "Coins");
        // No target is given here, since the page can be opened from several places.
        page.Back.Handler = page.Back.Owner.Add(new UIButton { This_Canvas = page.Root }).Menu_Back_Switch;
        page.Root.AddPurse(Slot.TopRight(MenuPage.Edge, MenuPage.Edge, 0, 38));

        SceneObject panel = page.Sheet.AddPanel("Offer", Slot.Centre(0, 20, 920, 440));
        SceneObject wheel = panel.AddGroup("Wheel", Slot.Left(44, 0, 340, 340));
        // The movement goes on the wheel's picture and not on the group, so the coin in front is
        // left out of it.
        wheel.AddPicture(Wheel, Slot.Whole).Owner.Add<AdWheelMove>();
        wheel.AddPicture(Icons.Coin, Slot.Centre(132, 132));

        SceneObject words = panel.AddGroup("Words", Slot.Inset(440, 56, 48, 52));
        words.AddLabel("FREE COINS", Slot.Row(0, 22), Theme.Caption.Sized(17), Align.Left);
        words.AddLabel($"+{AdsManagement.RewardCoins}", Slot.Row(28, 96), Theme.Title.In(Theme.Amber).Sized(100),
            Align.Left);
        words.AddLabel($"Watch a card about the game for {AdCard.RewardSeconds} seconds.", Slot.Row(134, 120),
            Theme.Body.Sized(21), Align.TopLeft);
        words.AddButton("Watch Ad", Slot.BottomLeft(0, 0, 220, 60), controls.WatchAds, ButtonStyle.Coins, Icons.Advert);
    }

    /// <summary>Puts the purse in a page's corner, with a button that leads here.</summary>
    public void AddEntrance(SceneObject from)
    {
        var handler = from.Add(new UIButton
        {
            Target_Canvas = page.Root,
            This_Canvas = from,
            Currency_Back_Button = page.Back.Owner,
        });
        // Moved in by 46 to leave room for the 38 wide plus button and a gap of 8.
        from.AddPurse(Slot.TopRight(MenuPage.Edge + 46, MenuPage.Edge, 0, 38));
        from.AddIconButton("Get Coins", Icons.Plus, Slot.TopRight(MenuPage.Edge, MenuPage.Edge, 38, 38),
            handler.Menu_Currency, ButtonStyle.Coins);
    }
}
