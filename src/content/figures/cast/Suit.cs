/*
 * Holds a suit's name, price and colours and paints them onto the hero's body. The constructor
 * renders the texture with Paint, and HeroFigure.Look uses the same method for the first suit.
 * Paint works in layers: flat colours and swatches, then the suit's own pattern, then tailoring
 * and gear shared by all suits.
 */
using static Towerline.Content.Zone;

namespace Towerline.Content;

/// <summary>
/// Trim, Scarf and Gear also fill HeroFigure's swatches, so they colour the sculpted gear as well
/// as the cloth.
/// </summary>
public readonly record struct SuitColours(
    Dye Jacket, Dye Pattern, Dye Second, Dye Trousers, Dye Trim, Dye Scarf, Dye Gear);

/// <summary>One of the hero's suits: the same cut as all the others, in its own colours and pattern.</summary>
public sealed class Suit
{
    /// <summary>
    /// HeroFigure's raised hem band spans this height; move the two together.
    /// </summary>
    const float Hem = 0.92f;

    /// <summary>
    /// Receives the colours as an argument, so one method can serve several suits.
    /// </summary>
    readonly Action<BodyPainter, SuitColours> pattern;

    internal Suit(string name, int price, Action<BodyPainter, SuitColours> pattern, SuitColours colours)
    {
        (Name, Price, Colours, this.pattern) = (name, price, colours, pattern);
        // Must come last, since Paint reads Colours and the pattern set just above.
        Texture = BodyPainter.Texture($"Suit {name}", large: true, Paint);
    }

    public string Name { get; }

    public int Price { get; }

    public SuitColours Colours { get; }

    public Texture Texture { get; }

    /// <summary>The jacket's share of the torso, the arms and the hood.</summary>
    internal static Zone Jacket => Above(Hem);

    internal void Paint(BodyPainter body)
    {
        body.Paint(Parts.Bottom, Colours.Trousers).Paint(Parts.Arms | Parts.Hood, Colours.Jacket)
            .Paint(Parts.Torso, Colours.Jacket, Jacket)
            .Swatch(HeroFigure.Trim, Colours.Trim).Swatch(HeroFigure.Scarf, Colours.Scarf)
            .Swatch(HeroFigure.Gear, Colours.Gear);
        // Runs before the tailoring and gear, so a pattern may spread freely and they still show
        // on top.
        pattern(body, Colours);
        PaintTailoring(body);
        PaintGear(body);
    }

    void PaintTailoring(BodyPainter body)
    {
        // The opening leans forwards at the top.
        var opening = new Zone(spot => 0.078f + 0.25f * (spot.Y - 1.48f) - spot.Z);
        // The opening's edge is at Z 0.078 at height 1.48 and at 0.098 at 1.56; spots in front of
        // it are inside. The shadow under the jacket grows from nothing at 0.85 to 0.35 at 0.9, so
        // it is 0.175 at 0.875, and is cut off above the hem.
        body.Paint(Parts.Hood, Colours.Trim, opening).Paint(Parts.Hood, 0x0C1016, Anatomy.HoodLining)
            .Darken(Parts.Hood, Middle(0.0018f))
            .Paint(Parts.Head, 0x161B23).Paint(Parts.Head, 0x2A323E, Front & ~Vee(1.478f, -0.35f))
            .Darken(Parts.Head,
                Front & Band(1.42f, 1.452f) & Middle(0.022f) & Stripes(spot => spot.X, 0.012f, 0.35f), 0.6f)
            .Paint(Parts.Torso, Colours.Trim, Front & Middle(0.007f) & Jacket)
            .Darken(Parts.Torso, Front & Stroke(0.05f, 1.03f, 0.085f, 0.975f, 0.006f), 0.4f)
            .Paint(Parts.Bottom, spot =>
                Colour.Black.WithAlpha(spot.Y > Hem ? 0 : 0.35f * Maths.Fraction(0.85f, 0.9f, spot.Y)))
            .Darken(Parts.Arms,
                Band(0.99f, 1.08f) & Front & Stripes(spot => spot.Y + 0.3f * spot.X, 0.028f, 0.2f), 0.16f)
            .Darken(Parts.Legs, Back & (Band(0.42f, 0.51f) | Band(0.26f, 0.31f))
                & Stripes(spot => spot.Y + 0.3f * spot.X, 0.03f, 0.2f), 0.2f);
    }

    void PaintGear(BodyPainter body)
    {
        // Used twice, for the pad and then for its outline, so that the two always match.
        Zone kneePad = Front & Oval(0.085f, 0.462f, 0.04f, 0.062f);
        // The buckle's sash is wider than the strap, at 0.036 against 0.03, so it stands out on
        // both sides. Outlines, toecaps and soles come after the gear colour they lie on.
        body.Paint(Parts.Torso, Colours.Gear, Sash(0.03f) & Jacket)
            .Paint(Parts.Torso, 0xC9D2DB, Front & Sash(0.036f) & Band(1.19f, 1.215f))
            .Paint(Parts.Arms, Colours.Gear, Below(0.89f)).Paint(Parts.Arms, Colours.Trim, Band(0.89f, 0.925f))
            .Paint(Parts.Hands | Parts.Feet, Colours.Gear)
            .Paint(Parts.Hands, Colours.Jacket, Band(0.735f, 0.762f) & ~Middle(0.18f))
            .Paint(Parts.Legs, Colours.Gear, Below(0.24f) | kneePad)
            .Paint(Parts.Legs, Colours.Trim, kneePad.Edge(0.005f))
            .Paint(Parts.Legs, Colours.Scarf, Band(0.165f, 0.178f))
            .Paint(Parts.Feet, Colours.Trim, new Zone(spot => 0.125f - spot.Z))
            .Paint(Parts.Feet, 0xAEB6BC, Below(0.016f));
    }
}
