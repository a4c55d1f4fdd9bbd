/*
 * Builds the options page in two variants, one for the main menu and one for the pause, through
 * InMainMenu and InPause. The constructor creates the page and its SettingsMenu, then adds rows
 * from top to bottom: graphics, three sliders and the tutorial box. In the main menu a quality
 * button calls the menu's setter, while in the pause it applies the level through a UIButton.
 * Overlays with a timed clip cover the page while graphics are applied.
 */
namespace Towerline.Content;

/// <summary>The options, as a page of the main menu and of the pause.</summary>
public sealed class SettingsPage
{
    const float Sides = 36, RowHeight = 86, ControlsWidth = 440, OverlaySeconds = 0.6f;

    /// <summary>
    /// SetGraphics fires at 0.25, while the overlay is fully opaque (0.1 to 0.48), so the change
    /// happens behind it. Events name methods of GraphicsSetEvent, which the constructor adds to
    /// the same object.
    /// </summary>
    static readonly Clip ApplyBehindOverlay = Overlay("Load_Graphics")
        .Event(0.25f, nameof(GraphicsSetEvent.SetGraphics)).Event(OverlaySeconds, nameof(GraphicsSetEvent.EndScreen));

    static readonly Clip TemporaryLoad = Overlay(PageClips.TemporaryLoad);

    // The page can be left while the notice is up, and must not come back with it.
    static readonly Clip NoNotice = new Clip("Load_Off", 0.1f).Animate(Clip.Self, AnimatedProperty.Opacity, (0, 0));

    readonly SceneObject page, panel;
    readonly SettingsMenu menu;
    /// <summary>
    /// Rows added so far. It decides where the next one goes, so the order of the AddRow calls is
    /// the order on the screen.
    /// </summary>
    int rows;

    SettingsPage(SceneObject from, string name, string title, bool appliesAtOnce)
    {
        (page, SceneObject sheet, Button back) = MenuPage.Create(from.World, name, title);
        menu = page.Add(new SettingsMenu { thisCanvas = page, mainCanvas = from });
        // Page and menu must be set by now: AddOverlay builds under page, and the quality buttons
        // later bind to menu.
        menu.temporaryLoad = AddOverlay(modal: true, ApplyBehindOverlay).Owner.Add<GraphicsSetEvent>().Owner.Hidden();
        back.Handler = menu.GoToMainCanvas;
        panel = sheet.AddPanel("Options", Slot.Centre(900, 546));

        AddQualityButtons(appliesAtOnce);
        // The initialisers run in the order written, which puts the sliders in rows 1, 2 and 3.
        var defaults = page.Add(new DefaultButton
        {
            settingsCanvas = menu,
            Music_Slider = AddSlider("Music", OptionSliderInput.MusicVolume),
            sensX_Slider = AddSlider("Camera left and right", OptionSliderInput.SensX),
            sensY_Slider = AddSlider("Camera up and down", OptionSliderInput.SensY),
        });
        AddTickBox();
        panel.AddButton("Defaults", Slot.BottomRight(Sides, 26, 170, 52), defaults.Default_Options, icon: Icons.Retry);
        panel.AddLabel("", Slot.BottomLeft(Sides, 26, 300, 52), Theme.Body.In(Theme.Muted).Sized(16), Align.Left)
            .Owner.Add<RamTest>();
    }

    public static SceneObject InMainMenu(SceneObject mainPage) =>
        new SettingsPage(mainPage, "Canvas_Settings", "Settings", appliesAtOnce: false).page;

    public static SceneObject InPause(SceneObject pausePage) =>
        new SettingsPage(pausePage, "Canvas_Options", "Options", appliesAtOnce: true).page;

    static Clip Overlay(string name) => new Clip(name, OverlaySeconds)
        .Animate(Clip.Self, AnimatedProperty.Opacity, (0, 0.1f), (0.1f, 1), (OverlaySeconds - 0.12f, 1),
            (OverlaySeconds, 0))
        .Animate("Fill", AnimatedProperty.ImageFill, (0, 0), (OverlaySeconds - 0.12f, 1));

    ClipPlayer AddOverlay(bool modal, params Clip[] clips)
    {
        // The overlay takes the name of the last clip, so at least one is required, and an idle
        // clip such as NoNotice goes first.
        SceneObject overlay = page.AddChild(clips[^1].Name).Add(new UiPage
        {
            Order = PageOrder.Message,
            IsModal = modal,
        }).Owner;
        // Starts transparent, so nothing shows until a clip raises the opacity.
        overlay.FadedOut();
        overlay.AddBackdrop(0.6f);
        SceneObject card = overlay.AddPanel("Card", Slot.Centre(380, 120));
        card.AddLabel("Applying graphics", Slot.Row(26, 34), Theme.Heading.Sized(26));
        card.AddPlate("Fill", Slot.Row(78, 8, 40), Theme.Teal, UiImage.Round);
        // Ignoring the time scale lets the clip run even while game time is stopped.
        return overlay.Add(new ClipPlayer { Clips = clips, PlaysWhenShown = true, IgnoresTimeScale = true });
    }

    /// <summary>Returns the place for the row's controls.</summary>
    SceneObject AddRow(string name)
    {
        // The first row starts at 14 and the second at 100. Five rows end at 444, above the bottom
        // buttons, which begin at 468 in the 546 high panel.
        SceneObject row = panel.AddGroup($"Row_{name}", Slot.Row(14 + rows++ * RowHeight, RowHeight, Sides));
        row.AddLabel(name, Slot.Row((RowHeight - 28) / 2, 28), Theme.Strong.Sized(24), Align.Left);
        row.AddPlate("Line", Slot.Row(RowHeight - 1, 1), Theme.Paper.WithAlpha(0.1f));
        return row.AddGroup("Controls", Slot.Right(0, 0, ControlsWidth, 48));
    }

    void AddQualityButtons(bool appliesAtOnce)
    {
        SceneObject row = AddRow("Graphics");
        // One notice is shared by the three buttons, and it stays null in the main menu.
        ClipPlayer? notice = appliesAtOnce ? AddOverlay(modal: false, NoNotice, TemporaryLoad) : null;
        (string Label, Action Choose)[] levels = [("Low", menu.SetLowGraphics), ("Medium", menu.SetMediumGraphics),
            ("High", menu.SetHighGraphics)];
        foreach ((int level, (string label, Action choose)) in levels.Index())
        {
            Button button = row.AddButton(label, Slot.Left(level * 150, 0, 140, 48), choose);
            button.Owner.Add(new GraphicsButtonDisplay
            {
                Which_Graphics = level,
                Selected_Color = Palette.Teal,
                UnSelected_Color = Theme.Slate,
            });
            if (notice is null)
                continue;
            var atOnce = new UIButton
            {
                Using_Game_Manager = true,
                Which_Graphics_Button = level,
                Temporary_Load = notice,
            };
            // Replaces the handler bound above instead of adding to it, so in the pause the menu's
            // setter is not called by the button.
            button.Handler = button.Owner.Add(atOnce).Apply_Graphics;
        }
    }

    Slider AddSlider(string name, int option)
    {
        // Options other than the music volume get the sensitivity limits, so a new kind of slider
        // needs its own case here.
        SceneObject row = AddRow(name);
        (float least, float most) = option == OptionSliderInput.MusicVolume
            ? (0, 1) : (GameManager.LeastSensitivity, GameManager.MostSensitivity);
        Slider slider = row.AddSlider(name, Slot.Left(12, 0, ControlsWidth - 12, 48), least, most);
        slider.Owner.Add(new OptionSliderInput { whichSlider = option });
        slider.Owner.Add<SliderDetector>();
        return slider;
    }

    void AddTickBox()
    {
        SceneObject row = AddRow("Tutorial");
        var handler = row.Add(new UIButton { Using_Game_Manager = true });
        SceneObject box = row.AddPlate("Tutorial", Slot.Right(0, 0, 44, 44), Theme.Slate, 10)
            .Outlined(Theme.Hairline, 1.5f).Owner;
        box.Add(new TickDisplay
        {
            Which_Option = TickDisplay.Tutorial,
            Tick = box.AddPicture(Icons.Tick, Slot.Inset(7), Theme.Amber).Owner,
        });
        box.MakeButton(handler.Tutorial_Checkbox, 10);
    }
}
