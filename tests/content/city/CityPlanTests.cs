/*
 * Checks the shipped city plan, partly on its bare numbers and partly on the city built from it in
 * a staged world. The staged tests run one frame, then ask the physics or the shapes' bounds what
 * stands where. Each test stages its own world, so the shapes that one switches on do not reach
 * another.
 */
namespace Towerline.Tests;

public class CityPlanTests
{
    static readonly CityPlan Plan = CityPlan.Shipped;

    [Fact]
    public void NothingSolidStandsOnAMissionSpotOrInTheWayOfWalkersAndCars()
    {
        Playtest play = Playtest.Staged(world => City.Shipped.BuildInto(world)).Frames(1);
        // The props of a patch may have their shapes switched off, and the filter below passes
        // over such shapes. Without this step a prop could stand in the way unnoticed.
        foreach (Shape shape in play.All<CityPatch>().SelectMany(patch => patch.Owner.Children)
            .Select(prop => prop.Find<Shape>()).OfType<Shape>())
            shape.Enabled = true;
        // Only what rises more than 0.01 above the pavement counts, or the ground and the pavement
        // would block every spot themselves.
        Bounds[] obstacles = [.. play.All<Shape>()
            .Where(shape =>
                shape is { Enabled: true, IsTrigger: false, Bounds.Max.Y: > CityPlan.PavementHeight + 0.01f })
            .Select(shape => shape.Bounds)];
        void AssertClear(Bounds room) => Assert.DoesNotContain(obstacles, obstacle => obstacle.Overlaps(room));
        void AssertLoopClear(Vector3[] loop, float halfWidth)
        {
            // Each leg is tested as the box around its two corners, widened by half a walker's or
            // car's room. The remainder joins the last corner to the first, so the closing leg is
            // tested too.
            for (int i = 0; i < loop.Length; i++)
                AssertClear(Bounds.Empty.Including(loop[i]).Including(loop[(i + 1) % loop.Length]).Grown(halfWidth));
        }

        Assert.Equal(24, Plan.MissionSpots.Count);
        foreach (OpenLot spot in Plan.MissionSpots)
        {
            AssertClear(Plot.Around(spot.Centre, OpenLot.ClearWidth, OpenLot.ClearWidth).Between(0, 12));
            // Starts 1 above the spot and reaches 1 below it, so the ground must be found there at
            // the planned height.
            play.World.Physics.RayCast(spot.Centre + Vector3.Up, Vector3.Down, 2, Layers.Ground, out CastHit ground);
            Assert.Equal(spot.Centre.Y, ground.Point.Y, 0.001f);
        }
        foreach (CityBlock block in Plan.Blocks)
        {
            AssertLoopClear(block.PavementLoop, 0.8f);
            AssertLoopClear(block.LaneLoop, 1.5f);
        }
        // The room to keep clear lies in front of the door or person, not around the position
        // itself, which may be against a wall.
        foreach (CityPlace place in Plan.OtherDoors.Append(Plan.HomeDoor).Append(Plan.PoliceContact)
            .Append(Plan.HeroStart))
            AssertClear(Plot.Around(place.Position + place.Forward * 1.1f, 2, 2).Between(0, 8));
    }

    [Fact]
    public void NoGapBetweenWallsIsTooNarrowToClimbOutOf()
    {
        Bounds[] boxes = [.. Plan.Buildings.SelectMany(building => building.Outline)];
        foreach (Bounds box in boxes)
        {
            // Widens the box by 2.99 to the sides but trims 0.01 from top and bottom, so that a
            // box stacked on another is not taken for a neighbour. Boxes that touch are let
            // through by the second condition: a gap of 0 or 3 passes, a gap of 2 fails.
            var narrow = new Vector3(2.99f, -0.01f, 2.99f);
            var beside = new Bounds(box.Min - narrow, box.Max + narrow);
            Assert.DoesNotContain(boxes, other => other.Overlaps(beside) && !other.Overlaps(box.Grown(0.001f)));
        }
    }

    [Fact]
    public void TheAvenueIsACanyonFromTheHarbourToTheTower()
    {
        Playtest play = Playtest.Staged(world => City.Shipped.BuildInto(world)).Frames(1);
        // The rays run 40 above the avenue, so only tall walls can stop them.
        Vector3 start = play.Named(Landmarks.Avenue).Position + Vector3.Up * 40;
        bool Sees(Vector3 from, Vector3 way, float within, out CastHit hit) =>
            play.World.Physics.RayCast(from, way, within, LayerSet.Default, out hit);

        Assert.True(Sees(start, Vector3.Forward, 900, out CastHit end));
        Assert.Equal(("Tower", true, true), (end.Object!.Name, end.Distance > 700, Plan.Tower.Height >= 260));
        foreach (Vector3 side in new[] { Vector3.Left, Vector3.Right })
        {
            // One ray for each unit of the way. At least 480 of the 700 must meet a wall within
            // 15, which leaves room for openings between the buildings.
            int walled = Enumerable.Range(0, 700).Count(z => Sees(start + Vector3.Forward * z, side, 15, out _));
            Assert.InRange(walled, 480, 700);
        }
    }

    /// <summary>He slides on any tilt at all, so everything he may stand on is dead level but the one ramp.</summary>
    [Fact]
    public void TheRampIsTheOnlySlopeInTheCity()
    {
        Playtest play = Playtest.Staged(world => City.Shipped.BuildInto(world)).Frames(1);
        foreach (Shape shape in play.All<CityPatch>().SelectMany(patch => patch.Owner.Children)
            .Select(prop => prop.Find<Shape>()).OfType<Shape>())
            shape.Enabled = true;
        LayerSet underFoot = LayerSet.Default.Without(Layers.Barrier).Without(Layers.Water);
        var tilted = new HashSet<string>();
        Plot limits = Plan.Limits;
        for (float x = limits.West; x < limits.East; x++)
        {
            for (float z = limits.South; z < limits.North; z++)
            {
                play.World.Physics.RayCast(new Vector3(x, 400, z), Vector3.Down, 500, underFoot, out CastHit hit);
                // Level ground gives about 0 degrees and a wall grazed by the ray about 90; only
                // what lies between is a slope.
                if (Vector3.Up.AngleTo(hit.Normal) is > 0.1f and < 89)
                    tilted.Add(hit.Object!.Name);
            }
        }

        // The names form a set, so many hits on the ramp count once, and a ramp that no ray finds
        // fails the test as well.
        Assert.Equal(["Ramp"], tilted);
    }

    /// <summary>
    /// Twice the spread in both directions gives about four times the area. The cast comes before
    /// the division, which would otherwise drop the fraction.
    /// </summary>
    [Fact]
    public void TheLargerPlanHasFourTimesTheBuildings() =>
        Assert.InRange((float)new CityPlan(spread: 2).Buildings.Count / Plan.Buildings.Count, 3.8f, 4.8f);
}
