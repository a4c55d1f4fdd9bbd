namespace Towerline.Desktop;

/// <summary>The keyboard and the mouse at the start of a frame, and what they did since the last.</summary>
readonly record struct DeviceReading()
{
    public Keys Held { get; init; }

    /// <summary>What went down since the last reading, even if it is already up again.</summary>
    public Keys Pressed { get; init; }

    public bool Focused { get; init; } = true;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Pointer { get; init; }

    /// <summary>In pixels, right and up.</summary>
    public Vector2 Motion { get; init; }

    public float Wheel { get; init; }
}
