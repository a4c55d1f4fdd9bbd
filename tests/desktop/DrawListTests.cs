/*
 * Sets boxes before a camera in an otherwise empty world, gathers them into a DrawList and checks
 * which are listed and in what order. The camera is turned 90 degrees to look along +X, so the x
 * given to Put is the distance ahead and z the distance to the side. Other tests compare the
 * view's projection with the camera's own reckoning, and follow the fog as the far clip changes.
 */
using Towerline.Desktop;

namespace Towerline.Tests;

public sealed class DrawListTests
{
    static readonly Mesh Box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Colour.White).Build();
    /// <summary>
    /// Has Box's geometry but is a mesh of its own, so a test can tell which of the two was chosen.
    /// </summary>
    static readonly Mesh Coarse = new MeshBuilder().Add(Box).Build();

    readonly World world = new(new WorldSetup());
    readonly Camera camera;

    public DrawListTests() =>
        camera = world.Create("Camera", angles: new Vector3(0, 90, 0)).Add(new Camera { FarClip = 200 });

    [Fact]
    public void OnlyWhatIsInViewIsDrawnNearToFarAndGlassFarToNear()
    {
        world.Graphics.Fog = true;
        var glass = new Material { Blending = Blending.Alpha };
        Put("far", 150, 0).CoarseMesh = Coarse;
        Put("near", 5, 0).CoarseMesh = Coarse;
        Put("behind", -5, 0);
        Put("aside", 5, 20);
        Put("past the far clip", 210, 0);
        Put("too small to see", 60, 0).HiddenBeyond = 50;
        // At 700 it is far past the clip distance of 200, yet a landmark has a list of its own.
        Put("tower", 700, 0).Material = new Material { Landmark = true };
        Put("near pane", 3, 0).Material = glass;
        Put("far pane", 9, 0).Material = glass;

        var list = new DrawList();
        list.Gather(new View(camera, 16 / 9f, camera.FarClip), reach: 1);

        Assert.Equal([("near", Box), ("far", Coarse)],
            list.Solid.ToArray().Select(drawn => (drawn.Renderer.Owner.Name, drawn.Mesh)));
        Assert.Equal(["far pane", "near pane"], Names(list.SeeThrough));
        Assert.Equal(["tower"], Names(list.DistantLandmarks));
        Assert.Contains("behind", Names(list.Casters));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 0.45f, true)]
    [InlineData(5, 0, true)]
    public void ACrownThatTheEyeIsInStepsAsideButNotItsTrunkNorAWall(float ahead, float raised, bool drawn)
    {
        var leaves = new Material { GivesWayToTheEye = true };
        SceneObject crown = Put("crown", ahead, 0).Owner;
        crown.Get<Renderer>().Material = leaves;
        crown.Position += Vector3.Up * raised;
        // The wall has the eye inside it as well, but not the yielding material, so it must stay.
        Put("wall", 0, 0);

        var list = new DrawList();
        list.Gather(new View(camera, 16 / 9f, camera.FarClip), reach: 1);

        Assert.Equal(drawn, Names(list.Solid).Contains("crown"));
        Assert.Contains("wall", Names(list.Solid));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointIsDrawnWhereTheGameReckonsItOnScreen(bool orthographic)
    {
        camera.Orthographic = orthographic;
        Vector3 upAndRight = camera.Owner.ToWorld(new Vector3(2, 1, 10));
        Vector2 size = camera.PictureSize;

        Vector4 clip = Vector4.Transform(upAndRight, new View(camera, size.X / size.Y, camera.FarClip).WorldToClip);
        // Dividing by W gives -1 to 1 across the picture, which is then moved to 0 to 1 and scaled
        // to its size, so 0 lands in the middle.
        Vector2 drawn = (clip.AsVector2() / clip.W + Vector2.One) / 2 * size;

        Assert.True(clip is { X: > 0, Y: > 0 });
        Assert.InRange(Vector2.Distance(drawn, camera.ToScreen(upAndRight).AsVector2()), 0, 0.01f);
    }

    [Fact]
    public void TheFogRollsBackGraduallyWhenTheFarClipJumps()
    {
        var air = new Atmosphere();
        air.Follow(world);
        camera.FarClip = 350;
        // One Follow a frame lets the fog's distance creep from 200 towards 350 rather than leap.
        var play = new Playtest(world) { AfterFrame = () => air.Follow(world) };

        play.Frames(1);
        Assert.InRange(air.FarClip, 200, 205);
        play.Wait(4);
        Assert.InRange(air.FarClip, 348, 350);
    }

    static IEnumerable<string> Names(ReadOnlySpan<Drawn> draws) =>
        draws.ToArray().Select(drawn => drawn.Renderer.Owner.Name);

    Renderer Put(string name, float x, float z) =>
        world.Create(name, new Vector3(x, 0, z)).Add(new Renderer { Mesh = Box });
}
