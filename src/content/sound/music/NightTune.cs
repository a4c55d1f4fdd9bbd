/*
 * Scores two eight-bar sections over a shared groove, with vibes leading the first and reed the
 * second. Groove stands above Score so that it exists when Score's initialiser spreads it.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>The city by night, in C minor: a slow, lazy beat under vibes, then a lone reed.</summary>
static class NightTune
{
    const string Verse = """
        r:4 G4:2 Bb4 D5:6 C5:2 | Eb5:4 C5:2 Ab4:10 | r:4 F4:2 Ab4 C5:6 Bb4:2 | G4:12 r:4 |
        r:4 G4:2 Bb4 D5:4 Eb5:2 F5 | G5:6 Eb5:2 C5:8 | F5:3 D5 C5:2 Ab4:6 C5:2 | B4:8 D5:4 r
        """;

    const string Bridge = """
        Ab5:6 G5:2 F5:4 C5 | D5:6 F5:2 Ab5:6 r:2 | G5:6 F5:2 Eb5:4 Bb4 | C5:6 Eb5:2 G5:6 r:2 |
        F5:4 Eb5:2 C5 Ab4:4 C5 | D5:6 C5:2 Ab4:8 | G4:4 B4:2 D5 F5:6 Eb5:2 | D5:10 r:6
        """;

    /// <summary>
    /// Marks follow the chord's quality: over Dm7b5 the bass 5 falls six semitones above D2, on
    /// Ab2.
    /// </summary>
    static readonly Stave[] Groove =
    [
        Backing(RoundBass, -1, "G1", "1--- --.1 ..5- --8."), Backing(Keys, -5, "G3", "c--- ---- ..c- ----"),
        Beat(BassDrum, -2, "X... ...o ..x. ...."), Beat(Hat, -21, "X.xo"),
    ];

    /// <summary>
    /// A step lasts about 0.203 s, so the swing holds back odd steps, such as the bass note at step
    /// 7, by 57 ms. Only starts move; lengths stay the same.
    /// </summary>
    public static readonly Tune Score = new(74,
        new("Cm7 Abmaj7 Fm7 Gm7 Cm7 Abmaj7 Dm7b5 G7",
            [.. Groove, Melody(Vibes, 0, Verse), Beat(Rim, -9, ".... X...")]),
        new("Fm7 Bb7 Ebmaj7 Abmaj7 Fm7 Dm7b5 G7 G7",
        [
            .. Groove, Melody(Reed, -3, Bridge, -1), Backing(Pad, -12, "C4", "c--- ---- ---- ----"),
            Backing(Bell, -17, "C5", ".... .... ..5. .8.."), Beat(Snare, -10, ".... X... .o.. X..o"),
        ]))
    { Swing = 0.28f, Room = 2.4f };
}
