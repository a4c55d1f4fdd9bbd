/*
 * Checks what costs the hero health, chiefly gangs and falls, and what spares him, such as
 * clinging to a wall or swimming. Most tests put him at a chosen height or place, let simulated
 * time pass and compare health, position and animation state. The death test builds its own world,
 * because scripted ads and saved keys have to be handed over before it boots.
 */
namespace Towerline.Tests;

public class HealthTests
{
    [Fact]
    public void StandingStillInAGangEndsInARagdollAnAdAndTheDeathPage()
    {
        var ads = new ScriptedAds();
        var saved = new SavedKeys();
        // Stored before the world is built, so that the corpse can be checked for wearing the
        // chosen suit.
        saved.SetInt(SavedKeyNames.CurrentSuit, 5);
        World world = ShippedGame.NewWorld(ShippedGame.Setup with { Ads = _ => ads, SavedKeys = saved });
        Playtest play = new Playtest(world, 30).Boot().LoadScene(SceneNames.Game).Wait(2.5f).OnOpenGround();
        play.Spawn(Criminals.Unarmed[0], 4, -2);
        play.Spawn(Criminals.Melee[0], 5);
        play.Spawn(Criminals.Firearm[0], 6, 3);

        Assert.True(play.WaitUntil(() => play.Status.dead, 60));
        (Vector3 fellAt, int shown) = (play.Hero.Position, ads.Interstitial.Shows);
        // The stick is pushed to show that a dead hero stays put. The ad must come between 1.9 and
        // 2.1 s after death.
        play.Stick(0, 1).Wait(1.9f);
        SkinnedRenderer corpse = play.Status.playerRagdoll.FindInTree<SkinnedRenderer>()!;
        Assert.Equal((false, true), (play.Status.playerModel.IsLive, corpse.IsRunning));
        Assert.Same(Suits.All[5].Texture, corpse.Texture);
        Assert.InRange(corpse.Bones[0].Position.Y - Brawl.Ground.Y, 0.02f, 0.35f);
        Assert.Equal((fellAt, shown), (play.Hero.Position, ads.Interstitial.Shows));

        play.Wait(0.2f);
        Assert.Equal(shown + 1, ads.Interstitial.Shows);
        ads.Interstitial.Close();
        // The page waits for the ad to close and then appears between 0.8 and 1.6 s later.
        Assert.DoesNotContain("Retry", play.Wait(0.8f).Texts);
        Assert.Contains("Retry", play.Wait(0.8f).Texts);
        Assert.Equal(1, saved.GetInt(SavedKeyNames.PlayerDeaths));

        play.Stick(0, 0).Click("Retry").Wait(1);
        Assert.Equal((100, 1), (play.Status.health, world.Time.Scale));
    }

    [Fact]
    public void ALeapOffTheTowerFlattensHim()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 30).Place(Landmarks.TowerTop).Wait(1);

        // Merely walking off, he would turn round and catch the edge.
        play.Tap(Buttons.Jump).Stick(0, 1);

        Assert.True(play.WaitUntil(() => play.HeroState == HeroStates.Squashed, 20));
        Assert.True(play.Status.health <= 60);
    }

    [Theory]
    [InlineData(3.8f, 100)]
    [InlineData(4.25f, 60)]
    [InlineData(5, 50)]
    [InlineData(6, 20)]
    [InlineData(7, 0)]
    public void ALongFallHurtsByItsLengthAndHoldsHimUntilHeIsUp(float seconds, float healthLeft)
    {
        // He takes 2 s and 40 units to reach his top speed of 40.
        Playtest play = Brawl.OnABareFloor(30).Place(Brawl.Ground + Vector3.Up * 40 * (seconds - 1), 0);

        play.Wait(seconds + 0.5f);
        Assert.Equal(healthLeft, play.Status.health);
        Vector3 lay = play.Hero.Position;
        play.Stick(0, 1).Wait(4.5f);
        // Both sides are truth values: a hurt hero has not moved despite the stick, an unhurt one
        // has. In the next check only the dead one still lies there.
        Assert.Equal(healthLeft < 100, play.Hero.Position == lay);
        play.Wait(1.5f);
        Assert.Equal(healthLeft == 0, play.Hero.Position == lay);
        Assert.False(play.Status.playerRagdoll.Active);
    }

    [Fact]
    public void ALandingStopsHimForAMomentUnlessHeHoldsJump()
    {
        Playtest play = Brawl.OnABareFloor();
        foreach (bool holdsJump in new[] { false, true })
        {
            play.OnOpenGround().Tap(Buttons.Jump).Wait(0.2f).Axis(Buttons.Jump, holdsJump ? 1 : 0);
            Assert.True(play.WaitUntil(() => play.Web.IsGrounded, 4));
            play.Wait(0.1f);

            Assert.Equal(!holdsJump, play.HeroState == HeroStates.Land);
            Assert.Equal(holdsJump, play.Web.Allow_Movement_4);
        }
    }

    [Fact]
    public void ClingingToAWallBreaksAFall()
    {
        Playtest play = Brawl.OnABareFloor(30);
        // The near face is 0.3 in front of him and the top is at 20, well above his start at 8.
        play.World.Create("Wall", Brawl.Ground + new Vector3(0, 10, 0.8f)).Add(new BoxShape { Size = new(10, 20, 1) });
        play.Place(Brawl.Ground + Vector3.Up * 8, 0).Stick(0, 1);
        // Pretends a long fall is under way, close to the 4.25 s that cost 40 health above.
        play.Hero.Get<GetUpMechanic>().fallTime = 3.5f;
        Assert.True(play.WaitUntil(() => play.Controller.currentlyOnWall, 1));

        play.Stick(0, 0).Wait(4);

        Assert.Equal((true, 100), (play.Web.IsGrounded, play.Status.health));
    }

    [Fact]
    public void ALongSwimIsNeitherAFallNorWindy()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 30).Place(Landmarks.Water).Wait(1).Stick(0, 1);
        Assert.True(play.WaitUntil(() => play.Controller.inWater, 5));

        // Six seconds of falling would leave him 20 health.
        play.Stick(0, 0).Wait(6);

        Assert.False(play.Hero.Get<GetUpMechanic>().squashReady);
        Assert.InRange(play.Hero.Get<WindFX>().Wind_Sound.Volume, 0, 0.02f);
    }
}
