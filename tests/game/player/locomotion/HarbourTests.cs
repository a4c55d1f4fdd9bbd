/*
 * Plays the shipped hero through walking, platform, ramp, wall jumps and swimming in the harbour,
 * with stick and buttons as the only controls once he has been placed. Each test puts him at a
 * landmark, lets him settle, and then reads his position, state or speed. JumpIn is the shared way
 * into the water, Head gives his height in it, and SettledSpeed measures speed by letting time
 * pass with the controls as they are, so whatever is held before the call stays held during it.
 */
namespace Towerline.Tests;

/// <summary>The shipped hero on the quay and in the water beside it, by buttons alone.</summary>
public class HarbourTests
{
    // The lower frame rate is the harder one: most frames hold two physics steps.
    readonly Playtest play = Playtest.InCity(framesPerSecond: 30);

    Vector3 Position => play.Hero.Position;

    SceneObject Camera => play.Named(ObjectNames.PlayerCamera);

    bool Swims => play.Controller.inWater;

    /// <summary>
    /// The quay lies above height 0, so firm ground below that level does not count.
    /// </summary>
    bool StandsOnTheQuay => play.Controller.grounded.currentlyGrounded && Position.Y > 0;

    [Fact]
    public void HeWalksSprintsAndSneaks()
    {
        play.Place(Landmarks.Avenue).Stick(0, 1);
        Assert.Equal(6, SettledSpeed(), 0.1f);

        play.Hold(Buttons.Sprint).Hold(Buttons.Fire3);
        Assert.True(SettledSpeed() > 7.5f);

        play.Release(Buttons.Sprint).Release(Buttons.Fire3).Tap(Buttons.Crouch);
        Assert.InRange(SettledSpeed(), 2, 3);
        Assert.Equal(HeroStates.Crouching, play.HeroState);

        play.Tap(Buttons.Crouch).Wait(0.5f);
        Assert.Equal(HeroStates.Movement, play.HeroState);
    }

    [Fact]
    public void ThePlatformCarriesHimAndTakesNeitherHimNorTheCameraWithItWhenRemoved()
    {
        play.Place(Landmarks.Platform).Wait(0.3f);
        Vector3 boarded = Position;
        Assert.True(play.WaitUntil(() => Vector3.Distance(boarded, Position) > 5, 10));
        Assert.InRange(Vector3.Distance(Camera.Position, Position), 2, 5);

        // The platform is found among the objects above him, so this works only while he rides it.
        // Removing it must leave him and the camera in the world.
        play.Hero.FindAbove<MovingPlatform>()!.Owner.Remove();
        play.Wait(1).Stick(0, 1);

        Assert.Equal(6, SettledSpeed(), 0.1f);
        Assert.InRange(Vector3.Distance(Camera.Position, Position), 2, 5);
    }

    [Fact]
    public void OneStepOnToTheRampAndHeSlidesToItsFoot()
    {
        play.Place(Landmarks.Ramp).Wait(0.3f);
        float top = Position.Y;
        // Pushes only until he has sunk 0.2, which shows that he is on the slope. The rest of the
        // way he must slide with the stick centred.
        play.Stick(0, 1).WaitUntil(() => Position.Y < top - 0.2f, 2);

        play.Stick(0, 0).Wait(4);

        Assert.True(StandsOnTheQuay && Position.Y < 0.5f);
        Assert.InRange(SettledSpeed(), 0, 0.01f);
    }

    [Fact]
    public void HeGainsHeightFromWallToWallAndSlidesWhenHeStops()
    {
        play.Place(Landmarks.WallJump).Wait(0.3f).Stick(0, 1);
        Vector3 last = Position;
        for (int wall = 0; wall < 5; wall++)
        {
            play.Tap(Buttons.Jump).Wait(0.1f);
            Assert.True(play.WaitUntil(() => play.Controller.currentlyOnWall, 1.5f));
            // Each catch must be more than 2 higher than the last resting point, which is taken
            // again 0.25 seconds after each catch.
            Assert.True(Position.Y > last.Y + 2);
            last = play.Wait(0.25f).Hero.Position;
        }

        play.Stick(0, 0).Wait(1.4f);

        Assert.Equal(HeroStates.WallJump, play.HeroState);
        Assert.InRange(last.Y - Position.Y, 1, 4);
        // Flat leaves height out: with the stick centred he slides straight down the wall, 1 to 4
        // in 1.4 seconds.
        Assert.InRange((last - Position).Flat.Length(), 0, 0.05f);
    }

    [Fact]
    public void HeNeverClingsToAnOrdinaryBuilding()
    {
        play.Place(Landmarks.Wall).Wait(0.3f).Stick(0, 1).Tap(Buttons.Jump);

        Assert.False(play.WaitUntil(() => play.Controller.currentlyOnWall, 2));
    }

    [Fact]
    public void HeSplashesInSwimsDivesSurfacesAndJumpsOut()
    {
        JumpIn();
        Assert.NotNull(play.World.Find(Splash.Name));
        play.Wait(2.5f);
        // The splash is there right after the plunge and must have removed itself 2.5 seconds
        // later.
        Assert.Null(play.World.Find(Splash.Name));
        Assert.Equal(HeroStates.Swimming, play.HeroState);
        Assert.InRange(Head() - CityPlan.WaterLevel, 0, 0.5f);

        // The held jump button is the swimming stroke. A short push tips him forward without
        // sending him under, so his head stays near the surface while he swims.
        play.Hold(Buttons.Jump).Stick(0, 1).Wait(0.2f).Stick(0, 0);
        Assert.True(SettledSpeed() > 5);
        Assert.InRange(Head() - CityPlan.WaterLevel, -0.15f, 0.3f);

        // The longer push turns the same stroke into a dive. With the button let go he must come
        // up again by himself.
        play.Stick(0, 1).Wait(2).Stick(0, 0).Release(Buttons.Jump);
        Assert.True(Head() < CityPlan.WaterLevel - 2);
        Assert.True(play.WaitUntil(() => Head() > CityPlan.WaterLevel - 0.15f, 6));

        // Pulling back rights him after the dive before the jump is tapped.
        play.Stick(0, -1).Wait(1.5f).Tap(Buttons.Jump).Stick(0, 0);
        Assert.True(play.WaitUntil(() => Position.Y > CityPlan.WaterLevel + 1.5f, 1));
    }

    [Fact]
    public void TheFightButtonsDoNotBreakHisStroke()
    {
        JumpIn();
        // Set a second after the plunge, so that entering the water does not trip the check.
        play.Wait(1).AfterFrame = () => Assert.Equal(HeroStates.Swimming, play.HeroState);

        foreach (string button
            in new[] { Buttons.Fire1, Buttons.Fire2, Buttons.ThrowStar, Buttons.Defend, Buttons.RopeDrag })
            play.Tap(button).Wait(0.5f);
    }

    [Fact]
    public void HeJumpsFromTheWaterUpOnToTheQuayAndCanFightAndSwingAgain()
    {
        play.Place(play.Named(Landmarks.Water).Position + new Vector3(-3, -2, -6), 0).Wait(2);

        // The stroke brings him to the surface first, and it must be let go because only a new
        // press there jumps him out.
        play.Hold(Buttons.Jump).Wait(1.5f).Release(Buttons.Jump).Stick(0, -1).Wait(0.3f).Tap(Buttons.Jump).Stick(0, 1);

        Assert.True(play.WaitUntil(() => StandsOnTheQuay, 2));

        play.Stick(0, 0).Wait(2.5f).Tap(Buttons.Fire1).Wait(0.1f);
        Assert.Equal(HeroStates.FightMove1, play.HeroState);

        play.Wait(1).Place(Landmarks.Avenue).Wait(1).Stick(0, 1).Hold(Buttons.RopeSwing).Wait(1.2f);
        Assert.True(play.Web.Webbing);
        // The distance shows that the rope really carries him along the avenue and does not merely
        // attach.
        Assert.True(Vector3.Distance(play.Named(Landmarks.Avenue).Position, Position) > 10);
    }

    [Theory]
    [InlineData("Slipway")]
    [InlineData("Water steps")]
    public void HeSwimsToTheShoreAndWalksOutInHisCapsuleWithTheCameraClear(string shore)
    {
        // Takes the middle of the shore's shape across X and starts him 22 out from the quay and 1
        // under the surface, facing it.
        float x = play.Named(shore).Get<Shape>().Bounds.Centre.X;
        play.Place(new Vector3(x, CityPlan.WaterLevel - 1, CityPlan.QuayEdge - 22), 0).Wait(1.5f);
        // Checks in each frame that nothing solid lies between his upper body and the camera.
        // Water is left out, since its surface may well come between them.
        play.AfterFrame = () => Assert.False(play.World.Physics.LineCast(
            Position + Vector3.Up * 1.4f, Camera.Position, LayerSet.Default.Without(Layers.Water)));

        play.Hold(Buttons.Jump);
        Assert.True(play.WaitUntil(() => !Swims, 6));
        play.Release(Buttons.Jump).Stick(0, 1);

        Assert.True(play.WaitUntil(() => StandsOnTheQuay, 6));
        // In the water he swims in a rigid body with his capsule off. Ashore the capsule must be
        // back, the body gone and he upright.
        Assert.True(play.Hero.Get<CharacterCapsule>().Enabled);
        Assert.Null(play.Hero.Find<RigidBody>());
        Assert.InRange(play.Hero.Up.AngleTo(Vector3.Up), 0, 0.5f);
    }

    void JumpIn()
    {
        play.Place(Landmarks.Water).Wait(0.3f).Stick(0, 1).Wait(0.2f).Tap(Buttons.Jump);
        Assert.True(play.WaitUntil(() => Swims, 3));
        play.Stick(0, 0);
    }

    float Head() => play.Hero.Descendant(Bones.Head)!.Position.Y;

    /// <summary>
    /// Lets a second pass so that he reaches his pace, then divides the straight distance of the
    /// next half second by its length: 3 covered gives 6. Height counts too, and a curved path
    /// reads too low.
    /// </summary>
    float SettledSpeed()
    {
        Vector3 before = play.Wait(1).Hero.Position;
        return Vector3.Distance(before, play.Wait(0.5f).Hero.Position) / 0.5f;
    }
}
