/*
 * Wraps a framebuffer that is drawn into after Begin and then copied to another target or to the
 * window. An ordinary target keeps its colour in a texture, a multisampled one in a renderbuffer,
 * and the window's target owns no OpenGL objects at all. Callers keep a target in a variable of
 * their own and pass it to Fit or OfWindow, which replace it when the size asked for changes.
 */
namespace Towerline.Desktop;

/// <summary>A picture to draw into, with its depth buffer.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly int framebuffer, depth, multisampledColour;

    /// <summary>
    /// Leaves framebuffer at 0, which is OpenGL's name for the window's own picture, so Begin and
    /// CopyTo work on it unchanged.
    /// </summary>
    RenderTarget((int Width, int Height) window) => (Width, Height) = window;

    /// <param name="samples">Above 0 for a multisampled picture, which has no texture and can only be copied.</param>
    public RenderTarget(int width, int height, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        // Attach reads Width, Height and Samples and attaches to the bound framebuffer, so the
        // sizes are set and the framebuffer bound before it is called.
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer = Gl.Create(Gl.GenFramebuffers));
        depth = Attach(Gl.DepthAttachment, Gl.Depth24);
        if (samples > 0)
        {
            multisampledColour = Attach(Gl.ColourAttachment, Gl.Rgba8);
        }
        else
        {
            Texture = Gl.CreateTexture(width, height, [], repeats: false);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, Texture, 0);
        }
        Clear(Colour.Clear);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public int Texture { get; }

    /// <summary>Keeps the target if it is as asked, and otherwise replaces it.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height, int samples = 0)
    {
        // The sample count is compared too, since it decides which kind of colour storage the
        // target has.
        if (target is not null && (target.Width, target.Height, target.Samples) == (width, height, samples))
            return target;
        target?.Dispose();
        return target = new RenderTarget(width, height, samples);
    }

    /// <summary>The window's own picture, which has no texture.</summary>
    public static RenderTarget OfWindow(ref RenderTarget? window, int width, int height) =>
        (window?.Width, window?.Height) == (width, height) ? window! : window = new RenderTarget((width, height));

    /// <summary>Sends drawing here, onto a clean background.</summary>
    public void Begin(Colour background)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
        Clear(background);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other.framebuffer, other.Width, other.Height);

    public void CopyToWindow(int width, int height) => CopyTo(0, width, height);

    public void Dispose()
    {
        // Names that were not created are 0: Texture in a multisampled target, multisampledColour
        // in an ordinary one, and all four in the window's. OpenGL ignores the deletion of 0.
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Gl.Free(Gl.DeleteRenderbuffers, multisampledColour);
        Gl.Free(Gl.DeleteTextures, Texture);
    }

    static void Clear(Colour background)
    {
        // The depth mask governs clearing as well as drawing: if the last drawing had left it off,
        // the old depths would survive the clear.
        Gl.DepthMask(1);
        Gl.ClearColor(background.R, background.G, background.B, background.A);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
    }

    /// <summary>
    /// Copies colour but not depth, and leaves the destination bound for drawing, so further
    /// drawing lands there until another framebuffer is bound. From a multisampled target both
    /// sizes must match, because OpenGL refuses to scale while it resolves samples.
    /// </summary>
    void CopyTo(int destination, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        int filter = (width, height) == (Width, Height) ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColourBit, filter);
    }

    int Attach(int attachment, int format)
    {
        int buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // With 0 samples this allocates ordinary storage, so one call serves both kinds of target.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
