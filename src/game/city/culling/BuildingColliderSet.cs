namespace Towerline.Game;

/// <summary>Gives the buildings in its volume their box, and the others only a capsule to be found by.</summary>
public sealed class BuildingColliderSet : Behaviour
{
    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag == Tags.Vines)
            UseBox(other.Owner, true);
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Tag != Tags.Vines)
            return;
        UseBox(other.Owner, false);
        other.Owner.Find<MeshShape>()?.Enabled = false;
    }

    static void UseBox(SceneObject building, bool box)
    {
        building.Get<BoxShape>().Enabled = box;
        building.Get<CapsuleShape>().Enabled = !box;
    }
}
