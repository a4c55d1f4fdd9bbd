/*
 * Follows the hero's marker and the zoom of the corner map through one swing: on the ground, in
 * the air and after landing, each stage starting from where the last one left him.
 */
namespace Towerline.Tests;

public sealed class MapMarkerTests
{
    [Fact]
    public void TheMarkerTurnsWithTheHeroButHoldsItsHeadingThroughASwingWhileTheCornerMapZoomsOut()
    {
        Playtest play = Playtest.InCity().Place(Landmarks.Avenue).Wait(0.5f);
        RotatePlayerIcon corner = play.All<RotatePlayerIcon>().Single();
        MiniMapController map = corner.Owner.Get<MiniMapController>();
        float Marker() => corner.playerIconPivot.LocalAngles.Z;
        // The marker's angle runs against the hero's yaw, hence the minus: at a yaw of 90 the
        // marker has to stand at -90 for a difference of 0.
        float Heading() => Maths.AngleBetween(-Marker(), play.Hero.Yaw);
        float ground = map.camSize;

        play.Stick(1, 0).Wait(0.6f);
        Assert.Equal(0, Heading(), 1f);

        play.Stick(0, 1).Hold(Buttons.RopeSwing);
        Assert.True(play.WaitUntil(() => play.Web.Webbing, 1));
        play.Wait(1.1f);
        float held = Marker();
        play.Stick(1, 1).Wait(0.4f);
        Assert.True(play.Web.Webbing);
        // Compared without tolerance, since the marker must not move at all while the web holds.
        Assert.Equal(held, Marker());
        Assert.True(MathF.Abs(Heading()) > 5, "He did not turn in the swing, so the test shows nothing.");
        Assert.True(map.camSize > ground * 1.3f, $"The map shows {map.camSize} around him.");

        play.Release(Buttons.RopeSwing).Stick(0, 0);
        Assert.True(play.WaitUntil(() => play.Web.Secondary_Ground_Detector.Get<GroundDetection>().isGrounded, 8));
        play.Wait(1);
        Assert.Equal(0, Heading(), 1f);
        Assert.Equal(ground, map.camSize, 1f);
    }
}
