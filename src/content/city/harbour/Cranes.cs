/*
 * Puts a gantry crane together in one Structure, which Gantry passes to three steps and then
 * builds. Heavy members go in through Solid, and thin braces and cables through Look alone, which
 * leaves them out of the collision. The steps share the boom's height and the coordinates of the
 * mast head, so they have to be changed together.
 */
namespace Towerline.Content;

/// <summary>The cranes on the quay.</summary>
static class Cranes
{
    const float Boom = 30;

    /// <summary>A gantry crane whose boom reaches south, over the water.</summary>
    public static Fixture Gantry(Colour paint)
    {
        var crane = new Structure();
        AddLegs(crane, paint);
        AddBoom(crane, paint);
        AddCables(crane);
        return crane.Build("Crane");
    }

    static void AddLegs(Structure crane, Colour paint)
    {
        foreach (float x in new[] { -6f, 6 })
        {
            foreach (float z in new[] { -7f, 7 })
            {
                crane.Solid(new Vector3(x, Boom / 2, z), new Vector3(1.2f, Boom, 1.2f), paint)
                    .Solid(new Vector3(x, 0.7f, z), new Vector3(3.4f, 1.4f, 1.5f), Palette.Ink.Shaded(2.5f));
                // The four ties meet at the mast head, 15 above the boom and 4 south of the
                // middle. AddCables starts from the same point.
                crane.Look.Beam(new Vector3(x, Boom, z), new Vector3(0, Boom + 15, -4), 0.6f, paint);
            }
            crane.Solid(new Vector3(x, 13, 0), new Vector3(1, 1.2f, 14), paint);
            crane.Look.Beam(new Vector3(x, 13, 7), new Vector3(x, Boom - 1, -7), 0.6f, paint);
        }
        foreach (float z in new[] { -7f, 7 })
            crane.Solid(new Vector3(0, Boom, z), new Vector3(13.6f, 1.6f, 1.6f), paint);
    }

    /// <summary>The boom with its engine house and cab, and the grab that hangs below it.</summary>
    static void AddBoom(Structure crane, Colour paint)
    {
        // The boom runs from 18 north to 40 south. Harbour stands the crane 10 inside the quay's
        // edge, so the boom reaches 30 over the water and the grab, at 23 south, hangs 13 out,
        // above the freighters.
        crane.Solid(new Vector3(0, Boom + 0.4f, -11), new Vector3(3, 1.8f, 58), Palette.OffWhite)
            .Solid(new Vector3(0, Boom + 3.1f, 12), new Vector3(6, 3.6f, 8), paint)
            .Solid(new Vector3(0, Boom - 1.7f, -15), new Vector3(2.6f, 2.4f, 3), paint)
            .Solid(new Vector3(0, 19, -23), new Vector3(6, 0.5f, 2.4f), Palette.Amber);
        // The glass is 0.1 wider than the cab and juts out a little to the south, so it shows on
        // three sides and is buried at the back.
        crane.Look.Box(new Vector3(0, Boom - 1.7f, -15.2f), new Vector3(2.7f, 1.1f, 2.7f), Colour.Hex(0x35506A));
    }

    static void AddCables(Structure crane)
    {
        // The cables end at 31, just inside the boom, whose top is at 31.3.
        foreach (float z in new[] { -38f, -22, 16 })
            crane.Look.Beam(new Vector3(0, Boom + 15, -4), new Vector3(0, Boom + 1, z), 0.22f, Palette.OffWhite);
        foreach (float x in new[] { -1f, 1 })
            crane.Look.Beam(new Vector3(x, Boom, -23), new Vector3(2 * x, 19, -23), 0.1f, Palette.Ink);
    }
}
