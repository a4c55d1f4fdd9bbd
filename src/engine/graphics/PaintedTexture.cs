namespace Towerline.Engine;

/// <summary>A texture made by code, painted only when a renderer first asks for it.</summary>
/// <param name="paint">Gives four bytes a pixel (red, green, blue, straight alpha), the bottom row first.</param>
public sealed class PaintedTexture(string name, int width, int height, Func<byte[]> paint)
    : Texture(name, width, height)
{
    /// <summary>Whether it tiles beyond 0..1, or its edge pixels stretch on.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Paints anew on every call, so that no copy stays in memory beside the graphics card's.</summary>
    public byte[] Paint() => paint();
}
