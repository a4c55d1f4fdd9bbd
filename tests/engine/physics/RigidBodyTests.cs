/*
 * Checks rigid bodies against simple mechanics: forces, drag, falling, resting contacts, kinematic
 * switches, fast shots, ropes and jointed limbs. The tests set up bodies, let the playtest run for
 * a known time, and compare poses and speeds with closed formulas or with the geometry of the
 * shapes. Ball and Pendulum build the usual bodies, and a ball's radius of 0.25 recurs in the
 * expected resting positions. Tolerances leave room for the difference between stepped and exact
 * motion.
 */
namespace Towerline.Tests;

public class RigidBodyTests : EmptyWorld
{
    [Fact]
    public void AForcePushesForOneStepAndAnImpulseAllAtOnce()
    {
        RigidBody pushed = Ball(Vector3.Zero, new() { Mass = 2, UsesGravity = false });
        RigidBody struck = Ball(Vector3.Up * 5, new() { Mass = 2, UsesGravity = false });

        pushed.AddForce(Vector3.Right * 100);
        struck.AddImpulse(Vector3.Right * 100);
        Play.Wait(1);

        // The force acts for a single step of 0.02 seconds: 100 / 2 * 0.02 = 1. The impulse is
        // divided by the mass alone, which gives 50.
        AssertNear(Vector3.Right, pushed.Velocity);
        AssertNear(Vector3.Right * 50, struck.Velocity);
        AssertNear(new Vector3(50, 5, 0), struck.Owner.Position, 0.01f);
    }

    [Fact]
    public void DragTakesItsShareOfTheSpeed()
    {
        RigidBody body = Ball(Vector3.Zero, new() { UsesGravity = false, Drag = 1, Velocity = Vector3.Right * 10 });

        Play.Wait(1);

        // With a drag of 1 the speed shrinks by a factor of e in a second, from 10 to about 3.68.
        Assert.Equal(10 / MathF.E, body.Velocity.X, 0.1f);
    }

    [Fact]
    public void FallsComesToRestAndHearsOfTheContact()
    {
        BoxShape floor = Floor();
        // Nothing would stop a free ball from rolling on after the least nudge in landing.
        RigidBody body = Ball(new Vector3(300, 10, 300), new() { FreezesRotation = true });
        Contact touch = default;
        body.Owner.Add(new Script { OnContact = contact => touch = contact });

        Play.Wait(1);
        // One second of free fall covers half of Gravity, and the ball must not have reached the
        // floor yet for the null contact below to mean anything.
        Assert.Equal(10 - Physics.Gravity / 2, body.Owner.Position.Y, 0.15f);
        Assert.Null(touch.Other);
        Play.Wait(2);

        AssertNear(new Vector3(300, 0.25f, 300), body.Owner.Position, 0.03f);
        Assert.Same(floor, touch.Other);
        AssertNear(Vector3.Up, touch.Normal, 0.01f);
        AssertNear(new Vector3(300, 0, 300), touch.Point, 0.05f);
    }

    [Fact]
    public void TurnsKinematicAndBackAndGoesWhereItIsPut()
    {
        RigidBody body = Ball(Vector3.Zero);
        Play.Wait(0.5f);

        body.IsKinematic = true;
        body.Owner.Position = Vector3.Up * 50;
        body.AddImpulse(Vector3.Right * 100);
        Play.Wait(0.5f);
        Assert.Equal(Vector3.Up * 50, body.Owner.Position);

        body.IsKinematic = false;
        Play.Wait(1);
        // The fall starts from rest at 50. Neither the speed from before the switch nor the
        // impulse given while kinematic may come back.
        AssertNear(Vector3.Up * (50 - Physics.Gravity / 2), body.Owner.Position, 0.15f);
    }

    [Fact]
    public void AKinematicBodyHoldsAnotherUpUnmovedAndFallsWithItOnceLetGo()
    {
        RigidBody shelf = Box(Vector3.Zero, new Vector3(4, 0.5f, 4)).Owner.Add(new RigidBody { IsKinematic = true });
        RigidBody load = Ball(Vector3.Up * 3, new() { FreezesRotation = true });
        Play.Wait(2);

        AssertNear(Vector3.Zero, shelf.Owner.Position);
        // Half the shelf's thickness and the ball's radius, 0.25 each, set the resting height.
        AssertNear(Vector3.Up * 0.5f, load.Owner.Position, 0.03f);

        shelf.IsKinematic = false;
        Play.Wait(1);
        // Both bodies are at rest by now, so this also shows that letting go wakes the shelf and
        // the load on it.
        Assert.True(shelf.Owner.Position.Y < -3, "A body let go of stays where it was held.");
        Assert.Equal(0.5f, load.Owner.Position.Y - shelf.Owner.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void DoesNotTunnelThroughAThinWall(string kind)
    {
        var dice = new Dice(2);
        Box(Vector3.Forward * 10, new Vector3(400, 400, 0.1f));
        for (int shot = 0; shot < 25; shot++)
        {
            SceneObject thing = World.Create("Thing", dice.Direction() * 3, dice.Direction() * 180);
            thing.Add<Shape>(kind switch
            {
                "sphere" => new SphereShape { Radius = 0.1f },
                "capsule" => new CapsuleShape { Radius = 0.08f, Height = 0.5f },
                _ => new BoxShape { Size = new Vector3(0.3f, 0.2f, 0.5f) },
            });
            // Even the most slanted shot would travel about 39 units forward in the half second,
            // far past the wall at z = 10. At 1.8 units a step it could jump a wall 0.1 thick.
            thing.Add(new RigidBody { Velocity = (Vector3.Forward + dice.Direction() * 0.5f).Normalized * 90 });

            Play.Wait(0.5f);

            // Bouncing back is allowed, so the lower bound is loose. Being beyond the wall's
            // middle is not.
            Assert.InRange(thing.Position.Z, -30, 10);
            // A spent shot left in the world could get in the way of the next one.
            thing.Remove();
        }
    }

    [Fact]
    public void MovedByHandItStopsAtAWallAndPassesTriggersAndIgnoredShapes()
    {
        RigidBody body = Ball(Vector3.Zero, new() { UsesGravity = false, FreezesRotation = true });
        Box(Vector3.Forward * 2, new(9, 9, 1)).IsTrigger = true;
        World.Physics.IgnorePair(body.Owner.Get<Shape>(), Box(Vector3.Forward * 4, new(9, 9, 1)));
        Box(Vector3.Forward * 6, new(9, 9, 1));
        body.Owner.Add(new Script { OnPhysics = () => body.MoveTo(body.Owner.Position + Vector3.Forward * 0.1f) });

        Play.Frames(10);
        // Ten frames run ten physics steps here, so each MoveTo of 0.1 has to take full effect in
        // its own step.
        AssertNear(Vector3.Forward, body.Owner.Position);
        Play.Wait(2);
        // The trigger at 2 and the ignored box at 4 are passed. The last box begins at 5.5, and
        // the ball stops one radius before it.
        AssertNear(Vector3.Forward * 5.25f, body.Owner.Position, 0.03f);
    }

    [Fact]
    public void StandsOnEveryOneOfItsShapes()
    {
        Floor();
        SceneObject stool = World.Create("Stool", Vector3.Up * 3);
        stool.Add(new BoxShape { Size = new Vector3(1, 0.2f, 1) });
        stool.Add(new BoxShape { Size = new Vector3(1, 2, 1), Centre = Vector3.Down });
        stool.Add<RigidBody>();

        Play.Wait(2);

        // The second box reaches 2 below the owner's position, so the stool stands at height 2. On
        // the first box alone it would sink to 0.1.
        AssertNear(Vector3.Up * 2, stool.Position, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWeightSwingsOnItsRopeWithoutStretchingItOrTiring(bool hasShape)
    {
        (RigidBody weight, RopeJoint rope) = Pendulum(hasShape);
        // The lowest float makes the test fail if the weight never swings past its hook.
        float highestOpposite = float.MinValue;
        Play.AfterFrame = () =>
        {
            Assert.Equal(10, Vector3.Distance(weight.Owner.Position, rope.Anchor.Position), 0.05f);
            if (weight.Owner.Position.X < rope.Anchor.Position.X)
                highestOpposite = MathF.Max(highestOpposite, weight.Owner.Position.Y);
        };

        Play.Wait(4);

        // Without loss the weight climbs back to its release height of 44 on the far side.
        Assert.Equal(44, highestOpposite, 0.2f);
    }

    [Fact]
    public void ARopeGoesSlackFollowsItsAnchorAndLetsGoWhenSwitchedOff()
    {
        (RigidBody weight, RopeJoint rope) = Pendulum(hasShape: true);
        Play.Wait(0.2f);
        weight.IsKinematic = true;
        Play.Wait(0.2f);

        rope.Anchor.Position = Vector3.Up * 100;
        (rope.Length, weight.Owner.Position, weight.IsKinematic) = (7, Vector3.Up * 100, false);
        Play.Wait(1);
        // The slack rope must not slow the first second of the fall. It pulls tight later and
        // holds the weight 7 below the anchor.
        Assert.Equal(100 - Physics.Gravity / 2, weight.Owner.Position.Y, 0.15f);
        Play.Wait(1);
        AssertNear(Vector3.Up * 93, weight.Owner.Position, 0.05f);

        rope.Enabled = false;
        Play.Wait(1);
        Assert.Equal(93 - Physics.Gravity / 2, weight.Owner.Position.Y, 0.15f);
    }

    [Fact]
    public void JointedLimbsFallInAHeapAndStayTogetherWithinTheirLimits()
    {
        Floor();
        List<RigidBody> limbs = [];
        World.Build(_ =>
        {
            for (int i = 0; i < 5; i++)
            {
                SceneObject limb = i == 0
                    ? World.Create("Limb", Vector3.Up * 4, new Vector3(20, 30, 10))
                    : limbs[^1].Owner.AddChild("Limb", Vector3.Down * 0.5f, Vector3.Right * 30);
                limb.Add(new CapsuleShape { Radius = 0.08f, Height = 0.45f, Centre = Vector3.Down * 0.25f });
                if (i > 0)
                    limb.Add(i % 2 == 0
                        ? new LimbJoint { Parent = limbs[^1], Swing = 40 }
                        : new LimbJoint { Parent = limbs[^1], Swing = 0, Axis = Vector3.Right, Turn = (0, 100) });
                limbs.Add(limb.Add(new RigidBody { AngularDrag = 2 }));
            }
        });
        limbs[0].AddImpulse(new Vector3(10, -20, 5));

        Play.Wait(6);

        Assert.All(limbs, limb => Assert.InRange(limb.Owner.Position.Y, 0, 0.7f));
        Assert.All(limbs, limb => AssertNear(Vector3.Zero, limb.Velocity, 0.1f));
        Assert.All(limbs.Skip(1), limb => AssertNear(Vector3.Down * 0.5f, limb.Owner.LocalPosition, 0.03f));
        // Three degrees of give are allowed beyond the swing of 40.
        Assert.All([limbs[2], limbs[4]], limb => Assert.InRange(limb.Owner.Up.AngleTo(limb.Owner.Parent!.Up), 0, 43));
        Assert.All([limbs[1], limbs[3]], limb =>
            Assert.InRange(limb.Owner.LocalRotation.AngleTo(Quaternion.FromEuler(50, 0, 0)), 0, 53));
    }

    RigidBody Ball(Vector3 position, RigidBody? body = null)
    {
        SceneObject ball = World.Create("Ball", position);
        ball.Add(new SphereShape { Radius = 0.25f });
        return ball.Add(body ?? new RigidBody());
    }

    (RigidBody, RopeJoint) Pendulum(bool hasShape)
    {
        // The weight is 8 across and 6 below the hook, exactly 10 away, so the rope starts taut.
        RigidBody weight = Ball(new Vector3(308, 44, 0), new() { Mass = 5 });
        weight.Owner.Get<Shape>().Enabled = hasShape;
        return (weight, weight.Owner.Add(new RopeJoint
        {
            Anchor = World.Create("Hook", new Vector3(300, 50, 0)),
            Length = 10,
        }));
    }
}
