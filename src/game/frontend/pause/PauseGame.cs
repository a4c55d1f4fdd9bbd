/*
 * Each frame takes one of three paths: Freeze while usingOtherMenu is set, StayPaused while paused
 * is, and Run otherwise. Buttons and keys change the paused flag, pages and sounds at once through
 * SetPaused, but Time.Scale follows later, when stopTime has run out or Run finds unFreezeTime
 * cleared. The pause icon and the map icons are tended last, so they see this frame's paused and
 * playerInside.
 */
namespace Towerline.Game;

/// <summary>
/// The hub of the in-game pages: pauses and resumes, and freezes the game for good when another menu takes over.
/// </summary>
public sealed partial class PauseGame : Behaviour
{
    /// <summary>The game runs on this long after a pause press, which lets the pause page come up.</summary>
    const float StopDelay = 0.02f, FirstStopDelay = 0.2f;

    public SceneObject pauseCanvas = null!, inGameCanvas = null!, controlsUI = null!, fxCanvas = null!;
    public SceneObject optionsCanvas = null!, pauseIcon = null!, musicManagement = null!, playerController = null!;
    public SceneObject? sleepCamera, wakeUpCamera;
    public SoundSource? ambientSound, windSound;
    public ClipPlayer missionMessage = null!, missionCompleteMessage = null!, respectBar_UI = null!, coinsAddUI = null!;

    public bool paused, playerInside;

    /// <summary>Another menu owns the screen: the death page.</summary>
    public bool usingOtherMenu;

    /// <summary>
    /// Latches for one-time steps: a set flag means done, and clearing it makes the step run again.
    /// setupPause starts set, so RestoreAfterFreeze has nothing to restore until a freeze has
    /// happened.
    /// </summary>
    public bool setFreeze, unFreezeTime, setupPause = true;
    public float stopTime = FirstStopDelay;

    public void ResumeGame()
    {
        World.PlayMenuSound(MenuSounds.Back);
        SetPaused(false);
    }

    /// <summary>
    /// Needs the GameManager object in the world. Time.Scale stays as the pause left it, so the
    /// scene that loads has to set it going, as FixTimeScale does.
    /// </summary>
    public void GoToMainMenu()
    {
        World.PlayMenuSound(MenuSounds.Select);
        SceneObject stateObject = World.Find(ObjectNames.GameManager)!;
        GameManager state = stateObject.Get<GameManager>();
        state.RestartAdCycle();
        stateObject.Get<AdsManagement>().PlayAd();
        state.findingBoss = state.fightingBoss = false;
        World.LoadScene(SceneNames.MainMenu);
    }

    public void ExitGame() => World.Device.Quit();

    protected override void FrameStep()
    {
        HandlePause();
        ShowPauseIcon();
        TendMinimapIcons();
    }

    void HandlePause()
    {
        if (usingOtherMenu)
        {
            Freeze();
        }
        else
        {
            if (paused)
                StayPaused();
            else
                Run();
            RestoreAfterFreeze();
        }
        playerInside = playerController.Get<PlayerInteriorDetect>().playerInside;
        miniMapCanvas.Active = !playerInside;
    }

    void Freeze()
    {
        if (Once(ref setFreeze))
        {
            musicManagement.Active = pauseCanvas.Active = optionsCanvas.Active = false;
            ShowGamePages(false);
            windSound?.Muted = false;
            ambientSound?.Muted = true;
            // The freeze replaces a pause. Were this left set, the frames after it would go to
            // StayPaused and stop time again with the pause page hidden.
            paused = false;
            Time.Scale = 0;
        }
        setupPause = false;
    }

    void StayPaused()
    {
        // While the options page is up, the back key must not resume the game beneath it.
        if (!optionsCanvas.Active && Input.Pressed(InputNames.Back))
            ResumeGame();
        if (!Time.RunDown(ref stopTime))
            Time.Scale = 0;
        // Even if the back key has just resumed, time may still be stopped in this frame. The
        // cleared latch has Run start it in the next.
        unFreezeTime = false;
    }

    void Run()
    {
        if (Input.Pressed(Buttons.Pause) || Input.Pressed(InputNames.Back))
        {
            World.PlayMenuSound(MenuSounds.Select);
            respectBar_UI.Play(PageClips.RespectBarOff);
            SetPaused(true);
        }
        if (Once(ref unFreezeTime))
            Time.Scale = 1;
        // Refilled on each running frame, so that a pause begun here has its full 0.02 seconds
        // before StayPaused stops time.
        stopTime = StopDelay;
    }

    /// <summary>
    /// Called on each frame without a freeze. It re-arms Freeze every time, but goes further only
    /// on the first frame after one, since Freeze keeps setupPause cleared.
    /// </summary>
    void RestoreAfterFreeze()
    {
        setFreeze = false;
        if (!Once(ref setupPause))
            return;
        musicManagement.Active = true;
        pauseCanvas.Active = false;
        ShowGamePages(true);
        ambientSound?.Muted = false;
        Time.Scale = 1;
        stopTime = FirstStopDelay;
    }

    void SetPaused(bool value)
    {
        paused = pauseCanvas.Active = value;
        ShowGamePages(!value);
        windSound?.Muted = value;
        ambientSound?.Muted = value;
    }

    void ShowGamePages(bool shown) => inGameCanvas.Active = fxCanvas.Active = controlsUI.Active = shown;

    /// <summary>Outdoors the corner map carries the pause button; this one stands in for it indoors.</summary>
    void ShowPauseIcon() =>
        pauseIcon.Active = playerInside && sleepCamera?.Active != true && wakeUpCamera?.Active != true;
}
