/*
 * Computes the renderer's own textures from formulas. Paint turns a function from position to
 * colour into a PaintedTexture, with positions running from 0 to 1 across the picture. The noise
 * is built up from Smooth, which blends ramps between grid corners, through Layered, which sums
 * several grids. It tiles because each grid has a whole number of cells and repeats after that
 * many.
 */
namespace Towerline.Desktop;

/// <summary>The textures that the renderer itself needs.</summary>
static class BuiltInTextures
{
    const int NoiseSize = 512, DotSize = 32;

    /// <summary>Tiling noise: cloud density in red, and the slope of waves in blue and alpha.</summary>
    public static readonly PaintedTexture Noise = Paint("Noise", NoiseSize, at =>
    {
        const float Step = 1f / NoiseSize, Steepness = 22;
        float height = Waves(at);
        // Differences to the next pixel give the slope. At the last column the sample passes the
        // edge, where tiling still gives the right height.
        var slope = new Vector2(Waves(at + new Vector2(Step, 0)) - height, Waves(at + new Vector2(0, Step)) - height);
        return new Vector4(Layered(at, cells: 6, layers: 6), 0, 0.5f + slope.X * Steepness, 0.5f + slope.Y * Steepness);
    });

    /// <summary>For particles that have no texture of their own.</summary>
    public static readonly PaintedTexture SoftDot =
        Paint("Soft dot", DotSize,
            at => new Vector4(1, 1, 1, Maths.Ease(1.5f - 3.1f * (at - new Vector2(0.5f)).Length())));

    static PaintedTexture Paint(string name, int size, Func<Vector2, Vector4> colourAt) => new(name, size, size, () =>
    {
        byte[] pixels = new byte[size * size * 4];
        // Rows run on several threads at once. Each writes only its own bytes, and colourAt must
        // not change shared state.
        Parallel.For(0, size, y =>
        {
            for (int x = 0; x < size; x++)
            {
                Vector4 colour = colourAt(new Vector2(x + 0.5f, y + 0.5f) / size);
                // Clamping comes before the cast, as a value beyond 0 to 1 would not fit a byte. A
                // flat slope of 0.5 is stored as 128.
                for (int part = 0; part < 4; part++)
                    pixels[(y * size + x) * 4 + part] = (byte)(Maths.Clamp01(colour[part]) * 255 + 0.5f);
            }
        });
        return pixels;
    });

    static float Waves(Vector2 at) => Layered(at, cells: 11, layers: 2);

    /// <summary>Ever finer and fainter layers of smooth noise, around one half.</summary>
    static float Layered(Vector2 at, int cells, int layers)
    {
        float sum = 0.5f, weight = 0.6f;
        // Cells double as the weight halves, so six layers from 6 cells end at 192.
        for (int layer = 0; layer < layers; layer++, cells *= 2, weight *= 0.5f)
            sum += weight * Smooth(at * cells + new Vector2(0.37f * layer), cells);
        return sum;
    }

    static float Smooth(Vector2 at, int period)
    {
        (int x, int y) = ((int)at.X, (int)at.Y);
        float across = Maths.Ease(at.X - x);
        return float.Lerp(
            float.Lerp(Ramp(x, y), Ramp(x + 1, y), across),
            float.Lerp(Ramp(x, y + 1), Ramp(x + 1, y + 1), across),
            Maths.Ease(at.Y - y));

        float Ramp(int cornerX, int cornerY)
        {
            // The remainder gives the corner at the far edge the same hash as corner 0. The
            // unsigned products rely on wrapping when they overflow.
            uint hash = (uint)(cornerX % period * 7919 + cornerY % period * 104729 + period) * 2654435761u;
            hash = (hash ^ hash >> 15) * 2246822519u;
            // Two hash bytes become a gradient from -1 to 1 on each axis. The distance uses the
            // corner before wrapping, or it would be a whole period off at the edge.
            return ((hash >> 24) / 127.5f - 1) * (at.X - cornerX)
                + ((hash >> 16 & 255) / 127.5f - 1) * (at.Y - cornerY);
        }
    }
}
