namespace Towerline.Game;

/// <summary>Says whether there is a wall to run along on this side of the hero.</summary>
public sealed class SideDetector : Behaviour
{
    public bool Building_Detected;

    protected override void TriggerEnter(Shape other) =>
        Building_Detected |= other.Tag == Tags.Vines && other.Owner.Get<MeshShape>().Enabled;

    protected override void TriggerExit(Shape other) => Building_Detected &= other.Tag != Tags.Vines;
}
