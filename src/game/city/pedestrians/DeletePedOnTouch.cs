namespace Towerline.Game;

/// <summary>A volume that removes every walker and car that enters it.</summary>
public sealed class DeletePedOnTouch : Behaviour
{
    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag == Tags.Pedestrian)
            other.Owner.Remove();
    }
}
