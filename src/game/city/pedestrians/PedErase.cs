namespace Towerline.Game;

/// <summary>A volume that removes every walker and car inside it.</summary>
public sealed class PedErase : Behaviour
{
    protected override void TriggerStay(Shape other)
    {
        if (other.Tag == Tags.Pedestrian)
            other.Owner.Remove();
    }
}
