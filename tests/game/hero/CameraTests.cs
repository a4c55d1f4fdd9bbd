/*
 * Checks how the camera behind the hero answers the look, the stick, blows, sprints and walls. The
 * tests start with the hero standing in the avenue and compare the camera's yaw, forward direction
 * or distance before and after. Look input is given in amounts that come to 10 degrees a unit at
 * full sensitivity, while the stick turns by time.
 */
namespace Towerline.Tests;

public class CameraTests
{
    readonly Playtest play = Playtest.InCity().Place(Landmarks.Avenue).Wait(1);

    SceneObject Camera => play.Named(ObjectNames.PlayerCamera);

    /// <summary>Drags the look over half a second, as a hand on the mouse would.</summary>
    static void Look(Playtest play, float right, float up)
    {
        const int Frames = 30;
        for (int frame = 0; frame < Frames; frame++)
        {
            play.World.Input.AddLook(right / Frames, up / Frames);
            play.Frames(1);
        }
        play.Wait(0.1f);
    }

    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(0.5f, 5f)]
    public void TheLookTurnsTheViewByItsSensitivityAndThePitchStopsAtItsLimits(float sensitivity, float perLook)
    {
        var keys = new SavedKeys();
        keys.SetFloat(SavedKeyNames.SensX, sensitivity);
        // A game of its own in place of the field's, since the sensitivity has to be in the save
        // before the city starts.
        Playtest play = Playtest.InCity(savedKeys: keys).Place(Landmarks.Avenue).Wait(1);
        SceneObject camera = play.Named(ObjectNames.PlayerCamera);
        (float yaw, Vector3 right) = (camera.Yaw, camera.Right);

        Look(play, 3, 0);
        Assert.Equal(3 * perLook, Maths.AngleBetween(yaw, camera.Yaw), 0.01f);
        // The angle alone does not tell the side; leaning towards the old right does.
        Assert.True(Vector3.Dot(camera.Forward, right) > 0);

        // 20 units would be 200 degrees, or 100 at half sensitivity, so both cases run into the
        // limit of 68. The 40 down are enough to cross from one limit to the other. The height of
        // the forward direction is the sine of the pitch.
        Look(play, 0, 20);
        Assert.Equal(Maths.Sin(68), camera.Forward.Y, 0.01f);
        Look(play, 0, -40);
        Assert.Equal(-Maths.Sin(68), camera.Forward.Y, 0.01f);
    }

    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(40f, 75f)]
    public void TheStickTurnsTheViewFasterOnTheGroundThanInTheAir(float height, float degreesInASecond)
    {
        play.Place(play.Hero.Position + Vector3.Up * height, play.Hero.Yaw);
        float yaw = Camera.Yaw;

        play.Stick(1, 0).Wait(1);

        Assert.Equal(degreesInASecond, Maths.AngleBetween(yaw, Camera.Yaw), 2.5f);
        // Makes sure that the drop from 40 has lasted the whole second and that the other case
        // never left the ground.
        Assert.Equal(height == 0, play.Web.IsGrounded);
    }

    [Fact]
    public void ABlowHoldsTheViewAgainstTheStickButNotAgainstTheLook()
    {
        play.Stick(1, 0).Tap(Buttons.Fire1);
        float yaw = Camera.Yaw;
        play.Wait(0.2f);
        Assert.Equal(yaw, Camera.Yaw, 0.01f);

        // A fresh blow renews the hold, so the 10 degrees below come from the look alone, though
        // the stick is still pushed.
        play.Tap(Buttons.Fire1);
        play.World.Input.AddLook(1, 0);
        play.Wait(0.1f);
        Assert.Equal(10, Maths.AngleBetween(yaw, Camera.Yaw), 0.01f);
    }

    [Fact]
    public void TheLookWorksFromTheStartAndAfterEverySprint()
    {
        // The look is tried before the first sprint, then after one and after two.
        for (int sprints = 0; sprints < 3; sprints++)
        {
            float yaw = Camera.Yaw;
            Look(play, 1, 0);
            Assert.Equal(10, Maths.AngleBetween(yaw, Camera.Yaw), 0.01f);
            play.Tap(Buttons.Sprint).Wait(0.2f);
        }
    }

    [Fact]
    public void AWallPullsTheCameraInAtOnceAndItEasesOutWhenTheWallIsGone()
    {
        float height = Camera.Get<CameraController>().MainCameraHeight;
        // The distance from the camera to the point above the hero that it looks from, about 3
        // units when nothing is in the way.
        float Reach() => Vector3.Distance(Camera.Position, play.Hero.Position + Vector3.Up * height);
        Assert.InRange(Reach(), 2.96f, 3.2f);

        // Set one unit ahead of the camera and turned to face it, so it stands between camera and
        // hero, about 2 units from him.
        SceneObject wall = Yard.Box(play.World, Camera.Position + Camera.Forward, new Vector3(6, 6, 0.4f),
            new Vector3(0, Camera.Yaw, 0));
        // One frame as long as a physics step, so a single step has to be enough to pull the
        // camera in.
        play.Frame(Clock.PhysicsStepSeconds);
        float pulledIn = Reach();
        Assert.InRange(pulledIn, 1.5f, 2.1f);

        // Gone at the end of the frame; the step after that is the first to see the way clear.
        wall.Remove();
        play.Frame(Clock.PhysicsStepSeconds);
        Assert.Equal(pulledIn, Reach(), 0.01f);
        play.Frame(Clock.PhysicsStepSeconds);
        // Let out by only a part of the lost distance in the first clear step, so it eases and
        // does not jump.
        Assert.InRange(Reach(), pulledIn + 0.05f, pulledIn + 0.2f);
        play.Wait(1.5f);
        Assert.InRange(Reach(), 2.96f, 3.2f);
    }
}
