/*
 * Walks along the kerbs of a block, or along a shore, and sets out furniture at regular distances.
 * Of splits each side into stretches with one lamp apiece and places trees and props relative to
 * that lamp. Kind and number depend on the district and on whether the side faces the avenue. Both
 * iterators roll the dice as they are read.
 */
namespace Towerline.Content;

/// <summary>
/// Lines the kerbs with lamps, signals, trees and benches, leaving the middle of each pavement to walkers.
/// </summary>
static class StreetFurniture
{
    const float LampSpacing = 35, FromKerb = -0.8f;

    public static IEnumerable<Fixture> Of(CityBlock block, Dice dice)
    {
        foreach ((int side, PlotEdge kerb) in block.Kerb.Edges.Index())
        {
            // Edges come as south, east, north, west, so odd sides run north and south, and the
            // avenue is the street along x = 0.
            bool onAvenue = side % 2 == 1 && MathF.Abs(kerb.Start.X) < 10;
            float toRoad = kerb.Outwards.Heading;
            Vector3 At(float along) => kerb.At(along, FromKerb, CityGround.Top);

            // Traffic beside this kerb runs towards its start.
            if (onAvenue || side % 2 == 0 && block.District is District.Downtown or District.Midtown)
                yield return TrafficSignals.Pair[side % 2].At(At(5.5f), kerb.Along.Heading);

            // Chosen once for the side, so its trees are all of one kind; null leaves the side
            // without trees.
            Fixture? tree = onAvenue ? Trees.Green[1] : StreetTree(block.District, dice);
            int stretches = (int)MathF.Round(kerb.Length / LampSpacing);
            for (int i = 0; i < stretches; i++)
            {
                // A kerb of 120 has 3 stretches and lamps at 20, 60 and 100. Trees and props stand
                // on the lamp's side towards the middle, here trees at 30.5, 49.5 and 89.5, which
                // keeps them off the corners. A kerb of 17.5 or less rounds to no stretches and
                // gets none of this.
                float lamp = kerb.Length * (i + 0.5f) / stretches, inwards = i < stretches / 2 ? 1 : -1;
                yield return (onAvenue ? Lamps.Bannered : Lamps.Plain).At(At(lamp), toRoad);
                if (tree is not null)
                    yield return tree.At(At(lamp + inwards * 10.5f), dice.Range(0, 4) * 90);
                if (dice.Chance(onAvenue ? 1 : 0.45f))
                {
                    Fixture prop = dice.Pick([StreetProps.Bench, StreetProps.Bench, StreetProps.Planter,
                        StreetProps.Bin, StreetProps.Hydrant, StreetProps.PostBox]);
                    yield return prop.At(At(lamp + inwards * 5), toRoad + 180);
                }
            }
        }
    }

    /// <summary>The walk round the island, along one of its shores.</summary>
    public static IEnumerable<Fixture> Promenade(PlotEdge shore, Dice dice)
    {
        float toSea = shore.Outwards.Heading;
        Vector3 At(float along, float inland) => shore.At(along, -inland, CityGround.Top);
        // Stopping 36 short leaves room for the second tree, 20 further on: a shore of 200 has
        // lamps at 24, 64, 104 and 144 and its last tree at 164.
        for (float along = 24; along < shore.Length - 36; along += 40)
        {
            yield return Lamps.Plain.At(At(along, 1.2f), toSea + 180);
            yield return StreetProps.Bench.At(At(along + 10, 3), toSea);
            yield return dice.Pick(Trees.Green).At(At(along, 11));
            yield return dice.Pick([Trees.Blossom, Trees.Old[1]]).At(At(along + 20, 11));
        }
    }

    static Fixture? StreetTree(District district, Dice dice) => district switch
    {
        District.BrickQuarter => dice.Pick([.. Trees.Green, Trees.Blossom, Trees.Golden]),
        District.Midtown or District.Downtown => dice.Chance(0.55f) ? dice.Pick(Trees.Green) : null,
        District.TowerSquare => Trees.Golden,
        _ => null,
    };
}
