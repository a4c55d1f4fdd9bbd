/*
 * Swaps buildings that enter the volume from their box shape to their mesh shape and remembers
 * them, then swaps the remembered ones back together. TriggerStay renews a 0.6 s hold while a
 * building is still touched; FrameStep counts that hold down and calls ReleaseBuildings once it
 * has run out. FrameStep idles until TriggerStay has cleared targetBuildingsEmpty, and the release
 * sets that flag again.
 */
namespace Towerline.Game;

/// <summary>
/// Gives the buildings near the hero their precise shape, and their box back once he has left them all.
/// </summary>
public sealed class BuildingMeshCollide : Behaviour
{
    const float HoldSeconds = 0.6f, RegistrationSeconds = 0.3f;

    public List<SceneObject> targetBuildings = [];
    public WebTouch webTouchObject = null!;
    public float touchTime;
    public bool touchingBuilding;
    public bool setExit;
    public float setBuildingCollision = RegistrationSeconds;
    public bool targetBuildingsEmpty = true;

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag != Tags.Vines)
            return;
        if (setBuildingCollision > 0)
            targetBuildings.Add(other.Owner);
        SetPrecise(other.Owner, true);
    }

    protected override void TriggerStay(Shape other)
    {
        if (other.Tag != Tags.Vines)
            return;
        if (Time.RunDown(ref setBuildingCollision))
            targetBuildingsEmpty = false;
        (touchTime, touchingBuilding) = (HoldSeconds, true);
    }

    protected override void FrameStep()
    {
        if (targetBuildingsEmpty)
            return;
        if (Time.RunDown(ref touchTime))
        {
            setExit = false;
            return;
        }
        (touchingBuilding, setBuildingCollision) = (false, RegistrationSeconds);
        if (Once(ref setExit))
            ReleaseBuildings();
    }

    /// <summary>
    /// The two shapes are switched in opposite senses, so exactly one is enabled after a call.
    /// SideDetector counts a building only while its mesh is on, so the precise shape is also what
    /// lets him run along it.
    /// </summary>
    static void SetPrecise(SceneObject building, bool precise)
    {
        building.Get<MeshShape>().Enabled = precise;
        building.Get<BoxShape>().Enabled = !precise;
        building.Layer = precise ? Layers.Building : Layers.FarBuilding;
    }

    void ReleaseBuildings()
    {
        foreach (SceneObject building in targetBuildings)
            SetPrecise(building, false);
        webTouchObject.Building_Detected = false;
        targetBuildings.Clear();
        targetBuildingsEmpty = true;
    }
}
