namespace Towerline.Desktop;

/// <summary>What a quality level buys. The defaults are the plainest.</summary>
sealed record Detail
{
    static readonly Detail Low = new() { LightsCornersOnly = true };

    static readonly Detail Medium =
        new() { Reach = 0.85f, MostSoftwareRows = 1080, ShadowMapSize = 1024, Glossy = true };

    static readonly Detail High = new()
    {
        Reach = 1,
        MostSoftwareRows = 1440,
        ShadowMapSize = 2048,
        SmoothShadows = true,
        Glossy = true,
        BlendsMipmaps = true,
        AntiAliased = true,
        Haloes = true,
    };

    /// <summary>Scales the distances at which renderers turn coarse or are hidden.</summary>
    public float Reach { get; init; } = 0.65f;

    /// <summary>
    /// With no graphics card, a taller window shows the scene enlarged from this height. Pages stay sharp.
    /// </summary>
    public int MostSoftwareRows { get; init; } = 720;

    /// <summary>In texels; 0 draws no shadows.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>
    /// Whether light and haze are worked out for each vertex and not each pixel. Leaves no room for shadows or gloss.
    /// </summary>
    public bool LightsCornersOnly { get; init; }

    public bool SmoothShadows { get; init; }

    public bool Glossy { get; init; }

    public bool BlendsMipmaps { get; init; }

    public bool AntiAliased { get; init; }

    /// <summary>Whether lights bleed into the dark around them.</summary>
    public bool Haloes { get; init; }

    public static Detail Of(Quality quality) => quality switch
    {
        Quality.High => High,
        Quality.Medium => Medium,
        _ => Low,
    };
}
