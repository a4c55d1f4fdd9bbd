/*
 * Describes each kind of car as a CarBody: a few lengths and heights, and a Trim callback for
 * parts that the common shape lacks. Static initialisers run from top to bottom, so All must
 * follow the four kinds it lists, and Patrol the Saloon it copies. CarTemplates makes its traffic
 * from All and Paints, so Patrol stays out of it.
 */
namespace Towerline.Content;

/// <summary>The kinds of car in the city, and their paints.</summary>
public static class CarBodies
{
    public static readonly Colour[] Paints =
    [
        .. new[] { 0xD8483A, 0x3A78C2, 0xF2EFE6, 0xF5BE32, 0x3C9A7C, 0xAEB6BF, 0xE8813C, 0x46527A }
            .Select(paint => Colour.Hex(paint)),
    ];

    public static readonly CarBody Saloon = new(
        "Saloon", HalfLength: 2.1f, Waist: 0.86f, Roof: 1.36f, new(-1.5f, -0.95f, 0.35f, 1.05f));

    public static readonly CarBody Hatchback = new(
        "Hatchback", HalfLength: 1.8f, Waist: 0.88f, Roof: 1.44f, new(-1.7f, -1.3f, 0.25f, 0.95f))
    {
        RoofColour = Palette.OffWhite,
    };

    public static readonly CarBody Van = new(
        "Van", HalfLength: 2.2f, Waist: 1.02f, Roof: 1.85f, new(-2.12f, -2.02f, 0.95f, 1.55f))
    {
        SideWindows = [(0.66f, 0.96f)],
        Trim = (mesh, _) => mesh.Box(new Vector3(0, 0.8f, -0.1f), new Vector3(1.76f, 0.12f, 3.6f), Palette.OffWhite),
    };

    public static readonly CarBody Pickup = new(
        "Pickup", HalfLength: 2.25f, Waist: 0.98f, Roof: 1.56f, new(-0.55f, -0.45f, 0.6f, 1.15f))
    {
        SideWindows = [(0.1f, 0.93f)],
        Trim = (mesh, paint) =>
        {
            Colour bed = CarBody.Rubber.LerpTo(paint, 0.15f);
            // The tailgate's rear face lies at -2.17 - 0.04 = -2.21, flush with the hull's end at
            // 0.04 - 2.25, and its top at 1.13 is level with the sides.
            mesh.Box(new Vector3(0, 0.98f, -1.36f), new Vector3(1.44f, 0.03f, 1.56f), bed, bottom: false)
                .Box(new Vector3(0, 1.02f, -2.17f), new Vector3(1.58f, 0.22f, 0.08f), paint, bottom: false);
            foreach (float x in new[] { -0.76f, 0.76f })
                mesh.Box(new Vector3(x, 1.04f, -1.35f), new Vector3(0.08f, 0.18f, 1.66f), paint, bottom: false);
        },
    };

    public static readonly CarBody[] All = [Saloon, Hatchback, Van, Pickup];

    /// <summary>A saloon with a blue band and a bar of lights on its roof.</summary>
    public static readonly CarBody Patrol = Saloon with
    {
        Name = "Patrol car",
        Trim = (mesh, _) =>
        {
            // The band is 1.79 wide against the hull's 1.74, so it shows on both flanks, and it
            // stops at z = ±0.85, short of the wheels. The rod runs right through the car, and
            // only its tips emerge, 0.01 beyond the band.
            mesh.Box(new Vector3(0, 0.56f, 0), new Vector3(1.79f, 0.3f, 1.7f), Colour.Hex(0x22345C))
                .Rod(new(-0.905f, 0.56f, 0.2f), new(0.905f, 0.56f, 0.2f), 0.11f, Colour.Hex(0xEFC245), sides: 6)
                .Box(new Vector3(0, 1.39f, -0.2f), new Vector3(1.1f, 0.06f, 0.26f), CarBody.Rubber);
            CarBody.Lamp(mesh, new(-0.28f, 1.47f, -0.2f), new(0.5f, 0.11f, 0.22f), CarBody.Light.Red);
            CarBody.Lamp(mesh, new(0.28f, 1.47f, -0.2f), new(0.5f, 0.11f, 0.22f), CarBody.Light.Blue);
        },
    };
}
