/*
 * Builds the clips for swinging on a line, zipping along one and whipping round a post, as timed
 * keys between whole-body poses. The swing poses form a chain of `with` copies that starts from
 * Airborne, and each swing style hands its own variants of three of them to Swing, which sets the
 * timing and the ending they share. Zip blends three poses of its own back into Airborne.
 * RoundPost and OffPost share AtPost, and the second starts from the angle at which the first
 * stops.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>The hero on the line, holding it in his right hand, and round a lamp post.</summary>
/// <remarks>The line itself tips him far back by the end of a swing, so the poses add little lean of their
/// own.</remarks>
static class SwingMoves
{
    /// <summary>The wrist, just below where the line leaves the fist.</summary>
    static readonly Vector3 Grip = new(0.12f, 1.76f, 0.05f);

    /// <summary>
    /// Gathered copies this pose, and Thrown and Dangling copy Gathered, so a change here reaches
    /// them wherever they don't override it; Focus, for one, stays 0.7 in all four. Static fields
    /// are set in the order they are written, so this one must stay above those that copy it.
    /// </summary>
    static readonly Pose Trailing = Airborne with
    {
        Body = new(24, -10, 8),
        Chest = new(-22, -8, 6),
        Head = new(-6, 0, 0),
        Focus = 0.7f,
        Scarf = 70,
        LeftArm = Arm(-35, 50, 25),
        LeftLeg = Leg(-14, 8, 65),
        RightLeg = Leg(-20, 4, 25),
    };

    static readonly Pose Gathered = Trailing with
    {
        Body = new(0, -6, 6),
        Chest = new(16, -8, 6),
        Scarf = 85,
        LeftArm = Arm(-10, 66, 40),
        LeftLeg = Leg(92, 12, 120),
        RightLeg = Leg(78, 8, 112),
    };

    /// <summary>
    /// The legs open out of the tuck: the left thigh drops from 92 to 44 degrees and the right from
    /// 78 to 58, while the right knee goes from 112 to nearly straight at 8.
    /// </summary>
    static readonly Pose Thrown = Gathered with
    {
        Body = new(-12, 0, 4),
        Chest = new(24, -10, 6),
        Head = new(-12, 0, 0),
        Scarf = 75,
        LeftArm = Arm(-50, 48, 15),
        LeftLeg = Leg(44, 12, 48, point: 55),
        RightLeg = Leg(58, 8, 8, point: 55),
    };

    /// <summary>Where a swing ends that is held on and on.</summary>
    static readonly Pose Dangling = Gathered with
    {
        Body = new(-6, -8, 6),
        Chest = new(4, -6, 6),
        Scarf = 45,
        LeftArm = Arm(0, 35, 35),
        LeftLeg = Leg(45, 8, 80),
        RightLeg = Leg(12, 3, 22),
    };

    /// <summary>
    /// Each read runs the four getters again and makes a new array, so a caller that needs the same
    /// phrases twice has to keep them.
    /// </summary>
    public static Phrase[] Swings => [Tucked, Striding, TwoHanded, Banking];

    /// <summary>A line shot ahead with both hands, a hard pull, and a dart through the air.</summary>
    public static Phrase Zip
    {
        get
        {
            Pose reach = Airborne with
            {
                Body = new(24, 0, 0),
                Focus = 0.8f,
                Scarf = 40,
                Arms = Arm(122, 8, 6),
                Legs = Leg(62, 12, 100),
            };
            Pose pull = reach with
            {
                Body = new(44, 0, 0),
                Chest = new(8, 0, 0),
                Arms = Arm(10, 22, 105),
                Legs = Leg(55, 10, 105),
            };
            Pose dart = reach with
            {
                Body = new(62, 0, 0),
                Chest = new(-16, 0, 0),
                Arms = Arm(-28, 24, 6),
                LeftLeg = Leg(2, 3, 32, point: 60),
                RightLeg = Leg(-6, 2, 4, point: 60),
            };
            // Reach is keyed twice so that he holds it for 0.07 seconds, and the event at 0.05
            // goes out before the pull begins.
            return Phrase.Once(
                (0, reach), (0.07f, reach), (0.16f, pull), (0.27f, dart), (0.48f, dart.Turned(-8)), (0.8f, Airborne))
                .Calling(0.05f, MotionEvents.WebMove);
        }
    }

    /// <summary>His origin is on the post. He whips past on its left, holding it with his right hand.</summary>
    public static Phrase RoundPost => Phrase.Once(
        (0, AtPost(-50)), (0.1f, AtPost(-12)), (0.2f, AtPost(24)), (0.3f, AtPost(40)));

    /// <summary>
    /// The first key repeats RoundPost's last angle, 40, with only the right arm changed, so the
    /// two must be altered together. Spin then counts up through 150 and 335 to 360, which faces
    /// the same way as 0 but keeps the numbers rising instead of unwinding the turn.
    /// </summary>
    public static Phrase OffPost => Phrase.Once(
        (0, AtPost(40) with { RightArm = Arm(0, 100, 10) }),
        (0.2f, Pencil.Turned(42, 0, 14, 150).Shifted(-0.16f, 0, 0)),
        (0.45f, Airborne.Turned(22, spin: 335) with { Arms = Arm(-35, 55, 25) }),
        (0.7f, Airborne.Turned(0, spin: 360))).Calling(0.02f, MotionEvents.WebMove);

    static Phrase Tucked => Swing(Trailing, Gathered, Thrown);

    /// <summary>
    /// The legs change places at each key: the right thigh leads at 55 degrees, then the left at
    /// 85, then the right again at 72.
    /// </summary>
    static Phrase Striding => Swing(
        Trailing with { LeftArm = Arm(50, 40, 50), LeftLeg = Leg(-32, 8, 35), RightLeg = Leg(55, 8, 100) },
        Gathered with
        {
            Body = new(2, 14, 6),
            LeftArm = Arm(-45, 45, 30),
            LeftLeg = Leg(85, 10, 95),
            RightLeg = Leg(-28, 8, 60),
        },
        Thrown with { LeftArm = Arm(35, 70, 30), LeftLeg = Leg(-12, 10, 85), RightLeg = Leg(72, 8, 8) });

    static Phrase TwoHanded
    {
        get
        {
            // A hand's first coordinate runs outwards from its own side, so the negative value
            // brings the left hand across the middle, 0.08 below Grip's height of 1.76. All three
            // poses use it, to keep that hand on the line throughout.
            Limb onLine = Hand(-0.06f, 1.68f, 0.07f, 35);
            return Swing(
                Trailing with
                {
                    Body = new(26, 0, 0),
                    Chest = new(-26, 0, 0),
                    LeftArm = onLine,
                    Legs = Leg(-16, 3, 78),
                },
                Gathered with { Body = new(-2, 0, 0), Chest = new(14, 0, 0), LeftArm = onLine, Legs = Leg(84, 22, 95) },
                Thrown with
                {
                    Body = new(-16, 0, 0),
                    Chest = new(26, 0, 0),
                    LeftArm = onLine,
                    Legs = Leg(52, 20, 6, point: 60),
                });
        }
    }

    static Phrase Banking => Swing(
        Trailing with
        {
            Body = new(22, -35, -14),
            LeftArm = Arm(-10, 85, 10),
            LeftLeg = Leg(10, 30, 100),
            RightLeg = Leg(-16, 0, 12),
        },
        Gathered with
        {
            Body = new(-4, -42, 24),
            LeftArm = Arm(0, 72, 8),
            LeftLeg = Leg(70, 28, 125, 25),
            RightLeg = Leg(12, 12, 8),
        },
        Thrown with
        {
            Body = new(-12, 14, 16),
            LeftArm = Arm(-20, 80, 12),
            LeftLeg = Leg(70, 16, 105),
            RightLeg = Leg(48, 10, 5),
        });

    /// <summary>
    /// Every key is hung from the same Grip, and Turned comes before HungFrom so that the hang is
    /// worked out from the tilted pose. All styles end in Dangling at 2.4 seconds, whatever poses
    /// they pass in.
    /// </summary>
    static Phrase Swing(Pose trailing, Pose gathered, Pose thrown) => Phrase.Once(
        (0, trailing.Turned(-12).HungFrom(Grip)),
        (0.22f, trailing.HungFrom(Grip)),
        (0.62f, gathered.HungFrom(Grip)),
        (1.05f, thrown.HungFrom(Grip)),
        (1.4f, thrown.Turned(5).HungFrom(Grip)),
        (2.4f, Dangling.HungFrom(Grip)));

    /// <summary>
    /// The hips lie on a circle of radius 0.84 about the origin, and the body turns by the same
    /// angle, while the right hand's place doesn't depend on it. The thighs swing by half the
    /// angle: from -50 to 40 the left goes from -5 to 40 degrees and the right from 30 to 75.
    /// </summary>
    static Pose AtPost(float round) => Airborne with
    {
        Hips = Quaternion.FromYaw(round) * new Vector3(-0.84f, 0.9f, 0),
        Body = new(-8, round, -42),
        Chest = new(6, 12, 8),
        Focus = 0.6f,
        Scarf = 80,
        LeftArm = Arm(-10, 75, 20),
        RightArm = Hand(-0.04f, 1.32f, 0),
        LeftLeg = Leg(20 + round * 0.5f, 12, 20),
        RightLeg = Leg(55 + round * 0.5f, 0, 95),
    };
}
