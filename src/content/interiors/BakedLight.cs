/*
 * Works out the light at each vertex, multiplies it into the vertex colour and returns an unlit
 * material with a new mesh, leaving the given mesh as it was. Bake calls LightAt, which adds up
 * ambient light and lamps, with IsHidden for the shadows and Openness for the dark corners. Light
 * is summed as the square of a colour, and Bake takes the root before storing it. Vertices, lamps,
 * furniture and room must share one space.
 */
namespace Towerline.Content;

/// <summary>Works a room's lamps, shadows and dark corners into its vertex colours, so that it needs no sun.</summary>
sealed class BakedLight(Bounds room, Colour ambient, RoomLamp[] lamps, Bounds[] furniture)
{
    // Vertex colours end at white. They are stored this much darker, so that a pool of light can be brighter.
    const float Headroom = 1.5f;
    const float InShadow = 0.22f, CornerReach = 1.1f, ContactReach = 0.55f;

    public (Material Material, Mesh Mesh) Bake(Material material, Mesh mesh)
    {
        if (!material.Lit)
            return (material with { Fogged = false }, mesh);
        Vertex[] vertices = mesh.Vertices.ToArray();
        foreach (ref Vertex vertex in vertices.AsSpan())
        {
            // The textured surfaces are the large ones. Shadows on the others would fall between their vertices.
            Vector3 light = LightAt(vertex.Position, vertex.Normal, shadowed: material.Texture is not null);
            vertex.Colour *= Colour.From(new Vector4(Vector3.SquareRoot(light) / Headroom, 1));
        }
        // The tint undoes the division by Headroom: light of 1 is stored as 0.667 and shown as 1.
        // Light of up to 2.25 fits before a white vertex reaches its limit.
        return (material with { Lit = false, Fogged = false, Tint = Colour.White.Shaded(Headroom) },
            new Mesh(vertices, mesh.Indices.ToArray()));
    }

    static Vector3 Energy(Colour colour) => (colour * colour).Vector.AsVector3();

    Vector3 LightAt(Vector3 point, Vector3 normal, bool shadowed)
    {
        // Depends on the normal so that faces differ even without a lamp: a floor gets 1.1 of the
        // ambient light, a ceiling 0.7.
        Vector3 light = Energy(ambient) * (0.9f + 0.2f * normal.Y + 0.12f * normal.X - 0.06f * normal.Z);
        foreach (RoomLamp lamp in lamps)
        {
            Vector3 way = lamp.Position - point;
            float spread = way.LengthSquared() / (lamp.Reach * lamp.Reach);
            // The 0.2 lets light reach a little past edge-on. At the lamp's Reach the divisor is
            // 2, so a surface facing it gets half; at twice that distance it is 8.6.
            float share = Maths.Clamp01(0.2f + 0.8f * Vector3.Dot(normal, way.Normalized))
                / (1 + spread * (0.7f + 0.3f * spread));
            // Faint lamps skip the search through the furniture. Starting 0.03 off the surface
            // keeps a solid from shadowing its own face.
            if (shadowed && share > 0.03f && IsHidden(point + normal * 0.03f, lamp.Position))
                share *= InShadow;
            light += Energy(lamp.Colour) * share;
        }
        return light * (shadowed ? Openness(point, normal) : Maths.Lerp(0.5f, 1, point.Y / 0.5f));
    }

    float Openness(Vector3 point, Vector3 normal)
    {
        // Adding the reach along the normal keeps a surface from being darkened by the wall it
        // belongs to. A floor point 0.55 from the nearest wall gets 0.55 / 1.1 = 0.5, and so 0.75
        // of its light.
        Vector3 toWalls = Vector3.Min(point - room.Min, room.Max - point) + Vector3.Abs(normal) * CornerReach;
        float open = Maths.Lerp(0.5f, 1, MathF.Min(toWalls.X, MathF.Min(toWalls.Y, toWalls.Z)) / CornerReach);
        // Only solids whose centre lies in front of the surface count, so a box does not darken
        // its own outer faces.
        foreach (Bounds solid in furniture)
            if (Vector3.Dot(solid.Centre - point, normal) > 0)
                open *= Maths.Lerp(0.55f, 1, Vector3.Distance(point, solid.Nearest(point)) / ContactReach);
        return open;
    }

    bool IsHidden(Vector3 from, Vector3 lamp)
    {
        // Scales distances so that 0 is the point and 1 the lamp. The tiny offset avoids dividing
        // by zero where both agree on an axis.
        Vector3 perUnit = Vector3.One / (lamp - from + new Vector3(1e-5f));
        foreach (Bounds solid in furniture)
        {
            Vector3 a = (solid.Min - from) * perUnit, b = (solid.Max - from) * perUnit;
            Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
            float enters = MathF.Max(near.X, MathF.Max(near.Y, near.Z)),
                leaves = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
            // A solid crossed from 0.25 to 0.5 hides the lamp. One that is left only after 1, such
            // as a solid around the lamp itself, does not, nor does one behind the point.
            if (enters < leaves && leaves is > 0 and < 1)
                return true;
        }
        return false;
    }
}
