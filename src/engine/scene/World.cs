namespace Towerline.Engine;

/// <summary>
/// Everything in one run of the game. Worlds share nothing that changes, so many can run side by side.
/// </summary>
public sealed partial class World
{
    /// <summary>
    /// A frame for start steps and look-ups, one to show what was found, and one for what follows from that.
    /// </summary>
    const int FramesToSettle = 3;

    readonly List<TimedRoutine> routines = [];
    SceneObject? holder;
    int framesInScene;

    public World(WorldSetup setup)
    {
        scenes = setup.Scenes;
        log = setup.Log;
        Dice = new Dice(setup.Seed);
        SavedKeys = setup.SavedKeys ?? new SavedKeys();
        Device = setup.Device ?? new Device();
        Scheduler = new Scheduler(this, setup.StepOrder);
        Input = new InputFacade(Time);
        Physics = new Physics();
        Graphics = new Graphics(Time);
        Ui = new Ui(this);
        Ads = setup.Ads(this);
    }

    public Clock Time { get; } = new();

    public InputFacade Input { get; }

    public Physics Physics { get; }

    public Graphics Graphics { get; }

    public Ui Ui { get; }

    public Audio Audio { get; } = new();

    public Dice Dice { get; }

    public SavedKeys SavedKeys { get; }

    public Device Device { get; }

    public IAdService Ads { get; }

    /// <summary>Whether everything waits for a page that covers the screen, such as an ad.</summary>
    public bool IsHeld => holder is { IsLive: true };

    /// <summary>
    /// False while a new scene still stands in its rest pose, with its texts unset; the last picture should stay.
    /// </summary>
    public bool IsFitToShow => framesInScene >= FramesToSettle || IsHeld;

    internal Scheduler Scheduler { get; }

    internal Animations Animations { get; } = new();

    /// <summary>Runs one frame that comes <paramref name="seconds"/> after the last.</summary>
    public void RunFrame(float seconds)
    {
        bool held = IsHeld;
        Time.BeginFrame(seconds, held);
        Input.BeginFrame();
        Ui.RunPointer();
        if (held)
            RunHolder(holder!);
        else
            RunScene();
        CarryOutRemovals();
        LoadRequestedScene();
        SavedKeys.EndFrame();
    }

    /// <summary>
    /// From the next frame on, and across scene loads, only this page runs, until it is hidden. Its behaviours get
    /// frame steps and late steps, and no scaled time.
    /// </summary>
    internal void HoldFor(SceneObject page)
    {
        holder = page;
        page.Persistent = true;
    }

    internal TimedRoutine Start(TimedRoutine routine)
    {
        routines.Add(routine);
        routine.Resume(Time);
        return routine;
    }

    void RunHolder(SceneObject page)
    {
        Scheduler.RunWithin(page, Steps.Frame);
        Animations.Advance(Time, within: page);
        Scheduler.RunWithin(page, Steps.Late);
    }

    void RunScene()
    {
        Scheduler.RunStarts();
        while (Time.TakePhysicsStep())
            RunPhysicsStep();
        Scheduler.Run(Steps.Frame);
        ResumeRoutines();
        Scheduler.RunStarts();
        Animations.Advance(Time);
        Scheduler.Run(Steps.Late);
        Graphics.AdvanceParticles();
        Audio.Advance(Time.UnscaledDelta);
        framesInScene = Math.Min(framesInScene + 1, FramesToSettle);
    }

    void RunPhysicsStep()
    {
        Scheduler.RunStarts();
        Time.InPhysicsStep = true;
        Input.BeginPhysicsStep();
        Graphics.BeforePhysicsStep();
        Scheduler.Run(Steps.Physics);
        Scheduler.RunStarts();
        Physics.Step();
        Graphics.AfterPhysicsStep();
        Time.InPhysicsStep = false;
    }

    void ResumeRoutines()
    {
        if (Time.Scale > 0)
            for (int i = 0; i < routines.Count; i++)
                routines[i].ResumeIfDue(Time);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
