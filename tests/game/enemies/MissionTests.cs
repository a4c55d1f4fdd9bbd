/*
 * Follows side missions and the boss hunt from the walk into a spot to the pay, the failure or the
 * next hunt, reading the HUD texts, the music, the arrow and the saved keys. Most of it runs in
 * the city, where WalkInto starts a mission and a Fighter or Traveller carries it on.
 * GetBriefedAndFindTheBoss takes the hunt from the police contact to the boss's spot, asserting on
 * the way. Where a SavedKeys is passed in, the test keeps hold of it, to set respect before the
 * start or to read the progress afterwards.
 */
namespace Towerline.Tests;

public class MissionTests
{
    const string PoliceCall = "The police need your help. Follow the arrow.";

    [Theory]
    [InlineData(Moves.Fists | Moves.Dodge, 3)]
    [InlineData(Moves.Sword | Moves.Stars | Moves.Drag | Moves.Dodge, 4)]
    public void AWonMissionPaysOnTheHudAndInTheSave(Moves moves, int seed)
    {
        var keys = new SavedKeys();
        Playtest play = Playtest.InCity(seed, 30, keys);
        SideMissionSystem spot = WalkInto(play, play.SpotsOnOffer.First());
        MissionCompletion mission = spot.Mission!;
        // Added up before the fight, while the whole gang is still there to be counted; the purse
        // starts empty, so this sum is also the total expected at the end.
        int coins = mission.coinsGiven + play.Criminals.Sum(criminal => criminal.coinsGiven);
        Assert.Equal(mission.maxCompletion, play.Criminals.Count());
        Assert.Contains(mission.sideMissionTitle, play.Texts);
        Assert.Empty(play.SpotsOnOffer);
        Assert.Equal(HudNames.MissionMusic, TuneHeard(play));

        Assert.True(new Fighter(play, moves).FightUntil(() => mission.missionComplete, 180));
        play.Wait(1);

        Assert.Equal(coins, play.State.coins);
        Assert.InRange(play.State.respect, 9, 14);
        Assert.Contains(mission.missionCompleteMessage, play.Texts);
        Assert.Contains($"{coins}", play.Texts);
        Assert.Contains($"{play.State.respect}%", play.Texts);
        Assert.NotEmpty(play.SpotsOnOffer);
        Assert.DoesNotContain(spot, play.SpotsOnOffer);

        // A second game on the same keys shares nothing else with the first, so what it shows must
        // have come through the save.
        GameManager restarted = Playtest.InScene(SceneNames.Game, savedKeys: keys).State;
        Assert.Equal((coins, play.State.respect, mission.maxCompletion, 1),
            (restarted.coins, restarted.respect, restarted.enemyKnockouts, restarted.missionsCompleted));
    }

    [Fact]
    public void TheOpeningWalkPutsTwoMoreSpotsOnOffer()
    {
        Playtest play = Playtest.InScene(SceneNames.Game, seed: 3).Frames(3);
        ManageSideMissions manager = play.All<ManageSideMissions>().Single();

        Assert.Contains(play.SpotsOnOffer, spot => spot.Owner == manager.startSideMission1);
        Assert.Contains(play.SpotsOnOffer, spot => spot.Owner == manager.startSideMission2);
    }

    [Fact]
    public void EachGangSpawnsItsNumberAndAnArmedOneHasTwoWeaponsAndAtMostOneGun()
    {
        Playtest play = Brawl.OnABareFloor(framesPerSecond: 30);
        play.Named(HudNames.RespectBar).Add<MissionCollect>();
        foreach (ObjectTemplate gang in MissionTemplates.Gangs)
        {
            SceneObject mission = play.World.Spawn(gang, play.Hero.Position);
            EnemyAI[] thugs = [.. play.Wait(0.5f).Criminals];
            bool armed = mission.Get<ArmedEnemies>().useArmedEnemies;

            Assert.Equal(mission.Get<MissionCompletion>().maxCompletion, thugs.Length);
            // An armed gang passes with two to six armed members, an unarmed one with none. The
            // next line limits the guns to one in either case.
            Assert.InRange(thugs.Count(thug => thug.hasMeleeWeapon || thug.hasFirearm), armed ? 2 : 0, armed ? 6 : 0);
            Assert.InRange(thugs.Count(thug => thug.hasFirearm), 0, 1);

            // Sends this gang away before the next one is spawned, or its thugs would be counted
            // into the next length.
            mission.Get<MissionCompletion>().playerLeft = true;
            play.Frames(2);
        }
    }

    [Fact]
    public void LeavingCountsDownReturningBringsBackTheLivingAndStayingAwayFails()
    {
        Playtest play = Playtest.InCity(seed: 3, framesPerSecond: 30);
        SideMissionSystem spot = WalkInto(play, play.SpotsOnOffer.First());
        MissionCompletion mission = spot.Mission!;
        Assert.True(new Fighter(play).FightUntil(() => mission.completion == 1, 60));
        var traveller = new Traveller(play);
        bool Warned() => play.Texts.Any(text => text.EndsWith("seconds to get back to your mission."));

        Assert.True(traveller.GoTo(play.Named(Landmarks.Avenue).Position, () => spot.playerDistance > 32));
        Assert.True(Warned());
        Assert.Empty(play.Criminals);

        Assert.True(traveller.GoTo(spot.Owner.Position, () => spot.playerDistance < 27));
        Assert.False(Warned());
        // Those already beaten stay beaten: a gang of four with one down has to come back as
        // three.
        Assert.Equal(mission.maxCompletion - mission.completion, play.Criminals.Count());

        Assert.True(traveller.GoTo(play.Named(Landmarks.Avenue).Position, () => spot.playerDistance > 32));
        // Nothing may fail in the first 9 seconds after he is more than 32 away, and the failure
        // must show by 11.5, so the countdown has to end between the two.
        Assert.DoesNotContain("Mission Failed", play.Wait(9).Texts);
        Assert.Contains("Mission Failed", play.Wait(2.5f).Texts);
        Assert.Equal(0, play.State.missionsCompleted);
        Assert.NotEmpty(play.SpotsOnOffer);
    }

    [Theory]
    [InlineData(99.9f, false)]
    [InlineData(100, true)]
    [InlineData(130, true)]
    public void OnlyFullRespectCallsThePoliceAndTakesTheGangsOffTheStreets(float respect, bool called)
    {
        var keys = new SavedKeys();
        // Respect is written before the city is loaded, so the game has to act on a saved value
        // and not just on one earned in play.
        keys.SetFloat(SavedKeyNames.Respect, respect);
        Playtest play = Playtest.InCity(seed: 3, framesPerSecond: 30, keys).Wait(1);

        Assert.Equal(called, play.Texts.Contains(PoliceCall));
        Assert.Equal(called, play.World.Find(ObjectNames.BossArrow) is not null);
        Assert.Equal(called, !play.SpotsOnOffer.Any());
        Assert.DoesNotContain(PoliceCall, play.Wait(4).Texts);
    }

    [Fact]
    public void FullRespectLeadsThroughThePoliceToABossAndDyingStartsTheHuntAgain()
    {
        var keys = new SavedKeys();
        keys.SetFloat(SavedKeyNames.Respect, 95);
        Playtest play = Playtest.InCity(seed: 3, framesPerSecond: 30, keys);
        MissionCompletion last = WalkInto(play, play.SpotsOnOffer.First()).Mission!;
        Assert.True(new Fighter(play).FightUntil(() => last.missionComplete, 120));
        Assert.Empty(play.Wait(1).SpotsOnOffer);
        // The save holds no respect as soon as the police have called, before the boss is even
        // found.
        Assert.Equal(0, keys.GetFloat(SavedKeyNames.Respect));
        (int boss, string name) = (play.State.whichBoss, play.State.currentBossName);

        GetBriefedAndFindTheBoss(play, name);
        // This time the hero does not fight, so the boss beats him. The second briefing is given
        // the same name, which proves that the chosen boss outlasts a death.
        Assert.True(play.WaitUntil(() => play.Texts.Contains("Retry"), 120));
        play.Wait(1).Click("Retry").Wait(3);

        MissionCompletion fight = GetBriefedAndFindTheBoss(play, name);
        Assert.True(new Fighter(play).FightUntil(() => fight.missionComplete, 300));
        play.Wait(2);

        Assert.True(play.State.HasBeatenBoss(boss));
        Assert.Equal(0, play.State.respect);
        Assert.NotEqual(boss, play.State.whichBoss);
        Assert.NotEmpty(play.SpotsOnOffer);
        Assert.Null(play.World.Find(ObjectNames.BossArrow));
        Assert.Equal("Music_Day", TuneHeard(play));
        int icons = play.Named(HudNames.CornerMapPanel).Children.Count(icon => icon.Find<MapObject>() is not null);
        // The corner map must hold exactly one icon more than there are spots, so an icon left
        // over from the hunt would break the count.
        Assert.Equal(play.SpotsOnOffer.Count() + 1, icons);
    }

    /// <summary>
    /// Expects the police call to be on show and the hero free to walk. The talk takes three
    /// presses of Next, hides the Jump button meanwhile and names the boss after the first press;
    /// then the arrow must turn from the contact to the one spot on offer. Returns that spot's
    /// mission, already started.
    /// </summary>
    static MissionCompletion GetBriefedAndFindTheBoss(Playtest play, string name)
    {
        SceneObject contact = play.Named(BossHunt.ContactName);
        AssertArrowPointsAt(play, contact);
        Assert.Contains(PoliceCall, play.Texts);
        var traveller = new Traveller(play);
        Assert.True(traveller.GoTo(contact.Position, () => play.Texts.Contains("Next"), 120));
        Assert.DoesNotContain("Jump", play.Texts);
        Assert.InRange(Vector3.Distance(play.Wait(0.6f).Hero.Position.Flat, contact.Position.Flat), 0, 0.5f);
        play.Click("Next").Wait(0.3f);
        Assert.Contains(play.Texts, text => text.Contains(name));
        play.Click("Next").Click("Next").Wait(1);
        Assert.Contains("Jump", play.Texts);
        Assert.DoesNotContain("Next", play.Texts);

        SideMissionSystem spot = Assert.Single(play.SpotsOnOffer);
        Assert.True(spot.minimapIcon.Active);
        AssertArrowPointsAt(play, spot.Owner);
        Assert.Equal("Music_Search", TuneHeard(play));
        Assert.True(traveller.GoTo(spot.Owner.Position, () => spot.Mission is not null));
        Assert.Equal(HudNames.MissionMusic, TuneHeard(play.Wait(0.5f)));
        Assert.Equal(name, Assert.Single(play.Criminals).bossName);
        Assert.DoesNotContain(PoliceCall, play.Texts);
        return spot.Mission!;
    }

    /// <summary>
    /// Fails unless exactly one tune is playing unmuted, so two tunes overlapping, or silence, are
    /// caught wherever the name is asked for.
    /// </summary>
    static string TuneHeard(Playtest play) => Assert.Single(
        play.All<MusicVolumeApply>().Select(tune => tune.Owner.Get<SoundSource>()),
        tune => tune.IsPlaying && !tune.Muted).Owner.Name;

    static void AssertArrowPointsAt(Playtest play, SceneObject target)
    {
        SceneObject arrow = play.Named(ObjectNames.BossArrow);
        Assert.True(arrow.Forward.AngleTo(target.Position - arrow.Position) < 2);
    }

    /// <summary>
    /// Sets the hero 9 units short of the spot and walks him forward until the mission exists,
    /// which must happen within 4 seconds. Callers may then rely on spot.Mission being set; the
    /// last half second lets the stick come to rest and the mission get going.
    /// </summary>
    internal static SideMissionSystem WalkInto(Playtest play, SideMissionSystem spot)
    {
        play.Place(spot.Owner.Position + Vector3.Back * 9, 0).Stick(0, 1);
        Assert.True(play.WaitUntil(() => spot.Mission is not null, 4));
        play.Stick(0, 0).Wait(0.5f);
        return spot;
    }
}
