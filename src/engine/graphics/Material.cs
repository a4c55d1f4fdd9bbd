namespace Towerline.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below one half.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface looks: texture times vertex colour times tint. Shared; a renderer holds what varies.
/// </summary>
public sealed record Material
{
    /// <summary>Lit, opaque and coloured by the mesh's vertices alone.</summary>
    public static readonly Material Plain = new();

    public Texture? Texture { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    public Blending Blending { get; init; }

    /// <summary>Whether sun, ambient light and shadows act on it.</summary>
    public bool Lit { get; init; } = true;

    public bool Fogged { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>
    /// How strongly it catches the sun and mirrors the sky, 0 to 1. On an opaque surface alpha scales it, so one
    /// texture can hold both glass and brick.
    /// </summary>
    public float Gloss { get; init; }

    /// <summary>How far moving waves tilt a level surface's light and reflections; 0.3 is a harbour.</summary>
    public float Ripple { get; init; }

    /// <summary>Whether it still shows beyond the far clip, as a hazy silhouette to steer by.</summary>
    public bool Landmark { get; init; }

    /// <summary>
    /// Whether it steps aside while the eye is in its upper part, as a tree's crown does when the camera swings
    /// through it: drawn, it would fill the picture.
    /// </summary>
    public bool GivesWayToTheEye { get; init; }

    /// <summary>Light that the surface gives off itself, mapped like <see cref="Texture"/>.</summary>
    public Texture? Glow { get; init; }

    /// <summary>
    /// Scales the glow, or all of an unlit see-through surface, by the sky's <see cref="Sky.Lamplight"/>.
    /// </summary>
    public bool GlowsOnlyAfterDark { get; init; }

    public bool IsSeeThrough => Blending is Blending.Alpha or Blending.Additive;
}
