namespace Towerline.Content;

/// <summary>What one instrument plays over a section's chords, and how loud, in decibels.</summary>
sealed record Stave(Instrument Instrument, float Decibels, Func<Chord[], IEnumerable<PlayedNote>> Notes)
{
    /// <summary>A written-out line (see <see cref="Notation.Melody"/>), moved by whole octaves if asked.</summary>
    public static Stave Melody(Instrument instrument, float decibels, string notes, int octaves = 0) =>
        new(instrument, decibels, chords =>
            Notation.Melody(notes, chords.Length).Select(note => note with { Pitch = note.Pitch + 12 * octaves }));

    /// <summary>
    /// A pattern that follows the chords, from the note <paramref name="lowest"/> up: 1, 3, 5 and 7 are the chord's
    /// notes, 8 and t its root and third an octave higher, and c the whole chord.
    /// </summary>
    public static Stave Backing(Instrument instrument, float decibels, string lowest, string pattern) =>
        new(instrument, decibels, chords =>
            from hit in Notation.Pattern(pattern, chords.Length)
            let pitches = Voicing(hit.Mark, chords[hit.Step / Notation.StepsPerBar], Notation.Pitch(lowest))
            from pitch in pitches
            select new PlayedNote(hit.Step, hit.Steps, pitch, 1 / MathF.Sqrt(pitches.Length)));

    /// <summary>A drum pattern: X is a full stroke, x a lighter one and o a ghost.</summary>
    public static Stave Beat(Instrument drum, float decibels, string pattern) =>
        new(drum, decibels, chords =>
            from hit in Notation.Pattern(pattern, chords.Length)
            select new PlayedNote(hit.Step, 1, 0, Force(hit.Mark)));

    /// <summary>One stroke on the section's first beat.</summary>
    public static Stave Opening(Instrument drum, float decibels) => new(drum, decibels, _ => [new PlayedNote(0, 1, 0)]);

    /// <summary>A drum pattern in the section's last bar only, leading into the next.</summary>
    public static Stave Fill(Instrument drum, float decibels, string pattern) =>
        new(drum, decibels, chords =>
            from hit in Notation.Pattern(pattern, 1)
            select new PlayedNote((chords.Length - 1) * Notation.StepsPerBar + hit.Step, 1, 0, Force(hit.Mark)));

    static int[] Voicing(char mark, Chord chord, int lowest)
    {
        // Folding every note into one octave keeps each chord close to the one before it.
        int Folded(int interval) => lowest + (chord.Root + interval + 12 - lowest % 12) % 12;
        int root = Folded(0);
        return mark switch
        {
            '1' => [root],
            '3' => [root + chord.Third],
            '5' => [root + chord.Fifth],
            '7' => [root + chord.Top],
            '8' => [root + 12],
            't' => [root + 12 + chord.Third],
            'c' => [.. new[] { 0, chord.Third, chord.Fifth, chord.Top }.Select(Folded).Distinct()],
            _ => throw new FormatException($"'{mark}' is no note of a chord."),
        };
    }

    static float Force(char mark) => mark switch
    {
        'X' => 1,
        'x' => 0.6f,
        'o' => 0.3f,
        _ => throw new FormatException($"'{mark}' is no drum stroke."),
    };
}
