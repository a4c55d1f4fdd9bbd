/*
 * Drops the hero beside a wall and follows him through clinging, sliding, jumping off and letting
 * go. FallingAtWall builds the usual scene and leaves the stick held, so a test that wants it
 * centred has to say so. The tests then count the time since he clung, in which measuring a
 * velocity takes its share.
 */
namespace Towerline.Tests;

public class WallJumpTests
{
    /// <summary>Drops him from a height just in front of a wall, with the stick towards it.</summary>
    static Yard FallingAtWall(float stick = 1, float lean = 0, float width = 10, string tag = "")
    {
        // The wall is 1 thick around Z 0.8, so its near face is at 0.3, just ahead of him.
        var yard = new Yard(new(0, 30, 0), world =>
            Yard.Box(world, new(0, 30, 0.8f), new(width, 60, 1), new(lean, 0, 0)).Tag = tag);
        yard.Play.Stick(0, stick);
        return yard;
    }

    /// <summary>
    /// The first row clings, and each row that fails differs from it in one value, so it shows
    /// which condition refused.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, "", true)]
    [InlineData(1, 5, 10, "", true)]
    [InlineData(0.6f, 0, 10, "", false)]
    [InlineData(1, 15, 10, "", false)]
    [InlineData(1, 0, 0.2f, "", false)]
    [InlineData(1, 0, 10, Tags.Vines, false)]
    public void ClingsOnlyWhenPushedHardAtABroadUprightWallThatCannotBeClimbed(
        float stick, float lean, float width, string tag, bool clings)
    {
        Yard yard = FallingAtWall(stick, lean, width, tag);

        Assert.Equal(clings, yard.Play.WaitUntil(() => yard.Controller.currentlyOnWall, 1));
    }

    [Fact]
    public void TurnsHisBackToTheWallSlidesFasterAndFasterAndDropsOffAfterTwoSeconds()
    {
        Yard yard = FallingAtWall();
        yard.Play.WaitUntil(() => yard.Controller.currentlyOnWall, 1);

        yard.Play.Wait(0.9f);
        Assert.Equal(180, yard.Hero.Yaw, 0.2f);
        Assert.Equal(HeroStates.WallJump, yard.Animator.StateName);
        Assert.Equal(-2, yard.VelocityOver(0.2f).Y, 0.2f);

        // By the end of this wait he has clung for 0.9 + 0.2 + 0.8 = 1.9 s, and the next 0.2 s
        // crosses the limit of 2. Centring the stick must not drop him.
        yard.Play.Stick(0, 0).Wait(0.8f);
        Assert.True(yard.Controller.currentlyOnWall);
        yard.Play.Wait(0.2f);
        Assert.False(yard.Controller.currentlyOnWall);
    }

    [Fact]
    public void JumpsAwayFromTheWallSlowsAndCanBeSteered()
    {
        Yard yard = FallingAtWall();
        yard.Play.Wait(0.8f).Stick(0, 0).Tap(Buttons.Jump).Frames(1);

        Vector3 launch = yard.VelocityOver(0.02f);
        Assert.Equal(-6, launch.Z, 0.3f);
        Assert.Equal(9.2f, launch.Y, 0.05f);
        Assert.InRange(yard.Animator.GetFloat(HeroParameters.WallState), 1, 2);

        yard.Play.Wait(0.4f);
        // The push loses 4% in each step of 0.02 s: 20 steps in the wait and one in the first
        // measurement make 21, which leaves about 0.42 of it.
        Assert.Equal(launch.Z * MathF.Pow(0.96f, 21), yard.VelocityOver(0.02f).Z, 0.05f);
        yard.Play.Stick(1, 0).Wait(0.4f);
        Assert.True(yard.VelocityOver(0.1f).X > 2);

        // Called only to play the flight on; its result is not needed.
        yard.PeakOfFlight();
        yard.Play.Frames(3);
        Assert.Equal(HeroStates.Movement, yard.Animator.StateName);
    }

    [Fact]
    public void LetsGoWhereTheWallEnds()
    {
        // The wall ends at 32 - 2.25 = 29.75, just below where he starts. The whole test takes 1.7
        // s, so the limit of 2 s on the wall can't be what frees him.
        var yard = new Yard(new(0, 30, 0), world => Yard.Box(world, new(0, 32, 0.8f), new(10, 4.5f, 1)));
        yard.Play.Stick(0, 1).Wait(0.3f).Stick(0, 0);
        Assert.True(yard.Controller.currentlyOnWall);

        yard.Play.Wait(1.4f);

        Assert.False(yard.Controller.currentlyOnWall);
    }
}
