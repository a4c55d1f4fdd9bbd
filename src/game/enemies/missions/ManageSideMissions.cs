/*
 * Looks through the child spots in each frame until it meets an active one, and switches on two
 * near misses if it has found them by then. Apart from that, it draws the boss's spot when respect
 * becomes full, and holds that spot active as a boss mission while fightingBoss is set.
 * BossMissionSystem reads chosenBossMission to aim its arrow.
 */
namespace Towerline.Game;

/// <summary>The parent of all mission spots: tops up those on offer at the start, and picks the boss's spot.</summary>
public sealed class ManageSideMissions : Behaviour
{
    const float DestroyIconsSeconds = 0.5f;

    /// <summary>The spot whose mission started last.</summary>
    public SceneObject? sideMissionUsed;

    /// <summary>A switch for trying things out: completes the running mission at once.</summary>
    public bool finishMission;

    public bool twoSideMissionsChosen;
    public int sideMissionsApplied;
    public SceneObject? startSideMission1, startSideMission2;
    public SceneObject? gameManagerSave;
    public int whichSideMission;
    public List<SceneObject> allSideMissions = [];
    public PauseGame pauseGameScript = null!;
    public SceneObject? chosenBossMission;
    public bool setDestroyIcons, chooseMission;
    public SceneObject minimapIconHome = null!;

    protected override void FrameStep()
    {
        // The switch is used up even when no mission is there to complete.
        if (Take(ref finishMission))
            sideMissionUsed?.Get<SideMissionSystem>().Mission?.CompleteAtOnce();
        if (!twoSideMissionsChosen)
            for (int i = 0; i < Owner.Children.Count; i++)
                VisitAtOpening(Owner.Children[i]);
        if (World.Knows(ref gameManagerSave, ObjectNames.GameManager))
            BossMissions(gameManagerSave.Get<GameManager>());
    }

    /// <summary>The first two spots that only just missed are switched on, if an inactive one follows them.</summary>
    void VisitAtOpening(SceneObject spot)
    {
        int decision = spot.Get<SideMissionSystem>().activateDecision;
        if (decision == SideMissionSystem.Active)
        {
            // This stops the passes of later frames, but the current one still visits the
            // remaining spots.
            twoSideMissionsChosen = true;
        }
        else if (sideMissionsApplied == 2)
        {
            // With two near misses followed by an inactive spot, the visit to the third switches
            // on the first two. The next pass then meets an active spot and is the last.
            startSideMission1!.Get<SideMissionSystem>().activateDecision = SideMissionSystem.Active;
            startSideMission2!.Get<SideMissionSystem>().activateDecision = SideMissionSystem.Active;
        }
        else if (decision == SideMissionSystem.FirstInactive)
        {
            RememberNearMiss(spot);
        }
    }

    void RememberNearMiss(SceneObject spot)
    {
        if (sideMissionsApplied == 0)
            (startSideMission1, sideMissionsApplied) = (spot, 1);
        else if (spot != startSideMission1)
            (startSideMission2, sideMissionsApplied) = (spot, 2);
    }

    void BossMissions(GameManager game)
    {
        if (game.fightingBoss && chosenBossMission.Exists())
        {
            SideMissionSystem spot = chosenBossMission.Get<SideMissionSystem>();
            // Set anew in each frame of the fight, so these values hold even if something else
            // changes them meanwhile.
            spot.bossMission = spot.activated = true;
            spot.activateDecision = SideMissionSystem.Active;
        }

        bool hunting = game.respect == GameManager.FullRespect;
        // Each Rises call needs a flag of its own: with a shared one, the first call would use up
        // the change and no spot would be drawn.
        if (Rises(hunting, ref setDestroyIcons))
            (minimapIconHome.Active, pauseGameScript.destroyIcons) = (false, DestroyIconsSeconds);
        if (Rises(hunting, ref chooseMission))
        {
            whichSideMission = Dice.Range(0, allSideMissions.Count);
            chosenBossMission = allSideMissions[whichSideMission];
        }
    }
}
