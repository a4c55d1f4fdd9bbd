/*
 * Polls two conditions each frame, being indoors and being in a mission, and acts as either
 * changes. InteriorSystem writes Player_Is_Inside from its doors, while the mission state is read
 * from PlayerSideMissionCheck. Each condition has a pair of latches, one for either direction, and
 * both paths end in SwitchStreetLife, which weighs the two together.
 */
namespace Towerline.Game;

/// <summary>
/// What follows from the hero's being in a building or in a mission: fewer moves, and an empty street.
/// </summary>
public sealed class PlayerInsideCheck : Behaviour
{
    const float InsideNearClip = 0.03f, OutsideNearClip = 0.5f;

    public bool Player_Is_Inside;
    public SceneObject Player_Camera = null!, playerController = null!;
    public SceneObject Pedestrian_System_1 = null!, Pedestrian_System_2 = null!, pedestrianEraser = null!;
    public SceneObject wayPointSetGroup1 = null!, wayPointSetGroup2 = null!;
    public SceneObject wayPointSetGroup3 = null!, wayPointSetGroup4 = null!;
    public SoundSource dayTimeAmbientMusic = null!, nightTimeAmbientMusic = null!;
    public Renderer arrowTargetMesh = null!;
    /// <summary>
    /// outsideSideMission starts raised, so a start outside a mission does not count as one just
    /// ended. The two door latches start low, so the first frame applies whichever side he is on.
    /// </summary>
    public bool Set_Inside_Actions, Set_Outside_Actions, insideSideMission, outsideSideMission = true;

    bool InMission => playerController.Get<PlayerSideMissionCheck>().insideSideMission;

    protected override void FrameStep()
    {
        if (Rises(Player_Is_Inside, ref Set_Inside_Actions))
            FollowDoor(outside: false);
        if (Rises(!Player_Is_Inside, ref Set_Outside_Actions))
            FollowDoor(outside: true);

        bool missionBegan = Rises(InMission, ref insideSideMission);
        bool missionEnded = Rises(!InMission, ref outsideSideMission);
        // Written on every frame of a mission and once more at its end; otherwise the doors' own
        // setting stands. A mission that ends indoors leaves the music muted.
        if (InMission || missionEnded)
            dayTimeAmbientMusic.Muted = nightTimeAmbientMusic.Muted = InMission || Player_Is_Inside;
        if (missionBegan || missionEnded)
            SwitchStreetLife();
    }

    void FollowDoor(bool outside)
    {
        Player_Camera.Get<Camera>().NearClip = outside ? OutsideNearClip : InsideNearClip;
        playerController.Get<WebMechanics>().Allow_Web_Input_2 = outside;
        playerController.Get<PlayerController>().jumping.allowDoubleJump = outside;
        arrowTargetMesh.Enabled = outside;
        SwitchStreetLife();
    }

    /// <summary>
    /// By both flags: he can walk out of a mission through a door, and it then ends with him indoors.
    /// </summary>
    void SwitchStreetLife()
    {
        ReadOnlySpan<SceneObject> life =
        [
            Pedestrian_System_1, Pedestrian_System_2,
            wayPointSetGroup1, wayPointSetGroup2, wayPointSetGroup3, wayPointSetGroup4,
        ];
        foreach (SceneObject part in life)
            part.Active = !Player_Is_Inside && !InMission;
        pedestrianEraser.Active = InMission;
    }
}
