namespace Towerline.Engine;

/// <summary>
/// Hides whatever of its object's children lies outside its rectangle, from the eye and from the pointer. The
/// opening stays upright when the object rolls.
/// </summary>
public sealed class UiMask : Component
{
    public float CornerRadius { get; set; }
}
