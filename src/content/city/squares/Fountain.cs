/*
 * Builds one fountain model when the class is first used and places it wherever At is asked to.
 * The model is two lathed stone shapes with two parts: a sheet of water in the basin and a spray
 * with a scrolling texture. Water also serves the park's pond, so a change to its height or
 * material shows there too.
 */
namespace Towerline.Content;

/// <summary>A fountain of two bowls in a basin that is low enough to step into.</summary>
static class Fountain
{
    static readonly Colour Stone = Colour.Hex(0xEDE6D6), Pool = Colour.Hex(0x3FB4C8);

    static readonly Material Falling = new()
    {
        Texture = Painter.Texture("Falling water", 64, 64, painter => painter.Shade(pixel =>
        {
            // The first noise reads only x, which draws upright streaks, and the second breaks
            // them up. Each period equals the span it covers, 64 / 2 = 32 and 64 / 16 = 4, so the
            // texture repeats without a seam; change size, divisor and period together.
            float streaks = Noise.At(new Vector2(pixel.X / 2, 0), period: 32) * Noise.At(pixel / 16, 1, period: 4);
            return Colour.Hex(0xE4F8FF, 0.12f + 0.9f * streaks);
        })),
        Blending = Blending.Alpha,
        TwoSided = true,
    };

    /// <summary>
    /// Must stay below the colours and Falling: static fields are set in the order they are
    /// written, and this one reads them at once.
    /// </summary>
    static readonly Fixture Model = new("Fountain")
    {
        Mesh = new MeshBuilder()
            .Lathe(default, 16, Stone, new(4.2f, 0), new(4.2f, 0.28f), new(3.7f, 0.28f), new(3.7f, 0))
            .Lathe(default, 12, Stone, new(0.8f, 0), new(0.4f, 1.2f), new(1.7f, 1.7f), new(1.7f, 1.8f), new(0.3f, 1.7f),
                new(0.2f, 2.7f), new(0.85f, 3), new(0.12f, 3.05f), new(0, 3.7f)).Build(),
        HiddenBeyond = 200,
        Outline = [new(Vector3.Up * 0.9f, new Vector3(2.4f, 1.8f, 2.4f))],
        Parts =
        [
            Water(3.75f),
            new("Spray")
            {
                Mesh = Spray(),
                Material = Falling,
                HiddenBeyond = 90,
                Equip = spray => spray.Add(new ScrollTexture { scrollSpeed = 1.1f, scrollHorizontally = false }),
            },
        ],
    };

    public static Fixture At(Vector3 position) => Model.At(position);

    /// <summary>A round sheet of ankle-deep water.</summary>
    public static Fixture Water(float radius) => new("Pool")
    {
        Mesh = new MeshBuilder().Ring(Vector3.Up * 0.18f, 0, radius, Pool, sides: 32).Build(),
        Material = new Material { Gloss = 0.7f, Ripple = 0.35f },
        HiddenBeyond = 250,
        CastsShadow = false,
    };

    static Mesh Spray()
    {
        const int Sides = 12;
        var mesh = new MeshBuilder();
        (Vector2, Vector2)[] curtains = [(new(1.7f, 1.8f), new(2.1f, 0.18f)), (new(0.85f, 3), new(1.15f, 1.75f))];
        // Points are radius and height. The lips repeat the bowl rims in Model, and the lower
        // curtain ends at 0.18, the height of the water, so these numbers must move with those.
        foreach ((Vector2 lip, Vector2 foot) in curtains)
        {
            for (int side = 0; side < Sides; side++)
            {
                // Across the 12 sides u runs from 0 to 3, a whole number, so the streaks meet
                // where the ring closes.
                int Corner(Vector2 point, int step) => mesh.AddVertex(new Vertex(
                    Quaternion.FromYaw(360f * (side + step) / Sides) * new Vector3(0, point.Y, point.X), Vector3.Up,
                    new Vector2((side + step) / 4f, point.Y / 2), Colour.White));
                mesh.Join(Corner(foot, 0), Corner(foot, 1), Corner(lip, 1), Corner(lip, 0));
            }
        }
        return mesh.Build();
    }
}
