namespace Towerline.Game;

/// <summary>Says whether a building is in its volume right now.</summary>
public sealed class SecondaryWebDetection : Behaviour
{
    public bool Building_Detected;

    protected override void TriggerStay(Shape other) => Building_Detected |= other.Tag == Tags.Vines;

    protected override void TriggerExit(Shape other) => Building_Detected &= other.Tag != Tags.Vines;
}
