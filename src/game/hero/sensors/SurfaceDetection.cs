namespace Towerline.Game;

/// <summary>A wide volume that says whether there is a building in reach of the web line.</summary>
public sealed class SurfaceDetection : Behaviour
{
    const float HoldSeconds = 0.2f;

    public float surfaceTime = HoldSeconds;
    public bool Surface_Detected;

    protected override void TriggerStay(Shape other)
    {
        if (other.Tag == Tags.Vines)
            (surfaceTime, Surface_Detected) = (HoldSeconds, true);
    }

    protected override void FrameStep() => Surface_Detected &= Time.RunDown(ref surfaceTime);
}
