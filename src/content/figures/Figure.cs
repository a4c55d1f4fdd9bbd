namespace Towerline.Content;

/// <summary>A body in a scene: its bones, in the order of <see cref="Skeleton.Joints"/>, and what draws it.</summary>
public sealed record Figure(SceneObject[] Skeleton, SkinnedRenderer Body, Physique Physique)
{
    const float CoarseBeyond = 22;

    internal static readonly Material Material = new() { Glow = BodyPainter.Glow };

    static readonly Matrix4x4[] MeshToBone =
        [.. Content.Skeleton.Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];

    /// <summary>Gives a model object the skeleton, the body and the scale of a look.</summary>
    public static Figure AddTo(SceneObject model, FigureLook look)
    {
        model.LocalScale = look.Physique.Scale;
        return Dress(model, Content.Skeleton.AddTo(model), look);
    }

    public SceneObject Bone(string name) => Skeleton[Content.Skeleton.NumberOf(name)];

    /// <summary>Puts a look's body on bones that are there already.</summary>
    internal static Figure Dress(SceneObject model, SceneObject[] bones, FigureLook look) =>
        new(bones, model.AddChild("Body").Add(new SkinnedRenderer
        {
            Mesh = look.Mesh,
            CoarseMesh = look.CoarseMesh,
            CoarseBeyond = CoarseBeyond * look.Physique.Height,
            Material = look.Material,
            Bones = bones,
            MeshToBone = MeshToBone,
        }), look.Physique);
}
