/*
 * Keys the hero's fall to the street, his getting up, and his going to bed and waking.
 * Neighbouring phrases share their end poses, `Sprawled` for the street and `Asleep` for the bed,
 * so that one state can follow another without a jump. The bed clips also move his root, back by
 * `ToMiddleOfBed` and forward by the same, which leaves him where he began. Root motion is added
 * to a baked clip, so these two return a `Clip` where the others return a `Phrase`.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>
/// The hero flat out: on the street after too long a fall, and in bed. He goes to bed from the floor beside it, his
/// back to its long side and its pillow to his right.
/// </summary>
public static class LyingMoves
{
    /// <summary>
    /// The seated, swinging and sleeping poses set their hips from this, so a change lifts him
    /// along with the mattress. Asleep, they are at 0.5 + 0.1 = 0.6.
    /// </summary>
    public const float MattressHeight = 0.5f;

    /// <summary>How far behind his starting place the middle of the bed is. Its edge is about 0.3 behind.</summary>
    public const float ToMiddleOfBed = 0.75f;

    /// <summary>
    /// Face down, with the head turned aside and the hips just 0.12 off the ground.
    /// </summary>
    static readonly Pose Sprawled = new()
    {
        Hips = new(0, 0.12f, -0.1f),
        Body = new(90, 0, 0),
        Head = new(-8, 65, 0),
        LeftArm = Arm(6, 50, 30, 85),
        RightArm = Arm(0, 110, 60, 85),
        LeftLeg = Leg(4, 14, 6, 40, 60),
        RightLeg = Leg(6, 36, 55, 80, 50),
    };

    /// <summary>
    /// The hips are 0.4 behind his feet, just past the edge of the bed, while the root still stands
    /// on the floor.
    /// </summary>
    static readonly Pose Seated = Stand with
    {
        Hips = new(0, MattressHeight + 0.09f, -0.4f),
        Body = new(2, 0, 0),
        Chest = new(14, 0, 0),
        Focus = 0.3f,
        Arms = Hand(0.3f, MattressHeight + 0.08f, -0.38f),
    };

    static readonly Pose SwingingIn = Supine with
    {
        Hips = new(0, MattressHeight + 0.11f, -0.2f),
        Body = new(-42, -62, 0),
        Chest = new(22, 0, 0),
        Head = new(10, 0, 0),
        Arms = Arm(-40, 25, 45),
        Legs = Leg(72, 4, 75),
    };

    /// <summary>
    /// The hips sit right over the root, which has moved to the middle of the bed by now. The
    /// quarter turn lays him along it, head to the pillow.
    /// </summary>
    static readonly Pose Asleep = Supine with
    {
        Hips = new(0, MattressHeight + 0.1f, 0),
        Body = new(-90, -90, 0),
        Chest = new(8, 0, 0),
        Head = new(16, -25, 0),
        LeftArm = Arm(4, 14, 85, -70),
        RightArm = Arm(10, 125, 125, 80),
    };

    /// <summary>
    /// He bounces once: the hips fall from 0.26 to 0.12, rise to 0.19 and settle again by 0.4
    /// seconds.
    /// </summary>
    public static Phrase Squashed => Phrase.Once(
        (0, Sprawled.Shifted(0, 0.14f, 0) with { Legs = Leg(0, 20, 50), Scarf = 70 }),
        (0.06f, Sprawled with { Scarf = 70 }),
        (0.2f, Sprawled.Shifted(0, 0.07f, 0) with { Chest = new(-14, 0, 0), Legs = Leg(-14, 22, 70), Scarf = 40 }),
        (0.4f, Sprawled with { LeftLeg = Leg(2, 14, 55, 10) }),
        (0.9f, Sprawled with { LeftLeg = Leg(2, 14, 65, 10) }),
        (1.15f, Sprawled));

    /// <summary>Onto his hands, onto one knee, a shake of the head, and up.</summary>
    public static Phrase GetUp
    {
        get
        {
            // `pressed` and `allFours` keep these arms, so the palms stay in one place on the
            // ground while the hips rise from 0.12 to 0.2 and 0.45.
            Pose braced = Sprawled with
            {
                Head = new(-15, 10, 0),
                Arms = Palm(0.3f, 0.04f, 0.32f, 0, 40),
                Legs = Leg(4, 8, 8, point: 55),
            };
            Pose pressed = braced with
            {
                Hips = new(0, 0.2f, -0.12f),
                Body = new(70, 0, 0),
                Chest = new(-14, 0, 0),
                Head = new(20, 0, 0),
                Legs = Foot(0.13f, -0.98f, 4, 70),
            };
            Pose allFours = braced with
            {
                Hips = new(0, 0.45f, -0.2f),
                Body = new(82, 0, 0),
                Chest = new(8, 0, 0),
                Head = new(15, 0, 0),
                Legs = Foot(0.13f, -0.66f, 4, 70),
            };
            Pose dazed = Kneel with { RightArm = Arm(75, 25, 135, -20), Head = new(20, 0, 0) };
            Pose stooped = GroundMoves.Ready with
            {
                Hips = new(0, 0.76f, -0.06f),
                Body = new(24, 0, 0),
                Chest = new(14, 0, 0),
                Focus = 0.3f,
                Arms = Arm(20, 14, 30),
            };
            // The head goes 22 degrees to one side and then the other, 0.2 seconds apart, for the
            // shake. `Ready` comes last because the idle he eases into breathes around it.
            return Phrase.Once(
                (0, Sprawled), (0.45f, braced), (0.9f, pressed), (1.35f, allFours), (1.85f, Kneel),
                (2.05f, dazed with { Head = new(20, 22, 0) }), (2.25f, dazed with { Head = new(20, -22, 0) }),
                (2.45f, dazed), (2.95f, stooped), (3.4f, GroundMoves.Ready));
        }
    }

    /// <summary>
    /// The root slides only between 1.25 and 2.3 seconds, once he is seated and his weight is off
    /// his feet. Meanwhile the hips' own offset shrinks from -0.4 to 0, so they travel 0.35 in all,
    /// not 0.75.
    /// </summary>
    public static Clip GoToBed() => Phrase.Once(
            (0, Stand), (0.3f, Stand with { Chest = new(6, 0, 0) }),
            (0.62f, Stand with { Hips = new(0, 0.72f, -0.22f), Body = new(28, 0, 0), Arms = Arm(-10, 22, 25) }),
            (0.9f, Seated), (1.25f, Seated with { Chest = new(8, -12, 0) }), (1.85f, SwingingIn),
            (2.6f, Asleep with { Head = new(18, 0, 0), LeftLeg = Leg(35, 6, 70) }), (3.6f, Asleep))
        .Bake(HeroStates.Sleep).RootMotion((1.25f, Vector3.Zero), (2.3f, Vector3.Back * ToMiddleOfBed));

    public static Clip WakeUp()
    {
        Pose stretching =
            Stand with { Chest = new(-16, 0, 5), Head = new(-18, 0, 0), Focus = 0, Arms = Arm(168, 28, 25) };
        // The slide is over at 0.9, just before he sits at 0.95, so his feet meet the floor at the
        // old starting place and don't skate when he stands.
        return Phrase.Once(
                (0, Asleep), (0.5f, SwingingIn), (0.95f, Seated),
                (1.25f, Stand with { Hips = new(0, 0.7f, -0.18f), Body = new(32, 0, 0), Arms = Arm(20, 16, 40) }),
                (1.55f, Stand with { Arms = Arm(70, 25, 120) }), (1.85f, stretching),
                (2.1f, stretching with { Chest = new(-14, 0, -6) }),
                (2.3f, Stand with { Arms = Arm(20, 65, 50) }), (2.5f, GroundMoves.Ready))
            .Bake(HeroStates.WakeUp).RootMotion((0.1f, Vector3.Zero), (0.9f, Vector3.Forward * ToMiddleOfBed));
    }
}
