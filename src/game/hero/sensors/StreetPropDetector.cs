namespace Towerline.Game;

/// <summary>Says whether a pole is on this side of the hero.</summary>
public sealed class StreetPropDetector : Behaviour
{
    public bool Prop_Detected;

    protected override void TriggerStay(Shape other) => Prop_Detected |= other.Tag == Tags.StreetProp;

    protected override void TriggerExit(Shape other) => Prop_Detected &= other.Tag != Tags.StreetProp;
}
