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

    bool FollowsOnItsOwnReward(SceneObject bar) =>
        bar.Get<MissionCollect>().completedMission == missionSystem && bar.Get<ClipPlayer>().IsPlaying(PageClips.DisplayRespect);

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
        World.Announce(HudNames.MissionCompleteMessage, missionCompleteMessage, HudNames.MissionCompleteUi, PageClips.MissionComplete);
        World.Find(HudNames.SuccessSound)?.Get<SoundSource>().Play();
        if (isBossMission)
        {
            (game.fightingBoss, game.findingBoss, game.generateBoss, game.bossMissionCompleted) = (false, false, true, true);
            game.SetRespect(0);
        }
        else
        {
            game.SetRespect(game.respect + Dice.Range(LeastRespect, MostRespect + 1));
            respectBar?.Get<ClipPlayer>().Play(PageClips.DisplayRespect);
        }
        World.Announce(HudNames.CoinsAdded, $"+ {coinsGiven}", HudNames.CoinsAdded, PageClips.CoinsAdded);
        game.playMissionAd = true;
        game.AddCoins(coinsGiven);
        game.CountMission();
    }
}
