namespace Towerline.Content;

/// <summary>A waypoint of a route.</summary>
/// <param name="FirstSpawn">How far along its leg it begins to spawn; none for one that only shapes a bend.</param>
public readonly record struct RoutePoint(Vector3 Position, float? FirstSpawn = null);

/// <summary>
/// The closed rounds that walkers and cars make. No two lanes cross, and no walker steps into the road.
/// </summary>
public static class Routes
{
    // The two streams of walkers, from the middle of a pavement towards its kerb. Both pass the hero where he starts.
    const float OuterStream = 0.35f, InnerStream = -0.9f;
    const float BendRadius = 5, InnerLane = 2, QuietLeg = 21;
    const int BendSteps = 6;

    public static IEnumerable<RoutePoint[]> Footpaths(CityPlan plan)
    {
        var dice = new Dice(11);
        foreach (CityBlock block in plan.Blocks)
        {
            Vector3[] loop = block.PavementLoop;
            var middle = new Plot(loop[0].X, loop[0].Z, loop[2].X, loop[2].Z);
            float? spacing = SpacingIn(block.District).Walkers;
            yield return Footpath(Clockwise(middle.Grown(OuterStream)), spacing, dice);
            yield return Footpath(Anticlockwise(middle.Grown(InnerStream)), spacing, dice);
        }
        yield return Footpath(Anticlockwise(plan.Streets.Grown(1.4f)), spacing: null, dice);

        static Vector3[] Clockwise(Plot plot) => plot.Corners(CityPlan.PavementHeight);
        static Vector3[] Anticlockwise(Plot plot) => [.. Enumerable.Reverse(Clockwise(plot))];
    }

    public static IEnumerable<RoutePoint[]> Lanes(CityPlan plan)
    {
        foreach (CityBlock block in plan.Blocks)
            yield return Lane(block.LaneLoop, BendRadius, SpacingIn(block.District).Cars);

        // The seaward lane of the ring road, and the two middle lanes of the avenue as far as the tower.
        yield return Lane([.. Enumerable.Reverse(plan.Streets.Grown(-2.5f).Corners(0))], BendRadius, 30);
        var avenue = new Plot(-InnerLane, CityPlan.HarbourStreet + 78, InnerLane, plan.TowerSquare.Cell.South);
        yield return Lane([.. Enumerable.Reverse(avenue.Corners(0))], InnerLane - 0.1f, 20);
    }

    /// <summary>How far apart the waypoints are, which is what makes a street busy or quiet.</summary>
    static (float? Walkers, float Cars) SpacingIn(District district) => district switch
    {
        District.Downtown or District.TowerSquare => (12, 16),
        District.Midtown => (18, 20),
        District.Docks => (null, 30),
        _ => (26, 30),
    };

    /// <summary>
    /// With a spacing, one walker at each waypoint, unevenly apart; without, a few by the luck of the draw.
    /// </summary>
    static RoutePoint[] Footpath(Vector3[] corners, float? spacing, Dice dice) =>
    [
        .. from side in Enumerable.Range(0, corners.Length)
           let start = corners[side]
           let end = corners[(side + 1) % corners.Length]
           let legs = (int)MathF.Round(Vector3.Distance(start, end) / (spacing ?? QuietLeg))
           from leg in Enumerable.Range(0, legs)
           let along = leg == 0 ? 0 : leg + dice.Range(-0.42f, 0.42f)
           select new RoutePoint(start.LerpTo(end, along / legs), spacing is null ? 5 : float.PositiveInfinity),
    ];

    /// <summary>Straights with one spawn point on each leg, joined by quarter circles.</summary>
    static RoutePoint[] Lane(Vector3[] corners, float radius, float spacing)
    {
        Vector3 Corner(int index) => corners[index % corners.Length];
        var points = new List<RoutePoint>();
        for (int side = 0; side < corners.Length; side++)
        {
            Vector3 ahead = (Corner(side + 1) - Corner(side)).Normalized;
            Vector3 next = (Corner(side + 2) - Corner(side + 1)).Normalized;
            Vector3 start = Corner(side) + ahead * radius, end = Corner(side + 1) - ahead * radius;
            float length = Vector3.Distance(start, end);
            int legs = (int)MathF.Round(length / spacing);
            for (int leg = 0; leg < legs; leg++)
                points.Add(new(start + ahead * length * leg / legs, length / legs - VehicleWaypoint.Spacing + 1));
            for (float angle = 0; angle < 90; angle += 90f / BendSteps)
                points.Add(new(end + (ahead * Maths.Sin(angle) + next * (1 - Maths.Cos(angle))) * radius));
        }
        return [.. points];
    }
}
