namespace Towerline.Game;

/// <summary>Removes its own object after a moment, or at once if a walker or a car is just ahead of it.</summary>
public sealed class PedestrianRemover : Behaviour
{
    public float Delete_Time = 0.03f;

    protected override void FrameStep()
    {
        if (!Time.RunDown(ref Delete_Time) || Physics.IsSomeoneAt(Owner.Position, Owner.Forward, but: Owner.Parent))
            Owner.Remove();
    }
}
