/*
 * Models a round island of hill, trees and houses as one fixture, and sets up the objects that let
 * it stand off any of four shores. Tile needs no plan, so it can be made before the city is;
 * Follow runs once for each world, after the tile has been placed. HeightAt is the one source of
 * ground height, shared by the hill's mesh and by all that stands on it.
 */
namespace Towerline.Content;

/// <summary>
/// A hilly suburb across the water. There is only one, and it is moved to the shore that the hero is nearest.
/// </summary>
public static class Outskirts
{
    public const string TileName = "Outskirts";

    const float Radius = 130, Summit = 34;

    // Wherever the hero passes from one shore's side to the next, both places are beyond the far clip.
    const float Offshore = 255;

    internal static Fixture Tile()
    {
        var dice = new Dice(11);
        MeshBuilder land = Hill();
        var walls = new MeshBuilder();
        // Centres lie within 116 of the middle. Shifted by up to 2 each way and with a house's
        // half diagonal of about 7, the furthest corner is about 126 out, still inside the radius
        // of 130.
        foreach (Plot cell in Plot.Around(default, 2 * Radius, 2 * Radius).Tiles(17)
            .Where(cell => cell.Centre.Length() < Radius - 14))
        {
            Vector3 at = cell.Centre + new Vector3(dice.Range(-2f, 2), 0, dice.Range(-2f, 2));
            // The height is read after the shift, or things would float or sink on the slope.
            at.Y = HeightAt(at);
            if (dice.Chance(0.45f))
                land.Clump(at + Vector3.Up * 3, new Vector3(dice.Range(5f, 8)), Colour.Hex(0x4A9448), dice);
            else
                AddHouse(walls, land, at, dice);
        }
        // The box is 260 wide and 34 high, with its centre 17 up. The "Bulk" part stands at that
        // centre, so its shapes need no offset of their own.
        Block hill = new(Vector3.Up * Summit / 2, new Vector3(2 * Radius, Summit, 2 * Radius));
        return new Fixture(TileName)
        {
            Mesh = land.Build(),
            CastsShadow = false,
            Parts =
            [
                new("Houses") { Mesh = walls.Build(), Material = Facades.Plaster.Material, CastsShadow = false },
                // Out of the hero's reach and senses: the one "building" whose shapes the prop watch may swap.
                new("Bulk", hill.Centre)
                {
                    Tag = Tags.Vines,
                    Layer = Layers.Ignored,
                    Equip = placed =>
                    {
                        // The box starts off and the capsule on, the reverse of a real building,
                        // whose plain box starts on and whose precise shape starts off.
                        placed.Add(new BoxShape { Size = hill.Size, Enabled = false });
                        placed.Add(new CapsuleShape { Radius = Radius });
                    },
                },
            ],
        };
    }

    /// <summary>Watches the four quarters of the world that the island's diagonals divide it into.</summary>
    internal static void Follow(SceneObject tile, Plot island)
    {
        SceneObject reuse = tile.Parent!.AddChild("City_Reuse", island.Centre);
        float side = island.Width + island.Depth;
        // Multiplying by the direction keeps one axis: on an island 1000 wide, Left is 500 + 255 =
        // 755 west of the centre, which leaves 125 of water before the hill's rim.
        SceneObject Spawn(string name, Vector3 way) =>
            reuse.AddChild($"Spawn_{name}",
                way * new Vector3(island.Width / 2 + Offshore, 0, island.Depth / 2 + Offshore));
        SceneObject Detect(string name, Vector3 way)
        {
            // A square turned by 45 degrees reaches side / √2 from its centre to its corner. Moved
            // out by just that much, each volume has a corner on the island's centre, and the four
            // meet there without overlapping. For an island of 1000 by 800 the side is 1800 and
            // the shift about 1273.
            SceneObject quarter = reuse.AddVolume($"Detect_{name}", way * side / MathF.Sqrt(2), new Vector3(side),
                Layers.Volumes);
            quarter.FaceYaw(45);
            quarter.Add<PlayerDetection>();
            return quarter;
        }
        // The tile starts off the south shore, so it has a place before any quarter has detected
        // the hero.
        tile.Position = reuse.Add(new CityReuse
        {
            Target_City = tile,
            Spawn_Left = Spawn("Left", Vector3.Left),
            Spawn_Right = Spawn("Right", Vector3.Right),
            Spawn_Up = Spawn("Up", Vector3.Forward),
            Spawn_Down = Spawn("Down", Vector3.Back),
            Detect_Left = Detect("Left", Vector3.Left),
            Detect_Right = Detect("Right", Vector3.Right),
            Detect_Up = Detect("Up", Vector3.Forward),
            Detect_Down = Detect("Down", Vector3.Back),
        }).Spawn_Down.Position;
    }

    /// <summary>
    /// The second term is a beach that rises 1 in 3 from the rim and stops at 3, which it reaches 9
    /// units in.
    /// </summary>
    static float HeightAt(Vector3 point) => CityPlan.WaterLevel - 0.5f
        + MathF.Min(3, (Radius - point.Flat.Length()) / 3)
        + Summit * Maths.Ease(1 - point.Flat.Length() / Radius)
        * (0.6f + 0.8f * Noise.At(new Vector2(point.X, point.Z) / 60));

    static MeshBuilder Hill()
    {
        const int Sides = 20;
        // Fractions of the radius, from the rim inwards. The first band ends at 0.93 * 130 =
        // 120.9, where the beach stops rising, and alone is sand-coloured. The last is not quite
        // 0, so that the innermost faces keep four separate corners.
        float[] rings = [1, 0.93f, 0.75f, 0.55f, 0.35f, 0.15f, 0.001f];
        var mesh = new MeshBuilder();
        Vector3 Point(int ring, int side)
        {
            Vector3 point = Vector3.FromHeading(360f * side / Sides) * Radius * rings[ring];
            return point with { Y = HeightAt(point) };
        }
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                mesh.Face(Colour.Hex(ring == 1 ? 0xE6D5A4 : 0x76B056),
                    Point(ring - 1, side), Point(ring - 1, side + 1), Point(ring, side + 1), Point(ring, side));
            }
        }
        return mesh;
    }

    static void AddHouse(MeshBuilder walls, MeshBuilder roofs, Vector3 at, Dice dice)
    {
        const int Bays = 3, Sunken = 1;
        // One storey is below ground, so that no gap shows under the downhill side. A house with 3
        // storeys in view has 4 here, and its eaves are 3 storeys above the ground at its centre.
        int storeys = Sunken + (dice.Chance(0.15f) ? dice.Range(5, 9) : dice.Range(2, 4));
        Plot plot = Plot.Around(at, 10, 10);
        (float foot, Colour wash) = (at.Y - Sunken * Tier.StoreyHeight, Colour.Hex(dice.Pick(Facades.Plaster.Washes)));
        float eaves = foot + storeys * Tier.StoreyHeight;
        int cells = Facades.Plaster.Cells;
        foreach (PlotEdge edge in plot.Edges)
        {
            var from = new Vector2(dice.Range(0, cells), dice.Range(0, cells));
            walls.Wall(edge, foot, eaves, wash, wash, from / cells, (from + new Vector2(Bays, storeys)) / cells);
            // Each edge gets one triangle up to a shared peak, and the four make a pyramid. Roofs
            // go into the land's mesh, which is coloured and not textured like the walls.
            roofs.Face(Colour.Hex(0xC8603E), edge.At(0, 0, eaves), at with { Y = eaves + 3.5f },
                edge.At(edge.Length, 0, eaves));
        }
    }
}
