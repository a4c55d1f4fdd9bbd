namespace Towerline.Drive;

/// <summary>Plays a world on a fixed clock, through its input facade. A component's failure fails the run.</summary>
public sealed partial class Playtest(World world, int framesPerSecond = 60)
{
    int knownFaults;

    public World World => world;

    public float FrameSeconds => 1f / framesPerSecond;

    /// <summary>Called after every frame: to draw it, or to watch something all the way through a test.</summary>
    public Action? AfterFrame { get; set; }

    public SceneObject Hero => Named(ObjectNames.Player);

    public GameManager State => Named(ObjectNames.GameManager).Get<GameManager>();

    /// <summary>The shipped game, with one of its scenes loaded and started. No ad ever comes up.</summary>
    public static Playtest InScene(string scene, int seed = 1, int framesPerSecond = 60, SavedKeys? savedKeys = null)
    {
        WorldSetup setup = ShippedGame.Setup with { Seed = seed, SavedKeys = savedKeys, Ads = _ => new NoAds() };
        return new Playtest(ShippedGame.NewWorld(setup), framesPerSecond).Boot().LoadScene(scene);
    }

    /// <summary>A small scene of a test's own, built but not yet started.</summary>
    /// <param name="log">Where the world's log lines go; nowhere unless given.</param>
    public static Playtest Staged(Action<World> build, int framesPerSecond = 60, Action<string>? log = null)
    {
        var world = new World(log is null ? ShippedGame.Setup : ShippedGame.Setup with { Log = log });
        world.Build(build);
        return new Playtest(world, framesPerSecond);
    }

    public SceneObject Named(string name) =>
        world.Find(name) ?? throw new InvalidOperationException($"There is no active object \"{name}\".");

    /// <summary>The components of that type on all live objects.</summary>
    public IEnumerable<T> All<T>() => world.LiveObjects().SelectMany(item => item.Components.OfType<T>());

    /// <summary>
    /// Runs a new world until its state object is up: a frame to load the first scene, and one to start it.
    /// </summary>
    public Playtest Boot() => world.Time.Frame == 0 ? Frames(2) : this;

    /// <summary>Throws if a component has failed since the last check, in a frame or between two.</summary>
    public void CheckForFaults()
    {
        int first = knownFaults;
        knownFaults = world.Faults.Count;
        if (knownFaults > first)
            throw new InvalidOperationException(world.Faults[first].ToString());
    }

    public Playtest LoadScene(string scene)
    {
        if (world.SceneName != scene)
            world.LoadScene(scene);
        return Frames(2);
    }

    public Playtest Frame(float seconds)
    {
        world.RunFrame(seconds);
        CheckForFaults();
        AfterFrame?.Invoke();
        return this;
    }

    public Playtest Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame(FrameSeconds);
        return this;
    }

    /// <summary>Runs frames for so long, whatever the time scale.</summary>
    public Playtest Wait(float seconds) => Frames((int)MathF.Round(seconds * framesPerSecond));

    /// <summary>Runs frames until something holds, and says whether it did in time.</summary>
    public bool WaitUntil(Func<bool> condition, float withinSeconds)
    {
        for (int frame = 0; frame < withinSeconds * framesPerSecond && !condition(); frame++)
            Frames(1);
        return condition();
    }

    public Playtest Hold(string button) => Axis(button, 1);

    public Playtest Release(string button) => Axis(button, 0);

    /// <summary>One frame down and one up.</summary>
    public Playtest Tap(string button) => Hold(button).Frames(1).Release(button).Frames(1);

    public Playtest Axis(string axis, float value)
    {
        world.Input.SetAxis(axis, value);
        return this;
    }

    public Playtest Stick(float right, float forward) =>
        Axis(InputNames.Horizontal, right).Axis(InputNames.Vertical, forward);
}
