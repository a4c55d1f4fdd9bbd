/*
 * Builds the criminals' stances and the phrases that CriminalMotion bakes into the states of its
 * graphs. One-off moves are lists of keys, a second and a pose, while falling, waiting and edging
 * are loops worked out from a phase or a gait. Attack and Waiting take the stance as an argument,
 * but the hits and GetUp end in Brawler, because one baked set of them serves all the graphs; the
 * transition to Idle covers the difference. Events are placed with Calling in the same seconds as
 * the keys, so the two have to be moved together.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>How criminals stand, attack, shoot, take a blow and get up again.</summary>
static class CriminalMoves
{
    /// <summary>Over before the next attack can be asked for, a second after this one.</summary>
    const float AttackSeconds = 0.92f;

    /// <summary>
    /// WithClub, WithPistol, the hits and the end of GetUp are built on this, so it has to be set
    /// before the two stances below. Its hip height is the top of the idle's bobbing: Waiting adds
    /// the bounce times a cosine less 1, which with a bounce of 0.012 runs from 0 down to -0.024.
    /// </summary>
    public static readonly Pose Brawler = Guard with
    {
        Hips = new(0, 0.82f, 0),
        Body = new(6, 22, 0),
        Chest = new(14, -8, 0),
        LeftArm = Arm(52, 22, 108, -22),
        RightArm = Arm(36, 24, 124, -26),
    };

    /// <summary>
    /// The club points up and a little back, over the shoulder, ready for strokes that begin behind
    /// him. Hips, body and legs are Brawler's.
    /// </summary>
    public static readonly Pose WithClub = Brawler with
    {
        Chest = new(8, -4, 0),
        LeftArm = Arm(22, 24, 60, -20),
        RightArm = Arm(12, 26, 100, 12).Pointing(0.25f, 0.85f, -0.45f),
    };

    /// <summary>
    /// Also the first key of Shoot, so that the shot starts from the pose he waits in. The arms
    /// hang lower than Brawler's, the right at 14 instead of 36.
    /// </summary>
    public static readonly Pose WithPistol = Brawler with
    {
        Hips = new(0, 0.835f, 0),
        Chest = new(4, -14, 0),
        LeftArm = Arm(6, 16, 35, -15),
        RightArm = Arm(14, 12, 48, -8),
    };

    /// <summary>Square on and in no hurry.</summary>
    public static readonly Pose Looming = Guard with
    {
        Hips = new(0, 0.835f, 0),
        Body = new(2, 12, 0),
        Chest = new(-2, -8, 0),
        Head = new(10, 0, 0),
        Arms = Arm(-4, 28, 48, -32),
        LeftLeg = Foot(0.2f, 0.12f, 8),
        RightLeg = Foot(0.21f, -0.14f, 30),
    };

    /// <summary>
    /// Head snapped back, spun by a hook from either side, folded, lifted by the chin, and staggered.
    /// </summary>
    public static Phrase[] Hits =>
    [
        Hit(new(-8, 16, 0), new(-22, 0, 0), new(-30, 0, 0), Arm(50, 35, 60)),
        Hit(new(4, 48, -6), new(4, 36, -12), new(0, 45, -16), Arm(10, 55, 40)),
        Hit(new(4, -16, 6), new(6, -42, 14), new(0, -45, 16), Arm(10, 55, 40)),
        Hit(new(30, 12, 0), new(38, 0, 0), new(10, 0, 0), Arm(22, 12, 95, -60), sink: 0.1f),
        Hit(new(-16, 8, 0), new(-26, 0, 6), new(-40, 12, 0), Arm(-15, 60, 25), sink: -0.01f),
        Hit(new(10, 34, 14), new(20, 14, 18), new(18, -20, 12), Arm(85, 20, 125, -25), sink: 0.12f),
    ];

    /// <summary>Off his feet and flailing, but upright enough to be punched.</summary>
    public static Phrase Falling => Phrase.Cycle(0.9f, phase => Airborne with
    {
        Body = new(-16 + 4 * Maths.Sin(phase), 0, 5 * Maths.Cos(phase)),
        Chest = new(14, 10 * Maths.Sin(phase), 0),
        LeftArm = Arm(65 + 45 * Maths.Sin(phase), 55 + 18 * Maths.Cos(phase), 40),
        RightArm = Arm(65 - 45 * Maths.Sin(phase), 55 - 18 * Maths.Cos(phase), 40),
        LeftLeg = Leg(30 - 28 * Maths.Sin(phase), 12, 55 - 25 * Maths.Cos(phase)),
        RightLeg = Leg(30 + 28 * Maths.Sin(phase), 12, 55 + 25 * Maths.Cos(phase)),
    });

    /// <summary>
    /// Rises in steps from Supine, the hips going from 0.12 through 0.33, 0.47 and 0.7 to Brawler's
    /// 0.82. Its state has no ease-in, so the first key should match how he lies.
    /// </summary>
    public static Phrase GetUp
    {
        get
        {
            // Leaning back 32 with the chest bent forward 34 brings the shoulders upright, while
            // the palms prop him from 0.3 behind.
            Pose sitting = Supine with
            {
                Hips = new(0, 0.12f, -0.1f),
                Body = new(-32, 0, 0),
                Chest = new(34, 0, 0),
                Arms = Palm(0.28f, 0.05f, -0.3f, 0),
                LeftLeg = Foot(0.14f, 0.36f, 10),
                RightLeg = Toehold(0.2f, 0.1f, 0.3f, 50, 0),
            };
            // Tips the weight to the right, over the one palm still on the ground. Starting from
            // Kneel puts the left foot where the next key wants it, so it doesn't slide as he
            // comes up on the knee.
            Pose rocking = Kneel with
            {
                Hips = new(0.05f, 0.33f, -0.1f),
                Body = new(22, 16, -12),
                RightArm = Palm(0.38f, 0.06f, 0.02f, 0),
                RightLeg = Foot(0.2f, -0.14f, 30, 45),
            };
            // Takes its feet from Brawler, so that from here to the last key only the trunk and
            // arms have to straighten.
            Pose stooped = Brawler with
            {
                Hips = new(0, 0.7f, -0.04f),
                Body = new(28, 16, 0),
                Focus = 0.4f,
                Arms = Arm(25, 18, 45),
            };
            // Supine stands at both 0 and 0.15 to hold him still for a moment before he stirs.
            return Phrase.Once(
                (0, Supine), (0.15f, Supine), (0.55f, sitting), (0.85f, rocking), (1.1f, Kneel), (1.45f, stooped),
                (1.8f, Brawler));
        }
    }

    /// <summary>He takes aim along a level arm, fires and rides the kick.</summary>
    public static Phrase Shoot
    {
        get
        {
            // A level pistol needs the hand pitched at -90, and the rise is taken off that: the
            // kick's 32 gives -122, muzzle up, and the last key's -18 gives -72, muzzle down. The
            // hand stays 0.04 from the middle, so the three uses move it only up, down, forward
            // and back.
            Limb Pistol(float height, float reach, float rise) => Hand(0.04f, height, reach) with
            {
                End = new(-90 - rise, 0, 0),
                Rests = true,
            };
            // Body and chest together turn 38 to the left, which brings the right shoulder forward
            // behind the outstretched arm.
            Pose aiming = WithPistol with
            {
                Body = new(4, -8, 0),
                Chest = new(2, -30, 0),
                Head = new(4, 0, -6),
                RightArm = Pistol(1.2f, 0.69f, 0),
            };
            // The hand goes up 0.14 and back 0.17 from the aim while the trunk gives 0.03, so the
            // arm takes most of the kick.
            Pose kicked =
                aiming.Shifted(0, 0, -0.03f) with { Chest = new(-5, -22, 0), RightArm = Pistol(1.34f, 0.52f, 32) };
            // The aim is held from 0.28 to 0.56, so the shot at 0.5 leaves a steady, level arm and
            // the kick comes only after it. The phrase ends with the arm still on its way down;
            // the state's transition to Idle brings it the rest of the way.
            return Phrase.Once(
                (0, WithPistol), (0.28f, aiming), (0.56f, aiming), (0.62f, kicked), (0.78f, aiming),
                (AttackSeconds, aiming with { RightArm = Pistol(1.08f, 0.52f, -18) }))
                .Calling(0.5f, MotionEvents.FireWeapon);
        }
    }

    /// <summary>Bobbing on the balls of his feet.</summary>
    public static Phrase Waiting(Pose stance, float bounce) =>
        Phrase.Cycle(2.4f, phase => Breathing(stance, phase, 1.6f).Shifted(0, bounce * (Maths.Cos(4 * phase) - 1), 0));

    /// <summary>The wind-up is held, which is the hero's cue to dodge.</summary>
    public static Phrase Attack(Pose stance, Strike strike) => Phrase.Once(
            (0, stance), (0.26f, strike.WindUp), (0.42f, strike.WindUp.Shifted(0, -0.015f, -0.02f).Turned(-2, 4)),
            (0.53f, strike.Contact), (0.65f, strike.FollowThrough), (AttackSeconds, stance))
        .Calling(0.53f, MotionEvents.DamagePlayer);

    /// <summary>Edging along in the stance: 90 is to the right and 180 backwards.</summary>
    public static Phrase Edging(Pose stance, float heading) => (Gait.Walk with
    {
        Speed = 0.75f,
        Seconds = 0.72f,
        Heading = heading,
        HipHeight = stance.Hips.Y - 0.01f,
        Width = heading == 180 ? 0.13f : 0.2f,
        Lean = 8,
        Twist = 3,
        Manner = pose => pose with
        {
            Chest = stance.Chest with { Y = 10 },
            LeftArm = stance.LeftArm,
            RightArm = stance.RightArm,
        },
    }).Phrase();

    /// <summary>The blow throws him back a step, as the game pushes him, before he finds his guard.</summary>
    static Phrase Hit(Vector3 body, Vector3 chest, Vector3 head, Limb arms, float sink = 0.03f)
    {
        // A positive sink lowers him and a negative one lifts him, as the blow to the chin does
        // with -0.01. Focus goes from Guard's 0.9 to 0 here, then comes back by way of 0.4.
        Pose struck = Brawler.Shifted(0, -sink, -0.08f) with
        {
            Body = body,
            Chest = chest,
            Head = head,
            Focus = 0,
            Arms = arms,
        };
        // Built on struck, so the two shifts add up to 0.14 back. The head recovers by half while
        // the chest bends a tenth further: -22 becomes -24.2. The right foot goes from 0.22 to
        // 0.36 behind him, which is the step that catches him.
        Pose reeling = struck.Shifted(0, -0.02f, -0.06f) with
        {
            Head = head * 0.5f,
            Chest = chest * 1.1f,
            LeftLeg = Foot(0.15f, 0, 0),
            RightLeg = Foot(0.18f, -0.36f, 36, 10),
        };
        // Starting again from Brawler drops the twist of the blow and the flung arms. The left
        // foot stays where reeling put it while the right is already home, so the feet go back one
        // after the other.
        Pose steadying = Brawler.Shifted(0, -0.05f, -0.08f) with
        {
            Chest = new(22, 0, 0),
            Focus = 0.4f,
            LeftLeg = reeling.LeftLeg,
            RightLeg = Brawler.RightLeg,
        };
        // The blow takes only 0.06 seconds to show and the recovery the rest of the 0.8. All six
        // hits share these times.
        return Phrase.Once((0, Brawler), (0.06f, struck), (0.24f, reeling), (0.52f, steadying), (0.8f, Brawler));
    }
}
