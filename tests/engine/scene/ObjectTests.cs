/*
 * Follows scene objects through loading, starting, look-up, copying, removal and failing steps.
 * The tests share the world, the playtest and the notes that EmptyWorld gives them, except the one
 * on failures, which builds a bare World because a Playtest turns a failing step into an
 * exception. Removal shows only once a frame has ended, so a frame is run before its effect is
 * checked. Wiring and Group exist to hold references for the copy test.
 */
namespace Towerline.Tests;

public class ObjectTests : EmptyWorld
{
    [Fact]
    public void LoadsWhenFirstActiveAndStartsOnceWithWhatItsSpawnerSet()
    {
        SceneObject egg = World.Spawn(new ObjectTemplate("Egg", root =>
        {
            root.Add(new Script { OnLoad = () => Note("load"), OnStart = () => Note($"start as {root.Tag}") });
            root.Active = false;
        }));
        Assert.Equal("", NotesAfter(1));

        // The template switched its root off, so nothing has loaded until now. Loading happens at
        // once, but starting waits for the next frame, which gives the spawner time to set the tag
        // that start then reads.
        egg.Active = true;
        Assert.Equal("load", Notes());
        egg.Tag = "Chick";
        Assert.Equal("start as Chick", NotesAfter(1));

        egg.Active = false;
        Play.Frames(1);
        egg.Active = true;
        Assert.Equal("", NotesAfter(1));
    }

    [Fact]
    public void WhatIsRemovedReadsAsMissingFromTheEndOfTheFrameUnlessItOutlivesItsParent()
    {
        SceneObject cart = World.Create("Cart", Vector3.Right), seat = cart.AddChild("Seat");
        SceneObject rider = seat.AddChild("Rider", Vector3.Up);
        Shape cushion = seat.Add<BoxShape>();
        rider.OutlivesParent = true;
        // The cart is removed twice in one frame, both times by a script on its own grandchild's
        // parent. It still exists in the late step, and the second frame adds no note because the
        // seat has gone with it.
        seat.Add(new Script { OnFrame = cart.Remove, OnLate = () => Note($"{cart.Exists()}") });
        seat.Add(new Script { OnFrame = cart.Remove });

        Assert.Equal("True", NotesAfter(2));

        Assert.False(cart.Exists() || seat.Exists() || cushion.Exists() || World.Find("Seat").Exists());
        Assert.Equal([rider], World.LiveObjects());
        // The rider loses its parent but keeps its place in the world: (1, 0, 0) from the cart
        // plus (0, 1, 0) of its own.
        Assert.Equal((new Vector3(1, 1, 0), 1), (rider.Position, World.ObjectCount));
    }

    [Fact]
    public void LookUpsFollowRenamingHidingAndRemoval()
    {
        SceneObject shelf = World.Create("Shelf"), jar = shelf.AddChild("Jar"), twin = World.Create("Jar");
        Shape[] shapes = [.. Enumerable.Range(0, 8).Select(_ => jar.Add<BoxShape>())];
        Assert.Same(shapes[0], jar.Get<Shape>());
        // Asking before there is a Script matters: the answer "none" must not be remembered once
        // one is added below.
        Assert.Null(jar.Find<Script>());

        shapes[0].Remove();
        shelf.Active = false;
        Play.Frames(1);
        Assert.Same(shapes[1], jar.Get<Shape>());
        // Arguments are evaluated from left to right, so the script is added before Find looks for
        // it.
        Assert.Same(jar.Add<Script>(), jar.Find<Script>());
        Assert.Same(twin, World.Find("Jar"));

        twin.Name = "Pot";
        Assert.Equal((null, twin), (World.Find("Jar"), World.Find("Pot")));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        SceneObject target = World.Create("Target"), turret = World.Create("Turret");
        SceneObject barrel = turret.AddChild("Barrel", Vector3.Up);
        Shape shape = barrel.Add(new SphereShape { Radius = 3, Enabled = false });
        // The references are set in three ways, as a plain field, in an array and inside a nested
        // object, and each has to be followed when copying.
        Wiring wiring = turret.Add(new Wiring { outside = target, parts = [shape], group = { inside = barrel } });

        SceneObject copy = World.Copy(turret), copiedBarrel = copy.Child("Barrel")!;

        Wiring copied = copy.Get<Wiring>();
        Assert.Equal((target, copiedBarrel, copiedBarrel),
            (copied.outside, copied.group.inside, copied.parts[0].Owner));
        // The original still points at its own barrel, so the copy has an array and a group of its
        // own.
        Assert.Equal((barrel, shape), (wiring.group.inside, wiring.parts[0]));
        Assert.True(copied.parts[0] is SphereShape { Radius: 3, IsRunning: false });
        Assert.Equal(Vector3.Up, copiedBarrel.Position);
    }

    [Fact]
    public void AHandlerThatRearrangesTheTreeLeavesNoSiblingBehind()
    {
        SceneObject nest = World.Create("Nest");
        nest.Active = false;
        SceneObject first = nest.AddChild("First"), second = nest.AddChild("Second");
        // Loading runs while the nest goes through its children. First leaves the nest at that
        // moment, and a walk by index over the shrinking list would then skip Second.
        first.Add(new Script { OnLoad = () => first.SetParent(null) });

        nest.Active = true;

        Assert.True(first.IsLive && second.IsLive);
    }

    [Fact]
    public void AFailingStepIsLoggedOnceAndTheFrameGoesOnButAPlaytestFails()
    {
        var world = new World(new WorldSetup { Log = line => Note(line.Split(':')[0]) });
        world.Create("Lamp").Add(new Script { OnFrame = () => throw new InvalidOperationException("Blown.") });
        world.Create("Clock").Add(new Script { OnFrame = () => Note("tick") });

        world.RunFrame(0.02f);
        world.RunFrame(0.02f);

        Assert.Equal("Script on \"Lamp\" failed, tick, tick", Notes());
        // The same failure has been logged already and stays quiet in a plain world, yet a
        // Playtest on that world still throws.
        Assert.Contains("Blown.",
            Assert.Throws<InvalidOperationException>(() => new Playtest(world).Frames(1)).Message);
    }

    public sealed class Group
    {
        public SceneObject? inside;
    }

    public sealed class Wiring : Behaviour
    {
        public SceneObject? outside;
        public Shape[] parts = [];
        public Group group = new();
    }
}
