namespace Towerline.Engine;

/// <summary>The machine that the game runs on, as far as the game cares.</summary>
public sealed class Device
{
    /// <summary>In pixels. Screen points have their origin at the bottom left.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Shows an address in the player's browser.</summary>
    public Action<string> OpenLink { get; init; } = static _ => { };

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
