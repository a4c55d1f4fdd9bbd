/*
 * Scores the daytime tune in three sections: a flute verse, a chorus for reed and vibes, and a
 * marimba break over the verse's chords. Groove runs beneath all three and is initialised before
 * Score, which spreads it.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>The city by day, in G major: a strolling funk with a flute, and a marimba verse to rest the ear.</summary>
static class DayTune
{
    /// <summary>
    /// Both Verse and Break are played over these chords, so a change must suit the two melodies.
    /// </summary>
    const string VerseChords = "Gmaj7 Em7 Am7 D7 Gmaj7 Em7 Cmaj7 D7";

    /// <summary>
    /// Lengths are in sixteenths, and a note without one keeps the last. The first bar reads 2 + 2
    /// + 1 + 2 + 3 + 2 + 4 = 16.
    /// </summary>
    const string Verse = """
        r:2 B4 D5:1 E5:2 D5:3 B4:2 F#5:4 | G5:3 E5 B4:6 r:4 | r:2 C5 E5:1 G5:2 E5:3 C5:2 A5:4 | F#5:3 E5 D5:6 r:4 |
        r:2 B4 D5:1 E5:2 D5:3 G5:2 B5:4 | A5:2 G5:4 E5 D5:2 E5:4 | G5:3 E5 C5:2 B4:4 C5:2 E5 | D5:10 r:6
        """;

    const string Chorus = """
        E5:6 G5:2 B5:6 G5:2 | A5:4 F#5:2 D5:8 r:2 | D5:6 F#5:2 A5:6 F#5:2 | G5:4 E5:2 B4:8 r:2 |
        C5:3 E5 G5:2 A5:4 G5:2 E5 | D5:3 F#5 A5:2 B5:4 A5:2 F#5 | G5:6 E5:2 G5:4 B5 | A5:8 F#5:2 E5 D5 r
        """;

    /// <summary>
    /// Each even bar rests for its second half (r:8), which gives the break its space.
    /// </summary>
    const string Break = """
        G4:2 r B4:1 D5:2 B4:1 r:4 F#5:2 D5 | E5:3 B4 G4:2 r:8 | A4:2 r C5:1 E5:2 C5:1 r:4 G5:2 E5 | F#5:3 C5 A4:2 r:8 |
        G4:2 r B4:1 D5:2 B4:1 r:4 F#5:2 G5 | B5:3 G5 E5:2 r:8 | E5:2 G5:1 E5:3 C5:2 B4 C5 E5 G5 | F#5:3 D5 A4:2 r:8
        """;

    /// <summary>
    /// There is no snare here because each section adds its own backbeat: a snare, then a clap,
    /// then a rim.
    /// </summary>
    static readonly Stave[] Groove =
    [
        Backing(RoundBass, -1, "A1", "1--. ..15 ..8. 5-1."), Beat(BassDrum, -1, "X... ..x. ..X. ...."),
        Beat(Hat, -18, "Xoxo"), Fill(Conga, -8, ".... .... .xx. XxXx"),
    ];

    /// <summary>
    /// The chorus and the break end on D7, which resolves to the Gmaj7 that follows, so the tune's
    /// last bar leads into its first.
    /// </summary>
    public static readonly Tune Score = new(102,
        new(VerseChords,
        [
            .. Groove, Melody(Flute, -2, Verse), Backing(Keys, -5, "G3", "c--. ..c- ...c -..."),
            Beat(Snare, -7, ".... X..o .o.. X..."),
        ]),
        new("Cmaj7 D Bm7 Em7 Am7 Bm7 Cmaj7 D7",
        [
            .. Groove, Melody(Reed, -3, Chorus), Melody(Vibes, -9, Chorus),
            Backing(Pad, -9, "G3", "c--- ---- ---- ----"), Backing(Guitar, -8, "B3", "..c. .c.. ..c. .c.c"),
            Beat(Clap, -7, ".... X..."), Beat(OpenHat, -19, ".... ..X."), Opening(Crash, -16),
        ]),
        new(VerseChords,
        [
            .. Groove, Melody(Marimba, -1, Break), Backing(Organ, -10, "G3", "..c- ...c -... ..c."),
            Beat(Rim, -10, ".... X..."), Beat(Conga, -12, "...x ..X. ...o ..Xx"),
        ]))
    { Swing = 0.18f, Room = 1.1f };
}
