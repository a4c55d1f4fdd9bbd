namespace Towerline.Content;

/// <summary>The people and the traffic of the city, which exist only round the hero.</summary>
/// <param name="Walkers">The root that holds the walkers' templates and what the hero feels of them.</param>
/// <param name="Traffic">The root that holds the cars' templates.</param>
/// <param name="WaypointGroups">The four quarters of the city. While they are off nobody is spawned.</param>
/// <param name="Eraser">Off until a mission needs the streets clear.</param>
public sealed record StreetLife(
    SceneObject Walkers, SceneObject Traffic, SceneObject[] WaypointGroups, SceneObject Eraser)
{
    /// <summary>The object that carries the volumes in which they live and move.</summary>
    public const string WatchName = "Street_Watch";

    /// <summary>
    /// How far from the hero, east to west and north to south, walkers and cars move. It is farther than they are
    /// seen, and takes in the whole of the blocks beside him, which so stay busy however long he stands still.
    /// </summary>
    public const float WalkerReach = 85, CarReach = 124;

    /// <summary>How much farther out they are spawned, to wait until he comes nearer.</summary>
    public const float WatchMargin = 6;

    // Not far above him, so that from an interior, deep under the streets, all are left behind.
    const float ReachAbove = 25;

    static readonly LayerSet Cars = LayerSet.Of(Layers.Vehicle);

    public static StreetLife Build(Hero hero, CityPlan plan)
    {
        World world = hero.Root.World;
        SceneObject spares = world.Create(ObjectNames.SpareModels);
        BorrowedModel.Stock(spares, WalkerTemplates.Model, count: 210);
        BorrowedModel.Stock(spares, CarTemplates.Model, count: 90);

        SceneObject walkers = world.Create("Pedestrian_System"), traffic = world.Create("Traffic_System");
        walkers.Add(new PedestrianContainer { Pedestrians = WalkerTemplates.All });
        traffic.Add(new PedestrianContainer { Cars = CarTemplates.All });

        // These do not turn with him, or every look round would sweep their corners over the streets.
        SceneObject around = world.Create(WatchName, hero.Root.Position);
        around.Add(new PlayerFollowPosition { playerController = hero.Root });
        AddWatch(around, hero, WalkerReach, Layers.People, Layers.Footpath);
        AddWatch(around, hero, CarReach, Cars, Layers.Lane);
        AddSensors(hero, walkers);

        SceneObject eraser = world.Create("Pedestrian_Eraser", hero.Root.Position);
        eraser.Add(new PlayerAlwaysFollow { playerTarget = hero.Root });
        eraser.AddVolume("Ped_Erase", default, 3 * CarReach, Layers.People.With(Layers.Vehicle)).Add<PedErase>();
        eraser.Active = false;
        return new StreetLife(walkers, traffic, Waypoints.Build(plan, walkers, traffic), eraser);
    }

    static void AddWatch(SceneObject around, Hero hero, float reach, LayerSet movers, int waypointLayer)
    {
        SceneObject Placed(SceneObject box, float across, float below)
        {
            box.LocalPosition = Vector3.Up * (ReachAbove - below) / 2;
            box.LocalScale = new Vector3(2 * across, ReachAbove + below, 2 * across);
            return box;
        }

        float far = reach + WatchMargin;
        Placed(around.AddVolume("Ped_Move", default, Vector3.One, movers), reach, reach).Tag = Tags.PedMove;
        SceneObject watch = around.AddVolume("Ped_Watch", default, Vector3.One, movers.With(waypointLayer));
        Placed(watch, far, far).Tag = Tags.PedWatch;
        watch.Add(new RigidBody { IsKinematic = true });
        watch.Add<WaypointFix>();

        // In the air it reaches a jump's height farther down, so that a hop on a roof does not lose the street.
        watch.Add(new PedWatchTransform
        {
            Secondary_Ground_Detector = hero.Sensors.Ground.Owner,
            Ped_Ground = Placed(around.AddChild("Ped_Ground"), far, far),
            Ped_Air = Placed(around.AddChild("Ped_Air"), far, far + WatchMargin),
        });
    }

    static void AddSensors(Hero hero, SceneObject walkers)
    {
        hero.Root.AddVolume("Ped_Interaction", new(0, 0.8f, 0.3f), 1.1f, Layers.People).Add(new PedInteraction
        {
            playerController = hero.Root,
            Player_Apply_Damage = hero.Root.FindInTree<PlayerAttack>()!.Owner,
        });

        // Clear of his feet, so that the roof he stands on is no touch.
        hero.Root.AddVolume("Car_Interaction", Vector3.Up * 0.85f, 0.5f, Cars).Add(new CarInteraction
        {
            Secondary_Ground_Detector = hero.Sensors.Ground.Owner,
            Vehicle_Touch_Template = CarTemplates.Touch,
        });

        SceneObject view = walkers.AddVolume("Ped_Anim_Fix", hero.Camera.Owner.Position, 12, Layers.People);
        view.Add(new CameraFollow { Target = hero.Camera.Owner });
        view.Add<PedestrianAnimFix>();
    }
}
