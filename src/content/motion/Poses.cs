/*
 * Holds the shared poses from which the movement classes build their keys by changing a few parts
 * with a with expression. What a derived pose leaves out comes from its base, so a change to Stand
 * or Airborne spreads to the poses built on it. Static fields are set in the order they are
 * written, so a base has to stay above the poses that use it. Breathing stands apart: it takes a
 * finished pose and a phase, and returns a slightly moved copy for looping idles.
 */
using static Towerline.Content.Limb;

namespace Towerline.Content;

/// <summary>The poses that many movements start from or pass through.</summary>
public static class Poses
{
    /// <summary>
    /// The chest's -2 cancels the body's 2, which leaves the shoulders upright. Focus of 0.8 passes
    /// on to Squat, while Guard and Kneel set their own.
    /// </summary>
    public static readonly Pose Stand = new()
    {
        Hips = new(0, 0.871f, 0),
        Body = new(2, 0, 0),
        Chest = new(-2, 0, 0),
        Focus = 0.8f,
        Arms = Arm(-2, 9, 18, -10),
        LeftLeg = Foot(0.12f, 0.02f, 10),
        RightLeg = Foot(0.12f, -0.03f, 14),
    };

    /// <summary>Fists up, left foot forward.</summary>
    public static readonly Pose Guard = Stand with
    {
        Hips = new(0, 0.8f, 0),
        Body = new(6, 28, 0),
        Chest = new(8, -8, 0),
        Head = new(6, 0, 0),
        Focus = 0.9f,
        Scarf = 10,
        LeftArm = Arm(48, 12, 105, -12),
        RightArm = Arm(28, 12, 128, -18),
        LeftLeg = Foot(0.13f, 0.2f, -8),
        RightLeg = Foot(0.17f, -0.22f, 40, 15),
    };

    /// <summary>
    /// The feet are given by place, so it is the drop of the hips from 0.871 to 0.5 that folds the
    /// knees. The hips also go back 0.1, balanced by the forward lean of body and chest.
    /// </summary>
    public static readonly Pose Squat = Stand with
    {
        Hips = new(0, 0.5f, -0.1f),
        Body = new(30, 0, 0),
        Chest = new(16, 0, 0),
        Arms = Arm(30, 20, 60, -15),
        LeftLeg = Foot(0.18f, 0.1f, 18),
        RightLeg = Foot(0.18f, -0.16f, 26, 32),
    };

    /// <summary>Upright in the air, one knee drawn up and the arms keeping balance.</summary>
    public static readonly Pose Airborne = new()
    {
        Hips = new(0, 0.88f, 0),
        Body = new(14, 8, -4),
        Chest = new(8, -14, 7),
        Head = new(2, 6, 0),
        Scarf = 90,
        LeftArm = Arm(-32, 52, 58, -25),
        RightArm = Arm(20, 62, 62, 55),
        LeftLeg = Leg(78, 22, 112, 12),
        RightLeg = Leg(10, 8, 42),
    };

    /// <summary>
    /// Zeroing the body clears Airborne's lean and twist, so a somersault's turns are put on a
    /// straight trunk.
    /// </summary>
    public static readonly Pose Tuck = Airborne with
    {
        Body = new(0, 0, 0),
        Chest = new(42, 0, 0),
        Head = new(22, 0, 0),
        Scarf = 70,
        Arms = Arm(42, 20, 75, -35),
        Legs = Leg(118, 9, 135),
    };

    /// <summary>Straight and tight, for spinning.</summary>
    public static readonly Pose Pencil = Airborne with
    {
        Body = new(0, 0, 0),
        Chest = new(-6, 0, 0),
        Scarf = 60,
        Head = new(0, 0, 0),
        Arms = Arm(25, 10, 130, -45),
        LeftLeg = Leg(4, -1, 8, point: 55),
        RightLeg = Leg(10, -2, 28, point: 55),
    };

    /// <summary>Flat on the back, head towards -z.</summary>
    public static readonly Pose Supine = new()
    {
        Hips = new(0, 0.12f, 0),
        Body = new(-90, 0, 0),
        Head = new(6, 18, 0),
        LeftArm = Arm(-6, 30, 14),
        RightArm = Arm(-6, 20, 14),
        LeftLeg = Leg(0, 8, 4, 20),
        RightLeg = Leg(10, 6, 24, 25),
    };

    /// <summary>Down on the right knee, a hand on the other.</summary>
    public static readonly Pose Kneel = Stand with
    {
        Hips = new(0, 0.47f, -0.06f),
        Body = new(20, 8, 0),
        Chest = new(20, 0, 0),
        Focus = 0.3f,
        LeftArm = Hand(0.15f, 0.54f, 0.26f, 50),
        RightArm = Arm(35, 14, 55),
        LeftLeg = Foot(0.14f, 0.24f, 10),
        RightLeg = Foot(0.12f, -0.44f, 4, 65),
    };

    /// <summary>A pose that breathes and shifts its weight, over a phase of 0 to 360.</summary>
    public static Pose Breathing(Pose pose, float phase, float depth = 1)
    {
        // Two breaths go to one shift of weight. Both sines make whole periods in 360, so a loop
        // closes without a jump.
        float breath = Maths.Sin(2 * phase) * depth, weight = Maths.Sin(phase) * depth;
        // Depth plus breath runs from 0 to twice the depth, so the pose only sinks: by 0.008 at
        // most at depth 1, reached at phase 45. The chest rolls against the body, -2.6 to 1.6, to
        // keep the shoulders near level.
        return pose.Shifted(0.016f * weight, -0.004f * (depth + breath), 0) with
        {
            Body = pose.Body + new Vector3(0, 1.5f * weight, 1.6f * weight),
            Chest = pose.Chest + new Vector3(1.8f * breath, 0, -2.6f * weight),
            LeftArm = pose.LeftArm with { Out = pose.LeftArm.Out - breath, Bend = pose.LeftArm.Bend - 3 * breath },
            RightArm = pose.RightArm with { Out = pose.RightArm.Out - breath, Bend = pose.RightArm.Bend - 3 * breath },
        };
    }
}
