/*
 * Models the small street objects once, as shared fixtures that the streets and squares place with
 * At. Each field gives Prop a name, the size of its solid box and a function that draws the mesh.
 * The box is stated apart from the drawing, so a change to one has to be carried over to the other
 * by hand. Points in the lathe profiles are pairs of radius and height.
 */
namespace Towerline.Content;

/// <summary>The small things of pavements and squares. Each faces +z and is one solid box.</summary>
static class StreetProps
{
    /// <summary>The paint of all that the city puts up, lamps and signals too.</summary>
    public static readonly Colour Iron = Colour.Hex(0x2E4650);

    /// <summary>
    /// These colours and Iron must stay above the props, whose models are drawn while the static
    /// fields are being set, in written order.
    /// </summary>
    static readonly Colour Wood = Colour.Hex(0xBE8650), Stone = Colour.Hex(0xD9D2C2);

    /// <summary>
    /// The solid box ends at seat height, 0.48, so the back, which rises to 0.9 on the -z side, is
    /// only drawn.
    /// </summary>
    public static readonly Fixture Bench = Prop("Bench", new(1.9f, 0.48f, 0.55f), mesh =>
    {
        mesh.Box(new Vector3(0, 0.44f, 0), new Vector3(1.9f, 0.07f, 0.52f), Wood);
        foreach (float y in new[] { 0.64f, 0.82f })
            mesh.Box(new Vector3(0, y, -0.26f), new Vector3(1.9f, 0.13f, 0.05f), Wood);
        foreach (float x in new[] { -0.78f, 0.78f })
        {
            // The legs end at 0.405, exactly where the underside of the seat begins.
            mesh.Box(new Vector3(x, 0.2f, 0), new Vector3(0.07f, 0.41f, 0.44f), Iron, bottom: false)
                .Box(new Vector3(x, 0.45f, -0.31f), new Vector3(0.06f, 0.9f, 0.06f), Iron, bottom: false);
        }
    });

    /// <summary>
    /// The lid starts at 0.78, below the body's top at 0.8, and is wider, so no gap shows between
    /// them.
    /// </summary>
    public static readonly Fixture Bin = Prop("Bin", new(0.5f, 0.95f, 0.5f), mesh => mesh
        .Lathe(default, 7, Colour.Hex(0x2F7F6A), new(0.24f, 0), new(0.29f, 0.8f))
        .Lathe(default, 7, Iron, new(0.32f, 0.78f), new(0.3f, 0.9f), new(0, 0.98f)));

    public static readonly Fixture Hydrant = Prop("Hydrant", new(0.28f, 0.75f, 0.28f), mesh => mesh
        .Lathe(default, 6, Colour.Hex(0xD8402E), new(0.17f, 0), new(0.12f, 0.1f), new(0.13f, 0.6f), new(0, 0.78f))
        .Box(Vector3.Up * 0.46f, new Vector3(0.42f, 0.11f, 0.11f), Palette.OffWhite));

    /// <summary>
    /// The dark strip is 0.47 deep against the body's 0.45, so it stands 0.01 proud on both faces
    /// instead of vanishing inside.
    /// </summary>
    public static readonly Fixture PostBox = Prop("Post box", new(0.55f, 1.2f, 0.45f), mesh => mesh
        .Box(Vector3.Up * 0.2f, new Vector3(0.3f, 0.4f, 0.25f), Iron, bottom: false)
        .Box(Vector3.Up * 0.8f, new Vector3(0.55f, 0.8f, 0.45f), Palette.Amber)
        .Box(Vector3.Up * 1.02f, new Vector3(0.36f, 0.06f, 0.47f), Palette.Ink));

    public static readonly Fixture Planter = Prop("Planter", new(2.4f, 0.55f, 0.9f), mesh =>
    {
        // Its own dice keep the plants from using up rolls that lay out the city.
        var dice = new Dice(3);
        mesh.Box(Vector3.Up * 0.26f, new Vector3(2.4f, 0.52f, 0.9f), Stone, bottom: false);
        foreach ((int i, int colour) in new[] { 0x55A04A, 0xF0708A, 0x55A04A, 0xFFC84A }.Index())
            mesh.Clump(new Vector3(i * 0.55f - 0.82f, 0.62f, 0), new Vector3(0.4f, 0.3f, 0.38f), Colour.Hex(colour),
                dice);
    });

    public static readonly Fixture Bollard = Prop("Bollard", new(0.4f, 0.6f, 0.4f), mesh =>
        mesh.Lathe(default, 7, Iron, new(0.24f, 0), new(0.18f, 0.4f), new(0.3f, 0.5f), new(0, 0.62f)));

    /// <summary>
    /// StartPlaza sets these out 5 apart in this order, so a fourth would stand at 26 north.
    /// </summary>
    public static readonly Fixture[] CafeTables =
        [CafeTable(Palette.Teal), CafeTable(Colour.Hex(0xE2583E)), CafeTable(Palette.Amber)];

    /// <summary>
    /// Only the pole is solid; board and basket reach out towards +z. The basket's profile goes up
    /// the outside and back down the inside, so it has a surface both ways.
    /// </summary>
    public static readonly Fixture Hoop = Prop("Hoop", new(0.2f, 3.2f, 0.2f), mesh => mesh
        .Box(Vector3.Up * 1.6f, new Vector3(0.16f, 3.2f, 0.16f), Iron)
        .Box(new Vector3(0, 3.4f, 0.14f), new Vector3(1.8f, 1.1f, 0.08f), Palette.OffWhite)
        .Box(new Vector3(0, 3.3f, 0.15f), new Vector3(0.6f, 0.45f, 0.09f), Colour.Hex(0xE2583E))
        .Lathe(new Vector3(0, 2.7f, 0.45f), 8, Palette.OffWhite, new(0.14f, 0), new(0.25f, 0.35f), new(0.13f, 0)));

    /// <summary>
    /// The solid box holds just the table. The stools, 0.85 to either side, and the parasol, with a
    /// radius of 1.5, lie beyond it.
    /// </summary>
    static Fixture CafeTable(Colour cloth) => Prop("Cafe table", new(1, 0.78f, 1), mesh =>
    {
        mesh.Lathe(default, 4, Iron, new(0.04f, 0), new(0.03f, 2.5f))
            .Lathe(default, 8, Palette.OffWhite, new(0, 0.68f), new(0.58f, 0.74f), new(0, 0.78f))
            .Lathe(default, 8, cloth, new(0, 2.5f), new(1.5f, 2.15f), new(1.5f, 2.3f), new(0, 2.85f));
        foreach (float x in new[] { -0.85f, 0.85f })
            mesh.Lathe(Vector3.Right * x, 6, Wood, new(0.14f, 0), new(0.22f, 0.45f), new(0, 0.45f));
    });

    /// <summary>
    /// Centring the box at half its height stands it on the ground: 0.48 high, it spans 0 to 0.48.
    /// </summary>
    public static Fixture Prop(string name, Vector3 solid, Action<MeshBuilder> model) => new(name)
    {
        Tag = Tags.OtherStreetProp,
        Mesh = new MeshBuilder().At(default, default, model).Build(),
        HiddenBeyond = 85,
        Solids = [Bounds.Around(Vector3.Up * solid.Y / 2, solid)],
    };
}
