namespace Towerline.Desktop;

/// <summary>Where textures are bound. A shader's sampler is named after its unit, as in <c>glowMap</c>.</summary>
enum TextureUnit
{
    Colour,
    Glow,
    Shadow,
    Noise,

    /// <summary>For uploads, which so disturb no drawing.</summary>
    Scratch,
}
