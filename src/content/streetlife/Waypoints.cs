/*
 * Turns the plan's routes into linked waypoints, held in a tree of four groups, square pieces, and
 * a footpath and a lane branch in each piece. Build first chains the routes, with PieceAt making
 * pieces as they are needed, and then gives the groups their switch boxes, which are measured from
 * the finished pieces. The contents of groups and pieces start inactive, beside the trigger boxes
 * of their activators.
 */
namespace Towerline.Content;

/// <summary>
/// Lays the routes out as waypoints, in pieces of four blocks that are on only while the hero is near.
/// </summary>
sealed class Waypoints
{
    /// <summary>
    /// SwitchReach comes to 124 + 6 + 10 = 140, ten more than the cars' watch reaches, so that the
    /// hero is in a piece's box before the watch gets to its waypoints.
    /// </summary>
    const float PieceSize = 160, SwitchReach = StreetLife.CarReach + StreetLife.WatchMargin + 10;
    const float Ceiling = 800;

    // Under the street, where no cast meets them.
    static readonly Vector3 Buried = Vector3.Down * 3;

    readonly Dictionary<Vector3, SceneObject> pieces = [];
    readonly SceneObject[] groups;
    readonly SceneObject bends;

    Waypoints(World world)
    {
        groups = [.. Enumerable.Range(1, 4).Select(number => world.Create($"Waypoint_Set_Group_{number}"))];
        foreach (SceneObject group in groups)
            group.AddChild("Pieces").Active = false;

        // These spawn nothing, so all they need is a place.
        bends = world.Create("Waypoint_Bends");
        bends.Active = false;
    }

    /// <summary>Builds them all, and gives the four groups that hold them.</summary>
    public static SceneObject[] Build(CityPlan plan, SceneObject walkers, SceneObject traffic)
    {
        var waypoints = new Waypoints(walkers.World);
        foreach (RoutePoint[] route in Routes.Footpaths(plan))
            waypoints.AddChain<PedWaypoint>(route, walkers, Layers.Footpath);
        foreach (RoutePoint[] route in Routes.Lanes(plan))
            waypoints.AddChain<VehicleWaypoint>(route, traffic, Layers.Lane);
        foreach (SceneObject group in waypoints.groups)
        {
            // Children[0] is the "Pieces" object that the constructor adds. Growing the box lets
            // the hero enter the group before any piece's own box.
            Bounds all = group.Children[0].Children
                .Aggregate(Bounds.Empty, (box, piece) => box.Including(piece.Get<Shape>().Bounds));
            AddSwitch<WaypointSetActivator>(group, all.Grown(10));
        }
        return waypoints.groups;
    }

    /// <summary>
    /// The box is in world coordinates but the shape's centre is relative to its owner, so the
    /// owner has to stay at the origin.
    /// </summary>
    static void AddSwitch<T>(SceneObject owner, Bounds box) where T : WaypointActivator, new()
    {
        owner.Layer = Layers.Ignored;
        owner.Add(new BoxShape { Centre = box.Centre, Size = box.Size, IsTrigger = true, Touches = Layers.Volumes });
        owner.Add<T>();
    }

    void AddChain<T>(RoutePoint[] route, SceneObject container, int layer) where T : Waypoint, new()
    {
        T[] chain = [.. route.Select(point =>
        {
            SceneObject parent = point.FirstSpawn is null
                ? bends
                : PieceAt(point.Position).Children[layer == Layers.Lane ? 1 : 0];
            return parent.AddChild(typeof(T).Name, point.Position).Add(new T { Open_World = container });
        })];
        foreach ((int index, T waypoint) in chain.Index())
        {
            // The last waypoint leads back to the first: in a route of 5, index 4 gives (4 + 1) %
            // 5 = 0.
            waypoint.Target_Waypoint = chain[(index + 1) % chain.Length].Owner;
            if (route[index].FirstSpawn is not { } first)
                continue;
            (waypoint.maxDistance, waypoint.Owner.Layer) = (first, layer);

            // A lane's volume lies where its car will stand, so that the car is spawned just inside the watch.
            Vector3 ahead = (waypoint.Target_Waypoint.Position - route[index].Position).Normalized;
            Vector3 centre = Buried + (layer == Layers.Lane ? ahead * first : default);
            waypoint.Owner.Add(new SphereShape
            {
                Centre = centre,
                Radius = 0.1f,
                IsTrigger = true,
                Touches = Layers.Volumes,
            });
        }
    }

    SceneObject PieceAt(Vector3 position)
    {
        // For x = -70 and z = 250 the quotients -0.44 and 1.56 round to 0 and 2, so the centre is
        // (0, 320). Zero counts as positive, which gives group 1 + 2 = 3.
        Vector3 centre = Vector3.Round(position.Flat / PieceSize) * PieceSize;
        if (pieces.TryGetValue(centre, out SceneObject? piece))
            return piece;
        SceneObject group = groups[(centre.X < 0 ? 0 : 1) + (centre.Z < 0 ? 0 : 2)];
        piece = pieces[centre] = group.Children[0].AddChild("Waypoint_Piece");
        // C# evaluates the left side first, so Footpaths is child 0 and Lanes child 1, the indices
        // that AddChain relies on.
        piece.AddChild("Footpaths").Active = piece.AddChild("Lanes").Active = false;
        Plot reach = Plot.Around(centre, PieceSize, PieceSize).Grown(SwitchReach);
        AddSwitch<WaypointPieceActivator>(piece, reach.Between(-Ceiling, Ceiling));
        return piece;
    }
}
