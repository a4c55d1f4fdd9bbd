/*
 * Takes a spot from its offer to its clean-up over several frames. When the spot is activated and
 * available and its detector has seen the hero, Spawn creates the mission and enters this spot in
 * sideMissionUsed. When the mission is complete, DecidingActivation sets allowMissionFinish, and
 * in the next frame DuringMission calls WindUp, which clears activated. SpawnMission answers that
 * one frame later by removing the mission. These delays follow from the order of the calls in
 * FrameStep.
 */
namespace Towerline.Game;

/// <summary>A place in the city that, by chance, offers a mission, and spawns it when the hero walks in.</summary>
public sealed partial class SideMissionSystem : Behaviour
{
    public const float IconRefreshSeconds = 0.5f;

    const float HealthReward = 30;

    public PlayerDetection playerDetector = null!;
    public bool spawnMission;

    /// <summary>A switch for trying things out: completes the running mission at once.</summary>
    public bool finishMission;

    public ManageSideMissions manageSideMissionsObject = null!;
    public bool turnOffPlayerDetector;
    public SceneObject playerController = null!;
    public PauseGame pauseGameScript = null!;
    public bool setPlayerCheck, setPlayerUnCheck, addHealth;
    public SceneObject? gameManagerSave;
    public SceneObject missionAlert = null!, minimapIcon = null!;
    public IReadOnlyList<ObjectTemplate> sideMissionTemplates = [], bossMissionTemplates = [];
    public SceneObject? sideMissionClone;
    public bool bossMission;

    /// <summary>The mission that has been spawned here, if any.</summary>
    public MissionCompletion? Mission => sideMissionClone.Exists() ? sideMissionClone.Get<MissionCompletion>() : null;

    protected override void FrameStep()
    {
        MissionTypes();
        SpawnMission();
        DuringMission();
        DecidingActivation();
        TestSystem();
        ServeForcedEnd();
    }

    void TestSystem()
    {
        if (Take(ref finishMission))
            Mission?.CompleteAtOnce();
    }

    void SpawnMission()
    {
        if (activated)
        {
            if (available && playerDetector.playerDetected && !spawnMission)
                Spawn();
            turnOffPlayerDetector = false;
        }
        else
        {
            spawnMission = false;
            // The flag lets CleanUp run once for each time the spot goes off; the active branch
            // above arms it again.
            if (Once(ref turnOffPlayerDetector))
                CleanUp();
        }

        minimapIcon.Active = activated && available && !spawnMission;
        // The lookup stands first so that it is made for boss spots too, as Spawn and Fail need
        // the manager. Full respect writes a decision other than Active, from which
        // DecidingActivation takes the spot off offer.
        if (World.Knows(ref gameManagerSave, ObjectNames.GameManager)
            && !bossMission && gameManagerSave.Get<GameManager>().respect == GameManager.FullRespect)
            activateDecision = OffForTheBossHunt;
    }

    void Spawn()
    {
        if (bossMission)
            World.Find(ObjectNames.BossArrow)?.Active = false;
        ObjectTemplate template = bossMission
            ? bossMissionTemplates[gameManagerSave!.Get<GameManager>().whichBoss]
            : Dice.Pick(sideMissionTemplates);
        sideMissionClone = World.Spawn(template, Owner.Position, Owner.Rotation);
        (Mission!.isBossMission, Mission.missionSystem) = (bossMission, Owner);
        pauseGameScript.refreshMinimapIcons = IconRefreshSeconds;
        // From here on the other spots follow this mission, and count as unavailable until it is
        // complete.
        manageSideMissionsObject.sideMissionUsed = Owner;
        spawnMission = true;
    }

    void CleanUp()
    {
        bossMission = false;
        sideMissionClone?.Remove();
        sideMissionClone = null;
        // A detection left over from the last visit could otherwise spawn a mission as soon as the
        // spot is active again.
        playerDetector.playerDetected = false;
    }

    void DuringMission()
    {
        missionAlert.Active = Mission is null && activated && available;
        if (Mission is not { } mission)
        {
            // With no mission here, the one-time steps are armed again for the next one.
            addHealth = setPlayerCheck = setPlayerUnCheck = displayFailedMessage = false;
            return;
        }
        // The flag is used up even when this mission is still running. That drops one left by
        // another spot's mission, so winding up waits for a flag set after this mission has
        // completed.
        if (Take(ref allowMissionFinish) && mission.missionComplete)
            WindUp(mission);
        if (Once(ref setPlayerCheck))
            playerController.Get<PlayerSideMissionCheck>().insideSideMission = true;
    }

    void WindUp(MissionCompletion mission)
    {
        pauseGameScript.refreshMinimapIcons = IconRefreshSeconds;
        if (Once(ref setPlayerUnCheck))
            playerController.Get<PlayerSideMissionCheck>().insideSideMission = false;
        // Needs the full count: a mission that failed at 3 of 5 is wound up without the 30 health.
        if (mission.completion == mission.maxCompletion && Once(ref addHealth))
        {
            playerController.Get<PlayerStatus>().health += HealthReward;
            bossMission = false;
        }
        activated = false;
    }
}
