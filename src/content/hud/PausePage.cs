/*
 * Lays out three columns on a sheet of 1200 by 640: menu and progress on the left, map and legend
 * in the middle, keys on the right. The constructor builds it all and leaves the page hidden.
 * Page, Options and Map are exposed so that the HUD can give them to PauseGame, whose methods the
 * Resume, Main Menu and Quit buttons call. Options has to be set before AddMenu runs, because a
 * button there is wired to it.
 */
namespace Towerline.Content;

/// <summary>The pause page: the menu, the large map with its legend, and the table of keys.</summary>
public sealed class PausePage
{
    const float Width = 1200, Height = 640, SideWidth = 270, Gap = 30, ButtonHeight = 54, ButtonPitch = 66;

    /// <summary>
    /// The middle rows come from KeyTable, so a change of binding there shows up here. The keys
    /// written out as text, such as those for swimming, have to be kept in step by hand.
    /// </summary>
    static readonly (string Name, string[] Keys)[] Keys =
    [
        ("Move", ["W", "A", "S", "D"]),
        ("Look", ["Mouse"]),
        .. new[]
        {
            KeyTable.Jump, KeyTable.Swing, KeyTable.Sprint, KeyTable.Crouch, KeyTable.Strike, KeyTable.Sword,
            KeyTable.Drag, KeyTable.Throw, KeyTable.Dodge, KeyTable.Action,
        }.Select(binding => (binding.Description, new[] { binding.Key })),
        ("Swim, dive", ["Space", "W"]),
        ("Free the pointer", ["Alt"]),
        ("Pause", [KeyTable.Pause.Key, "Esc"]),
    ];

    public PausePage(PauseGame pause, SceneObject standIn, SceneObject hero)
    {
        Page = pause.World.CreateMenuPage("Canvas_Pause").FadesIn().Hidden();
        Page.AddBackdrop(0.93f);
        Options = SettingsPage.InPause(Page);

        SceneObject sheet = Page.AddGroup("Sheet", Slot.Centre(Width, Height));
        AddMenu(sheet.AddGroup("Menu", Slot.Left(0, 0, SideWidth, Height)), pause);
        // This comes to 1200 - 2 * (270 + 30) = 600, all that the side columns and their gaps
        // leave. The map gives up 48 of its height to the legend, which is 30 high, so 18 stay
        // free between them.
        const float MapWidth = Width - 2 * (SideWidth + Gap);
        Map = MapPage.Large(sheet, Slot.Top(0, 0, MapWidth, Height - 48), standIn, hero);
        AddLegend(sheet.AddGroup("Legend", Slot.Bottom(0, 0, MapWidth, 30)));
        AddKeyTable(sheet.AddPanel("Keys", Slot.Right(0, 0, SideWidth, Height)));
    }

    public SceneObject Page { get; }

    public SceneObject Options { get; }

    public MapPage Map { get; }

    static void AddLegend(SceneObject legend)
    {
        MapIcon[] places = [MapIcon.Mission, MapIcon.Police, MapIcon.Home];
        (string Name, Texture Icon)[] entries =
            [("You", MapIcon.Hero), .. places.Select(place => (place.Name, place.Badge))];
        foreach ((int i, (string name, Texture icon)) in entries.Index())
        {
            // Spaces the entries 116 apart about the middle, then shifts the row by 8: the four of
            // them land at -166, -50, 66 and 182.
            SceneObject entry = legend.AddGroup($"Legend_{name}", Slot.Centre((i - (entries.Length - 1) / 2f) * 116 + 8, 0, 100, 30));
            entry.AddPicture(icon, Slot.Left(0, 0, 24, 24));
            entry.AddLabel(name, Slot.Inset(32, 0, 0, 0), Theme.Body.In(Theme.Muted).Sized(18), Align.Left);
        }
    }

    static void AddKeyTable(SceneObject panel)
    {
        const float RowHeight = 38, Sides = 20;
        panel.AddLabel("CONTROLS", Slot.Row(20, 22, Sides), Theme.Caption.In(Theme.Amber).Sized(15), Align.Left);
        foreach ((int i, (string name, string[] keys)) in Keys.Index())
        {
            // The 15 rows end at 54 + 15 * 38 = 624, inside the panel's 640. A sixteenth would run
            // past the edge, so another key needs a smaller RowHeight.
            SceneObject row = panel.AddGroup($"Key_{name}", Slot.Row(54 + i * RowHeight, RowHeight, Sides));
            row.AddPlate("Line", Slot.Row(0, 1), Theme.Paper.WithAlpha(0.08f));
            row.AddLabel(name, Slot.Whole, Theme.Body.Sized(18), Align.Left);
            float fromRight = 0;
            // Caps are placed from the right edge inwards, so the last key goes first and W, A, S,
            // D still read in order. Each cap is given a width of 0, and the width its layout then
            // reports, plus 4, tells where the next one goes.
            foreach (string key in Enumerable.Reverse(keys))
                fromRight += row.AddKeyCap(key, Slot.Right(fromRight, 0, 0, 23)).Get<RectLayout>().Size.X + 4;
        }
    }

    void AddMenu(SceneObject menu, PauseGame pause)
    {
        static Slot Line(int number) => Slot.Row(112 + number * ButtonPitch, ButtonHeight);

        menu.AddTitle("Paused", Slot.Row(0, 64));
        menu.AddButton("Resume", Line(0), pause.ResumeGame, ButtonStyle.Primary, Icons.Play)
            .Owner.AddKeyCap("Esc", Slot.Right(16, 0, 0, 23));
        menu.AddButton("Options", Line(1), menu.Add(new MenuAdd { targetCanvas = Options }).AddCanvas,
            icon: Icons.Options);
        menu.AddButton("Watch Ad", Line(2), menu.Add<PauseControls>().WatchAds, ButtonStyle.Coins, Icons.Advert)
            .Owner.AddLabel(
            $"+{AdsManagement.RewardCoins}", Slot.Right(16, 0, 60, 24), Theme.Strong.In(Theme.Ink), Align.Right);
        menu.AddButton("Main Menu", Line(3), pause.GoToMainMenu, icon: Icons.Home);
        menu.AddButton("Quit", Line(4), pause.ExitGame, icon: Icons.Power);
        AddProgress(menu.AddPanel("Progress", Slot.Bottom(0, 0, SideWidth, 124)));
    }

    static void AddProgress(SceneObject panel)
    {
        const float Sides = 20;
        panel.AddLabel("COINS", Slot.Row(18, 32, Sides), Theme.Caption.Sized(15), Align.Left);
        panel.AddPurse(Slot.TopRight(Sides - 4, 18, 0, 32));
        panel.AddLabel("RESPECT", Slot.Row(66, 22, Sides), Theme.Caption.Sized(15), Align.Left);
        // Shares the caption's row but is aligned to the other side. The text starts empty and is
        // left to RespectDisplay.
        panel.AddLabel("", Slot.Row(66, 22, Sides), Theme.Strong, Align.Right).Owner.Add<RespectDisplay>();
        panel.AddBar("Respect", Slot.Row(94, 10, Sides), Theme.Amber).Owner.Add<RespectBarDisplay>();
    }
}
