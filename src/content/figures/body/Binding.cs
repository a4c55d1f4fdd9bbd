namespace Towerline.Content;

/// <summary>The bone that moves a point, and the share that a second one has in it.</summary>
public readonly record struct Weights(string Bone, string Second, float Share);

/// <summary>Ties the points of a shape to bones by where they lie at rest. Limbs are the right ones.</summary>
public readonly record struct Binding(Func<Vector3, Weights> At)
{
    public static readonly Binding Torso = new(point => point.Y switch
    {
        < 0.88f => new(Bones.Hips, Sided(Bones.RightUpLeg, point),
            0.5f * Maths.Fraction(0.88f, 0.78f, point.Y) * Maths.Fraction(0, 0.08f, MathF.Abs(point.X))),
        < 1.015f => Between(Bones.Hips, Bones.Spine, 0.9f, 1.015f, point.Y),
        < 1.13f => Between(Bones.Spine, Bones.Spine1, 1.015f, 1.13f, point.Y),
        < 1.25f => Between(Bones.Spine1, Bones.Spine2, 1.13f, 1.25f, point.Y),
        < 1.37f => Between(Bones.Spine2, Sided(Bones.RightShoulder, point), 0.06f, 0.17f, MathF.Abs(point.X)),
        _ => Between(Bones.Neck, Bones.Head, 1.38f, 1.46f, point.Y),
    });

    public static readonly Binding Arm = new(point => point.Y > 0.9f
        ? Between(Bones.RightArm, Bones.RightForeArm, 1.085f, 0.975f, point.Y)
        : Between(Bones.RightForeArm, Bones.RightHand, 0.83f, 0.76f, point.Y));

    public static readonly Binding Leg = new(point => point.Y switch
    {
        // The seat stays with the hips for longer than the front of the thigh does.
        > 0.65f => Between(Bones.RightUpLeg, Bones.Hips, 0.77f, 0.96f, point.Y - 0.35f * MathF.Min(point.Z, 0)),
        > 0.25f => Between(Bones.RightUpLeg, Bones.RightLeg, 0.53f, 0.39f, point.Y),
        _ => Between(Bones.RightLeg, Bones.RightFoot, 0.13f, 0.04f, point.Y),
    });

    public static readonly Binding Foot = new(point => Between(Bones.RightFoot, Bones.RightToe, 0.08f, 0.14f, point.Z));

    /// <summary>Rides on the head, with its lower edge lying on the shoulders.</summary>
    public static readonly Binding Hood = new(point => Between(Bones.Head, Bones.Spine2, 1.45f, 1.31f, point.Y));

    /// <summary>Hangs from the hips and follows each thigh, the more so in front.</summary>
    public static readonly Binding Skirt = new(point => point.Y > 0.9f
        ? Torso.At(point)
        : new(Bones.Hips, Sided(Bones.RightUpLeg, point), 0.85f * Maths.Fraction(0.92f, 0.7f, point.Y)));

    public static readonly Binding Scarf = new(point => point.Y > 1.3f
        ? Between(Bones.Scarf, Bones.Spine2, 1.33f, 1.39f, point.Y)
        : Between(Bones.Scarf, Bones.ScarfTip, 1.27f, 1.17f, point.Y));

    public static implicit operator Binding(string bone) => new(_ => new(bone, bone, 0));

    static Weights Between(string bone, string second, float from, float to, float value) =>
        new(bone, second, Maths.Ease(Maths.Fraction(from, to, value)));

    static string Sided(string rightBone, Vector3 point) => point.X < 0 ? Skeleton.Mirror(rightBone) : rightBone;
}
