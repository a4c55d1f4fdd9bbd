namespace Towerline.Desktop;

/// <summary>
/// The switches of the surface shaders. Software GL pays for both sides of a branch, so none is left in.
/// </summary>
[Flags]
enum SurfaceFeatures
{
    None = 0,
    DepthOnly = 1 << 0,
    Skinned = 1 << 1,
    Textured = 1 << 2,
    Cutout = 1 << 3,
    SeeThrough = 1 << 4,
    Additive = 1 << 5,
    Lit = 1 << 6,
    Shadowed = 1 << 7,
    SmoothShadows = 1 << 8,
    Glossy = 1 << 9,
    Rippled = 1 << 10,
    Glowing = 1 << 11,
    Landmark = 1 << 12,
    Stippled = 1 << 13,
    CornerLit = 1 << 14,
}

/// <summary>The surface shaders compiled for one set of features, and the places of their uniforms.</summary>
sealed class SurfaceProgram
{
    public SurfaceProgram(SurfaceFeatures features)
    {
        string fragmentFile = features.HasFlag(SurfaceFeatures.DepthOnly) ? "depth.frag" : "surface.frag";
        Shader = new ShaderProgram("surface.vert", fragmentFile, features.ToString().ToUpperInvariant().Split(", "));
        MeshToWorld = Shader.Locate("meshToWorld");
        Bones = Shader.Locate("bones");
        Tint = Shader.Locate("tint");
        UvScaleAndOffset = Shader.Locate("uvScaleAndOffset");
        Finish = Shader.Locate("finish");
        Solidity = Shader.Locate("solidity");
    }

    public ShaderProgram Shader { get; }

    public int MeshToWorld { get; }

    public int Bones { get; }

    public int Tint { get; }

    public int UvScaleAndOffset { get; }

    public int Finish { get; }

    public int Solidity { get; }
}
