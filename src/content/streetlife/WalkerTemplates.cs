namespace Towerline.Content;

/// <summary>The people in the street, one template for each look.</summary>
public static class WalkerTemplates
{
    public const float Sight = StreetLife.WalkerReach - 5;

    // The hero and the volumes: a walker keeps to his path, and has no need to feel anything else.
    static readonly LayerSet HeroOnly = Layers.Volumes;

    /// <summary>A skeleton with its clips, which any look can be put on.</summary>
    internal static readonly ObjectTemplate Model = new("Walker_Model", model =>
    {
        SkinnedRenderer body = Figure.AddTo(model, Townsfolk.Pedestrians[0]).Body;
        (body.CoarseBeyond, body.HiddenBeyond) = (16, Sight);
        ClipPlayer clips = model.Add(new ClipPlayer { Clips = PedestrianMotion.Clips, FadeSeconds = 0.25f });
        clips.Prepare();
        model.Add(new StreetModel
        {
            Renderers = [body],
            Animation = clips,
            Sight = Sight,
            TooNear = 2.1f,
            TurnRate = 7,
        });
    });

    public static readonly ObjectTemplate[] All = [.. Townsfolk.Pedestrians.Select(Walker)];

    static ObjectTemplate Walker(FigureLook look) => new("Pedestrian", root =>
    {
        (root.Tag, root.Layer) = (Tags.Pedestrian, Layers.NPC);

        // It reaches just below his feet, so that the ray that looks for another in his place passes over it.
        root.Add(new CapsuleShape { Radius = 0.24f, Height = 1.6f, Centre = Vector3.Up * 0.78f, Touches = HeroOnly });

        SceneObject model = BorrowedModel.For(root, Model);
        Renderer body = model.Get<StreetModel>().Renderers[0];
        (body.Mesh, body.CoarseMesh, body.Material) = (look.Mesh, look.CoarseMesh, look.Material);
        ClipPlayer clips = model.Get<ClipPlayer>();
        (model.LocalScale, clips.Enabled) = (look.Physique.Scale, false);

        // All keep one pace, so that nobody walks through the one ahead.
        root.Add(new PedestrianAI { Ped_Model = clips, Speed = PedestrianMotion.WalkingSpeed });
    });
}
