namespace Towerline.Content;

public sealed record TextStyle(
    float Size, Colour Colour, FontWeight Weight, float LetterSpacing = 0, bool Wraps = false)
{
    /// <summary>Outlined, for a text with nothing but the city behind it.</summary>
    public bool StandsAlone { get; init; }

    public TextStyle In(Colour colour) => this with { Colour = colour };

    public TextStyle Sized(float size) => this with { Size = size };
}
