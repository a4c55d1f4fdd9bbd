/*
 * Fits out the loft for sleeping and hands the pieces to a SleepSystem, which holds the cameras,
 * prompts, sounds, fade, message and alarm. Build makes them under two roots: a turned Bedside
 * space for what stands in the room, and a sleep page for what lies over the screen. The fade
 * graph and message clip are static and shared, while the scene objects are made anew by a call.
 * Hero, HUD and controls must exist first, as Build takes parts from them and gives the pause menu
 * both cameras.
 */
namespace Towerline.Content;

/// <summary>All that makes the loft's bed one to sleep in: its cameras, the fade, the alarm and the messages.</summary>
public static class Bedtime
{
    public const string Refusal = "Too early to sleep. Come back after 17:00.";

    const string Dawn = "Sleep_Fade_Dawn";
    /// <summary>
    /// Opacity reaches 1 at 1.4 s and holds until 2.4 s, and the event comes at 2.4 - 0.1 = 2.3 s,
    /// so what it starts is hidden. Anything under 1.5 s would bring the event before full dark.
    /// </summary>
    const float FadeSeconds = 2.4f;

    // The night passes while the screen is dark, and it clears again for him to be seen getting up.
    static readonly StateGraph Fade = new(
        new State(PageClips.SleepFadeOff, Opacity(PageClips.SleepFadeOff, (0, 0), (1, 0))),
        new State(PageClips.SleepFadeStart, Opacity(PageClips.SleepFadeStart, (0, 0), (1.4f, 1), (FadeSeconds, 1))
            .Event(FadeSeconds - 0.1f, nameof(SleepEvent.Start_Interior_Interaction)))
        {
            // The darkening ends at opacity 1 and Dawn opens at 1, so the change of state shows no
            // jump.
            Transitions = [new Transition(Dawn, 0) { ExitTime = 1 }],
        },
        new State(Dawn, Opacity(Dawn, (0, 1), (0.2f, 1), (1, 0))));

    static readonly Clip Message = Opacity(PageClips.DisplayMessage, (0, 0), (0.15f, 1), (2.6f, 1), (3, 0));

    public static void Build(SceneObject loft, SoundSource music, Hero hero, Hud hud, ControlsPage controls)
    {
        // Its own space: he stands at the origin with his back to the bed, and the pillow is to his right.
        SceneObject bedside = loft.AddChild("Bedside",
            CourierLoft.BedCentre + new Vector3(0, CharacterCapsule.Skin, -LyingMoves.ToMiddleOfBed),
                new Vector3(0, 180, 0));
        SceneObject page = loft.World.CreatePage("Canvas_Sleep", PageOrder.Dialogue), clock = hud.Status.Clock.Owner;
        // Sits on the loft's parent because Interiors hides the loft itself at the start; a loft
        // without a parent fails here.
        SleepSystem sleep = loft.Parent!.Add(new SleepSystem
        {
            playerController = hero.Root,
            Time_Of_Day = clock,
            Sleep_Detector = bedside.AddVolume("Sleep_Detector", new(0, 0.8f, -0.4f), new Vector3(3, 1.6f, 2.4f),
                Layers.Volumes)
                .Add<PlayerDetection>().Owner,
            Sleep_Pos = bedside,
            Exit_Pos = bedside.AddChild("Exit_Pos", Vector3.Forward * 0.1f, new Vector3(0, -22, 0)),
            swordPack = AddSwordPack(hero.Body.Figure.SwordOnBack),
            Player_Camera = hero.Camera.Owner,
            Sleep_Camera = AddCamera(bedside, "Sleep_Camera", new(-2.2f, 1.9f, 2.3f), new(-1.2f, 1.6f, 1.2f),
                new(0.1f, 0.8f, -0.7f), 7),
            Wake_Up_Camera = AddCamera(bedside, "Wake_Up_Camera", new(-0.4f, 1.3f, 0.7f), new(-1.8f, 1.4f, 2.5f),
                new(0.4f, 0.9f, -0.8f), 4.3f),
            All_Buttons = controls.ButtonSet,
            Walk_Region = controls.StickArea,
            pauseButton = controls.PauseButton,
            Sleep_Button = controls.AddPrompt("Sleep", Icons.Moon),
            Sleep_Fade = AddFade(page),
            Sleep_Message = Notice.AddTo(page, "Sleep_Message", Icons.Moon, Theme.Amber, Refusal)
                .Canvas.FadedOut().Owner
                .Add(new ClipPlayer { Clips = [Message] }),
            alarmText = AddAlarmText(page),
            Digital_Alarm = bedside.AddChild("Digital_Alarm").Hidden()
                .Add(new SoundSource { Clip = Sounds.AlarmLoop, Loops = true, PlaysWhenEnabled = true }).Owner,
            Interior_Music = music,
            Hop_In_Sound = bedside.AddSound("Hop_In_Sound", Sounds.BedIn),
            Hop_Out_Sound = bedside.AddSound("Hop_Out_Sound", Sounds.BedOut),
        });
        (hud.Pause.sleepCamera, hud.Pause.wakeUpCamera) = (sleep.Sleep_Camera, sleep.Wake_Up_Camera);

        SceneObject face = loft.AddChild("Alarm_Clock", CourierLoft.AlarmClock.Position,
            CourierLoft.AlarmClock.Angles + Vector3.Up * 180);
        face.Add(new WorldText { Colour = Colour.Hex(0xFF6A4A), Height = 0.14f });
        // Takes its time from the same object that the SleepSystem gets as Time_Of_Day, so the two
        // cannot drift apart.
        face.Add(new ClockFace { clock = clock.Get<DayNightCycle>() });
    }

    /// <summary>
    /// The clip lasts until its last key, so the keys must be in time order and there must be at
    /// least one: Message has its last at 3, and so runs for 3 seconds.
    /// </summary>
    static Clip Opacity(string name, params (float Time, float Value)[] keys) =>
        new Clip(name, keys[^1].Time).Animate(Clip.Self, AnimatedProperty.Opacity, keys);

    /// <summary>A holder of its own, since a fight shows and hides the sword itself.</summary>
    static SceneObject AddSwordPack(SceneObject sword)
    {
        SceneObject pack = sword.Parent!.AddChild("Sword_Pack");
        // The sword keeps its local pose under the new parent, and the pack is given no offset, so
        // it stays where it was on his back.
        sword.SetParent(pack, keepWorldPose: false);
        return pack;
    }

    /// <summary>A camera that drifts from one place to another, its eye on the bed.</summary>
    static SceneObject AddCamera(SceneObject bedside, string name, Vector3 from, Vector3 to, Vector3 target,
        float seconds)
    {
        // The direction to the target changes as the camera moves, so it is worked out for both
        // ends; one fixed rotation would let the bed slide out of the middle.
        Clip drift = new Clip("Drift", seconds).Move(Clip.Self, (0, from), (seconds, to))
            .Rotate(Clip.Self, (0, Quaternion.Facing(target - from)), (seconds, Quaternion.Facing(target - to)));
        // Starts in the first pose of the drift, so that there is no jump when showing the camera
        // sets the clip going.
        SceneObject camera = bedside.AddChild(name, from, Quaternion.Facing(target - from).Euler).Hidden();
        camera.Add(new Camera
        {
            FieldOfView = 48,
            NearClip = 0.05f,
            FarClip = 40,
            Sees = LayerSet.All.Without(Layers.Map)
        });
        return camera.Add(new ClipPlayer { Clips = [drift], PlaysWhenShown = true }).Owner;
    }

    static StateMachine AddFade(SceneObject page)
    {
        SceneObject fade = page.AddPlate("Sleep_Fade", Slot.Inset(-2), Theme.Ink.Shaded(0.4f)).Owner.FadedOut().Owner;
        fade.AddPicture(Icons.Moon, Slot.Centre(72, 72), Theme.Amber);
        // The fade graph names a method of this component in its event, so the component shares an
        // object with the state machine.
        fade.Add<SleepEvent>();
        return fade.Add(new StateMachine { Graph = Fade });
    }

    static SceneObject AddAlarmText(SceneObject page)
    {
        SceneObject pill = page.AddGlass("Alarm_Text", Slot.Bottom(0, 40, 190, 42));
        pill.AddPicture(Icons.Bell, Slot.Left(16, 0, 22, 22), Theme.Amber);
        pill.AddLabel("Alarm 07:00", Slot.Inset(44, 0, 14, 0), Theme.Strong);
        return pill.FadesIn().Hidden();
    }
}
