/*
 * Describes a club room as data, with a Furnish function that builds its furniture on demand. That
 * function passes one new Decor through AddStage, AddBar and AddTables, which add to it and return
 * it so that the calls chain. Piano, Drums and DoubleBass build separate pieces around their own
 * origin, and AddStage puts them in place at the stage's height. In room coordinates x runs from
 * -Side to Side and z from 0 to Back, where the stage is.
 */
using static Towerline.Content.Dyes;
using static Towerline.Content.Furnishings;

namespace Towerline.Content;

/// <summary>A cellar club between two sets: blue walls, table lamps and a stage before a red curtain.</summary>
static class JazzClub
{
    /// <summary>
    /// Many positions below are plain numbers that suit these measures: the stage, centred at z
    /// 11.2 and 3.6 deep, ends at exactly 13. Changing a value here does not move them.
    /// </summary>
    const float Side = 6, Back = 13, StageHeight = 0.28f;

    static readonly Dye Velvet = 0xA82438;

    public static readonly Room Room = new("Club", 2 * Side, Back)
    {
        Floor = new(Finishes.Planks, 0x9A6844),
        Walls = new(Finishes.Stripes, 0x4A54A0),
        Dado = new(Finishes.Panels, 0x7A4C30),
        Ceiling = new(Finishes.Plaster, 0x3A3A6C),
        Woodwork = 0x4A2C20,
        Ambient = Colour.Hex(0x746C8C),
        Sign = Prints.ClubSign,
        Awning = 0x3A44A0,
        Furnish = () => new Decor().AddStage().AddBar().AddTables(),
        Guests = [new(8, new(0.1f, StageHeight, 10.6f), 180), new(1, new(-5.1f, 0, 5.2f), 90),
            new(10, new(-3.1f, 0, 6.9f), 30)],
    };

    /// <summary>
    /// The visible block stops 0.01 below StageHeight so that its top does not coincide with the
    /// plank sheet; the solid block has the full height. The bulbs sit at z 9.39, just before the
    /// stage's front edge at 11.2 - 1.8 = 9.4. The curtain is 38 columns from x -4.44 to 4.44, made
    /// of four pieces of 1.35 each, and alternate columns are darker to read as folds.
    /// </summary>
    static Decor AddStage(this Decor club) => club
        .Box(new(0, 0, 11.2f), new(9, StageHeight - 0.01f, 3.6f), Lacquer)
        .Solid(new(0, 0, 11.2f), new(9, StageHeight, 3.6f))
        .Sheet(Finishes.Planks, new(-4.5f, StageHeight, 9.4f), Vector3.Right * 9, Vector3.Forward * 3.6f, Oak, tile: 2)
        .Glowing(lit => lit.Each(15, i => lit.Ball(new(0.6f * (i - 7), 0.15f, 9.39f), 0.045f, Warm)))
        .Each(38, fold => club.Each(4, part => club.Shape(mesh => mesh.Lathe(
            new(0.24f * (fold - 18.5f), part * 1.35f, Back - 0.05f), 6, Velvet.Colour.Shaded(fold % 2 == 0 ? 1 : 0.8f),
            new(0.15f, 0), new(0.15f, 1.35f)))))
        .Put(new Decor().Picture(Prints.ClubSign, default, 5), 0, Back - 0.25f, 180, y: 3.3f)
        .Lamp(new(0, 3.6f, 12), 0x58A8FF, 1.8f)
        .Each(3, i => club.Put(Lights.Pendant(Brass, 4.3f, 1), 2.8f * (i - 1), 9.8f)
            .Lamp(new(2.8f * (i - 1), 2.6f, 10.4f), Warm.Shaded(1.1f), 2.6f))
        .Put(Piano(), -2.9f, 11.6f, 150, y: StageHeight).Put(Drums(), 3, 11.5f, 200, y: StageHeight)
        .Put(DoubleBass(), 1.25f, 12.1f, 175, y: StageHeight)
        .Drum(new(0.1f, StageHeight, 10.15f), 0.16f, 0.03f, Iron)
        .Drum(new(0.1f, StageHeight, 10.15f), 0.012f, 1.35f, Steel)
        .Ball(new(0.1f, StageHeight + 1.38f, 10.15f), 0.05f, Steel)
        .Pair(side => club.Put(Plant(2.2f), side * 5.25f, 12.2f)
            .Put(Lights.Sconce(), side * Side, 10.2f, -side * 90, y: 2.3f));

    /// <summary>
    /// The shelves hang at 1.4, 1.95 and 2.5, and the amber strip with the same i runs 0.06 below
    /// its shelf, so the two height formulas must change together.
    /// </summary>
    static Decor AddBar(this Decor club) => club
        .Put(Counter(5, Walnut, Brass), -4.2f, 4.9f, 90).Each(4, i => club.Put(Stool(Velvet), -3.4f, 2.9f + 1 * i))
        .Each(3, i => club.Put(Shelf(4.4f, i), -Side, 4.9f, 90, y: 1.4f + 0.55f * i)
            .Glowing(lit => lit.Box(new(0.26f - Side, 1.34f + 0.55f * i, 4.9f), new(0.02f, 0.02f, 4.4f), Amber)))
        .Each(2, i => club.Put(Lights.Pendant(Brass, 3, 2.8f), -4.3f, 3.7f + 2.4f * i)
            .Put(Mug(Steel), -4.1f, 3.4f + 3 * i, y: 1))
        .Put(Framed(Prints.RoofRun, 1.1f), -Side, 8.7f, 90, y: 1.6f);

    static Decor AddTables(this Decor club)
    {
        foreach ((float x, float z) in new[] { (-1.7f, 7.7f), (2, 7.6f), (4.4f, 5.9f), (2.5f, 4.2f) })
        {
            // The chairs' turn has the opposite sign to their offset, so the two mirror each other
            // across the table.
            club.Put(RoundTable(Cream), x, z).Put(Lights.Shaded(0.36f, 0.11f, 1.5f), x, z, y: 0.75f)
                .Pair(side => club.Put(Chair(Velvet), x + side * 0.75f, z - 0.35f, -side * 60));
        }
        return club.Put(Rug(Prints.RedRug, 4), 0, 3, 90).Put(Sofa(3, Velvet), Side - 0.65f, 2.4f, 270)
            .Put(Lights.Pendant(Brass, 3.6f, 3), 0.5f, 4.5f).Put(Lights.Garland(12, 0.8f), 0, 8.4f, y: 5)
            .Each(2, i => club.Put(Framed(i == 0 ? Prints.Coffee : Prints.Trio, 1.2f), Side, 2.4f + 5.4f * i, 270,
                y: 1.6f))
            .Put(Lights.Sconce(), Side, 5.1f, 270, y: 2.3f).Put(Framed(Prints.Trio, 1.1f), -3, 0, y: 1.6f);
    }

    static Decor Piano()
    {
        Decor piano = new Decor().Box(default, new(1.6f, 1.3f, 0.45f), Lacquer.Shaded(1.6f))
            .Box(new(0, 1.3f, 0), new(1.66f, 0.04f, 0.52f), Lacquer)
            .Box(new(0, 0.62f, 0.36f), new(1.6f, 0.1f, 0.3f), Lacquer)
            .Box(new(0, 0.66f, 0.39f), new(1.45f, 0.08f, 0.26f), Cream)
            .Box(new(0, 0.9f, 0.24f), new(0.45f, 0.3f, 0.02f), Cream)
            .Put(Table(0.8f, 0.35f, 0.45f, Velvet), 0, 0.95f).Put(Lights.Shaded(0.35f, 0.13f, 1), 0.55f, 0, y: 1.34f)
            .Solid(default, new(1.5f, 1.3f, 0.5f));
        return piano.Each(27, key =>
        {
            // Skipping remainders 2 and 6 leaves the dark keys in groups of two and three, as on a
            // real keyboard: 0 and 1, then 3, 4 and 5, then 7 and 8. They start at 0.74, the top
            // of the cream strip (0.66 + 0.08).
            if (key % 7 is not (2 or 6))
                piano.Box(new(0.052f * (key - 13), 0.74f, 0.35f), new(0.026f, 0.02f, 0.16f), Lacquer);
        });
    }

    static Decor Drums()
    {
        // The big drum's centre height equals its radius, 0.38, so it rests on the floor. The
        // cream skin reaches z 0.26, 0.01 past the shell, and so shows in front of it.
        Decor kit = new Decor().Rod(new(0, 0.38f, -0.2f), new(0, 0.38f, 0.25f), 0.38f, Teal)
            .Rod(new(0, 0.38f, 0), new(0, 0.38f, 0.26f), 0.33f, Cream).Solid(default, new(1.4f, 0.9f, 0.7f));
        return kit.Pair(side => kit
            .Drum(new(side * 0.19f, 0.78f, 0), 0.16f, 0.18f, Teal)
            .Drum(new(side * 0.19f, 0.96f, 0), 0.165f, 0.02f, Cream)
            .Drum(new(side * 0.62f, 0.4f, -0.25f), 0.22f, 0.28f, Teal)
            .Drum(new(side * 0.62f, 0.68f, -0.25f), 0.225f, 0.02f, Cream)
            .Legs(new(side * 0.62f, 0, -0.25f), new(0.36f, 0.4f, 0.36f), 0.02f, Steel)
            .Drum(new(side * 0.85f, 0, 0.1f), 0.012f, 1.3f, Steel)
            .Drum(new(side * 0.85f, 1.22f, 0.1f), 0.3f, 0.05f, Brass, top: 0.02f));
    }

    /// <summary>
    /// Two discs overlap to make the body: the lower reaches up to 0.86 and the upper starts at
    /// 0.73. The solid part stops at 1.3, below the top of the neck at 1.85.
    /// </summary>
    static Decor DoubleBass() => new Decor().Drum(default, 0.015f, 0.2f, Steel)
        .Rod(new(0, 0.5f, -0.1f), new(0, 0.5f, 0.1f), 0.36f, Clay)
        .Rod(new(0, 1, -0.095f), new(0, 1, 0.095f), 0.27f, Clay)
        .Box(new(0, 0.75f, 0.11f), new(0.07f, 1.1f, 0.05f), Lacquer)
        .Box(new(0, 0.55f, 0.11f), new(0.18f, 0.03f, 0.06f), Cream)
        .Box(new(0, 0.22f, 0.11f), new(0.09f, 0.26f, 0.03f), Lacquer).Ball(new(0, 1.9f, 0.1f), 0.06f, Clay)
        .Solid(default, new(0.6f, 1.3f, 0.25f));
}
