/*
 * Poses and times the hero's fighting phrases, which `HeroMotion.Fighting` bakes into states. The
 * three combos only list blows: `Combo` spaces them 0.35 seconds apart, turns them as the blows
 * before have turned him, and places their events. The dodge, the throw and the drags are keyed by
 * hand instead and place their own events, so a key and the event that goes with it must be moved
 * together.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.MotionEvents;
using static Towerline.Content.Poses;
using static Towerline.Content.Strikes;

namespace Towerline.Content;

/// <summary>The hero's combos, his dodge, his throw and his drags.</summary>
static class FightMoves
{
    /// <summary>
    /// In a blow the first event deals it, 0.13 into its beat, and the rest announce it, at 0.08.
    /// The roundhouse, third of six, starts at 0.7, so it sounds at 0.78 and lands at 0.83, and the
    /// loop lasts 6 * 0.35 = 2.1 seconds.
    /// </summary>
    public static Phrase FistsAndFeet => Combo.Endless(
    [
        new(Jab, LeftFist, MissSound),
        new(Cross, RightFist, MissSound),
        new(Roundhouse, RightKick, MoveSound, MissSound),
        new(SpinningKick, LeftKick, MoveSound, MissSound),
        new(Uppercut, LeftFist, MissSound),
        new(Haymaker, RightFist, MoveSound, MissSound),
    ]);

    /// <summary>
    /// Four beats and 0.2 to settle make 1.6 seconds. The finisher's beat starts at 1.05, so
    /// `LeftFist`, listed as an announcement, comes at 1.13 and `FinalFist` at 1.18. Swapping them
    /// would make the ragdoll first.
    /// </summary>
    public static Phrase InTheSky => Combo.EndingIn(Airborne,
    [
        new(Aloft(Jab), LeftFist, MissSound),
        new(Aloft(Cross), RightFist, MissSound),
        new(Aloft(Roundhouse), RightKick, MoveSound, MissSound),

        // The finisher makes a ragdoll of him at once, and a ragdoll takes no damage: that is dealt just before.
        new(Aloft(Haymaker.Mirrored), FinalFist, MoveSound, LeftFist),
    ]);

    /// <summary>
    /// Four blows loop in 1.4 seconds, so `Combo.BreaksOff` gives this combo an exit time of 0.35 /
    /// 1.4 = 0.25, the end of the first blow.
    /// </summary>
    public static Phrase Swordplay => Combo.Endless(
    [
        new(WeaponStrikes.Slash, MotionEvents.Sword, SwayLeft, SlashSound),
        new(WeaponStrikes.Backhand, MotionEvents.Sword, SwayRight, SlashSound),
        new(WeaponStrikes.Chop, MotionEvents.Sword, SwayLeft, SlashSound),
        new(WeaponStrikes.Thrust, MotionEvents.Sword, SwayRight, LungeSound),
    ]);

    /// <summary>
    /// A back somersault out of reach. He lands as the dodge stops carrying him, still facing the fight.
    /// </summary>
    public static Phrase BackFlip
    {
        get
        {
            Pose spring = Airborne with
            {
                Hips = new(0, 0.92f, 0),
                Body = new(-22, 0, 0),
                Chest = new(-14, 0, 0),
                Arms = Arm(150, 20, 25),
                Legs = Leg(8, 6, 20),
            };
            Pose opening =
                Airborne with { Hips = new(0, 0.95f, 0), Arms = Arm(20, 60, 40), Legs = Leg(60, 12, 70), Scarf = 60 };
            Pose landed = Squat with { Arms = Arm(45, 45, 45), Scarf = 40 };
            // The angles are running totals, so that each key carries on backwards from the last:
            // a plain `Guard` at the end would ask for the whole turn to be undone, where -360
            // looks the same and asks for nothing. The footstep at 0.42 belongs to the landing key
            // at 0.43.
            return Phrase.Once(
                (0, spring),
                (0.11f, Tuck.Turned(-115) with { Hips = new(0, 1.2f, 0) }),
                (0.23f, Tuck.Turned(-240) with { Hips = new(0, 1.25f, 0) }),
                (0.34f, opening.Turned(-335)),
                (0.43f, landed.Turned(-360)),
                (0.54f, landed.Shifted(0, -0.04f, 0).Turned(-358)),
                (0.8f, Guard.Turned(-360))).Calling(0.02f, MoveSound).Calling(0.42f, RunStep);
        }
    }

    /// <summary>A backhand flick from across the chest.</summary>
    public static Phrase Throw
    {
        get
        {
            // The poses below build on this one and leave its legs alone, so his feet stay planted
            // while the body uncoils above them.
            Pose stance = Guard with { LeftLeg = Foot(0.16f, -0.2f, 40, 12), RightLeg = Foot(0.13f, 0.22f, -6) };
            Pose coiled = stance with
            {
                Hips = new(0, 0.76f, -0.05f),
                Body = new(8, -42, 0),
                Chest = new(10, -34, 0),
                RightArm = Hand(-0.24f, 1.16f, 0.12f, 75),
            };
            Pose loosed = stance with
            {
                Hips = new(0, 0.77f, 0.1f),
                Body = new(10, -30, 0),
                Chest = new(0, -6, 0),
                Scarf = 40,
                RightArm = Hand(0.12f, 1.18f, 0.76f, 80),
                LeftArm = Arm(-30, 35, 40),
            };
            Pose open =
                loosed with { Body = new(8, -14, 0), Chest = new(0, 14, 0), RightArm = Hand(0.48f, 1.2f, 0.52f, 80) };
            // The star is called on the very key where the arm reaches furthest forward. Retime
            // one and the other must follow, or it leaves an empty hand.
            return Phrase.Once((0, Guard.Mirrored), (0.12f, coiled), (0.2f, loosed),
                (0.3f, open), (0.5f, Guard.Mirrored))
                .Calling(0.2f, ThrowStar);
        }
    }

    /// <summary>The line is shot from the right hand, and hauled in with the whole body.</summary>
    public static Phrase DragOnGround => Phrase.Once(
        (0, Guard), (0.1f, Haul.WindUp), (0.24f, Haul.WindUp.Shifted(0, -0.02f, 0.02f)), (0.42f, Haul.Contact),
        (0.58f, Haul.FollowThrough),
        (0.8f, Guard)).Calling(0.28f, MoveSound);

    public static Phrase DragInAir
    {
        get
        {
            Strike haul = Aloft(Haul);
            Pose shot = haul.WindUp.Turned(18) with { RightArm = Hand(0.08f, 0.78f, 0.8f) };
            // The first pose is held until the line is shot at 0.14. The last is the wind-up that
            // `InTheSky` opens with, so a combo begun here has no arm to bring round first.
            return Phrase.Once(
                (0, shot), (0.14f, shot), (0.36f, haul.Contact.Turned(-12)),
                (0.62f, Aloft(Jab).WindUp)).Calling(0.14f, MoveSound);
        }
    }

    /// <summary>
    /// Wind-up, contact and follow-through of the pull. The right hand goes from 0.98 before him to
    /// 0.26 behind, while the body's turn swings from -14 to 44 degrees.
    /// </summary>
    static Strike Haul => new(
        Lunge with
        {
            Body = new(14, -14, 0),
            Chest = new(4, -28, 0),
            RightArm = Hand(0.06f, 1.16f, 0.98f),
            LeftArm = Arm(-15, 30, 70),
        },
        Loaded with
        {
            Hips = new(0.03f, 0.66f, -0.08f),
            Body = new(-18, 44, 0),
            Chest = new(-4, 22, 0),
            RightArm = Hand(0.26f, 1, -0.26f, 30),
            LeftArm = Hand(-0.1f, 0.98f, 0.1f, 30),
        },
        Loaded with
        {
            Hips = new(0.03f, 0.68f, -0.06f),
            Body = new(-10, 48, 0),
            Chest = new(2, 24, 0),
            RightArm = Hand(0.28f, 0.95f, -0.3f, 30),
            LeftArm = Hand(-0.1f, 0.96f, 0.08f, 30),
        });
}
