/*
 * Pins down what a frame of the World does and in which order, from loading and physics steps
 * through frame steps, routines, clip events and late steps to the loading of a scene at its end.
 * The tests hang small scripts on objects, run frames and compare what the scripts noted or
 * counted. Reading the notes also empties them, so each check sees only what came since the last.
 * The set-up shared by all the tests puts Early first and Tardy last and offers a scene called
 * Yard.
 */
namespace Towerline.Tests;

public class FrameTests() : EmptyWorld(new WorldSetup
{
    Scenes = new Dictionary<string, Action<World>> { ["Yard"] = world => world.Create("Shed") },
    StepOrder = new StepOrder(First: [typeof(Early)], Last: [typeof(Tardy)]),
})
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        SceneObject actor = World.Create("Actor");
        actor.Add(new Script
        {
            OnLoad = () => Note("load"),
            OnStart = () => Note("start"),
            OnPhysics = () => Note("physics"),
            OnStay = _ => Note("trigger"),
            OnFrame = () => Note("frame"),
            OnCue = () => Note("event"),
            OnLate = () => Note("late"),
        }).Begin(NoteAfter(0, "routine"));
        // The capsule and the trigger box both stand at the origin and overlap, which is what
        // makes OnStay fire after each physics step.
        actor.Add<CharacterCapsule>();
        actor.Add(new ClipPlayer { Clips = [new Clip("Wave", 1).Event(0, nameof(Script.Cue))], PlaysWhenShown = true });
        Box(default, Vector3.One).IsTrigger = true;

        // 0.04 seconds hold two physics steps of 0.02, so physics and trigger come twice before
        // the one frame step. The routine waits 0 seconds and the clip's event lies at time 0, so
        // both fall due in this same frame.
        Play.Frame(0.04f);

        Assert.Equal("load, start, physics, trigger, physics, trigger, frame, routine, event, late", Notes());
    }

    [Fact]
    public void WhatIsSpawnedInAFrameStepHasStartedBeforeItsFirstEvent()
    {
        var puff = new ObjectTemplate("Puff", root =>
        {
            root.Add(new Script { OnStart = () => Note("start"), OnCue = () => Note("event") });
            root.Add(new ClipPlayer
            {
                Clips = [new Clip("Grow", 1).Event(0, nameof(Script.Cue))],
                PlaysWhenShown = true,
            });
        });
        // The puff appears in the middle of a frame, when the starts at its beginning are over,
        // and its clip has an event due at once. It must still be started before that event
        // reaches it.
        World.Create("Spawner").Add(new Script { OnFrame = () => World.Spawn(puff) });

        Assert.Equal("start, event", NotesAfter(1));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(60)]
    public void PhysicsStepsComeFiftyASecondAndAStallOwesOnlyAFew(int framesPerSecond)
    {
        List<float> steps = [];
        World.Create("Counter").Add(new Script { OnPhysics = () => steps.Add(World.Time.Delta) });

        // At 20 frames a second each frame owes two and a half steps, so the half must carry over:
        // 200 frames make 500 steps. At 60 some frames take none. Delta reads 0.02 within a step
        // whatever the frame's length.
        new Playtest(World, framesPerSecond).Wait(10);
        Assert.Equal(Enumerable.Repeat(0.02f, 500), steps);

        // Thirty seconds would owe 1500 steps. The empty frame that follows shows that the rest is
        // dropped and not handed on.
        Play.Frame(30).Frame(0);
        Assert.InRange(steps.Count, 501, 510);
    }

    [Fact]
    public void TimeScaleZeroStopsAllButFrameSteps()
    {
        Script actor = World.Create("Actor")
            .Add(new Script { OnPhysics = () => Note("physics"), OnFrame = () => Note($"frame {World.Time.Delta}") });
        actor.Begin(NoteAfter(0, "routine"));

        World.Time.Scale = 0;
        // The routine asks for no wait at all and still does not run until the scale is 1 again,
        // while the frame step runs with a delta of 0.
        Assert.Equal("frame 0, frame 0", NotesAfter(2));
        World.Time.Scale = 1;
        Assert.Equal("physics, frame 0.02, routine", NotesAfter(1));

        // Stopped in the first step of a long frame, it takes none of the steps still owed.
        actor.OnPhysics += () => World.Time.Scale = 0;
        // Five steps are owed and one is taken. The frame step still reports 0.1, so the scale set
        // halfway does not change the delta of the frame under way.
        Play.Frame(0.1f);
        Assert.Equal("physics, frame 0.1", Notes());
    }

    [Fact]
    public void ARoutineWaitsItsTimeAndEndsWithItsObject()
    {
        Script kept = World.Create("Kept").Add<Script>(), removed = World.Create("Removed").Add<Script>();
        // At 0.02 seconds a frame, 49 frames make 0.98 and fall just short of 0.99, and the
        // fiftieth passes it. Switching the script off leaves its routine running; removing its
        // owner ends it.
        kept.Begin(NoteAfter(0.99f, "kept"));
        removed.Begin(NoteAfter(0.99f, "removed"));
        kept.Enabled = false;
        removed.Owner.Remove();

        Assert.Equal("", NotesAfter(49));
        Assert.Equal("kept", NotesAfter(1));
    }

    [Fact]
    public void TheOrderBetweenComponentsSurvivesSwitchingThemOffAndOn()
    {
        // The scripts are added in the reverse of the type order, so Early and Tardy cannot come
        // out right by chance. Between older and newer only the order of adding decides.
        SceneObject[] all = [.. "abcd".Select(name => World.Create($"{name}"))];
        all[0].Add(new Tardy { OnFrame = () => Note("tardy") });
        all[1].Add(new Script { OnFrame = () => Note("older") });
        all[2].Add(new Script { OnFrame = () => Note("newer") });
        all[3].Add(new Early { OnFrame = () => Note("early") });

        foreach (SceneObject item in all)
        {
            item.Active = false;
            // The notes are thrown away. The frame is run so that the item is really out of the
            // step lists before it returns, where it could wrongly land at the end.
            NotesAfter(1);
            item.Active = true;
            Assert.Equal("early, older, newer, tardy", NotesAfter(1));
        }
    }

    [Fact]
    public void ASceneLoadsOnceAtTheEndOfTheFrameAndSparesWhatIsPersistent()
    {
        World.Create("Keepsake").Persistent = true;
        World.Create("Porter").Add(new Script
        {
            OnPhysics = () => World.LoadScene("Yard"),
            OnFrame = () => World.LoadScene("Yard"),
            OnLate = () => Note("late"),
        });

        // Porter asks for the scene twice in the first frame, yet its late step still runs and
        // only one load is counted. The load then removes Porter, so three frames give one note.
        Assert.Equal("late", NotesAfter(3));
        Assert.Equal(["Keepsake", "Shed"], World.LiveObjects().Select(item => item.Name));
        Assert.Equal((1, 2), (World.SceneLoads, World.ObjectCount));
    }

    [Fact]
    public void ABusyFrameAllocatesNothingOnceWarm()
    {
        var dice = new Dice(1);
        int hits = 0, overlaps = 0;
        Floor();
        for (int i = 0; i < 1000; i++)
            World.Create("Idler").Add<Script>();
        for (int i = 0; i < 100; i++)
        {
            Box(dice.Direction().Flat * 30, new Vector3(3));
            SceneObject sensor = World.Create("Sensor");
            sensor.Add(new SphereShape { IsTrigger = true });
            Vector3 reach = dice.Direction() * 30;
            sensor.Add(new Script
            {
                OnPhysics = () => sensor.Position = Quaternion.FromYaw(World.Time.Frame % 60 * 6) * reach,
                OnStay = _ => overlaps++,
            });
        }
        CharacterCapsule walker = World.Create("Walker", Vector3.Up).Add<CharacterCapsule>();
        walker.Owner.Add(new StateMachine
        {
            Graph = new StateGraph(new State("Walk", new Clip("Walk", 0.5f, loops: true).Event(0, nameof(Script.Cue)))),
        });
        walker.Owner.Add(new Script { OnPhysics = () => walker.Move(Vector3.Down * 0.1f), OnFrame = Look });
        World.Create("Ball", new Vector3(50, 0.5f, 0)).Add<SphereShape>().Owner.Add<RigidBody>();

        // The sensors turn 6 degrees a frame and come round every 60, so the warm-up makes three
        // circles and the measured frames revisit places already seen.
        Play.Frames(180);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a count of zero that only means nothing was hit or touched.
        Assert.True(hits > 0 && overlaps > 0);

        void Look()
        {
            World.SavedKeys.SetInt("looked", 1);
            Vector3 eye = World.Find("Walker")!.Get<Shape>().Bounds.Centre;
            for (int i = 0; i < 300; i++)
                hits += World.Physics.RayCast(eye, dice.Direction(), 40, LayerSet.Default, out _) ? 1 : 0;
        }
    }

    IEnumerable<float> NoteAfter(float seconds, string entry)
    {
        yield return seconds;
        Note(entry);
    }

    class Early : Behaviour
    {
        public required Action OnFrame;

        protected override void FrameStep() => OnFrame();
    }

    // It is an Early by inheritance and still runs last, so the step order has to go by the exact
    // type.
    sealed class Tardy : Early;
}
