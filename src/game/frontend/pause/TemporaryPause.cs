namespace Towerline.Game;

/// <summary>
/// For studying a moment of play: the middle pointer button stops and starts time, with no page in the way.
/// </summary>
public sealed class TemporaryPause : Behaviour
{
    public bool paused;

    protected override void FrameStep()
    {
        if (!Input.Pressed(InputNames.PointerMiddle))
            return;
        paused = !paused;
        Time.Scale = paused ? 0 : 1;
    }
}
