using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Towerline.Content;

/// <summary>Paints smooth-edged shapes, one over another. Coordinates are pixels from the bottom left.</summary>
public sealed unsafe class Painter
{
    // The loops over pixels run while the player waits, and would be over before the runtime came to optimise them.
    const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    readonly int width, height;

    // Outside the managed heap, where the canvases of one load would pile up to hundreds of megabytes uncollected.
    Vector4* canvas;

    Painter(int width, int height) => (this.width, this.height) = (width, height);

    public int Width => width;

    public int Height => height;

    /// <summary>With alpha multiplied in, so that laying one colour over another is a single sum.</summary>
    Span<Vector4> Pixels => new(canvas, canvas is null ? 0 : width * height);

    /// <summary>A texture that starts out clear and is painted when it is first drawn.</summary>
    public static PaintedTexture Texture(
        string name, int width, int height, Action<Painter> paint, bool repeats = true) =>
        new(name, width, height, () => new Painter(width, height).Run(paint)) { Repeats = repeats };

    public Painter Fill(Colour colour) => Rect(0, 0, width, height, colour);

    /// <summary>Paints every pixel with the colour that a function gives for its centre.</summary>
    public Painter Shade(Func<Vector2, Colour> colourAt) => Shade(0, 0, width, height, colourAt);

    [MethodImpl(Hot)]
    public Painter Shade(float x, float y, float across, float up, Func<Vector2, Colour> colourAt)
    {
        (int left, int right) = Touched(x, across, width);
        (int bottom, int top) = Touched(y, up, height);
        for (int row = bottom; row < top; row++)
        {
            for (int column = left; column < right; column++)
            {
                Colour colour = colourAt(new Vector2(column + 0.5f, row + 0.5f));
                Lay(ref Pixels[row * width + column], colour, colour.A);
            }
        }
        return this;
    }

    /// <summary>Paints a shape, given by its distance function (negative inside), within a box.</summary>
    [MethodImpl(Hot)]
    public Painter Shape(Vector2 min, Vector2 max, Colour colour, Func<Vector2, float> distance)
    {
        (int left, int right) = Touched(min.X - 1, max.X - min.X + 2, width);
        (int bottom, int top) = Touched(min.Y - 1, max.Y - min.Y + 2, height);
        for (int row = bottom; row < top; row++)
            for (int column = left; column < right; column++)
                if (0.5f - distance(new Vector2(column + 0.5f, row + 0.5f)) is > 0 and var cover)
                    Lay(ref Pixels[row * width + column], colour, colour.A * MathF.Min(cover, 1));
        return this;
    }

    public Painter Rect(float x, float y, float across, float up, Colour colour, float cornerRadius = 0)
    {
        if (cornerRadius == 0)
            return SharpRect(x, y, across, up, colour);
        Vector2 min = new(x, y), half = new(across / 2, up / 2);
        return Shape(min, min + half * 2, colour, point =>
        {
            Vector2 outside = Vector2.Abs(point - min - half) - half + new Vector2(cornerRadius);
            float depthInside = MathF.Min(MathF.Max(outside.X, outside.Y), 0);
            return Vector2.Max(outside, Vector2.Zero).Length() + depthInside - cornerRadius;
        });
    }

    /// <summary>A rectangle that shades from one colour at its bottom to another at its top.</summary>
    public Painter Gradient(float x, float y, float across, float up, Colour bottom, Colour top)
    {
        (int left, int right) = Touched(x, across, width);
        for ((int row, int end) = Touched(y, up, height); row < end; row++)
            SharpRect(left, row, right - left, 1, bottom.LerpTo(top, (row + 0.5f - y) / up));
        return this;
    }

    public Painter Circle(Vector2 centre, float radius, Colour colour) => Line(centre, centre, radius * 2, colour);

    public Painter Ring(Vector2 centre, float radius, float thickness, Colour colour) => Shape(
        centre - new Vector2(radius + thickness), centre + new Vector2(radius + thickness), colour,
        point => MathF.Abs(Vector2.Distance(point, centre) - radius) - thickness / 2);

    /// <summary>A stroke with round ends.</summary>
    public Painter Line(Vector2 from, Vector2 to, float thickness, Colour colour) => Shape(
        Vector2.Min(from, to) - new Vector2(thickness), Vector2.Max(from, to) + new Vector2(thickness), colour,
        point => DistanceToSegment(point, from, to) - thickness / 2);

    public Painter Polygon(Colour colour, params Vector2[] corners) =>
        Shape(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), colour, point =>
        {
            float nearest = float.MaxValue;
            bool inside = false;
            for (int i = 0; i < corners.Length; i++)
            {
                (Vector2 a, Vector2 b) = (corners[i], corners[(i + 1) % corners.Length]);
                nearest = MathF.Min(nearest, DistanceToSegment(point, a, b));
                // Inside, an odd number of edges cross the point's row to its right.
                bool crossesRow = (a.Y > point.Y) != (b.Y > point.Y);
                if (crossesRow && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    inside = !inside;
            }
            return inside ? -nearest : nearest;
        });

    /// <summary>Darkens and lightens all that is painted so far in blotches of about that size, which tile.</summary>
    [MethodImpl(Hot)]
    public Painter Mottle(float strength, int blotchPixels, int seed = 0)
    {
        // Noise is a smooth step between its values at whole x, so each row needs only those.
        int period = Math.Max(1, width / blotchPixels);
        Span<float> knots = new float[width / blotchPixels + 2];
        for (int row = 0; row < height; row++)
        {
            for (int i = 0; i < knots.Length; i++)
                knots[i] = 1 + strength * (2 * Noise.At(new Vector2(i, (float)row / blotchPixels), seed, period) - 1);
            for (int column = 0; column < width; column++)
            {
                (int knot, int past) = Math.DivRem(column, blotchPixels);
                float shade = float.Lerp(knots[knot], knots[knot + 1], Maths.Ease((float)past / blotchPixels));
                Pixels[row * width + column] *= new Vector4(shade, shade, shade, 1);
            }
        }
        return this;
    }

    /// <summary>
    /// The rows or columns of the picture that a stretch touches: the first, and the one after the last.
    /// </summary>
    static (int First, int End) Touched(float from, float length, int count) =>
        (Math.Max(0, (int)from), (int)MathF.Ceiling(MathF.Min(count, from + length)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Lay(ref Vector4 pixel, Colour colour, float cover) =>
        pixel =
            Vector4.Lerp(pixel, new Vector4(colour.R, colour.G, colour.B, 1), cover < 0 ? 0 : cover > 1 ? 1 : cover);

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        float along =
            from == to ? 0 : Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    byte[] Run(Action<Painter> paint)
    {
        canvas = (Vector4*)NativeMemory.AllocZeroed((nuint)(width * height), (nuint)sizeof(Vector4));
        try
        {
            paint(this);
            return ToBytes();
        }
        finally
        {
            NativeMemory.Free(canvas);
            canvas = null;
        }
    }

    [MethodImpl(Hot)]
    Painter SharpRect(float x, float y, float across, float up, Colour colour)
    {
        static float Cover(int pixel, float from, float length) =>
            float.MinNative(pixel + 1, from + length) - float.MaxNative(pixel, from);

        (int left, int right) = Touched(x, across, width);
        (int bottom, int top) = Touched(y, up, height);
        for (int row = bottom; row < top; row++)
        {
            float rowCover = colour.A * Cover(row, y, up);
            for (int column = left; column < right; column++)
                Lay(ref Pixels[row * width + column], colour, rowCover * Cover(column, x, across));
        }
        return this;
    }

    [MethodImpl(Hot)]
    byte[] ToBytes()
    {
        // Clear pixels take the picture's mean colour; black ones would bleed a dark fringe into its edges.
        Span<Vector4> pixels = Pixels;
        var sum = new Vector4(1e-6f);
        foreach (Vector4 pixel in pixels)
            sum += pixel;
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector4 pixel = pixels[i].W > 1e-4f ? pixels[i] / pixels[i].W : sum / sum.W;
            pixel = Vector4.ClampNative(pixel with { W = pixels[i].W }, Vector4.Zero, Vector4.One) * 255
                + new Vector4(0.5f);
            (bytes[i * 4], bytes[i * 4 + 1]) = ((byte)pixel.X, (byte)pixel.Y);
            (bytes[i * 4 + 2], bytes[i * 4 + 3]) = ((byte)pixel.Z, (byte)pixel.W);
        }
        return bytes;
    }
}
