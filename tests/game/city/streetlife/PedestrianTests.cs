/*
 * Checks how walkers on the pavement react to the hero: they stop to look, flee from attacks, or
 * ignore him. Each test starts in the busy avenue of Streets.Busy, and most choose their walker
 * through Ahead, or through Meet, which also runs at him until he stops. Some tests first assert
 * that the encounter really took place, so that the result after it means something.
 */
namespace Towerline.Tests;

public class PedestrianTests
{
    [Fact]
    public void AWalkerStopsForOneLookAtHimAndThenWalksOn()
    {
        Playtest play = Streets.Busy();
        PedestrianAI walker = Meet(play);
        Vector3 stoppedAt = walker.Owner.Position;

        play.Wait(3.5f);
        // Exact equality is meant: during the look he may turn, but not shift at all.
        Assert.Equal(stoppedAt, walker.Owner.Position);
        Assert.True(walker.Ped_Model.IsPlaying(PedestrianClips.Idle));
        Assert.True(walker.Owner.Forward.AngleTo((play.Hero.Position - stoppedAt).Flat) < 2);

        Assert.True(play.WaitUntil(() => walker.Walking, 7));
        play.Wait(1);
        // The wait above ends as soon as he walks, so this is about one second's walking, roughly
        // one unit.
        Assert.InRange(Vector3.Distance(stoppedAt, walker.Owner.Position), 0.9f, 1.3f);
        Assert.Contains(PedestrianClips.Walks, walker.Ped_Model.IsPlaying);
        Assert.Empty(play.Strays);
    }

    [Theory]
    [InlineData(Buttons.Fire1)]
    [InlineData(Buttons.ThrowStar)]
    public void AnAttackSendsHimRunningAndThePanicSpreads(string attack)
    {
        Playtest play = Streets.Busy();
        PedestrianAI walker = Meet(play);
        // Meet ends when the walker stops, which can be out of arm's reach, so the hero closes in
        // before striking.
        play.RunAt(() => walker.Owner.Position, () => play.DistanceTo(walker) < 0.7f, 1);

        play.Mash(attack, 3);
        Assert.True(walker.Ped_Model.IsPlaying(PedestrianClips.Run));
        play.Wait(8);

        Assert.InRange(play.DistanceTo(walker), 22, 40);
        // The count may include the walker himself, so 3 means at least two others caught the
        // panic. The upper limit keeps it from sweeping the whole city.
        Assert.InRange(play.All<PedestrianAI>().Count(other => other.Ped_Model.IsPlaying(PedestrianClips.Run)), 3, 60);
        Assert.Empty(play.Strays);
    }

    [Fact]
    public void AWalkerWhoVanishesInReachOfHisBlowsLeavesNoneAfterHimToLandOnOthers()
    {
        Playtest play = Streets.Busy();
        PlayerAttack reach = play.Hero.FindInTree<PlayerAttack>()!;
        PedestrianAI first = Meet(play);
        Assert.True(play.RunAt(() => first.Owner.Position, () => reach.touchingPed, 1));
        // He is removed while still in reach, so the flag has to clear without his ever walking
        // out of it.
        first.Owner.Remove();

        PedestrianAI second = Meet(play);
        Vector3 right = play.Hero.Right;
        // Puts the hero one unit to the walker's left with his facing unchanged: close by, but not
        // touching. A flag left over from the first walker would let the blows below reach this
        // one.
        play.Place(second.Owner.Position - right, play.Hero.Yaw).Wait(0.3f);
        Assert.False(reach.touchingPed);

        play.Mash(Buttons.Fire1, 3).Wait(0.5f);
        Assert.False(second.Terrified || second.Ped_Model.IsPlaying(PedestrianClips.Run));
    }

    [Fact]
    public void AWalkerWhomHeLeapsPastDoesNotStop()
    {
        Playtest play = Streets.Busy();
        PedestrianAI walker = Ahead(play);
        bool airborneBeside = false;
        // Once true it stays true, so a single airborne frame beside the walker is enough.
        play.AfterFrame = () => airborneBeside |= !play.Web.IsGrounded && play.DistanceTo(walker) < 0.8f;

        Assert.True(play.RunAt(() => walker.Owner.Position, () => play.DistanceTo(walker) < 2.2f));
        // Fixed before the leap, 8 units past the walker on the line from the hero through him.
        // With the hero at 0 and the walker at 2, it lies at 10.
        Vector3 beyond = walker.Owner.Position + (walker.Owner.Position - play.Hero.Position).Flat.Normalized * 8;
        play.Stick(0, 1).Tap(Buttons.Jump);
        play.RunAt(() => beyond, () => play.DistanceTo(walker) > 4, 2);

        Assert.True(airborneBeside);
        // Walking alone could also mean that he had stopped and set off again. Done_Looking rules
        // that out.
        Assert.True(walker.Walking && !walker.Done_Looking);
    }

    [Fact]
    public void NobodyIsLeftStandingWhenHeRunsThroughTheCrowd()
    {
        Playtest play = Streets.Busy();
        Vector3 farEnd = play.Hero.Position + Vector3.Forward * 50;

        Assert.True(play.RunAt(() => farEnd, () => play.Hero.Position.Z > farEnd.Z - 1, 20));

        // Walkers within 2 units may still be looking at him, so they are left out.
        PedestrianAI[] passed = [.. play.All<PedestrianAI>().Where(walker => play.DistanceTo(walker) > 2)];
        // At least one must have stopped for him, or the check that all walk on would pass without
        // testing anything.
        Assert.Contains(passed, walker => walker.Done_Looking);
        Assert.All(passed, walker => Assert.True(walker.Walking));
    }

    /// <summary>Runs at the nearest walker ahead on his own pavement until that one stops.</summary>
    static PedestrianAI Meet(Playtest play)
    {
        PedestrianAI walker = Ahead(play);
        Assert.True(play.RunAt(() => walker.Owner.Position, () => !walker.Walking));
        play.Wait(0.3f);
        return walker;
    }

    /// <summary>The nearest walker ahead of him on his own pavement.</summary>
    static PedestrianAI Ahead(Playtest play)
    {
        Vector3 start = play.Hero.Position;
        // The avenue runs along Z, so a strip 2 units to either side of him is his own pavement.
        // With nobody in it MinBy gives null, which fails only where the caller uses it.
        return play.All<PedestrianAI>()
            .Where(other => other.Owner.Position - start is { X: > -2 and < 2, Z: > 3 })
            .MinBy(other => play.DistanceTo(other))!;
    }
}
