/*
 * Builds a still stand and, as a part of it, a wheel that turns about its hub. The cabins are
 * parts of the wheel in their turn, so it carries them round while their own rotation cancels its
 * tilt. OnRim places both the rim's beams and the cabins, which keeps the two together.
 */
namespace Towerline.Content;

/// <summary>The fairground wheel on the quay. Only its stand is solid.</summary>
static class BigWheel
{
    /// <summary>
    /// The lowest point of the rim is 22 - 17 = 5 up, and a cabin hangs 2.7 below it, which leaves
    /// about 2 above the stand's floor at 0.28. Check this sum when changing the radius, the hub or
    /// the cabins.
    /// </summary>
    const float Radius = 17, Hub = 22, HalfDepth = 1.5f, DegreesAFrame = 0.05f;
    const int Cabins = 14;

    static readonly int[] Paints = [0xE8564A, 0xFFC145, 0x2FB0A0, 0x5A8FD8];

    static readonly Material Bulbs = new()
    {
        Glow = Painter.Texture("Wheel glow", 4, 4, painter => painter.Fill(Colour.Hex(0xB8743C))),
        GlowsOnlyAfterDark = true,
    };

    public static Fixture At(Vector3 position)
    {
        Structure stand = new Structure().Solid(Vector3.Up * 0.14f, new Vector3(24, 0.28f, 11), Colour.Hex(0xC8584A))
            .Solid(Vector3.Up * Hub, new Vector3(1.6f, 1.6f, 6), Palette.Amber);
        foreach (float z in new[] { -1f, 1 })
        {
            foreach (float x in new[] { -10f, 10 })
            {
                stand.Solid(new Vector3(x, 0.9f, z * 4.2f), new Vector3(2, 1.8f, 1.6f), Concrete.Pale)
                    .Look.Beam(new Vector3(x, 1, z * 4.2f), new Vector3(0, Hub, z * 2.5f), 0.7f, Palette.Teal);
            }
        }
        // Its origin is the hub, so the rims and cabins are measured from there and the rotation
        // needs no offset.
        var wheel = new Fixture("Wheel", Vector3.Up * Hub)
        {
            Mesh = Rims(),
            Material = Bulbs,
            Equip = Turning(DegreesAFrame),
            Parts = [.. Enumerable.Range(0, Cabins).Select(Cabin)],
        };
        return stand.Build("Big wheel").At(position) with { Parts = [wheel] };
    }

    /// <summary>
    /// Spoke 0 is at the top. Spoke 14 comes to 360 degrees, the same place as spoke 0, so Rims can
    /// ask for the next spoke without wrapping round.
    /// </summary>
    static Vector3 OnRim(int spoke) =>
        new Vector3(Maths.Sin(360f * spoke / Cabins), Maths.Cos(360f * spoke / Cabins), 0) * Radius;

    static Action<SceneObject> Turning(float speed) =>
        placed => placed.Add(new PassiveRotation { axis = RotationAxis.zAxis, rotationSpeed = speed });

    static Mesh Rims()
    {
        var mesh = new MeshBuilder();
        for (int spoke = 0; spoke < Cabins; spoke++)
        {
            (Vector3 end, Vector3 next, Vector3 depth) = (OnRim(spoke), OnRim(spoke + 1), Vector3.Forward * HalfDepth);
            // This bar joins the two rims at the point that a cabin hangs from.
            mesh.Beam(end - depth, end + depth, 0.2f, Palette.OffWhite);
            foreach (Vector3 side in new[] { depth, -depth })
            {
                mesh.Beam(side, end + side, 0.2f, Palette.OffWhite)
                    .Beam(end + side, next + side, 0.35f, Palette.OffWhite)
                    .Beam(end * 0.6f + side, next * 0.6f + side, 0.25f, Palette.Amber);
            }
        }
        return mesh.Build();
    }

    /// <summary>It turns back as fast as the wheel turns on, and so hangs upright.</summary>
    static Fixture Cabin(int spoke)
    {
        // Fourteen cabins over four paints end on the second paint, so the last differs from the
        // first beside it. Thirteen would put two alike together.
        Colour paint = Colour.Hex(Paints[spoke % Paints.Length]);
        // The cabin's origin is its hanging point, with the mesh wholly below, so that it turns
        // about its top.
        return new Fixture("Cabin", OnRim(spoke))
        {
            Mesh = new MeshBuilder().Lathe(default, 6, paint, new(0, -2.7f), new(1, -2.7f), new(1.25f, -1.7f))
                .Lathe(default, 6, Colour.Hex(0x35506A), new(1.25f, -1.7f), new(1.15f, -0.9f))
                .Lathe(default, 6, paint, new(1.3f, -0.9f), new(0, 0)).Build(),
            Equip = Turning(-DegreesAFrame),
        };
    }
}
