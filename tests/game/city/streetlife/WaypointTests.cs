/*
 * Tests waypoints on a bare stage, without the city. Stage links two of them in a ring and parks a
 * watch volume out of reach. Visit moves the watch onto the first waypoint, which makes it spawn,
 * and Leave takes it away again, so the time between the two decides whether the next visit finds
 * a refill.
 */
namespace Towerline.Tests;

public class WaypointTests
{
    [Fact]
    public void ALaneOffersASpawnPointEveryThirteenUnits()
    {
        (Playtest play, SceneObject watch) = Stage<VehicleWaypoint>(leg: 35, firstSpawn: 5);
        var places = new SortedSet<float>();

        // One visit need not use every spawn point, so the places of twelve are gathered. Each
        // absence lasts 2.2 seconds, long enough for a refill.
        for (int visit = 0; visit < 12; visit++)
        {
            Visit(play, watch);
            places.UnionWith(play.All<VehicleAI>().Select(car => car.Owner.Position.Z));
            Leave(play, watch, seconds: 2.2f);
        }

        // From 5 in steps of 13 come 18 and 31. The next would be 44, past the end of the 35 unit
        // leg.
        Assert.Equal([5, 18, 31], places);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2.2f, 1)]
    public void AWaypointIsRefilledOnlyTwoSecondsAfterTheWatchLeftIt(float secondsAway, int refilled)
    {
        (Playtest play, SceneObject watch) = Stage<PedWaypoint>(leg: 8, firstSpawn: 10);
        Visit(play, watch);
        play.Wait(3);
        // Three more seconds within the watch must not add a second passer.
        Assert.Single(play.All<VehicleAI>());

        Leave(play, watch, secondsAway);
        Assert.Empty(play.All<VehicleAI>());
        Visit(play, watch);

        Assert.Equal(refilled, play.All<VehicleAI>().Count());
    }

    [Fact]
    public void AStepLongerThanSeveralLegsStillFollowsTheChain()
    {
        (Playtest play, SceneObject watch) = Stage<PedWaypoint>(leg: 1.3f, firstSpawn: 10);
        Visit(play, watch);
        VehicleAI car = play.All<VehicleAI>().Single();
        (car.Moving, car.Speed) = (true, 21);

        // One frame of 0.2 seconds at speed 21 covers 4.2 units. Three legs of 1.3 use up 3.9 and
        // end at the second waypoint, and the remaining 0.3 leads back from 1.3 to 1.0, facing
        // 180.
        play.Frame(0.2f);

        Assert.Equal(1.0, car.Owner.Position.Z, 3);
        Assert.Equal(180, car.Owner.Yaw, 0.1f);
    }

    static void Visit(Playtest play, SceneObject watch)
    {
        watch.Position = Vector3.Zero;
        play.Wait(0.1f);
    }

    static void Leave(Playtest play, SceneObject watch, float seconds)
    {
        // The watch has a radius of 100, so from 500 units away it comes nowhere near the chain.
        watch.Position = Vector3.Right * 500;
        play.Wait(seconds);
    }

    /// <summary>A chain of two waypoints, of which the first spawns, and a watch volume far from it.</summary>
    static (Playtest, SceneObject) Stage<TWaypoint>(float leg, float firstSpawn)
        where TWaypoint : Waypoint, new()
    {
        SceneObject watch = null!;
        Playtest play = Playtest.Staged(world =>
        {
            // The same template serves as pedestrian and as car, so tests can count VehicleAI
            // whichever kind of waypoint they stage.
            ObjectTemplate[] passers = [new("Passer", root => root.Add<SphereShape>().Owner.Add<VehicleAI>())];
            SceneObject street =
                world.Create("Street").Add(new PedestrianContainer { Pedestrians = passers, Cars = passers }).Owner;
            SceneObject first = street.AddVolume("First", default, 0.1f);
            // This one gets no volume, so the watch has nothing to touch here and only the first
            // waypoint spawns.
            SceneObject second = street.AddChild("Second", Vector3.Forward * leg);
            first.Add(new TWaypoint { Target_Waypoint = second, Open_World = street, maxDistance = firstSpawn });
            second.Add(new TWaypoint { Target_Waypoint = first });
            watch = street.AddVolume("Watch", Vector3.Right * 500, 100);
            watch.Tag = Tags.PedWatch;
        });
        return (play.Wait(0.1f), watch);
    }
}
