/*
 * Lays out the park around one centre point as a lazy stream of fixtures. Of yields the lawn and
 * its gravel first, then the fountain, pond and bandstand, then what lines the four arms of the
 * crossing walks, and last the trees. Flower beds and trees draw from the same dice while the
 * stream is read, so the order of the steps decides what each one rolls.
 */
namespace Towerline.Content;

/// <summary>The park: two crossing walks and a round one, a fountain, a pond, a bandstand, lawns and woods.</summary>
static class CityPark
{
    const float Top = CityGround.Top, WalkWidth = 5, RoundWalk = 20, PondRadius = 15;

    static readonly Colour Lawn = Colour.Hex(0x82BE56), Gravel = Colour.Hex(0xF0D9A8), Stone = Colour.Hex(0xD9D2C2);

    public static IEnumerable<Fixture> Of(CityPlan plan, Dice dice)
    {
        Plot park = plan.Park.Ground;
        // Gravel lies CityMeshes.Lift above the lawn; at one height the two would flicker through
        // each other.
        Vector3 centre = park.Centre with { Y = Top }, path = centre + Vector3.Up * CityMeshes.Lift;
        Vector3 pond = centre + new Vector3(-37, 0, 37), bandstand = centre + new Vector3(37, 0, -37);
        MeshBuilder LawnAt(float height) => new MeshBuilder().Floor(park, height, Lawn, GroundMaterials.GrassTile);

        // From far off the depth buffer cannot tell the lawn from the paths on it, so there it lies lower.
        Fixture lawn = Squares.Surface(LawnAt(Top), GroundMaterials.Grass);
        yield return lawn with { CoarseMesh = LawnAt(Top - 0.08f).Build(), CoarseBeyond = 150 };
        yield return Squares.Surface(new MeshBuilder()
            .Floor(Plot.Around(centre, park.Width, WalkWidth), path.Y, Gravel, 6)
            .Floor(Plot.Around(centre, WalkWidth, park.Depth), path.Y, Gravel, 6)
            .Ring(path, RoundWalk - 2, RoundWalk + 2, Gravel, 6, sides: 40).Ring(path, 0, 9, Gravel, 6)
            .Ring(pond with { Y = path.Y }, PondRadius, PondRadius + 3, Gravel, 6, sides: 32)
            .Ring(bandstand with { Y = path.Y }, 0, 10, Gravel, 6),
            GroundMaterials.Asphalt);
        yield return Fountain.At(centre);
        yield return Pond(pond);
        yield return Bandstand(bandstand);

        // Each pass turns the same layout a quarter about the centre, with At measuring right of
        // the walk and outwards along it. The bed at 9.5, 9.5 is 13.4 from the centre, so its
        // radius of 3 fits between the gravel disc, which ends at 9, and the round walk, which
        // starts at 18.
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            Vector3 At(float right, float along) => centre + Quaternion.FromYaw(yaw) * new Vector3(right, 0, along);
            yield return FlowerBed(At(9.5f, 9.5f), dice);
            for (int along = 28; along < 68; along += 12)
            {
                yield return Trees.Blossom.At(At(-5.5f, along));
                yield return Trees.Blossom.At(At(5.5f, along), 90);
                // Remainder 4 comes at 28 and 52 and puts lamps at 34 and 58. The passes at 40 and
                // 64 put benches at the same 34 and 58, so bench and lamp face each other across
                // the walk.
                yield return along % 24 == 4
                    ? Lamps.Plain.At(At(3, along + 6), yaw - 90)
                    : StreetProps.Bench.At(At(-3.2f, along - 6), yaw + 90);
            }
        }

        foreach (Plot cell in park.Grown(-2).Tiles(10))
        {
            Vector3 at = cell.Centre + new Vector3(dice.Range(-3f, 3), Top, dice.Range(-3f, 3));
            Vector3 offset = Vector3.Abs(at - centre);
            // The smaller offset is the distance to the nearer crossing walk. The other limits
            // clear the gravel: 25 against 22 for the round walk, 20 against 18 at the pond, 14
            // against 10 at the bandstand.
            bool taken = MathF.Min(offset.X, offset.Z) < 11 || offset.Length() < RoundWalk + 5
                || Vector3.Distance(at, pond) < PondRadius + 5 || Vector3.Distance(at, bandstand) < 14
                || plan.MissionSpots.Any(spot => spot.Plot.Grown(2).Contains(at));
            // A taken cell has used its two shifts but skips these rolls, so changing a clearance
            // also changes the trees after it. The first two old trees enter the pick twice.
            if (!taken && dice.Chance(0.8f))
                yield return dice.Pick([.. Trees.Old, .. Trees.Old[..2], .. Trees.Green, Trees.Fir])
                    .At(at, dice.Range(0, 4) * 90);
        }
    }

    /// <summary>
    /// The rim spans radius 14.8 to 15.4 and is 0.25 high, so the water's edge, at radius 15 and
    /// height 0.18, is hidden inside the stone.
    /// </summary>
    static Fixture Pond(Vector3 at) => new("Pond", at)
    {
        Mesh = new MeshBuilder().Lathe(default, 32, Stone,
            new(PondRadius + 0.4f, 0), new(PondRadius + 0.4f, 0.25f), new(PondRadius - 0.2f, 0.25f),
            new(PondRadius - 0.2f, 0)).Build(),
        Parts = [Fountain.Water(PondRadius)],
    };

    static Fixture FlowerBed(Vector3 at, Dice dice)
    {
        MeshBuilder mesh = new MeshBuilder()
            .Lathe(default, 12, Colour.Hex(0x3F8442), new(3, 0), new(2.7f, 0.22f), new(0, 0.3f));
        for (int i = 0; i < 9; i++)
        {
            // Eight clumps stand 45 degrees apart in two alternating colours; the ninth, i = 8,
            // sits in the middle.
            mesh.Clump(Quaternion.FromYaw(i * 45) * new Vector3(0, 0.3f, i < 8 ? 1.8f : 0),
                new Vector3(0.75f, 0.35f, 0.75f),
                Colour.Hex(i == 8 ? 0xF4F1E8 : i % 2 == 0 ? 0xE8506A : 0xFFC23C), dice);
        }
        return new Fixture("Flower bed", at) { Mesh = mesh.Build(), HiddenBeyond = 150 };
    }

    static Fixture Bandstand(Vector3 at)
    {
        // The floor must stay first, because solid[0] also sizes the drawn slab. The second block
        // fills the roof from 4.2 to 5.2, level with the post tops.
        List<Block> solid = [new(Vector3.Up * 0.14f, new Vector3(9, 0.28f, 9)),
            new(Vector3.Up * 4.7f, new Vector3(8.4f, 1, 8.4f))];
        MeshBuilder mesh = new MeshBuilder().Box(solid[0].Centre, solid[0].Size, Stone)
            .Lathe(default, 8, Palette.OffWhite, new(0, 4.2f), new(5.2f, 4.2f), new(5.6f, 4.6f))
            .Lathe(default, 8, Palette.Teal, new(5.8f, 4.55f), new(2, 5.6f), new(0.3f, 6.9f))
            .Lathe(default, 6, Palette.Amber, new(0.4f, 6.8f), new(0, 8.2f));
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            Vector3 foot = Vector3.FromHeading(yaw) * 4.2f;
            mesh.Lathe(foot, 6, Palette.OffWhite, new(0.17f, 0), new(0.14f, 4.2f));
            solid.Add(new Block(foot + Vector3.Up * 2.1f, new Vector3(0.28f, 4.2f, 0.28f)));
        }
        return new Fixture("Bandstand", at) { Mesh = mesh.Build(), Outline = [.. solid] };
    }
}
