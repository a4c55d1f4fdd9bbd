/*
 * Builds pieces of furniture as Decor, in a space of their own that faces +z, for a room to place
 * and turn with Put. Calls on a Decor add to that same object and return it, so the lambdas given
 * to Each and Pair can name the piece being built. Boxes, drums and solids are placed by the
 * middle of their base. What is drawn and what is solid are separate: a piece without a Solid
 * gives Room no bounds to collide with.
 */
using static Towerline.Content.Dyes;

namespace Towerline.Content;

/// <summary>Furniture that any room may have.</summary>
static class Furnishings
{
    /// <summary>
    /// Lies 0.008 above the floor, as in the same plane the two would flicker through each other.
    /// The start at -0.375 of the width centres a depth of 0.75 of it.
    /// </summary>
    public static Decor Rug(Material weave, float width) => new Decor().Sheet(weave,
        new(-width / 2, 0.008f, -width * 0.375f), Vector3.Right * width, Vector3.Forward * width * 0.75f, Colour.White);

    public static Decor Framed(Material picture, float width)
    {
        // The width multiplies first, so the division is done in floats and keeps the picture's
        // proportions. The material must have a texture.
        float height = width * picture.Texture!.Height / picture.Texture.Width;
        // The frame shows 0.05 on all four sides, and the picture lies 0.005 before its front at
        // 0.04.
        return new Decor().Box(new(0, -0.05f, 0.02f), new(width + 0.1f, height + 0.1f, 0.04f), Walnut.Shaded(0.6f))
            .Picture(picture, new(0, 0, 0.045f), width);
    }

    public static Decor Plant(float height)
    {
        // Seeded by the height in tenths, so plants of one height look alike whenever the room is
        // built.
        var dice = new Dice((int)(height * 10));
        Decor plant = new Decor().Drum(default, 0.12f * height, 0.28f * height, Clay, top: 0.16f * height)
            .Drum(default, 0.02f, height * 0.7f, Walnut);
        // The clumps climb from 0.48 to 0.88 of the height and narrow from 0.19 to 0.13 of it,
        // which tapers the crown.
        return plant.Each(6, i => plant.Shape(mesh => mesh.Clump(
            new Vector3(dice.Range(-0.1f, 0.1f), 0.48f + 0.08f * i, dice.Range(-0.1f, 0.1f)) * height,
            new Vector3(0.19f - 0.012f * i, 0.12f, 0.19f - 0.012f * i) * height,
                Leaf.Colour.Shaded(dice.Range(0.8f, 1.1f)), dice)));
    }

    public static Decor Mug(Dye dye) => new Decor().Drum(default, 0.045f, 0.1f, dye)
        .Hoop(new(0.05f, 0.05f, 0), 0.028f, 0.007f, dye);

    /// <summary>
    /// The top's upper face is at the given height, so what stands on the table is put at that y.
    /// The solid also fills the space between the legs.
    /// </summary>
    public static Decor Table(float width, float depth, float height, Dye top) => new Decor()
        .Box(new(0, height - 0.07f, 0), new(width, 0.07f, depth), top)
        .Legs(default, new(width, height - 0.07f, depth), 0.07f, Iron)
        .Solid(default, new(width, height, depth));

    /// <summary>
    /// A square solid of 0.85 stands in for a round top 1.1 across, whose upper face is at 0.75.
    /// </summary>
    public static Decor RoundTable(Dye top) => new Decor()
        .Drum(default, 0.3f, 0.04f, Iron).Drum(default, 0.04f, 0.7f, Iron).Drum(new(0, 0.7f, 0), 0.55f, 0.05f, top)
        .Solid(default, new(0.85f, 0.75f, 0.85f));

    public static Decor Chair(Dye seat)
    {
        // The back is at z -0.2, so an unturned chair faces +z.
        Decor chair = new Decor().Legs(default, new(0.48f, 0.4f, 0.48f), 0.04f, Walnut)
            .Pad(new(0, 0.4f, 0), new(0.46f, 0.08f, 0.46f), seat)
            .Pad(new(0, 0.66f, -0.2f), new(0.46f, 0.26f, 0.06f), seat)
            .Solid(default, new(0.4f, 0.48f, 0.4f));
        return chair.Pair(side => chair.Box(new(side * 0.2f, 0.4f, -0.2f), new(0.04f, 0.3f, 0.04f), Walnut));
    }

    public static Decor Stool(Dye seat) => new Decor()
        .Drum(default, 0.21f, 0.04f, Steel, top: 0.1f).Drum(default, 0.035f, 0.6f, Steel)
        .Drum(new(0, 0.58f, 0), 0.22f, 0.04f, Steel).Drum(new(0, 0.62f, 0), 0.23f, 0.08f, seat, top: 0.2f)
        .Solid(default, new(0.3f, 0.7f, 0.3f));

    public static Decor Sofa(int seats, Dye cloth)
    {
        // Of the seats alone: the two arms add 0.2 each, hence the solid's width + 0.4. Three
        // seats give 2.25, with cushions at -0.75, 0 and 0.75.
        float width = seats * 0.75f;
        Decor sofa = new Decor().Legs(default, new(width + 0.3f, 0.1f, 0.85f), 0.07f, Walnut)
            .Box(new(0, 0.1f, 0), new(width, 0.2f, 0.85f), cloth.Shaded(0.8f))
            .Pad(new(0, 0.1f, -0.38f), new(width, 0.72f, 0.16f), cloth.Shaded(0.8f))
            .Solid(default, new(width + 0.4f, 0.62f, 0.9f));
        return sofa.Pair(side => sofa.Pad(new(side * (width / 2 + 0.1f), 0.1f, 0), new(0.2f, 0.54f, 0.92f),
            cloth.Shaded(0.9f)))
            .Each(seats,
                i => sofa.Pad(new((i + 0.5f) * 0.75f - width / 2, 0.3f, 0.08f), new(0.73f, 0.16f, 0.74f), cloth)
                .Pad(new((i + 0.5f) * 0.75f - width / 2, 0.46f, -0.22f), new(0.73f, 0.44f, 0.2f), cloth));
    }

    public static Decor Counter(int bays, Dye front, Dye top)
    {
        Decor counter = new Decor().Solid(default, new(bays, 1, 0.75f));
        // Dividing by 2f keeps odd counts centred: three bays stand at -1, 0 and 1. The top ends
        // at 0.94 + 0.06 = 1, the height at which rooms put things on it.
        return counter.Each(bays, i => counter.Put(new Decor()
            .Box(default, new(1, 0.12f, 0.6f), Iron).Box(new(0, 0.12f, 0), new(1, 0.82f, 0.66f), front.Shaded(0.8f))
            .Box(new(0, 0.2f, 0.33f), new(0.86f, 0.66f, 0.03f), front).Box(new(0, 0.94f, 0), new(1, 0.06f, 0.82f), top),
            i + 0.5f - bays / 2f, 0));
    }

    public static Decor Bookcase(float width, int shelves)
    {
        var dice = new Dice(shelves);
        // The last 0.05 is the thickness of the top board, so six shelves need seven boards and
        // reach 2.75.
        float height = shelves * 0.45f + 0.05f;
        Decor bookcase = new Decor().Box(new(0, 0, 0.03f), new(width, height, 0.06f), Walnut.Shaded(0.6f))
            .Solid(new(0, 0, 0.2f), new(width, height, 0.4f));
        bookcase.Pair(side => bookcase.Box(new(side * width / 2, 0, 0.2f), new(0.06f, height + 0.01f, 0.42f), Walnut))
            .Each(shelves + 1, i => bookcase.Box(new(0, i * 0.45f, 0.2f), new(width, 0.05f, 0.4f), Walnut));
        return bookcase.Each(shelves, shelf =>
        {
            // A step of 0.085 leaves 0.01 between books, and about one in ten is followed by a
            // wider gap. Books of at most 0.35 fit the 0.4 between boards.
            for (float x = 0.1f - width / 2; x < width / 2 - 0.1f; x += dice.Chance(0.1f) ? 0.3f : 0.085f)
                bookcase.Box(new(x, shelf * 0.45f + 0.05f, 0.22f), new(0.075f, dice.Range(0.22f, 0.35f), 0.24f),
                    dice.Pick(Assorted));
        });
    }

    /// <summary>A board on the wall, with bottles and jars on it.</summary>
    public static Decor Shelf(float width, int seed)
    {
        var dice = new Dice(seed);
        Decor shelf = new Decor().Box(new(0, -0.04f, 0.13f), new(width, 0.04f, 0.26f), Oak);
        // The draws come in a fixed order of dye, height and step, so another draw among them
        // would change the shelf for a given seed.
        for (float x = 0.15f - width / 2; x < width / 2 - 0.1f; x += dice.Range(0.17f, 0.36f))
        {
            (Dye glass, float height) = (dice.Pick(Assorted), dice.Range(0.14f, 0.26f));
            // Above 0.2 it becomes a bottle with a thin neck, otherwise a jar with a flat lid. The
            // tallest ends below 0.38, which the rooms' spacing of 0.6 between shelves clears.
            shelf.Drum(new(x, 0, 0.14f), 0.06f, height, glass)
                .Drum(new(x, height, 0.14f), height > 0.2f ? 0.022f : 0.05f, height > 0.2f ? 0.12f : 0.025f,
                    glass.Shaded(0.7f));
        }
        return shelf;
    }

    /// <summary>Spans a room under its ceiling.</summary>
    public static Decor Beam(int length, Dye dye)
    {
        var beam = new Decor();
        // Pieces of one unit, so that the baked light can change along the beam. Its height is
        // counted from the floor, so it must be put at y 0.
        return beam.Each(length, i => beam.Box(new(i + 0.5f - length / 2f, Room.Height - 0.32f, 0),
            new(1, 0.32f, 0.26f), dye));
    }
}
