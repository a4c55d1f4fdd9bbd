namespace Towerline.Game;

/// <summary>Tells a drag of the card strip from a tap on a card, and moves the strip with the drag.</summary>
public sealed class DragDetection : Behaviour
{
    public const float TapSeconds = 0.1f;

    /// <summary>The strip's slider moves by "Mouse X" times the frame time over this.</summary>
    public const float DragDivisor = 7;

    const float ClickSeconds = 0.2f;

    public SceneObject Card_Slider = null!;
    public bool Allow_Click, Dragging;
    public TimedRoutine? Start_Clicked_Timed;

    protected override void FrameStep()
    {
        if (Dragging)
            Card_Slider.Get<CardSlider>().XAxis += Input.Axis(InputNames.MouseX) * Time.Delta / DragDivisor;
        if (Input.Pressed(InputNames.Pointer))
            (Allow_Click, Start_Clicked_Timed) = (false, StartRoutine(BeginDragAfterTap()));
        if (Input.Released(InputNames.Pointer))
            Release();
    }

    void Release()
    {
        Start_Clicked_Timed?.Stop();
        Allow_Click = !Take(ref Dragging);
        if (Allow_Click)
            StartRoutine(EndClick());
    }

    IEnumerable<float> BeginDragAfterTap()
    {
        yield return TapSeconds;
        Dragging = true;
    }

    IEnumerable<float> EndClick()
    {
        yield return ClickSeconds;
        Allow_Click = false;
    }
}
