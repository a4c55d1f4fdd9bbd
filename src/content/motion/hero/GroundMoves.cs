/*
 * Holds the hero's poses, gaits and phrases for the ground, and the wall run, which is a sprint
 * tipped over. Gaits are settings that `HeroMotion` turns into strides and places in a blend by
 * their own `Speed`, while the other members are phrases keyed or cycled here. `Ready` ties them
 * together: he idles around it, and the landing is shaped from it.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>The hero on his feet: standing, running, sneaking, gathering for a jump and landing.</summary>
static class GroundMoves
{
    /// <summary>
    /// `LyingMoves` also ends on this pose when he gets up or wakes, so a change here shows there
    /// too. The hips are as high as in `Walk`, 0.858, so he neither rises nor sinks as he sets off.
    /// </summary>
    public static readonly Pose Ready = Stand with
    {
        Hips = new(0, 0.858f, 0),
        Body = new(3, 10, 0),
        Chest = new(-1, -5, 0),
        Scarf = 9,
        LeftArm = Arm(0, 14, 26, -16),
        RightArm = Arm(-6, 15, 30, -16),
        LeftLeg = Foot(0.15f, 0.07f, 6),
        RightLeg = Foot(0.16f, -0.08f, 24),
    };

    /// <summary>
    /// `Speed` is also this gait's place in the movement blend, after the idle at 0.05 and before
    /// the jog at 3.2. A new speed must keep that order.
    /// </summary>
    public static readonly Gait Walk = Gait.Walk with
    {
        Speed = 1.4f,
        Seconds = 0.86f,
        HipHeight = 0.858f,
        ArmSwing = 26,
        Scarf = 12,
    };

    public static readonly Gait Jog = Gait.Run with
    {
        Speed = 3.2f,
        Seconds = 0.68f,
        Contact = 0.31f,
        HipHeight = 0.825f,
        Lift = 0.3f,
        Lean = 10,
        ArmSwing = 34,
        Scarf = 26,
    };

    /// <summary>
    /// The last pace in the movement blend, and the stride that `SideRun` is made from, so changes
    /// to the legs here reach the wall as well.
    /// </summary>
    public static readonly Gait Sprint = Gait.Run with
    {
        Speed = 7.8f,
        Seconds = 0.51f,
        Contact = 0.195f,
        HipHeight = 0.795f,
        Bounce = 0.028f,
        Lift = 0.52f,
        Lean = 29,
        Twist = 15,
        ArmSwing = 72,
        Scarf = 40,
    };

    /// <summary>
    /// Whatever `Jog` sets is set again here, so tuning the jog leaves the sneak as it is; what
    /// neither names comes from `Gait.Run`.
    /// </summary>
    public static readonly Gait Sneak = Jog with
    {
        Speed = 2.4f,
        Seconds = 0.64f,
        Contact = 0.47f,
        HipHeight = 0.59f,
        Bounce = 0.012f,
        Lift = 0.15f,
        Lean = 52,
        Twist = 9,
        Width = 0.12f,
        ArmSwing = 22,
        ArmsOut = 22,
        Elbow = 65,
        Scarf = 10,
    };

    /// <summary>
    /// The fifth power keeps his gaze ahead for much of the cycle and then lets it swing out. Where
    /// the sine is 0.5 the head turns 24 * 0.03 = 0.75 degrees, and at the peak the full 24. An odd
    /// power keeps the sign, so he looks both ways.
    /// </summary>
    public static Phrase Idle => Phrase.Cycle(5, phase => Breathing(Ready, phase) with
    {
        Head = new(0, 24 * MathF.Pow(Maths.Sin(phase), 5), 0),
    });

    /// <summary>Chest out and fists on hips, looking over the city.</summary>
    public static Phrase Showcase => Phrase.Cycle(6, phase => Breathing(Stand with
    {
        Hips = new(0, 0.862f, 0.01f),
        Chest = new(-7, 0, 0),
        Head = new(-5, 16 * Maths.Sin(phase), 0),
        Scarf = 34,
        Arms = Hand(0.2f, 0.95f, 0.01f, 72) with { End = new(0, 0, -25) },
        Legs = Foot(0.19f, 0, 16),
    }, phase, 0.6f));

    public static Phrase CrouchIdle => Phrase.Cycle(3.6f, phase => Breathing(Squat with { Scarf = 4 }, phase));

    /// <summary>With the wall on his right: he leans well out from it and trails the inner hand along it.</summary>
    public static Phrase SideRun => (Sprint with
    {
        Lean = 20,
        Scarf = 65,
        Manner = pose => pose with
        {
            Chest = pose.Chest + new Vector3(0, 0, -20),
            Head = new(0, 0, -22),
            RightArm = Arm(-25 + pose.RightArm.Forward * 0.2f, 58, 22),
        },
    }).Phrase(MotionEvents.RunStep).OnFloor(new(0.36f, 0.22f, 0), new(0, 0, 42));

    /// <summary>He coils deeper for as long as the jump is still charging.</summary>
    public static Phrase HoldToJump
    {
        get
        {
            Pose coiled = Squat with { Hips = new(0, 0.6f, -0.1f), Arms = Arm(-25, 22, 35) };
            Pose loaded = coiled with
            {
                Hips = new(0, 0.4f, -0.12f),
                Body = new(42, 0, 0),
                Chest = new(20, 0, 0),
                Head = new(-16, 0, 0),
                Arms = Arm(-48, 30, 14),
            };
            // The hips sink from 0.72 to 0.6 in the first 0.2 seconds, then slowly to 0.4. The
            // state's way out for walking on is a share of this length, 0.35 * 1.5 = 0.525
            // seconds, and shifts if the last key does.
            return Phrase.Once((0, coiled.Shifted(0, 0.12f, 0.03f)), (0.2f, coiled), (1.5f, loaded));
        }
    }

    /// <summary>Down on one hand, and up again.</summary>
    public static Phrase Land
    {
        get
        {
            Pose touch = Ready with
            {
                Hips = new(0, 0.74f, -0.02f),
                Body = new(18, 0, 0),
                Scarf = 110,
                Arms = Arm(20, 60, 35),
                LeftLeg = Foot(0.22f, 0.14f, 22),
                RightLeg = Foot(0.2f, -0.16f, 28, 25),
            };
            // The feet keep the places they have in `touch`, so he folds over them without
            // sliding, and the right palm meets the ground as the hips drop from 0.74 to 0.36.
            Pose down = touch with
            {
                Hips = new(0, 0.36f, -0.1f),
                Body = new(48, -8, 0),
                Chest = new(28, -14, 0),
                Focus = 0.45f,
                Scarf = 45,
                LeftArm = Arm(-38, 48, 20),
                RightArm = Palm(0.08f, 0.05f, 0.34f, 0),
                RightLeg = Foot(0.2f, -0.16f, 28, 48),
            };
            Pose rising =
                touch with { Hips = new(0, 0.76f, -0.03f), Chest = new(6, 0, 0), Scarf = 8, Arms = Arm(6, 20, 40) };
            // The hips give back 0.025 at 0.22, a small rebound before he rises. He is still
            // leaning in the last pose, because the state hands over to `Movement` at 0.92 of the
            // phrase, 0.46 seconds in, and that straightens him.
            return Phrase.Once(
                (0, touch), (0.09f, down), (0.22f, down.Shifted(0, 0.025f, 0) with { Focus = 0.8f, Scarf = 0 }),
                (0.5f, rising));
        }
    }
}
