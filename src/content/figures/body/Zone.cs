namespace Towerline.Content;

/// <summary>Where a texel lies on the plain body at rest.</summary>
/// <param name="Round">Degrees from the part's front (or top), 0 to 180 either way round.</param>
/// <param name="Cloth">The place on the part's cloth laid flat: from the middle of the back, and up.</param>
public readonly record struct Spot(float X, float Y, float Z, float Round, Vector2 Cloth)
{
    /// <summary>As seen from the front or the back, with left and right folded together.</summary>
    public Vector2 Folded => new(MathF.Abs(X), Y);
}

/// <summary>An area of the body to paint, given by the distance from its edge (negative inside).</summary>
public readonly record struct Zone(Func<Spot, float> Distance)
{
    public static readonly Zone Everywhere = new(_ => -1), Front = new(spot => -spot.Z), Back = new(spot => spot.Z);

    public static Zone operator &(Zone a, Zone b) =>
        new(spot => a.Distance(spot) is var first && first > 0.02f ? first : MathF.Max(first, b.Distance(spot)));

    public static Zone operator |(Zone a, Zone b) => new(spot => MathF.Min(a.Distance(spot), b.Distance(spot)));

    public static Zone operator ~(Zone zone) => new(spot => -zone.Distance(spot));

    public static Zone Above(float y) => new(spot => y - spot.Y);

    public static Zone Below(float y) => new(spot => spot.Y - y);

    public static Zone Band(float from, float to) => new(spot => MathF.Max(from - spot.Y, spot.Y - to));

    /// <summary>Within so far of the body's middle, left or right.</summary>
    public static Zone Middle(float reach) => new(spot => MathF.Abs(spot.X) - reach);

    /// <summary>Down both flanks of a part, like the stripe on a sleeve.</summary>
    public static Zone Flank(float reach) => new(spot => MathF.Abs(spot.Z) - reach);

    /// <summary>Above a V whose point is at that height; a negative slope makes it a roof.</summary>
    public static Zone Vee(float y, float slope) =>
        new(spot => (y + slope * MathF.Abs(spot.X) - spot.Y) / MathF.Sqrt(1 + slope * slope));

    /// <summary>An oval on both sides, going right through from front to back.</summary>
    public static Zone Oval(float x, float y, float across, float up) => new(spot =>
        (((spot.Folded - new Vector2(x, y)) / new Vector2(across, up)).Length() - 1) * MathF.Min(across, up));

    /// <summary>A stroke on both sides, going right through from front to back.</summary>
    public static Zone Stroke(float fromX, float fromY, float toX, float toY, float width) => new(spot =>
    {
        Vector2 along = new(toX - fromX, toY - fromY), offset = spot.Folded - new Vector2(fromX, fromY);
        return (offset - along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared())).Length()
            - width / 2;
    });

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public static Zone Sash(float width) => new(spot => MathF.Abs(spot.Y - 1.17f - 1.55f * spot.X) / 1.85f - width / 2);

    /// <summary>
    /// Stripes where a measure is near a multiple of the spacing; the share says how much they cover.
    /// </summary>
    public static Zone Stripes(Func<Spot, float> measure, float spacing, float share = 0.5f) =>
        new(spot => FromMultiple(measure(spot), spacing) - spacing * share / 2);

    /// <summary>Irregular patches of about that size, which cover more the higher the share.</summary>
    public static Zone Blotches(float size, float share, int seed = 0) => new(spot =>
    {
        // Two layers, both askew, or the patches would line up in rows.
        (float x, float y) = ((spot.Cloth.X + 0.3f * spot.X) / size, spot.Cloth.Y / size);
        float broad = Noise.At(new(0.8f * x + 0.6f * y, 0.8f * y - 0.6f * x), seed);
        float fine = Noise.At(new(1.7f * x - 0.9f * y, 1.7f * y + 0.9f * x), seed + 1);
        return (0.8f * broad + 0.4f * fine - 0.1f - share) * size;
    });

    /// <summary>Repeats a shape over the cloth in staggered rows; it is given the offset from its own centre.</summary>
    public static Zone Tiles(float across, float up, Func<Vector2, Spot, float> shape) => new(spot =>
    {
        float stagger = MathF.Round(spot.Cloth.Y / up) * across / 2;
        return shape(new(FromMultiple(spot.Cloth.X + stagger, across),
            spot.Cloth.Y - MathF.Round(spot.Cloth.Y / up) * up), spot);
    });

    public static float FromMultiple(float value, float spacing) =>
        MathF.Abs(value - MathF.Round(value / spacing) * spacing);

    /// <summary>A line along the zone's edge.</summary>
    public Zone Edge(float width)
    {
        Func<Spot, float> distance = Distance;
        return new(spot => MathF.Abs(distance(spot)) - width / 2);
    }
}
