/*
 * Sets up side missions by adding components to the hero and the respect message, creating one
 * manager, and hanging a spot under it for each open lot of the city plan. Each spot's
 * SideMissionSystem receives its detector, warning, markers and map icon ready made, along with
 * the shared mission templates. Build adds afresh on every call, so a second call would double it
 * all.
 */
namespace Towerline.Content;

/// <summary>The city's mission spots, under the object that manages them.</summary>
public static class MissionSpots
{
    public const string ManagerName = "Side_Missions";

    /// <summary>
    /// Shared by the detector and both marker rings, so the ring seen is the area sensed. It must
    /// stay below the inner spawn ring of 8 in MissionTemplates.
    /// </summary>
    const float Radius = 5.5f;

    public static ManageSideMissions Build(Hero hero, Hud hud)
    {
        hero.Root.Add<PlayerSideMissionCheck>();
        hud.Messages.Respect.Owner.Add<MissionCollect>();
        ManageSideMissions manager = hero.Root.World.Create(ManagerName)
            .Add(new ManageSideMissions { pauseGameScript = hud.Pause, minimapIconHome = hud.HomeIcon });
        // The list keeps the plan's order, while names count from one: index 0 becomes
        // Mission_Spot_1.
        foreach ((int index, OpenLot lot) in CityPlan.Shipped.MissionSpots.Index())
            manager.allSideMissions.Add(AddSpot(manager, $"Mission_Spot_{index + 1}", lot.Centre, hero, hud));
        return manager;
    }

    static SceneObject AddSpot(ManageSideMissions manager, string name, Vector3 place, Hero hero, Hud hud)
    {
        SceneObject spot = manager.Owner.AddChild(name, place);
        Notice warning = hud.AddReturnWarning();
        return spot.Add(new SideMissionSystem
        {
            manageSideMissionsObject = manager,
            playerController = hero.Root,
            pauseGameScript = hud.Pause,
            playerDetector = spot.AddVolume("Player_Detector", Vector3.Up, Radius, Layers.Volumes)
                .Add<PlayerDetection>(),
            boundaryCanvas = warning.Canvas,
            boundaryMessage = warning.Message,
            missionAlert = MissionMarkers.Add(spot, "Mission_Alert", Theme.Amber, MapIcon.Mission.Badge, Radius),
            missionReturn = MissionMarkers.Add(spot, "Mission_Return", Theme.Danger, MapIcon.Mission.Badge, Radius),
            minimapIcon = hud.AddMapIcon(MapIcon.Mission, place).Hidden(),
            sideMissionTemplates = MissionTemplates.Gangs,
            bossMissionTemplates = MissionTemplates.Bosses,
        }).Owner;
    }
}
