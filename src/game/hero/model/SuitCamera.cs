/*
 * Each frame faces the object to yAxis, then changes that angle for the next frame by drag or idle
 * turning.
 */
namespace Towerline.Game;

/// <summary>The suit shop's turntable: it turns with a drag, and slowly by itself when left alone.</summary>
public sealed class SuitCamera : Behaviour
{
    const float IdleSeconds = 6, IdleDegreesPerSecond = 2, DragDegrees = 2;

    public float yAxis;
    public float beginRotateTime = IdleSeconds;
    public bool resettingRot = true;
    public bool resetRot;

    protected override void FrameStep()
    {
        Owner.FaceYaw(yAxis);
        // The angle is zeroed once, when resettingRot rises; as long as it stays set, drags and
        // idle turning are ignored.
        if (Rises(resettingRot, ref resetRot))
            (yAxis, beginRotateTime) = (0, IdleSeconds);
        if (resettingRot)
            return;

        float drag = Input.Axis(InputNames.MouseX);
        // Any drag restarts the six idle seconds; an axis value of 0.5 turns it by one degree.
        if (drag != 0)
            (yAxis, beginRotateTime) = (yAxis + DragDegrees * drag, IdleSeconds);
        else if (!Time.RunDown(ref beginRotateTime))
            yAxis -= IdleDegreesPerSecond * Time.Delta;
    }
}
