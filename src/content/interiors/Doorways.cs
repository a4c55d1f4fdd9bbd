/*
 * Builds double doors out of Decor shapes, with the wall at z = 0 and the street or room towards
 * +z. Door makes the frame and both leaves; Inside adds an exit sign and a lamp for the room's
 * side, and Porch adds a surround, awning, sign and plants for the street, then turns the result
 * into a Fixture.
 */
using static Towerline.Content.Dyes;

namespace Towerline.Content;

/// <summary>The two sides of a door that opens.</summary>
static class Doorways
{
    static readonly Material Pool = Effects.BrightAndClear with
    {
        Texture = Finishes.SoftSpot,
        Blending = Blending.Additive,
        GlowsOnlyAfterDark = true,
    };

    /// <summary>
    /// The lamp is given no glow width, so it lights the room without a halo in the air.
    /// </summary>
    public static Decor Inside(Dye paint) => Door(paint, Cream)
        .Picture(Prints.ExitSign, new(0, 3.1f, 0.1f), 1.5f).Lamp(new(0, 3, 1.2f), Warm.Shaded(0.8f), 2.2f);

    /// <summary>
    /// Unlike the painted doors of the city it stands out from the wall, lit, under an awning and a sign.
    /// </summary>
    public static Fixture Porch(Room room)
    {
        // Depths are stepped to keep surfaces apart: the sign board's front is at z = 0.2 and the
        // picture at 0.21, while the mat is 0.025 high and the pool of light lies at 0.05.
        Decor porch = Door(room.Awning, Cream).Box(new(0, 0, 0.03f), new(4.5f, 3.42f, 0.06f), Iron)
            .Box(new(0, 3.42f, 0.1f), new(5.1f, 1.1f, 0.2f), Iron).Picture(room.Sign, new(0, 3.51f, 0.21f), 4.9f)
            .Box(new(0, 0, 1.05f), new(2.3f, 0.025f, 1.7f), room.Awning.Shaded(0.7f))
            .Sheet(Pool, new(-4, 0.05f, -2), Vector3.Right * 8, Vector3.Forward * 8, Amber.Colour.WithAlpha(0.4f));
        // Nine stripes run from x = -1.76 to 1.76, and as 0 and 8 are both even, the two ends
        // match in colour.
        porch.Each(9, i => AddAwningStripe(porch, (i - 4) * 0.44f, i % 2 == 0 ? room.Awning : Cream));
        porch.Pair(side => porch.Put(Lights.Sconce(), side * 1.8f, 0.06f, y: 2)
            .Put(Furnishings.Plant(1.5f), side * 1.85f, 0.4f));
        static Fixture Part((Material Material, Mesh Mesh) surface) =>
            new("Surface") { Mesh = surface.Mesh, Material = surface.Material, HiddenBeyond = 130 };
        // Only the surfaces go into the fixture, one part for each material; solids and lamps
        // gathered in the decor are left out.
        return new Fixture($"Porch_{room.Name}") { Parts = [.. porch.Surfaces.Select(Part)] };
    }

    /// <summary>
    /// A slope 1.1 long at 17 degrees reaches about 0.53 out from its middle at 0.55, to z = 1.08,
    /// which is where the upright strip hangs.
    /// </summary>
    static void AddAwningStripe(Decor porch, float x, Dye dye) => porch
        .Shape(mesh => mesh.At(new(x, 3.25f, 0.55f), new(17, 0, 0), top =>
            top.Box(default, new(0.44f, 0.03f, 1.1f), dye.Colour)))
        .Box(new(x, 2.92f, 1.08f), new(0.44f, 0.18f, 0.03f), dye);

    static Decor Door(Dye paint, Dye frame)
    {
        Decor door = new Decor().Box(new(0, 2.7f, 0.09f), new(2.7f, 0.2f, 0.18f), frame);
        // A leaf spans 0.01 to 1.16 from the middle, where the jamb begins, leaving a gap of 0.02
        // between the leaves. Panes go two by two: i = 3 gives the outer column and the upper,
        // brighter row.
        return door.Pair(side => door
            .Box(new(side * 1.25f, 0, 0.08f), new(0.18f, 2.7f, 0.16f), frame)
            .Box(new(side * 0.585f, 0, 0.05f), new(1.15f, 2.7f, 0.1f), paint)
            .Box(new(side * 0.585f, 0.3f, 0.1f), new(0.8f, 0.65f, 0.03f), paint.Shaded(0.75f))
            .Box(new(side * 0.585f, 0.03f, 0.1f), new(1.1f, 0.16f, 0.02f), Brass)
            .Rod(new(side * 0.1f, 0.9f, 0.16f), new(side * 0.1f, 1.4f, 0.16f), 0.022f, Brass)
            .Glowing(panes => panes.Each(4, i => panes.Box(
                new(side * (0.42f + i % 2 * 0.38f), 1.25f + i / 2 * 0.62f, 0.1f), new(0.33f, 0.57f, 0.02f),
                Warm.Shaded(0.86f + 0.08f * (i / 2))))));
    }
}
