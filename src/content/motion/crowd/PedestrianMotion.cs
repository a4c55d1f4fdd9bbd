/*
 * Bakes the clips of the people in the street from variants of the shared walk and run, and from
 * an idle that turns the head. The walks are paired with their names by position, so the order of
 * the gaits in Clips has to follow that of PedestrianClips.Walks. The gaits must also stay above
 * Clips, as static fields are set in the order they are written.
 */
using static Towerline.Content.Limb;

namespace Towerline.Content;

/// <summary>The clips of the people in the street.</summary>
public static class PedestrianMotion
{
    /// <summary>The speed at which a walker's feet do not slide.</summary>
    public static readonly float WalkingSpeed = Gait.Walk.Speed;

    /// <summary>
    /// Speed is left as Gait.Walk has it, here and in the two walks below. WalkingSpeed is the one
    /// figure for all four, so a walk with its own speed would slide.
    /// </summary>
    static readonly Gait Brisk = Gait.Walk with
    {
        Seconds = 0.88f,
        HipHeight = 0.867f,
        Lean = 6,
        ArmSwing = 28,
        Elbow = 48,
        Width = 0.06f,
    };

    /// <summary>
    /// Manner replaces both arms, so the gait's own arm swing doesn't show.
    /// </summary>
    static readonly Gait Swagger = Gait.Walk with
    {
        Seconds = 1.1f,
        HipHeight = 0.856f,
        Lean = -3,
        Sway = 0.032f,
        Twist = 9,
        Width = 0.11f,
        Manner = pose => pose with { Arms = Arm(-14, 20, 52, -48) },
    };

    /// <summary>
    /// Only the right arm is fixed, at the ear; the left keeps the small swing of 12.
    /// </summary>
    static readonly Gait OnThePhone = Gait.Walk with
    {
        Twist = 4,
        ArmSwing = 12,
        Manner = pose => pose with { Head = new(6, 0, -10), RightArm = Arm(52, 22, 148, -8) },
    };

    /// <summary>
    /// The arms pump with the trunk: a body turn of 10 puts the left at 122 and the right at 102.
    /// </summary>
    static readonly Gait Panic = Gait.Run with
    {
        Speed = 4,
        Seconds = 0.58f,
        Contact = 0.29f,
        Lift = 0.3f,
        Manner = pose => pose with
        {
            Head = new(12, pose.Body.Y, 0),
            LeftArm = Arm(112 + pose.Body.Y, 38, 105, -25),
            RightArm = Arm(112 - pose.Body.Y, 38, 105, -25),
        },
    };

    /// <summary>The idle, the four walks and the run.</summary>
    public static readonly Clip[] Clips =
    [
        LookingAbout(Poses.Stand, 5, 14).Bake(PedestrianClips.Idle),
        .. PedestrianClips.Walks.Zip([Gait.Walk, Brisk, Swagger, OnThePhone], (name, gait) => gait.Phrase().Bake(name)),
        Panic.Phrase().Bake(PedestrianClips.Run),
    ];

    /// <summary>At ease with his hands behind his back, keeping an eye on the street.</summary>
    public static readonly Clip PoliceIdle = LookingAbout(Poses.Stand with
    {
        Hips = new(0, 0.866f, 0),
        Chest = new(-5, 0, 0),
        Arms = Hand(0.05f, 0.9f, -0.17f, 80),
        Legs = Foot(0.17f, 0, 14),
    }, 9, 42).Bake("Police_Idle");

    /// <summary>
    /// Cubing the sine flattens it near zero, and the hyperbolic tangent flattens its peaks, so the
    /// head rests in the middle and at each side and moves quickly between. With 14 degrees, phase
    /// 10 gives 0.2, phase 30 gives 5 and phase 90 gives 13.9.
    /// </summary>
    static Phrase LookingAbout(Pose pose, float seconds, float degrees) => Phrase.Cycle(seconds, phase =>
        Poses.Breathing(pose, phase) with
        {
            Head = new(0, degrees * MathF.Tanh(3 * MathF.Pow(Maths.Sin(phase), 3)), 0),
        });
}
