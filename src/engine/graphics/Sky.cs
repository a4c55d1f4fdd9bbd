namespace Towerline.Engine;

/// <summary>A look of the sky and the light that comes from it. The horizon takes the fog's colour.</summary>
public sealed record Sky
{
    public static readonly Sky Clear = new();

    public Colour Zenith { get; init; } = Colour.Hex(0x3F86D8);

    public Colour Clouds { get; init; } = Colour.White;

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Colour LightFromAbove { get; init; } = Colour.Hex(0xA3B1C8);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Colour LightFromBelow { get; init; } = Colour.Hex(0x8E857C);

    /// <summary>Multiplies the sun's own colour under this sky.</summary>
    public Colour SunTint { get; init; } = Colour.Hex(0xFFF0D4);

    /// <summary>The angles that the sun's light has under this sky, if not those of the sun's own object.</summary>
    public Vector3? SunAngles { get; init; }

    /// <summary>How brightly the stars show, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>How far windows and lamps are lit, 0 to 1.</summary>
    public float Lamplight { get; init; }
}
