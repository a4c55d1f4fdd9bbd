/*
 * Checks which icons the round corner map draws, and where, on a staged world that holds little
 * but a hero, a camera and the hud. The constructor leaves two places to be shown, one near and
 * one far beyond the map's reach. The tests let time pass so that the map can catch up, then
 * compare the icons that carry a texture with the places expected.
 */
namespace Towerline.Tests;

public sealed class MinimapTests
{
    readonly Playtest play;
    readonly SceneObject near, far;
    SceneObject hero = null!, camera = null!;
    Hud hud = null!;

    public MinimapTests()
    {
        play = Playtest.Staged(world =>
        {
            hero = world.Create(ObjectNames.Player);
            hero.Add(new PlayerStatus { Enabled = false });
            hero.Add<PlayerInteriorDetect>();
            hero.Add(new WebMechanics { Enabled = false, Secondary_Ground_Detector = hero });
            hero.Add(new GroundDetection { Enabled = false, isGrounded = true });
            camera = world.Create(ObjectNames.PlayerCamera).Add<Camera>().Owner;
            hud = new Hud(hero, camera, ControlsPage.Build(world));
        });
        near = hud.HomeIcon;
        near.Position = new Vector3(35, 0, 0);
        far = hud.AddMapIcon(MapIcon.Mission, new Vector3(0, 0, -600));
    }

    IEnumerable<MapObject> ShownIcons =>
        play.All<MapObject>().Where(icon => icon.Owner.Get<UiImage>().Texture is not null);

    /// <summary>
    /// Near lies 35 of the 70 units out, so 35 / 70 * 84 = 42 from the middle; far would come to
    /// 720 and is held at 71. At yaw 90 the camera faces along X, so near moves to the top and far
    /// to the right.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, -1)]
    [InlineData(90, 0, 1, 1, 0)]
    public void IconsSitOnTheirPlacesOrAtTheBorderAndStayUprightAsTheMapTurns(
        float cameraYaw, float nearX, float nearY, float farX, float farY)
    {
        camera.FaceYaw(cameraYaw);
        play.Wait(1);

        // The map shows 70 units to each side on a radius of 84, and holds icons at 71.
        AssertShownAt(near, new Vector2(nearX, nearY) * 42);
        AssertShownAt(far, new Vector2(farX, farY) * 71);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1, 0.5f)]
    public void IconsSurviveAPauseAtAnyMomentOfAMissionChange(float refreshSeconds, float destroySeconds)
    {
        play.Wait(1);
        // Steps of two frames move the pause through the timers that are set anew in each round.
        for (int frames = 0; frames < 90; frames += 2)
        {
            (hud.Pause.refreshMinimapIcons, hud.Pause.destroyIcons) = (refreshSeconds, destroySeconds);
            play.Frames(frames).Tap(Buttons.Pause).Wait(0.2f);
            AssertIconsOf(near, far);
            Assert.All(ShownIcons, icon => Assert.Equal(new Vector2(18), icon.Owner.Get<RectLayout>().Size));

            // Outlasts both timers together, 1 + 0.5 seconds at the longest.
            play.Tap(InputNames.Back).Wait(1.6f);
            AssertIconsOf(near, far);
        }
    }

    [Fact]
    public void AnIconGoesAndComesWithItsPlaceAndReturnsAfterAVisitIndoors()
    {
        play.Wait(1);
        far.Active = false;
        play.Frames(2);
        AssertIconsOf(near);

        far.Active = true;
        // Far is active again by now, so only his being indoors can empty the map.
        hero.Get<PlayerInteriorDetect>().playerInside = true;
        play.Wait(0.2f).Tap(Buttons.Pause).Wait(0.2f);
        AssertIconsOf();
        play.Tap(InputNames.Back).Frames(2);
        hero.Get<PlayerInteriorDetect>().playerInside = false;
        play.Wait(1);
        AssertIconsOf(near, far);

        hero.Get<PlayerInteriorDetect>().playerInside = true;
        play.Frames(5);
        hero.Get<PlayerInteriorDetect>().playerInside = false;
        play.Wait(1);
        AssertIconsOf(near, far);
    }

    [Fact]
    public void TheHudAllocatesNothingInSteadyPlay()
    {
        play.Wait(1);
        // Read after a second of play, so that what is allocated on starting up does not count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Frames(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Takes the places in the order of their ids, near before far; a second icon for one place
    /// fails too.
    /// </summary>
    void AssertIconsOf(params SceneObject[] places) =>
        Assert.Equal(places, ShownIcons.Select(icon => icon.owner).OrderBy(place => place.Id));

    void AssertShownAt(SceneObject place, Vector2 fromMiddle)
    {
        MapObject icon = ShownIcons.Single(icon => icon.owner == place);
        Placement shown = Placement.Of(icon.Owner);
        Vector2 middle = Placement.Of(icon.mmc.MiniMapPanel).ScreenCentre;
        Assert.True(Vector2.Distance(middle + fromMiddle, shown.ScreenCentre) < 0.5f,
            $"It is {shown.ScreenCentre - middle} from the middle.");
        // A turned icon would have the cosine of its angle here, 0 at 90 degrees.
        Assert.Equal(1, shown.ToScreen.M11, 0.001f);
    }
}
