/*
 * Alternates two timers: the turn timer is kept full while the rest timer runs, and when both are
 * empty the rest begins again. A turn takes 3 degrees off zAxis per frame, about 108 in all at 60
 * frames a second.
 */
namespace Towerline.Game;

/// <summary>The coin page's wheel, which rests and turns by turns.</summary>
public sealed class AdWheelMove : Behaviour
{
    const float RestSeconds = 0.5f, TurnSeconds = 0.6f, DegreesPerFrame = 3;

    public float moveWheelTime = RestSeconds, moveWheelTime2 = TurnSeconds;
    public float zAxis;

    protected override void FrameStep()
    {
        Owner.LocalAngles = new Vector3(0, 0, zAxis);
        if (Time.RunDown(ref moveWheelTime))
            moveWheelTime2 = TurnSeconds;
        else if (Time.RunDown(ref moveWheelTime2))
            zAxis -= DegreesPerFrame;
        else
            moveWheelTime = RestSeconds;
    }
}
