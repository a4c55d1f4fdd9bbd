/*
 * Checks the street population as a whole: how busy the avenue looks, where walkers and cars
 * appear and vanish, whether routes are clear, and how the eraser empties the streets. The crowd
 * tests start from Streets.Busy and count with its InView, which leaves out passers who are faded,
 * off to the side or behind buildings. The route test needs no crowd and casts lines along the
 * planned paths instead.
 */
namespace Towerline.Tests;

public class StreetLifeTests
{
    [Fact]
    public void TheAvenueIsBusyFromTheStartAndStaysSoWhileHeStandsThere()
    {
        Playtest play = Streets.Busy(framesPerSecond: 20);
        Vector3 start = play.Hero.Position;
        Assert.InRange(play.InView<PedestrianAI>().Count(), 12, 40);
        Assert.InRange(play.InView<VehicleAI>().Count(), 3, 25);

        play.Wait(40);

        Assert.InRange(play.InView<PedestrianAI>().Count(), 8, 40);
        Assert.NotEmpty(play.InView<VehicleAI>());
        // He is given no input, so any drift comes from passers bumping into him.
        Assert.True(Vector3.Distance(start, play.Hero.Position) < 0.1f, "The crowd has pushed him about.");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void WhileHeRoamsAllKeepToTheirChainsAndComeAndGoOutOfSight(int framesPerSecond)
    {
        Playtest play = Streets.Busy(framesPerSecond);
        int objects = play.World.ObjectCount;
        var traveller = new Traveller(play);
        Vector3 home = play.Hero.Position;
        HashSet<ChainFollower> known = [.. play.All<ChainFollower>()];
        play.AfterFrame = () =>
        {
            // Compares every two seconds of play at either rate: every 40 frames at 20 a second,
            // every 120 at 60.
            if (play.World.Time.Frame % (2 * framesPerSecond) != 0)
                return;
            HashSet<ChainFollower> now = [.. play.All<ChainFollower>()];
            // Leaves just those found in one set but not the other. From {a, b} and {b, c} it
            // keeps a, who went, and c, who came. This overwrites the old set, so the new one must
            // take its place at the end.
            known.SymmetricExceptWith(now);
            Assert.All(known,
                passer => Assert.True(play.DistanceTo(passer) > 25, $"{passer} came or went beside him."));
            Assert.Empty(play.Strays);
            known = now;
        };

        foreach (Vector3 goal in new[] { new Vector3(0, 0, -80), home })
            Assert.True(traveller.GoTo(goal, () => Vector3.Distance(play.Hero.Position.Flat, goal.Flat) < 6));

        // The streets that he comes back to fill again, and what he left behind is gone.
        Assert.InRange(play.All<PedestrianAI>().Count(), 100, 260);
        // Objects are compared with the count at the start, so passers or their parts piling up
        // along the way would break the upper limit.
        Assert.InRange(play.World.ObjectCount - objects, -300, 600);
    }

    [Fact]
    public void TrafficIsNoHindranceToASwingAlongTheAvenue()
    {
        Playtest play = Streets.Busy().Place(Landmarks.Avenue).Wait(1).Stick(0, 1);
        Vector3 start = play.Hero.Position;

        for (int swing = 0; swing < 10; swing++)
            play.Swing(1.2f, 0.5f);

        Assert.True(play.Hero.Position.Z - start.Z > 300);
        // The distance proves nothing on an empty road, so cars must still be in view at the end.
        Assert.True(play.InView<VehicleAI>().Count() >= 3);
    }

    [Fact]
    public void NoRouteRunsThroughAnythingSolid()
    {
        Playtest play = Playtest.InCity();
        // Furniture shapes are switched on first so that the casts below can hit them. Children
        // without a shape are skipped.
        foreach (SceneObject furniture in play.All<CityPatch>().SelectMany(patch => patch.Owner.Children))
            furniture.Find<Shape>()?.Enabled = true;
        LayerSet scenery = LayerSet.Of(Layers.Default, Layers.Building, Layers.FarBuilding);

        // Treats each route as a closed loop, so points A, B, C give the legs AB, BC and CA. Each
        // leg is cast three times, along its middle and both edges, 0.1 above the points to clear
        // the ground. It yields the start of each blocked leg, so a failure shows where to look.
        IEnumerable<Vector3> Blocked(IEnumerable<RoutePoint[]> routes, float halfWidth) =>
            from route in routes
            from leg in route.Zip(route.Skip(1).Append(route[0]), (a, b) => (From: a.Position, To: b.Position))
            from side in new[] { -halfWidth, 0, halfWidth }
            let shift = Vector3.Cross(Vector3.Up, leg.To - leg.From).Normalized * side + Vector3.Up * 0.1f
            where play.World.Physics.LineCast(leg.From + shift, leg.To + shift, scenery)
            select leg.From;

        // The half widths make a strip 0.5 wide for walkers and, below, one 2 wide for cars.
        Assert.Empty(Blocked(Routes.Footpaths(CityPlan.Shipped), 0.25f));
        Assert.Empty(Blocked(Routes.Lanes(CityPlan.Shipped), 1));
    }

    [Fact]
    public void TheEraserClearsTheStreetsAndLifeReturnsWithTheWaypoints()
    {
        Playtest play = Streets.Busy();
        SceneObject eraser = play.World.Roots.Single(root => root.FindInTree<PedErase>() is not null);
        // Kept in a list, so that the very groups switched off can be switched on again.
        SceneObject[] groups = [.. play.All<WaypointSetActivator>().Select(group => group.Owner)];
        // Eraser and waypoint groups are always set opposite ways, so nothing refills the street
        // while it is being cleared. The second's wait gives both time to act.
        void Clear(bool clear)
        {
            eraser.Active = clear;
            foreach (SceneObject group in groups)
                group.Active = !clear;
            play.Wait(1);
        }

        Clear(true);
        Assert.Empty(play.All<ChainFollower>());
        Clear(false);

        Assert.InRange(play.InView<PedestrianAI>().Count(), 10, 40);
        Assert.NotEmpty(play.InView<VehicleAI>());
    }
}
