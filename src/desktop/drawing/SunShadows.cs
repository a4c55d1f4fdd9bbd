namespace Towerline.Desktop;

/// <summary>
/// Two depth maps seen from the sun. A sharp one close to the camera is drawn in every frame; a wide one, of only the
/// things that stand still, is kept until the view has moved on.
/// </summary>
sealed unsafe class SunShadows(SurfaceDrawer surfaces)
{
    const float NearHalfWidth = 28, FarHalfWidth = 190, DepthSpan = 1600;

    /// <summary>
    /// How far the view may stray from the wide map. Shadows fade out at least this far inside its edge.
    /// </summary>
    const float Slack = 0.12f * FarHalfWidth;

    /// <summary>How far ahead of the camera a map's centre lies, as a share of its half width.</summary>
    const float Lead = 0.55f;

    /// <summary>The shadow of a thing that is fewer texels across would be only a flicker.</summary>
    const float FewestTexels = 10;

    readonly int framebuffer = Gl.Create(Gl.GenFramebuffers);
    int maps, size;
    Vector4? farCascade;
    Vector3 farFocus, farToSun;

    /// <summary>Has the wide map drawn afresh, in case what stands in it has changed.</summary>
    public void Outdate() => farCascade = null;

    /// <summary>Makes maps of this many texels a side; 0 frees them.</summary>
    public void Resize(int texels)
    {
        if (texels == size)
            return;
        Gl.Free(Gl.DeleteTextures, maps);
        (maps, size, farCascade) = (0, texels, null);
        if (texels == 0)
            return;
        maps = Gl.Create(Gl.GenTextures);
        Gl.Bind(TextureUnit.Shadow, maps, Gl.Texture2DArray);
        Gl.TexImage3D(Gl.Texture2DArray, 0, Gl.Depth16, size, size, 2, 0, Gl.Depth, Gl.UnsignedInt, null);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.WrapT, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.CompareMode, Gl.CompareToTexture);
    }

    /// <summary>Brings both maps up to date, and notes in the uniforms where they lie.</summary>
    public void Draw(in View view, ReadOnlySpan<Drawn> casters, ref ViewUniforms uniforms)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.Viewport(0, 0, size, size);

        Vector3 focus = Focus(view, FarHalfWidth, uniforms.WorldToSun);
        if (farCascade is null || Vector3.Distance(focus, farFocus) > Slack || uniforms.ToSun != farToSun)
            (farCascade, farFocus, farToSun) = (null, focus, uniforms.ToSun);
        uniforms.SunDepth = new Vector2(farFocus.Z, 1 / DepthSpan);
        uniforms.ShadowFocus = focus.AsVector2();
        uniforms.FarCascade = farCascade ??= DrawMap(1, FarHalfWidth, focus, casters, uniforms);
        uniforms.NearCascade =
            DrawMap(0, NearHalfWidth, Focus(view, NearHalfWidth, uniforms.WorldToSun), casters, uniforms);
    }

    static Vector3 Focus(in View view, float halfWidth, in Matrix4x4 worldToSun) =>
        Vector3.Transform(view.Eye + view.Forward * (halfWidth * Lead), worldToSun);

    Vector4 DrawMap(int layer, float halfWidth, Vector3 focus, ReadOnlySpan<Drawn> casters, ViewUniforms uniforms)
    {
        // Moving only by whole texels keeps the shadows' edges from crawling as the camera moves.
        float texel = 2 * halfWidth / size;
        Vector2 centre = Vector2.Round(focus.AsVector2() / texel) * texel;
        uniforms.WorldToClip = uniforms.WorldToSun * Matrix4x4.CreateTranslation(-new Vector3(centre, farFocus.Z))
            * View.Orthographic(new Vector2(halfWidth), -DepthSpan / 2, DepthSpan / 2);

        Gl.FramebufferTextureLayer(Gl.Framebuffer, Gl.DepthAttachment, maps, 0, layer);
        Gl.Clear(Gl.DepthBit);
        surfaces.BeginPass(uniforms, SurfaceFeatures.DepthOnly);
        var frustum = new Frustum(uniforms.WorldToClip);
        foreach (ref readonly Drawn caster in casters)
        {
            if (!frustum.MayContain(caster.Bounds) || DrawList.IsGround(caster.Bounds)
                || caster.Bounds.Size.Length() < FewestTexels * texel || layer > 0 && caster.Renderer.Moves)
                continue;
            surfaces.Draw(caster.Renderer, layer > 0 ? caster.Renderer.CoarseMesh ?? caster.Mesh : caster.Mesh);
        }
        return new Vector4(centre, 1 / halfWidth, texel);
    }
}
