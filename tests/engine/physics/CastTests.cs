/*
 * Checks ray and line casts against shapes whose hit points can be worked out by hand. The tests
 * cover near faces, starts inside a shape, layers, triggers, changes made since the last cast, and
 * misses. Most go through the Ray helper, which hands back the hit record alone, so a miss shows
 * as a null Shape or a Distance of 0. No frames are run, so a cast has to see the world as it
 * stands at the call.
 */
namespace Towerline.Tests;

public class CastTests : EmptyWorld
{
    public static TheoryData<string> Kinds => ["box", "sphere", "capsule", "mesh"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void HitsTheNearSideOfAShapeButPassesOverOneThatHoldsItsStart(string kind)
    {
        SceneObject thing = World.Create("Thing", new Vector3(300, 5, 10), new Vector3(0, 90, 0));
        thing.LocalScale = new Vector3(2);
        // Every kind reaches 1 unit towards the ray once scaled by 2, so its near side lies at z =
        // 9. The yaw of 90 degrees turns the box's 1-unit X side along the ray, and puts the
        // mesh's first block behind its second, at z = 16.
        Shape shape = thing.Add<Shape>(kind switch
        {
            "box" => new BoxShape { Size = new Vector3(1, 3, 7) },
            "sphere" => new SphereShape(),
            "capsule" => new CapsuleShape { Height = 3 },
            _ => new MeshShape { Blocks = [new(Vector3.Left * 3, Vector3.One), new(Vector3.Zero, Vector3.One)] },
        });
        BoxShape wall = Box(new(300, 5, 30), new(50, 50, 2));

        // The direction is three units long, yet length and distance are in world units: 9 - (-25)
        // = 34, just inside the 35 allowed.
        CastHit hit = Ray(new(300, 5, -25), Vector3.Forward * 3, 35);

        Assert.Same(shape, hit.Shape);
        Assert.Equal(34, hit.Distance, 0.01f);
        AssertNear(new(300, 5, 9), hit.Point, 0.01f);
        AssertNear(Vector3.Back, hit.Normal, 0.02f);
        Assert.Same(wall, Ray(thing.Position, Vector3.Forward, float.PositiveInfinity).Shape);
        // The start is 0.1 in front of the near side and the ray leads away, so a shape behind the
        // start must not count.
        Assert.Null(Ray(new(300, 5, 8.9f), Vector3.Back, 35).Shape);
    }

    [Fact]
    public void RaysAgreeWithPlainGeometryOnSpheresAndTurnedBoxes()
    {
        var dice = new Dice(3);
        SphereShape ball = World.Create("Ball", new Vector3(200, 40, -300)).Add(new SphereShape { Radius = 0.3f });
        BoxShape slab = Box(new(-200, 0, 300), new(40, 0.2f, 8), new(25, 70, 0));
        for (int i = 0; i < 500; i++)
        {
            Vector3 outwards = dice.Direction(), onBall = ball.Owner.Position + outwards * ball.Radius;
            // The random part is shorter than the outward one, so the eye stays on the outer side
            // of the surface and the chosen point is the first that the ray meets. The same holds
            // for the slab below.
            Vector3 eye = onBall + (outwards + dice.Direction() * 0.7f) * dice.Range(0.1f, 30);
            CastHit hit = Ray(eye, onBall - eye, 100);
            AssertNear(onBall, hit.Point, 0.01f);
            AssertNear(outwards, hit.Normal, 0.03f);

            // The top face spans 20 by 4 from its middle. Staying short of that keeps the ray
            // clear of edges, where the normal would be in doubt.
            Vector3 onSlab = slab.Owner.ToWorld(new Vector3(dice.Range(-19f, 19), 0.1f, dice.Range(-3.9f, 3.9f)));
            eye = onSlab + (slab.Owner.Up + dice.Direction() * 0.7f) * dice.Range(0.1f, 30);
            hit = Ray(eye, onSlab - eye, 100);
            AssertNear(onSlab, hit.Point, 0.01f);
            AssertNear(slab.Owner.Up, hit.Normal);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.4f)]
    public void HitsTriggersButOnlyOnTheLayersAskedFor(float scale)
    {
        BoxShape hidden = Box(Vector3.Forward * 2 * scale, Vector3.One * scale);
        BoxShape water = Box(Vector3.Forward * 4 * scale, Vector3.One * scale);
        BoxShape wall = Box(Vector3.Forward * 6 * scale, Vector3.One * scale);
        (hidden.Owner.Layer, water.Owner.Layer, water.IsTrigger) = (2, 4, true);
        float length = 9 * scale;

        Assert.Same(hidden, Ray(default, Vector3.Forward, length, LayerSet.All).Shape);
        // The default layers pass over layer 2 but include layer 4, and a trigger there stops the
        // ray like a solid shape.
        Assert.Same(water, Ray(default, Vector3.Forward, length).Shape);
        Assert.Same(wall, Ray(default, Vector3.Forward, length, LayerSet.Default.Without(4)).Shape);
        Assert.Null(Ray(default, Vector3.Forward, length, LayerSet.Of(3)).Shape);
    }

    [Fact]
    public void SeesEveryChangeMadeJustBeforeIt()
    {
        SceneObject carrier = World.Create("Carrier");
        BoxShape box = carrier.AddChild("Box", Vector3.Forward * 5).Add<BoxShape>();
        float Reach() => Ray(default, Vector3.Forward, 1000).Distance;

        Assert.Equal(4.5f, Reach(), 1e-3f);
        carrier.Position = Vector3.Forward * 0.01f;
        Assert.Equal(4.51f, Reach(), 1e-3f);
        box.Size = new Vector3(3);
        Assert.Equal(3.51f, Reach(), 1e-3f);
        box.Enabled = false;
        Assert.Equal(0, Reach());
        carrier.Position = Vector3.Forward * 500;
        box.Enabled = true;
        // The carrier moved while the box was off, and that move must count once it is on again:
        // 500 + 5 - 1.5 = 503.5.
        Assert.Equal(503.5f, Reach(), 1e-3f);
        box.Owner.SetParent(null, keepWorldPose: false);
        // Without its world pose the box keeps its local offset of 5, so its near side is at 5 -
        // 1.5.
        Assert.Equal(3.5f, Reach(), 1e-3f);
        box.Owner.Active = false;
        Assert.Equal(0, Reach());
    }

    [Theory]
    [InlineData(0, 0, 0, 4.4f)]
    [InlineData(0.5f, 0, 0, 4.4995f)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 2, 0, 9)]
    [InlineData(0, float.NaN, 0, 9)]
    public void AMissLeavesAZeroRecord(float fromZ, float x, float y, float z)
    {
        // The near side is at z = 4.5. The lines stop 0.1 or 0.0005 short of it, have no length,
        // pass beside the box (x is already 1 at z = 4.5), or end in a NaN.
        Box(Vector3.Forward * 5, Vector3.One);

        Assert.False(World.Physics.LineCast(
            Vector3.Forward * fromZ, new Vector3(x, y, z), LayerSet.All, out CastHit hit));
        Assert.Equal(default, hit);
    }

    CastHit Ray(Vector3 origin, Vector3 direction, float length, LayerSet? layers = null)
    {
        World.Physics.RayCast(origin, direction, length, layers ?? LayerSet.Default, out CastHit hit);
        return hit;
    }
}
