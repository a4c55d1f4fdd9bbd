namespace Towerline.Desktop;

/// <summary>
/// The main camera's picture on its way to the window: anti-aliased, and with a halo round its lights by night.
/// </summary>
sealed unsafe class ScreenPicture
{
    const int Samples = 4, HaloRows = 180;

    readonly ScreenPass brightParts = new("halo.frag", "BRIGHTPARTS");
    readonly ScreenPass blurAcross = new("halo.frag", "BLUR vec2(1, 0)"), blurUp = new("halo.frag", "BLUR vec2(0, 1)");
    readonly ScreenPass smoothed = new("finish.frag", "SMOOTHED"), haloed = new("finish.frag", "HALOED");
    readonly ScreenPass smoothedAndHaloed = new("finish.frag", "SMOOTHED", "HALOED");
    readonly bool windowHoldsScene =
        Gl.WindowBits(Gl.BackBuffer, Gl.AlphaSize) >= 8 && Gl.WindowBits(Gl.DepthBuffer, Gl.DepthSize) >= 24;
    RenderTarget? window, picture, multisampled, halo, halfBlurredHalo;
    bool drawsIntoWindow;

    /// <summary>Where the scene is to be drawn for a window of this size.</summary>
    public RenderTarget Target(int width, int height, Detail detail)
    {
        // Even a plain copy of the picture is a tenth of software GL's frame.
        drawsIntoWindow = Gl.IsSoftware && windowHoldsScene && height <= detail.MostSoftwareRows
            && detail is { AntiAliased: false, Haloes: false };
        if (drawsIntoWindow)
            return RenderTarget.OfWindow(ref window, width, height);
        if (Gl.IsSoftware && height > detail.MostSoftwareRows)
            (width, height) = (Math.Max(1, width * detail.MostSoftwareRows / height), detail.MostSoftwareRows);
        RenderTarget plain = RenderTarget.Fit(ref picture, width, height);

        // Multisampling doubles the frame time of software GL, which gets its edges smoothed afterwards instead.
        if (detail.AntiAliased && !Gl.IsSoftware)
            return RenderTarget.Fit(ref multisampled, width, height, Samples);
        multisampled?.Dispose();
        multisampled = null;
        return plain;
    }

    /// <summary>Puts what was drawn into the window.</summary>
    public void Show(int width, int height, Detail detail, float lamplight)
    {
        if (drawsIntoWindow)
            return;
        multisampled?.CopyTo(picture!);
        bool smooths = detail.AntiAliased && multisampled is null, glows = detail.Haloes && lamplight > 0.01f;
        if (!smooths && !glows)
        {
            picture!.CopyToWindow(width, height);
            return;
        }
        Gl.BindSampler((int)TextureUnit.Colour, 0);
        Gl.BindSampler((int)TextureUnit.Glow, 0);
        if (glows)
            Gl.Bind(TextureUnit.Glow, DrawHalo(Math.Max(1, HaloRows * width / height)).Texture);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        Gl.Bind(TextureUnit.Colour, picture!.Texture);
        (smooths && glows ? smoothedAndHaloed : smooths ? smoothed : haloed).Draw();
    }

    static void Run(ScreenPass pass, RenderTarget from, RenderTarget to)
    {
        to.Begin(Colour.Black);
        Gl.Bind(TextureUnit.Colour, from.Texture);
        pass.Draw();
    }

    RenderTarget DrawHalo(int columns)
    {
        RenderTarget whole = RenderTarget.Fit(ref halo, columns, HaloRows);
        RenderTarget half = RenderTarget.Fit(ref halfBlurredHalo, columns, HaloRows);
        Run(brightParts, picture!, whole);
        Run(blurAcross, whole, half);
        Run(blurUp, half, whole);
        return whole;
    }
}
