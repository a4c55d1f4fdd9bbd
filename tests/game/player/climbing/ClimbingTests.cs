/*
 * Drives the shipped hero through whole climbs in the city and checks where he ends up, which way
 * he faces and what state he shows. Most tests place him at a wall or ladder, call Grab, which
 * leaves the stick pushed forward, and then wait on Climbs or Stands. A check put in AfterFrame
 * runs through all the waits that follow until it is replaced or cleared. Tests that depend on how
 * frames and physics steps fall together make a Playtest of their own instead of using the shared
 * field.
 */
namespace Towerline.Tests;

/// <summary>The shipped hero on the city's buildings and ladders, by buttons alone.</summary>
public class ClimbingTests
{
    static readonly CityPlan Plan = CityPlan.Shipped;

    // The lower frame rate is the harder one: most frames hold two physics steps.
    readonly Playtest play = Playtest.InCity(framesPerSecond: 30);

    Vector3 Position => play.Hero.Position;

    /// <summary>Bursts take him up a building at about two units a second, and the wall's is 26 high.</summary>
    const float UpTheWall = 16;

    bool Climbs => play.Controller.currentlyClimbingWall;

    /// <summary>
    /// Touching the ground while he still holds the wall does not count as standing.
    /// </summary>
    bool Stands => !Climbs && play.Web.IsGrounded;

    [Theory]
    [InlineData(Landmarks.Wall, true)]
    [InlineData(Landmarks.Ladder, false)]
    public void HeClimbsUpSidewaysAndDownHangsStillAndStepsOffAtTheFloor(string landmark, bool sideways)
    {
        Grab(play.Place(landmark));
        // Entry looks up the settings by the tag he is climbing, so this has to come after the
        // grab.
        BurstRhythm rhythm = new(Entry(play).climbMovementSpeed, Entry(play).burstLength);
        play.Wait(0.5f);
        Vector3 right = play.Hero.Right;

        foreach ((float x, float y) in new[] { (0, 1), (1, 0), (-1, 0), (0, 0), (0, -1) })
        {
            // Over whole bursts, whichever way they fall.
            float seconds = 3 * rhythm.Seconds;
            // The first 0.4 s after each change of the stick is left out of the measurement, so
            // that the last movement can die away.
            Vector3 before = play.Stick(x, y).Wait(0.4f).Hero.Position;
            Vector3 velocity = (play.Wait(seconds).Hero.Position - before) / seconds;
            // A ladder allows no sideways climbing, so there the expected velocity for a push to
            // the side is zero.
            Vector3 way = right * x * (sideways ? 1 : 0) + Vector3.Up * y;
            Assert.InRange(Vector3.Distance(velocity, way * rhythm.AverageSpeed), 0, 0.15f);
            Assert.Equal(HeroStates.Climbing, play.HeroState);
        }

        // The stick is still down from the last round, which brings him to the floor.
        Assert.True(play.WaitUntil(() => Stands, 2));
        Assert.Equal(HeroStates.Movement, play.Wait(0.1f).HeroState);
    }

    [Theory]
    [InlineData(Landmarks.Wall, false)]
    [InlineData(Landmarks.Ladder, false)]
    [InlineData(Landmarks.Wall, true)]
    public void WithTheStickHeldHeClimbsInBurstsThatRiseToFullSpeedAndDieAwayHandOverHand(
        string landmark, bool sideways)
    {
        Playtest steps = Bursts.Stepwise();
        Grab(steps.Place(landmark));
        Vector3 way = sideways ? steps.Hero.Right : Vector3.Up;
        // A second with the stick in its new direction goes by before the watch, so that he is
        // well into the movement.
        float speed = Entry(steps.Stick(sideways ? 1 : 0, sideways ? 0 : 1).Wait(1)).climbMovementSpeed;

        // The dot product turns his position into a distance along the way he is going, so one
        // watch serves for up and for sideways.
        List<Bursts.Step[]> bursts = Bursts.Watch(steps, place => Vector3.Dot(place, way));

        // Each dies away almost to a standstill, where the clip starts afresh: up the wall led by the other arm, and
        // along it by the same one.
        Assert.InRange(bursts.Count, 3, 9);
        Assert.All(bursts, burst => Assert.InRange(burst.Max(step => step.Speed), speed - 0.1f, speed + 0.01f));
        // The clip starts again between a burst's last two steps, so the last one already shows a
        // value near 0.
        Assert.All(bursts, burst => Assert.True(burst[^2].Passes > 0.4f && burst[^1].Passes < 0.1f));
        // The arm is read in the middle of the burst, clear of the change at either end; 1.5 lies
        // halfway between the values for the two arms.
        bool[] leftLeads = [.. bursts.Select(burst => burst[burst.Length / 2].Arm > 1.5f)];
        // Each burst is paired with the next: the leading arm must differ within a pair going up
        // and be the same going sideways.
        Assert.All(leftLeads.Zip(leftLeads.Skip(1)), pair => Assert.Equal(!sideways, pair.First != pair.Second));
        Bursts.AssertAHandIsAlwaysOnAHold(bursts);
        Assert.Equal(HeroStates.Climbing, steps.HeroState);
    }

    [Theory]
    [InlineData(Landmarks.Wall)]
    [InlineData(Landmarks.Ladder)]
    public void HePullsUpWalksBackOffTheEdgeClimbsDownAndTheLookAloneTurnsTheView(string landmark)
    {
        Grab(play.Place(landmark));
        float facing = play.Hero.Yaw;
        // The height keeps the ground at the foot of the wall from passing for the roof.
        Assert.True(play.WaitUntil(() => Stands && Position.Y > 5, UpTheWall));
        float top = play.Wait(0.4f).Hero.Position.Y;

        // He is turned about on the spot and left to settle, so that pushing forward walks him
        // back over the edge he came up.
        play.Stick(0, 0).Place(Position, facing + 180).Wait(0.5f).Stick(0, 1);
        // Taken before he turns back, to show later that his half turn did not carry the camera
        // with it.
        float view = CameraYaw;
        Assert.True(play.WaitUntil(() => play.Controller.turnBack, 1.5f));
        // Set only once the turn has begun, this holds him to the climbing state through the turn
        // and the whole way down.
        play.AfterFrame = () => Assert.Equal(HeroStates.Climbing, play.HeroState);
        Assert.True(play.Stick(0, 0).WaitUntil(() => Climbs, 1));
        play.Wait(0.5f).Stick(0, -1).Wait(2);

        Assert.InRange(top - Position.Y, 3.5f, 7);
        Assert.Equal(0, Maths.AngleBetween(facing, play.Hero.Yaw), 0.5f);
        Assert.Equal(view, CameraYaw, 0.5f);
        // The look comes after the view has been compared, since it moves the camera.
        play.LookRoundAtHero();
        AssertCameraIsOutInTheOpen();
    }

    [Fact]
    public void AWalkOffARoofTurnsHimBackOntoTheWallWhateverElseIsHeldAndAJumpTakesHimClear()
    {
        Grab(play.Place(Landmarks.Wall));
        float outwards = play.Hero.Yaw + 180;
        Assert.True(play.WaitUntil(() => Stands && Position.Y > 5, UpTheWall));
        Vector3 roof = play.Wait(0.5f).Hero.Position;
        // Puts him back on the same spot, facing out and at rest, so that each round starts alike
        // wherever the last one ended.
        void HeadForTheEdge() => play.Stick(0, 0).Place(roof, outwards).Wait(0.8f).Stick(0, 1);

        // A wall that can be climbed is the controller's to catch, whichever tag has its turn as he steps off.
        play.AfterFrame = () => Assert.False(play.Hero.Get<LedgeClimbController>().HoldsHim);
        // The plain walk comes round again at the end, to show that the held buttons left nothing
        // behind.
        foreach (string? button in new[] { null, Buttons.Sprint, Buttons.RopeSwing, null })
        {
            HeadForTheEdge();
            if (button is not null)
                play.Hold(button);
            Assert.True(play.WaitUntil(() => play.Controller.turnBack, 1), $"no turn with {button} held");
            Assert.True(play.WaitUntil(() => Climbs, 1));
            // Outwards plus a half turn is the way he faced on first climbing the wall.
            Assert.Equal(0, Maths.AngleBetween(outwards + 180, play.Hero.Yaw), 1);
            Assert.InRange(roof.Y - Position.Y, 0, 1.5f);
            if (button is not null)
                play.Release(button);
        }

        // Replaces the check above; from the first frame after he is put back on the roof he may
        // neither turn back nor climb.
        play.AfterFrame = () => Assert.False(play.Controller.turnBack || Climbs);
        HeadForTheEdge();
        // The jump comes 0.15 s into the walk, while he is still on his way to the edge.
        play.Wait(0.15f).Tap(Buttons.Jump);
        Assert.True(play.WaitUntil(() => Position.Y < roof.Y - 6, 2.5f));
    }

    [Fact]
    public void TurningBackAtAnEdgeWithTheStickAslantIsNoRunAlongTheWall()
    {
        Grab(play.Place(Landmarks.Wall));
        float outwards = play.Hero.Yaw + 180;
        Assert.True(play.WaitUntil(() => Stands && Position.Y > 5, 16));
        Vector3 roof = play.Wait(0.5f).Hero.Position;

        string[] sideRuns = [HeroStates.SideRunLeft, HeroStates.SideRunRight];
        play.AfterFrame = () => Assert.DoesNotContain(play.HeroState, sideRuns);
        foreach (float lean in new[] { -0.45f, -0.15f, 0.15f, 0.45f })
        {
            // The heading is shifted a little against the lean: a lean of 0.45 sets him 1.35
            // degrees off straight outwards.
            play.Stick(0, 0).Place(roof, outwards - 3 * lean).Wait(0.8f).Stick(lean, 1);
            Assert.True(play.WaitUntil(() => play.Controller.turnBack, 1));
            Assert.True(play.WaitUntil(() => Climbs, 1));
        }
    }

    [Theory]
    [InlineData(Landmarks.Wall)]
    [InlineData(Landmarks.Ladder)]
    public void AJumpWithTheStickBackTakesHimOffAndLeavesHimHisSecondJump(string landmark)
    {
        Grab(play.Place(landmark));
        play.Wait(0.4f).Stick(0, 0).Wait(0.2f);
        (Vector3 start, Vector3 outwards) = (Position, -play.Hero.Forward);

        // The stick stays back through both jumps, which carries him away from the wall.
        play.Stick(0, -1).Tap(Buttons.Jump).Wait(0.35f);
        Assert.False(Climbs);
        // This state shows that leaving the wall used up only the first jump.
        Assert.Equal(HeroStates.DoubleJump, play.Tap(Buttons.Jump).Wait(0.1f).HeroState);

        Assert.True(play.WaitUntil(() => Stands, 3));
        // Outwards was taken before he jumped, and only distance along it counts, so drifting
        // sideways does not help.
        Assert.True(Vector3.Dot(Position - start, outwards) > 8);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    public void HeClimbsRoundACorner(bool inner, float side)
    {
        // Four from the corner: of the tower, or of the two buildings behind an open lot.
        (PlotEdge wall, float along) = inner ? InnerCorner(side) : (Plan.Tower.Plot.Edges[0], side > 0 ? 44 : 4);
        // He stands 0.8 out from the wall, and the half turn makes him face it.
        Grab(play.Place(wall.At(along, 0.8f, CityPlan.PavementHeight), wall.Outwards.Heading + 180));
        float facing = play.Wait(1).Hero.Yaw;

        play.Stick(side, 0).Wait(3.5f);

        Assert.True(Climbs);
        // At an inner corner he turns towards the side he is moving to, at an outer corner away
        // from it.
        Assert.Equal(inner ? 90 * side : -90 * side, Maths.AngleBetween(facing, play.Hero.Yaw), 0.5f);
        // The right heading alone could leave him beside the building, so a short ray makes sure
        // that the new wall is in front of him.
        Assert.True(
            play.World.Physics.RayCast(Position + Vector3.Up, play.Hero.Forward, 0.3f, LayerSet.Default, out _));
        Assert.Equal(facing, CameraYaw, 0.5f);
    }

    [Fact]
    public void HeReachesTheTopOfTheTowerAndOfAnyOtherBuilding()
    {
        var dice = new Dice(6);
        CityBuilding[] buildings = [.. Plan.Buildings];
        PlayerController.Climbing vines = play.Controller.climbing.Single(entry => entry.climbableTag == Tags.Vines);
        float average = new BurstRhythm(vines.climbMovementSpeed, vines.burstLength).AverageSpeed;
        // Each pick is made from the whole list, so a building can come up twice; the tower is put
        // first and is always climbed.
        foreach (CityBuilding building in Enumerable.Range(0, 29).Select(_ => dice.Pick(buildings)).Prepend(Plan.Tower))
        {
            // Takes the first side with nothing built one unit out from its middle, where he has
            // to stand; First throws if there is none.
            PlotEdge wall = building.Plot.Edges.First(edge => !IsBuiltOn(edge.At(edge.Length / 2, 1)));
            Grab(play.Stick(0, 0)
                .Place(wall.At(wall.Length / 2, 1, CityPlan.PavementHeight), wall.Outwards.Heading + 180));

            // Allows for four fifths of the average speed and 4 s besides: 80 high at 2 a second
            // gives 80 / 1.6 + 4 = 54 s.
            float seconds = building.Height / (0.8f * average) + 4;
            bool arrived = play.WaitUntil(() => Stands && Position.Y > building.Height - 0.1f, seconds);

            Assert.True(arrived, $"He got to {Position} on the building at {building.Plot.Centre}.");
        }
    }

    [Fact]
    public void ALeapUpTheWallIsTheSameWhicheverFrameItsButtonFallsIn()
    {
        // Here some frames hold no physics step.
        Playtest quick = Playtest.InCity(framesPerSecond: 60);
        SceneObject model = quick.Hero.FindInTree<PlayerModel>()!.Owner;
        quick.AfterFrame = () => Assert.True(model.IsLive);
        for (int frame = 0; frame < 6; frame++)
        {
            Grab(quick.Stick(0, 0).Place(Landmarks.Wall));
            // Six frames at 60 a second last as long as five physics steps of 0.02 s, so the
            // pattern repeats and six starting frames cover it.
            quick.Wait(0.5f).WaitUntil(() => quick.World.Time.Frame % 6 == frame, 1);
            float from = quick.Hero.Position.Y;

            Assert.Equal(HeroStates.Jump, quick.Tap(Buttons.Jump).Wait(0.2f).HeroState);
            Assert.True(quick.WaitUntil(() => quick.Controller.currentlyClimbingWall, 1));

            Assert.InRange(quick.Hero.Position.Y - from, 3.4f, 5);
        }
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(90, 0)]
    [InlineData(50, 1)]
    [InlineData(-25, 1)]
    public void ASwingIntoAWallEndsInAClimbOrAFall(float yaw, float stick)
    {
        // The sign puts him at x = -6 for a yaw of 90 or 50, and at x = 6 for -25.
        play.Place(new Vector3(-MathF.Sign(yaw) * 6, 14, 100), yaw).Stick(0, stick)
            .Swing(holdSeconds: 2.5f, flySeconds: 0.1f);

        Assert.True(play.WaitUntil(() => Climbs || Stands, 8));

        Vector3 before = Position;
        // However the swing ended, a forward push must now get him somewhere, which shows that he
        // is not stuck.
        play.Stick(0, 1).Wait(2);
        Assert.False(play.Controller.currentlyOnWall);
        Assert.True(Vector3.Distance(before, Position) > 2);
    }

    [Fact]
    public void AWallRunThatEndsInAClimbDoesNotLeaveHimGlidingAfterHisNextSwing()
    {
        SceneObject wall = play.Named(Landmarks.Wall);
        play.Place(wall.Position + wall.Forward * 1.5f - wall.Right * 11, wall.Yaw + 90).Wait(0.6f);
        Assert.Equal(HeroStates.SideRunLeft, play.Stick(0, 1).Tap(Buttons.Jump).Wait(0.5f).HeroState);
        // Leans to the left until he climbs and then lets the stick go, decided anew after each
        // frame.
        play.AfterFrame = () => play.Stick(Climbs ? 0 : -0.7f, Climbs ? 0 : 0.7f);
        Assert.True(play.WaitUntil(() => Climbs, 1));
        // Left in place, this would go on steering him through the swing below.
        play.AfterFrame = null;

        play.Place(Landmarks.Avenue).Wait(0.6f).Swing(holdSeconds: 2, flySeconds: 0.1f);

        Assert.True(play.WaitUntil(() => Stands, 2.5f));
    }

    [Fact]
    public void HeClimbsDownTheQuayLadderIntoTheWaterAndUpItAgain()
    {
        // The quay's ladders are told from those on buildings by their position below the water
        // level.
        SceneObject ladder = play.World.LiveObjects()
            .First(item => item.Tag == Tags.Ladder && item.Position.Y < CityPlan.WaterLevel);
        // He starts on the pavement facing the ladder, so a forward push takes him over the edge.
        play.Place(ladder.Position with { Y = CityPlan.PavementHeight } + ladder.Forward * 1.5f, ladder.Yaw + 180)
            .Wait(0.6f);

        Assert.True(play.Stick(0, 1).WaitUntil(() => play.Controller.turnBack, 1));
        Assert.True(play.Stick(0, -1).WaitUntil(() => play.Controller.inWater && !Climbs, 1));

        play.Hold(Buttons.Jump).Wait(0.5f).Release(Buttons.Jump).Wait(0.5f).Tap(Buttons.Jump).Stick(0, 1);
        Assert.True(play.WaitUntil(() => Climbs, 1));
        Assert.True(play.WaitUntil(() => Stands && Position.Y > 0, 1.5f));
    }

    /// <summary>The settings of what he is climbing.</summary>
    static PlayerController.Climbing Entry(Playtest play) =>
        play.Controller.climbing.Single(entry => entry.climbableTag == play.Controller.climbableTag2);

    static bool IsBuiltOn(Vector3 place) => Plan.Buildings.Any(building => building.Plot.Contains(place));

    /// <summary>
    /// Tries each wall four units from its end on the given side. Its front must be open there, and
    /// half a unit past the corner, 9 out, there must be a building. On a wall of 30 with side 1 he
    /// starts at 26 and the second probe is at 30.5.
    /// </summary>
    static (PlotEdge Wall, float Along) InnerCorner(float side) => Plan.Buildings
        .SelectMany(building => building.Plot.Edges)
        .Select(wall => (Wall: wall, Along: side > 0 ? wall.Length - 4 : 4))
        .First(start => !IsBuiltOn(start.Wall.At(start.Along, 1))
            && IsBuiltOn(start.Wall.At(start.Along + side * 4.5f, 9)));

    /// <summary>
    /// The first wait lets him settle where he was placed; the stick is still forward on return, so
    /// he goes on climbing.
    /// </summary>
    static void Grab(Playtest play) =>
        Assert.True(play.Wait(0.6f).Stick(0, 1).WaitUntil(() => play.Controller.currentlyClimbingWall, 1.5f));

    float CameraYaw => play.Named(ObjectNames.PlayerCamera).Yaw;

    /// <summary>
    /// Positive when the camera is behind his back, which on a wall means out from it.
    /// </summary>
    void AssertCameraIsOutInTheOpen() =>
        Assert.True(Vector3.Dot(Position - play.Named(ObjectNames.PlayerCamera).Position, play.Hero.Forward) > 1);
}
