/*
 * Scores three sections of eight bars, 48 s in all. The riff opens the tune and returns after a
 * contrasting middle, while Break supplies bass and drums throughout. Chord names are read when
 * Score is built, but melodies and patterns only when Play walks the staves, so a bar of the wrong
 * length throws then.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>A robbery going wrong, in G minor: a broken beat, a busy bass and a horn section.</summary>
static class HeistTune
{
    const string RiffChords = "Gm7 Gm7 C7 C7 Gm7 Gm7 Eb7 D7";

    const string Riff = """
        G4:1 r Bb4 C5 r D5:2 r:1 F5:2 D5:1 r C5 Bb4 G4:2 | r:6 F4:1 F#4 G4:3 r:5 |
        G4:1 r Bb4 C5 r E5:2 r:1 G5:2 E5:1 r D5 C5 Bb4:2 | C5:4 r:6 Bb4:2 A4 F4 |
        G4:1 r Bb4 C5 r D5:2 r:1 F5:2 G5:1 r Bb5:2 G5 | r:4 F5:2 D5:1 F5 G5:4 r |
        G5:3 Eb5 Db5:2 Bb4:4 Db5:2 Eb5 | D5:3 C5 A4:2 F#4:4 r
        """;

    const string Getaway = """
        Eb5:6 G5:2 Bb5:4 G5 | A5:3 F5 Eb5:2 C5:6 r:2 | D5:6 F5:2 A5:4 F5 | G5:3 Eb5 D5:2 Bb4:6 r:2 |
        C5:2 Eb5 G5:4 A5:2 G5 Eb5:4 | F#5:6 A5:2 C6:4 A5 | Bb5:3 A5 G5:2 D5:4 F5 | F#5:2 r F#5:1 r A5:6 r:4
        """;

    /// <summary>
    /// Declared above Score because static fields initialise in order; below it, the spreads would
    /// meet null. Over Gm7 the bass mark 1 gives G2, and 7 gives F3.
    /// </summary>
    static readonly Stave[] Break =
    [
        Backing(SynthBass, -2, "A1", "1-.1 ..8. .7.5 7-8."), Beat(BassDrum, 0, "X..x .... ..X. .x.."),
        Beat(Snare, -3, ".... X.o. .o.. X..o"), Beat(Hat, -16, "Xoxo"), Fill(Tom, -4, ".... .... .xx. .xXX"),
    ];

    /// <summary>
    /// At 120 a step lasts 0.125 s, so the swing delays odd steps by 15 ms.
    /// </summary>
    public static readonly Tune Score = new(120,
        new(RiffChords,
            [.. Break, Melody(Brass, -1, Riff), Backing(Guitar, -7, "Bb3", "..c. .cc. ..c. .c.c"),
                Opening(Crash, -13)]),
        new("Cm7 F7 Bbmaj7 Ebmaj7 Am7b5 D7 Gm7 D7",
        [
            .. Break, Melody(Strings, -2, Getaway), Backing(Brass, -6, "G3", "c-.. ..c. .... c..."),
            Beat(Conga, -10, "..xx ..X. ..xo .xX."), Beat(OpenHat, -18, "..X."), Opening(Crash, -13),
        ]),
        new(RiffChords,
        [
            .. Break, Melody(Organ, -2, Riff), Melody(Brass, -6, Riff, -1),
            Backing(Keys, -7, "Bb3", "c--. ..c- .... ...."), Beat(Clap, -8, ".... X..."),
        ]))
    { Swing = 0.12f, Room = 1 };
}
