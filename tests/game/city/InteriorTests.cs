/*
 * Plays the hero through the city's doors and checks what each passage changes: camera, sound,
 * street life, his powers and the clock. Enter and Leave carry him across a threshold and assert
 * on which side he ends, and both steer with WalkTo, which stops on a prompt or near a goal. Leave
 * works only from inside a room, since it looks for that room's light. LoopsHeard and JumpsTwice
 * turn sound and jumping into values that can be compared indoors and out.
 */
namespace Towerline.Tests;

public sealed class InteriorTests
{
    static readonly CityPlace Home = CityPlan.Shipped.HomeDoor;

    [Fact]
    public void EveryDoorLeadsIntoAQuietRoomAndBackToALivingStreet()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 30, streetLife: true);
        Camera camera = play.World.Graphics.MainCamera!;
        // One playtest serves for all the doors, so each visit starts from whatever the last one
        // left behind, and a setting not restored on the way out shows up here.
        foreach (CityPlace door in CityPlan.Shipped.OtherDoors.Append(Home))
        {
            Enter(play, door).Tap(Buttons.Jump).Wait(2);
            Assert.Equal((0.03f, 40), (camera.NearClip, camera.FarClip));
            Assert.InRange(Vector3.Distance(camera.Owner.Position, play.Hero.Position), 3, 4);
            Assert.Equal([Music.Interior], LoopsHeard(play));
            Assert.Null(play.World.Find(HudNames.CornerMap));
            Assert.Empty(play.All<ChainFollower>());

            Leave(play);
            Assert.InRange(Vector3.Distance(door.Position, play.Hero.Position), 2, 4);
            Assert.Equal(0.5f, camera.NearClip);
            Assert.True(camera.FarClip >= 180);
            // False sorts before true, so the day music comes first whatever order the sources are
            // found in. The match is exact: a third loop, or the same one twice, fails.
            Assert.Equal([Music.Day, Sounds.StreetLoop], LoopsHeard(play).OrderBy(clip => clip != Music.Day));
            Assert.NotNull(play.World.Find(HudNames.CornerMap));
            Assert.NotEmpty(play.All<ChainFollower>());
        }
    }

    [Fact]
    public void TheCameraComesThroughTheDoorWithHimAndLooksTheWayItDid()
    {
        Playtest play = Playtest.InCity();
        SceneObject camera = play.Named(ObjectNames.PlayerCamera);
        play.Place(Home.Position + Home.Forward * 4, Home.Yaw + 180).Wait(0.3f);
        // He stands at the door facing it, and the camera is then turned towards a yaw 50 degrees
        // off his own.
        float yaw = WalkTo(play, Home.Position, "Enter").Hero.Yaw + 50;
        for (int frame = 0; frame < 60; frame++)
            play.LookTowards(yaw, 4).Frames(1);
        yaw = camera.Yaw;
        // If the camera had stayed behind him, keeping its yaw through the door would prove
        // nothing, so the turn is checked first.
        Assert.True(MathF.Abs(Maths.AngleBetween(yaw, play.Hero.Yaw)) > 30);

        play.Hold(Buttons.Action);
        float farthest = 0;
        // The release sits in the loop's step, so Action is down for the first frame only. The
        // distance is sampled after each frame, because a camera left behind for even one frame
        // would be missed by a check at the end.
        for (int frame = 0; frame < 30; frame++, play.Release(Buttons.Action))
            farthest = MathF.Max(farthest, Vector3.Distance(play.Frames(1).Hero.Position, camera.Position));
        Assert.True(IsInside(play));
        Assert.InRange(farthest, 2, 4.5f);
        Assert.InRange(Maths.AngleBetween(yaw, camera.Yaw), -1, 1);
    }

    [Fact]
    public void IndoorsThereIsNoSecondJumpAndNoLineEvenIfHeSwingsThroughTheDoor()
    {
        CityPlace door = CityPlan.Shipped.OtherDoors[0];
        Playtest play = Playtest.InCity(framesPerSecond: 30)
            .Place(door.Position + door.Forward * 1.8f + Vector3.Back * 1.5f, 0);
        play.Wait(1).Hold(Buttons.RopeSwing);
        // All three must hold on the same frame: the tap that follows has to open the door while
        // he hangs on the line.
        Assert.True(play.WaitUntil(() => play.Web.Webbing && play.Hero.Parent is not null
            && play.Texts.Contains("Enter"), 2));

        play.Tap(Buttons.Action).Wait(1.5f);
        Assert.True(IsInside(play) && play.Web.IsGrounded && !play.Web.Webbing && play.Hero.Parent is null);
        // The button was held all the way through the door, so it is let go and pressed afresh.
        // The wait has to run its full 0.6 seconds without a line for this to pass.
        Assert.False(play.Release(Buttons.RopeSwing).Wait(0.2f).Hold(Buttons.RopeSwing)
            .WaitUntil(() => play.Web.Webbing, 0.6f));
        Assert.False(JumpsTwice(play.Release(Buttons.RopeSwing)));

        // The same measurement must succeed outdoors, which shows that the failure inside came
        // from the room.
        Assert.True(JumpsTwice(Leave(play)));
    }

    [Fact]
    public void ASwingAskedForInTheDoorwayBeginsOnlyOnceHeIsOut()
    {
        Playtest play = Enter(Playtest.InCity(framesPerSecond: 30), Home);
        // The swing button goes down before Action and is not released, so the request is already
        // waiting as he passes through the door.
        WalkTo(play, play.All<IndoorLight>().Single().Owner.Position, "Leave").Hold(Buttons.RopeSwing)
            .Tap(Buttons.Action);

        Assert.True(play.Wait(0.8f).Web.Webbing);
        // On the line he hangs at his parent's origin. Had the swing begun before the door moved
        // him, an offset would remain here.
        Assert.True(play.Hero.LocalPosition.Length() < 0.01f);
    }

    [Fact]
    public void TheBedRefusesByDayAndWakesHimWholeAtSevenEveryNight()
    {
        Playtest play = Enter(Playtest.InCity(framesPerSecond: 30), Home);
        DayNightCycle clock = play.All<DayNightCycle>().Single();
        // Taken before the first night and compared in order after each one, so a component left
        // stopped, or one newly started, is noticed.
        Component[] running = [.. play.Hero.Components.Where(component => component.IsRunning)];
        Vector3 bedside = play.Named("Bedside").Position, middle = play.Hero.Position;
        float floor = bedside.Y;
        // One bedtime on either side of midnight. The second pass starts from the morning that the
        // first one ended in, so the refusal is tested again then.
        foreach (float bedtime in new[] { 23, 2 })
        {
            WalkTo(play, bedside, "Sleep").Tap(Buttons.Action).Wait(0.5f);
            Assert.Contains(Bedtime.Refusal, play.Texts);

            (clock.Hours, clock.Minutes) = (DayNightCycle.Nightfall, 0);
            // The clock stands at nightfall for two frames, so that the cycle runs at that hour
            // before the jump to 23 or 2.
            play.Frames(2);
            clock.Hours = bedtime;
            // The stick is pushed throughout his sleep. He must still lie at the exact distance
            // from the bedside that is checked below.
            play.Frames(2).Tap(Buttons.Action).Stick(0, 1).Wait(3.5f).Stick(0, 0);
            Assert.Equal((HeroStates.Sleep, "Sleep_Camera"),
                (play.HeroState, play.World.Graphics.MainCamera!.Owner.Name));
            Assert.Equal(LyingMoves.ToMiddleOfBed, Vector3.Distance(bedside, play.Hero.Position), 0.05f);
            Assert.Empty(LoopsHeard(play));

            // A pause in the night must not strand him.
            play.Tap(InputNames.Back).Wait(0.5f).Tap(InputNames.Back);
            Assert.True(play.WaitUntil(() => LoopsHeard(play).Contains(Sounds.AlarmLoop), 4));
            Assert.Contains("07:00", play.Wait(4).Texts);
            Assert.Equal(HeroStates.WakeUp, play.HeroState);

            play.Wait(1);
            Assert.Equal(running, play.Hero.Components.Where(component => component.IsRunning));
            Assert.Equal(ObjectNames.PlayerCamera, play.World.Graphics.MainCamera!.Owner.Name);
            Assert.Equal([Music.Interior], LoopsHeard(play));
            Assert.Same(Daylight.Day, play.World.Graphics.Sky);
            Assert.False(clock.Allow_Sleep);
            Assert.DoesNotContain("Sleep", play.Texts);
            // Walking back shows that the stick moves him again, and the height check that lying
            // down left him neither raised nor sunk.
            WalkTo(play, middle);
            Assert.Equal(floor, play.Hero.Position.Y, 0.1f);
        }

        Leave(play).Hold(Buttons.RopeSwing);
        Assert.True(play.WaitUntil(() => play.Web.Webbing, 1));
    }

    [Fact]
    public void AMissionClearsTheStreetAndLifeReturnsAfterIt()
    {
        Playtest play = Playtest.InCity(seed: 3, framesPerSecond: 30, streetLife: true);
        // Picks the live mission nearest to the world's origin, not to the hero, who is then
        // placed 9 units south of it and walks north into it.
        SceneObject spot = play.All<SideMissionSystem>().Where(spot => spot.missionAlert.IsLive)
            .Select(spot => spot.Owner)
            .MinBy(spot => spot.Position.Length())!;
        play.Place(spot.Position + Vector3.Back * 9, 0).Wait(1);
        Assert.NotEmpty(play.All<ChainFollower>());

        Assert.True(play.Stick(0, 1).WaitUntil(() => play.All<EnemyAI>().Any(), 4));
        Assert.Empty(play.Stick(0, 0).Wait(0.5f).All<ChainFollower>());
        Assert.DoesNotContain(Music.Day, LoopsHeard(play));

        new Fighter(play).Win(90);
        Assert.True(play.WaitUntil(() => play.All<ChainFollower>().Count() > 10 && LoopsHeard(play)
            .Contains(Music.Day), 12));
    }

    static bool IsInside(Playtest play) => play.Hero.Get<PlayerInteriorDetect>().playerInside;

    /// <summary>
    /// Counts a loop only while it plays unmuted above 0.05 volume, so one that has nearly faded
    /// out is left out. The wind is dropped as well, which lets callers compare the whole list
    /// exactly.
    /// </summary>
    static SoundClip[] LoopsHeard(Playtest play) =>
    [
        .. play.All<SoundSource>().Where(source =>
            source is { Loops: true, IsPlaying: true, Muted: false, Volume: > 0.05f })
            .Select(source => source.Playing!).Where(clip => clip != Sounds.WindLoop),
    ];

    /// <summary>
    /// The second tap comes 0.8 seconds after the first and must find him in the air but no longer
    /// rising, or an ordinary jump would count as a second one. The last wait lets him land before
    /// the caller goes on.
    /// </summary>
    static bool JumpsTwice(Playtest play)
    {
        play.Wait(1).Tap(Buttons.Jump).Wait(0.8f);
        float height = play.Hero.Position.Y;
        bool rose = play.Tap(Buttons.Jump).Wait(0.2f).Hero.Position.Y > height;
        play.Wait(2);
        return rose;
    }

    static Playtest Enter(Playtest play, CityPlace door)
    {
        play.Place(door.Position + door.Forward * 4, door.Yaw + 180).Wait(0.3f);
        Assert.True(IsInside(WalkTo(play, door.Position, "Enter").Tap(Buttons.Action).Wait(0.8f)));
        return play;
    }

    static Playtest Leave(Playtest play)
    {
        // Single throws unless exactly one indoor light exists, so this also requires that no
        // other room is present.
        WalkTo(play, play.All<IndoorLight>().Single().Owner.Position, "Leave").Tap(Buttons.Action).Wait(0.8f);
        Assert.False(IsInside(play));
        return play;
    }

    /// <summary>Steers with the stick until he is there, or until that prompt shows.</summary>
    static Playtest WalkTo(Playtest play, Vector3 goal, string? prompt = null)
    {
        // More than a test: every call also steers anew, so he keeps to his course while the
        // camera turns.
        bool HasArrived()
        {
            Vector3 way = (goal - play.Hero.Position).Flat;
            // The stick is read relative to the camera, so the world direction is turned back by
            // the camera's yaw. With the camera at yaw 180 and the goal due north, (0, 0, 1)
            // becomes (0, 0, -1), and the stick is pulled back.
            Vector3 stick = Quaternion.FromYaw(-play.Named(ObjectNames.PlayerCamera).Yaw) * way.Normalized;
            play.Stick(stick.X, stick.Z);
            return prompt is null ? way.Length() < 1 : play.Texts.Contains(prompt);
        }
        Assert.True(play.WaitUntil(HasArrived, 6), $"He got no nearer to {goal} than {play.Hero.Position}.");
        return play.Stick(0, 0).Frames(2);
    }
}
