/*
 * Describes unarmed blows as three poses each, without times: whoever plays one sets its pace, as
 * CriminalMoves.Attack does. Punches go from Loaded to Lunge, so that the hips drive forward over
 * planted feet, and the kicks with the right leg stand on OnLeftLeg. A negative turn brings the
 * right side forward. SpinningKick mirrors the contact of Roundhouse and carries the turn on
 * through -196, -268 and -312, towards the whole turn of -360 that it reports. Aloft swaps only
 * limbs whose Rests is set, so a kicking leg keeps its shape in the air. Fields used by others
 * have to stay above them.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>Blows with fists and feet. They land about 0.9 ahead, at the height of a chest.</summary>
static class Strikes
{
    /// <summary>
    /// A bent arm held up as a guard while another limb strikes. It serves either side, and
    /// SpinningKick gives it to both arms at once.
    /// </summary>
    public static readonly Limb Cover = Arm(30, 14, 130, -20);

    /// <summary>The guard with the front foot stepped in.</summary>
    public static readonly Pose Lunge = Guard with
    {
        Hips = new(0, 0.76f, 0.2f),
        Scarf = 35,
        LeftLeg = Foot(0.13f, 0.44f, -4),
        RightLeg = Foot(0.17f, -0.22f, 30, 38),
    };

    /// <summary>
    /// Lunge with the weight held back. The feet stand in the same places in both, so from wind-up
    /// to contact the hips travel from 0.06 to 0.2 while the right foot only turns and rolls.
    /// Moving a foot in one of the two without the other would make it slide during the punches.
    /// </summary>
    public static readonly Pose Loaded = Lunge with
    {
        Hips = new(0.02f, 0.76f, 0.06f),
        Scarf = 12,
        RightLeg = Foot(0.17f, -0.22f, 36, 15),
    };

    /// <summary>
    /// Winds up from Guard and not from Loaded, so the front foot steps from 0.2 to 0.44 as the
    /// fist goes out. Body and chest together swing from -2 to 62, which brings the left shoulder
    /// forward. The follow-through draws the fist back from 0.96 to 0.76 and keeps the feet where
    /// they landed.
    /// </summary>
    public static readonly Strike Jab = new(
        Guard with { Body = new(6, 12, 0), Chest = new(10, -14, 0), LeftArm = Arm(25, 18, 125, -15) },
        Lunge with
        {
            Body = new(12, 42, 0),
            Chest = new(4, 20, -6),
            LeftArm = Hand(0.02f, 1.17f, 0.96f, 70),
            RightArm = Cover,
        },
        Lunge with
        {
            Body = new(10, 38, 0),
            Chest = new(6, 16, -4),
            LeftArm = Hand(0.03f, 1.17f, 0.76f, 50),
            RightArm = Cover,
        });

    /// <summary>
    /// Body and chest turn together from 62 to -54, and that swing of 116 carries the right hand
    /// from behind the shoulder to 1 ahead. The left arm goes the other way, from 60 to -10, as a
    /// counterweight. In the follow-through the trunk turns a little further, to -60, while the
    /// hand comes back to 0.8 and crosses the middle.
    /// </summary>
    public static readonly Strike Cross = new(
        Loaded with
        {
            Body = new(4, 40, 0),
            Chest = new(6, 22, 0),
            RightArm = Arm(-15, 38, 125, -15),
            LeftArm = Arm(60, 30, 60, -20),
        },
        Lunge with
        {
            Body = new(16, -18, 0),
            Chest = new(6, -36, 6),
            RightArm = Hand(0.02f, 1.15f, 1, 70),
            LeftArm = Arm(-10, 20, 125),
        },
        Lunge with
        {
            Body = new(16, -22, 0),
            Chest = new(10, -38, 6),
            RightArm = Hand(-0.04f, 1.12f, 0.8f, 60),
            LeftArm = Arm(-18, 22, 120),
        });

    /// <summary>With the left hand, from the knees.</summary>
    public static readonly Strike Uppercut = new(
        Loaded with
        {
            Hips = new(-0.04f, 0.62f, 0.08f),
            Body = new(22, -8, 8),
            Chest = new(14, -30, 8),
            LeftArm = Arm(-30, 22, 85),
            RightArm = Cover,
        },
        Lunge with
        {
            Hips = new(0, 0.8f, 0.3f),
            Body = new(8, 36, 0),
            Chest = new(-4, 22, -8),
            LeftArm = Hand(0.02f, 1.24f, 0.82f, 0),
            RightArm = Cover,
        },
        Lunge with
        {
            Hips = new(0, 0.84f, 0.27f),
            Body = new(-2, 44, 0),
            Chest = new(-12, 24, -12),
            LeftArm = Hand(0, 1.68f, 0.56f, 0),
            RightArm = Arm(-15, 20, 110),
        });

    /// <summary>A wide right that can be seen coming from across the street.</summary>
    public static readonly Strike Haymaker = new(
        Loaded with
        {
            Hips = new(0.04f, 0.78f, -0.02f),
            Body = new(-6, 48, 0),
            Chest = new(-8, 28, 6),
            RightArm = Arm(-20, 88, 95, 45),
            LeftArm = Arm(65, 45, 30),
        },
        Lunge with
        {
            Body = new(18, -14, 4),
            Chest = new(8, -30, 10),
            RightArm = Hand(0.04f, 1.16f, 0.95f, 85),
            LeftArm = Arm(-25, 30, 90),
        },
        Lunge with
        {
            Hips = new(-0.03f, 0.72f, 0.23f),
            Body = new(28, -32, 6),
            Chest = new(16, -42, 10),
            RightArm = Hand(-0.36f, 0.85f, 0.66f, 70),
            LeftArm = Arm(-45, 35, 60),
        });

    /// <summary>Both fists from overhead.</summary>
    public static readonly Strike Hammer = new(
        Loaded with
        {
            Hips = new(0, 0.81f, 0.04f),
            Body = new(-8, 8, 0),
            Chest = new(-18, -8, 0),
            Arms = Hand(0.05f, 1.62f, -0.22f, 35),
        },
        Lunge with { Body = new(20, 4, 0), Chest = new(10, -4, 0), Arms = Hand(0.04f, 1.2f, 0.86f) },
        Lunge with
        {
            Hips = new(0, 0.66f, 0.18f),
            Body = new(34, 4, 0),
            Chest = new(24, -4, 0),
            Focus = 0.5f,
            Arms = Hand(0.04f, 0.58f, 0.7f),
        });

    /// <summary>
    /// Sets the standing leg only: the left foot is almost under the hips, at 0.26 against their
    /// 0.24, so that he can balance on it. The right leg is still Guard's, planted behind, so a
    /// kick has to set its own in all three poses. Roundhouse winds up with the foot turned 50 and
    /// then takes the 100 from here, which makes the foot pivot with the hips. FrontKick faces
    /// forward and puts in its own left foot at 20 and 30 instead.
    /// </summary>
    static readonly Pose OnLeftLeg = Guard with
    {
        Hips = new(-0.02f, 0.84f, 0.24f),
        Scarf = 45,
        LeftLeg = Foot(0.03f, 0.26f, 100, 12),
    };

    /// <summary>The right foot, pushed straight out.</summary>
    public static readonly Strike FrontKick = new(
        OnLeftLeg with
        {
            Hips = new(-0.03f, 0.84f, 0.12f),
            Body = new(-6, 0, 0),
            LeftLeg = Foot(0.08f, 0.2f, 20),
            RightLeg = Leg(108, 6, 125, point: -5),
        },
        OnLeftLeg with
        {
            Body = new(-26, -14, 0),
            Chest = new(18, 14, 0),
            RightArm = Arm(-40, 30, 30),
            LeftLeg = Foot(0.08f, 0.2f, 30),
            RightLeg = Leg(76, 10, 4, point: -15),
        },
        OnLeftLeg with
        {
            Body = new(-14, -10, 0),
            RightArm = Arm(-20, 30, 50),
            LeftLeg = Foot(0.08f, 0.2f, 30),
            RightLeg = Leg(76, 8, 70),
        });

    /// <summary>The right shin, swung round level.</summary>
    public static readonly Strike Roundhouse = new(
        OnLeftLeg with
        {
            Hips = new(-0.02f, 0.82f, 0.2f),
            Body = new(4, -28, 14),
            Chest = new(8, 8, -6),
            LeftLeg = Foot(0.03f, 0.26f, 50, 12),
            RightLeg = Leg(45, 42, 125, -25),
        },
        OnLeftLeg with
        {
            Body = new(0, -84, 42),
            Chest = new(8, 30, -16),
            RightArm = Arm(-45, 45, 15),
            LeftArm = Cover,
            RightLeg = Leg(8, 64, 5, point: 55),
        },
        OnLeftLeg with
        {
            Body = new(4, -128, 28),
            Chest = new(8, 26, -10),
            Focus = 0.6f,
            RightArm = Arm(-30, 50, 30),
            LeftArm = Cover,
            RightLeg = Leg(25, 50, 65),
        });

    /// <summary>A left heel at the end of a turn to the left, which a roundhouse has begun.</summary>
    public static readonly Strike SpinningKick = new(
        Guard with
        {
            Hips = new(0, 0.8f, 0.22f),
            Body = new(14, -196, -8),
            Chest = new(6, -28, 0),
            Focus = 0,
            Head = new(0, -55, 0),
            Scarf = 70,
            Arms = Cover,
            RightLeg = Foot(0, 0.24f, -170, 15),
            LeftLeg = Leg(55, 20, 120),
        },
        Roundhouse.Contact.Mirrored with { Body = new(4, -268, -48), LeftLeg = Leg(0, 58, 3, point: 0), Scarf = 70 },
        Roundhouse.Contact.Mirrored with
        {
            Body = new(4, -312, -22),
            RightLeg = Foot(0.03f, 0.26f, 60, 12),
            LeftLeg = Leg(30, 42, 80),
            Scarf = 50,
        })
    { Turn = -360 };

    /// <summary>A blow as it is thrown in mid-air.</summary>
    public static Strike Aloft(Strike strike) => strike.Each(pose => pose with
    {
        Hips = pose.Hips with { Y = 0.82f },
        Scarf = 70,
        LeftLeg = pose.LeftLeg.Rests ? Leg(66 - pose.Body.Y * 0.3f, 12, 112) : pose.LeftLeg,
        RightLeg = pose.RightLeg.Rests ? Leg(12 + pose.Body.Y * 0.5f, 10, 75) : pose.RightLeg,
    });
}
