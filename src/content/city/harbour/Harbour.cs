/*
 * Lays out the whole quay as lists of placed fixtures. Fixtures gives what can be climbed, ridden
 * or slid down, Shipping the cranes and ships, and Furniture the lamps, trees and seats for a
 * given stretch of land. The private methods make one feature each, some with a Landmarks marker
 * set beside it. Positions are mostly city coordinates tied to the deck, the quay's edge and the
 * water level, so moving a feature means checking its neighbours and its marker too.
 */
namespace Towerline.Content;

/// <summary>
/// The quay on the south shore, with everything on it that is there to be climbed, ridden or slid down.
/// </summary>
static class Harbour
{
    const float Deck = CityGround.Top, Edge = CityPlan.QuayEdge, Afloat = CityPlan.WaterLevel, SlipwayX = -175;

    static readonly Colour Rust = Colour.Hex(0xE0583C), Navy = Colour.Hex(0x27476E);
    /// <summary>
    /// The silos stand 5 apart, from -63 to -58, and that gap is the wall jump. Its marker in Silos
    /// stands between them and must move with them.
    /// </summary>
    static readonly Plot EastSilo = new(-58, -446, -50, -424), WestSilo = new(-71, -446, -63, -424);

    static readonly (float X, float Z)[] CargoPlaces =
    [
        (-78, -412), (-108, -418), (-112, -436), (44, -412), (102, -452),
        (212, -452), (-264, -420), (-318, -446), (358, -446),
    ];

    /// <summary>
    /// The container yard draws from the dice before the cargo does, as the lists are run through
    /// in this order. Swapping them changes what both get.
    /// </summary>
    public static IEnumerable<Fixture> Fixtures(Dice dice) =>
    [
        .. Silos(), .. LoadingStage(), .. Trolley(), .. Shore(), .. ContainerYard.Fixtures(dice), Lighthouse(),
        BigWheel.At(new Vector3(-192, Deck, -420)), .. Cargo(dice),
        Squares.Surface(Squares.Rosette(new MeshBuilder(), new Vector3(0, 0, -436)), GroundMaterials.Paving),
    ];

    /// <summary>The cranes and the ships, which nothing else depends on.</summary>
    public static IEnumerable<Fixture> Shipping(Dice dice) =>
    [
        Cranes.Gantry(Rust).At(new Vector3(135, Deck, Edge + 10)),
        Cranes.Gantry(Palette.Teal).At(new Vector3(170, Deck, Edge + 10)),
        Cranes.Gantry(Rust).At(new Vector3(300, Deck, Edge + 10)),
        Ships.Freighter(Navy, dice).At(new Vector3(155, Afloat, Edge - 13.5f)),
        Ships.Freighter(Colour.Hex(0x2F6E58), dice).At(new Vector3(305, Afloat, Edge - 13.5f)),
        Ships.Tug(Rust).At(new Vector3(66, Afloat, Edge - 7)),
        Ships.Tug(Navy).At(new Vector3(-120, Afloat, Edge - 7), 180),
        Ships.Yacht(Colour.White).At(new Vector3(-36, Afloat, Edge - 24), -25),
        Ships.Yacht(Navy).At(new Vector3(-62, Afloat, Edge - 14), -10),
        Ships.Yacht(Palette.Teal).At(new Vector3(22, Afloat, Edge - 42), 20),
        Ships.Yacht(Colour.White).At(new Vector3(-215, Afloat, Edge - 20), 160),
    ];

    /// <summary>
    /// The lamp by the street comes before the test, so that row has no gaps. Along the edge,
    /// places near the water steps and the slipway are left out. The margins allow for the second
    /// lamp, 3 further east: at x = -187 it stands at -184, still clear of the slipway's side at
    /// -183.
    /// </summary>
    public static IEnumerable<Fixture> Furniture(Plot land)
    {
        for (float x = land.West + 30; x < land.East; x += 36)
        {
            yield return Lamps.Plain.At(new Vector3(x, Deck, CityPlan.HarbourStreet - 6));
            if (MathF.Abs(x) < 22 || MathF.Abs(x - SlipwayX) < 12)
                continue;
            yield return StreetProps.Bollard.At(new Vector3(x, Deck, Edge + 0.9f));
            yield return Lamps.Plain.At(new Vector3(x + 3, Deck, Edge + 1.2f));
        }
        // The two sides mirror each other, and the sign also turns the seats and lamps about.
        foreach (int side in new[] { -1, 1 })
        {
            yield return Lamps.Bannered.At(new Vector3(side * 19.5f, Deck, Edge + 3), -90 * side);
            for (int i = 0; i < 4; i++)
            {
                // Four trees share three kinds, so the fourth repeats the first. The seats stand
                // halfway between the trees, 6 further south.
                yield return Trees.Green[i % 3].At(new Vector3(side * 22, Deck, -414 - i * 12));
                yield return (i == 1 ? StreetProps.Planter : StreetProps.Bench)
                    .At(new Vector3(side * 22, Deck, -420 - i * 12), -90 * side);
                yield return StreetProps.CafeTables[i % 3].At(new Vector3(side * 29, Deck, -420 - i * 8));
            }
        }
    }

    /// <summary>Crates and barrels, in the corners that no way leads through.</summary>
    static IEnumerable<Fixture> Cargo(Dice dice)
    {
        Colour timber = Colour.Hex(0xC69A5E);
        // Centres of crates 1.4 across: three on the ground in an L, and one on top of the corner.
        Vector3[] crates = [new(0, 0.7f, 0), new(1.4f, 0.7f, 0), new(0, 0.7f, 1.4f), new(0, 2.1f, 0)];
        foreach ((float x, float z) in CargoPlaces)
        {
            var pile = new Structure();
            foreach (Vector3 at in crates)
            {
                pile.Solid(at, new Vector3(1.4f), timber.Shaded(dice.Range(0.7f, 0.8f)));
                // A box 1.1 wide and 1.44 deep along one axis stands out 0.02 from two opposite
                // faces. Three of them cover the six faces with light panels and leave the darker
                // crate as a frame 0.15 wide.
                foreach (Vector3 axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
                    pile.Look.Box(at, new Vector3(1.1f) + axis * 0.34f, timber);
            }
            for (int barrel = 0; barrel < 3; barrel++)
            {
                // The barrels' boxes reach x = -0.7, where the crates begin, and a spacing of 0.8
                // sets them side by side without overlap.
                var foot = new Vector3(-1.1f, 0, barrel * 0.8f - 0.2f);
                pile.Unseen(foot + Vector3.Up * 0.55f, new Vector3(0.8f, 1.1f, 0.8f))
                    .Look.Lathe(foot, 8, dice.Pick([Rust, Navy, Palette.Teal]), new(0.38f, 0), new(0.38f, 1.1f),
                        new(0, 1.1f));
            }
            Fixture cargo = pile.Build("Cargo") with { HiddenBeyond = 160 };
            // Only quarter turns are used, which vary the piles but keep their boxes square to the
            // axes.
            yield return cargo.At(new Vector3(x, Deck, z), dice.Range(0, 4) * 90);
        }
    }

    /// <summary>Two blank walls that face each other, to jump from one to the other.</summary>
    static Fixture[] Silos() =>
    [
        Concrete.Block("Silo", EastSilo, 25, Palette.Teal),
        Concrete.Block("Silo", WestSilo, 25, Palette.Teal),
        Concrete.Sign("HARBOUR", EastSilo.Edges[1], 15, 2.6f, Navy),
        Concrete.Sign("GRAIN", WestSilo.Edges[3], 15, 3.4f, Rust),
        new(Landmarks.WallJump, new Vector3(-60, Deck, -435), 90),
    ];

    static Fixture[] LoadingStage()
    {
        // Height is measured from zero, not from the deck. The ladder starts on the deck and so is
        // shorter by that much, while the ramp falls the full 9 and reaches zero about 12.9 south
        // of the stage.
        const float Height = 9;
        var stage = new Plot(-98, -424, -88, -414);
        return
        [
            Concrete.Block("Loading stage", stage, Height, Rust),
            Ladders.Up(new Vector3(stage.East, Deck, -419), Height - Deck, 270),
            Concrete.Slope("Ramp", new Vector3(-93, Height, stage.South), 35, Height, 8, Colour.Hex(0x8FB8C4)),
            new(Landmarks.Ladder, new Vector3(stage.East + 2.1f, Deck, -419), 270),
            new(Landmarks.Ramp, new Vector3(-93, Height, stage.South + 2), 180),
        ];
    }

    static Fixture[] Trolley()
    {
        const float Height = 0.28f;
        Plot bed = Plot.Around(default, 6, 4);
        // Built round its own origin, since the rails give it its place. The marker is a part of
        // it and so travels along.
        var trolley = new Fixture("Trolley")
        {
            Mesh = new MeshBuilder().Sides(bed, 0.05f, Height, Palette.Ink, Palette.Amber)
                .Border(bed, bed.Grown(-0.3f), Height, Palette.Amber, Palette.Amber)
                .Floor(bed.Grown(-0.3f), Height, Navy).Build(),
            Solids = [bed.Between(0, Height)],
            Parts = [new(Landmarks.Platform, Vector3.Up * Height, 270)],
            // The one building it passes is a shed whose two shapes are alike, so swapping them upsets nothing.
            Equip = placed => placed.AddVolume("Building_Solver", default, 12, LayerSet.Of(Layers.FarBuilding))
                .Add<BuildingColliderSolve>(),
        };
        return Shuttles.OnRails(trolley, new Vector3(-110, Deck, -450), new Vector3(-155, Deck, -450), speed: 3);
    }

    /// <summary>The ways out of the water that need no ladder.</summary>
    static Fixture[] Shore()
    {
        // Sixteen steps go 3.52 down and 14.4 out from the edge, the first already one rise below
        // the deck. Each is a block up from the sea floor, so there is nothing to swim under.
        // Shades alternate to show the treads, and the concrete turns green between steps 5 and
        // 11.
        const float Rise = 0.22f, Tread = 0.9f;
        var steps = new Structure();
        for (int step = 1; step <= 16; step++)
        {
            steps.Solid(new Plot(-18, Edge - step * Tread, 18, Edge - (step - 1) * Tread)
                .Between(CityPlan.SeaFloor, Deck - step * Rise),
                Concrete.Pale.Shaded(step % 2 == 0 ? 0.93f : 0.87f).LerpTo(Colour.Hex(0x6E8C74), (step - 5) / 6f));
        }
        return
        [
            steps.Build("Water steps"),
            Slipway(),
            new(Landmarks.Water, new Vector3(30, Deck, Edge + 2), 180),
        ];
    }

    /// <summary>The hero slides on any real slope, so under its smooth look it is a flight of shallow steps.</summary>
    static Fixture Slipway()
    {
        const float Degrees = 10, Fall = 5, Width = 16, Rise = 0.1f;
        // The run that loses one rise at this angle, about 0.57 for 0.1. It ties the steps to the
        // visible slope, so both follow a change of angle.
        float tread = Rise * Maths.Cos(Degrees) / Maths.Sin(Degrees);
        // Emptying the outline removes the tilted box that Slope made, which the hero would slide
        // on. The 50 boxes in its place all start at the upper edge, each longer and lower than
        // the last. Their tops lie at half a rise, so the surface seen and the one stood on differ
        // by at most 0.05.
        return Concrete.Slope("Slipway", new Vector3(SlipwayX, Deck, Edge), Degrees, Fall, Width, Concrete.Pale) with
        {
            Outline = [],
            Solids = [.. Enumerable.Range(0, (int)(Fall / Rise)).Select(step =>
                new Plot(-Width / 2, -(step + 1) * tread, Width / 2, 0)
                    .Between(CityPlan.SeaFloor, -(step + 0.5f) * Rise))],
        };
    }

    static Fixture Lighthouse()
    {
        Structure tower = new Structure().Unseen(Vector3.Up * 12, new Vector3(5.2f, 24, 5.2f));
        // A band ends at the radius where the next begins, 3.6 for the first two, so the tower
        // tapers from 3.8 to 2.6 without a step.
        for (int band = 0; band < 6; band++)
            tower.Look.Lathe(default, 12, band % 2 == 0 ? Palette.OffWhite : Rust, new(3.8f - band * 0.2f, band * 4),
                new(3.6f - band * 0.2f, band * 4 + 4));
        tower.Look.Lathe(default, 12, Navy, new(2.6f, 23), new(3.6f, 23.7f), new(3.6f, 24), new(0, 24))
            .Lathe(default, 12, Navy, new(0, 26.4f), new(2.1f, 26.4f), new(0, 28.4f))
            .Box(new Vector3(0, 1.1f, 3.4f), new Vector3(1.2f, 2.2f, 0.9f), Navy);
        // The lantern fills the space from 24 to 26.4 between gallery and cap. It is a separate
        // part because it has a material of its own.
        var lantern = new Fixture("Lantern")
        {
            Mesh = new MeshBuilder().Lathe(default, 8, Colour.Hex(0xFFE9A8), new(1.5f, 24), new(1.5f, 26.4f)).Build(),
            Material = Effects.Bright,
        };
        return tower.Build("Lighthouse").At(new Vector3(-400, Deck, Edge + 12)) with { Parts = [lantern] };
    }
}
