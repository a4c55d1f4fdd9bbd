namespace Towerline.Game;

/// <summary>
/// Opens a card's page after a quick tap. Many a mouse click is too slow for this, so a card is a button as well.
/// </summary>
public sealed class CardEvents : Behaviour
{
    public SceneObject Drag_Detector = null!, This_Canvas = null!, Next_Canvas = null!;
    public bool Menu_Switch = true, Allow_Menu_Add_Input = true;
    public bool Set_Perform;

    protected override void PointerDown() => StartRoutine(PerformAfterTap());

    protected override void FrameStep()
    {
        if (!Take(ref Set_Perform) || !Take(ref Drag_Detector.Get<DragDetection>().Allow_Click))
            return;
        if (Menu_Switch || Allow_Menu_Add_Input)
            Next_Canvas.Active = true;
        if (Menu_Switch)
            This_Canvas.Active = false;
    }

    IEnumerable<float> PerformAfterTap()
    {
        yield return DragDetection.TapSeconds;
        Set_Perform = true;
    }
}
