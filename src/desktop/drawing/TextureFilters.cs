namespace Towerline.Desktop;

/// <summary>How the scene's textures are sampled at each level of detail.</summary>
sealed unsafe class TextureFilters
{
    // Software GL cannot afford anisotropic filtering; leaning to the sharper mipmap keeps streets from smearing.
    const float SoftwareLodBias = -0.6f, Anisotropy = 8;

    readonly int[] tiling = [Create(Gl.Repeat, blends: false), Create(Gl.Repeat, blends: true)];
    readonly int[] clamped = [Create(Gl.ClampToEdge, blends: false), Create(Gl.ClampToEdge, blends: true)];

    /// <summary>A sampler for the texture; 0 leaves it to the texture's own settings.</summary>
    public int For(Texture texture, Detail detail) =>
        texture is PaintedTexture painted ? (painted.Repeats ? tiling : clamped)[detail.BlendsMipmaps ? 1 : 0] : 0;

    static int Create(int wrap, bool blends)
    {
        int sampler = Gl.Create(Gl.GenSamplers);
        Gl.SamplerParameteri(sampler, Gl.WrapS, wrap);
        Gl.SamplerParameteri(sampler, Gl.WrapT, wrap);
        Gl.SamplerParameteri(sampler, Gl.MinFilter, blends ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        if (Gl.IsSoftware)
            Gl.SamplerParameterf(sampler, Gl.LodBias, SoftwareLodBias);
        else if (blends)
            Gl.SamplerParameterf(sampler, Gl.MaxAnisotropy, Anisotropy);
        return sampler;
    }
}
