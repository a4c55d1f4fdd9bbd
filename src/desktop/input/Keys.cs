/*
 * Gives each key one bit, so that a whole state fits in one value and sets combine with bitwise
 * operators.
 */
namespace Towerline.Desktop;

/// <summary>The keys and mouse buttons that mean something to the game.</summary>
[Flags]
enum Keys
{
    None = 0,
    W = 1 << 0,
    A = 1 << 1,
    S = 1 << 2,
    D = 1 << 3,
    Up = 1 << 4,
    Left = 1 << 5,
    Down = 1 << 6,
    Right = 1 << 7,
    Space = 1 << 8,
    LeftShift = 1 << 9,
    LeftControl = 1 << 10,
    LeftAlt = 1 << 11,
    F = 1 << 12,
    Q = 1 << 13,
    R = 1 << 14,
    C = 1 << 15,
    E = 1 << 16,
    P = 1 << 17,
    Escape = 1 << 18,
    LeftButton = 1 << 19,
    RightButton = 1 << 20,
    MiddleButton = 1 << 21,
    /// <summary>
    /// KeyboardAndMouse parses the names outside this mask as Raylib keyboard keys, which throws
    /// for an unknown name, so a new mouse button must join it.
    /// </summary>
    MouseButtons = LeftButton | RightButton | MiddleButton,
}
