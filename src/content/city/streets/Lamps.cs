namespace Towerline.Content;

/// <summary>Lamp posts, which the hero can swing round, and the light that they shed after dark.</summary>
static class Lamps
{
    /// <summary>How far the small things on a post are drawn.</summary>
    public const float DetailRange = 65;

    const float Height = 7.5f, Range = 170;

    static readonly Colour Iron = StreetProps.Iron, Warm = Colour.Hex(0xFFD592);

    // It is added to the blue of the night, and the two together come out as warm as the glass.
    static readonly Colour Shed = Colour.Hex(0xFFB03C);
    static readonly Vector3 Head = new(0, Height + 0.25f, 1.7f);
    static readonly Bounds Grip = Plot.Around(default, 0.22f, 0.22f).Between(3.4f, Height);

    static readonly Material Post = new()
    {
        // Black on the left, for the iron, and lit on the right, for the glass.
        Glow = Painter.Texture("Lamp glow", 4, 4, painter => painter.Fill(Colour.Black).Rect(2, 0, 2, 4, Warm)),
        GlowsOnlyAfterDark = true,
    };

    static readonly Material Light = new()
    {
        Texture = Painter.Texture("Lamplight", 64, 64, painter => painter.Shade(pixel =>
            Colour.White.WithAlpha(MathF.Pow(Maths.Ease(1 - Vector2.Distance(pixel, new Vector2(32)) / 31), 1.6f))),
            repeats: false),
        Blending = Blending.Additive,
        Lit = false,
        TwoSided = true,
        GlowsOnlyAfterDark = true,
    };

    /// <summary>Its arm reaches out the way it faces.</summary>
    public static readonly Fixture Plain = Lamp(withBanner: false), Bannered = Lamp(withBanner: true);

    /// <summary>The pools and haloes of some lamps, as one mesh.</summary>
    public static Fixture LightOf(IEnumerable<Fixture> lamps)
    {
        const float Pool = 19, Halo = 3;
        var mesh = new MeshBuilder();
        void Blob(Vector3 centre, Vector3 right, Vector3 up, float strength) =>
            mesh.Quad(centre - (right + up) / 2, right, up, Shed.WithAlpha(strength), Vector2.Zero, Vector2.One);
        foreach (Fixture lamp in lamps)
        {
            Vector3 head = lamp.Position + Quaternion.FromYaw(lamp.Yaw) * Head;
            Blob(head with { Y = lamp.Position.Y + 3 * CityMeshes.Lift }, Vector3.Right * Pool,
                Vector3.Forward * Pool, 0.46f);
            Blob(head, Vector3.Right * Halo, Vector3.Up * Halo, 0.55f);
            Blob(head, Vector3.Forward * Halo, Vector3.Up * Halo, 0.55f);
        }
        return new Fixture("Lamplight") { Mesh = mesh.Build(), Material = Light, HiddenBeyond = Range };
    }

    /// <summary>Its own renderer, which the prop watch switches, has only the detail.</summary>
    static Fixture Lamp(bool withBanner)
    {
        MeshBuilder post = new MeshBuilder { PlainUv = new Vector2(0.25f, 0.5f) }
            .Lathe(default, 5, Iron, new(0.11f, 0), new(0.07f, Height))
            .Beam(Vector3.Up * (Height - 0.1f), Head + new Vector3(0, 0.1f, -0.3f), 0.09f, Iron);
        MeshBuilder detail = new MeshBuilder()
            .Lathe(default, 6, Iron, new(0.22f, 0), new(0.17f, 0.9f), new(0.09f, 1.15f))
            .Box(Head + Vector3.Up * 0.12f, new Vector3(0.44f, 0.12f, 0.95f), Iron);
        if (withBanner)
        {
            post.Box(new Vector3(0, 5.4f, 0.5f), new Vector3(0.03f, 1.9f, 0.72f), Palette.Teal);
            detail.Box(new Vector3(0, 4.8f, 0.5f), new Vector3(0.05f, 0.2f, 0.74f), Palette.Amber)
                .Box(new Vector3(0, 5.55f, 0.5f), new Vector3(0.05f, 1, 0.14f), Palette.OffWhite)
                .Box(new Vector3(0, 6.38f, 0.45f), new Vector3(0.05f, 0.05f, 0.9f), Iron);
        }
        post.PlainUv = new Vector2(0.75f, 0.5f);
        post.Box(Head, new Vector3(0.34f, 0.14f, 0.8f), Palette.OffWhite);

        // Swinging round it puts the hero on its axis, so only its foot is solid.
        var solid = new Fixture("Post")
        {
            Mesh = post.Build(),
            Material = Post,
            HiddenBeyond = Range,
            Solids = [Plot.Around(default, 0.26f, 0.26f).Between(0, 1.8f)],
        };
        return new Fixture("Lamp")
        {
            Tag = Tags.StreetProp,
            Layer = Layers.Ignored,
            Mesh = detail.Build(),
            HiddenBeyond = DetailRange,
            CastsShadow = false,
            Parts = [solid],
            Equip = placed => placed.Add(new BoxShape { Centre = Grip.Centre, Size = Grip.Size, IsTrigger = true }),
        };
    }
}
