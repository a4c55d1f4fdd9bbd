namespace Towerline.Game;

/// <summary>Lights a scroll bar up while the pointer is held, and for a while after.</summary>
public sealed class ScrollBarFade : Behaviour
{
    const float LingerSeconds = 2;

    public float Visible_Time = LingerSeconds;

    protected override void FrameStep()
    {
        if (Input.Held(InputNames.Pointer))
        {
            Get<StateMachine>().SetBool(PageClips.SlideOn, true);
            Visible_Time = LingerSeconds;
        }
        else if (!Time.RunDown(ref Visible_Time))
        {
            Get<StateMachine>().SetBool(PageClips.SlideOn, false);
        }
    }
}
