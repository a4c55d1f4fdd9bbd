namespace Towerline.Content;

/// <summary>A note placed in steps, sixteen to the bar. Pitches are semitones, with middle C at 60.</summary>
readonly record struct PlayedNote(int Step, int Steps, int Pitch, float Force = 1);

/// <summary>A root of 0 (C) to 11, and the semitones above it of its third, fifth and top note.</summary>
readonly record struct Chord(int Root, int Third, int Fifth, int Top);

/// <summary>
/// Reads the strings that tunes are written in. A bar of the wrong length is an error, not a stumble.
/// </summary>
static class Notation
{
    public const int StepsPerBar = 16;

    const string Letters = "C D EF G A B";
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>A letter, an optional sharp or flat, and an octave: "C4", "F#5", "Bb2".</summary>
    public static int Pitch(string note) => Semitone(note, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>One chord to a bar: "Dm Bb Gm7 A7".</summary>
    public static Chord[] Chords(string text) => [.. text.Split(' ', Tidy).Select(ReadChord)];

    /// <summary>
    /// "D5:4 F5 r:2 A5:6 | ...": notes and rests (r) with their length in steps, which holds until another is given.
    /// </summary>
    public static IEnumerable<PlayedNote> Melody(string text, int bars)
    {
        int step = 0, steps = 0, barLine = 0;
        foreach (string bar in text.Split('|', Tidy))
        {
            foreach (string[] word in bar.Split(' ', Tidy).Select(word => word.Split(':')))
            {
                if (word.Length > 1)
                    steps = int.Parse(word[1]);
                if (word[0] != "r")
                    yield return new PlayedNote(step, steps, Pitch(word[0]));
                step += steps;
            }
            barLine += StepsPerBar;
            if (step != barLine)
                throw new FormatException($"The bar \"{bar}\" is not {StepsPerBar} steps long.");
        }
        if (step != bars * StepsPerBar)
            throw new FormatException($"The melody \"{text}\" is not {bars} bars long.");
    }

    /// <summary>
    /// "1-.5 8-c. ...": a mark to each step, repeated to fill the bars. A dot is silence and a dash holds the mark
    /// before it; spaces and bar lines are for the eye.
    /// </summary>
    public static IEnumerable<(int Step, int Steps, char Mark)> Pattern(string text, int bars)
    {
        string marks = text.Replace(" ", "").Replace("|", "");
        if (bars * StepsPerBar % marks.Length != 0)
            throw new FormatException($"The pattern \"{text}\" does not repeat evenly over {bars} bars.");

        for (int step = 0; step < bars * StepsPerBar; step++)
        {
            int place = step % marks.Length;
            if (marks[place] is not ('.' or '-'))
                yield return (step, 1 + marks.Skip(place + 1).TakeWhile(mark => mark == '-').Count(), marks[place]);
        }
    }

    static Chord ReadChord(string name) => (Semitone(name, out string kind), kind) switch
    {
        (int root, "") => new(root, 4, 7, 12),
        (int root, "m") => new(root, 3, 7, 12),
        (int root, "7") => new(root, 4, 7, 10),
        (int root, "m7") => new(root, 3, 7, 10),
        (int root, "maj7") => new(root, 4, 7, 11),
        (int root, "m7b5") => new(root, 3, 6, 10),
        _ => throw new FormatException($"There is no chord \"{name}\"."),
    };

    static int Semitone(string text, out string rest)
    {
        int natural = Letters.IndexOf(text[0]), shift = text[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        rest = text[(shift == 0 ? 1 : 2)..];
        return natural >= 0 ? natural + shift : throw new FormatException($"There is no note \"{text}\".");
    }
}
