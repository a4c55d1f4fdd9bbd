/*
 * Runs the boss hunt as a chain of one-time steps, each guarded by its own flag. FrameStep sets
 * findingBoss when respect becomes full, then calls Hunt while it stays set and Rest otherwise.
 * Hunt leads the hero to the contact and opens the briefing; when RandomDialog sets fightingBoss
 * at its end, Hunt turns the arrow to the spot that ManageSideMissions drew. Rest clears the flags
 * again, so that the next hunt goes through the same steps.
 */
namespace Towerline.Game;

/// <summary>
/// The boss hunt: at full respect an arrow leads to the police, and after their briefing to the boss.
/// </summary>
public sealed class BossMissionSystem : Behaviour
{
    const float MessageSeconds = 4.4f, HoldHeroSeconds = 0.5f;
    const float QuickRefresh = SideMissionSystem.IconRefreshSeconds, SlowRefresh = 1;

    public SceneObject? gameManagerSave;
    public SceneObject bossArrow = null!;

    // In turn: the hunt was shown, the hunt was hidden, the fight was shown, the contact was reached.
    public bool turnOnPoliceArrow, turnOffPoliceArrow, turnOnPoliceArrow2, turnOffPoliceArrow2;
    public SceneObject policeInteraction = null!, policeConversation = null!, policeMessage = null!;
    public SceneObject dialogueCanvas = null!, controlsHud = null!;
    public float stabilizePlayer;
    public SceneObject playerController = null!;
    public ManageSideMissions manageSideMissionsScript = null!;
    public float showPoliceMessage = MessageSeconds;
    public PauseGame pauseScript = null!;
    public SceneObject houseMiniMapIcon = null!, policeMiniMapIcon = null!;
    public bool turnOffAmbientMusic, turnOffLookForMusic;
    public SoundSource dayTimeAmbientMusic = null!, nightTimeAmbientMusic = null!, missionMusic = null!;
    public SceneObject lookForBossMusic = null!;
    public bool setFindingBoss;

    SimplePlayerDetection Contact => policeInteraction.Get<SimplePlayerDetection>();

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManagerSave, ObjectNames.GameManager))
            return;
        GameManager game = gameManagerSave.Get<GameManager>();
        // Only the change to full respect starts a hunt. Once findingBoss is cleared, respect that
        // simply stays full does not set it again.
        game.findingBoss |= Rises(game.respect == GameManager.FullRespect, ref setFindingBoss);
        if (game.findingBoss)
            Hunt(game);
        else
            Rest();
    }

    void Rest()
    {
        turnOnPoliceArrow = turnOnPoliceArrow2 = turnOffPoliceArrow2 = turnOffAmbientMusic =
            turnOffLookForMusic = false;
        // Hunt clears this flag in each of its frames, so the cleanup below runs once, in the
        // first frame after a hunt.
        if (!Once(ref turnOffPoliceArrow))
            return;
        bossArrow.Active = policeConversation.Active = policeMessage.Active = false;
        bossArrow.Get<ArrowLook>().target = policeInteraction;
        showPoliceMessage = MessageSeconds;
        // A detection left over from this hunt would open the next briefing in that hunt's first
        // frame.
        Contact.Player_Detected = false;
        houseMiniMapIcon.Active = true;
        pauseScript.refreshMinimapIcons = QuickRefresh;
    }

    void Hunt(GameManager game)
    {
        if (Once(ref turnOnPoliceArrow))
            LeadToThePolice();
        if (Contact.Player_Detected && Once(ref turnOffPoliceArrow2))
            OpenBriefing();
        if (game.fightingBoss && Once(ref turnOffAmbientMusic))
            StartSearchMusic();
        if (game.fightingBoss && Once(ref turnOnPoliceArrow2))
            LeadToTheBoss();

        // OpenBriefing sets this to half a second, and until it has run out the hero is put back
        // on the contact's pose in each frame.
        if (Time.RunDown(ref stabilizePlayer))
            playerController.TakePoseOf(policeInteraction);
        // Only Rest refills this time, so the message shows for the first 4.4 seconds of a hunt
        // and does not come back after the briefing.
        policeMessage.Active = Time.RunDown(ref showPoliceMessage);
        if (missionMusic.IsPlaying && Once(ref turnOffLookForMusic))
            lookForBossMusic.Active = false;
        turnOffPoliceArrow = false;
    }

    void LeadToThePolice()
    {
        bossArrow.Active = policeConversation.Active = policeMiniMapIcon.Active = true;
        pauseScript.refreshMinimapIcons = SlowRefresh;
    }

    void OpenBriefing()
    {
        bossArrow.Active = controlsHud.Active = policeMiniMapIcon.Active = false;
        dialogueCanvas.Active = true;
        stabilizePlayer = HoldHeroSeconds;
        pauseScript.refreshMinimapIcons = SlowRefresh;
    }

    void StartSearchMusic()
    {
        dayTimeAmbientMusic.Muted = nightTimeAmbientMusic.Muted = true;
        (lookForBossMusic.Active, policeMiniMapIcon.Active) = (true, false);
        pauseScript.refreshMinimapIcons = QuickRefresh;
    }

    void LeadToTheBoss()
    {
        policeConversation.Active = false;
        bossArrow.Active = controlsHud.Active = true;
        // This step runs once per hunt, so the spot has to be chosen by now. Without one the arrow
        // keeps the target it had.
        if (manageSideMissionsScript.chosenBossMission is { } spot)
            bossArrow.Get<ArrowLook>().target = spot;
    }
}
