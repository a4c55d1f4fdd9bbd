/*
 * Makes the hero's jumps as timed keys and his falls as loops over a phase. The jumps end upright
 * in Airborne, or in Airborne after a whole turn of 360, and Fall begins close to that pose, so
 * one can run into the other. Turns are written as growing angles up to 360 and not brought back
 * to 0, which would make the last stretch unwind the whole turn.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>The hero's jumps and falls.</summary>
static class AirMoves
{
    /// <summary>
    /// The crouch at take-off, with the hips down at 0.74, from which the three jumps of the chain
    /// start.
    /// </summary>
    static readonly Pose Push = Airborne with
    {
        Hips = new(0, 0.74f, 0),
        Body = new(24, 0, 0),
        Chest = new(6, 0, 0),
        Scarf = 20,
        Arms = Arm(-25, 20, 35),
        Legs = Leg(62, 6, 76, point: -14),
    };

    /// <summary>
    /// The body at full length just after take-off. Bound and Leap shape their own poses from it,
    /// and Somersault starts in it.
    /// </summary>
    static readonly Pose Stretch = Airborne with
    {
        Body = new(6, 0, 0),
        Chest = new(-12, 0, 0),
        Head = new(-10, 0, 0),
        Scarf = 5,
        Arms = Arm(150, 24, 20),
        Legs = Leg(-4, 3, 8, point: 55),
    };

    /// <summary>The first of a chain: a bound off one leg, the other knee driving up.</summary>
    public static Phrase Bound
    {
        get
        {
            // The right arm goes up with the left knee, and the left arm back with the right leg,
            // as in a running stride.
            Pose drive = Stretch with
            {
                Body = new(10, 10, 0),
                Chest = new(-6, -22, 0),
                LeftArm = Arm(-48, 28, 35),
                RightArm = Arm(118, 18, 60),
                LeftLeg = Leg(92, 6, 112),
                RightLeg = Leg(-16, 4, 12, point: 55),
            };
            // Brings the trailing right leg up from -18 to 62 to join the left, before both open
            // into Airborne.
            Pose gathered = Airborne with
            {
                Body = new(14, 0, 0),
                Chest = new(16, -6, 0),
                Scarf = 45,
                LeftArm = Arm(-25, 62, 40),
                RightArm = Arm(35, 55, 55),
                LeftLeg = Leg(100, 14, 125),
                RightLeg = Leg(62, 14, 122),
            };
            // Between 0.13 and 0.3 only the right knee changes, bending from 12 to 45, so the
            // drive is held while he rises.
            return Phrase.Once(
                (0, Push), (0.13f, drive), (0.3f, drive with { RightLeg = Leg(-18, 5, 45) }), (0.58f, gathered),
                (0.95f, Airborne));
        }
    }

    /// <summary>The second: a split leap.</summary>
    public static Phrase Leap
    {
        get
        {
            // The thighs are 136 degrees apart, right in front, with the left arm forward against
            // the right leg.
            Pose split = Stretch with
            {
                Body = new(16, -14, 0),
                Chest = new(-16, 26, 0),
                Scarf = 50,
                LeftArm = Arm(135, 40, 25),
                RightArm = Arm(-50, 42, 15),
                LeftLeg = Leg(-38, 10, 50),
                RightLeg = Leg(98, 10, 25),
            };
            // Takes 10 from each thigh and bends both knees more, ready to change legs: Airborne
            // has the left in front.
            Pose closing = split with { LeftLeg = Leg(-28, 10, 90), RightLeg = Leg(88, 10, 70) };
            return Phrase.Once((0, Push), (0.12f, Stretch), (0.38f, split), (0.62f, closing), (0.95f, Airborne));
        }
    }

    /// <summary>The third and highest: a full twist.</summary>
    public static Phrase Twister => Phrase.Once(
        (0, Push with { Chest = new(10, -25, 0) }),
        (0.12f, Stretch.Turned(0, spin: 30)),
        (0.36f, Pencil.Turned(12, spin: 210)),
        (0.64f, Airborne.Turned(4, spin: 355) with { Arms = Arm(-30, 58, 35), Scarf = 50 }),
        (0.95f, Airborne.Turned(0, spin: 360)));

    /// <summary>
    /// The turning is fastest while he is tucked, 170 degrees in 0.21 seconds, and slows to 28 in
    /// the last 0.25 as he opens out to land.
    /// </summary>
    public static Phrase Somersault => Phrase.Once(
        (0, Stretch.Turned(12)),
        (0.13f, Tuck.Turned(85)),
        (0.34f, Tuck.Turned(255)),
        (0.5f, Airborne.Turned(332) with { Arms = Arm(-25, 55, 45), Legs = Leg(70, 14, 75), Scarf = 60 }),
        (0.75f, Airborne.Turned(360)));

    /// <summary>Feet first, treading the air.</summary>
    public static Phrase Fall => Phrase.Cycle(1.4f, phase =>
    {
        // The cosine is 1 at phase 0, which gives a left leg of 78, 22, 112 and a right of 10, 8,
        // 42, the same as Airborne's. A jump that ends there passes into the loop with the legs in
        // place.
        float tread = Maths.Sin(phase), lag = Maths.Cos(phase);
        return Airborne with
        {
            Body = new(16 + 2 * lag, 8 * lag, -5 * lag),
            Chest = new(8, -14 * lag, 8 * lag),
            Scarf = 110,
            LeftArm = Arm(-12 - 20 * lag, 72 - 16 * lag + 10 * tread, 60, 30 - 35 * lag),
            RightArm = Arm(-6 + 20 * lag, 74 + 8 * lag - 10 * tread, 60, 40 + 20 * lag),
            LeftLeg = Leg(52 + 26 * lag, 18 + 4 * lag, 84 + 28 * lag - 12 * tread, 10),
            RightLeg = Leg(36 - 26 * lag, 13 - 5 * lag, 68 - 26 * lag + 12 * tread, 6),
        };
    });

    /// <summary>Belly down and arched, buffeted by the wind.</summary>
    public static Phrase Skydive => Phrase.Cycle(1.4f, phase =>
    {
        // Four is a whole number of shakes to the loop; a fraction would make a jump where it
        // starts again.
        float rock = Maths.Sin(phase), buffet = Maths.Sin(4 * phase);
        // Left and right take the rock and the buffeting with opposite signs, so the limbs work
        // against each other while the trunk stays near 70.
        return Airborne with
        {
            Body = new(70 + 3 * Maths.Cos(phase), 0, 0),
            Spin = 6 * rock,
            Chest = new(-14, 0, 3 * rock),
            Head = new(-26, 0, 0),
            Scarf = 65,
            LeftArm = Arm(-8, 88 + 5 * rock, 62 + 3 * buffet, 88),
            RightArm = Arm(-8, 88 - 5 * rock, 62 - 3 * buffet, 88),
            LeftLeg = Leg(-8, 22, 40 + 12 * rock + 2 * buffet),
            RightLeg = Leg(-8, 22, 40 - 12 * rock - 2 * buffet),
        };
    });
}
