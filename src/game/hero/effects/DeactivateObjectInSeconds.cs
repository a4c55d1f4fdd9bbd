namespace Towerline.Game;

/// <summary>Switches its object off when its time is up. The time does not come back.</summary>
public sealed class DeactivateObjectInSeconds : Behaviour
{
    public float deactivateTime = 3;

    protected override void FrameStep() => Owner.Active = Time.RunDown(ref deactivateTime);
}
