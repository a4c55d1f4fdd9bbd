/*
 * Swings the hero through the city and checks distance, height, speed, steering and the ways a
 * swing starts and ends. Most tests begin with OnTheAvenue, which leaves him settled on the
 * ground, then push the stick and call Swing with the time to hold the button and the time to wait
 * after letting go. Walls and posts are found by name or tag and he is placed relative to them.
 * Several tests first assert that the sensor in question has noticed the obstacle, since otherwise
 * they could pass without testing anything.
 */
namespace Towerline.Tests;

public class SwingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ASteadyRhythmCarriesHimDownTheAvenue(int framesPerSecond)
    {
        Playtest play = OnTheAvenue(framesPerSecond).Stick(0, 1);
        Vector3 start = play.Hero.Position;
        double end = play.World.Time.Now + 30;

        // A swing takes 1.2 + 0.5 = 1.7 s and is begun only if it fits, so 17 of them are made in
        // 28.9 s.
        while (play.World.Time.Now + 1.7 < end)
            play.Swing(1.2f, 0.5f);

        Assert.InRange(play.Hero.Position.Z - start.Z, 450, 900);
    }

    [Fact]
    public void ASwingDipsThenClimbsOnALineFromHisHandToAFixedPoint()
    {
        // Two swings beforehand give him the speed and height of a chain already under way.
        Playtest play = OnTheAvenue().Stick(0, 1).Swing(1.2f, 0.5f).Swing(1.2f, 0.5f);
        float start = play.Hero.Position.Y;
        play.Hold(Buttons.RopeSwing).Wait(0.5f);
        WebRays rays = play.Web.Web_Rays.Get<WebRays>();
        // Read now and compared 0.7 s later, so a line that followed a moving point would fail.
        Vector3 fixedAt = rays.Marker(rays.Left).Position;
        Assert.InRange(play.Hero.Position.Y - start, -8, -2);

        play.Wait(0.7f);

        SceneObject line = play.Named("Rope_Mesh"), hand = play.Named(rays.Left ? Bones.LeftHand : Bones.RightHand);
        Assert.InRange(play.Hero.Position.Y - start, 1, 10);
        Assert.True(Vector3.Distance(line.Position, hand.Position) < 0.15f);
        Assert.True(line.Forward.AngleTo(fixedAt - line.Position) < 1);
    }

    [Fact]
    public void AChainOfSwingsGainsSpeedUpToALimitAndLandingTakesItBack()
    {
        Playtest play = OnTheAvenue(30).Stick(0, 1);
        RopeMechanics rope = play.Web.Rope_Object.Get<RopeMechanics>();
        (float Flight, float Push) AfterASwing() =>
            (play.Swing(1.2f, 0.3f).Controller.movement.forwardSpeed, rope.Rope_Speed);

        // The second swing adds 1 to both speeds and the third adds nothing: 25 and 35 are the
        // limits.
        Assert.Equal([(24, 34), (25, 35), (25, 35)], [AfterASwing(), AfterASwing(), AfterASwing()]);

        Assert.True(play.Stick(0, 0).WaitUntil(() => play.Web.IsGrounded, 5));
        play.Wait(0.2f);
        Assert.Equal((22, 30), (play.Web.Rope_Fall_Speed, rope.Rope_Speed));
    }

    [Fact]
    public void LettingGoSetsHimUprightFacingTheWayHeSetOut()
    {
        Playtest play = OnTheAvenue();
        // A heading of 10 rather than 0 tells a kept direction from one that was merely reset.
        play.Place(play.Named(Landmarks.Avenue).Position, 10).Wait(0.5f);

        play.Stick(0, 1).Hold(Buttons.RopeSwing).Wait(1.2f);
        // He must be tilted here, or finding him upright afterwards would say nothing.
        Assert.NotEqual(0, play.Hero.Angles.X);

        play.Stick(0, 0).Release(Buttons.RopeSwing).Frames(2);
        Assert.Null(play.Hero.Parent);
        Assert.Equal(10, play.Hero.Yaw, 0.5f);
        Assert.Equal((0, 0), (play.Hero.Angles.X, play.Hero.Angles.Z));
    }

    [Fact]
    public void HoldingTheButtonRightAgainstAWallStartsNoSwing()
    {
        Playtest play = OnTheAvenue();
        SceneObject wall = play.Named(Landmarks.Wall);
        play.Place(wall.Position + wall.Forward * 2, wall.Yaw).Wait(0.3f);
        // Guards the set-up: the wall has to be noticed before the button is held.
        Assert.True(play.Web.Web_Touch.Get<WebTouch>().Building_Detected);

        play.Hold(Buttons.RopeSwing).Wait(1);

        Assert.False(play.Web.Webbing);
        Assert.Null(play.Hero.Parent);
        Assert.True(play.Web.IsGrounded);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, -1, -1)]
    public void TheStickSteersASwingAndOnlyAPullBackReversesIt(float right, float forward, int side)
    {
        Playtest play = OnTheAvenue().Stick(0, 1).Swing(1.2f, 0.4f);
        float start = play.Hero.Position.X;

        play.Stick(right, forward).Hold(Buttons.RopeSwing).Wait(0.6f);

        // Multiplying by side turns the expected direction positive: 5 units towards negative X
        // with side -1 count as 5.
        Assert.InRange((play.Hero.Position.X - start) * side, 2, 12);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapZipsHimForward(bool fromTheAir)
    {
        Playtest play = OnTheAvenue();
        if (fromTheAir)
            play.Tap(Buttons.Jump).Wait(0.4f);
        Vector3 start = play.Hero.Position;

        // Holding for only 0.12 s makes this a tap, which zips instead of swinging.
        play.Swing(0.12f, 0.3f);
        Assert.Equal(HeroStates.WebZip, play.HeroState);
        play.Wait(0.4f);

        Assert.InRange(play.Hero.Position.Z - start.Z, 15, 35);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void LettingGoBesideAWallIsNeverMissed(int framesPerSecond)
    {
        Playtest play = Playtest.InCity(framesPerSecond: framesPerSecond);
        WebTouch touch = play.Web.Web_Touch.Get<WebTouch>();
        SceneObject wall = play.Named(Landmarks.Wall);

        // Six delays in a row put the release on every phase of frames against physics steps.
        for (int delay = 0; delay < 6; delay++)
        {
            // Starts every round away from the wall, so that contact from the round before does
            // not carry over.
            play.Place(Landmarks.Avenue).Wait(0.5f);
            play.Place(wall.Position - wall.Forward * 6 + Vector3.Up * 12, wall.Yaw)
                .Wait(0.25f).Hold(Buttons.RopeSwing);
            // The release is of interest only while he hangs on the line and touches the building
            // at once.
            Assert.True(play.WaitUntil(() => play.Web.Webbing && touch.Building_Detected, 2));
            play.Frames(delay).Release(Buttons.RopeSwing).Frames(3);
            Assert.False(play.Web.Webbing);
            Assert.Null(play.Hero.Parent);
        }
    }

    [Fact]
    public void JumpingAtALampPostSwingsHimRoundItAndOn()
    {
        Playtest play = OnTheAvenue();
        SceneObject post = NearestPost(play);
        // Half a unit to the side of the post and 7 short of it, so that he runs up to it and
        // past.
        play.Place(post.Position.Flat + new Vector3(0.5f, CityPlan.PavementHeight, -7), 0)
            .Stick(0, 1).Wait(0.5f).Tap(Buttons.Jump);

        Assert.True(play.WaitUntil(() => play.HeroState is HeroStates.PropSwingLeft or HeroStates.PropSwingRight, 1));
        play.Wait(1);

        Assert.True(play.Hero.Position.Z > post.Position.Z + 10);
    }

    [Fact]
    public void APostThatHeWalksPastUpHighDoesNotSwingHimRound()
    {
        Playtest play = OnTheAvenue();
        SceneObject post = NearestPost(play);
        Vector3 path = post.Position.Flat + new Vector3(0.5f, 2.4f, 0);
        // A walkway whose top is at 2.4, the height of his path, reaching 8 units to either side
        // of the post.
        Yard.Box(play.World, path + new Vector3(0, -0.1f, 0), new Vector3(1.2f, 0.2f, 16));
        StreetPropDetector left = play.Named("Prop_Left_Detect").Get<StreetPropDetector>();
        bool seen = false;
        play.AfterFrame = () =>
        {
            seen |= left.Prop_Detected;
            Assert.False(play.HeroState is HeroStates.PropSwingLeft or HeroStates.PropSwingRight);
        };

        play.Place(path - Vector3.Forward * 6, 0).Stick(0, 1).Wait(2);

        // Proves that the detector did see the post, so the lack of a swing was a decision and not
        // an oversight.
        Assert.True(seen);
        Assert.NotSame(post, play.Web.Web_Touch.Get<WebTouch>().Target_Prop);
        Assert.True(play.Hero.Position.Z > post.Position.Z + 2);
    }

    /// <summary>
    /// Measured from the city's start position and not from the hero, so the choice does not depend
    /// on where he is. Without any post the result is null, and the callers fail on its position.
    /// </summary>
    static SceneObject NearestPost(Playtest play) => play.World.LiveObjects()
        .Where(item => item.Tag == Tags.StreetProp)
        .MinBy(item => Vector3.Distance(item.Position, CityPlan.Shipped.HeroStart.Position))!;

    static Playtest OnTheAvenue(int framesPerSecond = 60) =>
        Playtest.InCity(framesPerSecond: framesPerSecond).Place(Landmarks.Avenue).Wait(1);
}
