/*
 * Polls Raylib once per Feed, condenses the result into a DeviceReading and hands it to
 * KeyBindings, which writes to the input facade and decides whether the pointer is captured. Feed
 * then locks or frees the cursor to match that decision. The held keys, the window's place and the
 * settling count carry over from one call to the next, so presses and motion are judged against
 * the previous reading.
 */
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>Reads the open window's keyboard and mouse into an input facade, once a frame.</summary>
sealed class KeyboardAndMouse
{
    /// <summary>
    /// Capturing moves the pointer, as does moving or resizing the window under it, and for so many frames that could
    /// be mistaken for the player's hand.
    /// </summary>
    const int SettlingFrames = 3;

    // Raylib knows the keyboard's keys by the same names.
    static readonly (Keys Key, KeyboardKey Code)[] KeyCodes =
    [
        .. Enum.GetValues<Keys>()
            .Where(key => key != Keys.None && (key & Keys.MouseButtons) == 0)
            .Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    static readonly (Keys Key, MouseButton Code)[] ButtonCodes =
    [
        (Keys.LeftButton, MouseButton.Left),
        (Keys.RightButton, MouseButton.Right),
        (Keys.MiddleButton, MouseButton.Middle),
    ];

    readonly KeyBindings bindings = new();
    readonly QuickClicks quickClicks = new();
    Keys lastHeld;
    Vector2 windowPlace;
    int settling;

    public void Feed(InputFacade input)
    {
        bool wasCaptured = bindings.CapturesPointer;
        bindings.Apply(Read(), input);
        if (bindings.CapturesPointer == wasCaptured)
            return;
        // Read counts this down, so the next three readings report no motion and the fourth is the
        // first to count.
        settling = SettlingFrames;
        if (bindings.CapturesPointer)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    static Keys HeldKeys()
    {
        Keys held = Keys.None;
        foreach ((Keys key, KeyboardKey code) in KeyCodes)
            held |= Raylib.IsKeyDown(code) ? key : Keys.None;
        foreach ((Keys key, MouseButton code) in ButtonCodes)
            held |= Raylib.IsMouseButtonDown(code) ? key : Keys.None;
        return held;
    }

    static Keys QueuedKeyPresses()
    {
        Keys pressed = Keys.None;
        // Empties the queue, which ends with 0, so that several keys pressed within one frame are
        // all seen. Keys missing from KeyCodes are dropped.
        while (Raylib.GetKeyPressed() is var queued and not 0)
            foreach ((Keys key, KeyboardKey code) in KeyCodes)
                pressed |= (int)code == queued ? key : Keys.None;
        return pressed;
    }

    /// <summary>
    /// The order matters: clicks are taken before polling, and keys, buttons and motion are read
    /// after it, when Raylib's state is fresh.
    /// </summary>
    DeviceReading Read()
    {
        Keys clicked = quickClicks.Take();
        Raylib.PollInputEvents();
        Keys held = HeldKeys();
        // A tap that is already over is missing from held but present in clicked or in the key
        // queue, so it still counts as a press. What lastHeld contains is masked out of held and
        // clicked, so holding a button does not press it again each frame.
        Keys pressed = QueuedKeyPresses() | (held | clicked) & ~lastHeld;
        lastHeld = held;

        Vector2 place = Raylib.GetWindowPosition();
        if (place != windowPlace || Raylib.IsWindowResized())
            (windowPlace, settling) = (place, SettlingFrames);

        // Raylib measures down from the top, so Y is turned over below: in a window 720 high, 20
        // from the top becomes 700 from the bottom.
        Vector2 pointer = Raylib.GetMousePosition();
        Vector2 motion = settling > 0 ? Vector2.Zero : Raylib.GetMouseDelta();
        settling = Math.Max(0, settling - 1);
        return new DeviceReading
        {
            Held = held,
            Pressed = pressed,
            Focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized(),
            Pointer = pointer with { Y = Raylib.GetScreenHeight() - pointer.Y },
            Motion = motion with { Y = -motion.Y },
            Wheel = Raylib.GetMouseWheelMoveV().Y,
        };
    }
}
