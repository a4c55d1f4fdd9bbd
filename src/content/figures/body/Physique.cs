namespace Towerline.Content;

/// <summary>How a figure differs from the plain body; every number is a factor. Whatever he wears follows.</summary>
public sealed record Physique(
    float Height = 1, float Width = 1, float Chest = 1, float Belly = 1, float Hips = 1,
    float Arms = 1, float Legs = 1, float Hands = 1, float Head = 1)
{
    public static readonly Physique Slim = new();
    public static readonly Physique Average = new(1.03f, 1.08f, Belly: 1.1f, Head: 1.03f);
    public static readonly Physique Slight =
        new(0.97f, 0.93f, Belly: 0.94f, Hips: 1.12f, Arms: 0.9f, Legs: 1.06f, Hands: 0.9f, Head: 1.03f);
    public static readonly Physique Wiry = new(1.07f, 1.02f, Belly: 0.95f, Arms: 0.95f, Legs: 0.95f, Hands: 1.1f);
    public static readonly Physique Stout = new(1, 1.17f, 1.05f, 1.42f, 1.12f, 1.05f, 1.08f, Head: 1.08f);
    public static readonly Physique Burly = new(1.07f, 1.24f, 1.08f, 1.08f, Arms: 1.2f, Hands: 1.15f);
    public static readonly Physique Giant = new(1.25f, 1.62f, 1.14f, 1.05f, 0.95f, 1.38f, 1.05f, 1.45f, 0.95f);

    /// <summary>The scale of the model object, which spreads the joints.</summary>
    public Vector3 Scale => new(Width, Height, Width);

    /// <summary>Swells or slims a vertex about the middle of the part that its bone moves.</summary>
    public Vertex Reshape(Vertex vertex)
    {
        (string bone, _, Vector3 joint) = Skeleton.Joints[vertex.Bone];
        (Vector3 centre, Vector3 factor) = bone switch
        {
            Bones.Head => (joint, Head * new Vector3(HeadNarrowing, 1, HeadNarrowing)),
            Bones.LeftHand or Bones.RightHand => (joint, new Vector3(Hands)),
            Bones.LeftArm or Bones.RightArm or Bones.LeftForeArm or Bones.RightForeArm =>
                (joint, new Vector3(Arms, 1, Arms)),
            Bones.LeftUpLeg or Bones.RightUpLeg or Bones.LeftLeg or Bones.RightLeg =>
                (joint, new Vector3(Legs, 1, Legs)),
            Bones.LeftFoot or Bones.RightFoot => (joint, new Vector3(Legs, 1, 1)),
            _ => (Vector3.Zero, TorsoFactor(vertex.Position)),
        };
        return vertex with
        {
            Position = centre + (vertex.Position - centre) * factor,
            Normal = (vertex.Normal / factor).Normalized,
        };
    }

    // A broad man's head is not as much broader as his shoulders are.
    float HeadNarrowing => Maths.Lerp(1, Height / Width, 0.75f);

    Vector3 TorsoFactor(Vector3 point)
    {
        float girth = point.Y < 1.02f
            ? Maths.Lerp(Hips, Belly, Maths.Fraction(0.82f, 0.98f, point.Y))
            : Maths.Lerp(Belly, Chest, Maths.Fraction(1.08f, 1.27f, point.Y));
        return new Vector3(Maths.Lerp(1, girth, 0.7f), 1, point.Z > 0 ? girth * MathF.Sqrt(girth) : girth);
    }
}
