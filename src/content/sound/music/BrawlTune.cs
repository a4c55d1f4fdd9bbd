/*
 * Scores the street fight in three sections: verse, chorus and verse again. Chug carries the
 * rhythm of both verses, and the chorus brings its own bass, guitar and drums. Chug must be
 * initialised before Score, which spreads it.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>A street fight, in E minor: chugging guitars and a straight, hard beat.</summary>
static class BrawlTune
{
    const string VerseChords = "Em Em C D Em Em C B";

    /// <summary>
    /// A length carries over the bar line: the second bar opens with two notes that keep the 2 of
    /// the G5 before it, giving 2 + 2 + 6 + 2 + 2 + 2 = 16.
    /// </summary>
    const string Verse = """
        E5:2 r:1 E5 G5:2 E5 B5:3 A5 G5:2 | F#5 G5 E5:6 r:2 B4 D5 | E5 r:1 E5 G5:2 E5 C6:3 B5 G5:2 | A5:6 F#5 D5:4 |
        E5:2 r:1 E5 G5:2 E5 B5:3 A5 G5:2 | A5 B5 E5:6 r:2 E5 F#5 | G5:3 E5 C5:2 E5:3 G5 A5:2 | F#5:8 D#5:4 B4
        """;

    /// <summary>
    /// Eight bars over the eight chords given in Score. The D#5 in the seventh belongs to the B
    /// chord there, so the two must change together.
    /// </summary>
    const string Chorus = """
        A4:6 C5:2 E5:8 | G5:6 E5:2 C5:4 E5 | D5:6 B4:2 G5:8 | F#5:6 E5:2 D5:4 F#5 |
        A5:6 G5:2 E5:8 | G5:4 A5 G5 E5 | F#5:6 D#5:2 F#5:4 A5 | B5:12 r:4
        """;

    static readonly Stave[] Chug =
    [
        Backing(SynthBass, -3, "B1", "1-1- 1-11 1-1- 8-1-"), Backing(FuzzGuitar, -6, "E2", "1-11 .11. 1--1 --1-"),
        Beat(BassDrum, 0, "X..x ..x. X.x. ...."), Beat(Snare, -3, ".... X..."), Beat(Hat, -16, "X.x."),
        Opening(Crash, -12), Fill(Tom, -3, ".... .... xx.x .xXX"),
    ];

    /// <summary>
    /// The chorus and the verses both end on B, which pulls back to the E minor that follows, also
    /// across the loop.
    /// </summary>
    public static readonly Tune Score = new(144,
        new(VerseChords, [.. Chug, Melody(SynthLead, -2, Verse, -1)]),
        new("Am C G D Am C B B",
            Melody(SynthLead, -2, Chorus), Backing(Organ, -9, "G3", "c--- ---- ---- ----"),
            Backing(SynthBass, -3, "A1", "1-"), Backing(FuzzGuitar, -7, "E2", "1--- --1- ---- 1-1-"),
            Beat(BassDrum, 0, "X... ..x. X... ..x."), Beat(Snare, -3, ".... X..."), Beat(OpenHat, -16, "X..."),
            Opening(Crash, -11), Fill(Snare, -5, ".... ..xx .xxx .xXX")),
        new(VerseChords, [.. Chug, Melody(SynthLead, -3, Verse), Backing(Organ, -9, "G3", "..c- ..c-")]));
}
