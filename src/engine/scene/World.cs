namespace Towerline.Engine;

/// <summary>Everything in one run of the game. Worlds share nothing that changes, so many can run side by side.</summary>
public sealed partial class World
{
    readonly List<TimedRoutine> routines = [];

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

    internal Scheduler Scheduler { get; }

    internal Animations Animations { get; } = new();

    /// <summary>Runs one frame that comes <paramref name="seconds"/> after the last.</summary>
    public void RunFrame(float seconds)
    {
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        Ui.RunPointer();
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
        CarryOutRemovals();
        LoadRequestedScene();
        SavedKeys.EndFrame();
    }

    internal TimedRoutine Start(TimedRoutine routine)
    {
        routines.Add(routine);
        routine.Resume(Time);
        return routine;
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
