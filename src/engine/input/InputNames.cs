namespace Towerline.Engine;

/// <summary>The inputs that the engine itself knows. A game adds buttons by using further names.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string ScrollWheel = "Mouse ScrollWheel";
    public const string Back = "Back";

    /// <summary>The primary button of a free pointer. Captured, the mouse presses game buttons instead.</summary>
    public const string Pointer = "Pointer 0";

    public const string PointerMiddle = "Pointer 2";
}
