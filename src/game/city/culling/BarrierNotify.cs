namespace Towerline.Game;

/// <summary>Tells the player why the hero gets no further, while he is at the barrier round the city.</summary>
public sealed class BarrierNotify : Behaviour
{
    public SceneObject City_Message = null!;

    protected override void TriggerStay(Shape other) => ShowMessage(other, true);

    protected override void TriggerExit(Shape other) => ShowMessage(other, false);

    void ShowMessage(Shape other, bool shown)
    {
        if (other.Tag == Tags.Barrier)
            City_Message.Active = shown;
    }
}
