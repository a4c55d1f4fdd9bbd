namespace Towerline.Content;

/// <summary>
/// A limp, jointed body. The root stays where it is put; its first child, the hips, is what to push or drag.
/// </summary>
public static class Ragdoll
{
    const float TrunkWidth = 0.26f;

    static readonly LayerSet Scenery = LayerSet.Of(Layers.Default, Layers.Building, Layers.FarBuilding, Layers.Vehicle);

    // Far lighter than a man, and the same for every look: the game's pushes are fixed, and should throw him a few
    // strides. Parents stand before children. The hips carry most of the trunk, so a push lays him on his back instead
    // of sitting him down; every joint starts bent, as if he reeled from a blow.
    static readonly Part[] Parts =
    [
        new(Bones.Hips, "", Mass: 9, Radius: 0.09f, Span: (-0.1f, 0.4f), Start: new(-16, 0, 0)),
        new(Bones.Spine2, Bones.Hips, 2.5f, 0.09f, (-0.04f, 0.17f), new(-6, 8, 0), Swing: 18, Turn: (-15, 25)),
        new(Bones.Head, Bones.Spine2, 1.2f, 0.1f, (-0.02f, 0.2f), new(-15, 15, 0), Swing: 35, Turn: (-30, 30)),
        new(Bones.LeftArm, Bones.Spine2, 0.9f, 0.055f, (-0.3f, 0.03f), new(-15, 0, -65), Swing: 115, Turn: (-85, 85)),
        new(Bones.RightArm, Bones.Spine2, 0.9f, 0.055f, (-0.3f, 0.03f), new(0, 0, 50), Swing: 115, Turn: (-85, 85)),
        new(Bones.LeftForeArm, Bones.LeftArm, 0.7f, 0.045f, (-0.35f, 0.02f), new(-45, 0, 0), Turn: (-120, -10)),
        new(Bones.RightForeArm, Bones.RightArm, 0.7f, 0.045f, (-0.35f, 0.02f), new(-30, 0, 0), Turn: (-120, -10)),
        new(Bones.LeftUpLeg, Bones.Hips, 1.7f, 0.07f, (-0.42f, 0.03f), new(-20, 0, -14), Swing: 30, Turn: (-80, 15)),
        new(Bones.RightUpLeg, Bones.Hips, 1.7f, 0.07f, (-0.42f, 0.03f), new(2, 0, 12), Swing: 30, Turn: (-80, 15)),
        new(Bones.LeftLeg, Bones.LeftUpLeg, 1.2f, 0.055f, (-0.45f, 0.03f), new(50, 0, 0), Turn: (25, 120)),
        new(Bones.RightLeg, Bones.RightUpLeg, 1.2f, 0.055f, (-0.45f, 0.03f), new(25, 0, 0), Turn: (10, 120)),
    ];

    /// <summary>Builds it on a root that has no children yet.</summary>
    public static Figure Build(SceneObject root, FigureLook look)
    {
        root.Layer = Layers.Ragdoll;
        Figure figure = Figure.Dress(root, Skeleton.AddBonesTo(root), look);
        SceneObject hips = figure.Bone(Bones.Hips);
        (hips.LocalScale, hips.LocalPosition) = (look.Physique.Scale, hips.LocalPosition * look.Physique.Scale);
        hips.Add<SmoothDrawing>();
        foreach (Part part in Parts)
            AddPart(figure, part);
        figure.Bone(Bones.LeftFoot).LocalAngles = figure.Bone(Bones.RightFoot).LocalAngles = new(20, 0, 0);
        return figure;
    }

    /// <summary>The bones of its arms and legs, parents first, each with how far it reaches from its joint.</summary>
    public static (SceneObject Bone, float Length)[] Limbs(Figure figure) =>
    [
        .. Parts.Where(part => part.Bone is not (Bones.Hips or Bones.Spine2 or Bones.Head))
            .Select(part => (figure.Bone(part.Bone), -part.Span.Bottom)),
    ];

    static void AddPart(Figure figure, Part part)
    {
        SceneObject bone = figure.Bone(part.Bone);
        bone.LocalAngles = part.Start;
        // Boxes, as round limbs would never stop rolling.
        bool isTrunk = part.Bone is Bones.Hips or Bones.Spine2;
        float depth = 2 * part.Radius, width = isTrunk ? TrunkWidth : depth;
        bone.Add(new BoxShape
        {
            Size = new(width, part.Span.Top - part.Span.Bottom, depth),
            Centre = Vector3.Up * (part.Span.Top + part.Span.Bottom) / 2,
            Touches = Scenery,
        });
        // Limbs that gripped the street would prop him up.
        bone.Add(new RigidBody { Mass = part.Mass, Drag = 0.1f, AngularDrag = 5, Friction = isTrunk ? 0.8f : 0.3f });
        if (part.Parent == "")
            return;
        RigidBody parent = figure.Bone(part.Parent).Get<RigidBody>();
        Vector3 axis = part.Bone is Bones.LeftArm or Bones.RightArm ? Vector3.UnitY : Vector3.UnitX;
        bone.Add(new LimbJoint { Parent = parent, Axis = axis, Swing = part.Swing, Turn = part.Turn });
    }

    /// <param name="Span">Where its shape ends, up and down from the bone's joint.</param>
    /// <param name="Turn">How far it bends backwards; for an upper arm, how far it twists.</param>
    sealed record Part(
        string Bone, string Parent, float Mass, float Radius, (float Bottom, float Top) Span, Vector3 Start,
        float Swing = 0, (float Min, float Max) Turn = default);
}
