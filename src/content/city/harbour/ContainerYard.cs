namespace Towerline.Content;

/// <summary>
/// A yard laid out for hanging from ledges, with the bulk of the freight stacked beside it. He jumps clean
/// on to one container; the edge of two is just within his reach.
/// </summary>
static class ContainerYard
{
    static readonly Vector3 Origin = new(50, CityGround.Top, -428);

    // From the origin: east, north, how many high, and whether it is turned to lie north and south.
    static readonly (float East, float North, int Count, bool Turned)[] Layout =
    [
        // A straight run, and an arm that makes an inner corner with it and two outer ones.
        (3, 0, 2, false), (9, 0, 2, false), (15, 0, 2, false), (21, 0, 2, false), (22.75f, 4.25f, 2, true),

        // A row with gaps to leap.
        (3, -12, 2, false), (10.3f, -12, 2, false), (17.8f, -12, 2, false), (25.6f, -12, 2, false),

        // Steps, each a jump or a ledge above the last.
        (36, 6, 1, false), (36, 3.5f, 3, false), (36, 1, 4, false), (38, -12, 1, false), (44, -12, 2, false),
    ];

    public static IEnumerable<Fixture> Fixtures(Dice dice)
    {
        foreach ((float east, float north, int count, bool turned) in Layout)
            yield return Containers.Stack(count, dice).At(Origin + new Vector3(east, 0, north), turned ? 90 : 0);
        yield return new Fixture(Landmarks.Ledge, Origin + new Vector3(9, 0, Containers.Width / 2 + 2), 180);
        yield return Containers.Stacks(3, 4, 4, dice).At(Origin + new Vector3(66, 0, 6));
        yield return Containers.Stacks(3, 3, 3, dice).At(Origin + new Vector3(66, 0, -12));
        yield return Containers.Stacks(3, 4, 4, dice).At(Origin + new Vector3(96, 0, 6));
        yield return Containers.Stacks(4, 4, 3, dice).At(Origin + new Vector3(180, 0, 4));

        Fixture carried = Containers.Stack(2, dice) with { Name = "Shuttle" };
        foreach (Fixture part in Shuttles.OnRails(carried, Origin + new Vector3(3, 0, -25),
            Origin + new Vector3(33, 0, -25), speed: 2))
            yield return part;
    }
}
