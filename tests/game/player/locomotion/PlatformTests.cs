/*
 * Stands the hero on a moving platform and checks that he travels, turns and rests with it, and
 * that jumping off or losing the platform sets him free. The yard is built with the platform below
 * his starting point, so each test begins with the ride already under way, and the waits are timed
 * against its journey from 0 to 6 and back.
 */
namespace Towerline.Tests;

public class PlatformTests
{
    readonly Yard yard = new(new(0, 1.5f, 0), world =>
    {
        SceneObject platform = Yard.Box(world, default, new(2, 1, 2));
        (platform.Name, platform.Tag, platform.LocalScale) = ("Platform", Tags.Platform, new(3, 1, 3));
        platform.Add(new MovingPlatform { movement = { startPosition = new(0, 1, 0), endPosition = new(6, 1, 0) } });
    });

    SceneObject Platform => yard.Play.Named("Platform");

    [Fact]
    public void RidesThereRestsAndRidesBackAtHisOwnSize()
    {
        yard.Play.Wait(2.1f);
        // At 3 a second the 6 take 2 seconds, so after 2.1 he is at the far end, with the rest
        // still ahead.
        Assert.Equal(6, yard.Position.X, 0.2f);
        Assert.Equal(Vector3.Zero, yard.VelocityOver(0.7f));

        yard.Play.Wait(0.4f);
        Assert.Equal(-3, yard.VelocityOver(1).X, 0.01f);
        // The platform is scaled by 3 in two directions, and a rider attached to it must not be
        // stretched along.
        Assert.InRange(Vector3.Distance(Vector3.One, yard.Hero.Scale), 0, 1e-4f);
    }

    [Fact]
    public void TurnsWithATurningPlatform()
    {
        Platform.Get<MovingPlatform>().rotation.rotationDirection = Vector3.Up;

        yard.Play.Frames(90);

        Assert.Equal(90, yard.Hero.Yaw, 2f);
    }

    [Fact]
    public void JumpingEndsTheRideAndRemovesTheConnector()
    {
        yard.Play.Wait(0.5f).Tap(Buttons.Jump).Frames(6);

        Assert.Null(yard.Hero.Parent);
        // The connector hangs below the platform during the ride, so an empty list shows that it
        // was cleaned up.
        Assert.Empty(Platform.Children);
    }

    [Fact]
    public void RemovingThePlatformDropsHim()
    {
        yard.Play.Wait(0.5f);
        Platform.Remove();
        yard.Play.Wait(1);

        Assert.True(yard.IsGrounded && yard.Position.Y < 0.1f);
    }

    [Fact]
    public void ACharacterWithoutTheControllerRidesATriggerVolume()
    {
        // As a trigger the platform holds nothing up; the crate sits inside it and must be carried
        // all the same.
        Platform.Get<BoxShape>().IsTrigger = true;
        SceneObject crate = Yard.Box(yard.Play.World, Platform.Position, Vector3.One);
        crate.Add<MovingPlatformController_Standalone>();

        yard.Play.Wait(2.1f);

        Assert.Equal(6, crate.Position.X, 0.2f);
    }
}
