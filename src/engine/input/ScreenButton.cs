namespace Towerline.Engine;

/// <summary>
/// Holds its inputs down while the pointer holds it, and looks pressed whenever the first of them is down.
/// </summary>
public sealed class ScreenButton : ScreenControl
{
    internal override bool KeepsDrag => true;

    private protected override bool LooksPressed => Input.Held(Inputs[0]);

    internal override float PointerValue(int input) => IsHeld ? 1 : 0;
}
