namespace Towerline.Game;

/// <summary>Keeps a wall "touched" for a moment, so a dodge cannot start against it.</summary>
public sealed class WallDetection : Behaviour
{
    const float HoldSeconds = 0.6f;

    public float wallTouchTime;
    public bool touchingWall;

    protected override void TriggerStay(Shape other)
    {
        if (other.Layer is Layers.Default or Layers.Building)
            wallTouchTime = HoldSeconds;
    }

    protected override void FrameStep() => touchingWall = Time.RunDown(ref wallTouchTime);
}
