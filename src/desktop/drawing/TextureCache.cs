using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>The game's textures on the graphics card. Painted ones are painted side by side on other threads.</summary>
sealed class TextureCache
{
    readonly ResourceCache<CameraTexture, RenderTarget> targets =
        new(texture => new RenderTarget(texture.Width, texture.Height));
    readonly ResourceCache<PaintedTexture, Painting> paintings;
    readonly List<Painting> underWay = [];
    readonly HashSet<Texture> keptReady = [];

    public TextureCache() => paintings = new ResourceCache<PaintedTexture, Painting>(Begin);

    public int Count => targets.Count + paintings.Count;

    /// <summary>Whether so much is being painted that more would hold up a texture that is needed at once.</summary>
    public bool IsBusy => underWay.Count >= Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Has a texture painted and never freed, because its first sight must not stall the game.</summary>
    public void KeepReady(Texture texture)
    {
        if (keptReady.Add(texture))
            Prepare(texture);
    }

    /// <summary>Starts painting a texture that will be wanted soon, or keeps it from being freed.</summary>
    public void Prepare(Texture? texture)
    {
        if (texture is PaintedTexture painted)
            paintings.Get(painted);
    }

    /// <summary>The texture, waiting for it to be painted if need be. Its first row is the bottom one.</summary>
    public Texture2D Get(Texture texture) => new()
    {
        Id = (uint)(texture is CameraTexture seen
            ? TargetOf(seen).Texture
            : paintings.Get((PaintedTexture)texture).Upload()),
        Width = texture.Width,
        Height = texture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public RenderTarget TargetOf(CameraTexture texture) => targets.Get(texture);

    /// <summary>Uploads what has been painted meanwhile, so that its pixels do not stay in memory.</summary>
    public void CollectPaintings() => underWay.RemoveAll(static painting => painting.TryFinish());

    /// <summary>Waits for all that is being painted.</summary>
    public void FinishPaintings()
    {
        foreach (Painting painting in underWay)
            painting.Upload();
        underWay.Clear();
    }

    public void Sweep()
    {
        foreach (Texture texture in keptReady)
            Prepare(texture);
        paintings.Sweep();
        targets.Sweep(finished: static texture => texture.IsReleased);
    }

    Painting Begin(PaintedTexture texture)
    {
        underWay.Add(new Painting(texture));
        return underWay[^1];
    }

    sealed class Painting(PaintedTexture texture) : IDisposable
    {
        Task<byte[]>? pixels = Task.Run(texture.Paint);
        int id;

        public bool TryFinish()
        {
            if (pixels is { IsCompleted: true })
                Upload();
            return pixels is null;
        }

        public int Upload()
        {
            if (pixels is null)
                return id;
            byte[] painted = pixels.GetAwaiter().GetResult();
            if (painted.Length != texture.Width * texture.Height * 4)
                throw new InvalidOperationException($"The texture \"{texture.Name}\" was painted at the wrong size.");
            pixels = null;
            return id = Gl.CreateTexture(texture.Width, texture.Height, painted, texture.Repeats);
        }

        public unsafe void Dispose()
        {
            pixels = null;
            Gl.Free(Gl.DeleteTextures, id);
        }
    }
}
