using Towerline.Game;

namespace Towerline.Desktop;

/// <summary>
/// Turns keys and mouse into the input facade's buttons and axes, and decides when the pointer is captured.
/// </summary>
sealed class KeyBindings
{
    const float DegreesPerPixel = 0.14f;
    const Keys PointerButtons = Keys.LeftButton | Keys.MiddleButton;

    /// <summary>
    /// The camera turns 10 degrees of yaw and 6 of pitch for a unit of look; a pixel is worth the same both ways.
    /// </summary>
    static readonly Vector2 LookPerPixel = new(DegreesPerPixel / 10, DegreesPerPixel / 6);

    static readonly (Keys Key, string Button)[] Keyboard =
    [
        (Keys.Space, Buttons.Jump),
        (Keys.LeftShift, Buttons.Sprint),
        (Keys.LeftShift, Buttons.Fire3),
        (Keys.LeftControl, Buttons.Crouch),
        (Keys.F, Buttons.Fire2),
        (Keys.Q, Buttons.RopeDrag),
        (Keys.R, Buttons.ThrowStar),
        (Keys.C, Buttons.Defend),
        (Keys.E, Buttons.Action),
        (Keys.P, Buttons.Pause),
        (Keys.Escape, InputNames.Back),
    ];

    static readonly (Keys Key, string Button)[]
        CapturedMouse = [(Keys.LeftButton, Buttons.Fire1), (Keys.RightButton, Buttons.RopeSwing)],
        FreeMouse = [(Keys.LeftButton, InputNames.Pointer), (Keys.MiddleButton, InputNames.PointerMiddle)];

    static readonly (Keys Less, Keys More, string Axis)[] Stick =
    [
        (Keys.A | Keys.Left, Keys.D | Keys.Right, InputNames.Horizontal),
        (Keys.S | Keys.Down, Keys.W | Keys.Up, InputNames.Vertical),
    ];

    /// <summary>
    /// Mouse buttons that were down as the pointer changed hands; they count again once pressed anew.
    /// </summary>
    Keys spent;

    /// <summary>The free pointer's buttons that were down at the last reading.</summary>
    Keys pointing;

    public bool CapturesPointer { get; private set; }

    public void Apply(in DeviceReading reading, InputFacade input)
    {
        bool wasCaptured = CapturesPointer;
        CapturesPointer = reading.Focused && input.WantsPointer && !Has(reading.Held, Keys.LeftAlt);
        if (!reading.Focused)
        {
            input.ReleaseAll();
            pointing = Keys.None;
            return;
        }
        if (CapturesPointer != wasCaptured)
            spent = Keys.MouseButtons;
        spent &= reading.Held & ~reading.Pressed;

        Keys held = reading.Held & ~spent, pressed = reading.Pressed;
        Press(Keyboard, held, pressed, input);
        Press(CapturesPointer ? CapturedMouse : FreeMouse, held, pressed, input);
        Press(CapturesPointer ? FreeMouse : CapturedMouse, Keys.None, Keys.None, input);
        foreach ((Keys less, Keys more, string axis) in Stick)
            input.SetAxis(axis, (Has(held | pressed, more) ? 1 : 0) - (Has(held | pressed, less) ? 1 : 0));

        input.AddScroll(reading.Wheel);
        if (!CapturesPointer)
            MovePointer(reading.Pointer, held, input);
        else if (wasCaptured)
            input.AddLook(reading.Motion.X * LookPerPixel.X, reading.Motion.Y * LookPerPixel.Y);
        pointing = CapturesPointer ? Keys.None : held & PointerButtons;
    }

    /// <summary>
    /// The devices are read once a frame, and a hand often moves on within the frame in which it lets go: a release
    /// counts where the pointer was last seen held, so that the click lands on what was pressed.
    /// </summary>
    void MovePointer(Vector2 pointer, Keys held, InputFacade input)
    {
        if (!Has(pointing & ~held, PointerButtons))
            input.PointerPosition = pointer;
    }

    static bool Has(Keys keys, Keys any) => (keys & any) != 0;

    static void Press((Keys Key, string Button)[] table, Keys held, Keys pressed, InputFacade input)
    {
        foreach ((Keys key, string button) in table)
        {
            // Spelt out change by change, so that the facade queues a tap that was over within one frame.
            if (Has(pressed, key))
            {
                input.SetButton(button, false);
                input.SetButton(button, true);
            }
            input.SetButton(button, Has(held, key));
        }
    }
}
