namespace Towerline.Game;

/// <summary>Tells the orbit camera whether the look is being dragged.</summary>
public sealed class PadDetector : Behaviour
{
    public bool touchingPad;

    protected override void FrameStep() => touchingPad = Get<TrackPad>().IsPressed;
}
