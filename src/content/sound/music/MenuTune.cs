/*
 * Scores three eight-bar sections, about 51 s in all: call, answer, call. The outer two share
 * their chords, melody and the Stride staves, which must be initialised before Score spreads them;
 * the middle one lists staves of its own. The brass first plays the call an octave down, then
 * returns with it at written pitch.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>The game's theme, in D minor: a brass call over running strings, answered by a broad string line.</summary>
static class MenuTune
{
    /// <summary>
    /// A triad's top note is the octave, which Voicing folds onto the root, so mark c gives three
    /// notes, each at force 0.58.
    /// </summary>
    const string CallChords = "Dm Bb F C Dm Bb Gm A";

    const string Call = """
        D5:3 A4 D5:2 F5:4 E5:2 D5 | F5:6 G5:2 F5:4 D5 | C5:3 A4 C5:2 A5:4 G5:2 F5 | G5:6 E5:2 C5:6 r:2 |
        D5:3 A4 D5:2 F5:4 G5:2 A5 | Bb5:6 A5:2 F5:4 D5 | G5:3 F5 D5:2 Bb4:4 D5 | E5:8 C#5:4 r
        """;

    const string Answer = """
        F5:8 D5:4 F5 | G5:8 E5:4 G5 | A5:6 C6:2 A5:4 E5 | F5:6 E5:2 D5:8 |
        Bb4:4 D5 G5 Bb5 | C6:6 Bb5:2 G5:4 E5 | A5:6 G5:2 F5:4 A5 | G5:4 E5 C#5 A4
        """;

    /// <summary>
    /// Over Dm the spiccato marks 1, 5 and 8 become D4, A4 and D5.
    /// </summary>
    static readonly Stave[] Stride =
    [
        Backing(SynthBass, -3, "A1", "1--1 --1- 1-1- 8-5-"), Backing(Pad, -9, "F3", "c--- ---- ---- ----"),
        Backing(Spiccato, -10, "A3", "1581 5815"),
        Beat(BassDrum, 0, "X..x ..x. X... ...."), Beat(Snare, -5, ".... X..."), Beat(Hat, -18, "x.Xo"),
        Fill(Tom, -4, ".... .... ..xx .xXX"),
    ];

    public static readonly Tune Score = new(112,
        new(CallChords, [.. Stride, Melody(Brass, 0, Call, -1), Melody(Bell, -12, Call), Opening(Crash, -15)]),
        new("Bb C Am Dm Gm C F A7",
            Melody(Strings, -1, Answer), Melody(Flute, -8, Answer, -1),
            Backing(RoundBass, -2, "A1", "1--- --1- 5--- 1---"), Backing(Choir, -9, "A3", "c--- ---- ---- ----"),
            Backing(Guitar, -9, "F3", "1-5- 8-t- 8-5- 8-5-"),
            Beat(BassDrum, -2, "X... ..x. .... ...."), Beat(Snare, -7, ".... .... X... ...."),
            Beat(Shaker, -20, "Xoxo"), Fill(Snare, -7, "o.o. oooo .xxx xxXX")),
        new(CallChords,
        [
            .. Stride, Melody(Brass, -1, Call), Melody(Strings, -7, Call, -1),
            Backing(Timpani, -5, "D2", "1... .... .... ...."), Opening(Crash, -12),
        ]))
    { Room = 1.8f };
}
