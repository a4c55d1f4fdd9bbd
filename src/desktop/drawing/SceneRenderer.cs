namespace Towerline.Desktop;

/// <summary>Draws a world's cameras: first those that feed textures, then the main one into the window.</summary>
sealed unsafe class SceneRenderer
{
    const int FramesBetweenSweeps = 90, FramesToSettle = 4;

    /// <summary>So many new renderers at once are a new place, whose textures are best painted all together.</summary>
    const int ManyRenderers = 24;

    /// <summary>So many are the city, at whose load a moment more of waiting goes unnoticed.</summary>
    const int WholeSceneRenderers = 2000;

    /// <summary>
    /// The nearest so many things are few triangles but many pixels; the rest are the other way round.
    /// </summary>
    const int NearestDraws = 16;

    readonly TextureCache textures;
    readonly Atmosphere air = new();
    readonly DrawList mainList = new(), textureList = new();
    readonly SurfaceDrawer surfaces;
    readonly SunShadows shadows;
    readonly SpriteDrawer sprites;
    readonly ScreenPass daySky = new("sky.frag"), nightSky = new("sky.frag", "STARRY");
    readonly ScreenPicture picture = new();
    Camera? sweptCamera;
    int sweptRenderers, sweptLoads, framesToSweep;

    public SceneRenderer(TextureCache textures)
    {
        this.textures = textures;
        textures.Prepare(BuiltInTextures.Noise);
        surfaces = new SurfaceDrawer(textures, air);
        shadows = new SunShadows(surfaces);
        sprites = new SpriteDrawer(surfaces, textures);
    }

    public int MeshCount => surfaces.Meshes.Count;

    /// <summary>Fills the window, and leaves GL as Raylib's own drawing expects it.</summary>
    public void Draw(World world)
    {
        // The viewport tells the window's true size in pixels, also on a display that doubles them.
        int* viewport = stackalloc int[4];
        Gl.GetIntegerv(Gl.CurrentViewport, viewport);
        (int width, int height) = (Math.Max(1, viewport[2]), Math.Max(1, viewport[3]));

        air.Follow(world);
        surfaces.Detail = Detail.Of(world.Graphics.Quality);
        shadows.Resize(surfaces.Detail.ShadowMapSize);
        TendResources(world.Graphics, world.SceneLoads);
        foreach (Camera camera in world.Graphics.Cameras)
            if (camera.Target is { IsReleased: false } texture)
                Draw(camera, camera.FarClip, textures.TargetOf(texture), withShadows: false);
        DrawToWindow(world.Graphics.MainCamera, width, height);
        HandBack(width, height);
        Gl.StartFilling();
    }

    static void HandBack(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        Gl.BindVertexArray(0);
        Gl.BindSampler((int)TextureUnit.Colour, 0);
        Gl.BindSampler((int)TextureUnit.Glow, 0);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <summary>
    /// Now and then, and on reaching a new place, readies all that the scene holds and frees the rest.
    /// </summary>
    void TendResources(Graphics graphics, int sceneLoads)
    {
        textures.CollectPaintings();
        bool newPlace =
            graphics.MainCamera != sweptCamera || graphics.Renderers.Count >= sweptRenderers + ManyRenderers;
        if (--framesToSweep > 0 && !newPlace)
            return;

        // A new place is looked at again soon, when it has become plain what in it moves.
        framesToSweep = newPlace ? FramesToSettle : FramesBetweenSweeps;
        bool loaded = sceneLoads != sweptLoads && graphics.Renderers.Count >= WholeSceneRenderers;
        (sweptCamera, sweptRenderers, sweptLoads) = (graphics.MainCamera, graphics.Renderers.Count, sceneLoads);
        shadows.Outdate();
        foreach (Renderer renderer in graphics.Renderers)
        {
            textures.Prepare(renderer.Texture ?? renderer.Material.Texture);
            textures.Prepare(renderer.Material.Glow);
            surfaces.Meshes.Keep(renderer.Mesh);
            surfaces.Meshes.Keep(renderer.CoarseMesh);
        }
        foreach (ParticleEffect effect in graphics.Effects)
            textures.Prepare(effect.Style.Texture);
        textures.Sweep();
        surfaces.Meshes.Sweep();
        if (!loaded)
            return;
        textures.FinishPaintings();
        LoadMemory.Reclaim();
    }

    void DrawToWindow(Camera? camera, int width, int height)
    {
        if (camera is null)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.ColourBit);
            return;
        }
        Detail detail = surfaces.Detail;
        Draw(camera, air.FarClip, picture.Target(width, height, detail),
            withShadows: air.HasSun && detail.ShadowMapSize > 0);
        picture.Show(width, height, detail, air.Lamplight);
    }

    void Draw(Camera camera, float farClip, RenderTarget target, bool withShadows)
    {
        var view = new View(camera, (float)target.Width / target.Height, farClip);
        var uniforms = new ViewUniforms(view, air);
        DrawList list = camera.Target is null ? mainList : textureList;
        list.Gather(view, surfaces.Detail.Reach);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.DepthClamp);
        Gl.Disable(Gl.Blend);
        if (withShadows)
            shadows.Draw(view, list.Casters, ref uniforms);

        // An orthographic camera may well stand among things, and means to leave out those behind it.
        Gl.Switch(Gl.DepthClamp, !camera.Orthographic);
        target.Begin(camera.Background ?? Colour.Clear);
        SurfaceFeatures smoothing = surfaces.Detail.SmoothShadows ? SurfaceFeatures.SmoothShadows : default;
        surfaces.BeginPass(uniforms, withShadows ? SurfaceFeatures.Shadowed | smoothing : SurfaceFeatures.None);
        int nearest = Math.Min(list.Solid.Length, NearestDraws);
        Draw(list.Solid[..nearest]);
        Gl.StartFilling();
        Draw(list.Solid[nearest..]);
        Gl.StartFilling();

        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        if (view.HasSky)
            DrawBackdrop(view, list);
        Draw(list.SeeThrough);
        sprites.Draw(view);

        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.DepthTest);
    }

    /// <summary>Blends landmarks and then the sky in under whatever is too far off to cover its pixels fully.</summary>
    void DrawBackdrop(in View view, DrawList list)
    {
        Gl.BlendFuncSeparate(Gl.OneMinusTargetAlpha, Gl.One, Gl.OneMinusTargetAlpha, Gl.One);
        Gl.DepthRange(view.DissolveDepth, view.DissolveDepth);
        Draw(list.DistantLandmarks);
        (air.Stars > 0.01f ? nightSky : daySky).Draw();
        Gl.DepthRange(0, 1);
    }

    void Draw(ReadOnlySpan<Drawn> draws)
    {
        foreach (ref readonly Drawn drawn in draws)
            surfaces.Draw(drawn.Renderer, drawn.Mesh);
    }
}
