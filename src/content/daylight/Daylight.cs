/*
 * Holds the skies, fogs and light colours of day, sunset and night, and hands them to a
 * DayNightCycle, which does the changing. Build takes the clock's text and the two music objects
 * from the HUD and passes them to AddClock, which can also be called with any other text.
 */
namespace Towerline.Content;

/// <summary>
/// The city's hours: the sun, the three skies, the clock that changes them, and what is heard outdoors.
/// </summary>
public static class Daylight
{
    public static readonly Sky Day = Sky.Clear;

    /// <summary>The sun goes down over the harbour, and so shines the whole length of the avenue.</summary>
    public static readonly Sky Sunset = new()
    {
        Zenith = Colour.Hex(0x3C3498),
        Clouds = Colour.Hex(0xFFA684),
        LightFromAbove = Colour.Hex(0x8680B6),
        LightFromBelow = Colour.Hex(0xA06E58),
        SunTint = Colour.Hex(0xFF9A40).Shaded(1.25f),
        SunAngles = new Vector3(11, 1.5f, 0),
        Lamplight = 0.55f,
    };

    public static readonly Sky Night = new()
    {
        Zenith = Colour.Hex(0x070D2E),
        Clouds = Colour.Hex(0x3A4A84),
        LightFromAbove = Colour.Hex(0x5666A4),
        LightFromBelow = Colour.Hex(0x4E4662),
        SunTint = Colour.White.Shaded(0.62f),
        SunAngles = new Vector3(30, -5, 0),
        Stars = 1,
        Lamplight = 1,
    };

    public static readonly Colour DayFog = Colour.Hex(0xC4DCEE), SunsetFog = Colour.Hex(0xEE8862);
    public static readonly Colour NightFog = Colour.Hex(0x1E3068);

    /// <summary>
    /// The light's own colour at night, where day has plain white. The cycle is given none for
    /// sunset, whose warmth is in its sky's SunTint.
    /// </summary>
    static readonly Colour Moonlight = Colour.Hex(0x9CB4F4);

    public static void Build(Hud hud) => AddClock(hud.Status.Clock, hud.Music.Day.Owner, hud.Music.Night.Owner);

    /// <summary>
    /// The cycle sits on the text's own object, and the sun is created in that text's world. Each
    /// call creates another sun, so call it once for a world.
    /// </summary>
    public static void AddClock(UiText text, SceneObject dayMusic, SceneObject nightMusic) =>
        text.Owner.Add(new DayNightCycle
        {
            DayTime_Skybox = Day,
            Sunset_Skybox = Sunset,
            NightTime_Skybox = Night,
            DayTime_Fog_Color = DayFog,
            Sunset_Fog_Color = SunsetFog,
            NightTime_Fog_Color = NightFog,
            DayTime_Light_Color = Colour.White,
            NightTime_Light_Color = Moonlight,
            Directional_Light = text.World.Create("Sun", angles: new Vector3(54, 11, 0)).Add<Sun>(),
            Day_Time_Ambient_Music = dayMusic,
            Night_Time_Ambient_Music = nightMusic,
        });
}
