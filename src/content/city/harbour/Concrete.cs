/*
 * Makes the harbour's concrete pieces as finished fixtures: banded blocks, lettering and slopes.
 * Block and Slope carry their own collision, while Sign is only a mesh laid just off a wall. Block
 * places its mesh by the plot's coordinates, but Slope works relative to the top it is given, and
 * its caller may replace the collision, as Harbour.Slipway does.
 */
namespace Towerline.Content;

/// <summary>The harbour's cast walls, with the marks of their shuttering.</summary>
static class Concrete
{
    public static readonly Colour Pale = Colour.Hex(0xE2DCCD);

    const float Tile = 10;

    /// <summary>A solid box with a band of colour round its top.</summary>
    public static Fixture Block(string name, Plot plot, float top, Colour band)
    {
        // The band is an eighth of the height but at most 2.5: a wall of 25 gets 2.5, and one of 9
        // gets 1.125.
        float stripe = top - MathF.Min(2.5f, top / 8);
        MeshBuilder mesh = new MeshBuilder().Floor(plot, top, Pale, Tile);
        foreach (PlotEdge edge in plot.Edges)
        {
            Wall(mesh, edge, 0, stripe, Pale.Shaded(0.85f), Pale);
            Wall(mesh, edge, stripe, top, band, band);
        }
        return new Fixture(name)
        {
            Mesh = mesh.Build(),
            Material = GroundMaterials.Paving,
            Solids = [plot.Between(0, top)],
        };
    }

    /// <summary>Large letters in the middle of a wall.</summary>
    public static Fixture Sign(string text, PlotEdge wall, float height, float size, Colour colour)
    {
        var mesh = new MeshBuilder();
        float stroke = size * 0.18f;
        Vector3 At(Vector2 point) => wall.At(wall.Length / 2 + point.X, 0.05f, height + point.Y);
        foreach ((Vector2 from, Vector2 to) in Lettering.Lines(text, size))
        {
            // The sideways half width is taken before the next line shortens the other vector; in
            // the other order the strokes would come out thinner. The 0.6 then carries each end on
            // by 0.3 of a stroke, which fills the corners where lines meet.
            Vector2 along = Vector2.Normalize(to - from) * stroke / 2, aside = new(-along.Y, along.X);
            along *= 0.6f;
            mesh.Face(colour, At(from - along - aside), At(from - along + aside), At(to + along + aside),
                At(to + along - aside));
        }
        return new Fixture("Sign") { Mesh = mesh.Build(), CastsShadow = false };
    }

    /// <summary>
    /// The texture is placed by height above zero, not above the foot, so two walls stacked on one
    /// edge join without a break in the pattern.
    /// </summary>
    public static void Wall(MeshBuilder mesh, PlotEdge edge, float foot, float top, Colour low, Colour high) =>
        mesh.Wall(edge, foot, top, low, high, new Vector2(0, foot / Tile), new Vector2(edge.Length, top) / Tile);

    /// <summary>
    /// A slope that falls to the south from the middle of its upper edge, on walls that reach the sea floor.
    /// </summary>
    public static Fixture Slope(string name, Vector3 top, float degrees, float fall, float width, Colour colour)
    {
        const float Thickness = 8;
        // The fall is the height lost, not the length of the surface: 9 at 35 degrees gives about
        // 15.7 along the slope. The angle must be above 0, or this divides by zero.
        float length = fall / Maths.Sin(degrees);
        Vector3 across = Vector3.Right * width;
        Vector3 down = new Vector3(0, -Maths.Sin(degrees), -Maths.Cos(degrees)) * length;
        Vector3 head = -across / 2, foot = head + down;
        Vector3 Under(Vector3 point) => point with { Y = CityPlan.SeaFloor - top.Y };
        MeshBuilder mesh = new MeshBuilder { PlainUv = new Vector2(0.125f) }
            .Quad(foot, across, -down, colour, Vector2.Zero, new Vector2(width, length) / Tile)
            .Face(Pale, Under(head), head, foot, Under(foot))
            .Face(Pale, Under(foot + across), foot + across, head + across, Under(head + across))
            .Face(Pale, Under(foot), foot, foot + across, Under(foot + across));
        var tilt = new Vector3(-degrees, 0, 0);
        // The box is centred half its thickness under the middle of the surface, square to it, so
        // its upper face lies in the visible slope.
        return new Fixture(name, top)
        {
            Mesh = mesh.Build(),
            Material = GroundMaterials.Paving,
            Outline = [new(down / 2 + Quaternion.FromEuler(tilt) * Vector3.Down * Thickness / 2,
                new Vector3(width, Thickness, length), tilt)],
        };
    }
}
