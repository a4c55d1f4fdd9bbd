/*
 * Pins down the conventions for rotations and parenting that the engine's spatial code keeps: axis
 * directions, order of the Euler angles, the range they read back in, and what reparenting
 * preserves. The tests build poses or quaternions and compare the resulting vectors with values
 * worked out by hand. Where two sets of angles can mean one rotation, the rotations are compared
 * instead.
 */
namespace Towerline.Tests;

public class SpaceTests : EmptyWorld
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 0, -1)]
    [InlineData(90, 0, 0, 0, -1, 0, 1, 0, 0)]
    [InlineData(0, 0, 90, 0, 0, 1, 0, 1, 0)]
    [InlineData(90, 90, 90, 0, -1, 0, 1, 0, 0)]
    public void YawTurnsRightPitchLooksDownAndRollComesFirst(
        float pitch, float yaw, float roll, float forwardX, float forwardY, float forwardZ,
        float rightX, float rightY, float rightZ)
    {
        // In the last case roll takes right to up, pitch takes that to forward, and yaw takes that
        // to +X, hence (1, 0, 0). Another order would give another vector.
        SceneObject turned = World.Create("Turned", angles: new Vector3(pitch, yaw, roll));

        AssertNear(new Vector3(forwardX, forwardY, forwardZ), turned.Forward);
        AssertNear(new Vector3(rightX, rightY, rightZ), turned.Right);
    }

    [Fact]
    public void AnglesReadBackWithinOneTurnAndMeanTheSameRotation()
    {
        AssertNear(new Vector3(350, 270, 10), Quaternion.FromEuler(-10, -90, 370).Euler);
        var dice = new Dice(1);
        for (int i = 0; i < 1000; i++)
        {
            // Odd rounds use multiples of 90 degrees, which include pitches straight up and down,
            // where yaw and roll turn about the same axis.
            Vector3 angles = i % 2 == 0 ? dice.Direction() * 500 : Vector3.Round(dice.Direction() * 4) * 90;
            Vector3 read = Quaternion.FromEuler(angles).Euler;
            // 359.99997 is the largest float below 360, so a component that reads back as 360
            // fails.
            Assert.Equal(read, Vector3.Clamp(read, Vector3.Zero, new Vector3(359.99997f)));
            Assert.True(Quaternion.FromEuler(read).AngleTo(Quaternion.FromEuler(angles)) < 0.1f,
                $"{angles} read as {read}");
        }
    }

    [Fact]
    public void FacingAndTurningReachTheirDirectionEvenStraightUpOrBehind()
    {
        Vector3[] directions =
            [Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back, Vector3.Left, new(0.6f, 0, -0.8f)];
        foreach (Vector3 to in directions)
        {
            AssertNear(to, Quaternion.Facing(to) * Vector3.Forward);
            Assert.All(directions, from => AssertNear(to, Quaternion.FromTo(from, to) * from));
        }
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessAskedNotTo()
    {
        SceneObject parent = World.Create("Parent", new Vector3(10, 0, 0), new Vector3(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        SceneObject child = World.Create("Child", new Vector3(14, 0, 0), new Vector3(20, 30, 0));

        child.SetParent(parent);
        AssertNear(new Vector3(14, 0, 0), child.Position);
        AssertNear(new Vector3(20, 30, 0), child.Angles);
        AssertNear(Vector3.One, child.Scale);

        parent.FaceYaw(0);
        // The child lies 4 units along the parent's forward, which was +X. That is a local (0, 0,
        // 2) at scale 2, and facing yaw 0 swings it onto +Z.
        AssertNear(new Vector3(10, 0, 4), child.Position);

        child.SetParent(null, keepWorldPose: false);
        AssertNear(new Vector3(0, 0, 2), child.Position);
    }
}
