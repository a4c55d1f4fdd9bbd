namespace Towerline.Content;

/// <summary>Paints smooth-edged shapes, one over another. Coordinates are pixels from the bottom left.</summary>
public sealed class Painter(int width, int height)
{
    // With alpha multiplied in, so that laying one colour over another is a single sum.
    readonly Vector4[] pixels = new Vector4[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>A texture that starts out clear and is painted when it is first drawn.</summary>
    public static PaintedTexture Texture(string name, int width, int height, Action<Painter> paint, bool repeats = true) =>
        new(name, width, height, () =>
        {
            var painter = new Painter(width, height);
            paint(painter);
            return painter.ToBytes();
        })
        { Repeats = repeats };

    public Painter Fill(Colour colour) => Rect(0, 0, width, height, colour);

    /// <summary>Paints every pixel with the colour that a function gives for its centre.</summary>
    public Painter Shade(Func<Vector2, Colour> colourAt) => Shade(0, 0, width, height, colourAt);

    public Painter Shade(float x, float y, float across, float up, Func<Vector2, Colour> colourAt)
    {
        for (int row = Math.Max(0, (int)y); row < Math.Min(height, y + up); row++)
        {
            for (int column = Math.Max(0, (int)x); column < Math.Min(width, x + across); column++)
            {
                Colour colour = colourAt(new Vector2(column + 0.5f, row + 0.5f));
                ref Vector4 pixel = ref pixels[row * width + column];
                pixel = Vector4.Lerp(pixel, colour.WithAlpha(1).Vector, Maths.Clamp01(colour.A));
            }
        }
        return this;
    }

    /// <summary>Paints a shape, given by its distance function (negative inside), within a box.</summary>
    public Painter Shape(Vector2 min, Vector2 max, Colour colour, Func<Vector2, float> distance) =>
        Shade(min.X - 1, min.Y - 1, max.X - min.X + 2, max.Y - min.Y + 2,
            point => colour.WithAlpha(colour.A * Maths.Clamp01(0.5f - distance(point))));

    public Painter Rect(float x, float y, float across, float up, Colour colour, float cornerRadius = 0)
    {
        Vector2 min = new(x, y), half = new(across / 2, up / 2);
        return Shape(min, min + half * 2, colour, point =>
        {
            Vector2 outside = Vector2.Abs(point - min - half) - half + new Vector2(cornerRadius);
            return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - cornerRadius;
        });
    }

    /// <summary>A rectangle that shades from one colour at its bottom to another at its top.</summary>
    public Painter Gradient(float x, float y, float across, float up, Colour bottom, Colour top) =>
        Shade(x, y, across, up, point => bottom.LerpTo(top, (point.Y - y) / up));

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
                inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            return inside ? -nearest : nearest;
        });

    /// <summary>Darkens and lightens all that is painted so far in blotches of about that size, which tile.</summary>
    public Painter Mottle(float strength, int blotchPixels, int seed = 0)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            float noise = Noise.At(new Vector2(i % width, i / width) / blotchPixels, seed, Math.Max(1, width / blotchPixels));
            pixels[i] *= new Vector4(new Vector3(1 + strength * (2 * noise - 1)), 1);
        }
        return this;
    }

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        float along = from == to ? 0 : Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    byte[] ToBytes()
    {
        // Clear pixels take the picture's mean colour; black ones would bleed a dark fringe into its edges.
        Vector4 sum = pixels.Aggregate(new Vector4(1e-6f), Vector4.Add);
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector4 pixel = pixels[i].W > 1e-4f ? pixels[i] / pixels[i].W : sum / sum.W;
            pixel = Vector4.Clamp(pixel with { W = pixels[i].W }, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            for (int part = 0; part < 4; part++)
                bytes[i * 4 + part] = (byte)pixel[part];
        }
        return bytes;
    }
}
