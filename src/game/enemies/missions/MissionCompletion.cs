namespace Towerline.Game;

/// <summary>A running mission: announces it, counts its knock-outs and pays for it.</summary>
public sealed class MissionCompletion : Behaviour
{
    const int LeastRespect = 9, MostRespect = 14;

    public int coinsGiven = 5;
    public bool rewardPlayer = true;
    public string sideMissionTitle = "Stop the bad guys";
    public bool setSideMissionTitle;
    public string missionCompleteMessage = "You stopped the violence";
    public int completion, maxCompletion = 5;

    /// <summary>It is over: won, failed or called off.</summary>
    public bool missionComplete;

    public bool isBossMission;

    /// <summary>The hero is outside the boundary, and the criminals are taken away until he is back.</summary>
    public bool playerLeft;

    public SceneObject? playerController, respectBar;
    public bool allowBugFix = true;

    /// <summary>The spot that spawned it.</summary>
    public SceneObject missionSystem = null!;

    public void CompleteAtOnce() => completion = maxCompletion;

    protected override void FrameStep()
    {
        if (Once(ref setSideMissionTitle))
            World.AnnounceMission(sideMissionTitle);
        World.Knows(ref playerController, ObjectNames.Player);
        if (allowBugFix && World.Knows(ref respectBar, HudNames.RespectBar) && FollowsOnItsOwnReward(respectBar))
            CallOff();
        if (completion >= maxCompletion)
            CompletingMission();
    }

    /// <summary>
    /// The spot has sprung again under the hero's feet, while the reward for its last mission is shown.
    /// </summary>
    bool FollowsOnItsOwnReward(SceneObject bar) =>
        bar.Get<MissionCollect>().completedMission == missionSystem
        && bar.Get<ClipPlayer>().IsPlaying(PageClips.DisplayRespect);

    void CallOff()
    {
        missionSystem.Get<SideMissionSystem>().forceEnd = true;
        World.StopMissionMusic();
        playerController!.Get<PlayerSideMissionCheck>().insideSideMission = false;
        World.Find(HudNames.MissionMessageUi)?.Get<ClipPlayer>().Play(PageClips.MissionMessageOff);
        playerLeft = missionComplete = true;
    }

    void CompletingMission()
    {
        allowBugFix = false;
        if (Take(ref rewardPlayer))
            Reward(World.Find(ObjectNames.GameManager)!.Get<GameManager>());
        missionComplete = true;
    }

    void Reward(GameManager game)
    {
        respectBar?.Get<MissionCollect>().completedMission = missionSystem;
        World.StopMissionMusic();
        World.AnnounceSuccess(missionCompleteMessage);
        if (isBossMission)
        {
            game.fightingBoss = game.findingBoss = false;
            game.generateBoss = game.bossMissionCompleted = true;
            game.SetRespect(0);
        }
        else
        {
            game.SetRespect(game.respect + Dice.Range(LeastRespect, MostRespect + 1));
            respectBar?.Get<ClipPlayer>().Play(PageClips.DisplayRespect);
        }
        World.AnnounceCoins(coinsGiven);
        game.playMissionAd = true;
        game.AddCoins(coinsGiven);
        game.CountMission();
    }
}
