/*
 * Checks single climbing rules on one tagged panel in a Yard. BeforePanel builds the panel and
 * replaces the controller's climbing settings, and OnPanel goes on to push him forward until he
 * climbs. The stick stays where it was last put, so after OnPanel he keeps climbing until the test
 * moves it. Tests in which he must arrive with the stick down start from BeforePanel and turn the
 * camera round.
 */
using static Towerline.Game.PlayerController;

namespace Towerline.Tests;

/// <summary>
/// The climbing settings that the shipped hero does not use, and surfaces that the city does not have.
/// </summary>
public class ClimbingRuleTests
{
    /// <summary>
    /// Without bursts his speed is even, and without the snap he is not drawn to the middle, so
    /// tests can compare plain speeds and places.
    /// </summary>
    static readonly Climbing Steady =
        new() { climbHorizontally = true, moveInBursts = false, snapToCenterOfObject = false };

    /// <summary>
    /// Puts him just in front of a panel 3 wide, which reaches from 0 or <paramref name="foot"/> up to 12.
    /// </summary>
    static Yard BeforePanel(
        Climbing entry, float foot = 0, Vector3 start = default, Action<World>? more = null, Action<string>? log = null)
    {
        var yard = new Yard(start, world =>
        {
            // With a foot of 4 the centre is at 8 and the height is 8, so it spans 4 to 12. Its
            // face is at z = 0.3, which leaves a gap of 0.05 in front of his radius of 0.25.
            Yard.Box(world, new(0, (foot + 12) / 2, 0.8f), new(3, 12 - foot, 1)).Tag = Tags.Ladder;
            more?.Invoke(world);
        }, log: log);
        yard.Hero.Add<LedgeClimbController>();
        yard.Controller.climbing = [new Climbing { climbableTag = Tags.Vines }, entry];
        return yard;
    }

    static Yard OnPanel(Climbing entry, float foot = 0, Vector3 start = default, Action<World>? more = null)
    {
        Yard yard = BeforePanel(entry, foot, start, more);
        Assert.True(yard.Play.Stick(0, 1).WaitUntil(() => yard.Controller.currentlyClimbingWall, 1));
        return yard;
    }

    [Fact]
    public void AGrabSlidesHimToTheMiddleAndHeClimbsInBurstsArmAfterArm()
    {
        Yard yard = OnPanel(new Climbing(), start: Vector3.Right);
        List<float> speeds = [], arms = [];

        for (int step = 0; step < 100; step++)
        {
            // Each pass plays 0.02 s, so the hundred last two seconds and the slices from 50 on
            // leave out the first, with the grab and the slide in it.
            speeds.Add(yard.VelocityOver(0.02f).Y);
            arms.Add(yard.Animator.GetFloat(HeroParameters.ArmToClimbWith));
        }

        Assert.Equal(0, yard.Position.X, 0.01f);
        Assert.InRange(speeds[50..].Max(), 3.9f, 4);
        Assert.InRange(speeds[50..].Min(), 0, 0.1f);
        Assert.True(arms[30..].Min() < 1.1f && arms[30..].Max() > 1.9f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void HeStopsWhereAnotherKindOfWallBeginsAndGoesStraightUpThere(float side)
    {
        // The untagged wall's face is at z = 0.32, just 0.02 behind the panel's, and it goes on to
        // both sides where the panel ends at 1.5.
        Yard yard = OnPanel(Steady, more: world => Yard.Box(world, new(0, 6, 0.82f), new(20, 12, 1)));

        yard.Play.Wait(0.5f).Stick(side, 0).Wait(1).Stick(side, 1).Wait(0.1f);

        Assert.InRange(yard.Position.X * side, 1, 1.7f);
        // The sideways part of the slanting push is dropped and the upward speed stays whole at 4,
        // not the 2.8 of a diagonal.
        Assert.InRange(Vector3.Distance(Vector3.Up * 4, yard.VelocityOver(0.2f)), 0, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheBottomEdgeHeDropsOffOrStops(bool dropsOff)
    {
        Yard yard = OnPanel(Steady with { dropOffAtBottom = dropsOff }, foot: 4, start: Vector3.Up * 7);

        yard.Play.Stick(0, -1).Wait(2);

        Assert.Equal(!dropsOff, yard.Controller.currentlyClimbingWall);
        // Still holding on, he stops with his feet 0.4 below the panel's foot at 4.
        Assert.Equal(dropsOff ? 0 : 3.6f, yard.Position.Y, 0.2f);
    }

    [Fact]
    public void WalkingInWithTheStickDownDoesNotLetGoUntilItIsPushedAgain()
    {
        Yard yard = BeforePanel(Steady);
        // With the camera turned round, pulling the stick back walks him forward into the panel.
        yard.Controller.playerCamera.FaceYaw(180);

        Assert.True(yard.Play.Stick(0, -1).Wait(1).Controller.currentlyClimbingWall);
        Assert.False(yard.Play.Stick(0, 0).Wait(0.1f).Stick(0, -1).Wait(0.1f).Controller.currentlyClimbingWall);
    }

    [Fact]
    public void AWrongNameInTheGrabListsIsReportedAtEachGrabAndNeverAtTheLetGo()
    {
        List<string> log = [];
        Climbing misspelt = Steady with { scriptsToDisableOnGrab = ["LedgeClimber"], scriptsToEnableOnGrab = ["Cape"] };
        Yard yard = BeforePanel(misspelt, log: log.Add);
        yard.Controller.playerCamera.FaceYaw(180);

        for (int grab = 1; grab <= 2; grab++)
        {
            Assert.True(yard.Play.Stick(0, -1).WaitUntil(() => yard.Controller.currentlyClimbingWall, 1));
            yard.Play.Wait(0.2f).Stick(0, 0).Wait(0.1f).Stick(0, -1).Wait(0.1f);
            Assert.False(yard.Controller.currentlyClimbingWall);
            // Counted after the let go, so a message from that would show: two after the first
            // round, four after the second.
            Assert.Equal(2 * grab, log.Count);
            yard.Play.Stick(0, 0).Wait(0.5f);
        }

        static string Missing(string list, string name) => $"<color=red>The script to {list} on grab named: </color>"
            + $"\"{name}\"<color=red> was not found on the player</color>";
        Assert.Equal([Missing("disable", "LedgeClimber"), Missing("enable", "Cape")], log[..2]);
        Assert.Equal(log[..2], log[2..]);
    }

    [Fact]
    public void ACeilingStopsHimAndAShoveDoesNotChangeHisHeight()
    {
        Yard yard = OnPanel(Steady, more: world => Yard.Box(world, new(0, 5.5f, 0), new(5, 1, 2)));

        yard.Play.Wait(2);
        // The ceiling's underside is at 5 and he is 1.6 tall, so his feet cannot pass 3.4.
        Assert.InRange(yard.Position.Y, 3.2f, 3.35f);

        yard.Play.Stick(0, 0).Wait(0.2f);
        yard.Hero.Position += Vector3.Down * 0.5f;
        Assert.InRange(yard.Play.Frames(1).Hero.Position.Y, 3.2f, 3.35f);
    }

    [Fact]
    public void TheLedgeComponentIsOffFromTheGrabUntilHeHasPulledUp()
    {
        Yard yard = OnPanel(Steady);
        LedgeClimbController ledges = yard.Hero.Get<LedgeClimbController>();

        yard.Play.Frames(1);
        Assert.True(yard.Play.WaitUntil(() => ledges.Enabled, 5));

        // This height also shows that the component was off: had it stayed on, the wait would have
        // ended near the floor.
        Assert.Equal(12, yard.Position.Y, 0.1f);
        Assert.True(yard.Position.Z > 0.4f);
    }
}
