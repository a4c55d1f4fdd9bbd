/*
 * Dresses the top of one tower in two parts. AddTo draws the spire into the caller's mesh and
 * returns the blocks to collide with, while Lights makes a fixture of its own because the neon
 * needs another material. Both measure from the same plot and height, so the amber ball sits on
 * the spire.
 */
namespace Towerline.Content;

/// <summary>What makes the tower the one to steer by: its spire, and the bands of light round its setbacks.</summary>
static class TowerCrown
{
    static readonly Material Neon = new() { Lit = false, Landmark = true, Fogged = false };

    /// <returns>What is solid of it.</returns>
    public static Block[] AddTo(MeshBuilder mesh, CityBuilding tower)
    {
        Vector3 roof = tower.Plot.Centre with { Y = tower.Height };
        mesh.Box(roof + Vector3.Up * 2, new Vector3(6, 4, 6), Palette.OffWhite, bottom: false)
            .Lathe(roof, 8, Palette.Teal, new(2.9f, 4), new(2.4f, 9), new(1.3f, 12))
            .Lathe(roof, 8, Palette.Amber, new(0, 12), new(2.1f, 12), new(2.1f, 13), new(0.9f, 14))
            .Lathe(roof, 8, Palette.OffWhite, new(0.9f, 14), new(0.5f, 28), new(0, 44));
        // The upper block runs from 4 to 13 above the roof, so the thin spire over it is not
        // solid.
        return [new(roof + Vector3.Up * 2, new Vector3(6, 4, 6)), new(roof + Vector3.Up * 8.5f, new Vector3(4, 9, 4))];
    }

    public static Fixture Lights(CityBuilding tower)
    {
        var mesh = new MeshBuilder()
            .Sphere(tower.Plot.Centre with { Y = tower.Height + 29 }, 1.1f, Palette.Amber, sides: 6);
        foreach (Tier tier in tower.Tiers)
            mesh.Sides(tier.Plot.Grown(0.1f), tier.Eaves - 0.9f, tier.Eaves + 0.2f, Palette.Amber, Palette.Amber);
        // The mesh is laid out in the plot's coordinates; the offset takes the centre away again.
        return new Fixture("Lights", -tower.Plot.Centre) { Mesh = mesh.Build(), Material = Neon, CastsShadow = false };
    }
}
