/*
 * Solves a pose into a trunk and four limbs, then lists them as local bone rotations. The trunk
 * comes first, because each limb is solved from the chest or hips that carry it. A limb's index
 * picks its chain and side: below 2 is an arm, and odd is left. Left limbs are solved as right
 * ones on a mirrored carrier, stay so in Limbs, and are mirrored back only in Rotations.
 */
namespace Towerline.Content;

/// <summary>A pose with all its joints worked out.</summary>
/// <param name="Limbs">The right arm, left arm, right leg and left leg.</param>
sealed record Posture(Trunk Trunk, LimbJoints[] Limbs, float Scarf)
{
    public const int LimbCount = 4;

    /// <summary>The bones, in the order of <see cref="Rotations"/>.</summary>
    public static readonly string[] BoneNames =
    [
        Bones.Hips, .. Trunk.Spine, Bones.Neck, Bones.Head, Bones.Scarf, Bones.ScarfTip,
        Bones.RightShoulder, Bones.RightArm, Bones.RightForeArm, Bones.RightHand,
        Bones.LeftShoulder, Bones.LeftArm, Bones.LeftForeArm, Bones.LeftHand,
        Bones.RightUpLeg, Bones.RightLeg, Bones.RightFoot, Bones.RightToe,
        Bones.LeftUpLeg, Bones.LeftLeg, Bones.LeftFoot, Bones.LeftToe,
    ];

    public static Posture Of(in Pose pose)
    {
        var trunk = Trunk.Of(pose);
        ReadOnlySpan<Limb> limbs = [pose.RightArm, pose.LeftArm, pose.RightLeg, pose.LeftLeg];
        var joints = new LimbJoints[LimbCount];
        for (int i = 0; i < LimbCount; i++)
            joints[i] = ChainOf(i).Solve(limbs[i], CarrierOf(i, trunk));
        return new Posture(trunk, joints, pose.Scarf);
    }

    public static bool IsArm(int limb) => limb < 2;

    public static LimbChain ChainOf(int limb) => IsArm(limb) ? LimbChain.Arm : LimbChain.Leg;

    public static LimbBase CarrierOf(int limb, in Trunk trunk)
    {
        LimbBase carrier = IsArm(limb) ? trunk.Chest : trunk.Hips;
        return IsLeft(limb) ? carrier.Mirrored : carrier;
    }

    /// <summary>Every bone's local rotation.</summary>
    /// <param name="flutter">The phase of the wave that runs down the scarf, in degrees.</param>
    public Quaternion[] Rotations(float flutter)
    {
        // A Scarf of 22.5 gives a gust of 0.5, so the first bone pitches 3.5 degrees either way.
        float gust = Maths.Fraction(0, 45, Scarf);
        // The order must match BoneNames, since callers pair the two by index. The sideways sway
        // runs at half rate and needs 720 degrees of flutter to close.
        return
        [
            Trunk.Hips.Rotation, Trunk.Vertebra, Trunk.Vertebra, Trunk.Vertebra, Trunk.Nod, Trunk.Nod,
            Quaternion.FromEuler(Scarf + 7 * gust * Maths.Sin(flutter), 0, 15 * gust * Maths.Sin(flutter / 2)),
            Quaternion.FromEuler(
                gust * (8 + 22 * Maths.Sin(flutter - 100)), 0, 24 * gust * Maths.Sin(flutter / 2 - 80)),
            .. LimbRotations(0), .. LimbRotations(1), .. LimbRotations(2), .. LimbRotations(3),
        ];
    }

    static bool IsLeft(int limb) => limb % 2 == 1;

    Quaternion[] LimbRotations(int limb)
    {
        LimbJoints joints = Limbs[limb];
        Quaternion hinge = ChainOf(limb).Hinge(joints.Bend);
        // Upper is measured from the chest, but the arm bone follows the collar, so the collar's
        // turn is taken out: 30 degrees after a 10 degree shrug about the same axis leaves 20.
        Quaternion[] rotations = IsArm(limb)
            ? [joints.Collar, joints.Collar.Inverted * joints.Upper, hinge, joints.End]
            : [joints.Upper, hinge, joints.End, Quaternion.FromEuler(-joints.Toes, 0, 0)];
        return IsLeft(limb) ? Array.ConvertAll(rotations, LimbBase.Mirror) : rotations;
    }
}
