namespace Towerline.Engine;

/// <summary>A colour as it looks on screen, with straight alpha; each part is 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    /// <summary>Darker below 1 and brighter above, at the same alpha.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour LerpTo(Colour other, float fraction) =>
        From(Vector4.Lerp(Vector, other.Vector, Maths.Clamp01(fraction)));
}
