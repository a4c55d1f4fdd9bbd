namespace Towerline.Desktop;

/// <summary>Two depth maps seen from the sun: a sharp one close to the camera, and a wide one for the skyline.</summary>
sealed unsafe class SunShadows(SurfaceDrawer surfaces)
{
    const float NearHalfWidth = 30, FarHalfWidth = 170, DepthSpan = 1600;

    /// <summary>How far ahead of the camera a map's centre lies, as a share of its half width.</summary>
    const float Lead = 0.62f;

    /// <summary>The shadow of a thing that is fewer texels across would be only a flicker.</summary>
    const float FewestTexels = 10;

    readonly int framebuffer = Gl.Create(Gl.GenFramebuffers);
    int maps, size;

    /// <summary>Makes maps of this many texels a side; 0 frees them.</summary>
    public void Resize(int texels)
    {
        if (texels == size)
            return;
        Gl.Free(Gl.DeleteTextures, maps);
        (maps, size) = (0, texels);
        if (texels == 0)
            return;
        maps = Gl.Create(Gl.GenTextures);
        Gl.Bind(TextureUnit.Shadow, maps, Gl.Texture2DArray);
        Gl.TexImage3D(Gl.Texture2DArray, 0, Gl.Depth24, size, size, 2, 0, Gl.Depth, Gl.UnsignedInt, null);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.WrapT, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2DArray, Gl.CompareMode, Gl.CompareToTexture);
    }

    /// <summary>Draws both maps, and notes in the uniforms where they lie.</summary>
    public void Draw(in View view, ReadOnlySpan<Drawn> casters, ref ViewUniforms uniforms)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.Viewport(0, 0, size, size);
        uniforms.SunDepthCentre = MathF.Round(Vector3.Transform(view.Eye, uniforms.WorldToSun).Z);
        uniforms.SunDepthPerUnit = 1 / DepthSpan;
        uniforms.NearCascade = DrawMap(0, NearHalfWidth, view, casters, uniforms);
        uniforms.FarCascade = DrawMap(1, FarHalfWidth, view, casters, uniforms);
    }

    Vector4 DrawMap(int layer, float halfWidth, in View view, ReadOnlySpan<Drawn> casters, ViewUniforms uniforms)
    {
        // Moving only by whole texels keeps the shadows' edges from crawling as the camera moves.
        float texel = 2 * halfWidth / size;
        Vector2 centre = Vector3.Transform(view.Eye + view.Forward * (halfWidth * Lead), uniforms.WorldToSun).AsVector2();
        centre = Vector2.Round(centre / texel) * texel;
        uniforms.WorldToClip = uniforms.WorldToSun * Matrix4x4.CreateTranslation(-new Vector3(centre, uniforms.SunDepthCentre))
            * View.Orthographic(new Vector2(halfWidth), -DepthSpan / 2, DepthSpan / 2);

        Gl.FramebufferTextureLayer(Gl.Framebuffer, Gl.DepthAttachment, maps, 0, layer);
        Gl.Clear(Gl.DepthBit);
        surfaces.BeginPass(uniforms, SurfaceFeatures.DepthOnly);
        var frustum = new Frustum(uniforms.WorldToClip);
        foreach (ref readonly Drawn caster in casters)
        {
            if (!frustum.MayContain(caster.Bounds) || DrawList.IsGround(caster.Bounds)
                || caster.Bounds.Size.Length() < FewestTexels * texel || layer > 0 && caster.Renderer is SkinnedRenderer)
                continue;
            surfaces.Draw(caster.Renderer, layer > 0 ? caster.Renderer.CoarseMesh ?? caster.Mesh : caster.Mesh);
        }
        return new Vector4(centre, 1 / halfWidth, texel);
    }
}
