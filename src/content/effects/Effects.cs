namespace Towerline.Content;

/// <summary>Short ways to give an object a particle effect, a glowing shape, a patch of shade or a fade.</summary>
static class Effects
{
    /// <summary>In its own colours, whatever the light.</summary>
    public static readonly Material Bright = new() { Lit = false };

    public static readonly Material BrightAndClear = Bright with { Blending = Blending.Alpha, TwoSided = true };

    /// <summary>A unit square, upright and centred.</summary>
    public static readonly Mesh Card = new MeshBuilder()
        .Quad(new(-0.5f, -0.5f, 0), Vector3.Right, Vector3.Up, Colour.White, Vector2.Zero, Vector2.One).Build();

    static readonly Material Shade = BrightAndClear with { Texture = EffectTextures.Shade };

    extension(SceneObject parent)
    {
        /// <summary>A child that plays an effect each time it is switched on.</summary>
        public SceneObject AddBurst(string name, ParticleStyle style, Vector3 position = default) =>
            parent.AddChild(name, position).Add(new ParticleEffect { Style = style, PlaysWhenEnabled = true }).Owner;

        /// <summary>A child that shows a mesh unlit, and casts no shadow.</summary>
        public Renderer AddGlowing(string name, Mesh mesh, Material? material = null, Vector3 position = default) =>
            parent.AddChild(name, position)
                .Add(new Renderer { Mesh = mesh, Material = material ?? Bright, CastsShadow = false });

        /// <summary>The shade on the ground under a figure, which roots it there at any quality and any hour.</summary>
        public SceneObject AddShade(string name, float width, float darkness, float height = 0.02f)
        {
            Renderer shade = parent.AddGlowing(name, Card, Shade, Vector3.Up * height);
            (shade.Owner.LocalAngles, shade.Owner.LocalScale) = (new Vector3(90, 0, 0), new Vector3(width));
            shade.Tint = Colour.Black.WithAlpha(darkness);
            return shade.Owner;
        }

        /// <summary>Fades out all that is drawn under it as the camera comes near a point of it.</summary>
        public FadeNearCamera FadesNearCamera(SceneObject measuredFrom) => parent.Add(new FadeNearCamera
        {
            head = measuredFrom,
            parts = [.. parent.Tree().SelectMany(part => part.Components.OfType<Renderer>())],
        });
    }
}
