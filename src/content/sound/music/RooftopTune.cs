/*
 * Scores three eight-bar sections, about 34 s in all. The first and last share RunChords, the Run
 * melody and the Race staves; the middle one brings its own drums, bass and Leap. Race must be
 * initialised before Score, which copies its staves. No room or swing is set, so Tune's default of
 * 1.4 s applies and steps fall evenly.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>A fight at a run, in F sharp minor: racing drums and arpeggios under a long-breathed line.</summary>
static class RooftopTune
{
    const string RunChords = "F#m F#m D E F#m F#m Bm C#";

    /// <summary>
    /// E#5 is read as E raised by one, pitch 77, the same as F5; it is the third of the closing C#.
    /// </summary>
    const string Run = """
        C#5:6 F#5 G#5:4 | A5:6 G#5:2 F#5:4 C#5 | D5:6 F#5 A5:4 | G#5:6 E5 B4:4 |
        C#5:6 F#5 G#5:4 | A5:6 B5:2 C#6:8 | B5:6 F#5 D5:4 | E#5:6 G#5 r:4
        """;

    const string Leap = """
        F#5:2 A5 r F#5 E5:4 D5 | E5:2 G#5 r E5 B5:8 | G#5:2 B5 r G#5 E5:4 C#5 | F#5:12 r:4 |
        D5:2 F#5 r B5 A5:4 F#5 | A5:2 F#5 r D5 F#5:4 A5 | G#5:6 E#5 C#5:4 | B4:4 C#5 E#5 G#5
        """;

    /// <summary>
    /// The snare line covers two bars, so sections that use Race need an even bar count.
    /// </summary>
    static readonly Stave[] Race =
    [
        Backing(GrowlBass, -3, "A1", "1--- --1- --1- 8-5-"), Backing(Blip, -9, "C#4", "1585 t858"),
        Backing(Pad, -10, "F#3", "c--- ---- ---- ----"),
        Beat(BassDrum, 0, "X... .... ..X. ...."), Beat(Snare, -3, ".... X..o .o.. X... | .... X... .o.. X.ox"),
        Beat(Hat, -16, "X.xo"), Opening(Crash, -13),
    ];

    public static readonly Tune Score = new(168,
        new(RunChords, [.. Race, Melody(Reed, -2, Run, -1), Melody(Bell, -9, Run)]),
        new("D E C#m F#m Bm D C# C#7",
            Melody(SynthLead, -2, Leap), Backing(Strings, -7, "A3", "c--- --c- ---- c---"),
            Backing(SynthBass, -2, "A1", "1-8-"), Beat(BassDrum, 0, "X..."), Beat(Clap, -4, ".... X..."),
            Beat(OpenHat, -16, "..X."), Opening(Crash, -12), Fill(Snare, -5, "o.o. oooo xxxx XXXX")),
        new(RunChords, [.. Race, Melody(SynthLead, -3, Run), Melody(Strings, -8, Run, -1), Beat(Shaker, -19, "xoXo")]));
}
