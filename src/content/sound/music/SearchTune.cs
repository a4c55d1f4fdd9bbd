/*
 * Scores two eight-bar sections over one pulse of bass, pad and drums, about 37 s together. Pulse
 * is declared before Score, whose initialiser spreads it into both. Vibes and guitar lead the
 * first; strings, timpani and snare fill out the second.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>On the boss's trail, in B minor: a ticking pulse and a furtive melody that grows bolder.</summary>
static class SearchTune
{
    /// <summary>
    /// A rest takes or sets the running length just as a note does, so the bare r after B4:4 lasts
    /// four steps.
    /// </summary>
    const string Creep = """
        B4:2 r C#5:1 D5 r:2 F#5:4 F5:2 F#5 | r:4 D5:2 C#5 B4:4 r |
        B4:2 r C#5:1 D5 r:2 G5:4 F#5:2 D5 | C#5:6 A#4:2 F#4:4 r |
        B4:2 r C#5:1 D5 r:2 F#5:4 A5:2 F#5 | r:4 F5:2 E5 D5:4 B4 | G5:3 E5 B4:2 E5:4 G5 | F#5:8 A#4:4 r
        """;

    /// <summary>
    /// The last two bars use only notes of C#m7b5 and F#7, so changing either chord calls for new
    /// notes there.
    /// </summary>
    const string Closing = """
        E4:8 G4:4 B4 | D5:12 C#5:2 B4 | C5:8 E5:4 G5 | F#5:12 r:4 |
        G5:6 F#5:2 E5:4 B4 | D5:6 E5:2 G5:8 | G5:4 E5 C#5 B4 | A#4:8 C#5:4 E5
        """;

    static readonly Stave[] Pulse =
    [
        Backing(SynthBass, -3, "A1", "1.1. ..1. 1.1. ..51"), Backing(Pad, -10, "F#3", "c--- ---- ---- ----"),
        Beat(BassDrum, -1, "X..x .... .... ...."), Beat(Hat, -18, "Xoxo"), Beat(Rim, -10, ".... .... X... ..o."),
    ];

    public static readonly Tune Score = new(104,
        new("Bm Bm G F# Bm Bm Em F#",
        [
            .. Pulse, Melody(Vibes, -1, Creep), Backing(Guitar, -9, "E3", "..5. .8.. ..5. .3.."),
            Fill(Tom, -7, ".... .... ..o. x.XX"),
        ]),
        new("Em Bm C Bm Em G C#m7b5 F#7",
        [
            .. Pulse, Melody(Strings, -2, Closing), Backing(Spiccato, -9, "E3", "1131 1513"),
            Backing(Timpani, -5, "E2", "1... .... .... ...."), Beat(Snare, -11, ".... X.oo .... X.o."),
        ]))
    { Room = 2 };
}
