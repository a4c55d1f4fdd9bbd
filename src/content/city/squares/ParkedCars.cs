namespace Towerline.Content;

/// <summary>The traffic's own cars, standing still as scenery.</summary>
static class ParkedCars
{
    public static readonly Fixture[] All =
        [.. CarBodies.Paints.Select((paint, i) => CarBodies.All[i % CarBodies.All.Length].Parked(paint))];

    public static readonly Fixture Patrol = CarBodies.Patrol.Parked(Palette.OffWhite);
}
