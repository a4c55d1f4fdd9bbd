namespace Towerline.Engine;

/// <summary>Hides whatever of its object's children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiMask : Component
{
    public float CornerRadius { get; set; }
}
