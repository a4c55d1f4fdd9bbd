/*
 * Builds the main menu's page with its logo, Play button and two corner links. The constructor
 * creates the controls that the buttons call, and with them the loading page. Afterwards AddPage
 * and AddQuit append lines below Play, in the order of the calls, because both go through AddLine
 * and its running count.
 */
namespace Towerline.Content;

/// <summary>The main menu's own page: the logo and the buttons, on a shade that leaves the rest to the hero.</summary>
public sealed class FrontPage
{
    /// <summary>
    /// Pitch is the distance from one line's top to the next, so it must exceed ButtonHeight; here
    /// it leaves a gap of 10.
    /// </summary>
    const float Left = 64, ButtonWidth = 320, ButtonHeight = 52, Pitch = 62;

    static readonly Texture Shade = Painter.Texture("Shade", 64, 2,
        painter => painter.Shade(pixel => Palette.Ink.WithAlpha(0.78f * Maths.Ease(1 - pixel.X / 62))), repeats: false);

    readonly SceneObject column;
    int lines;

    public FrontPage(World world)
    {
        Page = world.CreateMenuPage("Canvas_MainMenu");
        // Has to come before the buttons, which bind to its methods.
        Controls = Page.Add(new MainMenuControls
        {
            loadingCanvas = LoadingPage.Build(world),
            channelAddress = LinkSettings.Shipped.Channel,
            storeAddress = LinkSettings.Shipped.Store,
        });
        Page.AddPicture(Shade, new Slot(new Area(Vector2.Zero, Vector2.UnitY), new Vector2(0, 0.5f), new Vector2(-2, 0),
            new Vector2(680, 4)));
        column = Page.AddGroup("Menu", Slot.Left(Left, 0, ButtonWidth, 650));
        column.AddLogo(Slot.TopLeft(-14, 0, 500, 0)).SlidesIn(-40, 0, seconds: 0.45f);

        SceneObject play = column.AddButton("Play", Slot.Row(212, 72), Controls.PlayGame, ButtonStyle.Primary,
            Icons.Play).Owner;
        // Relies on the button having a text in its tree; without one this throws.
        play.SlidesIn(-60, 0).FindInTree<UiText>()!.Size = 34;
        AddLink("Rate", Icons.Star, Controls.RateGame, fromRight: 0, width: 122);
        // Starts 134 from the edge margin: the 122 of the Rate button and a gap of 12.
        AddLink("Subscribe", Icons.Bell, Controls.Subscribe, fromRight: 134, width: 166);
    }

    public SceneObject Page { get; }

    public MainMenuControls Controls { get; }

    public void AddPage(string label, Texture icon, SceneObject page) =>
        AddLine(label, icon, column.Add(new UIButton { Target_Canvas = page, This_Canvas = Page }).Menu_Switch);

    public void AddQuit()
    {
        // Hidden until the Quit line opens it. Its order is that of a message, and the line's
        // handler gets no This_Canvas, as the box comes over the menu and does not replace it.
        SceneObject box = Page.World.CreateMenuPage("Canvas_Quit", PageOrder.Message).Hidden();
        SceneObject card = box.AddMessageBox(520, 250);
        card.AddLabel("Quit the game?", Slot.Row(38, 50), Theme.Title.Sized(44));
        card.AddButton("Stay", Slot.BottomLeft(32, 32, 220, 56),
            box.Add(new UIButton { This_Canvas = box }).Message_Close, ButtonStyle.Primary, Icons.Back);
        card.AddButton("Quit Game", Slot.BottomRight(32, 32, 220, 56), Controls.QuitGame, icon: Icons.Power);
        var message = box.Add(new MessageMenu { animatedMessage = box.Get<StateMachine>() });
        card.AddIconButton("Close", Icons.Close, Slot.TopRight(14, 14, 34, 34), message.MessageOff);
        AddLine("Quit", Icons.Power, column.Add(new UIButton { Target_Canvas = box }).Menu_Add);
    }

    void AddLine(string label, Texture icon, Action handler)
    {
        var style = new ButtonStyle(Theme.InkLight.WithAlpha(0.88f), Theme.Paper);
        // The row reads lines before the increment and the delay after it. The first line lands at
        // 302 with a delay of 0.035, the second at 364 with 0.07.
        column.AddButton(label, Slot.Row(302 + lines * Pitch, ButtonHeight), handler, style, icon)
            .Owner.SlidesIn(-60, 0, ++lines * 0.035f);
    }

    void AddLink(string label, Texture icon, Action open, float fromRight, float width)
    {
        Button button = Page.AddButton(label, Slot.BottomRight(MenuPage.Edge + fromRight, MenuPage.Edge - 8, width, 46),
            open, new ButtonStyle(Theme.Glass, Theme.Paper), icon);
        // Added with += so that the link's own action stays bound and runs first.
        button.Handler += button.Owner.Add<UIButton>().Play_Button;
    }
}
