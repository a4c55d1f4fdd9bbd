namespace Towerline.Game;

/// <summary>Pins a list's content at its start for its first moments.</summary>
public sealed class ContentStabilizer : Behaviour
{
    public float Stabilize_Time = 0.3f;

    protected override void FrameStep()
    {
        if (Time.RunDown(ref Stabilize_Time))
            Owner.LocalPosition = Vector3.Zero;
    }
}
