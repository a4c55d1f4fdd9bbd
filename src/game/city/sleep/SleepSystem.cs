/*
 * Runs a night's sleep as a chain of countdowns, a fade and timed routines. LieDown starts it;
 * HoldAtTheBed pins the hero for 0.3 seconds, while WaitForTheFade counts 4 seconds and then plays
 * the fade. When the flag of the fade's SleepEvent rises, WakeUp sets the clock and starts the
 * routines. Get_Up_Time then puts him beside the bed and starts the countdown on which Release
 * gives back control.
 */
namespace Towerline.Game;

/// <summary>The hero's bed: from sunset on he can lie down in it, and the alarm wakes him at seven.</summary>
public sealed class SleepSystem : Behaviour
{
    const float LieDownSeconds = 0.3f, BedSeconds = 4, ReleaseSeconds = 0.05f;

    public SceneObject playerController = null!, Time_Of_Day = null!, Sleep_Detector = null!;
    public SceneObject Sleep_Pos = null!, Exit_Pos = null!, swordPack = null!;
    public SceneObject Player_Camera = null!, Sleep_Camera = null!, Wake_Up_Camera = null!;
    public SceneObject All_Buttons = null!, Walk_Region = null!, pauseButton = null!;
    public SceneObject Sleep_Button = null!, alarmText = null!, Digital_Alarm = null!;
    public StateMachine Sleep_Fade = null!;
    public ClipPlayer Sleep_Message = null!;
    public SoundSource Interior_Music = null!, Hop_In_Sound = null!, Hop_Out_Sound = null!;

    /// <summary>He is asleep: from lying down until he stands beside the bed again.</summary>
    public bool Set_Sleep;

    public float Player_Sleeping, Bed_Time = BedSeconds, Make_Player_Available;
    public bool Start_Bed_Time, Set_Root_Motion, Set_Time_Of_Day;
    public bool Allow_Sleep_Button = true, Finished_Sleeping;

    DayNightCycle TimeOfDay => Time_Of_Day.Get<DayNightCycle>();

    StateMachine HeroMachine => playerController.Get<StateMachine>();

    bool AtTheBed => Sleep_Detector.Get<PlayerDetection>().playerDetected;

    protected override void FrameStep()
    {
        ReadActionButton();
        ShowPrompt();
        HoldAtTheBed();
        WaitForTheFade();
        // The flag stays up for 0.3 seconds, which is many frames. Acting on its rise alone keeps
        // the clock from being set and the routines from being started over again.
        if (Rises(Sleep_Fade.Owner.Get<SleepEvent>().Sleep_Interact, ref Set_Time_Of_Day))
            WakeUp();
        if (Time.RunDown(ref Make_Player_Available))
            Release();
        (alarmText.Active, swordPack.Active) = (Set_Sleep, !Set_Sleep);
    }

    void ReadActionButton()
    {
        if (!AtTheBed)
            return;
        // A button kept down passes this test on every frame; Set_Sleep, raised by LieDown, stops
        // a second start.
        if (TimeOfDay.Allow_Sleep && !Set_Sleep && Input.Held(Buttons.Action))
            LieDown();
        else if (!TimeOfDay.Allow_Sleep && Input.Pressed(Buttons.Action))
            Sleep_Message.Play(PageClips.DisplayMessage);
    }

    void LieDown()
    {
        Player_Sleeping = LieDownSeconds;
        (Sleep_Camera.Active, Player_Camera.Active) = (true, false);
        HeroMachine.Play(HeroStates.Sleep);
        StartRoutine(Start_Hop_In_Sound());
        ShowControls(false);
        Allow_Sleep_Button = false;
        Start_Bed_Time = Interior_Music.Muted = Set_Sleep = true;
    }

    void ShowPrompt()
    {
        // Stepping away re-arms the prompt. After a sleep, Finished_Sleeping keeps it hidden until
        // he does.
        if (!AtTheBed)
            (Finished_Sleeping, Allow_Sleep_Button) = (false, true);
        Sleep_Button.Active = AtTheBed && Allow_Sleep_Button && !Finished_Sleeping;
    }

    void HoldAtTheBed()
    {
        if (Time.RunDown(ref Player_Sleeping))
        {
            SwitchHero(on: false);
            playerController.TakePoseOf(Sleep_Pos);
            Set_Root_Motion = false;
        }
        else if (Set_Sleep && Once(ref Set_Root_Motion))
        {
            // Waits until the pose is no longer forced. Set_Sleep is tested before the latch, so
            // that the latch is not used up while he is awake.
            HeroMachine.AppliesRootMotion = true;
        }
    }

    void WaitForTheFade()
    {
        if (!Start_Bed_Time)
        {
            // Refilled whenever no count is running, so that each sleep gets its full 4 seconds.
            Bed_Time = BedSeconds;
        }
        else if (!Time.RunDown(ref Bed_Time))
        {
            Sleep_Fade.Play(PageClips.SleepFadeStart);
            Start_Bed_Time = false;
        }
    }

    void WakeUp()
    {
        DayNightCycle clock = TimeOfDay;
        (clock.alarmFreeze, clock.Hours, clock.Minutes) = (true, DayNightCycle.Morning, 0);
        clock.Set_Day = clock.Set_Sunset = clock.Set_Sunrise = false;
        (Sleep_Camera.Active, Wake_Up_Camera.Active) = (false, true);
        // The three routines run side by side from here: the waking state at 1.8 seconds, the
        // alarm off at 2.9, the hop-out sound at 3, and the hero beside the bed at 1.8 + 2.5 =
        // 4.3.
        StartRoutine(Get_Up_Time());
        Digital_Alarm.Active = true;
        StartRoutine(Start_Hop_Out_Sound());
        StartRoutine(End_Digital_Alarm());
    }

    void Release()
    {
        HeroMachine.AppliesRootMotion = false;
        SwitchHero(on: true);
        playerController.Get<PlayerController>().grounded.currentlyGrounded = true;
        ShowControls(true);
    }

    void ShowControls(bool shown) => All_Buttons.Active = pauseButton.Active = Walk_Region.Active = shown;

    void SwitchHero(bool on)
    {
        playerController.Get<CharacterCapsule>().Enabled = on;
        // The cast passes over components that are not behaviours. Switching on covers all the
        // others, whatever their state was before.
        for (int i = 0; i < playerController.Components.Count; i++)
            (playerController.Components[i] as Behaviour)?.Enabled = on;
    }

    IEnumerable<float> Get_Up_Time()
    {
        yield return 1.8f;
        HeroMachine.Play(HeroStates.WakeUp);
        yield return 2.5f;
        TimeOfDay.alarmFreeze = false;
        // No yield follows, so he already has the exit pose and the movement state when FrameStep
        // next sees this countdown and calls Release.
        Make_Player_Available = ReleaseSeconds;
        playerController.TakePoseOf(Exit_Pos);
        HeroMachine.Play(HeroStates.Movement);
        (Player_Camera.Active, Wake_Up_Camera.Active) = (true, false);
        Sleep_Fade.Play(PageClips.SleepFadeOff);
        Interior_Music.Muted = Set_Sleep = Start_Bed_Time = false;
        Finished_Sleeping = true;
    }

    IEnumerable<float> Start_Hop_In_Sound()
    {
        yield return 0.9f;
        Hop_In_Sound.Play();
    }

    IEnumerable<float> Start_Hop_Out_Sound()
    {
        yield return 3;
        Hop_Out_Sound.Play();
    }

    IEnumerable<float> End_Digital_Alarm()
    {
        yield return 2.9f;
        Digital_Alarm.Active = false;
    }
}
