namespace Towerline.Content;

/// <summary>A right limb's joints, worked out.</summary>
/// <param name="Collar">The shrug of the shoulder, from the chest.</param>
/// <param name="Upper">The rotation of the upper arm from the chest, or of the thigh from the hips.</param>
/// <param name="End">The rotation of the hand or foot from the limb.</param>
/// <param name="Place">Where the wrist or ankle is, in the figure's space.</param>
/// <param name="Attitude">The rotation of the hand or foot in the figure's space.</param>
/// <param name="Hold">How firmly the place and attitude are kept while the body moves, 0 to 1.</param>
readonly record struct LimbJoints(
    Quaternion Collar, Quaternion Upper, float Bend, Quaternion End, float Toes, Vector3 Place, Quaternion Attitude,
    float Hold);

/// <summary>
/// The two long bones of an arm or a leg, and the inverse kinematics that bring their end to a place.
/// </summary>
sealed class LimbChain
{
    public static readonly LimbChain Arm =
        new(Bones.Spine2, Bones.RightShoulder, Bones.RightArm, Bones.RightForeArm, Bones.RightHand, hinge: -1);

    public static readonly LimbChain Leg =
        new(Bones.Hips, Bones.RightUpLeg, Bones.RightUpLeg, Bones.RightLeg, Bones.RightFoot, hinge: 1);

    const float MostBend = 155;

    readonly Vector3 collarOffset, rootOffset;
    readonly float upperLength, lowerLength, hinge;

    LimbChain(string carrier, string collar, string upper, string lower, string end, float hinge)
    {
        collarOffset = Skeleton.PositionOf(collar) - Skeleton.PositionOf(carrier);
        rootOffset = Skeleton.PositionOf(upper) - Skeleton.PositionOf(collar);
        upperLength = Vector3.Distance(Skeleton.PositionOf(upper), Skeleton.PositionOf(lower));
        lowerLength = Vector3.Distance(Skeleton.PositionOf(lower), Skeleton.PositionOf(end));
        this.hinge = hinge;
    }

    /// <summary>Where the shoulder or hip joint is, unshrugged.</summary>
    public Vector3 RootOn(LimbBase carrier) => Root(carrier, Quaternion.Identity);

    /// <summary>The rotation of the elbow or knee.</summary>
    public Quaternion Hinge(float bend) => Quaternion.FromEuler(bend * hinge, 0, 0);

    public LimbJoints Solve(in Limb limb, LimbBase carrier)
    {
        (Quaternion upper, float bend) = (Swing(limb.Forward, limb.Out, limb.Twist), limb.Bend);
        Quaternion collar = Shrug(Span(upper, bend));
        if (limb.Place is { } place)
        {
            collar = Shrug(carrier.Rotation.Inverted * (place - RootOn(carrier)));
            Vector3 span = carrier.Rotation.Inverted * (place - Root(carrier, collar));
            (upper, bend) = Reach(SwingTowards(span.Normalized, limb.Twist + KneeOverToes(limb, carrier)), span);
        }

        Quaternion lower = carrier.Rotation * upper * Hinge(bend);
        Quaternion attitude = limb.Rests ? Quaternion.FromEuler(limb.End) : lower * Quaternion.FromEuler(limb.End);
        if (limb.Blade is { } blade)
            attitude = Quaternion.FromTo(attitude * Vector3.Forward, blade) * attitude;
        Vector3 end = Root(carrier, collar) + carrier.Rotation * Span(upper, bend);
        float hold = limb.Place is null ? 0 : 1;
        return new(collar, upper, bend, lower.Inverted * attitude, limb.Toes, end, attitude, hold);
    }

    /// <summary>
    /// Brings joints that lie between two keys back to their place, so that a planted foot stays put.
    /// </summary>
    public LimbJoints KeepHold(in LimbJoints joints, LimbBase carrier)
    {
        if (joints.Hold <= 0)
            return joints;
        Vector3 wanted = carrier.Rotation.Inverted * (joints.Place - Root(carrier, joints.Collar));
        (Quaternion upper, float bend) =
            Reach(joints.Upper, Span(joints.Upper, joints.Bend).LerpTo(wanted, joints.Hold));
        Quaternion end = (carrier.Rotation * upper * Hinge(bend)).Inverted * joints.Attitude;
        return joints with { Upper = upper, Bend = bend, End = joints.End.SlerpTo(end, joints.Hold) };
    }

    static Quaternion Swing(float forward, float outwards, float twist) =>
        Quaternion.FromEuler(-forward, 0, outwards) * Quaternion.FromYaw(twist);

    static Quaternion SwingTowards(Vector3 direction, float twist) => Swing(
        MathF.Atan2(direction.Z, -direction.Y) * Maths.ToDegrees,
        MathF.Asin(Math.Clamp(direction.X, -1, 1)) * Maths.ToDegrees, twist);

    /// <summary>A knee turns most of the way with its planted foot, whichever way the hips face.</summary>
    float KneeOverToes(in Limb limb, LimbBase hips) => this == Leg && limb.Rests
        ? 0.7f * Maths.AngleBetween((hips.Rotation * Vector3.Right).Heading - 90, limb.End.Y)
        : 0;

    /// <summary>The shoulder follows a hand that goes overhead or far forward.</summary>
    Quaternion Shrug(Vector3 span) => rootOffset == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.FromEuler(0, -span.Z * 28, 26 * Maths.Fraction(-0.15f, 0.5f, span.Y));

    Vector3 Root(LimbBase carrier, Quaternion collar) =>
        carrier.Position + carrier.Rotation * (collarOffset + collar * rootOffset);

    Vector3 Span(Quaternion upper, float bend) =>
        upper * (Vector3.Down * upperLength + Hinge(bend) * Vector3.Down * lowerLength);

    /// <summary>Bends to the span's length, then turns as little as it must to lie along it.</summary>
    (Quaternion Upper, float Bend) Reach(Quaternion upper, Vector3 span)
    {
        float cosine =
            (span.LengthSquared() - upperLength * upperLength
                - lowerLength * lowerLength) / (2 * upperLength * lowerLength);
        float bend = MathF.Min(MathF.Acos(Math.Clamp(cosine, -1, 1)) * Maths.ToDegrees, MostBend);
        return (Quaternion.FromTo(Span(upper, bend), span) * upper, bend);
    }
}
