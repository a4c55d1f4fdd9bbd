namespace Towerline.Game;

/// <summary>Gives the building that it touches its precise shape, and its box back once it has left it.</summary>
public sealed class BuildingColliderSolve : Behaviour
{
    const float RestoreSeconds = 0.3f;

    public SceneObject? Building_Found;
    public float Turning_Off_Building;

    // Kept apart from the one found, or a building entered during the countdown would lose its precise shape at once.
    SceneObject? buildingLeft;

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag != Tags.Vines)
            return;
        Building_Found = other.Owner;
        if (buildingLeft == Building_Found)
            buildingLeft = null;
        SetPrecise(Building_Found, true);
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Owner == Building_Found)
            (buildingLeft, Turning_Off_Building) = (Building_Found, RestoreSeconds);
    }

    protected override void FrameStep()
    {
        if (Time.RunDown(ref Turning_Off_Building) && buildingLeft.Exists())
            SetPrecise(buildingLeft, false);
    }

    static void SetPrecise(SceneObject building, bool precise) =>
        (building.Get<MeshShape>().Enabled, building.Get<BoxShape>().Enabled) = (precise, !precise);
}
