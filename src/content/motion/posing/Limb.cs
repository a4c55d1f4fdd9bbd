namespace Towerline.Content;

/// <summary>
/// How an arm or a leg is held: by its angles, or by where it ends. It reads the same on both sides of the body,
/// since x, and every turn, counts outwards.
/// </summary>
public readonly record struct Limb
{
    static readonly Vector3 Ankle = Skeleton.PositionOf(Bones.RightFoot) with { X = 0 };
    static readonly Vector3 BallOfFoot = Skeleton.PositionOf(Bones.RightToe) with { X = 0 };
    static readonly Vector3 Heel = new(0, 0, -0.05f);

    /// <summary>The swing from hanging straight down: 90 is level ahead and 180 overhead.</summary>
    public float Forward { get; init; }

    public float Out { get; init; }

    /// <summary>The turn about its own length. Outwards opens a knee; inwards lifts an elbow.</summary>
    public float Twist { get; init; }

    public float Bend { get; init; }

    /// <summary>Where the wrist or ankle is, in the figure's space. It overrules the swing and the bend.</summary>
    public Vector3? Place { get; init; }

    /// <summary>
    /// The angles of the hand or foot: from the limb, or in the figure's space if it <see cref="Rests"/>.
    /// </summary>
    public Vector3 End { get; init; }

    /// <summary>Whether the hand or foot lies on something.</summary>
    public bool Rests { get; init; }

    /// <summary>Where a blade in the hand points, in the figure's space.</summary>
    public Vector3? Blade { get; init; }

    /// <summary>How far the toes are bent up.</summary>
    public float Toes { get; init; }

    public static Limb Arm(float forward, float outwards, float bend, float twist = 0) =>
        new() { Forward = forward, Out = outwards, Bend = bend, Twist = twist };

    /// <summary>A leg off the ground, its toes pointed.</summary>
    public static Limb Leg(float forward, float outwards, float bend, float twist = 0, float point = 35) =>
        Arm(forward, outwards, bend, twist) with { End = new(point, 0, 0) };

    public static Limb Hand(float x, float y, float z, float elbow = 15) =>
        new() { Place = new(x, y, z), Twist = -elbow };

    /// <summary>A hand laid flat: at a slope of 0 on the floor, at 90 on a wall ahead.</summary>
    public static Limb Palm(float x, float y, float z, float slope, float elbow = 30) =>
        Hand(x, y, z, elbow) with { End = new(0, -90, 90 + slope), Rests = true };

    /// <summary>
    /// A foot on the floor. With its heel raised it stands on the ball, and with it lowered on the heel.
    /// </summary>
    public static Limb Foot(float x, float z, float turn = 8, float heel = 0, float lift = 0)
    {
        Vector3 pivot = heel > 0 ? BallOfFoot : Heel;
        Vector3 ankle = Quaternion.FromYaw(turn) * (pivot + Quaternion.FromEuler(heel, 0, 0) * (Ankle - pivot));
        return new()
        {
            Place = new Vector3(x, lift, z) + ankle,
            End = new(heel, turn, 0),
            Rests = true,
            Toes = Math.Clamp(heel, 0, 65),
        };
    }

    /// <summary>A foot held at a point off the floor, given by its ankle.</summary>
    public static Limb Toehold(float x, float y, float z, float knee = 30, float pitch = -20) =>
        new() { Place = new(x, y, z), Twist = knee / 2, End = new(pitch, knee * 0.7f, 0), Rests = true };

    public Limb Pointing(float outwards, float up, float forward) => this with { Blade = new(outwards, up, forward) };
}
