namespace Towerline.Content;

/// <summary>
/// Paints a surface in world units. The same strokes are run three times, for its colour, its gloss and its glow after
/// dark, so that the three always line up.
/// </summary>
readonly record struct Sheet(Painter Painter, Sheet.Pass Painting, float Scale)
{
    public enum Pass
    {
        Colour,
        Gloss,
        Glow,
    }

    Vector2 Origin { get; init; }

    float Gloss { get; init; }

    float Brightness { get; init; }

    Colour? Light { get; init; }

    /// <summary>
    /// A material whose texture is so many pixels large and <paramref name="unitsHigh"/> high in the world.
    /// </summary>
    public static Material Material(string name, int width, int height, float unitsHigh, Action<Sheet> paint)
    {
        PaintedTexture Run(Pass pass, int shrink) => Painter.Texture($"{name} {pass}", width / shrink, height / shrink,
            painter => paint(new Sheet(painter, pass, height / shrink / unitsHigh)));

        byte[] ColourWithGlossAsAlpha()
        {
            byte[] colour = Run(Pass.Colour, 1).Paint(), gloss = Run(Pass.Gloss, 2).Paint();
            for (int i = 0; i < width * height; i++)
                colour[i * 4 + 3] = gloss[(i / width / 2 * (width / 2) + i % width / 2) * 4];
            return colour;
        }

        return new Material
        {
            Texture = new PaintedTexture(name, width, height, ColourWithGlossAsAlpha),
            Glow = Run(Pass.Glow, 2),
            GlowsOnlyAfterDark = true,
            Gloss = 0.75f,
        };
    }

    public Sheet From(float x, float y) => this with { Origin = Origin + new Vector2(x, y) };

    public Sheet Glassy => this with { Gloss = 1 };

    /// <summary>What is painted through this shines in its own colour after dark.</summary>
    public Sheet Shining(float brightness = 1) => this with { Brightness = brightness };

    /// <summary>What is painted through this shines in another colour after dark.</summary>
    public Sheet LitBy(Colour light) => this with { Light = light };

    public void Rect(float x, float y, float across, float up, Colour colour, float cornerRadius = 0)
    {
        Vector2 at = Pixel(x, y);
        Painter.Rect(at.X, at.Y, across * Scale, up * Scale, Ink(colour), cornerRadius * Scale);
    }

    public void Gradient(float x, float y, float across, float up, Colour bottom, Colour top)
    {
        Vector2 from = Vector2.Round(Pixel(x, y)), size = Vector2.Round(Pixel(x + across, y + up)) - from;
        Painter.Gradient(from.X, from.Y, size.X, size.Y, Ink(bottom), Ink(top));
    }

    public void Circle(float x, float y, float radius, Colour colour) =>
        Painter.Circle(Pixel(x, y), radius * Scale, Ink(colour));

    public void Line(float x, float y, float toX, float toY, float thickness, Colour colour) =>
        Painter.Line(Pixel(x, y), Pixel(toX, toY), thickness * Scale, Ink(colour));

    /// <summary>Capitals centred on a point, made smaller where they would not fit the room.</summary>
    public void Text(string text, float x, float y, float height, float room, Colour colour)
    {
        height *= MathF.Min(1, room / Lettering.Width(text, height));
        foreach ((Vector2 from, Vector2 to) in Lettering.Lines(text, height))
            Line(x + from.X, y + from.Y, x + to.X, y + to.Y, height * 0.19f, colour);
    }

    /// <summary>
    /// Courses of bricks or stones, each a shade of its own; a whole number of them fills the rectangle.
    /// </summary>
    public void Masonry(float across, float up, int perCourse, int courses, Colour colour, float joints)
    {
        Colour mortar = colour.Shaded(joints);
        Gradient(0, 0, across, up, mortar, mortar);
        (float length, float height, float joint) = (across / perCourse, up / courses, 1 / Scale);
        for (int course = 0; course < courses && Painting == Pass.Colour; course++)
        {
            for (int i = 0; i <= perCourse; i++)
            {
                Rect((i - course % 2 * 0.5f) * length + joint, course * height + joint, length - joint, height - joint,
                    colour.Shaded(0.95f + 0.1f * Noise.Hash(i % perCourse, course)));
            }
        }
    }

    Vector2 Pixel(float x, float y) => (Origin + new Vector2(x, y)) * Scale;

    Colour Ink(Colour colour) => Painting switch
    {
        Pass.Gloss => new Colour(Gloss, Gloss, Gloss, colour.A < 1 ? 0 : 1),
        Pass.Glow => Light?.WithAlpha(colour.A) ?? colour.Shaded(Brightness),
        _ => colour,
    };
}
