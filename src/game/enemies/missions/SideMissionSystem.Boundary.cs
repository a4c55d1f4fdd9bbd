/*
 * Watches how far the hero strays from a running standard mission, and fails it if he stays away
 * too long. WatchBoundary writes the mission's playerLeft, which makes the enemy spawners take
 * their criminals away. Fail sets missionComplete, which DecidingActivation and DuringMission then
 * pick up to end the mission.
 */
namespace Towerline.Game;

public sealed partial class SideMissionSystem
{
    const float BoundaryRadius = 30, ReturnSeconds = 12, FailsAtSeconds = 1;

    public enum SideMissionStates
    {
        Standard,
        Timed,
        Boss,
    }

    /// <summary>Only a standard mission can be failed by leaving it.</summary>
    public SideMissionStates sideMissionType;

    public float playerDistance = 10;
    public bool displayFailedMessage;
    public float boundaryTime = ReturnSeconds;
    public SceneObject boundaryCanvas = null!, missionReturn = null!;
    public UiText boundaryMessage = null!;
    public bool setBossStateOn, setBossStateOff;

    int? shownSeconds;

    void MissionTypes()
    {
        if (Mission is not { } mission)
            boundaryCanvas.Active = missionReturn.Active = false;
        else if (sideMissionType == SideMissionStates.Standard)
            WatchBoundary(mission);

        // Acts when bossMission changes, and after the watch above, so a new type counts from the
        // next frame on.
        if (Rises(bossMission, ref setBossStateOn))
            sideMissionType = SideMissionStates.Boss;
        if (Rises(!bossMission, ref setBossStateOff))
            sideMissionType = SideMissionStates.Standard;
    }

    void WatchBoundary(MissionCompletion mission)
    {
        playerDistance = Vector3.Distance(Owner.Position, playerController.Position);
        mission.playerLeft = playerDistance > BoundaryRadius;
        boundaryCanvas.Active = missionReturn.Active = mission.playerLeft;
        if (!mission.playerLeft)
        {
            boundaryTime = ReturnSeconds;
            return;
        }
        ShowCountdown((int)MathF.Round(boundaryTime));
        // Runs from 12 down to 1, so the hero has about 11 seconds outside before the mission
        // fails; coming back refills the time.
        if (boundaryTime > FailsAtSeconds)
            boundaryTime -= Time.Delta;
        else
            Fail(mission);
    }

    void ShowCountdown(int seconds)
    {
        if (seconds != shownSeconds)
            boundaryMessage.Text = $"You have {seconds} seconds to get back to your mission.";
        shownSeconds = seconds;
    }

    /// <summary>
    /// Called again in each frame the hero stays out after his time is up; displayFailedMessage
    /// limits the message to one, and DuringMission clears it when the mission is gone. completion
    /// is left as it is, so a mission short of its maximum brings no health in WindUp.
    /// </summary>
    void Fail(MissionCompletion mission)
    {
        if (Once(ref displayFailedMessage))
        {
            World.AnnounceMission("Mission Failed");
            World.StopMissionMusic();
            GameManager game = gameManagerSave!.Get<GameManager>();
            game.exitedSideMission = game.playMissionAd = true;
        }
        mission.missionComplete = true;
    }
}
