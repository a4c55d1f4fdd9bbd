/*
 * Joins three city doors to three rooms and wires up what happens between them. The models are
 * made once, in parallel, and kept in Addresses; Build then places each pair, with a porch on the
 * street and a room below, and adds an InteriorSystem that holds both ends, the prompts and the
 * music. After that come a tune for each room, the bed in the loft, and one PlayerInsideCheck for
 * them all. The loft must stay first in the list, because Build picks it out by index 0.
 */
namespace Towerline.Content;

/// <summary>
/// The buildings that the hero can enter. Each room lies far beneath its door, out of the sea's reach.
/// </summary>
public static class Interiors
{
    const float Depth = -150;

    // Far enough from a door for the camera to fit between it and him.
    const float Arrival = 3.5f;

    /// <summary>
    /// Rooms and doors are paired by index, so a new room needs a door at the same place in the
    /// list, and too few doors throw. AsOrdered keeps the results in that order. Room.Model and
    /// Porch run on several threads at once, so they must not change shared state.
    /// </summary>
    static readonly Lazy<Address[]> Addresses = new(() =>
    {
        Room[] rooms = [CourierLoft.Room, Diner.Room, JazzClub.Room];
        CityPlace[] doors = [CityPlan.Shipped.HomeDoor, .. CityPlan.Shipped.OtherDoors];
        return [.. rooms.AsParallel().AsOrdered()
            .Select((room, i) => new Address(doors[i], room.Model(), Doorways.Porch(room)))];
    });

    public static void Build(Hero hero, Hud hud, ControlsPage controls, StreetLife life, Renderer bossArrow)
    {
        SceneObject root = hero.Root.World.Create("Interiors");
        root.AddSound(ObjectNames.DoorSound, Sounds.Door);
        InteriorSystem[] doors = [.. Addresses.Value.Select(address => AddDoors(root, address, hero, hud, controls))];
        SoundSource[] tunes = [.. doors.Select(door => AddTune(door.Target_Interior, hud.Music))];
        Bedtime.Build(doors[0].Target_Interior, tunes[0], hero, hud, controls);

        // After the doors, so that it acts in the frame in which one is used.
        root.Add(new PlayerInsideCheck
        {
            playerController = hero.Root,
            Player_Camera = hero.Camera.Owner,
            dayTimeAmbientMusic = hud.Music.Day,
            nightTimeAmbientMusic = hud.Music.Night,
            Pedestrian_System_1 = life.Walkers,
            Pedestrian_System_2 = life.Traffic,
            wayPointSetGroup1 = life.WaypointGroups[0],
            wayPointSetGroup2 = life.WaypointGroups[1],
            wayPointSetGroup3 = life.WaypointGroups[2],
            wayPointSetGroup4 = life.WaypointGroups[3],
            pedestrianEraser = life.Eraser,
            arrowTargetMesh = bossArrow,
        });
    }

    /// <summary>
    /// Makes both sides of one door and returns the system that links them. The system sits on the
    /// porch, not in the room, because the room starts hidden.
    /// </summary>
    static InteriorSystem AddDoors(SceneObject root, Address address, Hero hero, Hud hud, ControlsPage controls)
    {
        // The room faces the way he walks in, so neither door turns him round.
        (Vector3 threshold, float yaw) = address.Door;
        SceneObject street = address.Porch.At(threshold, yaw).Place(root);
        // With yaw 0 the porch looks towards +z and he walks in towards -z; the half turn makes
        // the room stretch out that way too, straight below the door.
        SceneObject below = root.AddChild("Inner_Door", threshold with { Y = Depth }, new Vector3(0, yaw + 180, 0));
        // The volume reaches from z = 0 to 2 in front of its door, and Pose sets him down at 3.5,
        // so he arrives 1.5 beyond it and not within reach of the door he has just used.
        static SceneObject Volume(SceneObject door, string name) => door
            .AddVolume(name, new Vector3(0, 1.2f, 1), new Vector3(3, 2.4f, 2), Layers.Volumes)
            .Add<PlayerDetection>().Owner;
        static SceneObject Pose(SceneObject door, string name) =>
            door.AddChild(name, new Vector3(0, CharacterCapsule.Skin, Arrival));

        return street.Add(new InteriorSystem
        {
            Target_Interior = address.Room.Place(below).Hidden(),
            Interior_Enter = Volume(street, "Interior_Enter"),
            Interior_Exit = Volume(below, "Interior_Exit"),
            Outside_Pos = Pose(street, "Outside_Pos"),
            Inside_Pos = Pose(below, "Inside_Pos"),
            Enter_Building_Button = controls.AddPrompt("Enter", Icons.Door),
            Exit_Building_Button = controls.AddPrompt("Leave", Icons.Door),
            playerController = hero.Root,
            Player_Status = root,
            Player_Camera = hero.Camera.Owner.Get<Camera>(),
            Day_Time_Ambient_Music = hud.Music.Day,
            Night_Time_Ambient_Music = hud.Music.Night,
            Ambient_Sound = hud.Music.Ambience.Owner,
        });
    }

    /// <summary>
    /// Makes the room's own copy of the interior tune and moves it into the room, so that it is
    /// hidden and shown along with it.
    /// </summary>
    static SoundSource AddTune(SceneObject room, GameMusic music)
    {
        SoundSource tune = music.AddTune("Interior_Music", Music.Interior);
        tune.Owner.SetParent(room);
        foreach (SoundSource outdoors in new[] { music.Day, music.Night, music.Search })
        {
            StopOnOtherMusic stop = outdoors.Owner.Get<StopOnOtherMusic>();
            // The list is replaced by one that is longer by this tune, keeping what was there.
            // After three rooms, each outdoor track has gained three entries.
            stop.Other_Sound_Tracks = [.. stop.Other_Sound_Tracks, tune];
        }
        return tune;
    }

    sealed record Address(CityPlace Door, Fixture Room, Fixture Porch);
}
