/*
 * Draws meshes in passes. BeginPass must come first: it records the pass's features and uploads
 * the view block that the shaders read. Both Draw overloads then call Use, which settles the full
 * set of features, makes the matching program current and sets blending and culling. Only after
 * that are uniforms set, because OpenGL writes them to the program in use. Place or Pose supplies
 * the position and the winding, and the mesh is drawn last. Blending factors, culling and winding
 * are state that carries over from one mesh to the next.
 */
namespace Towerline.Desktop;

/// <summary>
/// Draws one mesh after another: picks the shader for its material and hands over its pose and looks.
/// </summary>
sealed unsafe class SurfaceDrawer(TextureCache textures, Atmosphere air)
{
    /// <summary>As many as surface.vert has room for.</summary>
    const int MostBones = 64;

    /// <summary>
    /// Below this alpha a see-through mesh is skipped, and a glow has to exceed it to get the
    /// Glowing shader.
    /// </summary>
    const float Faint = 0.01f;

    /// <summary>
    /// Keyed by the final set of features, so each combination is compiled once, at the first draw
    /// that needs it.
    /// </summary>
    readonly Dictionary<SurfaceFeatures, SurfaceProgram> programs = [];
    readonly TextureFilters filters = new();
    /// <summary>
    /// Three rows for each bone, 192 in all, overwritten by each skinned figure in turn.
    /// </summary>
    readonly Vector4[] boneRows = new Vector4[3 * MostBones];
    readonly int viewBuffer = Gl.Create(Gl.GenBuffers);
    SurfaceFeatures pass;

    public ResourceCache<Mesh, GpuMesh> Meshes { get; } = new(Upload);

    public Detail Detail { get; set; } = Detail.Of(Quality.High);

    /// <param name="features">What holds for the whole pass: that it draws only depth, or has shadows.</param>
    public void BeginPass(in ViewUniforms view, SurfaceFeatures features)
    {
        // DepthOnly has to come alone: Draw and Use compare the pass with ==, so DepthOnly joined
        // to another flag would take the shaded path.
        pass = features;
        Gl.Upload(Gl.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewUniforms>(in view), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, viewBuffer);
        Bind(TextureUnit.Noise, BuiltInTextures.Noise);
    }

    public void Draw(Renderer renderer, Mesh mesh)
    {
        Material material = renderer.Material;
        // An unlit, see-through material that glows only after dark fades with the lamps: at
        // Lamplight 0 its alpha is 0, below Faint, and nothing is drawn.
        float alpha = material is { GlowsOnlyAfterDark: true, Lit: false, IsSeeThrough: true } ? air.Lamplight : 1;
        Colour tint = material.Tint * renderer.Tint * Colour.White.WithAlpha(alpha);
        if (material.IsSeeThrough && tint.A < Faint)
            return;

        Texture? texture = renderer.Texture ?? material.Texture;
        var skinned = renderer as SkinnedRenderer;
        // Depth passes ignore Solidity, so a half dissolved mesh still fills its whole shape
        // there.
        bool stippled = renderer.Solidity < 1 && pass != SurfaceFeatures.DepthOnly;
        SurfaceProgram program = Use(material, When(texture is not null, SurfaceFeatures.Textured)
            | When(skinned is not null, SurfaceFeatures.Skinned) | When(stippled, SurfaceFeatures.Stippled));
        if (texture is not null)
            Bind(TextureUnit.Colour, texture);
        if (stippled)
            ShaderProgram.Set(program.Solidity, new Vector4(renderer.Solidity));
        Vector2 offset = renderer.TextureOffset;
        ShaderProgram.Set(program.Tint, tint.Vector);
        ShaderProgram.Set(program.UvScaleAndOffset, new Vector4(renderer.TextureScale, offset.X, offset.Y));
        if (skinned is null)
            Place(program, renderer.Owner.Matrix * renderer.World.Graphics.SmoothingOf(renderer.Owner));
        else
            Pose(program, skinned);
        Meshes.Get(mesh).Draw();
    }

    /// <summary>Draws triangles that are already in world space, with a texture that is already on the card.</summary>
    public void Draw(GpuMesh mesh, Material material, int texture)
    {
        SurfaceProgram program = Use(material, SurfaceFeatures.Textured);
        Gl.Bind(TextureUnit.Colour, texture);
        // Takes off any sampler that an earlier Bind left on this unit, since it would override
        // the texture's own settings.
        Gl.BindSampler((int)TextureUnit.Colour, 0);
        ShaderProgram.Set(program.Tint, Vector4.One);
        ShaderProgram.Set(program.UvScaleAndOffset, new Vector4(1, 1, 0, 0));
        Place(program, Matrix4x4.Identity);
        mesh.Draw();
    }

    static GpuMesh Upload(Mesh mesh)
    {
        var uploaded = new GpuMesh();
        uploaded.Fill(mesh.Packed, mesh.Indices, Gl.StaticDraw);
        return uploaded;
    }

    static void Place(SurfaceProgram program, in Matrix4x4 meshToWorld)
    {
        FaceOutwards(meshToWorld);
        ShaderProgram.Set(program.MeshToWorld, meshToWorld);
    }

    // The game's space is left-handed, so its front faces run clockwise, unless a negative scale mirrors them.
    static void FaceOutwards(in Matrix4x4 meshToWorld) =>
        Gl.FrontFace(meshToWorld.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);

    static SurfaceFeatures When(bool condition, SurfaceFeatures feature) => condition ? feature : SurfaceFeatures.None;

    void Pose(SurfaceProgram program, SkinnedRenderer figure)
    {
        // The first bone's smoothing serves the whole figure, so its bones shift together. There
        // must be at least one bone and no more than MostBones, or an index goes out of range.
        Matrix4x4 smoothing = figure.World.Graphics.SmoothingOf(figure.Bones[0]);
        for (int i = 0; i < figure.Bones.Length; i++)
        {
            // Transposing moves the translation into the fourth column, which leaves the last row
            // as 0, 0, 0, 1, so three rows are enough.
            var rows = Matrix4x4.Transpose(figure.MeshToBone[i] * figure.Bones[i].Matrix * smoothing);
            (boneRows[3 * i], boneRows[3 * i + 1], boneRows[3 * i + 2]) = (rows.X, rows.Y, rows.Z);
        }
        FaceOutwards(figure.Bones[0].Matrix);
        ShaderProgram.Set(program.Bones, boneRows.AsSpan(0, 3 * figure.Bones.Length));
    }

    SurfaceProgram Use(Material material, SurfaceFeatures features)
    {
        float glow = material.Glow is null ? 0 : material.GlowsOnlyAfterDark ? air.Lamplight : 1;
        // Solid materials need only their pose for depth, so Textured | Skinned becomes DepthOnly
        // | Skinned. Cutouts keep their texture too, as it decides where the holes are.
        if (pass == SurfaceFeatures.DepthOnly)
            features = pass | (material.Blending == Blending.Cutout ? features : features & SurfaceFeatures.Skinned);
        else
            features |= ShadingOf(material) | When(glow > Faint, SurfaceFeatures.Glowing);
        features |= When(material.Blending == Blending.Cutout, SurfaceFeatures.Cutout);
        if (!programs.TryGetValue(features, out SurfaceProgram? program))
            programs[features] = program = new SurfaceProgram(features);

        program.Shader.Use();
        ShaderProgram.Set(program.Finish, new Vector4(material.Gloss, glow, material.Ripple, material.Fogged ? 1 : 0));
        // Glowing is set only when glow exceeds Faint, which needs a Glow texture, so it cannot be
        // null here.
        if ((features & SurfaceFeatures.Glowing) != 0)
            Bind(TextureUnit.Glow, material.Glow!);
        if (material.IsSeeThrough)
            Blend(material.Blending);
        Gl.Switch(Gl.CullFace, !material.TwoSided);
        return program;
    }

    SurfaceFeatures ShadingOf(Material material)
    {
        // Water without its reflection is a flat colour, so it keeps its gloss at every level.
        bool glossy = material.Gloss > 0 && (Detail.Glossy || material.Ripple > 0);
        // These flags count only for lit materials. The pass's shadow flags are among them, so an
        // unlit material gets none.
        SurfaceFeatures lighting = SurfaceFeatures.Lit | pass | When(glossy, SurfaceFeatures.Glossy)
            | When(material.Ripple > 0, SurfaceFeatures.Rippled)
            | When(Detail.LightsCornersOnly && !glossy && !material.TwoSided, SurfaceFeatures.CornerLit);
        return When(material.Lit, lighting) | When(material.IsSeeThrough, SurfaceFeatures.SeeThrough)
            | When(material.Blending == Blending.Additive, SurfaceFeatures.Additive)
            | When(material.Landmark, SurfaceFeatures.Landmark);
    }

    static void Blend(Blending blending)
    {
        // Additive adds the colour and leaves the target's alpha alone. The other case expects
        // colour already multiplied by its alpha: alpha 0.5 over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75.
        if (blending == Blending.Additive)
            Gl.BlendFuncSeparate(Gl.One, Gl.One, Gl.Zero, Gl.One);
        else
            Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }

    void Bind(TextureUnit unit, Texture texture)
    {
        // Get may first have to upload the texture, which changes the active unit; it runs before
        // Gl.Bind selects this one.
        Gl.Bind(unit, (int)textures.Get(texture).Id);
        Gl.BindSampler((int)unit, filters.For(texture, Detail));
    }
}
