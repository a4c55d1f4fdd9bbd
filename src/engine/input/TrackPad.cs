namespace Towerline.Engine;

/// <summary>The area that is dragged to look around. Moving the captured mouse counts as dragging it.</summary>
public sealed class TrackPad : ScreenControl
{
    public TrackPad() => Inputs = [InputNames.MouseX, InputNames.MouseY];

    public bool IsPressed => IsRunning && Input.IsLooking;
}
