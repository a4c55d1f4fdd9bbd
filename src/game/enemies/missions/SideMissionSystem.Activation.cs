/*
 * Decides in each frame whether this spot is on offer, by following the spot held in
 * sideMissionUsed, where a mission was spawned last. DecidingActivation turns activateDecision
 * into activated, except while that spot is this one or spawnMission is set. ServeForcedEnd comes
 * after it in FrameStep, so that a forced end has the last word.
 */
namespace Towerline.Game;

// A spot is on offer with a chance of one in four, drawn at the start and again whenever a mission ends elsewhere.
public sealed partial class SideMissionSystem
{
    public const int Active = 0, FirstInactive = 1;

    const int OffForTheBossHunt = 2, Decisions = 4;
    const float ForcedEndSeconds = 2;

    public bool activated;

    /// <summary>No other spot's mission is running.</summary>
    public bool available = true;

    public bool decideActivationIntro, decideActivation, setDecideActivation;
    public int activateDecision;
    public bool firstActivation;
    public bool allowMissionFinish;
    public bool forceEnd;
    public float forceEndTime = ForcedEndSeconds;

    void DecidingActivation()
    {
        SceneObject? used = manageSideMissionsObject.sideMissionUsed;
        if (!used.Exists())
            DrawOnce(ref decideActivationIntro);
        else if (used != Owner)
            DrawOnce(ref decideActivation);
        else
            decideActivation = false;
        firstActivation |= used.Exists();

        if (firstActivation && used!.Get<SideMissionSystem>().Mission is { } running)
            FollowRunningMission(running);
        if (used != Owner && !spawnMission)
            activated = activateDecision == Active;
    }

    void DrawOnce(ref bool drawn)
    {
        if (Once(ref drawn))
            activateDecision = Dice.Range(0, Decisions);
    }

    void FollowRunningMission(MissionCompletion running)
    {
        // Clearing the flag once, as the followed mission completes, lets the other spots draw
        // again in their next frame: 0 puts a spot on offer, 1 to 3 do not.
        if (Rises(running.missionComplete, ref setDecideActivation))
            decideActivation = false;
        available = running.missionComplete;
        allowMissionFinish |= running.missionComplete;
    }

    /// <summary>
    /// Holds the spot off for two seconds after forceEnd is set. Frames without it refill the
    /// timer, so the next forced end gets its full time too.
    /// </summary>
    void ServeForcedEnd()
    {
        if (!forceEnd)
            forceEndTime = ForcedEndSeconds;
        else if (Time.RunDown(ref forceEndTime))
            (activateDecision, activated) = (FirstInactive, false);
        else
            forceEnd = false;
    }
}
