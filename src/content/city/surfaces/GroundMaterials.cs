/*
 * Paints four textures pixel by pixel and wraps each in a material. Grain lays a speckle over the
 * shade that a pattern picks. A pattern meets its own copy without a break only if its period
 * divides the texture's size, as slabs of 128 do in 512, so change the two together.
 */
namespace Towerline.Content;

/// <summary>Tiling surfaces that are nearly white, so that a vertex colour makes each of them many.</summary>
static class GroundMaterials
{
    public const float AsphaltTile = 12, PavingTile = 5, GrassTile = 14, RoofTile = 12;

    public static readonly Material Asphalt = Tiling("Asphalt", 256, painter => painter
        .Shade(pixel => Grain(pixel, 0.88f, 0.07f)).Mottle(0.035f, 64).Mottle(0.025f, 16, seed: 1));

    public static readonly Material Paving = Tiling("Paving", 512, painter => painter.Shade(pixel =>
    {
        const int Slab = 128;
        // Measured from the low edges of a slab only, so the joint is 3 pixels wide, with a paler
        // rim of 2 beside it.
        float fromJoint = MathF.Min(pixel.X % Slab, pixel.Y % Slab);
        float shade = 0.9f + 0.07f * Noise.Hash((int)pixel.X / Slab, (int)pixel.Y / Slab, 3);
        return Grain(pixel, fromJoint < 3 ? 0.76f : fromJoint < 5 ? shade + 0.03f : shade, 0.035f);
    }).Mottle(0.015f, 64));

    public static readonly Material Grass = Tiling("Grass", 256, painter => painter
        .Shade(pixel => Grain(pixel, pixel.X % 128 < 64 ? 0.9f : 0.86f, 0.09f)).Mottle(0.05f, 32)
        .Mottle(0.04f, 4, seed: 2));

    /// <summary>Roofing felt with seams. <see cref="RoofPlainUv"/> is a spot of it for whatever is not roof.</summary>
    public static readonly Material Roof = Tiling("Roof", 256, painter => painter.Shade(pixel =>
    {
        int strip = (int)pixel.X / 32;
        // Cross seams move on by 32 pixels from strip to strip: 0 and 128 in strip 0, 32 and 160
        // in strip 1.
        bool seam = pixel.X % 32 < 1 || (pixel.Y + strip * 96) % 128 < 1;
        return Grain(pixel, seam ? 0.82f : 0.93f + 0.04f * Noise.Hash(strip, (int)(pixel.Y + strip * 96) % 256 / 128),
            0.04f);
    }).Mottle(0.025f, 64).Rect(14, 14, 4, 4, Colour.White.Shaded(0.97f)));

    /// <summary>
    /// The middle of the spot from 14 to 18 that Roof paints last, over its seams.
    /// </summary>
    public static readonly Vector2 RoofPlainUv = new(16 / 256f);

    static Material Tiling(string name, int size, Action<Painter> paint) =>
        new() { Texture = Painter.Texture(name, size, size, paint) };

    static Colour Grain(Vector2 pixel, float shade, float strength) =>
        Colour.White.Shaded(shade + strength * (Noise.Hash((int)pixel.X, (int)pixel.Y) - 0.5f));
}
