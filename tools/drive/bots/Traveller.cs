namespace Towerline.Drive;

/// <summary>
/// Gets the hero across the city as a player who knows the way would: it reads the scene, but works only buttons,
/// stick and look. It sprints through the streets, and swings down the long straight ones.
/// </summary>
public sealed class Traveller(Playtest play)
{
    const float CellSize = 2, LookAheadCells = 3, SwingRoom = 90, LookBriskness = 8, StuckSeconds = 0.8f;

    static readonly Plot Land = CityPlan.Shipped.Land;
    static readonly int Columns = (int)(Land.Width / CellSize), Rows = (int)(Land.Depth / CellSize);
    static readonly int[] Neighbours = [1, -1, Columns, -Columns];

    bool[]? open;
    int[] stepsToGoal = [];

    /// <summary>
    /// Heads for a place until something holds, the hero is dead or the time is up, and says whether it holds.
    /// </summary>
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
        float heading = (place - play.Hero.Position).Heading;
        bool sprints = MathF.Abs(play.OffCamera(heading)) < 30;
        play.LookTowards(heading, LookBriskness).StickTowards(heading).Axis(Buttons.Fire3, sprints ? 1 : 0);
        if (play.Controller.currentlyClimbingWall)
            play.Stick(0, -1);
    }

    bool HasRoomToSwing(Vector3 place)
    {
        if (!play.Web.IsGrounded || !play.Web.Web_Rays.Get<WebRays>().Building_Detected)
            return false;
        Vector3 straightOn = place.Flat + play.Hero.Forward * SwingRoom;
        return Vector3.Distance(Ahead(place, SwingRoom / CellSize), straightOn) < 2 * CellSize;
    }

    void Swing()
    {
        play.Stick(0, 1).Swing(1.2f, 0.2f);
        play.WaitUntil(() => play.Web.IsGrounded || play.Controller.currentlyClimbingWall, 1.5f);
    }

    void Sidestep()
    {
        float eitherSide = play.World.Time.Frame % 2 == 0 ? -1 : 1;
        play.Release(Buttons.Fire3).Stick(eitherSide, 0).Wait(0.4f).Tap(Buttons.Jump);
    }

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

    /// <summary>
    /// Counts the steps to the goal from everywhere; a way through what is not open street counts for many.
    /// </summary>
    void PlanTheWayTo(int goal)
    {
        const int BlockedCost = 200;
        open ??= SurveyTheStreets();
        stepsToGoal = [.. Enumerable.Repeat(int.MaxValue, open.Length)];
        stepsToGoal[goal] = 0;
        var frontier = new PriorityQueue<int, int>([(goal, 0)]);
        while (frontier.TryDequeue(out int cell, out int steps))
        {
            foreach (int offset in Neighbours)
            {
                int next = cell + offset;
                bool onTheRim = CellOf(MiddleOf(next)) != next;
                if (onTheRim || stepsToGoal[next] != int.MaxValue)
                    continue;
                stepsToGoal[next] = steps + (open[next] ? 1 : BlockedCost);
                frontier.Enqueue(next, stepsToGoal[next]);
            }
        }
    }

    /// <summary>A cell is open if it and its four neighbours lie at street level.</summary>
    bool[] SurveyTheStreets()
    {
        bool[] level = [.. Enumerable.Range(0, Columns * Rows).Select(IsAtStreetLevel)];
        bool IsOpen(int cell) => level[cell] && Neighbours.All(offset => level.ElementAtOrDefault(cell + offset));
        return [.. Enumerable.Range(0, level.Length).Select(IsOpen)];
    }

    bool IsAtStreetLevel(int cell)
    {
        LayerSet scenery = LayerSet.Of(Layers.Default, Layers.Building, Layers.FarBuilding, Layers.Water);
        Vector3 overTheRoofs = MiddleOf(cell) + Vector3.Up * 500;
        return play.World.Physics.RayCast(overTheRoofs, Vector3.Down, 501, scenery, out CastHit hit)
            && MathF.Abs(hit.Point.Y) < 0.4f;
    }
}
