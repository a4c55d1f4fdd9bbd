namespace Towerline.Drive;

public sealed partial class Playtest
{
    /// <summary>The shipped city, once the hop with which the hero enters it is over.</summary>
    /// <param name="streetLife">Without it nobody walks or drives into a test that is about something else.</param>
    public static Playtest InCity(
        int seed = 1, int framesPerSecond = 60, SavedKeys? savedKeys = null, bool streetLife = false)
    {
        Playtest play = InScene(SceneNames.Game, seed, framesPerSecond, savedKeys);
        if (!streetLife)
        {
            play.Named(StreetLife.WatchName).Active = false;
            foreach (ChainFollower passer in play.All<ChainFollower>())
                passer.Owner.Remove();
        }
        return play.Wait(2.5f);
    }

    public WebMechanics Web => Hero.Get<WebMechanics>();

    public PlayerController Controller => Hero.Get<PlayerController>();

    /// <summary>The hero's animation state.</summary>
    public string HeroState => Hero.Get<StateMachine>().StateName;

    /// <summary>Holds the swing button for a while, then lets go of it for a while.</summary>
    public Playtest Swing(float holdSeconds, float flySeconds) =>
        Hold(Buttons.RopeSwing).Wait(holdSeconds).Release(Buttons.RopeSwing).Wait(flySeconds);

    /// <summary>
    /// Puts the hero on an object, such as one of the <see cref="Landmarks"/>, facing the way it does.
    /// </summary>
    public Playtest Place(string landmark) => Place(Named(landmark).Position, Named(landmark).Yaw);

    /// <summary>Puts the hero there at rest, facing that way, with the camera behind him.</summary>
    public Playtest Place(Vector3 position, float yaw)
    {
        // Held there for two physics steps without his capsule, so the buildings around him take their precise shapes.
        Controller.Enabled = Hero.Get<CharacterCapsule>().Enabled = false;
        Hero.SetParent(null);
        Hero.SetPose(position + Vector3.Up * CharacterCapsule.Skin, Quaternion.FromYaw(yaw));
        CameraController camera = Named(ObjectNames.PlayerCamera).Get<CameraController>();
        HeroCamera.PutBehind(Hero, camera.Owner);
        (camera.xDeg, camera.yDeg) = (yaw, HeroCamera.RestingPitch);
        Frame(2 * Clock.PhysicsStepSeconds);
        Controller.Enabled = Hero.Get<CharacterCapsule>().Enabled = true;
        return this;
    }
}
