/*
 * Builds the shop's card page together with a viewer page for each suit. Build sets up a window
 * with a wide strip that scrolls sideways inside it, then makes a viewer and a card for each suit
 * and links the two. The suit's number ties everything together: it picks the entry in Suits.All,
 * the portrait, the card's place and the viewer. All viewers share the one stage.
 */
namespace Towerline.Content;

/// <summary>The suit shop's first page: a strip of cards, each with the hero in that suit.</summary>
public static class SuitCards
{
    const float CardWidth = 216, CardHeight = 440, Pitch = 232, FootHeight = 100;

    // At 60 frames a second this makes the strip keep pace with the pointer that drags it.
    const float StripEnd = 0.07f;

    /// <summary>
    /// The shape must match the picture's, or the hero is stretched: 0.92 / 1.448, 324 / 510 and
    /// the card's 216 / 340 all come to 0.635.
    /// </summary>
    static readonly Area KneesUp = new(new Vector2(-0.46f, 0.3f), new Vector2(0.46f, 1.748f));

    /// <summary>
    /// The Portrait is created once and its In method is run for each texture, so the suits share
    /// one scan. Portraits are looked up by suit number, so Suits.Textures must keep the order of
    /// Suits.All.
    /// </summary>
    public static readonly IReadOnlyList<PaintedTexture> Portraits =
        [.. Suits.Textures.Select(new Portrait(HeroFigure.Look, ShowcaseMotion.Idle, yaw: 200, KneesUp, 324, 510).In)];

    public static SceneObject Build(SceneObject mainPage, CoinPage coins, SuitStage stage)
    {
        MenuPage page = MenuPage.Create(mainPage.World, "Canvas_Suits", "Suits").ReturnsTo(mainPage);
        page.Root.Add<TrackPad>();
        coins.AddEntrance(page.Root);

        var band = new Slot(new Area(new Vector2(0, 0.5f), new Vector2(1, 0.5f)), new Vector2(0.5f), new Vector2(0, -4),
            new Vector2(0, CardHeight));
        SceneObject window = page.Root.AddGroup("Strip", band).SlidesIn(90, 0);
        // The last card has no gap after it: five suits would take 5 * 232 - 16 = 1144, plus an
        // edge at both ends.
        SceneObject strip = window.AddGroup("Cards",
            Slot.Left(0, 0, Suits.All.Count * Pitch - (Pitch - CardWidth) + 2 * MenuPage.Edge, CardHeight));
        ScrollArea scroll = window.Add(new ScrollArea { Content = strip.Get<RectLayout>(), Sideways = true });
        window.Add(new DragDetection { Card_Slider = AddScrollBar(page.Sheet, scroll) });
        for (int suit = 0; suit < Suits.All.Count; suit++)
        {
            // The viewer comes first because the card needs it as its target. AddCard leaves the
            // switch without its canvases, and they are filled in here before anyone can press it.
            SceneObject viewer = SuitViewer.Build(suit, page.Root, coins, stage);
            SuitCardMenuSwitch card = AddCard(strip, suit);
            (card.thisCanvas, card.targetCanvas, card.displaySuitScript) = (page.Root, viewer, stage.Model);
            card.Owner.Add(new CardEvents { Drag_Detector = window, This_Canvas = page.Root, Next_Canvas = viewer });
        }
        return page.Root;
    }

    /// <summary>The hero in a suit, before a glow in the colour of its scarf.</summary>
    public static SceneObject AddSuitPicture(this SceneObject parent, int suit, Slot slot)
    {
        SceneObject picture = parent.AddPlate("Picture", slot, Colour.Hex(0x46689E), Theme.PanelRadius)
            .Shaded(0.5f).Outlined(Theme.Paper.WithAlpha(0.3f), 1.5f).Owner;
        picture.AddPlate("Glow", Slot.Top(0, 44, 130, 200), Suits.All[suit].Colours.Scarf.Colour.WithAlpha(0.6f),
            UiImage.Round).Softness = 42;
        // Added after the glow so that it lies on top; the portrait's clear pixels let the glow
        // through.
        picture.AddPicture(Portraits[suit], Slot.Whole).Shaded(0.8f);
        return picture;
    }

    static SuitCardMenuSwitch AddCard(SceneObject strip, int number)
    {
        Suit suit = Suits.All[number];
        SceneObject card = strip.AddGroup($"Card_{number + 1}",
            Slot.Left(MenuPage.Edge + number * Pitch, 0, CardWidth, CardHeight));
        // The foot reaches 40 up behind the picture, which hides its rounded top corners.
        card.AddPlate("Foot", Slot.Bottom(0, 0, CardWidth, FootHeight + 40), Theme.InkLight, Theme.PanelRadius)
            .Outlined(Theme.Hairline, 1.5f);
        card.AddSuitPicture(number, Slot.Row(0, CardHeight - FootHeight))
            .AddLabel($"{number + 1:00}", Slot.TopLeft(14, 12, 40, 20), Theme.Caption.In(Theme.Paper).Sized(16),
                Align.Left);
        card.AddLabel(suit.Name, Slot.Bottom(0, 52, CardWidth - 20, 32), Theme.Heading.Sized(26));

        SceneObject Footnote(string name, Texture icon, Colour? tint, string text, Colour colour)
        {
            // The width is estimated at 11.5 a character after 32 for the icon and its gap, so
            // that icon and text are centred as one: "1,500" gives 89.5. The label may run 30 over
            // if the estimate is short.
            SceneObject line = card.AddGroup(name, Slot.Bottom(0, 18, 32 + 11.5f * text.Length, 26));
            line.AddPicture(icon, Slot.Left(0, 0, 24, 24), tint);
            line.AddLabel(text, Slot.Inset(32, 0, -30, 0), Theme.Strong.In(colour).Sized(22), Align.Left);
            return line;
        }

        var menuSwitch = card.Add(new SuitCardMenuSwitch
        {
            whichSuit = number,
            coinIcon = Footnote("Price", Icons.Coin, null, $"{suit.Price:n0}", Theme.Amber),
            ownedLabel = Footnote("Owned", Icons.Tick, Theme.Teal, "Owned", Theme.Teal).Hidden(),
        });
        card.MakeButton(menuSwitch.MenuSwitch, Theme.PanelRadius);
        return menuSwitch;
    }

    /// <summary>The strip's position, shown while the pointer is held and for a moment after.</summary>
    static SceneObject AddScrollBar(SceneObject sheet, ScrollArea scroll)
    {
        SceneObject bar = sheet.AddGroup("Card_Slider", Slot.Bottom(0, 14, 520, 48));
        // The track goes 40 past each end, half the thumb's width of 80, so the thumb stays on it
        // at both extremes.
        bar.AddPlate("Track", Slot.Inset(-40, 20, -40, 20), Theme.Paper.WithAlpha(0.25f), UiImage.Round);
        RectLayout thumb =
            bar.AddPlate("Thumb", Slot.Centre(80, 14), Theme.Teal, UiImage.Round).Owner.Get<RectLayout>();
        // The least value here and the end given to CardSlider must be the same, so both take
        // StripEnd.
        bar.Add(new Slider
        {
            Least = StripEnd,
            Value = 1,
            Reversed = true,
            Knob = thumb,
            Scrolls = scroll,
            Interactive = false,
        });
        bar.FadesWhenIdle();
        bar.Add(new CardSlider { Min_Card_End = StripEnd });
        return bar;
    }
}
