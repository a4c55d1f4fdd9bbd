/*
 * Turns the measurements of a car into meshes and solid blocks. Fine and Coarse each start a mesh
 * and add hull, cabin and lights in turn; Fine goes on to bumpers, mirrors, round wheels and Trim,
 * while Coarse makes do with boxes for wheels. All parts share one material, and a vertex glows
 * according to the texture column its PlainUv points at, so that setting must be back at None
 * whenever ordinary parts are added. Outline is worked out once, on construction: a copy made
 * using "with" keeps the old blocks even if it changes a measurement.
 */
namespace Towerline.Content;

/// <summary>Where a cabin's foot and roof begin and end, from the tail to the nose.</summary>
public readonly record struct Cabin(float Back, float RoofBack, float RoofFront, float Front);

/// <summary>The shape of a car, which faces +z: a hull up to the waist, and a glazed cabin on that.</summary>
public sealed record CarBody(string Name, float HalfLength, float Waist, float Roof, Cabin Cabin)
{
    public const float CoarseBeyond = 35;

    const float HalfWidth = 0.87f, Sill = 0.22f, WheelRadius = 0.33f;

    internal static readonly Colour Rubber = Colour.Hex(0x23262D);

    /// <summary>
    /// LightColours is indexed by Light, so the two must keep the same order.
    /// </summary>
    static readonly Colour Glass = Colour.Hex(0x2B4560), Steel = Colour.Hex(0xC9CED6);
    static readonly Colour[] LightColours =
        [Colour.Black, Colour.Hex(0xFFF4D0), Colour.Hex(0xF0281E), Colour.Hex(0x2F6BFF)];

    /// <summary>
    /// The glow texture gives each of the four colours 4 of its 16 pixels, so a fifth colour would
    /// need a wider texture as well as an entry in Light.
    /// </summary>
    public static readonly Material Material = new()
    {
        Gloss = 0.45f,
        Glow = Painter.Texture("Car lights", 16, 4, painter => painter.Shade(pixel => LightColours[(int)pixel.X / 4])),
        GlowsOnlyAfterDark = true,
    };

    /// <summary>The columns of the glow texture.</summary>
    internal enum Light { None, White, Red, Blue }

    public Colour? RoofColour { get; init; }

    /// <summary>From where to where each side window runs, as shares of the cabin's length.</summary>
    public (float From, float To)[] SideWindows { get; init; } = [(0.08f, 0.46f), (0.5f, 0.94f)];

    /// <summary>Adds what only this kind has, given the paint.</summary>
    public Action<MeshBuilder, Colour>? Trim { get; init; }

    /// <summary>Level on top, to stand on, and clear of the road, where the feet of someone beside it are.</summary>
    public Block[] Outline { get; } =
    [
        new(new Vector3(0, (0.3f + Waist - 0.04f) / 2, 0),
            new Vector3(2 * HalfWidth, Waist - 0.04f - 0.3f, 2 * HalfLength)),
        new(new Vector3(0, (0.3f + Roof) / 2, (Cabin.Back + Cabin.RoofBack + Cabin.RoofFront + Cabin.Front) / 4),
            new Vector3(1.44f, Roof - 0.3f, (Cabin.Front + Cabin.RoofFront - Cabin.RoofBack - Cabin.Back) / 2)),
    ];

    public MeshBuilder Fine(Colour paint)
    {
        // Hull sections must run from tail to nose, so Cabin.Front has to stay below end - 0.3:
        // for the saloon, 1.05 against 1.76.
        var mesh = new MeshBuilder { PlainUv = UvOf(Light.None) };
        float end = HalfLength - 0.04f;
        AddHull(mesh, paint, bevelled: true,
            (-end, 0.9f, Waist - 0.1f), (0.22f - end, 1, Waist), (Cabin.Front, 1, Waist),
            (end - 0.3f, 0.98f, Waist - 0.09f), (end, 0.86f, Waist - 0.2f));
        AddCabin(mesh, paint, glazed: true);
        AddLights(mesh);
        mesh.Box(new Vector3(0, Waist - 0.33f, end), new Vector3(0.62f, 0.13f, 0.04f), Rubber);
        // The sign does double duty: it picks nose or tail for the bumper and plate, and right or
        // left for the mirror and wheels.
        foreach (float sign in new[] { -1f, 1 })
        {
            mesh.Box(new(0, 0.31f, sign * (end - 0.06f)), new(1.66f, 0.17f, 0.24f), Rubber.LerpTo(Steel, 0.2f))
                .Box(new(0, 0.34f, sign * (end + 0.06f)), new(0.36f, 0.1f, 0.02f), Palette.OffWhite, bottom: false)
                .Box(new Vector3(sign * 0.88f, Waist + 0.07f, Cabin.Front - 0.25f),
                    new Vector3(0.17f, 0.1f, 0.07f), paint);
            AddWheel(mesh, sign, HalfLength - 0.75f);
            AddWheel(mesh, sign, 0.8f - HalfLength);
        }
        // Trim is left out of Coarse, so whatever it adds disappears beyond CoarseBeyond.
        Trim?.Invoke(mesh, paint);
        return mesh;
    }

    public MeshBuilder Coarse(Colour paint)
    {
        var mesh = new MeshBuilder { PlainUv = UvOf(Light.None) };
        float end = HalfLength - 0.04f;
        AddHull(mesh, paint, bevelled: false,
            (-end, 0.95f, Waist), (Cabin.Front, 0.97f, Waist), (end, 0.92f, Waist - 0.16f));
        // Two windows fill 0.82 of a saloon's side, so walls wholly of glass pass for them from
        // afar. A body with a single window keeps painted walls with panes, or a van would seem to
        // be made of glass.
        AddCabin(mesh, paint, glazed: SideWindows.Length == 1);
        AddLights(mesh, flat: true);
        // One box spans the car at each axle and stands in for both wheels, reaching from the road
        // to 0.56.
        foreach (float z in new[] { HalfLength - 0.75f, 0.8f - HalfLength })
            mesh.Box(new Vector3(0, 0.28f, z), new Vector3(1.78f, 0.56f, 0.58f), Rubber, bottom: false);
        return mesh;
    }

    /// <summary>One that stands still, for good.</summary>
    public Fixture Parked(Colour paint) => new(Name)
    {
        Mesh = Fine(paint).Build(),
        CoarseMesh = Coarse(paint).Build(),
        CoarseBeyond = CoarseBeyond,
        HiddenBeyond = 160,
        Material = Material,
        Outline = Outline,
    };

    internal static void Lamp(MeshBuilder mesh, Vector3 centre, Vector3 size, Light light, bool flat = false)
    {
        mesh.PlainUv = UvOf(light);
        // Reversing the width at the tail turns the flat lamp to face backwards. A flat lamp
        // therefore needs a centre off z = 0, where the sign is 0 and the quad would collapse.
        Vector3 across = Vector3.Left * size.X * MathF.Sign(centre.Z), up = Vector3.Up * size.Y;
        if (flat)
            mesh.Quad(centre - (across + up) / 2, across, up, LightColours[(int)light], mesh.PlainUv, mesh.PlainUv);
        else
            mesh.Box(centre, size, LightColours[(int)light], bottom: false);
        // Without this, whatever is added next would glow in the lamp's colour.
        mesh.PlainUv = UvOf(Light.None);
    }

    /// <summary>
    /// Aims at the middle of a column, away from its neighbours: White is (1 + 0.5) / 4 = 0.375.
    /// </summary>
    static Vector2 UvOf(Light light) => new(((int)light + 0.5f) / LightColours.Length, 0.5f);

    /// <summary>
    /// Skins cross-sections from the tail to the nose, each with its share of the width and its height.
    /// </summary>
    static void AddHull(
        MeshBuilder mesh, Colour paint, bool bevelled, params (float Z, float Width, float Top)[] sections)
    {
        Vector3[] Ring((float Z, float Width, float Top) at)
        {
            // Points go up the left side from the sill, then down the right as its mirror image:
            // six with a bevel, four without. Rings are joined point by point, so all in one hull
            // need the same number.
            float x = HalfWidth * at.Width;
            Vector3[] left = bevelled
                ? [new(-x, Sill, at.Z), new(-x, at.Top - 0.13f, at.Z), new(0.08f - x, at.Top, at.Z)]
                : [new(-x, Sill, at.Z), new(-x, at.Top, at.Z)];
            return [.. left, .. Enumerable.Reverse(left).Select(point => point with { X = -point.X })];
        }

        Vector3[][] rings = [.. sections.Select(Ring)];
        // The nose ring is reversed so that its face looks forwards, opposite to the tail's.
        mesh.Face(paint, rings[0]).Face(paint, [.. Enumerable.Reverse(rings[^1])]);
        // Last and first points are not joined, which leaves the underside open. Five bevelled
        // sections make 4 × 5 faces and two ends, 22 in all; the three coarse ones make 8.
        foreach ((Vector3[] back, Vector3[] front) in rings.Zip(rings.Skip(1)))
            for (int i = 1; i < back.Length; i++)
                mesh.Face(paint, back[i - 1], front[i - 1], front[i], back[i]);
    }

    /// <summary>
    /// The turn lays the lathe's axis along the axle, pointing outwards. The dark disc behind the
    /// tyre then sits at 0.68 + 0.195 = 0.875, just outside the hull's 0.87, and reads as a wheel
    /// arch.
    /// </summary>
    static void AddWheel(MeshBuilder mesh, float side, float z) => mesh.At(
        new Vector3(side * 0.68f, WheelRadius, z), new Vector3(0, 0, -90 * side), wheel => wheel
            .Lathe(default, 10, Rubber.Shaded(0.6f), new(WheelRadius + 0.06f, 0.195f), new(0, 0.195f))
            .Lathe(default, 10, Rubber, new(WheelRadius, 0), new(WheelRadius, 0.22f), new(0, 0.24f))
            .Lathe(default, 10, Steel, new(0.19f, 0.235f), new(0, 0.255f)));

    /// <summary>A window in a wall whose corners run bottom left, top left, top right, bottom right.</summary>
    static void AddPane(MeshBuilder mesh, Vector3[] wall, float from, float to)
    {
        // Lifts the pane off the wall along its outward normal, or the two would flicker in the
        // same plane.
        Vector3 proud = Vector3.Cross(wall[1] - wall[0], wall[2] - wall[0]).Normalized * 0.012f;
        Vector3 At(float along, float up) =>
            wall[0].LerpTo(wall[3], along).LerpTo(wall[1].LerpTo(wall[2], along), up) + proud;
        mesh.Face(Glass, At(from, 0.1f), At(from, 0.88f), At(to, 0.88f), At(to, 0.1f));
    }

    void AddCabin(MeshBuilder mesh, Colour paint, bool glazed)
    {
        // The foot is sunk 0.02 into the hull so that no gap shows at the waist.
        Vector3[] foot = new Plot(-0.78f, Cabin.Back, 0.78f, Cabin.Front).Corners(Waist - 0.02f);
        Vector3[] top = new Plot(-0.66f, Cabin.RoofBack, 0.66f, Cabin.RoofFront).Corners(Roof);
        mesh.Face(RoofColour ?? paint, top);

        // The left side, the windscreen, the right side, the back.
        for (int side = 0; side < 4; side++)
        {
            Vector3[] wall = [foot[(side + 1) % 4], top[(side + 1) % 4], top[side], foot[side]];
            mesh.Face(glazed ? paint : Glass, wall);
            // Seen from outside, the left wall runs from nose to tail, so its shares are flipped:
            // 0.08 to 0.46 from the tail becomes 0.54 to 0.92. The windscreen and back get one
            // wide pane each.
            foreach ((float from, float to) in !glazed ? [] : side % 2 == 0 ? SideWindows : [(0.06f, 0.94f)])
                AddPane(mesh, wall, side == 0 ? 1 - to : from, side == 0 ? 1 - from : to);
        }
    }

    void AddLights(MeshBuilder mesh, bool flat = false)
    {
        foreach (float x in new[] { -0.54f, 0.54f })
        {
            // The hull ends 0.04 short of HalfLength, so even a flat lamp, set 0.03 short, stands
            // 0.01 in front of it.
            Lamp(mesh, new(x, Waist - 0.31f, HalfLength - 0.03f), new(0.34f, 0.15f, 0.05f), Light.White, flat);
            Lamp(mesh, new(x, Waist - 0.26f, 0.03f - HalfLength), new(0.38f, 0.13f, 0.05f), Light.Red, flat);
        }
    }
}
