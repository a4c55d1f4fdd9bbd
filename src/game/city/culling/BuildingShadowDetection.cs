namespace Towerline.Game;

/// <summary>
/// While it is switched on, moves the building that it touches to the layer of the street, for shadows that fall only
/// there. Its handlers run either way.
/// </summary>
public sealed class BuildingShadowDetection : Behaviour
{
    protected override void TriggerStay(Shape other)
    {
        if (other.Tag == Tags.Vines)
            other.Owner.Layer = Enabled ? Layers.Default : Layers.Building;
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Tag == Tags.Vines)
            other.Owner.Layer = Layers.Building;
    }
}
