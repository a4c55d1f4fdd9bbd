/*
 * Scores two eight-bar sections, verse then bridge, over one shared groove. Sway comes before
 * Score because Score's initialiser copies its staves. Each melody must fill its section exactly,
 * which is checked as it is played.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>Indoors, in F major: an easy guitar and shaker, as if from a radio in the next room.</summary>
static class InteriorTune
{
    const string Verse = """
        A4:3 C5 E5:6 D5:2 C5 | D5:6 A4 r:4 | Bb4:3 D5 F5:6 E5:2 D5 | E5:6 G4 r:4 |
        C5:3 E5 G5:6 F5:2 E5 | F#5:4 D5:2 A4:6 C5:4 | Bb4:3 A4 G4:2 D5:4 Bb4 | C5:10 r:6
        """;

    /// <summary>
    /// The second bar repeats the first with A5 and D5 flattened, following the change from Bbmaj7
    /// to Bbm7.
    /// </summary>
    const string Bridge = """
        r:2 F5:4 A5:2 F5:4 D5 | r:2 F5:4 Ab5:2 F5:4 Db5 | E5:6 C5:2 G5:8 | F5:4 E5:2 D5:8 r:2 |
        r:2 B4:4 D5:2 F5:4 A5 | G5:6 F5:2 D5:4 Bb4 | A4:4 C5:2 E5:6 F5:4 | G5:4 E5:2 C5 Bb4:4 G4
        """;

    /// <summary>
    /// The rim figure is two bars long, so a section using Sway needs an even number of bars or
    /// Pattern throws.
    /// </summary>
    static readonly Stave[] Sway =
    [
        Backing(RoundBass, -2, "F1", "8--- --5- 5--- --8-"), Backing(Guitar, -4, "G3", "c--c --c- ..c- -c--"),
        Beat(BassDrum, -7, "X... ..o."), Beat(Shaker, -20, "Xoxo"),
        Beat(Rim, -13, "X... ..x. ...x .... | ..X. .... x... .x.."),
    ];

    public static readonly Tune Score = new(88,
        new("Fmaj7 Dm7 Gm7 C7 Am7 D7 Gm7 C7", [.. Sway, Melody(Keys, 0, Verse)]),
        new("Bbmaj7 Bbm7 Am7 Dm7 G7 Gm7 Fmaj7 C7",
            [.. Sway, Melody(Flute, -3, Bridge), Backing(Pad, -14, "A3", "c--- ---- ---- ----")]))
    { Room = 0.8f };
}
