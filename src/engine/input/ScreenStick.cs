namespace Towerline.Engine;

/// <summary>The movement stick: leans from the middle of its rectangle towards the pointer that holds it.</summary>
public sealed class ScreenStick : ScreenControl
{
    /// <summary>The share of the way to the rim at which the stick leans fully.</summary>
    const float FullLean = 0.7f;

    Vector2 lean;

    public ScreenStick() => Inputs = [InputNames.Horizontal, InputNames.Vertical];

    internal override bool KeepsDrag => true;

    internal override float PointerValue(int input) => IsHeld ? lean[input] : 0;

    internal override void Dragged(Vector2 point, Vector2 moved)
    {
        Placement stick = Placement.Of(Owner);
        lean = (stick.OwnPoint(point) - stick.Area.Centre) / (stick.Size / 2 * FullLean);
        lean /= MathF.Max(1, lean.Length());
    }
}
