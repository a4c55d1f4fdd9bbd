/*
 * Checks the timing of the first hints in the city, which are told apart by the words "to swing"
 * and "trouble", and that a mission under way or completed keeps them away.
 */
namespace Towerline.Tests;

public sealed class FirstHintTests
{
    [Fact]
    public void ANewcomerIsToldOneThingAtATimeAndNothingOnceHeHasDoneAMission()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 20);
        string[] Hints() => [.. play.Texts.Where(text => text.Contains("to swing") || text.Contains("trouble"))];

        Assert.Contains("to swing", Assert.Single(Hints()));
        play.Wait(7);
        Assert.Contains("trouble", Assert.Single(Hints()));
        play.Wait(6);
        Assert.Empty(Hints());

        play.State.CountMission();
        play.World.LoadScene(SceneNames.Game);
        play.Wait(3);
        Assert.Empty(Hints());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWayToTroubleIsNotShownToOneWhoIsInAMission(bool whileShown)
    {
        Playtest play = Playtest.InCity(framesPerSecond: 20);
        bool Shown() => play.Texts.Any(text => text.Contains("trouble"));
        if (whileShown)
            Assert.True(play.WaitUntil(Shown, 10));

        MissionTests.WalkInto(play, play.SpotsOnOffer.First());

        Assert.False(Shown());
        // Ten more seconds are watched because the hint is due within about 7 of the start; a
        // shorter look could miss one that was merely late.
        Assert.False(play.WaitUntil(Shown, 10));
    }
}
