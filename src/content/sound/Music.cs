/*
 * Pairs each tune with a clip name and a level, and gathers the clips in one list. Loop takes the
 * clip's length from the tune itself, so a longer score needs no change here.
 */
namespace Towerline.Content;

/// <summary>Every tune, as a seamless loop. The levels, in decibels, leave room for the effects.</summary>
public static class Music
{
    public static readonly SoundClip Menu = Loop("menu", -21, MenuTune.Score);
    public static readonly SoundClip Day = Loop("day", -26, DayTune.Score);
    public static readonly SoundClip Night = Loop("night", -27, NightTune.Score);
    public static readonly SoundClip Interior = Loop("interior", -27, InteriorTune.Score);
    public static readonly SoundClip Search = Loop("search", -25, SearchTune.Score);
    public static readonly SoundClip Boss = Loop("boss", -22, BossTune.Score);

    public static readonly SoundClip[] Missions =
    [
        Loop("brawl", -23, BrawlTune.Score),
        Loop("heist", -23, HeistTune.Score),
        Loop("rooftop", -23, RooftopTune.Score),
    ];

    /// <summary>
    /// ClipsOf gets only the type, so it finds the clips by reflection. Static fields are set in
    /// textual order, and a clip declared below this line would still be null.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> All = Mastering.ClipsOf(typeof(Music));

    static SoundClip Loop(string name, float decibels, Tune tune) =>
        Mastering.Loop($"{name} music", tune.Seconds, decibels, tune.Play);
}
