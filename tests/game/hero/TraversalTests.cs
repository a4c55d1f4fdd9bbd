/*
 * Moves the hero about the city on foot, up walls and through the air, and checks jumps, wall
 * runs, climbing, skydiving, the camera and the worn suit. The tests share the field play, which
 * starts on the avenue after a second of settling, and go on from there by placing him and working
 * the stick and buttons. Wall tests measure along the marker's Forward, which points at the wall,
 * so its Yaw faces the wall and Yaw + 180 turns his back to it.
 */
namespace Towerline.Tests;

public class TraversalTests
{
    /// <summary>
    /// xUnit creates a new instance for each test and each row of data, so no test sees a world
    /// that another has changed.
    /// </summary>
    readonly Playtest play = Playtest.InCity().Place(Landmarks.Avenue).Wait(1);

    [Theory]
    [InlineData(0.05f, false, 3.3f, 4.2f)]
    [InlineData(0.05f, true, 5.5f, 8)]
    [InlineData(2f, false, 17, 19.5f)]
    public void HoldingJumpChargesItAndASecondPressJumpsAgain(float held, bool again, float lowest, float highest)
    {
        float peak = 0;
        // Keeps the highest point, since he is back on the ground when it is checked.
        play.AfterFrame = () => peak = MathF.Max(peak, play.Hero.Position.Y);

        play.Hold(Buttons.Jump).Wait(held).Release(Buttons.Jump).Wait(0.55f);
        if (again)
            play.Tap(Buttons.Jump);
        play.Wait(3.5f);

        Assert.InRange(peak, lowest, highest);
        Assert.Equal(HeroStates.Movement, play.HeroState);
    }

    [Fact]
    public void AChargeThatALowCeilingRefusesDoesNotRootHim()
    {
        play.Tap(Buttons.Crouch).Wait(0.2f);
        Vector3 start = play.Hero.Position;
        // The slab's underside is 1.4 above his feet, which leaves room for him only while he
        // crouches.
        Yard.Box(play.World, start + Vector3.Up * 1.5f, new Vector3(3, 0.2f, 3));

        play.Hold(Buttons.Jump).Wait(0.5f).Release(Buttons.Jump).Stick(0, 1).Wait(1.5f);

        Assert.True(play.Hero.Position.Z > start.Z + 2);
        Assert.Equal(HeroStates.Crouching, play.HeroState);
    }

    [Fact]
    public void TheViewWidensInASprintAndReachesFurtherFromTheAir()
    {
        Camera camera = play.Named(ObjectNames.PlayerCamera).Get<Camera>();
        Assert.Equal(199, camera.FarClip);

        play.Stick(0, 1).Hold(Buttons.Sprint).Wait(2);
        Assert.InRange(camera.FieldOfView, 69.5f, 70);

        play.Tap(Buttons.Jump).Wait(0.5f);
        Assert.Equal(350, camera.FarClip);
    }

    [Fact]
    public void HeRunsAlongAWallWithoutSinkingUntilTheStickIsLetGo()
    {
        SceneObject wall = play.Named(Landmarks.Wall);
        // Facing 90 degrees to the right of the wall puts it on his left, hence SideRunLeft below.
        // Starting 11 back along it leaves him length to run.
        play.Place(wall.Position + wall.Forward * 1.5f - wall.Right * 11, wall.Yaw + 90).Wait(0.6f);
        play.Stick(0, 1).Tap(Buttons.Jump).Wait(0.8f);
        Vector3 start = play.Hero.Position;

        play.Wait(0.8f);
        Assert.Equal(HeroStates.SideRunLeft, play.HeroState);
        Assert.Equal(start.Y, play.Hero.Position.Y, 0.2f);
        Assert.True(Vector3.Distance(start, play.Hero.Position) > 4);

        play.Stick(0, 0).Wait(1.5f);
        Assert.True(play.Web.IsGrounded);
    }

    [Fact]
    public void AWallRunEarnsOneExtraJumpWhichLandingDoesNotTakeAway()
    {
        SceneObject wall = play.Named(Landmarks.Wall);
        play.Place(wall.Position + wall.Forward * 1.5f - wall.Right * 11, wall.Yaw + 90).Wait(0.6f);
        // The last 2 s without the stick bring him down, so the extra jump has to survive the
        // landing.
        play.Stick(0, 1).Tap(Buttons.Jump).Wait(1.6f).Stick(0, 0).Wait(2);

        // An ordinary jump waits for the release; this one comes with the press.
        Assert.True(play.Hold(Buttons.Jump).Wait(0.3f).Hero.Position.Y > 3);

        // The extra jump is used up, so holding the button only charges and he stays on the
        // ground.
        play.Release(Buttons.Jump).Wait(3).Hold(Buttons.Jump).Wait(0.15f);
        Assert.True(play.Web.IsGrounded);
    }

    [Fact]
    public void RightIsRightForTheStickAndTheLookAlsoAfterASprint()
    {
        SceneObject camera = play.Named(ObjectNames.PlayerCamera);
        Vector3 start = play.Hero.Position, right = camera.Right;
        play.Stick(1, 0).Wait(0.3f).Stick(0, 0).Wait(0.5f);
        Assert.True(Vector3.Dot(play.Hero.Position - start, right) > 0.5f);

        play.Tap(Buttons.Fire3);
        float yaw = camera.Yaw;
        // Thirty frames of 0.1 make 3 units of look, which must turn the camera by 30 degrees: 10
        // for each unit.
        for (int frame = 0; frame < 30; frame++)
        {
            play.World.Input.AddLook(0.1f, 0);
            play.Frames(1);
        }
        play.Wait(0.1f);

        Assert.Equal(30, Maths.AngleBetween(yaw, camera.Yaw), 0.01f);
    }

    [Fact]
    public void AWallBehindHimPullsTheCameraInFrontOfIt()
    {
        SceneObject wall = play.Named(Landmarks.Wall), camera = play.Named(ObjectNames.PlayerCamera);

        play.Place(wall.Position, wall.Yaw + 180).Wait(0.1f);

        Assert.InRange(Vector3.Dot(camera.Position - wall.Position, wall.Forward), 1.5f, 1.95f);
    }

    [Fact]
    public void WithHisBackAgainstAWallHeFadesOutOfTheViewUntilHeWalksOn()
    {
        SceneObject wall = play.Named(Landmarks.Wall);
        Renderer body = play.Hero.FindInTree<SkinnedRenderer>()!;

        play.Place(wall.Position + wall.Forward * 1.6f, wall.Yaw + 180).Wait(0.3f);
        Assert.Equal(0, body.Solidity);

        play.Stick(0, 1).Wait(0.5f);
        Assert.Equal(1, body.Solidity);
    }

    [Fact]
    public void ALongFallTurnsIntoASkydiveAfterAMomentAndLandingEndsIt()
    {
        StateMachine machine = play.Hero.Get<StateMachine>();
        play.Place(play.Hero.Position + Vector3.Up * 60, play.Hero.Yaw);
        Assert.True(play.WaitUntil(() => play.HeroState == HeroStates.Falling, 1));

        // The skydive has to begin between 0.6 and 0.8 s after the fall was noticed.
        play.Wait(0.6f);
        Assert.False(machine.GetBool(HeroParameters.Skydive));
        play.Wait(0.2f);
        Assert.True(machine.GetBool(HeroParameters.Skydive));

        Assert.True(play.WaitUntil(() => play.Web.IsGrounded, 5));
        Assert.False(play.Wait(0.1f).Hero.Get<StateMachine>().GetBool(HeroParameters.Skydive));
    }

    [Fact]
    public void NoGroundHoldsHimWhileHeClimbsAndForAMomentAfterHeLeapsOff()
    {
        play.Place(Landmarks.Wall);
        Assert.True(play.Wait(0.6f).Stick(0, 1).WaitUntil(() => play.Controller.currentlyClimbingWall, 1.5f));
        // While he climbs the limit is -1, which no ground satisfies. It stays so 0.2 s after the
        // leap and is back at 0.1 after 0.4 s.
        Assert.Equal(-1, play.Wait(0.3f).Controller.slopeLimit);

        play.Stick(0, 0).Tap(Buttons.Jump);
        Assert.False(play.Controller.currentlyClimbingWall);
        Assert.Equal(-1, play.Wait(0.2f).Controller.slopeLimit);
        Assert.Equal(0.1f, play.Wait(0.2f).Controller.slopeLimit);
    }

    /// <summary>
    /// Numbers that match no suit, here 22 and -1, fall back to the first one.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(22, 0)]
    [InlineData(-1, 0)]
    public void HeWearsTheStoredSuitOrElseTheFirst(int stored, int worn)
    {
        var keys = new SavedKeys();
        keys.SetInt(SavedKeyNames.CurrentSuit, stored);

        // Needs a world of its own, because the saved keys must be there when the scene starts.
        Playtest dressed = Playtest.InScene(SceneNames.Game, savedKeys: keys).Frames(3);

        Assert.Same(Suits.All[worn].Texture, dressed.Hero.FindInTree<DisplaySuit>()!.Owner.Get<Renderer>().Texture);
    }
}
