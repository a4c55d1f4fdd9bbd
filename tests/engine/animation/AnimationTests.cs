/*
 * Plays clips on a figure with one bone and reads the outcome off the bone's position or angle,
 * the state's name and the count of cues. Holding makes a clip that keeps the bone at a fixed x,
 * so that x tells which clip is showing, or how far two are mixed. Clip events call Cue on the
 * figure's Script, which raises the count. Frames last 0.02 seconds unless a test passes its own
 * length, and the first state given to Machine is the one it starts in.
 */
namespace Towerline.Tests;

public class AnimationTests : EmptyWorld
{
    const string Bone = "Bone", Cue = nameof(Script.Cue);

    readonly SceneObject figure, bone;
    readonly Script script;
    int cues;

    public AnimationTests()
    {
        figure = World.Create("Figure");
        bone = figure.AddChild(Bone);
        script = figure.Add(new Script { OnCue = () => cues++ });
    }

    [Fact]
    public void AskingForTheCurrentStateRestartsItOnlyWithAStartTime()
    {
        StateMachine machine = Machine(new("Idle", Holding(0)), new("Wave", Holding(1)));
        script.OnFrame = () => machine.CrossFade("Wave", 0.1f);

        Play.Wait(0.5f);
        Assert.Equal((0.5f, 1f), (MathF.Round(machine.Passes, 3), bone.LocalPosition.X));

        machine.Play("Wave", from: 0.1f);
        Assert.Equal(0.1f, machine.Passes);
    }

    /// <summary>
    /// The clips sit at speeds 0, 1 and 3. Speed 2 is halfway from 1 to 3 and so gives 20, while -1
    /// and 9 lie outside and take the end clips.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(2, 20)]
    [InlineData(9, 30)]
    public void ABlendMixesTheClipsOnEitherSideOfItsParameter(float speed, float expected)
    {
        Machine(new State("Move", new Blend("speed", (0, Holding(0)), (1, Holding(10)), (3, Holding(30)))))
            .SetFloat("speed", speed);

        Play.Frames(1);

        Assert.Equal(expected, bone.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void StatesAreLeftByExitTimeOrConditionAndCrossFade()
    {
        StateMachine machine = Machine(
            new("Land", Holding(0)) { Transitions = [new("Idle", 0.4f) { ExitTime = 0.49f }] },
            new("Idle", Holding(10))
            {
                Transitions = [new("Land", 0) { When = m => m.GetBool("fall") }],
                ExitEvent = Cue,
            });

        Play.Wait(0.48f);
        Assert.Equal("Land", machine.StateName);
        Play.Wait(0.22f);
        Assert.True(machine.IsInTransition("Land", "Idle"));
        // The first frame past the exit time of 0.49 is at 0.5, so at 0.7 the 0.4-second fade is
        // half done, midway from 0 to 10.
        Assert.Equal(5, bone.LocalPosition.X, 0.01f);
        Play.Wait(3);
        Assert.False(machine.IsInTransition("Land", "Idle"));
        Assert.Equal((10, 0), (bone.LocalPosition.X, cues));

        machine.SetBool("fall", true);
        Play.Frames(1);
        Assert.Equal(("Land", 0, 1), (machine.StateName, bone.LocalPosition.X, cues));
    }

    [Fact]
    public void FadesThatInterruptEachOtherNeverJump()
    {
        var dice = new Dice(4);
        StateMachine machine = Machine([.. Enumerable.Range(0, 6).Select(i => new State($"{i}", Holding(i % 2 * 10)))]);
        for (int frame = 0; frame < 2000; frame++)
        {
            float before = bone.LocalPosition.X;
            if (dice.Chance(0.4f))
                machine.CrossFade($"{dice.Range(0, 6)}", 0.4f);
            Play.Frames(1);
            // A fade of 0.4 seconds takes 20 frames, so 10 units go by at about 0.5 a frame; 1.5
            // leaves room for that but not for a jump.
            Assert.Equal(before, bone.LocalPosition.X, 1.5f);
        }
    }

    [Fact]
    public void RotationsFadeTheShortWayAndWhatNoClipAnimatesGoesBackToRest()
    {
        Clip Facing(float yaw) => new Clip("Facing", 1).Turn(Bone, (0, Vector3.Up * yaw));
        bone.LocalAngles = Vector3.Up * 90;
        StateMachine machine = Machine(new("Left", Facing(350)), new("Right", Facing(30)), new("Still", Holding(0)));
        Play.Frames(1);

        machine.CrossFade("Right", 0.2f);
        Play.Wait(0.1f);
        // Halfway from 350 to 30 by way of 0 is 10; the long way round would give 190.
        Assert.Equal(10, bone.Yaw, 0.1f);

        machine.Play("Still");
        Play.Frames(1);
        Assert.Equal(90, bone.Yaw, 0.1f);
    }

    /// <summary>
    /// The clip is 0.125 seconds long and time runs to about 1.2. An event at 0 falls due at 0,
    /// 0.125 and so on to 1.125, ten times; one at the very end first falls due at 0.125, so nine
    /// times. A frame of 0.2 seconds spans more than a whole pass and must not drop one.
    /// </summary>
    [Theory]
    [InlineData(0, 1 / 64f, true, 10)]
    [InlineData(0.0625f, 1 / 60f, true, 10)]
    [InlineData(0.0625f, 0.2f, true, 10)]
    [InlineData(0.125f, 1 / 64f, true, 9)]
    [InlineData(0.0625f, 0.011f, true, 10)]
    [InlineData(0, 0.2f, false, 1)]
    [InlineData(0.125f, 1 / 64f, false, 1)]
    public void AnEventFiresOnceAPassHoweverLongTheFrame(float at, float frameSeconds, bool loops, int expected)
    {
        Machine(new State("Step", new Clip("Step", 0.125f, loops).Event(at, Cue)));

        while (World.Time.Now < 1.199f)
            Play.Frame(frameSeconds);

        Assert.Equal(expected, cues);
    }

    [Fact]
    public void AnEventThatHidesItsObjectLeavesTheMachineReadyToStartAfresh()
    {
        // Both events fall within the first frame of 0.02 seconds; the first hides the figure, so
        // the second must not be sent.
        StateMachine machine = Machine(
            new("First", Holding(0).Event(0.01f, Cue).Event(0.015f, Cue)) { Transitions = [new("Second", 0)] },
            new("Second", Holding(1)));
        script.OnCue += () => figure.Active = false;

        Play.Frames(1);
        figure.Active = true;

        Assert.Equal(("First", 1), (machine.StateName, cues));
    }

    [Fact]
    public void RootMotionCarriesTheObjectTheWayItFaces()
    {
        Clip walk = new Clip("Walk", 0.3f, loops: true).RootMotion((0, Vector3.Zero), (0.3f, Vector3.Forward));
        Machine(new State("Walk", walk)).AppliesRootMotion = true;
        figure.FaceYaw(90);

        Play.Wait(1.5f);

        AssertNear(Vector3.Right * 5, figure.Position, 0.01f);
    }

    [Fact]
    public void AStateOfALayerPlaysBesideTheGraphsOwnAndPosesNothing()
    {
        var layer = new StateGraph(
            new State("Rest", new Clip("Rest", 1, loops: true)),
            new State("Strike", Holding(5).Event(0.1f, Cue)) { Transitions = [new("Rest", 0) { ExitTime = 0.5f }] });
        StateMachine machine = figure.Add(new StateMachine
        {
            Graph = new StateGraph(new State("Idle", Holding(1)), new State("Punch", Holding(2))) { Layers = [layer] },
        });
        Play.Wait(0.2f);

        machine.Play("Strike");
        Play.Wait(0.3f);
        Assert.Equal(("Idle", "Strike", 1, 1f), (machine.StateName, machine.StateNameOn(1), cues, bone.LocalPosition.X));

        machine.Play("Punch");
        Play.Wait(0.3f);
        // Strike has now run 0.6 seconds, past its exit time of 0.5, so its layer is back at Rest
        // while Punch plays in the main graph.
        Assert.Equal(("Punch", "Rest", 2f), (machine.StateName, machine.StateNameOn(1), bone.LocalPosition.X));
        Assert.Throws<ArgumentException>(() => machine.Play("Kick"));
    }

    [Fact]
    public void AClipPlayerRunsThroughAPauseIfToldToAndStopsOnTheLastPose()
    {
        Clip slide = new Clip("Slide", 0.2f).Move(Bone, (0, Vector3.Zero), (0.2f, Vector3.Right)).Event(0.2f, Cue);
        ClipPlayer player = figure.Add(new ClipPlayer { Clips = [slide] });
        // No scaled time passes, so the clip stays at its start until the player is told to ignore
        // the scale.
        World.Time.Scale = 0;

        player.Play("Slide");
        Play.Wait(1);
        Assert.Equal((true, 0), (player.IsPlaying("Slide"), bone.LocalPosition.X));

        player.IgnoresTimeScale = true;
        Play.Wait(1);
        Assert.Equal((false, 1, 1), (player.IsPlaying("Slide"), bone.LocalPosition.X, cues));
    }

    static Clip Holding(float x) => new Clip("Hold", 1, loops: true).Move(Bone, (0, Vector3.Right * x));

    StateMachine Machine(params State[] states) => figure.Add(new StateMachine { Graph = new StateGraph(states) });
}
