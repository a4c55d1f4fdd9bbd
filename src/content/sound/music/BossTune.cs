/*
 * Writes the boss music as text: chord names, melodies and step patterns, combined into staves and
 * then into three sections. The outer sections share their chords, their theme and the Assault
 * staves, and the middle one has its own. Assault must stay above Score, whose initialiser spreads
 * it.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>The boss fight, in C minor with a flattened second: war drums, low brass and a choir.</summary>
static class BossTune
{
    /// <summary>
    /// One chord for each bar of Threat. The closing G leads back to C minor when the tune loops.
    /// </summary>
    const string ThreatChords = "Cm Cm Db Cm Cm Ab Db G";

    /// <summary>
    /// The number after a colon is a length in sixteenths, which holds until the next number. The
    /// first bar reads 3 + 3 + 6 + 2 + 2 = 16, and every bar must come to 16 to stay with its
    /// chord.
    /// </summary>
    const string Threat = """
        C5:3 C5 G5:6 F#5:2 G5 | Eb5:3 D5 C5:6 G4:4 | Db5:3 Db5 Ab5:6 G5:2 F5 | G5:8 Eb5:4 r |
        C5:3 C5 G5:6 Ab5:2 Bb5 | C6:6 Ab5 Eb5:4 | F5:3 Ab5 F5:2 Db5:4 C5 | B4:4 D5 G5:6 r:2
        """;

    const string Defiance = """
        F5:8 Ab5:4 G5:2 F5 | Eb5:8 G5 | Ab5:8 F5:4 Db5 | Eb5:12 C5:4 |
        F5:4 G5 Ab5 C6 | Db6:8 C6:4 Ab5 | B5:8 G5:4 D5 | F5:4 D5 B4 G4
        """;

    /// <summary>
    /// Both outer sections play these staves, so a change here is heard twice in each loop.
    /// </summary>
    static readonly Stave[] Assault =
    [
        Backing(GrowlBass, -4, "G1", "1--1 --1- 1--1 --1-"), Backing(Spiccato, -7, "G3", "8118 1151"),
        Backing(Timpani, -4, "F2", "1... .... ..1. ...."),
        Beat(BassDrum, 0, "X..x ..x."), Beat(Snare, -4, ".... X... .... X.oo"), Beat(Hat, -17, "X.x."),
        Opening(Crash, -11), Fill(Tom, -2, ".... x.xx .xxx .xXX"),
    ];

    public static readonly Tune Score = new(152,
        new(ThreatChords,
            [.. Assault, Melody(Brass, 0, Threat, -1), Backing(Choir, -10, "G3", "c--- ---- ---- ----")]),
        new("Fm Cm Db Ab Fm Db G G7",
            Melody(Strings, -2, Defiance), Melody(Choir, -5, Defiance, -1),
            Backing(Brass, -6, "F3", "c--c --c- .... ...."),
            Backing(GrowlBass, -3, "F1", "1--- ---- 1--1 --1-"), Backing(Bell, -12, "C4", "1... .... .... ...."),
            Beat(BassDrum, 0, "X... ..x. .... ..xx"), Beat(Snare, -3, ".... .... X... ...."),
            Beat(Tom, -6, "..xo x... ..xo x.o."), Beat(OpenHat, -19, "X..."),
            Opening(Crash, -11), Fill(Snare, -5, "oooo oooo .xxx XXXX")),
        new(ThreatChords,
        [
            .. Assault, Melody(Brass, -1, Threat), Melody(Choir, -6, Threat, -1),
            Backing(FuzzGuitar, -8, "E2", "1-.1 -.11 1-.1 -.1-"),
        ]))
    { Room = 1.8f };
}
