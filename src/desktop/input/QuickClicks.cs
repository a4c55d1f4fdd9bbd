using System.Runtime.InteropServices;
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>
/// Notices mouse presses by asking the system. Raylib queues key presses but keeps only the latest state of a mouse
/// button, so it loses a click that is over within one frame, as a tap on a touch pad often is.
/// </summary>
sealed unsafe class QuickClicks
{
    readonly nint x11Display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
    uint? leftCount, rightCount;

    /// <summary>The buttons pressed since the last call. Call it just before the window's events are polled.</summary>
    public Keys Take() =>
        x11Display != 0 ? QueuedOnX11()
        : OperatingSystem.IsWindows() ? OverWindow(PressedOnWindows(1), PressedOnWindows(2))
        : OperatingSystem.IsMacOS() ? OverWindow(CountedOnMac(1, ref leftCount), CountedOnMac(3, ref rightCount))
        : Keys.None;

    static Keys OverWindow(bool left, bool right) => !Raylib.IsCursorOnScreen() && !Raylib.IsCursorHidden()
        ? Keys.None
        : (left ? Keys.LeftButton : Keys.None) | (right ? Keys.RightButton : Keys.None);

    static bool PressedOnWindows(int virtualKey) => (GetAsyncKeyState(virtualKey) & 1) != 0;

    static bool CountedOnMac(uint eventType, ref uint? count)
    {
        uint? before = count;
        count = CGEventSourceCounterForEventType(0, eventType);
        return before is not null && count != before;
    }

    Keys QueuedOnX11()
    {
        Keys pressed = Keys.None;
        X11Event unused;
        XCheckIfEvent(x11Display, &unused, &NotePress, &pressed);
        return pressed;
    }

    /// <summary>Sees each queued event in turn and picks none, which leaves them all for the window.</summary>
    [UnmanagedCallersOnly]
    static int NotePress(nint display, X11Event* queued, Keys* pressed)
    {
        const int ButtonPress = 4;
        if (queued->Type == ButtonPress)
            *pressed |= queued->Button switch { 1 => Keys.LeftButton, 3 => Keys.RightButton, _ => Keys.None };
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display, X11Event* picked, delegate* unmanaged<nint, X11Event*, Keys*, int> picks, Keys* argument);

    [DllImport("user32.dll")]
    static extern short GetAsyncKeyState(int virtualKey);

    [DllImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    static extern uint CGEventSourceCounterForEventType(int source, uint eventType);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct X11Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public uint Button;
    }
}
