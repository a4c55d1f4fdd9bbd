/*
 * Builds the page on which one suit is looked at, bought or worn, with its details in a panel over
 * the live stage. Build creates the page, fills the panel and adds the SuitViewerCanvas that
 * handles the buttons. AddTrade comes last, since it reads the price from that component and hands
 * it the controls it made.
 */
namespace Towerline.Content;

/// <summary>One suit's page, over the turntable.</summary>
public static class SuitViewer
{
    const float Sides = 30;

    public static SceneObject Build(int number, SceneObject cardPage, CoinPage coins, SuitStage stage)
    {
        Suit suit = Suits.All[number];
        MenuPage page = MenuPage.Create(cardPage.World, $"Canvas_Suit_{number + 1}", "", overScene: true);
        // Each suit's page shows the same stage view, so the camera and light exist once for them
        // all.
        page.Root.Add(new ShownWithPage { shown = stage.View });
        page.Root.Add<TrackPad>();
        coins.AddEntrance(page.Root);

        SceneObject panel = page.Sheet.AddPanel("Details", Slot.Right(40, 30, 380, 340));
        panel.AddLabel($"SUIT {number + 1} OF {Suits.All.Count}", Slot.Row(30, 20, Sides), Theme.Caption.Sized(15),
            Align.Left);
        panel.AddLabel(suit.Name, Slot.Row(54, 56, Sides), Theme.Title.Sized(50) with { Wraps = false }, Align.Left);
        Dye[] dyes = [suit.Colours.Jacket, suit.Colours.Pattern, suit.Colours.Second, suit.Colours.Trousers,
            suit.Colours.Scarf];
        // Swatches are 32 wide at steps of 40; the fifth ends at 30 + 160 + 32 = 222, well inside
        // the panel's 380.
        foreach ((int i, Dye dye) in dyes.Index())
            panel.AddPlate("Swatch", Slot.TopLeft(Sides + i * 40, 122, 32, 32), dye.Colour, UiImage.Round)
                .Outlined(Theme.Hairline, 2);

        var viewer = page.Root.Add(new SuitViewerCanvas
        {
            whichSuit = number,
            suitPrice = suit.Price,
            suitCanvas = cardPage,
            suitCamScript = stage.Turntable,
        });
        page.Back.Handler = viewer.Back;
        AddTrade(panel, viewer);
        return page.Root;
    }

    static void AddTrade(SceneObject panel, SuitViewerCanvas viewer)
    {
        // Buy, Wear and Wearing share this one place, so only one should be visible at a time; the
        // page starts with Buy.
        var action = Slot.Row(250, 60, Sides);
        viewer.priceIcon = panel.AddPicture(Icons.Coin, Slot.TopLeft(Sides, 190, 38, 38)).Owner;
        viewer.priceLabel = panel.AddLabel($"{viewer.suitPrice:n0}", Slot.TopLeft(Sides + 48, 190, 272, 38),
            Theme.Heading.In(Theme.Amber).Sized(36), Align.Left).Owner;
        viewer.buyButton = panel.AddButton("Buy", action, viewer.BuySuit, ButtonStyle.Coins).Owner;
        viewer.wearButton = panel.AddButton("Wear", action, viewer.WearSuit, ButtonStyle.Primary).Owner.Hidden();
        viewer.wearingLabel = panel.AddPlate("Wearing", action, Theme.Teal.WithAlpha(0.1f), Theme.ButtonRadius)
            .Outlined(Theme.Teal, 2).Owner.Hidden();
        viewer.wearingLabel.AddPicture(Icons.Tick, Slot.Centre(-52, 0, 24, 24), Theme.Teal);
        viewer.wearingLabel.AddLabel("Wearing", Slot.Inset(30, 0, 0, 0), Theme.Strong.In(Theme.Teal));
    }
}
