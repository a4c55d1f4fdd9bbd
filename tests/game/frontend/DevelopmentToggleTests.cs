/*
 * Tries the pause toggles on a bare stage and the helper box in the game scene, pressing a button,
 * letting frames pass and then reading positions or enabled flags.
 */
namespace Towerline.Tests;

/// <summary>The aids for trying a scene out, which no shipped scene carries.</summary>
public sealed class DevelopmentToggleTests
{
    [Theory]
    [InlineData(InputNames.Back)]
    [InlineData(InputNames.PointerMiddle)]
    public void AToggleStopsASceneWithoutAHudAndStartsItAgain(string button)
    {
        Playtest play = Playtest.Staged(world =>
        {
            world.Create("Cart").Add<Player>();
            world.Create("Toggle").Add<Behaviour>(button == InputNames.Back ? new PauseTest() : new TemporaryPause());
        });

        // The stick stays pushed forward from here to the end, so a cart that stands still is
        // being held by the toggle. After the second tap it must cover more than 9 units in half a
        // second.
        Vector3 stoppedAt = play.Stick(0, 1).Wait(0.1f).Tap(button).Frames(1).Named("Cart").Position;
        Assert.Equal(stoppedAt, play.Wait(0.5f).Named("Cart").Position);

        Assert.True(play.Tap(button).Wait(0.5f).Named("Cart").Position.Z > stoppedAt.Z + 9);
    }

    [Fact]
    public void AHelperBoxIsNeverDrawnAndIsSolidOnlyInAPause()
    {
        Playtest play = Playtest.InScene(SceneNames.Game);
        SceneObject helper = Yard.Box(play.World, Vector3.Up * 500, Vector3.One);
        // Gives the box something to draw, so that the disabled renderer below means it was
        // hidden.
        helper.Add(new Renderer { Mesh = new MeshBuilder().Box(default, Vector3.One, Colour.White).Build() });
        helper.Add<MapPart>();
        helper.Add(new PauseIdentifier { manageHud = play.Named(HudNames.ManageHud).Get<PauseGame>() });

        play.Frames(2);
        Assert.Equal((false, false), (helper.Get<Renderer>().Enabled, helper.Get<BoxShape>().Enabled));

        play.Tap(Buttons.Pause);
        Assert.True(helper.Get<BoxShape>().Enabled);
    }
}
