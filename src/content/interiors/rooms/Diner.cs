/*
 * Describes the diner as a Room, with booths along the left wall, the kitchen across the far end
 * and tables on the right. Room.Model calls Furnish, which passes one new Decor through the three
 * Add methods, and each of them adds to it and returns it. Walls are at x -Side and Side and at z
 * 0 and Back, and pieces are turned by 90, 270 or 180 to face away from them.
 */
using static Towerline.Content.Dyes;
using static Towerline.Content.Furnishings;

namespace Towerline.Content;

/// <summary>A diner that never closes: chequered floor, red booths and a long counter.</summary>
static class Diner
{
    const float Side = 5.5f, Back = 12;

    /// <summary>
    /// Must stay above Room: static fields are set in the order they are written, and Room's Dado
    /// reads this one.
    /// </summary>
    static readonly Dye Mint = 0x6CC4B0;

    public static readonly Room Room = new("Diner", 2 * Side, Back)
    {
        Floor = new(Finishes.Chequer, 0xD4C8B2),
        Walls = new(Finishes.Stripes, 0xE2BC80),
        Dado = new(Finishes.Tiles, Mint),
        Ceiling = new(Finishes.Plaster, 0xE8DCC4),
        Woodwork = 0xB0342C,
        Ambient = Colour.Hex(0x80787A),
        Sign = Prints.DinerSign,
        Awning = Red,
        Furnish = () => new Decor().AddBooths().AddKitchen().AddFloorSpace(),
        Guests = [new(3, new(0.4f, 0, 10.6f), 185), new(6, new(2.55f, 0, 8.5f), 320)],
    };

    /// <summary>
    /// A booth reaches 1.35 to either side of its middle, so a spacing of 2.75 leaves 0.05 between
    /// neighbours. The windows show the painted view in consecutive thirds, as 2.2 by 2.5 takes
    /// 0.33 of it.
    /// </summary>
    static Decor AddBooths(this Decor diner) => diner.Each(3, i => diner
        .Put(Booth(), 1.15f - Side, 2 + 2.75f * i).Put(Lights.Pendant(Red, 2.7f, 2.3f), 1.1f - Side, 2 + 2.75f * i)
        .Put(Lights.Window(2.2f, 2.5f, i * 0.33f, Cream), -Side, 2 + 2.75f * i, 90, y: 1.35f));

    /// <summary>
    /// The guest at z 10.6 stands in the aisle between the two counters, whose solids leave it free
    /// from 9.98 to 11.13. With side as -1 or 1, the shelves get seeds 2 and 3 on one side and 4
    /// and 5 on the other, so no two match. They flank the menu without touching it.
    /// </summary>
    static Decor AddKitchen(this Decor diner) => diner
        .Put(Counter(7, Red, Cream), 0.5f, 9.6f, 180).Put(Counter(9, Steel, Steel), 0.5f, Back - 0.5f, 180)
        .Each(5, i => diner.Put(Stool(Red), -2.4f + 1.05f * i, 8.8f))
        .Each(3, i => diner.Put(Lights.Pendant(Mint, 3.1f, 2.7f), -2.2f + 2.7f * i, 9.4f))
        .Put(Framed(Prints.Menu, 2.9f), 0.5f, Back, 180, y: 1.85f)
        .Put(new Decor().Picture(Prints.DinerSign, new(0, 0, 0.05f), 5.4f), 0.5f, Back, 180, y: 3.75f)
        .Pair(side => diner.Each(2, i => diner.Put(Shelf(2.4f, i + 3 + (int)side), 0.5f + side * 3.1f, Back, 180,
            y: 2 + 0.6f * i)))
        .Put(CoffeeMachine(), -2.3f, Back - 0.45f, 180, y: 1).Put(CakeStand(0xE8849C), -1.2f, 9.6f, y: 1)
        .Put(CakeStand(0x7A4428), 3.3f, 9.6f, y: 1).Put(Mug(Mint), 2.2f, 9.4f, y: 1).Put(Mug(Amber), -0.2f, 9.4f, y: 1)
        .Put(Plant(1.8f), -4.8f, 11.2f);

    /// <summary>
    /// The yaw of 90 + side * 90 is 0 for the chair before the table and 180 for the one behind, so
    /// both face it. Beam(11) matches the room's width, 2 * Side.
    /// </summary>
    static Decor AddFloorSpace(this Decor diner) => diner
        .Each(2, i => diner.Put(RoundTable(Mint), 3.9f, 2.4f + 2.9f * i)
            .Put(Lights.Pendant(Mint, 3.1f, 3), 3.2f, 2.4f + 2.9f * i)
            .Put(Mug(Cream), 3.8f, 2.3f + 2.9f * i, y: 0.75f)
            .Pair(side => diner.Put(Chair(Red), 3.9f, 2.4f + 2.9f * i + side * 0.8f, 90 + side * 90)))
        .Put(Framed(Prints.Coffee, 1.2f), Side, 5.3f, 270, y: 1.6f)
        .Put(Framed(Prints.Regatta, 1.2f), Side, 2.4f, 270, y: 1.6f)
        .Put(Jukebox(), Side, 7.7f, 270).Put(Framed(Prints.RoofRun, 1.1f), -3.2f, 0, y: 1.6f)
        .Put(Plant(1.6f), 2.2f, 0.6f)
        .Each(3, i => diner.Put(Beam(11, Cream), 0, 3 + 3 * i));

    /// <summary>
    /// Starts from the table itself, so its solid comes along, and what stands on it is at its
    /// height of 0.76. The sofas face each other across it.
    /// </summary>
    static Decor Booth()
    {
        Decor booth = Table(1.6f, 0.8f, 0.76f, Cream).Put(Mug(Teal), 0.4f, 0.15f, y: 0.76f)
            .Drum(new(0.1f, 0.76f, -0.15f), 0.16f, 0.015f, Mint).Drum(new(0.1f, 0.77f, -0.15f), 0.1f, 0.05f, Oak)
            .Drum(new(-0.55f, 0.76f, 0.06f), 0.035f, 0.2f, Red, top: 0.02f)
            .Drum(new(-0.55f, 0.76f, -0.06f), 0.035f, 0.2f, Amber, top: 0.02f);
        return booth.Pair(side => booth.Put(Sofa(2, Red), 0, side * 0.9f, 90 + side * 90));
    }

    static Decor CoffeeMachine()
    {
        Decor machine = new Decor().Box(default, new(1.1f, 0.07f, 0.55f), Iron)
            .Box(new(0, 0, -0.12f), new(1.05f, 0.4f, 0.3f), Steel)
            .Pad(new(0, 0.36f, 0), new(1.1f, 0.28f, 0.55f), Red);
        // The spouts hang from 0.36, the underside of the red top, down to 0.26. The mugs on the
        // base plate end at 0.17, which leaves room below them.
        return machine.Each(3, i => machine.Drum(new(0.3f * (i - 1), 0.26f, 0.16f), 0.05f, 0.1f, Iron)
            .Put(Mug(Cream), 0.3f * (i - 1), 0.16f, y: 0.07f).Ball(new(0.3f * (i - 1), 0.48f, 0.27f), 0.04f, Cream));
    }

    /// <summary>
    /// Each layer starts where the last one ends, at 0.12, 0.14 and 0.24, so a thicker one moves
    /// all above it. The cherry is sunk a little into the icing.
    /// </summary>
    static Decor CakeStand(Dye icing) => new Decor().Drum(default, 0.1f, 0.12f, Steel, top: 0.02f)
        .Drum(new(0, 0.12f, 0), 0.26f, 0.02f, Steel).Drum(new(0, 0.14f, 0), 0.21f, 0.1f, Card)
        .Drum(new(0, 0.24f, 0), 0.215f, 0.05f, icing).Ball(new(0, 0.31f, 0), 0.035f, Red);

    static Decor Jukebox()
    {
        // The rod's radius of 0.55 is half the box's width, and its axis lies at the box's top, so
        // its upper half forms the round head.
        Decor box = new Decor().Box(new(0, 0, 0.35f), new(1.1f, 1.15f, 0.6f), Walnut)
            .Rod(new(0, 1.15f, 0.06f), new(0, 1.15f, 0.64f), 0.55f, Walnut)
            .Box(new(0, 0.15f, 0.66f), new(0.6f, 0.5f, 0.02f), Brass)
            .Solid(new(0, 0, 0.35f), new(1.1f, 1.65f, 0.65f)).Lamp(new(0, 1.2f, 1), 0xFF9868, 1.4f);
        // The side tubes end at 0.08 + 1.07 = 1.15, the height of the ring's middle, and stand at
        // its radius of 0.47, so they run on into its arch.
        return box.Glowing(lit => lit.Hoop(new(0, 1.15f, 0.66f), 0.47f, 0.045f, Amber)
            .Hoop(new(0, 1.15f, 0.66f), 0.35f, 0.03f, 0xFF6C8C)
            .Box(new(0, 1, 0.66f), new(0.44f, 0.3f, 0.02f), 0xC8FFF0)
            .Pair(side => lit.Drum(new(side * 0.47f, 0.08f, 0.66f), 0.045f, 1.07f, Amber)));
    }
}
