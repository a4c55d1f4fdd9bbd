namespace Towerline.Content;

/// <summary>Sounds one note of a pitch, held for some seconds. It may ring on after that.</summary>
delegate Waveform Instrument(float hertz, float seconds, Dice dice);

/// <summary>A run of chords, one to a bar, and what is played over them.</summary>
sealed class TuneSection(string chords, params Stave[] staves)
{
    public Chord[] Chords { get; } = Notation.Chords(chords);

    public Stave[] Staves => staves;

    public int Steps => Chords.Length * Notation.StepsPerBar;
}

/// <summary>Sections played one after another, at a tempo in beats a minute.</summary>
sealed class Tune(float tempo, params TuneSection[] sections)
{
    /// <summary>
    /// Room for the last notes to ring out in; growing the whole mix for each would copy it again and again.
    /// </summary>
    const float LongestRing = 3;

    /// <summary>How late every second step falls, as a fraction of a step.</summary>
    public float Swing { get; init; }

    /// <summary>How long the room rings, in seconds.</summary>
    public float Room { get; init; } = 1.4f;

    public float Seconds => sections.Sum(section => section.Steps) * StepSeconds;

    float StepSeconds => 60 / tempo / 4;

    /// <summary>The whole tune, with whatever rings on after its last bar.</summary>
    public Waveform Play(Dice dice)
    {
        // A tune has thousands of notes but few different ones, so each is synthesised once and mixed in many times.
        var sounded = new Dictionary<(Instrument, int Pitch, int Steps), Waveform>();
        var mix = new Waveform(Seconds + LongestRing);
        int firstStep = 0;
        foreach (TuneSection section in sections)
        {
            foreach (Stave stave in section.Staves)
            {
                foreach (PlayedNote note in stave.Notes(section.Chords))
                {
                    var key = (stave.Instrument, note.Pitch, note.Steps);
                    if (!sounded.TryGetValue(key, out Waveform? sound))
                        sounded[key] = sound = Sound(stave.Instrument, note, dice);

                    // No player strikes twice with just the same force.
                    float gain = Waveform.FromDecibels(stave.Decibels + dice.Range(-0.8f, 0.8f)) * note.Force;
                    mix.Add(sound, gain, TimeOf(firstStep + note.Step));
                }
            }
            firstStep += section.Steps;
        }
        return mix.Reverb(Room, 0.22f);
    }

    /// <summary>Every note is brought to one level, so that the staves' decibels alone set the balance.</summary>
    Waveform Sound(Instrument instrument, PlayedNote note, Dice dice) =>
        instrument(Notation.Hertz(note.Pitch), note.Steps * StepSeconds, dice).Level(0, window: 0.06f);

    float TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;
}
