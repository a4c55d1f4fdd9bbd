/*
 * Builds armed blows from the stances of Strikes, with the path of the hand and the direction of
 * the weapon given for each pose. Stroke shares a turn between hips and shoulders so that the two
 * add up to the figure passed in: 62 becomes 35.9 for the body and 26.1 for the chest. The lean is
 * shared as 0.7 and 0.5, so it comes to 1.2 times the figure.
 */
using static Towerline.Content.Limb;
using static Towerline.Content.Strikes;

namespace Towerline.Content;

/// <summary>Strokes of a sword or a club, held in the right hand.</summary>
static class WeaponStrikes
{
    /// <summary>From over the right shoulder down to the left hip.</summary>
    public static readonly Strike Slash = new(
        Stroke(Loaded, 0, 62, Hand(0.3f, 1.48f, -0.14f, 40).Pointing(0.1f, 0.5f, -0.9f), Arm(60, 35, 50)),
        Stroke(Lunge, 14, -26, Hand(0.1f, 1.14f, 0.8f, -20).Pointing(0.3f, 0.3f, 1), Arm(-15, 35, 70)),
        Stroke(Lunge.Shifted(-0.03f, -0.05f, 0), 24, -72,
            Hand(-0.38f, 0.82f, 0.56f, -10).Pointing(-0.9f, -0.35f, -0.1f), Arm(-45, 40, 35)));

    /// <summary>Level, from the left side out to the right.</summary>
    public static readonly Strike Backhand = new(
        Stroke(Loaded, 10, -66, Hand(-0.3f, 1.15f, 0.3f, 70).Pointing(-0.5f, 0.2f, -0.9f), Arm(-35, 30, 50)),
        Stroke(Lunge, 14, -30, Hand(0.12f, 1.12f, 0.86f, 85).Pointing(-0.35f, 0.05f, 1), Arm(-30, 50, 25)),
        Stroke(Lunge, 6, 42, Hand(0.64f, 1.2f, 0.24f, 60).Pointing(1, 0.15f, 0.1f), Arm(-10, 72, 15)));

    /// <summary>
    /// The hand falls from 1.66 through 1.18 to 0.6 close to the middle, and the hips sink 0.12 at
    /// the end to put weight behind it.
    /// </summary>
    public static readonly Strike Chop = new(
        Stroke(Loaded.Shifted(0, 0.05f, 0), -12, 24, Hand(0.14f, 1.66f, -0.08f).Pointing(0, -0.1f, -1),
            Arm(85, 20, 50)),
        Stroke(Lunge, 18, -22, Hand(0.06f, 1.18f, 0.84f, 0).Pointing(0, 0.4f, 1), Arm(-10, 30, 70)),
        Stroke(Lunge.Shifted(0, -0.12f, 0), 40, -30, Hand(0.04f, 0.6f, 0.72f, 0).Pointing(0, -0.35f, 1),
            Arm(-45, 35, 30)));

    /// <summary>
    /// The weapon points forward in all three poses, so the point leads. Most of the reach comes
    /// from the trunk, which turns from 66 to -62 as the hand goes from 0.2 behind to 0.96 ahead.
    /// </summary>
    public static readonly Strike Thrust = new(
        Stroke(Loaded.Shifted(0, -0.04f, -0.05f), 4, 66, Hand(0.28f, 1.02f, -0.2f, 10).Pointing(-0.15f, 0.08f, 1),
            Arm(55, 55, 15)),
        Stroke(Lunge.Shifted(0, -0.06f, 0.06f), 22, -62, Hand(0.04f, 1.06f, 0.96f, 10).Pointing(0, 0.1f, 1),
            Arm(-35, 65, 10)),
        Stroke(Lunge.Shifted(0, -0.06f, 0.04f), 20, -56, Hand(0.05f, 1.05f, 0.86f, 10).Pointing(0, 0.1f, 1),
            Arm(-30, 60, 20)));

    /// <summary>The stance leant and turned, the chest leading the hips.</summary>
    static Pose Stroke(Pose stance, float lean, float turn, Limb weaponArm, Limb freeArm) => stance with
    {
        Body = new(lean * 0.7f, 8 + turn * 0.45f, 0),
        Chest = new(lean * 0.5f, turn * 0.55f - 8, 0),
        RightArm = weaponArm,
        LeftArm = freeArm,
    };
}
