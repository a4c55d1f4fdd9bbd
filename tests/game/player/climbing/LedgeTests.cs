/*
 * Drives the shipped hero onto, along, over and off ledges by stick and buttons, and checks where
 * his body, wrists and view end up. Many tests start with HangFrom, which walks him off the top of
 * a stack until the ledge controller has grabbed on, and go on to AssertHandsAreOnTheEdge, which
 * centres the stick before it measures. A check put in play.AfterFrame stays in force until it is
 * replaced or cleared, so a test must change it before a phase in which it would no longer hold.
 * Positions are mostly taken relative to the ledge landmark, so they don't depend on where the
 * yard lies in the city.
 */
namespace Towerline.Tests;

/// <summary>The shipped hero in the container yard, by buttons alone.</summary>
public class LedgeTests
{
    /// <summary>
    /// Height of the edge above the landmark. The wrists must lie within 0.06 of it, and a hero who
    /// stands on top has a Position.Y above it.
    /// </summary>
    const float Top = 5.2f;

    // The lower frame rate is the harder one: most frames hold two physics steps.
    readonly Playtest play = Playtest.InCity(framesPerSecond: 30);

    LedgeClimbController Ledge => play.Hero.Get<LedgeClimbController>();

    Vector3 Mark => play.Named(Landmarks.Ledge).Position;

    /// <summary>From the landmark, which faces the north side of the straight run.</summary>
    Vector3 Position => play.Hero.Position - Mark;

    /// <summary>
    /// The grounded flag alone does not count: the controller must be running as well, so a flag
    /// left over from before it was switched off cannot pass for standing.
    /// </summary>
    bool Stands => play.Controller is { Enabled: true, grounded.currentlyGrounded: true };

    [Fact]
    public void HeHangsShimmiesRoundBothKindsOfCornerBothWaysAndLetsGo()
    {
        HangFrom(Vector3.Zero);
        // Set only after HangFrom, because the walk and the catch pass through other heights. From
        // here he must hang at 5.2 - 1.25 = 3.95, give or take 0.02, in each frame, round the
        // corners too.
        play.AfterFrame = () => Assert.Equal(Top - 1.25f, Position.Y, 0.02f);

        // Left into the inner corner and round the end of the arm; then back, and on round the end of the run.
        // He may turn while a burst dies away, and the next one sets him against the new side.
        foreach ((float stick, float yaw) in new[] { (-1, 90), (-1, 180), (1, 90), (1, 180), (1, 90) })
        {
            // He starts at yaw 180, so the inner corner takes him to 90 and the outer one back to
            // 180. The stick stays pushed when the wait ends, and the 30 seconds are only a limit.
            Assert.True(play.Stick(stick, 0).WaitUntil(() => Faces(yaw), 30), $"never turned to {yaw}");
            play.Wait(0.6f);
            // This centres the stick, so each turn of the loop begins with a new push.
            AssertHandsAreOnTheEdge();
        }

        // With the stick at the wall he clings to its side, as to any wall, and does not catch the ledge again. The
        // stick has turned the view all along, so first the player looks round at the wall.
        play.AfterFrame = null;
        play.LookRoundAtHero();
        // A push while he hangs would take him over the top, so the jump that lets go comes first
        // and the stick follows 0.1 seconds later.
        play.Tap(Buttons.Jump).Wait(0.1f).Stick(0, 1);
        Assert.True(play.WaitUntil(() => play.Controller.currentlyOnWall, 0.5f));
        // Set once he is on the wall, and kept through the whole slide to the ground.
        play.AfterFrame = () => Assert.False(Ledge.HoldsHim);
        Assert.True(play.WaitUntil(() => Stands && Position.Y < 0.1f, 2.5f));
    }

    [Fact]
    public void AJumpAtTheSideOfTheStackClingsToItAsToAnyWallAndAWallJumpFollows()
    {
        play.Stick(0, 0).Place(Mark, 180).Wait(0.7f);
        play.AfterFrame = () => Assert.False(Ledge.HoldsHim);

        Assert.True(play.Stick(0, 1).Tap(Buttons.Jump).WaitUntil(() => play.Controller.currentlyOnWall, 1.5f));
        // He jumped at the wall with yaw 180, so yaw 0 means that he has turned his back to it,
        // ready to leap away.
        Assert.True(play.WaitUntil(() => Faces(0), 1));
        Assert.Equal(HeroStates.WallJump, play.HeroState);

        Vector3 clinging = Position;
        play.Tap(Buttons.Jump).Wait(0.3f);
        Assert.False(play.Controller.currentlyOnWall);
        // The wall lies towards negative Z, so a growing Z is movement away from it. The lower
        // bounds show a real leap, the upper ones that it is no stronger than a wall jump should
        // be.
        Assert.InRange(Position.Z - clinging.Z, 1.5f, 3.5f);
        Assert.InRange(Position.Y - clinging.Y, 1.5f, 3.5f);
    }

    [Fact]
    public void WhileHeHangsTheStickTurnsTheViewAsInTheAir()
    {
        HangFrom(Vector3.Zero);
        // Read only after HangFrom, which turns the view itself.
        float view = play.Named(ObjectNames.PlayerCamera).Yaw;

        play.Stick(1, 0).Wait(0.5f);

        // Half a second of full stick at 75 degrees a second gives 37.5. The last argument is an
        // int and so counts decimal places; it is not a tolerance of two degrees.
        Assert.Equal(37.5f, Maths.AngleBetween(view, play.Named(ObjectNames.PlayerCamera).Yaw), 2);
    }

    [Fact]
    public void WithTheStickHeldHeShimmiesInBurstsThatRiseToFullSpeedAndDieAwayHandOverHand()
    {
        // This test runs in a playtest of its own, so HangFrom, which acts on the shared one,
        // cannot be used and its steps are repeated here. Mark still comes from the shared one,
        // which works only while both have the landmark in the same place.
        Playtest steps = Bursts.Stepwise();
        steps.Stick(0, 0).Place(Mark + new Vector3(0, Top, -2.8f), 0).Wait(0.7f).Stick(0, 1);
        LedgeClimbController ledge = steps.Hero.Get<LedgeClimbController>();
        Assert.True(steps.WaitUntil(() => ledge.grabbedOn, 1.5f));
        steps.LookRoundAtHero().Stick(0, 0).Wait(0.5f).Stick(-1, 0).Wait(0.3f);
        float speed = ledge.movingDetectors.moveSpeed;

        // On this side of the stack he faces along Z and shimmies along X, so X alone measures his
        // progress.
        List<Bursts.Step[]> bursts = Bursts.Watch(steps, place => place.X);

        // Each dies away almost to a standstill, where the clip starts afresh.
        Assert.InRange(bursts.Count, 3, 9);
        Assert.All(bursts, burst => Assert.InRange(burst.Max(step => step.Speed), speed - 0.1f, speed + 0.01f));
        // Passes runs up towards 1 and starts again near 0, so the wrap must fall between the last
        // two steps of a burst. A burst therefore needs at least two steps.
        Assert.All(bursts, burst => Assert.True(burst[^2].Passes > 0.9f && burst[^1].Passes < 0.1f));
        Bursts.AssertAHandIsAlwaysOnAHold(bursts);
        Assert.Equal(HeroStates.LedgeMovement, steps.HeroState);
    }

    [Fact]
    public void AFullPushLeapsEveryGapEitherWayAndALesserOneGoesRoundTheCorner()
    {
        HangFrom(new Vector3(-5, 0, -12));
        float height = Position.Y;
        // Each frame is compared with the one before and not with the start, so a slow change of
        // height passes while a sudden drop of more than 0.05 in a leap fails.
        play.AfterFrame = () =>
        {
            Assert.True(Ledge.grabbedOn && Faces(180));
            Assert.Equal(height, Position.Y, 0.05f);
            height = Position.Y;
        };

        // Facing 180 he has positive X on his left, so a push to the left takes him from -5 to
        // beyond 15, and the push to the right brings him back below 9.
        Assert.True(play.Stick(-1, 0).WaitUntil(() => Position.X > 15, 30));
        AssertHandsAreOnTheEdge();
        Assert.True(play.Stick(1, 0).WaitUntil(() => Position.X < 9, 12));
        AssertHandsAreOnTheEdge();

        // The check has to go before he turns the corner, since it demands yaw 180. With the stick
        // at 0.9, short of a full push, he must reach yaw 90 without once switching ledges.
        play.AfterFrame = () => Assert.False(Ledge.switching);
        Assert.True(play.Stick(0.9f, 0).WaitUntil(() => Faces(90), 12));
    }

    [Fact]
    public void HeClimbsOverOnAFreshPushWalksOffTheFarSideAndGrabsBackOn()
    {
        HangFrom(Vector3.Zero);
        var dust = new List<float>();
        // Gathers the height of each landing puff alive in each frame. A puff that lasts ten
        // frames adds its height ten times, hence the Distinct below.
        play.AfterFrame = () => dust.AddRange(play.World.LiveObjects()
            .Where(thing => thing.Name == Puffs.Landing.Name).Select(puff => puff.Position.Y - Mark.Y));

        Assert.True(play.Stick(0, 1).WaitUntil(() => Stands && Position.Y > Top, 1));
        // Single fails on no dust as well as on dust at two heights, so he must land just once,
        // between 5.2 and 5.3 above the landmark.
        Assert.Equal(Top + 0.05f, Assert.Single(dust.Distinct()), 0.05f);
        play.AfterFrame = null;
        // The stick is still pushed from the climb, so he walks on across the top and off the far
        // side, where he hangs facing 0 in place of 180.
        Assert.True(play.WaitUntil(() => Ledge.grabbedOn, 1.5f));

        play.Wait(1);
        Assert.True(Faces(0));
        AssertHandsAreOnTheEdge();
        Assert.True(play.Stick(0, 1).WaitUntil(() => Stands && Position.Y > Top, 1));

        // Coming over the top is a landing like any other: only a climb up a wall spares him its pause.
        Assert.True(play.Stick(0, 0).WaitUntil(() => play.HeroState == HeroStates.Land, 0.3f));
        // The landing pause shows as movement being disallowed; 0.6 seconds later he must be back
        // in the ordinary movement state.
        Assert.False(play.Web.Allow_Movement_4);
        Assert.Equal(HeroStates.Movement, play.Wait(0.6f).HeroState);
    }

    [Theory]
    [InlineData(Buttons.Sprint)]
    [InlineData(Buttons.RopeSwing)]
    public void HeTurnsBackAtTheEdgeWhateverElseIsHeld(string button)
    {
        HangFrom(Vector3.Zero, button);
        // He walked to the edge at yaw 0, so 180 shows that he turned round to hang. HangFrom
        // holds the button from before the push until the catch.
        Assert.True(Faces(180));
    }

    [Fact]
    public void TheShuttleCarriesHimHangingAndAsHeClimbsOverAndLeavesHimWhenHeLetsGo()
    {
        SceneObject shuttle = play.Named("Shuttle");
        // HangFrom adds Mark back and starts him 2.8 short of the place, so he is set down 1 along
        // X and 0.45 along Z from the shuttle's own position.
        HangFrom(shuttle.Position - Mark + new Vector3(1, 0, 3.25f));
        // The start is relative to the fixed landmark and the grip to the moving shuttle: the
        // first must change by more than 2, the second by no more than 0.01.
        Vector3 start = Position, grip = play.Hero.Position - shuttle.Position;

        play.Wait(1.5f);
        Assert.True(Vector3.Distance(start, Position) > 2);
        Assert.InRange(Vector3.Distance(grip, play.Hero.Position - shuttle.Position), 0, 0.01f);

        Assert.True(play.Stick(0, 1).WaitUntil(() => Stands && Position.Y > Top, 1));
        Assert.True(play.WaitUntil(() => Ledge.grabbedOn, 1.5f));
        // Only X is compared, because he has crossed to the opposite side and his Z offset is a
        // different one. The walk over the top earns the wider margin.
        Assert.Equal(grip.X, play.Hero.Position.X - shuttle.Position.X, 0.3f);
        play.LookRoundAtHero();
        AssertHandsAreOnTheEdge();

        // The view has just been turned to the wall, so pulling the stick back steers him away
        // from it and he drops without clinging.
        play.Tap(Buttons.Jump).Stick(0, -1).Wait(1.2f);
        Assert.True(Stands && Position.Y < 0.1f);
        Assert.Null(play.Hero.Parent);
    }

    [Fact]
    public void NoOtherAbilityTakesHimFromALedgeAndAllAreBackAfterwards()
    {
        HangFrom(Vector3.Zero);
        Vector3 place = Position;
        float health = play.Status.health;
        SoundSource wind = play.Hero.Get<WindFX>().Wind_Sound;
        // Holds for all the buttons below: he keeps the ledge state, stays in place and hears no
        // rush of wind.
        play.AfterFrame = () => Assert.True(
            play.HeroState == HeroStates.LedgeMovement && Position.SameAs(place) && wind.Volume < 0.01f);

        string[] buttons =
            [Buttons.Fire1, Buttons.Fire2, Buttons.ThrowStar, Buttons.Defend, Buttons.RopeDrag, Buttons.RopeSwing];
        // Each button is tried as a tap and as a hold of half a second, since an ability may start
        // on either.
        foreach (string button in buttons)
            play.Tap(button).Wait(0.3f).Hold(button).Wait(0.5f).Release(button);

        // By now he has been off the ground for longer than a safe fall.
        play.AfterFrame = null;
        play.Tap(Buttons.Jump).Wait(2).Tap(Buttons.Fire1).Wait(0.1f);
        // Unchanged health shows that the time spent hanging was not counted as a fall, and the
        // fight move that the attack button works again.
        Assert.Equal((health, HeroStates.FightMove1), (play.Status.health, play.HeroState));

        HangFrom(Vector3.Zero);
        // Placing him on the avenue takes him off the ledge without a jump, and the rope must
        // still work after that.
        play.Place(Landmarks.Avenue).Wait(1).Stick(0, 1).Hold(Buttons.RopeSwing).Wait(1.2f);
        Assert.True(play.Web.Webbing);
    }

    [Fact]
    public void DeathTakesHimFromALedgeAndGivesNoAbilityBack()
    {
        HangFrom(Vector3.Zero);

        play.Status.health = 0;
        // A push that would take a living hero over the top; a dead one must neither hang on nor
        // get his controller back.
        play.Stick(0, 1).Wait(1);

        Assert.False(Ledge.HoldsHim || play.Controller.Enabled);
    }

    [Fact]
    public void LowThingsAreWalkedOverOrVaultedAndNoCriminalIsALedge()
    {
        play.Place(Landmarks.Avenue).Wait(0.5f);
        Vector3 start = play.Hero.Position;
        float[] heights = [0.15f, 0.45f, 0.8f, 1.3f];
        // Each box is raised by half its height to stand on the ground. They lie at 3, 9, 15 and
        // 21 ahead, so passing 26 means that he has left all four behind.
        for (int i = 0; i < heights.Length; i++)
            Yard.Box(play.World, start + new Vector3(0, heights[i] / 2, 3 + 6 * i), new Vector3(4, heights[i], 0.6f));
        play.AfterFrame = () => Assert.False(Ledge.grabbedOn);

        Assert.True(play.Stick(0, 1).WaitUntil(() => play.Hero.Position.Z > start.Z + 26, 9));

        play.Stick(0, 0).Wait(1).Spawn(Criminals.Unarmed[0], 2);
        play.AfterFrame = () => Assert.False(Ledge.HoldsHim);
        play.Stick(0, 1).Wait(1).Tap(Buttons.Jump).Wait(1.5f);
    }

    [Fact]
    public void HeRunsUpAKerbAndOnOverABenchAndAParkedCarWithoutHangingFromThem()
    {
        Vector3 avenue = play.Place(Landmarks.Avenue).Hero.Position;
        SceneObject bench = Nearest("Bench", avenue), car = Nearest("Patrol car", avenue);
        Vector3 beforeBench = bench.Position + bench.Forward * 3;
        play.AfterFrame = () => Assert.False(Ledge.HoldsHim);
        // Runs him to a spot 3 in front of the bench, where he must stand a kerb's height, 0.1 to
        // 0.2, above the avenue.
        Assert.True(play.RunAt(() => beforeBench, () => (play.Hero.Position - beforeBench).Flat.Length() < 0.5f));
        Assert.InRange(play.Hero.Position.Y - avenue.Y, 0.1f, 0.2f);

        foreach ((SceneObject thing, Vector3 away) in new[] { (bench, bench.Forward), (car, car.Right) })
        {
            play.Place(thing.Position + away * 4, (-away).Heading);
            float vaulting = 0;
            play.AfterFrame = () =>
            {
                // Counts the seconds of one unbroken pull up, at 1/30 for each frame, and starts
                // again from 0 when it ends. A vault is allowed, but one that lasts a full second
                // means he is stuck.
                vaulting = Ledge.pullingUp ? vaulting + 1 / 30f : 0;
                Assert.True(!Ledge.grabbedOn && !Ledge.turnBack && vaulting < 1, $"held by the {thing.Name}");
            };

            play.Stick(0, 1).Wait(2).Tap(Buttons.Jump);

            // Distance past the middle of the thing, measured along his run: he starts at -4 and
            // must stand beyond 3.
            bool IsBeyond() => Stands && Vector3.Dot(play.Hero.Position - thing.Position, -away) > 3;
            Assert.True(play.WaitUntil(IsBeyond, 3), $"never got past the {thing.Name}");
        }
    }

    /// <summary>
    /// MinBy gives null when nothing bears the name, so a misspelt name shows up only where the
    /// result is first used.
    /// </summary>
    SceneObject Nearest(string name, Vector3 place) => play.World.LiveObjects()
        .Where(thing => thing.Name == name).MinBy(thing => Vector3.Distance(thing.Position, place))!;

    /// <summary>
    /// Compares by angle and not by number, so 359 counts as facing 0. The limit itself is
    /// excluded: 181.5 passes for 180, 182 does not.
    /// </summary>
    bool Faces(float yaw) => MathF.Abs(Maths.AngleBetween(play.Hero.Yaw, yaw)) < 2;

    /// <summary>He walks off the top of the stack, a little way in from the place, and catches its edge.</summary>
    void HangFrom(Vector3 place, string? held = null)
    {
        // He is set down 2.8 short of the place at the height of the top, facing 0, and given 0.7
        // seconds to settle before the push.
        play.Stick(0, 0).Place(Mark + place + new Vector3(0, Top, -2.8f), 0).Wait(0.7f);
        if (held is not null)
            play.Hold(held);
        Assert.True(play.Stick(0, 1).WaitUntil(() => Ledge.grabbedOn, 1.5f));
        if (held is not null)
            play.Release(held);
        play.LookRoundAtHero();

        // The push that brought him there does not take him over.
        play.Wait(0.4f);
        AssertHandsAreOnTheEdge();
    }

    void AssertHandsAreOnTheEdge()
    {
        // Leaves the stick centred, so a caller who wants him to move on must push again.
        play.Stick(0, 0).Wait(0.4f);
        Assert.True(Ledge.grabbedOn);
        foreach (string bone in new[] { Bones.LeftHand, Bones.RightHand })
        {
            Vector3 wrist = play.Hero.Descendant(bone)!.Position, underIt = wrist + Vector3.Down * 0.1f;
            Assert.Equal(Top, wrist.Y - Mark.Y, 0.06f);
            // The ray starts 0.1 below the wrist and reaches only 0.08 ahead. A hit puts the wall
            // right before the hand, and with the height checked above that means the edge itself.
            Assert.True(play.World.Physics.RayCast(underIt, play.Hero.Forward, 0.08f, LayerSet.Default, out _));
        }
    }
}
