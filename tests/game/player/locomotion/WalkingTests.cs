/*
 * Plays short scripted scenes of walking, sprinting, crouching, sliding and jumping, and measures
 * what comes of them. Each test builds its own Yard, sets its options or scenery before the first
 * input, and then chains input and waiting on Play. A stick position or held button stays in force
 * until a later call changes it, so the steps of a chain build on each other. VelocityOver plays
 * on while it measures, so it moves the clock too.
 */
namespace Towerline.Tests;

public class WalkingTests
{
    /// <summary>
    /// The last two numbers are the expected velocity: 6 forwards, 4 sideways and 5 backwards. A
    /// camera yaw of 90 turns the stick's forward into +X and its right into -Z, so (1, 0) gives
    /// (0, -4).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 6)]
    [InlineData(1, 0, 0, 4, 0)]
    [InlineData(0, -1, 0, 0, -5)]
    [InlineData(0, 1, 90, 6, 0)]
    [InlineData(1, 0, 90, 0, -4)]
    public void WalksAndFacesWhereTheStickPointsAsTheCameraSeesIt(
        float right, float forward, float cameraYaw, float x, float z)
    {
        var yard = new Yard();
        yard.Controller.playerCamera.FaceYaw(cameraYaw);

        yard.Play.Stick(right, forward).Wait(1.5f);

        var expected = new Vector3(x, 0, z);
        Assert.InRange(Vector3.Distance(expected, yard.VelocityOver(0.2f)), 0, 0.05f);
        Assert.InRange(yard.Hero.Forward.AngleTo(expected), 0, 1);
    }

    [Fact]
    public void StopsWithinTenStepsOnTheGroundAndAtOnceInTheAir()
    {
        var yard = new Yard();
        yard.Play.Stick(0, 1).Wait(1).Stick(0, 0).Frames(2);
        // Soon after the stick is let go he must be slower than 6 but still moving; nine frames
        // later he must stand exactly still.
        Assert.InRange(yard.VelocityOver(0.02f).Z, 1, 5.9f);
        yard.Play.Frames(9);
        Assert.Equal(Vector3.Zero, yard.VelocityOver(0.1f));

        // Five frames after the tap he is off the ground, and there a single frame without the
        // stick must take his forward speed to exactly 0.
        yard.Play.Stick(0, 1).Wait(1).Tap(Buttons.Jump).Frames(5).Stick(0, 0).Frames(1);
        Assert.Equal(0, yard.VelocityOver(0.1f).Z);
    }

    [Fact]
    public void SprintingTurnsAnyForwardStickIntoFullSpeed()
    {
        var yard = new Yard();
        yard.Controller.movement.running.useRunningButton = true;

        yard.Play.Stick(0, 1).Hold(Buttons.Fire3).Wait(1.5f);
        Assert.Equal(6 * 1.3f, yard.VelocityOver(0.2f).Z, 0.05f);

        // Fire3 is still held. A stick at 0.3 must give more than the walking speed of 6, so
        // sprinting speed can't scale with the stick.
        yard.Play.Stick(0, 0.3f).Wait(1);
        Assert.True(yard.VelocityOver(0.2f).Z > 6);
    }

    [Fact]
    public void CrouchesUnderALowRoofAndCanNeitherStandNorJumpUntilHeIsOut()
    {
        // The underside of the roof is at 1.8 - 0.5 = 1.3, lower than his standing height of 1.6,
        // and it covers Z from 2 to 6.
        var yard = new Yard(scenery: world => Yard.Box(world, new(0, 1.8f, 4), new(10, 1, 4)));
        yard.Play.Stick(0, 1).Wait(1);
        Assert.True(yard.Position.Z < 2);

        // At 6 * 0.4 = 2.4 a second, 0.8 s takes him about 1.9 further in. The second tap of
        // Crouch asks him to stand and must be refused, as must the jump.
        yard.Play.Tap(Buttons.Crouch).Wait(0.8f).Stick(0, 0).Tap(Buttons.Crouch).Tap(Buttons.Jump).Wait(0.3f);
        Assert.InRange(yard.Position.Z, 3, 5);
        Assert.True(yard.Controller.crouching && yard.IsGrounded);
        Assert.True(yard.Animator.GetBool(HeroParameters.Crouch));

        // Two seconds take him out beyond Z 6, yet he keeps his crouching speed until Crouch is
        // tapped again.
        yard.Play.Stick(0, 1).Wait(2);
        Assert.Equal(6 * 0.4f, yard.VelocityOver(0.2f).Z, 0.05f);
        yard.Play.Tap(Buttons.Crouch).Frames(1);
        Assert.Equal(1.6f, yard.Hero.Get<CharacterCapsule>().Height);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(35, true)]
    public void SlidesOnlyOnGroundSteeperThanTheLimitAndComesToRestBelow(float slope, bool slides)
    {
        var yard = new Yard(new(0, 5.7f, 0), world => Yard.Box(world, new(0, 5, 0), new(10, 1, 40), new(slope, 0, 0)));

        yard.Play.Wait(5);

        Assert.Equal(slides, yard.Position.Y < 0.1f);
        // Holds for both rows: he rests either on the gentle slope or on the ground below the
        // steep one.
        Assert.InRange(yard.VelocityOver(0.2f).Length(), 0, 0.01f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void SlidingHeCanJumpFacingDownhillButNotFacingUphill(float yaw, bool jumps)
    {
        var yard = new Yard(new(0, 5.7f, 0), world => Yard.Box(world, new(0, 5, 0), new(10, 1, 40), new(35, 0, 0)));
        yard.Hero.FaceYaw(yaw);
        yard.Play.Wait(0.3f);
        // Makes sure that he is sliding before he jumps, or the row would not test a jump from a
        // slide.
        Assert.True(yard.VelocityOver(0.1f).Y < -1);

        yard.Play.Tap(Buttons.Jump);

        Assert.Equal(jumps, yard.VelocityOver(0.1f).Y > 2);
    }

    /// <summary>
    /// A longer frame leaves more of a drop to follow: at a speed of 6 he covers 0.2 in a frame at
    /// 30 a second, which on 22 degrees is about 0.08 down, and half of that at 60.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void KeepsHisFeetOnTheGroundWalkingDownASlope(int framesPerSecond)
    {
        var yard = new Yard(new(0, 5.6f, 0), world =>
            Yard.Box(world, new(0, 5, 0), new(10, 1, 40), new(22, 0, 0)), framesPerSecond);
        yard.Play.Wait(0.3f).Stick(0, 1);

        Assert.False(yard.Play.WaitUntil(() => !yard.IsGrounded, 3));
        // Shows that he got to the bottom; without it, a hero who never set off would pass.
        Assert.True(yard.Position.Y < 0.1f);
    }

    [Fact]
    public void StandsStillAndCanJumpInTheFoldBetweenTwoSteepSlopes()
    {
        var yard = new Yard(new(0, 3, 0), world =>
        {
            // Either slope alone is steeper than the 35 degrees that he slides on, but crossed
            // they form a V whose sides hold him.
            Yard.Box(world, new(0, 2, 0), new(10, 1, 10), new(40, 0, 0));
            Yard.Box(world, new(0, 2, 0), new(10, 1, 10), new(-40, 0, 0));
        });
        yard.Play.Wait(1);
        Assert.InRange(yard.VelocityOver(0.1f).Length(), 0, 0.05f);

        yard.Play.Tap(Buttons.Jump);
        Assert.True(yard.VelocityOver(0.1f).Y > 3);
    }

    [Fact]
    public void WithAnAxisLockedHeKeepsToHisLine()
    {
        var yard = new Yard();
        (yard.Controller.movement.sideScrolling.lockMovementOnZAxis, yard.Controller.movement.sideScrolling.zValue) =
            (true, 2);

        yard.Play.Stick(-1, 1).Wait(1.5f);

        Assert.Equal(2, yard.Position.Z);
        // The forward half of the diagonal stick is lost to the lock, but he still moves at the
        // full 6 and not at a diagonal's share of it.
        Assert.Equal(-6, yard.VelocityOver(0.2f).X, 0.05f);
        Assert.Equal(270, yard.Hero.Yaw, 0.5f);
    }

    [Fact]
    public void InFirstPersonHeFacesWithTheCameraAndWalksBackwards()
    {
        var yard = new Yard();
        yard.Controller.movement.firstPerson.switchToFirstPersonIfInputButtonPressed = true;
        yard.Controller.playerCamera.FaceYaw(90);

        yard.Play.Tap(Buttons.Fire3).Stick(0, -1).Wait(1.5f);

        // The stick points back along -X, and he must not turn round to it as he does in third
        // person.
        Assert.Equal(90, yard.Hero.Yaw, 0.1f);
        Assert.Equal(-5, yard.VelocityOver(0.2f).X, 0.05f);
    }

    [Fact]
    public void ARigidBodyWalksAndJumpsAsTheCapsuleDoes()
    {
        var yard = new Yard();
        yard.Hero.Get<CharacterCapsule>().Remove();
        // The shape is as tall as he stands, and a centre at half its height puts its bottom at
        // his feet.
        yard.Hero.Add(new CapsuleShape { Radius = 0.25f, Height = 1.6f, Centre = Vector3.Up * 0.8f });
        yard.Hero.Add(new RigidBody { FreezesRotation = true, Friction = 0 });

        yard.Play.Stick(0, 1).Wait(1.5f);
        Assert.Equal(6, yard.VelocityOver(0.2f).Z, 0.2f);

        yard.Play.Tap(Buttons.Jump);
        Assert.InRange(yard.PeakOfFlight(), 0.6f, 1);
    }
}
