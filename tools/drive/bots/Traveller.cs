namespace Towerline.Drive;

/// <summary>
/// Gets the hero across the city as a player who knows the way would: it reads the scene, but works only buttons,
/// stick and look. It sprints through the streets, and swings down the long straight ones.
/// </summary>
public sealed class Traveller(Playtest play)
{
    const float CellSize = 2, LookAheadCells = 3, SwingRoom = 90, DegreesPerLook = 10, StuckSeconds = 0.8f;

    static readonly Plot Land = CityPlan.Shipped.Land;
    static readonly int Columns = (int)(Land.Width / CellSize), Rows = (int)(Land.Depth / CellSize);
    static readonly int[] Neighbours = [1, -1, Columns, -Columns];

    bool[]? open;
    int[] stepsToGoal = [];

    /// <summary>Heads for a place until something holds, the hero is dead or the time is up, and says whether it holds.</summary>
    public bool GoTo(Vector3 goal, Func<bool> arrived, float withinSeconds = 240)
    {
        PlanTheWayTo(CellOf(goal));
        (Vector3 lastPlace, double lastHeadway) = (play.Hero.Position, play.World.Time.Now);
        for (double end = lastHeadway + withinSeconds; play.World.Time.Now < end && !arrived(); play.Frames(1))
        {
            if (play.Hero.Get<PlayerStatus>().dead)
                break;
            Vector3 place = play.Hero.Position;
            SteerTowards(Vector3.Distance(place.Flat, goal.Flat) < 4 * CellSize ? goal : Ahead(place, LookAheadCells));
            if (HasRoomToSwing(place))
                Swing();
            if (Vector3.Distance(place, lastPlace) > 1)
                (lastPlace, lastHeadway) = (place, play.World.Time.Now);
            else if (play.World.Time.Now > lastHeadway + StuckSeconds)
                Sidestep();
        }
        play.Stick(0, 0).Release(Buttons.Fire3);
        return arrived();
    }

    static int CellOf(Vector3 place) => Math.Clamp((int)((place.X - Land.West) / CellSize), 1, Columns - 2)
        + Math.Clamp((int)((place.Z - Land.South) / CellSize), 1, Rows - 2) * Columns;

    static Vector3 MiddleOf(int cell) =>
        new(Land.West + (cell % Columns + 0.5f) * CellSize, 0, Land.South + (cell / Columns + 0.5f) * CellSize);

    void SteerTowards(Vector3 place)
    {
        float offCamera = Maths.AngleBetween(play.Named(ObjectNames.PlayerCamera).Yaw, (place - play.Hero.Position).Heading);
        play.World.Input.AddLook(offCamera / DegreesPerLook * MathF.Min(8 * play.FrameSeconds, 0.5f), 0);
        play.Stick(Maths.Sin(offCamera), Maths.Cos(offCamera)).Axis(Buttons.Fire3, MathF.Abs(offCamera) < 30 ? 1 : 0);
        if (play.Controller.currentlyClimbingWall)
            play.Stick(0, -1);
    }

    bool HasRoomToSwing(Vector3 place) => play.Web.IsGrounded && play.Web.Web_Rays.Get<WebRays>().Building_Detected
        && Vector3.Distance(Ahead(place, SwingRoom / CellSize), place.Flat + play.Hero.Forward * SwingRoom) < 2 * CellSize;

    void Swing()
    {
        play.Stick(0, 1).Swing(1.2f, 0.2f);
        play.WaitUntil(() => play.Web.IsGrounded || play.Controller.currentlyClimbingWall, 1.5f);
    }

    void Sidestep() => play.Release(Buttons.Fire3).Stick(play.World.Time.Frame % 2 * 2 - 1, 0).Wait(0.4f).Tap(Buttons.Jump);

    /// <summary>Where the way leads in so many cells.</summary>
    Vector3 Ahead(Vector3 place, float cells)
    {
        int cell = CellOf(place);
        for (int step = 0; step < cells; step++)
        {
            int best = cell;
            foreach (int offset in Neighbours)
                best = stepsToGoal[cell + offset] < stepsToGoal[best] ? cell + offset : best;
            cell = best;
        }
        return MiddleOf(cell);
    }

    /// <summary>Counts the steps to the goal from everywhere; a way through what is not open street counts for many.</summary>
    void PlanTheWayTo(int goal)
    {
        const int BlockedCost = 200;
        open ??= SurveyTheStreets();
        stepsToGoal = [.. Enumerable.Repeat(int.MaxValue, open.Length)];
        var frontier = new PriorityQueue<int, int>([(goal, stepsToGoal[goal] = 0)]);
        while (frontier.TryDequeue(out int cell, out int steps))
        {
            foreach (int offset in Neighbours)
            {
                int next = cell + offset;
                if (stepsToGoal[next] == int.MaxValue && CellOf(MiddleOf(next)) == next)
                    frontier.Enqueue(next, stepsToGoal[next] = steps + (open[next] ? 1 : BlockedCost));
            }
        }
    }

    bool[] SurveyTheStreets()
    {
        LayerSet scenery = LayerSet.Of(Layers.Default, Layers.Building, Layers.FarBuilding, Layers.Water);
        bool[] level = [.. Enumerable.Range(0, Columns * Rows).Select(cell =>
            play.World.Physics.RayCast(MiddleOf(cell) + Vector3.Up * 500, Vector3.Down, 501, scenery, out CastHit hit)
            && MathF.Abs(hit.Point.Y) < 0.4f)];
        return [.. level.Select((isLevel, cell) => isLevel && Neighbours.All(offset => level.ElementAtOrDefault(cell + offset)))];
    }
}
