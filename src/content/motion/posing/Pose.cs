namespace Towerline.Content;

/// <summary>
/// A key pose in the body's own terms, varied with <c>with</c>. Angles are degrees of pitch (bowing forwards), yaw
/// (turning right) and roll (leaning left).
/// </summary>
public readonly record struct Pose
{
    /// <summary>Where the hips are. On straight legs they stand 0.88 high.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>The angles of the hips, and so of all that is not placed. They may run through whole flips.</summary>
    public Vector3 Body { get; init; }

    /// <summary>A turn to the right about the body's own length, however it lies.</summary>
    public float Spin { get; init; }

    /// <summary>The angles of the chest from the hips, shared out along the spine.</summary>
    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>How firmly the head keeps facing ahead while the body turns under it, 0 to 1.</summary>
    public float Focus { get; init; }

    /// <summary>How far the wind lifts the scarf from the back; it flutters in proportion.</summary>
    public float Scarf { get; init; }

    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }

    public Limb Arms { init => LeftArm = RightArm = value; }
    public Limb Legs { init => LeftLeg = RightLeg = value; }

    public Pose Mirrored => this with
    {
        Hips = Hips with { X = -Hips.X },
        Body = Mirror(Body),
        Spin = -Spin,
        Chest = Mirror(Chest),
        Head = Mirror(Head),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    /// <summary>The pose with the hips moved; placed hands and feet stay where they are.</summary>
    public Pose Shifted(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    /// <summary>The pose turned further about its hips, as in a flip.</summary>
    public Pose Turned(float pitch, float yaw = 0, float roll = 0, float spin = 0) =>
        this with { Body = Body + new Vector3(pitch, yaw, roll), Spin = Spin + spin };

    /// <summary>The pose moved so that it hangs by its stretched right arm from a grip.</summary>
    public Pose HungFrom(Vector3 grip)
    {
        const float ArmsLength = 0.54f;
        Vector3 alongArm = Quaternion.FromEuler(Body.X * 0.6f, 0, 0) * Vector3.Up;
        Vector3 shoulder = LimbChain.Arm.RootOn(Trunk.Of(this).Chest);
        return this with
        {
            Hips = Hips + grip - alongArm * ArmsLength - shoulder,
            RightArm = Limb.Hand(grip.X, grip.Y, grip.Z),
        };
    }

    static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
