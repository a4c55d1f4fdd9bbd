/*
 * Makes the skies for the menu scenes, one method for each time of day, all through Of. Every call
 * returns a new sky, so each scene can own the one it adds.
 */
namespace Towerline.Content;

/// <summary>The times of day that the menus show the city in.</summary>
static class MenuSkies
{
    public static BackgroundSky Sunset() =>
        Of(0xFF9E5E, 0x4A3F96, 0xFFB08A, above: 0x9C8AB8, below: 0x8A6058, sun: 0xFFB070, lamplight: 0.75f);

    public static BackgroundSky Night() =>
        Of(0x2C3F78, 0x090F2C, 0x46568C, above: 0x6B7CB4, below: 0x4C4868, sun: 0x8CA2E0, lamplight: 1, stars: 1);

    public static BackgroundSky Morning() =>
        Of(0xFFE0B8, 0x3A8FD0, 0xFFF4E4, above: 0xA0B0CC, below: 0x948478, sun: 0xFFE2B0, lamplight: 0);

    public static BackgroundSky Evening() =>
        Of(0xB0708C, 0x232C66, 0xD896A4, above: 0x9AA0C0, below: 0x807480, sun: 0xFFF0DC, lamplight: 0.8f);

    /// <summary>
    /// The colours are all plain integers, so two in the wrong order still compile; callers give
    /// the first three by position. The horizon goes on the background itself, the rest into its
    /// sky.
    /// </summary>
    static BackgroundSky Of(
        int horizon, int zenith, int clouds, int above, int below, int sun, float lamplight, float stars = 0)
    {
        var sky = new Sky
        {
            Zenith = Colour.Hex(zenith),
            Clouds = Colour.Hex(clouds),
            LightFromAbove = Colour.Hex(above),
            LightFromBelow = Colour.Hex(below),
            SunTint = Colour.Hex(sun),
            Lamplight = lamplight,
            Stars = stars,
        };
        return new BackgroundSky { horizon = Colour.Hex(horizon), sky = sky };
    }
}
