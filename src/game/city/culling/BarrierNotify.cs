namespace Towerline.Game;

/// <summary>Tells the player why the hero gets no further, while he is at the barrier round the city.</summary>
public sealed class BarrierNotify : Behaviour
{
    public SceneObject City_Message = null!;

    protected override void TriggerStay(Shape other) => City_Message.Active |= other.Tag == Tags.Barrier;

    protected override void TriggerExit(Shape other) => City_Message.Active &= other.Tag != Tags.Barrier;
}
