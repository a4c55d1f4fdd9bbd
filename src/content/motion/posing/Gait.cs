namespace Towerline.Content;

/// <summary>
/// A way of walking or running. A foot on the ground moves back at exactly the gait's speed, and in every gait the
/// right foot is under the body a quarter of the way through, so that any two can be blended.
/// </summary>
/// <param name="Seconds">The time for two steps.</param>
/// <param name="Contact">The share of that time for which each foot is down: over a half walks, under it runs.</param>
public sealed record Gait(float Speed, float Seconds, float Contact)
{
    public static readonly Gait Walk = new(1.1f, 1, 0.6f)
    {
        HipHeight = 0.864f,
        Bounce = -0.012f,
        Sway = 0.018f,
        Lift = 0.09f,
        Lean = 3,
        Twist = 6,
        ArmSwing = 20,
        Elbow = 20,
        Scarf = 6,
    };

    public static readonly Gait Run = new(6, 0.58f, 0.21f)
    {
        HipHeight = 0.815f,
        Bounce = 0.035f,
        Sway = 0.01f,
        Lift = 0.46f,
        Lean = 20,
        Twist = 13,
        ArmSwing = 52,
        Elbow = 88,
        ArmsOut = 21,
        Width = 0.075f,
        Scarf = 36,
    };

    /// <summary>Which way it travels: 0 ahead, 90 to the right, 180 backwards.</summary>
    public float Heading { get; init; }

    public float HipHeight { get; init; }

    /// <summary>How far the hips sink over the standing foot. A walker's rise there instead.</summary>
    public float Bounce { get; init; }

    public float Sway { get; init; }

    /// <summary>How high the heel comes up behind.</summary>
    public float Lift { get; init; }

    public float Lean { get; init; }

    /// <summary>How far the hips turn with the stride, and the shoulders against it.</summary>
    public float Twist { get; init; }

    public float ArmSwing { get; init; }

    public float ArmsOut { get; init; } = 10;

    public float Elbow { get; init; }

    /// <summary>How far each foot lands from the middle.</summary>
    public float Width { get; init; } = 0.085f;

    public float Scarf { get; init; }

    /// <summary>A last word on each pose: what the hands carry, or where the head looks.</summary>
    public Func<Pose, Pose> Manner { get; init; } = pose => pose;

    bool Runs => Contact < 0.5f;

    float Stride => Speed * Seconds * Contact;

    /// <param name="footfall">The event to send as each foot lands.</param>
    public Phrase Phrase(string? footfall = null)
    {
        Curve swing = SwingPath();
        Phrase cycle = Content.Phrase.Cycle(Seconds, phase => Manner(PoseAt(phase, swing)));
        float Landing(float midStance) => Maths.Wrap(midStance - Contact / 2, 1) * Seconds;
        return footfall is null ? cycle : cycle.Calling(Landing(0.25f), footfall).Calling(Landing(0.75f), footfall);
    }

    Pose PoseAt(float phase, Curve swing)
    {
        // 1 while the right leg leads, and while the weight is on it. A runner's knee leads well before his foot lands.
        float lead = Maths.Cos(phase + (Runs ? 25 : 0)) * Maths.Cos(Heading), weight = Maths.Sin(phase);
        float dip = -Maths.Cos(2 * phase);
        return new Pose
        {
            Hips = new(Sway * weight, HipHeight - Bounce * dip, 0),
            Body = new(Lean * 0.7f, -Twist * lead, 3 * weight),
            Chest = new(Lean * 0.3f + Bounce * 70 * dip, Twist * 2.3f * lead, -4.5f * weight),
            Focus = 0.8f,
            Scarf = Scarf,
            RightArm = ArmAt(-lead),
            LeftArm = ArmAt(lead),
            RightLeg = LegAt(phase / 360 - 0.25f, 1, swing),
            LeftLeg = LegAt(phase / 360 - 0.75f, -1, swing),
        };
    }

    Limb ArmAt(float ahead) =>
        Limb.Arm(ArmSwing * (ahead - 0.15f) + Lean * 0.3f, ArmsOut + (Runs ? 5 - 6 * ahead : 0),
            Elbow + ArmSwing * 0.35f * ahead, -6);

    Limb LegAt(float sinceMidStance, float side, Curve swing)
    {
        float sinceLanding = Maths.Wrap(sinceMidStance + Contact / 2, 1);
        Vector3 foot = sinceLanding < Contact
            ? Stance(sinceLanding / Contact)
            : swing.At((sinceLanding - Contact) / (1 - Contact)).AsVector3();
        (float along, float lift, float heel) = (foot.X, foot.Y, foot.Z);
        Limb leg = Limb.Foot(Width + along * Maths.Sin(Heading) * side, along * Maths.Cos(Heading), 5, heel, lift);
        return leg with { Toes = leg.Toes * (1 - Maths.Fraction(0, 0.12f, lift)) };
    }

    /// <summary>How far along the heading the planted foot is, its lift (none) and the angle of its heel.</summary>
    Vector3 Stance(float progress)
    {
        float strike = (Runs ? -6 : -16) * (1 - Maths.Ease(progress / 0.25f));
        float push = (Runs ? 58 : 36) * MathF.Pow(Maths.Fraction(Runs ? 0.35f : 0.55f, 1, progress), 1.5f);
        float landsAt = Heading == 0 ? 0.4f : 0.5f;
        return new(Stride * (landsAt - progress), 0, Heading == 0 ? strike + push : 10);
    }

    /// <summary>The foot's way through the air, in the terms of <see cref="Stance"/>.</summary>
    Curve SwingPath()
    {
        (Vector3 off, Vector3 down) = (Stance(1), Stance(0));
        (float, Vector3)[] between = Runs
            ? [
                (0.13f, new(off.X - Lift * 0.4f, Lift * 0.36f, 95)),
                (0.35f, new(off.X * 0.95f, Lift * 0.92f, 118)),
                (0.56f, new(-0.04f, Lift * 0.72f, 68)),
                (0.76f, new(down.X + Lift * 0.14f, Lift * 0.56f, 12)),
                (0.9f, new(down.X + Lift * 0.22f, Lift * 0.24f, -10)),
            ]
            : [
                (0.1f, new(off.X - Stride * 0.02f, Lift * 0.25f, off.Z * 1.35f)),
                (0.5f, new((off.X + down.X) / 2, Lift * 0.5f, 14)),
                (0.88f, new(down.X + Stride * 0.03f, Lift * 0.25f, down.Z)),
            ];
        (float Time, Vector3 Foot)[] keys = [(0, off), .. between, (1, down)];
        return new Curve(keys.Select(key => (key.Time, new Vector4(key.Foot, 0))));
    }
}
