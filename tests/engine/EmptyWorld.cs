/*
 * Gives each test a world and a Playtest that runs it at 50 frames a second. A test fills in the
 * delegates of a Script, lets them call Note, runs some frames and compares the journal with what
 * it expects. Reading the journal through Notes or NotesAfter empties it, so each look covers what
 * came since the one before.
 */
namespace Towerline.Tests;

/// <summary>The base of the engine's tests: a world with nothing in it, in which a frame is one physics step.</summary>
public abstract class EmptyWorld
{
    readonly List<string> journal = [];

    protected EmptyWorld(WorldSetup? setup = null)
    {
        World = new World(setup ?? new WorldSetup());
        Play = new Playtest(World, framesPerSecond: 50);
    }

    protected World World { get; }

    protected Playtest Play { get; }

    /// <summary>
    /// Measures the straight distance, not each axis: 0.001 off on two axes is 0.0014 apart and
    /// fails at the default.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected} but was {actual}");

    /// <summary>
    /// The object's place is the middle of the box, so Floor, 2 high and centred at -1, has its top
    /// at 0.
    /// </summary>
    protected BoxShape Box(Vector3 centre, Vector3 size, Vector3 angles = default, string name = "Box") =>
        World.Create(name, centre, angles).Add(new BoxShape { Size = size });

    /// <summary>Level ground at height 0.</summary>
    protected BoxShape Floor() => Box(Vector3.Down, new Vector3(900, 2, 900), name: "Floor");

    protected void Note(string entry) => journal.Add(entry);

    /// <summary>What was noted since the last look.</summary>
    protected string Notes()
    {
        string notes = string.Join(", ", journal);
        journal.Clear();
        return notes;
    }

    /// <summary>
    /// Entries noted before these frames and not yet read are in the answer too.
    /// </summary>
    protected string NotesAfter(int frames)
    {
        Play.Frames(frames);
        return Notes();
    }

    /// <summary>A behaviour whose steps and handlers the test fills in.</summary>
    protected sealed class Script : Behaviour
    {
        /// <summary>
        /// A step or handler left null does nothing. The field is read at each call, so a test can
        /// set or change it while the world runs.
        /// </summary>
        public Action? OnLoad, OnStart, OnPhysics, OnFrame, OnLate;
        public Action<Shape>? OnEnter, OnStay, OnExit;
        public Action<Contact>? OnContact, OnHit;
        public Action? OnCue;

        /// <summary>For animation events.</summary>
        public void Cue() => OnCue?.Invoke();

        public TimedRoutine Begin(IEnumerable<float> routine) => StartRoutine(routine);

        protected override void LoadStep() => OnLoad?.Invoke();

        protected override void StartStep() => OnStart?.Invoke();

        protected override void PhysicsStep() => OnPhysics?.Invoke();

        protected override void FrameStep() => OnFrame?.Invoke();

        protected override void LateStep() => OnLate?.Invoke();

        protected override void TriggerEnter(Shape other) => OnEnter?.Invoke(other);

        protected override void TriggerStay(Shape other) => OnStay?.Invoke(other);

        protected override void TriggerExit(Shape other) => OnExit?.Invoke(other);

        protected override void ContactStay(Contact contact) => OnContact?.Invoke(contact);

        protected override void CapsuleHit(Contact contact) => OnHit?.Invoke(contact);
    }
}
