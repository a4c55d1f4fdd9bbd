namespace Towerline.Content;

/// <summary>What shows where there is something to do: a ring on the ground, a sign and a shaft of light.</summary>
public static class MissionMarkers
{
    public const float SignHeight = 3.6f;

    const float ShaftHeight = 170;

    /// <summary>What a criminal steps out of.</summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Texture = EffectTextures.Shade,
        Burst = 14,
        Life = (0.5f, 0.9f),
        Speed = (0.6f, 1.8f),
        Scatter = new Vector3(0.3f, 0.8f, 0.3f),
        Drag = 2,
        StartSize = 1,
        EndSize = 1.9f,
        StartColour = Colour.Hex(0x59606E, 0.9f),
        EndColour = Colour.Hex(0x8A909C, 0),
    };

    static readonly Material Light = Effects.BrightAndClear with { Fogged = false };

    // Thin at the foot, where the hero stands next to it, and wide above the roofs, where it is seen from afar.
    static readonly Mesh Shaft =
        Wall((SignHeight + 1.2f, 0.1f, 0), (9, 0.4f, 0.42f), (70, 1.5f, 0.4f), (ShaftHeight, 2.4f, 0));
    static readonly Mesh Ring = Wall((0.03f, 0.955f, 0.85f), (0.03f, 1, 0.85f), (0.04f, 1, 0.45f), (0.9f, 1, 0));
    static readonly Mesh Pointers = PointersInwards(count: 8);

    /// <summary>Adds a hidden marker whose ring has that radius.</summary>
    public static SceneObject Add(SceneObject place, string name, Colour colour, Texture badge, float radius)
    {
        SceneObject marker = place.AddChild(name).Hidden();
        marker.AddGlowing("Shaft", Shaft, Light).Tint = colour;

        Renderer ring = marker.AddGlowing("Ring", Ring, Light);
        (ring.Tint, ring.Owner.LocalScale) = (colour, new Vector3(radius, 1, radius));

        Renderer pointers = ring.Owner.AddGlowing("Pointers", Pointers, Light);
        pointers.Tint = colour;
        pointers.Owner.Add(new ItemRotation { direction = Vector3.Up * 0.25f });

        SceneObject sign = marker.AddChild("Sign", Vector3.Up * SignHeight);
        sign.Add<TargetPlayerCamera>();
        Renderer card = sign.AddGlowing("Badge", Effects.Card, Light);
        (card.Texture, card.Owner.LocalScale) = (badge, new Vector3(radius * 0.3f));
        return marker;
    }

    /// <summary>Arrowheads on the ground just inside the ring.</summary>
    static Mesh PointersInwards(int count)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            mesh.At(Vector3.Up * 0.03f, Vector3.Up * (360f * i / count), pointer => pointer
                .Face(Colour.White.WithAlpha(0.7f), new(0, 0, 0.79f), new(-0.07f, 0, 0.91f), new(0.07f, 0, 0.91f)));
        }
        return mesh.Build();
    }

    /// <summary>A round wall through rings of (height, radius, opacity).</summary>
    static Mesh Wall(params (float Height, float Radius, float Opacity)[] rings)
    {
        const int Sides = 28;
        var wall = new MeshBuilder();
        foreach ((float height, float radius, float opacity) in rings)
            for (int side = 0; side < Sides; side++)
                wall.AddVertex(new Vertex(Quaternion.FromYaw(360f * side / Sides) * new Vector3(0, height, radius),
                    Vector3.Up, Vector2.Zero, Colour.White.WithAlpha(opacity)));
        for (int corner = 0; corner < (rings.Length - 1) * Sides; corner++)
        {
            int next = corner - corner % Sides + (corner + 1) % Sides;
            wall.Join(corner, next, next + Sides, corner + Sides);
        }
        return wall.Build();
    }
}
