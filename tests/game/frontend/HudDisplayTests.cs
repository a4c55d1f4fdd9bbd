/*
 * Compares what the display draws with the values it is fed, from purse, respect and health to
 * waypoint, stick pad and elements resized for wide screens. Some tests start the game scene or
 * the city, others stage a world with just the elements they need. Most write a value to the
 * state, the hero or the stick, run a frame or two and then read texts, fills or scales; the
 * frames in between give the elements their turn to update.
 */
namespace Towerline.Tests;

public sealed class HudDisplayTests
{
    [Fact]
    public void TheHudShowsWhatTheHeroAndTheStateObjectHold()
    {
        Playtest play = Playtest.InScene(SceneNames.Game);
        (int Coins, string Shown)[] purses = [(99, "99"), (100, "100"), (1234, "1,234"), (10_000_000, "9,999,999")];
        // The purse groups thousands and stops at 9,999,999. The plate behind it goes by digits
        // without the commas, so 1,234 needs Digits_4, and no second plate may be active.
        foreach ((int coins, string shown) in purses)
        {
            play.State.coins = coins;
            Assert.Contains(shown, play.Frames(2).Texts);
            SceneObject pill =
                Assert.Single(play.Named("Purse").Children, child => child.Active && child.Name != "Coins");
            Assert.Equal($"Digits_{shown.Count(char.IsDigit)}", pill.Name);
        }

        play.State.respect = 41.6f;
        play.Hero.Get<PlayerStatus>().health = 25;
        Assert.Contains("42%", play.Frames(1).Texts);
        Assert.Equal(0.25f, play.All<HealthDisplay>().Single().Owner.Get<Slider>().Bar!.Fill);

        BossHealthBarDisplay bossBar = play.Named(HudNames.InGameCanvas).Get<BossHealthBarDisplay>();
        (bossBar.bossNameLabel.Text, bossBar.health) = ("Termite", 400);
        Assert.DoesNotContain("Termite", play.Frames(1).Texts);
        // Name and health are already filled in, so this flag alone decides whether the bar shows.
        // Its fill is the share of 1000: 400 gives 0.4.
        bossBar.bossHealthBarEnabled = true;
        Assert.Contains("Termite", play.Frames(1).Texts);
        Assert.Equal(0.4f, bossBar.healthValue.Fill);
    }

    // Up and down it keeps 300 pixels from the edges (screen pixels count up from the bottom), or to the middle of
    // a window lower than 600.
    [Fact]
    public void ANewcomerInTheCityIsShownTheControlsAndTheHudAndNotASentenceBeside()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 20);
        var seen = new HashSet<string>();
        for (int second = 0; second < 16; second++)
            seen.UnionWith(play.Wait(1).Texts);

        Assert.Contains("Swing", seen);
        Assert.All(seen, text => Assert.DoesNotContain(' ', text));
    }

    /// <summary>
    /// Sideways the marker keeps 100 pixels from the edges. A target behind the camera goes to the
    /// side to turn to: x = 5 gives 1920 - 100 = 1820, and straight behind gives 100. In free view
    /// it follows the projection: 2 up at 50 away on a height of 720 is 0.04 * 360 / tan 30° =
    /// 24.94 above the middle, hence 384.94.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 50, 960, 540)]
    [InlineData(1920, 1080, 0, 0, -50, 100, 540)]
    [InlineData(1920, 1080, 5, 0, -50, 1820, 540)]
    [InlineData(960, 540, -400, 0, 50, 100, 270)]
    [InlineData(1280, 720, 0, 40, 50, 640, 420)]
    [InlineData(1280, 720, 0, -40, 50, 640, 300)]
    [InlineData(1280, 720, 0, 2, 50, 640, 384.94f)]
    [InlineData(1920, 1080, 0, 40, 50, 960, 780)]
    [InlineData(960, 540, 0, 40, 50, 480, 270)]
    public void AWaypointSitsOverItsTargetOrAtTheSideToTurnTo(
        float width, float height, float x, float y, float z, float markerX, float markerY)
    {
        MissionWaypoint waypoint = null!;
        Playtest play = Playtest.Staged(world =>
        {
            world.Device.ScreenSize = new Vector2(width, height);
            UiImage marker = world.CreatePage("Page", 0).AddPlate("Marker", Slot.Centre(30, 30), Colour.White);
            waypoint = world.Create("Camera").Add<Camera>().Owner.Add(new MissionWaypoint
            {
                img = marker,
                meter = marker.Owner.AddLabel("", Slot.Whole, Theme.Strong),
                target = world.Create("Target", new Vector3(x, y, z)),
            });
        }).Frames(1);

        Assert.True(Vector2.Distance(new Vector2(markerX, markerY), Placement.Of(waypoint.img.Owner).ScreenCentre) < 0.1f,
            $"The marker is at {Placement.Of(waypoint.img.Owner).ScreenCentre}.");
        // The distance is cut to whole units, not rounded, and is the one text on the page: (0,
        // 40, 50) is 64.03 away and reads 64.
        Assert.Equal([$"{(int)MathF.Sqrt(x * x + y * y + z * z)}"], play.Texts);
    }

    [Fact]
    public void TheStickPadLightsOneArrowAndASideWinsOnlyOnceItIsLeanedOnClearly()
    {
        Playtest play = Playtest.InScene(SceneNames.Game);
        DSPad pad = play.All<DSPad>().Single();
        // Joins the letters of all the lit arrows, so two lit at once would give something like WD
        // and fail. The stick keeps its position between calls, which makes each result depend on
        // the ones before.
        string After(float right, float forward, int frames = 2)
        {
            play.Stick(right, forward).Frames(frames);
            (string Key, SceneObject Light)[] lights =
                [("N", pad.Normal), ("W", pad.Up), ("S", pad.Down), ("A", pad.Left), ("D", pad.Right)];
            return string.Concat(lights.Where(light => light.Light.Active).Select(light => light.Key));
        }

        Assert.Equal("N", After(0, 0));
        Assert.Equal("S", After(0, -1));
        Assert.Equal("W", After(0, 1));
        Assert.Equal("W", After(0.3f, 1));
        Assert.Equal("W", After(0.6f, 1));
        // The same lean as in the line before, held one frame longer: after two frames W is still
        // lit, after the third D takes over.
        Assert.Equal("D", After(0.6f, 1, frames: 1));
        Assert.Equal("A", After(-0.6f, 1));
        Assert.Equal("N", After(0, 0, frames: 1));
    }

    [Theory]
    [InlineData(2340, 1080, 0.89f, 0.84f, 11)]
    [InlineData(1920, 1080, 1, 1, 12)]
    [InlineData(1440, 1080, 1, 1, 12)]
    public void AnElementShrinksOnceOnAScreenWiderThanSixteenByNine(
        float width, float height, float scaledX, float scaledY, int fontSize)
    {
        FixBuggyScreen[] elements = [];
        Playtest play = Playtest.Staged(world =>
        {
            world.Device.ScreenSize = new Vector2(width, height);
            SceneObject page = world.CreatePage("Page", 0);
            // The kind equals the position in the array, so elements[1] is kind 1 and elements[4]
            // is a kind that must be left alone, with bugFixed still false.
            FixBuggyScreen Element(int kind) => page.AddLabel($"Element_{kind}", Slot.Whole, Theme.Strong)
                .Owner.Add(new FixBuggyScreen { whichHUD = kind });
            elements = [.. Enumerable.Range(0, 5).Select(Element)];
        }).Frames(2);
        (SceneObject scaled, UiText text, SceneObject unknown) =
            (elements[1].Owner, elements[FixBuggyScreen.SmallText].Owner.Get<UiText>(), elements[4].Owner);

        Assert.Equal(new Vector3(scaledX, scaledY, 1), scaled.LocalScale);
        Assert.Equal(fontSize, text.Size);
        Assert.Equal((Vector3.One, false), (unknown.LocalScale, elements[4].bugFixed));

        // Undoes the scale by hand; if the element were shrunk again on the next frame, it would
        // not stay at one.
        scaled.LocalScale = Vector3.One;
        play.Frames(1);
        Assert.Equal(Vector3.One, scaled.LocalScale);
    }
}
