/*
 * Describes the loft as a Room and furnishes it in five steps, chained as extension methods that
 * all add to one Decor. The steps run when Room.Model calls Furnish, not when the field is set.
 * Positions are in the room's space, with the door at the origin, x from -Side to Side and z from
 * 0 to Back. Pieces face +z until turned, so yaw 90 suits the left wall, 180 the far one and 270
 * the right one. Room closes gaps under 0.7 between a solid and a wall, so moving furniture also
 * changes where the hero fits.
 */
using static Towerline.Content.Dyes;
using static Towerline.Content.Furnishings;

namespace Towerline.Content;

/// <summary>The hero's home: a courier's loft of brick and timber.</summary>
static class CourierLoft
{
    /// <summary>
    /// Half the width, so that -Side and Side are the walls, and the depth.
    /// </summary>
    const float Side = 6, Back = 12;

    /// <summary>The middle of the bed, whose head is against the left wall.</summary>
    public static readonly Vector3 BedCentre = new(1.22f - Side, 0, 9.7f);

    /// <summary>The bedside clock's face, which looks towards the foot of the bed and the room.</summary>
    public static readonly CityPlace AlarmClock = new(new Vector3(0.62f - Side, 0.66f, 10.62f), 125);

    public static readonly Room Room = new("Loft", 2 * Side, Back)
    {
        Floor = new(Finishes.Planks, 0xC08C58),
        Walls = new(Finishes.Brick, 0xC4785A),
        Dado = new(Finishes.Panels, 0x3A7478),
        Ceiling = new(Finishes.Planks, 0xB89878),
        Woodwork = 0x2A565C,
        Ambient = Colour.Hex(0x8C8288),
        Sign = Prints.LoftSign,
        Awning = Teal,
        Furnish = () => new Decor().AddRoofAndWindows().AddBedroom().AddGear().AddWorkshop().AddLivingCorner(),
    };

    /// <summary>
    /// The beams lie at z 1.5, 4.5, 7.5 and 10.5 and span the full width of 12. Windows of this
    /// shape take 0.31 of the painted view, so starts 0.33 apart show three different stretches of
    /// it.
    /// </summary>
    static Decor AddRoofAndWindows(this Decor loft) => loft
        .Each(4, i => loft.Put(Beam(12, Walnut), 0, 1.5f + 3 * i))
        .Each(3, i => loft.Put(Lights.Window(2.6f, 3.1f, i * 0.33f, Iron), 3.7f * (i - 1), Back, 180, y: 1.35f))
        .Put(Lights.Garland(12, 0.9f), 0, 10.4f, y: 4.9f).Put(Lights.Garland(12, 0.8f), 0, 7.4f, y: 4.9f)
        .Put(Lights.Pendant(Teal), -1.8f, 4.5f).Put(Lights.Pendant(Teal), 1.8f, 4.5f)
        .Put(Lights.Pendant(Amber), -0.2f, 8.8f);

    /// <summary>
    /// Yaw 90 turns the bed's head, at its own -z, to the left wall. The clock's case is set back
    /// and down from AlarmClock, which is the middle of its face: 0.66 - 0.1 = 0.56, the top of the
    /// nightstand. A change to the nightstand's height must reach the lamp and the clock as well.
    /// </summary>
    static Decor AddBedroom(this Decor loft) => loft
        .Put(Rug(Prints.TealRug, 3.8f), -3.9f, 9.3f).Put(Bed(), BedCentre.X, BedCentre.Z, 90)
        .Put(Nightstand(), 0.5f - Side, 10.75f, 90).Put(Lights.Shaded(0.5f), 0.3f - Side, 10.98f, y: 0.56f)
        .Put(new Decor().Pad(new(0, -0.1f, -0.075f), new(0.42f, 0.22f, 0.14f), Lacquer),
            AlarmClock.Position.X, AlarmClock.Position.Z, AlarmClock.Yaw, AlarmClock.Position.Y)
        .Put(Framed(Prints.RoofRun, 1.15f), -Side, 9.7f, 90, y: 1.6f).Put(Plant(1.7f), -1.85f, 11.4f);

    /// <summary>
    /// The rack's solid ends 0.3 from the wall, a gap that Room fills, so nobody gets behind the
    /// suits.
    /// </summary>
    static Decor AddGear(this Decor loft) => loft
        .Put(SuitRack(), Side - 0.6f, 6.5f, 270).Put(Lights.Sconce(), Side, 6.5f, 270, y: 2.6f)
        .Put(Framed(Prints.Regatta, 1.1f), Side, 3.4f, 270, y: 1.7f).Put(Bicycle(), Side - 0.4f, 3.2f, 270)
        .Put(Parcels(), 4.6f, 0.8f).Put(Framed(Prints.Trio, 1.1f), 3.2f, 0, y: 1.6f)
        .Put(Rug(Prints.TealRug, 4.4f), 0, 4.4f, 90).Put(PunchBag(), 3.2f, 4.5f);

    /// <summary>
    /// The y of 1 is the counter's top. The index seeds the two shelves, which gives them different
    /// bottles.
    /// </summary>
    static Decor AddWorkshop(this Decor loft) => loft
        .Put(Workbench(), -Side, 5.7f, 90).Put(Stool(Amber), -4.5f, 5.2f)
        .Put(Framed(Prints.RoundsMap, 1.9f), -Side, 2.6f, 90, y: 1.45f).Put(Parcels(), -5.3f, 2.7f, 90)
        .Put(Counter(3, Cream, Oak), -3.9f, 0.5f).Each(2, i => loft.Put(Shelf(2.6f, i), -3.9f, 0, y: 1.7f + 0.6f * i))
        .Put(Mug(Red), -3.2f, 0.6f, y: 1).Put(Lights.Shaded(0.45f), -5, 0.45f, y: 1);

    /// <summary>
    /// The mug and the plant stand at 0.42, the height passed to Table, and must change with it.
    /// </summary>
    static Decor AddLivingCorner(this Decor loft) => loft
        .Put(Rug(Prints.RedRug, 4.6f), 2, 9.3f).Put(Sofa(3, 0xD89A3A), 2.1f, 11.2f, 180)
        .Put(Sofa(1, 0x2E7C84), 4.2f, 9.5f, 270).Put(Table(1.5f, 0.75f, 0.42f, Oak), 2.1f, 9.6f)
        .Put(Mug(Teal), 1.7f, 9.5f, y: 0.42f).Put(Plant(0.4f), 2.5f, 9.7f, y: 0.42f)
        .Put(Lights.Shaded(1.7f, 0.3f, 2.2f), 4.1f, 11.2f).Put(Bookcase(2.4f, 6), Side, 10.3f, 270);

    /// <summary>
    /// The rod starts at 1.9, inside the cap that ends at 1.93, so no gap shows. The band is 0.005
    /// wider than the bag, or it would be lost in its surface. The solid starts at 0.65 like the
    /// bag.
    /// </summary>
    static Decor PunchBag() => new Decor()
        .Rod(new(0, 1.9f, 0), new(0, Room.Height, 0), 0.014f, Steel).Drum(new(0, 0.65f, 0), 0.24f, 1.1f, Red)
        .Drum(new(0, 1.1f, 0), 0.245f, 0.2f, Lacquer).Drum(new(0, 1.75f, 0), 0.24f, 0.18f, Lacquer, top: 0.02f)
        .Solid(new(0, 0.65f, 0), new(0.4f, 1.1f, 0.4f));

    static Decor Bed()
    {
        // Shared with the lying moves, so that the body and the bedding agree. The layers are
        // measured back from it: the mattress ends 0.02 below, the blanket exactly at it and the
        // turned sheet 0.01 above. It has to stay above 0.33, or the mattress would have no
        // thickness.
        const float Top = LyingMoves.MattressHeight;
        Decor bed = new Decor().Legs(default, new(1, 0.16f, 2.1f), 0.09f, Walnut)
            .Box(new(0, 0.16f, 0), new(0.98f, 0.15f, 2.14f), Oak).Pad(new(0, 0, -1.1f), new(1.06f, 1.05f, 0.09f), Oak)
            .Pad(new(0, 0.31f, 0), new(0.92f, Top - 0.33f, 2.06f), Cream)
            .Pad(new(0, 0.27f, 0.32f), new(1, Top - 0.27f, 1.48f), 0x2C5C96)
            .Pad(new(0, 0.3f, -0.36f), new(1.02f, Top - 0.29f, 0.2f), 0xDCE4EC)
            .Pad(new(0, Top - 0.02f, -0.78f), new(0.66f, 0.11f, 0.4f), 0xFFFAF0).Solid(default, new(0.9f, Top, 2.2f));
        // Stripes across the blanket, 0.004 thick so that they show above it.
        return bed.Each(2, i => bed.Box(new(0, Top, 0.66f + 0.17f * i), new(0.88f, 0.004f, 0.1f), Amber));
    }

    static Decor Nightstand()
    {
        Decor stand = new Decor().Box(default, new(0.75f, 0.56f, 0.7f), Walnut).Solid(default, new(0.75f, 0.56f, 0.7f));
        // Drawers from 0.06 to 0.26 and from 0.30 to 0.50, with a knob at the middle of each
        // front.
        return stand.Each(2, i => stand.Box(new(0, 0.06f + 0.24f * i, 0.35f), new(0.65f, 0.2f, 0.03f), Oak)
            .Ball(new(0, 0.16f + 0.24f * i, 0.38f), 0.025f, Brass));
    }

    static Decor SuitRack()
    {
        Decor rack = new Decor().Rod(new(-1.6f, 1.95f, 0), new(1.6f, 1.95f, 0), 0.025f, Steel)
            .Box(new(0, 0.08f, 0), new(3.2f, 0.05f, 0.6f), Oak).Solid(default, new(3.2f, 1.95f, 0.6f));
        // Takes suits 2, 5, 8, 11 and 14, so Suits.All needs at least 15. They hang from -1.2 to
        // 1.2 along the rail, turned so that their fronts show past one another.
        return rack.Pair(side => rack.Drum(new(side * 1.6f, 0, 0), 0.03f, 2, Iron))
            .Each(5, i => rack.Put(HangingSuit(Suits.All[2 + i * 3].Colours), (i - 2) * 0.6f, 0, -32));
    }

    /// <summary>
    /// Heights are counted from the rack's floor: the hook passes the rail at 1.95, and the boots
    /// start at 0.13, the top of its board. The band, trim and scarf reach further forward than the
    /// jacket, or it would hide them.
    /// </summary>
    static Decor HangingSuit(SuitColours suit)
    {
        Decor hung = new Decor().Rod(new(0, 1.75f, 0), new(0, 1.97f, 0), 0.008f, Steel)
            .Pad(new(0, 1.12f, 0), new(0.4f, 0.6f, 0.14f), suit.Jacket)
            .Ball(new(0, 1.72f, -0.04f), 0.11f, suit.Jacket.Shaded(0.8f))
            .Box(new(0, 1.4f, 0), new(0.41f, 0.1f, 0.15f), suit.Pattern)
            .Box(new(0, 1.12f, 0.07f), new(0.02f, 0.55f, 0.02f), suit.Trim)
            .Box(new(0.08f, 1.36f, 0.08f), new(0.07f, 0.36f, 0.02f), suit.Scarf);
        return hung.Pair(side => hung.Rod(
            new(side * 0.2f, 1.67f, 0), new(side * 0.27f, 1.1f, 0.02f), 0.055f, suit.Jacket)
            .Box(new(side * 0.09f, 0.48f, 0), new(0.15f, 0.66f, 0.09f), suit.Trousers)
            .Pad(new(side * 0.09f, 0.13f, 0.08f), new(0.11f, 0.1f, 0.26f), suit.Gear)
            .Drum(new(side * 0.09f, 0.13f, 0), 0.055f, 0.24f, suit.Gear));
    }

    static Decor Workbench()
    {
        // A fixed seed, so the tools over the bench are the same whenever it is built.
        var dice = new Dice(3);
        // At z 0.55 the table, 0.95 deep, clears the board on the wall behind it. It brings the
        // bench's solid, and its height of 0.92 is the y of what lies on it.
        Decor bench = new Decor().Put(Table(3.4f, 0.95f, 0.92f, Oak), 0, 0.55f)
            .Box(new(0, 1.25f, 0.03f), new(3.4f, 1.35f, 0.06f), Card)
            .Box(new(0, 2.6f, 0.14f), new(3.4f, 0.06f, 0.28f), Iron)
            .Glowing(lit => lit.Rod(new(-1.2f, 2.57f, 0.18f), new(1.2f, 2.57f, 0.18f), 0.025f, 0xFFF6E0))
            .Lamp(new(0, 2.3f, 0.7f), 0xFFF0D0, 2.1f).Box(new(-1.05f, 0.04f, 0.55f), new(0.9f, 0.76f, 0.7f), Red)
            .Box(new(0.1f, 0.92f, 0.62f), new(1, 0.01f, 0.6f), 0x2E6E58)
            .Pad(new(1.2f, 0.92f, 0.5f), new(0.6f, 0.26f, 0.3f), Teal)
            .Put(Mug(Cream), -0.6f, 0.8f, y: 0.92f);
        // Handles at 0.16, 0.33, 0.5 and 0.67, just before the red chest, whose front is at z 0.9.
        bench.Each(4, i => bench.Box(new(-1.05f, 0.16f + 0.17f * i, 0.91f), new(0.7f, 0.03f, 0.03f), Steel));

        // A pair of wrist launchers in pieces, and spools of line for them.
        bench.Pair(side => bench.Rod(new(0.1f + side * 0.2f, 0.99f, 0.5f), new(0.1f + side * 0.24f, 0.99f, 0.75f),
            0.06f, Iron)
            .Glowing(lit => lit.Ball(new(0.1f + side * 0.24f, 1, 0.77f), 0.03f, Amber)));
        // Spools with their caps at 0.92 + 0.2 = 1.12, and coils on the board, each 0.02 further
        // forward so that they overlap without cutting through each other.
        bench.Each(3, i => bench.Drum(new(-1.45f + 0.24f * i, 0.92f, 0.4f), 0.085f, 0.2f, Assorted[i + 1])
            .Drum(new(-1.45f + 0.24f * i, 1.12f, 0.4f), 0.11f, 0.02f, Iron)
            .Hoop(new(-1.3f + 0.12f * i, 2 - 0.03f * i, 0.09f + 0.02f * i), 0.27f, 0.018f, Cream));
        return bench.Each(8, i =>
        {
            // The longest tool ends at 2.3 - 0.55 - 0.2 = 1.55, well above the bench top.
            Vector3 peg = new(-0.45f + 0.27f * i, 2.3f, 0.09f), end = peg + Vector3.Down * dice.Range(0.3f, 0.55f);
            bench.Rod(peg, end, 0.016f, Steel).Rod(end, end + Vector3.Down * 0.2f, 0.03f, dice.Pick(Assorted))
                .Box(peg, new(dice.Range(0.05f, 0.2f), 0.07f, 0.05f), Iron);
        });
    }

    static Decor Bicycle()
    {
        // The bicycle lies along x, in the plane z 0. The hubs' height of 0.36 nearly equals the
        // wheel's 0.34 plus its tyre's 0.025, so changing one lifts or sinks the wheels.
        Vector3 rear = new(-0.55f, 0.36f, 0), front = new(0.55f, 0.36f, 0), crank = new(-0.1f, 0.32f, 0);
        Vector3 saddle = new(-0.25f, 0.86f, 0), head = new(0.38f, 0.88f, 0), bars = new(0.36f, 1.02f, 0);
        Decor bicycle = new Decor().Pad(saddle + Vector3.Up * 0.04f, new(0.26f, 0.06f, 0.12f), Walnut)
            .Rod(bars + Vector3.Back * 0.22f, bars + Vector3.Forward * 0.22f, 0.016f, Steel)
            .Box(new(-0.62f, 0.76f, 0), new(0.4f, 0.26f, 0.3f), Teal).Solid(default, new(1.8f, 0.95f, 0.35f));
        foreach ((Vector3 from, Vector3 to) in new[]
            { (rear, crank), (rear, saddle), (crank, saddle), (crank, head), (saddle, head), (bars, front) })
            bicycle.Rod(from, to, 0.022f, Amber);
        foreach (Vector3 hub in new[] { rear, front })
        {
            // In degrees. Each rod runs through the hub to both sides, so five of them, 36 apart,
            // make ten even spokes.
            Vector3 Spoke(int i) => new Vector3(Maths.Sin(i * 36), Maths.Cos(i * 36), 0) * 0.33f;
            bicycle.Hoop(hub, 0.34f, 0.025f, Lacquer)
                .Each(5, i => bicycle.Rod(hub - Spoke(i), hub + Spoke(i), 0.004f, Steel));
        }
        return bicycle;
    }

    static Decor Parcels()
    {
        // Everything scales with size. The tape is slightly higher and deeper than the box, so it
        // shows on the top, front and back.
        static Decor Parcel(float size) => new Decor()
            .Box(default, new Vector3(1.2f, 0.8f, 1) * size, Card.Shaded(1.2f - size / 2))
            .Box(default, new Vector3(0.16f, 0.81f, 1.02f) * size, Cream)
            .Box(new Vector3(0.35f, 0.4f, 0.5f) * size, new Vector3(0.3f, 0.2f, 0.02f) * size, Teal);
        // The small parcel rests on the first, whose height is 0.8 * 0.7 = 0.56. One solid, 0.6
        // high, serves for the pile.
        return new Decor().Put(Parcel(0.7f), -0.4f, 0, 4).Put(Parcel(0.55f), 0.45f, 0.05f, -12)
            .Put(Parcel(0.42f), -0.3f, 0, 24, y: 0.56f).Solid(default, new(1.6f, 0.6f, 0.7f));
    }
}
