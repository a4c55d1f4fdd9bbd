using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>The window that shows a world. A process has one, used only from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    const int SmallestWidth = 320, SmallestHeight = 180;

    readonly TextureCache textures = new();
    readonly SceneRenderer scene;
    readonly UiRenderer pages;

    GameWindow() => (scene, pages) = (new SceneRenderer(textures), new UiRenderer(textures));

    public Vector2 Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    /// <summary>How many meshes and textures are on the graphics card.</summary>
    public int ResourceCount => scene.MeshCount + textures.Count;

    internal TextureCache Textures => textures;

    /// <summary>Where there is no display or no usable GL, this says so in one line and ends the process.</summary>
    /// <param name="synchronised">Whether pictures wait for the monitor, which stops tearing but spoils timing.</param>
    public static GameWindow Open(int width = 1280, int height = 720, bool synchronised = false)
    {
        LoadMemory.ReturnLargeBlocks();
        RaylibLog.Listen();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (synchronised ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Towerline");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>Shows the world as it is now, and tells it the window's size.</summary>
    public void Draw(World world)
    {
        Present(world);
        Raylib.PollInputEvents();
    }

    /// <summary>Draws the world as it is now into a PNG file.</summary>
    public unsafe void SaveShot(World world, string path)
    {
        Render(world);
        Image picture = Raylib.LoadImageFromScreen();
        int length;
        byte* png;
        fixed (byte* fileType = ".png\0"u8)
            png = (byte*)Raylib.ExportImageToMemory(picture, (sbyte*)fileType, &length);
        Raylib.UnloadImage(picture);
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Draws, and leaves the window's events to the caller.</summary>
    internal void Present(World world)
    {
        Render(world);
        Raylib.SwapScreenBuffer();
    }

    void Render(World world)
    {
        world.Device.ScreenSize = Size;
        Raylib.BeginDrawing();
        scene.Draw(world);
        pages.Draw(world);
        Rlgl.DrawRenderBatchActive();
    }
}
