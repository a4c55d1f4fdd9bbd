namespace Towerline.Content;

static class ParkedCars
{
    public static readonly Fixture[] All =
        [.. CarBodies.Paints.Select((paint, i) => CarBodies.All[i % CarBodies.All.Length].Parked(paint))];

    public static readonly Fixture Patrol = CarBodies.Patrol.Parked(Palette.OffWhite);
}
