namespace Towerline.Content;

/// <summary>The hero's throwing star: it flies level, glances off walls, and is gone soon after a miss.</summary>
public static class ThrowingStar
{
    public static readonly ObjectTemplate Template = new("Throwing_Star", Build);

    const float Seconds = 1.1f;

    // Far wider than it looks: it covers more than its own length in a step, and is aimed by eye.
    const float HitRadius = 0.45f;

    /// <summary>Criminals on their feet, and the volumes of those who lie.</summary>
    static readonly LayerSet Targets = LayerSet.Of(Layers.NPC, Layers.Ignored);

    static readonly Clip Spin = new Clip("Spin", 0.15f, loops: true)
        .Turn(Weapons.ThrowingStar.Name, (0, Vector3.Zero), (0.075f, Vector3.Up * 180), (0.15f, Vector3.Up * 360));

    static readonly Mesh Trail = new MeshBuilder()
        .Rod(Vector3.Zero, Vector3.Back * 1.3f, 0.045f, Colour.Hex(0x9FF5EC, 0.45f), sides: 5, endRadius: 0).Build();

    static void Build(SceneObject star)
    {
        (star.Tag, star.Layer) = (Tags.WebAttack, Layers.Ignored);
        star.Add(new SphereShape { Radius = 0.08f, Touches = Layers.Ground.With(Layers.FarBuilding) });
        star.Add(new SphereShape { Radius = HitRadius, IsTrigger = true, Touches = Targets });
        star.Add(new RigidBody { UsesGravity = false, FreezesRotation = true });
        star.Add<SmoothDrawing>();
        star.Add(new DeleteOnTime { deleteTime = Seconds });

        // Tilted, so that the camera behind the hero does not see it edge on.
        Weapons.ThrowingStar.AddTo(star.AddChild("Tilt", localAngles: new(-25, 0, 30)));
        star.AddGlowing(nameof(Trail), Trail, Effects.BrightAndClear);
        star.Add(new ClipPlayer { Clips = [Spin], PlaysWhenShown = true });
    }
}
