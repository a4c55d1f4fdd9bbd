/*
 * Checks when trigger shapes report enter, stay and exit, and to whom. The constructor makes a
 * trigger cube and a distant sphere whose handlers write notes, then runs one frame before the
 * test body begins. The tests move, switch off, ignore or remove these shapes and compare the
 * notes from the next frames, where the order of the words matters too. One test keeps a set of
 * touched boxes instead and checks it against plain geometry.
 */
namespace Towerline.Tests;

public class TriggerTests : EmptyWorld
{
    /// <summary>
    /// A first touch reports enter and stay in the same step, to the zone before the guest.
    /// </summary>
    const string Entering = "zone enter, guest enter, zone stay, guest stay";

    readonly Shape zone, guest;

    public TriggerTests()
    {
        zone = Listening(World.Create("zone").Add(new BoxShape { Size = new Vector3(4), IsTrigger = true }));
        guest = Listening(World.Create("guest", Vector3.Right * 9).Add<SphereShape>());
        Play.Frames(1);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void EnterStayAndExitReachBothObjects(bool guestIsTrigger, bool switchedOn)
    {
        guest.IsTrigger = guestIsTrigger;
        // The expected notes do not depend on this switch: a disabled Script still hears of enter,
        // stay and exit.
        zone.Owner.Get<Script>().Enabled = guest.Owner.Get<Script>().Enabled = switchedOn;

        // This is near the cube's edge without touching it: the gap is 0.4 on two axes, about 0.57
        // in all and more than the sphere's radius of 0.5, though the bounds overlap.
        guest.Owner.Position = new Vector3(2.4f, 2.4f, 0);
        Assert.Equal("", NotesAfter(1));
        guest.Owner.Position = new Vector3(2.4f, 0, 0);
        Assert.Equal(Entering, NotesAfter(1));
        Assert.Equal("zone stay, guest stay", NotesAfter(1));
        guest.Owner.Position = Vector3.Right * 300;
        // The exit comes once, however many frames follow.
        Assert.Equal("zone exit, guest exit", NotesAfter(3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AShapeSwitchedOffCausesNoExitAndEntersAnew(int framesOff)
    {
        guest.Owner.Position = Vector3.Zero;
        // The notes of the first entry are read here to clear them away.
        NotesAfter(1);

        foreach (Action<bool> flip in (Action<bool>[])[on => guest.Enabled = on, on => zone.Owner.Active = on])
        {
            flip(false);
            // With no frames in between, no step ever sees the shape switched off, yet the pair
            // must still be forgotten and enter anew.
            Assert.Equal("", NotesAfter(framesOff));
            flip(true);
            Assert.Equal(Entering, NotesAfter(1));
        }
        guest.Owner.Remove();
        // A removed object is still reported for one more stay, and then falls silent without an
        // exit.
        Assert.Equal("zone stay, guest stay", NotesAfter(3));
    }

    [Fact]
    public void TwoShapesThatNeverMoveAreNotPairedButAStandingCharacterIs()
    {
        Box(Vector3.Zero, Vector3.One);
        Assert.Equal("", NotesAfter(2));

        World.Create("Walker").Add<CharacterCapsule>();
        // The walker never calls Move, yet it is sensed. It has no Script, so the zone's notes are
        // the whole list.
        Assert.Equal("zone enter, zone stay", NotesAfter(1));
    }

    [Fact]
    public void AnIgnoredPairIsNotSensed()
    {
        World.Physics.IgnorePair(guest, zone);
        guest.Owner.Position = Vector3.Zero;

        Assert.Equal("", NotesAfter(2));
    }

    [Fact]
    public void ASensorFindsExactlyTheTurnedBoxesThatItTouches()
    {
        var dice = new Dice(5);
        BoxShape[] boxes = [.. Enumerable.Range(0, 40).Select(_ => Box(
            new Vector3(400, 0, 0) + dice.Direction() * 8, new(dice.Range(0.1f, 9), dice.Range(0.1f, 9), 2),
            dice.Direction() * 180))];
        HashSet<Shape> inside = [];
        SphereShape sensor = World.Create("Sensor").Add(new SphereShape { Radius = 0.4f, IsTrigger = true });
        sensor.Owner.Add(new Script
        {
            OnEnter = other => Assert.True(inside.Add(other)),
            OnExit = other => inside.Remove(other),
        });
        Play.Frames(1);

        for (int step = 0; step < 1000; step++)
        {
            sensor.Owner.Position = new Vector3(400, 0, 0) + dice.Direction() * dice.Range(4f, 12);
            Play.Frames(1);
            foreach (BoxShape box in boxes)
            {
                Vector3 local = box.Owner.ToLocal(sensor.Owner.Position);
                float gap = Vector3.Distance(local, Vector3.Clamp(local, -box.Size / 2, box.Size / 2)) - sensor.Radius;
                // Within 0.005 of touching, rounding may decide either way, so such cases are left
                // out.
                Assert.True(MathF.Abs(gap) < 0.005f || inside.Contains(box) == gap < 0, $"wrong at a gap of {gap}");
            }
        }
    }

    [Fact]
    public void WhatIsSpawnedInAPhysicsStepHasStartedBeforeItsFirstHandler()
    {
        var bullet = new ObjectTemplate("Bullet", root =>
        {
            root.Add(new RigidBody { UsesGravity = false });
            root.Add<SphereShape>();
            root.Add(new Script { OnStart = () => Note("start"), OnEnter = _ => Note("bullet enter") });
        });
        World.Create("Gun").Add(new Script { OnPhysics = () => World.Spawn(bullet) });

        // The bullet appears inside the zone and is sensed in the very step that spawned it. It
        // has no stay handler, hence the single stay at the end.
        Assert.Equal("start, zone enter, bullet enter, zone stay", NotesAfter(1));
    }

    Shape Listening(Shape shape)
    {
        // A shape reported to its own handlers would write "itself", which no expected text
        // contains.
        Action<Shape> Noting(string what) => other => Note(other == shape ? "itself" : $"{shape.Owner.Name} {what}");
        shape.Owner.Add(new Script { OnEnter = Noting("enter"), OnStay = Noting("stay"), OnExit = Noting("exit") });
        return shape;
    }
}
