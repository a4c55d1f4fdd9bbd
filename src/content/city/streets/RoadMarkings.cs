/*
 * Paints each road with one mesh, shared by all roads of the same size. Of sorts a road's sides
 * into width and length, has Paint draw it running north, and turns the fixture for roads that run
 * east. Paint draws one driver's half and repeats it turned by 180 degrees, so both ends and both
 * directions match.
 */
namespace Towerline.Content;

/// <summary>The paint on a stretch of street: crossings and stop lines at both ends, and the lanes between.</summary>
static class RoadMarkings
{
    const float CrossingStart = 0.9f, CrossingDepth = 3.4f, StopLine = 5.6f;

    static readonly Colour White = Colour.Hex(0xE6E4DC), Yellow = Colour.Hex(0xF0BE3C), Iron = Colour.Hex(0x484A52);

    public static IEnumerable<Fixture> Of(CityPlan plan)
    {
        var meshes = new Dictionary<(float, float), Mesh>();
        foreach (Plot road in plan.Roads)
        {
            (float Width, float Length) size = (MathF.Min(road.Width, road.Depth), MathF.Max(road.Width, road.Depth));
            // A road of 200 by 14 has the key (14, 200), is painted with half sizes 7 and 100, and
            // is then turned by 90.
            if (!meshes.TryGetValue(size, out Mesh? mesh))
                meshes[size] = mesh = Paint(size.Width / 2, size.Length / 2);
            yield return new Fixture("Road markings", road.Centre, road.Width > road.Depth ? 90 : 0)
            {
                Mesh = mesh,
                HiddenBeyond = 190,
                CastsShadow = false,
            };
        }
    }

    static Mesh Paint(float kerb, float end)
    {
        bool isAvenue = kerb > 1.5f * CityPlan.LaneWidth;
        float stop = end - StopLine;

        // What a driver heading north has on his side; the other side is the same, turned round.
        void Half(MeshBuilder mesh)
        {
            void Stripe(float x, float width, float from, float to, Colour colour) =>
                mesh.Floor(new Plot(x - width / 2, from, x + width / 2, to), CityMeshes.Lift, colour);

            for (float x = 0.5f - kerb; x < kerb; x++)
                Stripe(x, 0.55f, end - CrossingStart - CrossingDepth, end - CrossingStart, White);
            Stripe(kerb / 2, kerb - 0.6f, stop, stop + 0.4f, White);
            Stripe(kerb - 0.45f, 0.1f, -stop, stop, White.Shaded(0.8f));
            // The turned copy puts a second line at -0.16, which makes it a double line.
            if (isAvenue)
                Stripe(0.16f, 0.14f, -stop, stop, Yellow);
            // Avenue dashes divide the lanes of one side over its whole length. On other streets
            // they run down the middle, so each half paints only its own end; starting at 1.5
            // leaves the usual gap of 3 where the halves meet.
            for (float z = isAvenue ? 4.5f - stop : 1.5f; z < stop - 3; z += 6)
                Stripe(isAvenue ? kerb / 2 - 0.2f : 0, 0.16f, z, z + 3, isAvenue ? White : Yellow);

            var arrow = new Vector3(kerb - 2.4f, CityMeshes.Lift, stop - 4);
            Stripe(arrow.X, 0.22f, arrow.Z - 2.4f, arrow.Z, White);
            mesh.Face(White, arrow + Vector3.Left * 0.5f, arrow + Vector3.Forward * 1.5f, arrow + Vector3.Right * 0.5f);
            mesh.Ring(new Vector3(1.6f, CityMeshes.Lift, -11), 0, 0.5f, Iron, sides: 10);
        }

        return new MeshBuilder().At(default, default, Half).At(default, new Vector3(0, 180, 0), Half).Build();
    }
}
