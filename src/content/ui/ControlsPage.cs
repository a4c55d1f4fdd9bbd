/*
 * Builds the page of touch controls: a track pad over the whole page, a walking stick at the left,
 * two rows of captioned move buttons and a pause button. Build makes them and keeps the objects
 * that other code may hide or extend. Every button goes through AddButton, which ties its look to
 * the inputs of a KeyTable entry, and prompts are added later to the finished button set.
 */
namespace Towerline.Content;

/// <summary>The on-screen controls. They keep to the bottom corners, show their keys and light up with them.</summary>
/// <param name="StickArea">Hiding it takes walking away.</param>
/// <param name="ButtonSet">Hiding it takes every move away.</param>
public sealed record ControlsPage(
    SceneObject Page, SceneObject StickArea, SceneObject ButtonSet, SceneObject PauseButton, PadDetector Pad)
{
    /// <summary>
    /// A pitch of 58 leaves 12 between buttons that are 46 wide.
    /// </summary>
    const float StickSize = 92, ButtonSize = 46, Pitch = 58, CaptionHeight = 18;

    static readonly TextStyle Caption = Theme.Caption.In(Theme.Paper) with { LetterSpacing = 0.3f, StandsAlone = true };

    public static ControlsPage Build(World world)
    {
        SceneObject page = world.CreatePage("Canvas_Controls", PageOrder.Controls);
        SceneObject pad = page.AddGroup("TrackPad", Slot.Whole).Add<TrackPad>().Owner;
        return new ControlsPage(page, AddStick(page), AddButtonSet(page), AddPauseButton(page), pad.Add<PadDetector>());
    }

    /// <summary>The pause button, in the screen's top right corner.</summary>
    public static SceneObject AddPauseButton(SceneObject page) =>
        AddButton(page, KeyTable.Pause, Slot.TopRight(Theme.Margin - 8, Theme.Margin - 8, 34, 34));

    /// <summary>
    /// A hidden prompt such as "Enter", low in the middle. The action key works while one of them is shown.
    /// </summary>
    public SceneObject AddPrompt(string label, Texture icon)
    {
        // As a child of ButtonSet, the prompt goes when the moves are hidden. The width grows with
        // the text: "Enter" gives 116 + 5 * 10 = 166, of which the insets leave 70 for the label.
        SceneObject prompt = ButtonSet.AddGlass(label, Slot.Bottom(0, 160, 116 + label.Length * 10, 48));
        OpacityGroup light = prompt.AddPlate("Light", Slot.Whole, Theme.Teal, UiImage.Round).Owner.FadedOut();
        prompt.AddPicture(icon, Slot.Left(16, 0, 24, 24), Theme.Amber);
        prompt.AddLabel(label, Slot.Inset(48, 0, 48, 0), Theme.Strong);
        prompt.AddKeyCap(KeyTable.Action.Key, Slot.Right(16, 0, 0, 24));
        prompt.Add(new ScreenButton { Inputs = KeyTable.Action.Inputs, PressLook = light });
        return prompt.Hidden();
    }

    static SceneObject AddButtonSet(SceneObject page)
    {
        KeyBinding[] besideStick = [KeyTable.Sprint, KeyTable.Crouch];
        // Counted from the right edge inwards, so the first entry sits nearest the corner.
        KeyBinding[] fromRight =
            [KeyTable.Swing, KeyTable.Jump, KeyTable.Strike, KeyTable.Sword, KeyTable.Drag,
                KeyTable.Throw, KeyTable.Dodge];
        // Theme.Margin + 12, which lifts the row to make room for the names under the buttons.
        const float Height = Theme.Margin + CaptionHeight - 6;

        SceneObject set = page.AddGroup("AllButtons", Slot.Whole);
        foreach ((int i, KeyBinding move) in besideStick.Index())
            AddCaptioned(
                set, move, Slot.BottomLeft(Theme.Margin + StickSize + 14 + i * Pitch, Height, ButtonSize, ButtonSize));
        // From the third button on, 12 more is added, which sets Swing and Jump apart: the offsets
        // run 0, 58, 128, 186 and so on.
        foreach ((int i, KeyBinding move) in fromRight.Index())
            AddCaptioned(
                set, move,
                Slot.BottomRight(Theme.Margin + i * Pitch + (i > 1 ? 12 : 0), Height, ButtonSize, ButtonSize));
        return set;
    }

    /// <summary>
    /// The name takes the space below the button, so the key cap goes on top. A caption is one
    /// pitch wide, so neighbours meet without overlapping.
    /// </summary>
    static void AddCaptioned(SceneObject parent, KeyBinding move, Slot slot) =>
        AddButton(parent, move, slot, keyOnTop: true)
            .AddLabel(move.Name, Slot.Bottom(0, -CaptionHeight - 1, Pitch, CaptionHeight), Caption);

    /// <summary>
    /// Stacks a lit copy of the button, with its own dark icon, over the plain one. The copy starts
    /// faded out and is handed to ScreenButton as the look for a press.
    /// </summary>
    static SceneObject AddButton(SceneObject parent, KeyBinding move, Slot slot, bool keyOnTop = false)
    {
        SceneObject button = parent.AddGlass($"Button_{move.Name}", slot);
        // A quarter of the width on each side: 11.5 on a button of 46, which leaves an icon of 23.
        Slot iconSlot = Slot.Inset(slot.Size.X * 0.25f);
        button.AddPicture(move.Icon, iconSlot, Theme.Paper);

        SceneObject light = button.AddGroup("Light", Slot.Whole);
        light.AddPlate("Glow", Slot.Inset(-2), Theme.Teal.WithAlpha(0.7f), UiImage.Round).Softness = 7;
        light.AddPlate("Face", Slot.Whole, Theme.Teal, UiImage.Round).Outlined(Theme.Paper, 1.5f);
        light.AddPicture(move.Icon, iconSlot, Theme.Ink);

        // Added after the light, so that the lit face does not cover the key.
        button.AddKeyCap(move.Key, keyOnTop ? Slot.Top(0, -11, 0, 17) : Slot.Bottom(0, -12, 0, 16));
        return button.Add(new ScreenButton { Inputs = move.Inputs, PressLook = light.FadedOut() }).Owner;
    }

    static SceneObject AddStick(SceneObject page)
    {
        SceneObject area =
            page.AddGlass("WalkRegion", Slot.BottomLeft(Theme.Margin, Theme.Margin - 4, StickSize, StickSize));

        // Puts a plain letter on the stick and a hidden lit copy over it, and returns the copy for
        // DSPad. At 29 from the middle, a slot of 27 ends at 42.5, inside the stick's half width
        // of 46.
        SceneObject AddDirection(string key, float x, float y)
        {
            Slot slot = Slot.Centre(x * 29, y * 29, 27, 27);
            area.AddLabel(key, slot, Theme.Strong.Sized(15));
            SceneObject lit =
                area.AddPlate($"Lit_{key}", slot, Theme.Teal, UiImage.Round).Outlined(Theme.Paper, 1.5f).Owner;
            lit.AddLabel(key, Slot.Whole, Theme.Strong.Sized(15).In(Theme.Ink));
            return lit.Hidden();
        }

        // The well ends 14 from the middle, just short of the letters, which begin at 29 - 13.5 =
        // 15.5.
        area.AddPlate("Well", Slot.Centre(28, 28), Colour.Clear, UiImage.Round).Outlined(Theme.Hairline, 1.5f);
        area.Add<ScreenStick>();
        area.Add(new DSPad
        {
            Normal = area.AddPlate("Normal", Slot.Centre(16, 16), Theme.Muted, UiImage.Round).Owner,
            Up = AddDirection("W", 0, 1),
            Down = AddDirection("S", 0, -1),
            Left = AddDirection("A", -1, 0),
            Right = AddDirection("D", 1, 0),
        });
        return area;
    }
}
