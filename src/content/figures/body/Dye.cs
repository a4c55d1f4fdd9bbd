namespace Towerline.Content;

/// <summary>The colour of an add-on: its own, a glowing one, or one that it takes from the figure's texture.</summary>
public readonly record struct Dye(Colour Colour, Vector2 Uv)
{
    /// <summary>
    /// The top of every figure's texture is a row of plain swatches: white, the lights, then free ones.
    /// </summary>
    public const int Swatches = 16, FirstFreeSwatch = 8;

    public static readonly IReadOnlyList<Colour> Lights =
        [Colour.Hex(0xFF9A1E), Colour.Hex(0xFF3B30), Colour.Hex(0x8CFF4A), Colour.Hex(0x4AE8FF), Colour.Hex(0xD070FF),
            Colour.Hex(0xFFF6D8)];

    public static readonly Dye AmberLight = Swatch(1), RedLight = Swatch(2), GreenLight = Swatch(3);
    public static readonly Dye CyanLight = Swatch(4), VioletLight = Swatch(5), WhiteLight = Swatch(6);

    public static implicit operator Dye(Colour colour) => Swatch(0) with { Colour = colour };

    public static implicit operator Dye(int rgb) => Colour.Hex(rgb);

    public static Dye Swatch(int number) => new(Colour.White, new((number + 0.5f) / Swatches, 1 - 0.5f / Swatches));

    /// <summary>The light whose swatch lies at a texture coordinate, if one does.</summary>
    public static Colour? LightAt(Vector2 uv) =>
        uv.Y > 1 - 1f / Swatches && (int)(uv.X * Swatches) is >= 1 and var swatch && swatch <= Lights.Count
            ? Lights[swatch - 1] : null;

    public Dye Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };
}
