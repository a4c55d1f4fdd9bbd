namespace Towerline.Content;

/// <summary>A yard laid out for hanging from ledges, with the bulk of the freight stacked beside it.</summary>
static class ContainerYard
{
    static readonly Vector3 Origin = new(50, CityGround.Top, -428);

    // From the origin: east, north, how many high, and whether it is turned to lie north and south.
    static readonly (float East, float North, int Count, bool Turned)[] Layout =
    [
        // A straight run, and an arm that makes an inner corner with it and two outer ones.
        (3, 0, 1, false), (9, 0, 1, false), (15, 0, 1, false), (21, 0, 1, false), (22.75f, 4.25f, 1, true),

        // A row with gaps to switch across.
        (3, -12, 1, false), (10, -12, 1, false), (17, -12, 1, false), (24, -12, 1, false),

        // Steps, each a ledge above the last.
        (36, 6, 1, false), (36, 3.5f, 2, false), (36, 1, 3, false), (36, -12, 2, false), (42, -12, 2, false),
    ];

    public static IEnumerable<Fixture> Fixtures(Dice dice)
    {
        foreach ((float east, float north, int count, bool turned) in Layout)
            for (int level = 0; level < count; level++)
                yield return dice.Pick(Containers.Single)
                    .At(Origin + new Vector3(east, level * Containers.Height, north), turned ? 90 : 0);
        yield return new Fixture(Landmarks.Ledge, Origin + new Vector3(9, 0, Containers.Width / 2 + 2), 180);
        yield return Containers.Stacks(3, 4, 4, dice).At(Origin + new Vector3(66, 0, 6));
        yield return Containers.Stacks(3, 3, 3, dice).At(Origin + new Vector3(66, 0, -12));
        yield return Containers.Stacks(3, 4, 4, dice).At(Origin + new Vector3(96, 0, 6));
        yield return Containers.Stacks(4, 4, 3, dice).At(Origin + new Vector3(180, 0, 4));

        // It rides on rails that are too low to matter, so that its edge is a container's height above the quay.
        Fixture carried = Containers.Single[2] with { Name = "Shuttle" };
        foreach (Fixture part in Shuttles.OnRails(carried, Origin + new Vector3(3, 0, -25),
            Origin + new Vector3(33, 0, -25), speed: 2))
            yield return part;
    }
}
