namespace Towerline.Content;

/// <summary>
/// The skeleton of every figure: 1.6 tall, origin between the feet, facing +z. At rest no bone is turned and the
/// arms hang straight down, so a bone's angles read the same on all of them.
/// </summary>
public static class Skeleton
{
    /// <summary>Parents before children, the hips first; positions are in the figure's space.</summary>
    public static readonly IReadOnlyList<(string Name, string Parent, Vector3 Position)> Joints =
    [
        (Bones.Hips, Bones.Armature, new(0, 0.88f, 0)),
        (Bones.Spine, Bones.Hips, new(0, 0.96f, 0)),
        (Bones.Spine1, Bones.Spine, new(0, 1.07f, 0)),
        (Bones.Spine2, Bones.Spine1, new(0, 1.19f, 0)),
        (Bones.Neck, Bones.Spine2, new(0, 1.35f, 0)),
        (Bones.Head, Bones.Neck, new(0, 1.42f, 0)),
        (Bones.Scarf, Bones.Spine2, new(0, 1.36f, -0.08f)),
        (Bones.ScarfTip, Bones.Scarf, new(0, 1.22f, -0.13f)),
        .. BothSides(
            (Bones.RightShoulder, Bones.Spine2, new(0.04f, 1.31f, 0)),
            (Bones.RightArm, Bones.RightShoulder, new(0.165f, 1.30f, 0)),
            (Bones.RightForeArm, Bones.RightArm, new(0.165f, 1.03f, 0)),
            (Bones.RightHand, Bones.RightForeArm, new(0.165f, 0.79f, 0)),
            (Bones.RightUpLeg, Bones.Hips, new(0.085f, 0.84f, 0)),
            (Bones.RightLeg, Bones.RightUpLeg, new(0.085f, 0.46f, 0)),
            (Bones.RightFoot, Bones.RightLeg, new(0.085f, 0.07f, 0)),
            (Bones.RightToe, Bones.RightFoot, new(0.085f, 0.02f, 0.11f))),
    ];

    static readonly Dictionary<string, byte> Numbers =
        Joints.Index().ToDictionary(joint => joint.Item.Name, joint => (byte)joint.Index);

    /// <summary>
    /// Adds the armature and its bones at rest, and gives the bones in the order of <see cref="Joints"/>.
    /// </summary>
    public static SceneObject[] AddTo(SceneObject model) => AddBonesTo(model.AddChild(Bones.Armature));

    /// <summary>Adds the bones alone, the hips directly under an object.</summary>
    public static SceneObject[] AddBonesTo(SceneObject armature)
    {
        var added = new Dictionary<string, SceneObject> { [Bones.Armature] = armature };
        return [.. Joints.Select(joint =>
            added[joint.Name] = added[joint.Parent].AddChild(joint.Name, joint.Position - PositionOf(joint.Parent)))];
    }

    /// <summary>A bone's place in <see cref="Joints"/>.</summary>
    public static byte NumberOf(string bone) => Numbers[bone];

    /// <summary>Where a bone is at rest, in the figure's space.</summary>
    public static Vector3 PositionOf(string bone) => Joints.FirstOrDefault(joint => joint.Name == bone).Position;

    /// <summary>The bone's twin on the other side; a bone in the middle is its own.</summary>
    public static string Mirror(string bone) =>
        bone.Contains("Left") ? bone.Replace("Left", "Right") : bone.Replace("Right", "Left");

    static IEnumerable<(string, string, Vector3)> BothSides(
        params (string Name, string Parent, Vector3 Position)[] right) =>
        right.Concat(right.Select(
            joint => (Mirror(joint.Name), Mirror(joint.Parent), joint.Position with { X = -joint.Position.X })));
}
