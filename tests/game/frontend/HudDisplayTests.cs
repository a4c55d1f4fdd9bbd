namespace Towerline.Tests;

public sealed class HudDisplayTests
{
    [Fact]
    public void TheHudShowsWhatTheHeroAndTheStateObjectHold()
    {
        Playtest play = Playtest.InScene(SceneNames.Game);
        (int Coins, string Shown)[] purses = [(99, "99"), (100, "100"), (1234, "1,234"), (10_000_000, "9,999,999")];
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
        bossBar.bossHealthBarEnabled = true;
        Assert.Contains("Termite", play.Frames(1).Texts);
        Assert.Equal(0.4f, bossBar.healthValue.Fill);
    }

    [Theory]
    [InlineData(1920, 1080, 0, 50, 960)]
    [InlineData(1920, 1080, 0, -50, 100)]
    [InlineData(1920, 1080, 5, -50, 1820)]
    [InlineData(960, 540, -400, 50, 100)]
    public void AWaypointSitsOverItsTargetOrAtTheSideToTurnTo(
        float width, float height, float x, float z, float markerX)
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
                target = world.Create("Target", new Vector3(x, 0, z)),
            });
        }).Frames(1);

        Assert.True(
            Vector2.Distance(new Vector2(markerX, height / 2), Placement.Of(waypoint.img.Owner).ScreenCentre) < 0.1f);
        Assert.Equal([$"{(int)MathF.Sqrt(x * x + z * z)}"], play.Texts);
    }
}
