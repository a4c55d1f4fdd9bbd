/*
 * Checks how the character capsule moves through boxes: climbing low steps, staying out of walls
 * at high speed, leaving a box it was placed in, sliding, and riding on a parent. The tests call
 * Move with a displacement for one step, then read the owner's position, the grounded flag and the
 * velocity. The Capsule helper puts the owner's position at the feet, so expected heights are
 * those of the ground underfoot.
 */
namespace Towerline.Tests;

public class CharacterCapsuleTests : EmptyWorld
{
    const float Radius = 0.25f;

    [Theory]
    [InlineData(0.15f, 0.12f, true)]
    [InlineData(0.15f, 0.0125f, true)]
    [InlineData(0.28f, 0.12f, true)]
    [InlineData(0.5f, 0.12f, false)]
    public void StepsUpAKerbButNotAWall(float height, float stride, bool climbs)
    {
        Floor();
        // The kerb's front is at z = 1 and its top at the given height. A capsule that cannot
        // climb it therefore stops one radius short, at z = 0.75.
        Box(new(0, height / 2, 11), new(20, height, 20));
        CharacterCapsule capsule = Capsule(Vector3.Up * 0.02f);

        for (float walked = 0; walked < 3; walked += stride)
            capsule.Move(new Vector3(0, -0.008f, stride));

        Assert.True(capsule.IsGrounded);
        Assert.Equal(climbs ? height : 0, capsule.Owner.Position.Y, 0.03f);
        Assert.Equal(climbs ? 3 : 1 - Radius, capsule.Owner.Position.Z, 0.2f);
    }

    [Fact]
    public void NeverEndsInsideOrBeyondAWallAtNinetyUnitsASecond()
    {
        var dice = new Dice(7);
        Bounds room = Bounds.Around(new(300, 6, -300), new(40, 12, 40));
        List<BoxShape> boxes = [];
        foreach (Vector3 axis
            in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
            boxes.Add(Box(room.Centre + axis * room.Size / 2,
                room.Size * (Vector3.One - Vector3.Abs(axis)) + new Vector3(0.1f)));
        for (int i = 0; i < 60; i++)
        {
            var size = new Vector3(dice.Range(0.1f, 6), i % 3 == 0 ? 0.15f : dice.Range(0.5f, 10), dice.Range(0.1f, 6));
            // Every fifth box is pitched and every second one is yawed, so the capsule meets
            // slopes, slanted walls and wedges between them.
            var angles = new Vector3(i % 5 == 0 ? dice.Range(0, 60) : 0, i % 2 * dice.Range(0, 90), 0);
            boxes.Add(Box(new(300 + dice.Range(-19f, 19), size.Y / 2, -300 + dice.Range(-19f, 19)), size, angles));
        }
        // The feet start at 10.2 and the head at 11.8, between the tops of the upright boxes, at
        // most 10 high, and the ceiling.
        CharacterCapsule capsule = Capsule(room.Centre with { Y = 10.2f });

        Vector3 velocity = default;
        for (int step = 0; step < 100_000; step++)
        {
            if (dice.Chance(0.1f))
                velocity = (dice.Direction() + Vector3.Down * 0.3f).Normalized * dice.Range(0f, 90);
            // At fifty steps a second the top speed covers 1.8 units in one step, many times the
            // thickness of the walls. Testing the end position alone would let the capsule
            // through.
            capsule.Move(velocity * Clock.PhysicsStepSeconds);

            // The heights 0.25, 0.8 and 1.35 are the centres of the lower cap, the middle and the
            // upper cap.
            for (float height = Radius; height < 1.4f; height += 0.55f)
            {
                Vector3 point = capsule.Owner.Position + Vector3.Up * height;
                Assert.True(room.Contains(point), $"left the room in step {step}");
                foreach (BoxShape box in boxes)
                {
                    Vector3 local = box.Owner.ToLocal(point);
                    // Clamping gives the box's nearest point, or the point itself when it is
                    // inside, where the distance is 0. The boxes are unscaled, so local distances
                    // equal world ones.
                    if (Vector3.Distance(local, Vector3.Clamp(local, -box.Size / 2, box.Size / 2)) < Radius - 0.01f)
                        Assert.Fail($"inside a box in step {step}");
                }
            }
        }
    }

    [Fact]
    public void IsPushedOutOfWhatItWasPutInside()
    {
        Floor();
        Box(new(0, 20, 0), new(20, 40, 20));
        CharacterCapsule capsule = Capsule(new(8, 10, 0));

        capsule.Move(Vector3.Down * 0.1f);

        // The face at x = 10 is the nearest, 2 units from the start, so the capsule leaves there
        // and ends one radius outside.
        Assert.Equal(10 + Radius, capsule.Owner.Position.X, 0.05f);
    }

    [Fact]
    public void SlidesAlongAWallAndReportsEachTouch()
    {
        BoxShape floor = Floor(), wall = Box(new(0, 5, 1.25f), new(20, 10, 1));
        CharacterCapsule capsule = Capsule(Vector3.Up * 0.05f);
        List<Contact> touches = [];
        capsule.Owner.Add(new Script { OnHit = touches.Add, OnPhysics = () => capsule.Move(new Vector3(1, -0.1f, 1)) });

        Play.Frames(1);

        Assert.Equal([(wall, Vector3.Back), (floor, Vector3.Up)],
            touches.Select(touch => ((BoxShape)touch.Other, touch.Normal)));
        Assert.Equal(0.75f, touches[0].Point.Z, 0.01f);
        Assert.True(capsule.IsGrounded);
        // Velocity comes from the distance really covered, not the one asked for: 1 unit in 0.02
        // seconds is 50, and the 0.5 left before the wall gives 25.
        AssertNear(new Vector3(50, -1.5f, 25), capsule.Velocity, 1);

        capsule.Move(Vector3.Up);
        Assert.False(capsule.IsGrounded);
    }

    [Fact]
    public void FollowsItsParentAndDirectPoseWritesAndStaysPutWhenSwitchedOff()
    {
        SceneObject lift = Box(Vector3.Down * 0.5f, new(9, 1, 9)).Owner;
        CharacterCapsule capsule = Capsule(new(0, CharacterCapsule.Skin, 3));
        capsule.Owner.SetParent(lift);
        for (int step = 0; step < 30; step++)
        {
            lift.SetPose(lift.Position + Vector3.One, Quaternion.FromYaw(lift.Yaw + 3));
            capsule.Move(Vector3.Down * 0.1f);
            Assert.True(capsule.IsGrounded);
        }
        // Thirty steps turn the lift by 90 degrees, which swings the rider's offset from 3 along Z
        // to 3 along X. Move itself asks for nothing but a push downwards.
        AssertNear(new Vector3(33, 30, 30), capsule.Owner.Position, 0.03f);

        capsule.Owner.Position = Vector3.Zero;
        capsule.Move(Vector3.Down);
        capsule.Enabled = false;
        capsule.Move(Vector3.Down);
        // The first Move falls freely by 1 because the lift is far away. The second must do
        // nothing, or Y would be -2.
        AssertNear(Vector3.Down, capsule.Owner.Position);
    }

    CharacterCapsule Capsule(Vector3 feet) =>
        World.Create("Walker", feet)
            .Add(new CharacterCapsule { Radius = Radius, Height = 1.6f, Centre = Vector3.Up * 0.8f });
}
