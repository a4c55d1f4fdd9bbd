namespace Towerline.Content;

/// <summary>A rigid thing that a figure carries, modelled about its grip.</summary>
public sealed class Prop(string name, Action<Sculpt> shape)
{
    /// <summary>The middle of the right fist, in the hand's space.</summary>
    public static readonly Vector3 Grip = new(-0.006f, -0.07f, 0);

    static readonly Material Material = Figure.Material with { Texture = BodyPainter.Swatches, Gloss = 0.3f };

    readonly Lazy<Mesh> mesh = new(() =>
    {
        var sculpt = new Sculpt(Detail.Fine);
        shape(sculpt);
        return sculpt.Build(Physique.Slim);
    });

    /// <summary>The binding for a prop's shapes, which no bone bends.</summary>
    internal static Binding Rigid => Bones.Hips;

    public string Name => name;

    public SceneObject AddTo(SceneObject parent, Vector3 position = default) =>
        ShowOn(parent.AddChild(name, position)).Owner;

    public SceneObject PutInHand(Figure figure) => AddTo(figure.Bone(Bones.RightHand), Grip * figure.Physique.Hands);

    public Renderer ShowOn(SceneObject owner) =>
        owner.Add(new Renderer { Mesh = mesh.Value, Material = Material, HiddenBeyond = 60 });
}
