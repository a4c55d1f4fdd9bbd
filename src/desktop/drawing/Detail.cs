namespace Towerline.Desktop;

/// <summary>What a quality level buys.</summary>
/// <param name="ShadowMapSize">In texels; 0 draws no shadows.</param>
/// <param name="Reach">Scales the distances at which renderers turn coarse or are hidden.</param>
sealed record Detail(int ShadowMapSize, bool AntiAliased, bool Glossy, bool BlendsMipmaps, float Reach)
{
    static readonly Detail
        High = new(ShadowMapSize: 2048, AntiAliased: true, Glossy: true, BlendsMipmaps: true, Reach: 1),
        Medium = new(ShadowMapSize: 1024, AntiAliased: false, Glossy: true, BlendsMipmaps: false, Reach: 0.85f),
        Low = new(ShadowMapSize: 0, AntiAliased: false, Glossy: false, BlendsMipmaps: false, Reach: 0.65f);

    public static Detail Of(Quality quality) => quality switch
    {
        Quality.High => High,
        Quality.Medium => Medium,
        _ => Low,
    };
}
