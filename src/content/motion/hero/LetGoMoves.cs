/*
 * Keys the tricks that follow letting go of the line. Each lists just its middle poses and passes
 * them to `Trick`, which puts `Release` before them, a turned `Airborne` at 0.75 seconds after
 * them, and the sound near the start. Middle keys must therefore lie between 0 and 0.75 and lead
 * up to the total turn and spin given first. `HeroMotion.OnTheLine` mirrors the tricks for the
 * left hand.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>
/// The tricks the hero throws as his right hand lets go of the line. Each is round within about half a second, when
/// a player in his stride shoots the next line.
/// </summary>
static class LetGoMoves
{
    /// <summary>
    /// The right arm is still up at the line and the left trails, which is why letting go with the
    /// left hand needs the mirrored phrase.
    /// </summary>
    static readonly Pose Release = Airborne with
    {
        Body = new(-28, 0, 4),
        Chest = new(8, 0, 4),
        Scarf = 60,
        LeftArm = Arm(-30, 52, 20),
        RightArm = Arm(150, 12, 15),
        Legs = Leg(45, 5, 25),
    };

    static readonly Pose Swan = Airborne with
    {
        Body = new(0, 0, 0),
        Chest = new(-26, 0, 0),
        Head = new(-16, 0, 0),
        Scarf = 65,
        Arms = Arm(-38, 56, 12),
        Legs = Leg(-14, 2, 14, point: 60),
    };

    static readonly Pose Star =
        Swan with { Chest = new(-6, 0, 0), Arms = Arm(170, 48, 6), Legs = Leg(4, 36, 8, point: 55) };

    /// <summary>
    /// The pose most of the turning tricks open into, just short of their full turn, so that the
    /// last degrees run out into the fall.
    /// </summary>
    static readonly Pose Open = Airborne with { Scarf = 70, LeftArm = Arm(-40, 50, 25), RightArm = Arm(140, 48, 35) };

    /// <summary>
    /// The order matters: `BothSides` pairs these with the state names by position, and `Zip` stops
    /// at the shorter list, so a trick added without a name on each side is silently left out.
    /// </summary>
    public static Phrase[] All =>
        [BackTuck, FrontTuck, Corkscrew, Cartwheel, SwanDive, Layout, AirRun, Pirouette, Straddle];

    /// <summary>
    /// Turned back by 120, 270 and 358 degrees, and by 360 in the closing key. With a total of 0 he
    /// would unwind the whole somersault in the last quarter of a second.
    /// </summary>
    static Phrase BackTuck => Trick(new(-360, 0, 0), 0,
        (0.13f, Tuck.Turned(-120)), (0.32f, Tuck.Turned(-270)), (0.5f, Open.Turned(-358)));

    static Phrase FrontTuck => Trick(new(360, 0, 0), 0,
        (0.1f, Swan.Turned(30) with { Arms = Arm(160, 20, 20) }), (0.22f, Tuck.Turned(130)), (0.37f, Tuck.Turned(265)),
        (0.53f, Open.Turned(338)));

    /// <summary>
    /// Here the circle is in the spin, while the forward tilt, 72 at most, is not part of the total
    /// and is gone by the closing key.
    /// </summary>
    static Phrase Corkscrew => Trick(Vector3.Zero, 360,
        (0.15f, Pencil.Turned(48, spin: 70) with { RightArm = Arm(172, 4, 8) }),
        (0.34f, Pencil.Turned(72, spin: 240) with { RightArm = Arm(172, 4, 8) }), (0.53f, Swan.Turned(48, spin: 355)));

    static Phrase Cartwheel => Trick(new(0, 0, 360), 0,
        (0.14f, Star.Turned(0, 0, 75)), (0.36f, Star.Turned(8, 0, 250)), (0.55f, Open.Turned(0, 0, 350)));

    /// <summary>
    /// No total turn, so the tilt of 58 degrees is taken back on the way into the fall.
    /// </summary>
    static Phrase SwanDive => Trick(Vector3.Zero, 0,
        (0.2f, Swan.Turned(30) with { Arms = Arm(-160, 58, 12) }),
        (0.45f, Swan.Turned(58) with { Arms = Arm(-42, 48, 8), LeftLeg = Leg(-12, 4, 55) }));

    static Phrase Layout
    {
        get
        {
            // One leg forward and one back; mirroring it for the second key makes the legs change
            // places halfway round.
            Pose split = Swan with { LeftLeg = Leg(-32, 4, 30), RightLeg = Leg(62, 4, 8) };
            return Trick(new(-360, 0,
                0), 0, (0.14f, split.Turned(-95)), (0.36f, split.Mirrored.Turned(-250)), (0.56f, Open.Turned(-352)));
        }
    }

    static Phrase AirRun
    {
        get
        {
            // Mirroring this pose swaps arms and legs at once, so three keys make two running
            // steps in the air.
            Pose stride = Airborne with
            {
                Body = new(14, 12, 0),
                Chest = new(0, -30, 0),
                Focus = 0.8f,
                Scarf = 70,
                LeftArm = Arm(-60, 32, 45),
                RightArm = Arm(85, 22, 70),
                LeftLeg = Leg(92, 8, 70),
                RightLeg = Leg(-32, 8, 65),
            };
            return Trick(Vector3.Zero, 0,
                (0.15f, stride), (0.35f, stride.Mirrored), (0.56f, stride with { LeftLeg = Leg(72, 10, 80) }));
        }
    }

    static Phrase Pirouette
    {
        get
        {
            // The negative spin takes him the other way round from the corkscrew. The keys must
            // keep its sign, as -80, -255 and -352 do on the way to -360.
            Pose poised = Pencil with
            {
                RightArm = Arm(168, 10, 25),
                LeftArm = Arm(0, 80, 15),
                LeftLeg = Leg(75, 30, 130, 30),
            };
            return Trick(Vector3.Zero, -360,
                (0.14f, poised.Turned(0, 0, 12, -80)), (0.34f, poised.Turned(10, 0, 14, -255)),
                (0.52f, Open.Turned(0, spin: -352)));
        }
    }

    static Phrase Straddle
    {
        get
        {
            Pose wide = Tuck with
            {
                Body = new(-4, 0, 0),
                Chest = new(32, 0, 0),
                Focus = 0.7f,
                Arms = Arm(88, 44, 4),
                Legs = Leg(92, 44, 4),
            };
            // The legs come together from the straddle into a swan dive tilted by 32 degrees,
            // which levels out in the closing key.
            return Trick(Vector3.Zero, 0,
                (0.18f, wide), (0.3f, wide.Turned(12)), (0.52f, Swan.Turned(32) with { Legs = Leg(-10, 8, 70) }));
        }
    }

    /// <summary>From the release through the keys into the fall, having turned and spun by so much in all.</summary>
    static Phrase Trick(Vector3 turn, float spin, params (float Time, Pose Pose)[] keys) =>
        Phrase.Once([(0, Release), .. keys, (0.75f, Airborne.Turned(turn.X, turn.Y, turn.Z, spin))])
            .Calling(0.03f, MotionEvents.WebMove);
}
