namespace Towerline.Game;

/// <summary>Removes its object when its time is up.</summary>
public sealed class DeleteOnTime : Behaviour
{
    public float deleteTime = 4;

    protected override void FrameStep()
    {
        if (!Time.RunDown(ref deleteTime))
            Owner.Remove();
    }
}
