/*
 * Checks jump strength, chained and double jumps, and launches asked for by other abilities, in a
 * bare yard. Strength is read from the flight: Jump taps the button and LaunchSpeed works back
 * from the peak, which the yard finds by letting the flight run. Each call therefore uses up time,
 * and the order of calls decides which jump of the chain comes next.
 */
namespace Towerline.Tests;

public class JumpingTests
{
    readonly Yard yard = new();

    /// <summary>The launch speed that a flight's height tells of.</summary>
    float LaunchSpeed() => MathF.Round(MathF.Sqrt(2 * yard.Controller.gravity * yard.PeakOfFlight()));

    float Jump()
    {
        yard.Play.Frames(2).Tap(Buttons.Jump);
        return LaunchSpeed();
    }

    [Fact]
    public void JumpsInQuickSuccessionRiseAndThenStartOver() =>
        Assert.Equal([6, 8, 12, 6], [Jump(), Jump(), Jump(), Jump()]);

    [Fact]
    public void APauseOrBeingSwitchedOffEndsTheChain()
    {
        Jump();
        // More than a second on the ground breaks the chain, so the next jump is a first one
        // again, at 6.
        yard.Play.Wait(1.1f);
        Assert.Equal(6, Jump());

        yard.Controller.Enabled = false;
        yard.Controller.Enabled = true;
        Assert.Equal(6, Jump());
    }

    /// <summary>
    /// Let go at 0.7, the button still counts when he lands and he jumps; let go at 2.6, it has
    /// been forgotten by then.
    /// </summary>
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(2.6f, false)]
    public void AReleaseIsRememberedOnlyJustBeforeLanding(float releasedAtHeight, bool jumps)
    {
        yard.Play.Hold(Buttons.Jump).Frames(1);
        yard.Hero.Position = Vector3.Up * 3;
        yard.Play.WaitUntil(() => yard.Position.Y < releasedAtHeight, 2);

        yard.Play.Release(Buttons.Jump).WaitUntil(() => yard.IsGrounded, 2);

        Assert.Equal(jumps, yard.Play.WaitUntil(() => yard.Position.Y > 0.5f, 0.5f));
    }

    [Fact]
    public void DoubleJumpsOncePerFlightAndNotJustAboveTheGround()
    {
        yard.Play.Tap(Buttons.Jump).Wait(0.3f).Tap(Buttons.Jump);
        Assert.Equal(HeroStates.DoubleJump, yard.Animator.StateName);
        yard.Play.Wait(0.3f).Tap(Buttons.Jump);
        // The third press comes in the same flight and must add nothing, which the upper bound of
        // 2.3 would show.
        Assert.InRange(yard.PeakOfFlight(), 2, 2.3f);

        yard.Play.Wait(1.1f).Tap(Buttons.Jump).Wait(0.3f).WaitUntil(() => yard.Position.Y < 0.4f, 1);
        // Pressed below a height of 0.4, the button must not start a double jump: 0.15 seconds
        // later he stands.
        yard.Play.Hold(Buttons.Jump).Wait(0.15f);
        Assert.True(yard.IsGrounded);
        Assert.Equal(HeroStates.Movement, yard.Animator.StateName);
    }

    [Fact]
    public void ACeilingEndsTheRise()
    {
        // The box is 1 high around 2.4, so its underside is at 1.9. Having struck it, he must be
        // down again within 0.3 seconds.
        Yard.Box(yard.Play.World, new(0, 2.4f, 0), new(4, 1, 4));

        yard.Play.Tap(Buttons.Jump).Wait(0.3f);

        Assert.True(yard.IsGrounded);
    }

    /// <summary>
    /// In the second row the swing jump is asked for along with the extra one, and its speed of 4
    /// wins over 15.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 15)]
    [InlineData(true, true, false, 4)]
    [InlineData(false, false, true, 12)]
    public void ARequestLaunchesHimOnce(bool extra, bool swing, bool drag, float speed)
    {
        PlayerController controller = yard.Controller;
        yard.Hero.Position = Vector3.Up * 20;
        yard.Play.Wait(0.2f);

        (controller.Extra_Jump, controller.swingJump, controller.webDragJump) = (extra, swing, drag);
        yard.Play.Frames(1);

        // Each 0.02 seconds of fall takes off 0.4. The second reading is lower by just that, so
        // the launch was not given twice.
        Assert.Equal(speed - 0.4f, yard.VelocityOver(0.02f).Y, 0.01f);
        Assert.Equal(speed - 0.8f, yard.VelocityOver(0.02f).Y, 0.01f);
        Assert.False(controller.Extra_Jump || controller.swingJump || controller.webDragJump);
    }

    [Fact]
    public void HeldRequestsMoveHimInPlaceOfTheOrdinaryMove()
    {
        yard.Controller.movingUp = true;
        Assert.Equal(40, yard.VelocityOver(0.5f).Y, 0.01f);

        (yard.Controller.movingUp, yard.Controller.letGoForward) = (false, true);
        Assert.Equal(4, yard.VelocityOver(0.1f).Z, 0.01f);
        // With the stick pushed he moves at 6 where the request alone gave 4, so the two do not
        // add up to 10.
        yard.Play.Stick(0, 1);
        Assert.Equal(6, yard.VelocityOver(0.1f).Z, 0.01f);
    }

    [Fact]
    public void SwitchedOnInMidAirHeDoesNotLandOnTheGroundHeLeft()
    {
        yard.Controller.Enabled = false;
        yard.Hero.Position = Vector3.Up * 20;
        yard.Controller.Enabled = true;

        yard.Play.Frames(1);

        Assert.False(yard.IsGrounded);
    }
}
