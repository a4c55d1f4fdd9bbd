/*
 * Builds two short tunes and plays each at once, returning a waveform instead of a Tune. Both are
 * two bars long, and each melody must fill exactly 32 steps or Play throws. No stave here is a
 * Backing, so the chord names set only the number of bars.
 */
using static Towerline.Content.Drums;
using static Towerline.Content.Instruments;
using static Towerline.Content.Stave;

namespace Towerline.Content;

/// <summary>A few bars from the band, played once.</summary>
static class Fanfares
{
    public static Waveform Success(Dice dice)
    {
        const string Call = "G4:2 C5:1 D5 G5:3 E5:1 F5:2 A5 G5 B5 | C6:10 r:6";
        // The crash is a Fill, so it lands in the last bar, at step 16, where Opening would strike
        // at step 0.
        return new Tune(168, new TuneSection("G7 C",
            Melody(Brass, 0, Call), Melody(Bell, -11, Call),
            Melody(Brass, -5, "E4:4 C5 C5 D5 | E5:10 r:6"), Melody(Strings, -6, "C4:4 E4 A4 G4 | G4:10 r:6"),
            Melody(Timpani, -2, "C3:8 F2:4 G2 | C3:16"),
            Beat(Snare, -9, "x.oo x... x.oo xxXX | X... .... .... ...."), Fill(Crash, -10, "X... .... .... ....")))
            .Play(dice);
    }

    /// <summary>The menu tune's first phrase, turned to the major.</summary>
    public static Waveform Title(Dice dice) => new Tune(136, new TuneSection("Dm D",
        Melody(Brass, 0, "D5:3 A4 D5:2 F5:4 G5 | A5:12 r:4"),
        Melody(Brass, -5, "F4:8 Bb4:4 E5 | F#5:12 r:4"),
        Melody(Strings, -6, "A3:8 D4:4 C5 | D5:12 r:4"),
        Melody(GrowlBass, -5, "D2:8 Bb1:4 C2 | D2:12 r:4"),
        Melody(Timpani, -2, "D2:3 D2 D2:2 Bb2:4 C3:2 C3 | D2:16"),
        Melody(Bell, -12, "r:16 | D6:1 F#6 A6 D7:13"),
        Fill(Crash, -9, "X... .... .... ...."))).Play(dice);
}
