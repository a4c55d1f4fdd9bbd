/*
 * Covers the island with slabs that are both drawn and solid. Roads lie at height 0, while
 * pavements and quays are raised to Top with stone sides down to the road. Of gathers the three
 * kinds, and each goes through Slab, which adds the solid box.
 */
namespace Towerline.Content;

/// <summary>What is walked on: the island's body, its roads and its pavements.</summary>
static class CityGround
{
    public const float Top = CityPlan.PavementHeight;

    public static readonly Colour Tarmac = Colour.Hex(0x6C707C), Flagstones = Colour.Hex(0xD3CBBD);

    const float KerbWidth = 0.35f, SlabSize = 120;

    static readonly Colour Kerbstone = Colour.Hex(0xD6D5D0), QuayStone = Colour.Hex(0xD8CDB8);

    // The middle of a slab of the paving texture.
    static readonly Vector2 PlainPaving = new(0.125f);

    /// <summary>
    /// The streets are tiled whole, without cutting out the blocks, whose pavements rise above
    /// them. Tiles are equal: a length of 300 becomes three of 100, not two of 120 and a rest.
    /// </summary>
    public static IEnumerable<Fixture> Of(CityPlan plan) =>
    [
        .. plan.Streets.Tiles(SlabSize).Select(tile =>
            Slab("Road", tile, 0, new MeshBuilder().Floor(tile, 0, Tarmac, GroundMaterials.AsphaltTile),
                GroundMaterials.Asphalt)),
        .. plan.Blocks.Select(Pavement),
        .. plan.Land.Without(plan.Streets).SelectMany(strip => strip.Tiles(SlabSize)).Select(Quay),
    ];

    static Fixture Pavement(CityBlock block)
    {
        // Three bands run inwards from kerb to block ground, and the ground itself is left open in
        // the mesh. The last band darkens towards the walls only if the block has more than one
        // building.
        Plot paved = block.Kerb.Grown(-KerbWidth), byTheWalls = block.Ground.Grown(1.2f);
        bool builtUp = block.Buildings.Count > 1;
        MeshBuilder mesh = new MeshBuilder { PlainUv = PlainPaving }
            .Sides(block.Kerb, 0, Top, Kerbstone.Shaded(0.7f), Kerbstone.Shaded(0.9f))
            .Border(block.Kerb, paved, Top, Kerbstone, Kerbstone)
            .Border(paved, byTheWalls, Top, Flagstones, Flagstones, GroundMaterials.PavingTile)
            .Border(byTheWalls, block.Ground, Top, Flagstones, Flagstones.Shaded(builtUp ? 0.84f : 1),
                GroundMaterials.PavingTile);
        return Slab("Pavement", block.Kerb, Top, mesh, GroundMaterials.Paving);
    }

    static Fixture Quay(Plot tile) => Slab("Quay", tile, Top, new MeshBuilder { PlainUv = PlainPaving }
        .Floor(tile, Top, QuayStone, GroundMaterials.PavingTile * 2)
        .Sides(tile, 0, Top, Kerbstone.Shaded(0.7f), Kerbstone.Shaded(0.9f)), GroundMaterials.Paving);

    /// <summary>
    /// The box fills the whole plot, so a block's ground is solid even where the pavement mesh is
    /// open.
    /// </summary>
    static Fixture Slab(string name, Plot plot, float top, MeshBuilder mesh, Material material) => new(name)
    {
        Mesh = mesh.Build(),
        Material = material,
        Solids = [plot.Between(CityPlan.SeaFloor, top)],
        CastsShadow = false,
    };
}
