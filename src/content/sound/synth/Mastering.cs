using System.Reflection;

namespace Towerline.Content;

/// <summary>Makes one sound. Its dice are seeded from the clip's name, so a clip is the same on every run.</summary>
delegate Waveform SoundRecipe(Dice dice);

/// <summary>Turns recipes into clips of an exact length and loudness, with clean ends and no clipping.</summary>
static class Mastering
{
    const float Knee = 0.6f, Ceiling = 0.9f;
    const float LowestHertz = 28;

    /// <summary>A sound played once, whose loudest tenth of a second has the given level.</summary>
    public static SoundClip OneShot(string name, float seconds, float decibels, SoundRecipe recipe) =>
        new(name, seconds, () => recipe(DiceFor(name)).Lasting(seconds).HighPass(LowestHertz)
            .Fade(0.0005f, seconds / 6).Level(decibels).Limit(Knee, Ceiling).Samples);

    /// <summary>Takes of one recipe, which differ by what it draws from its dice.</summary>
    public static SoundClip[] Takes(int count, string name, float seconds, float decibels, SoundRecipe recipe) =>
        [.. Enumerable.Range(1, count).Select(take => OneShot($"{name} {take}", seconds, decibels, recipe))];

    /// <summary>A seamless loop. <paramref name="decibels"/> is its average level.</summary>
    public static SoundClip Loop(string name, float seconds, float decibels, SoundRecipe recipe) =>
        new(name, seconds, () =>
        {
            // The filter needs a moment of silence to ring out in, or the join would cut it short.
            Waveform sound = recipe(DiceFor(name));
            return sound.Lasting(sound.Seconds + 0.2f).HighPass(LowestHertz).Wrap(seconds)
                .Level(decibels, window: seconds).Limit(Knee, Ceiling).Samples;
        });

    /// <summary>Every clip that a catalogue's fields hold so far, alone or in arrays.</summary>
    public static SoundClip[] ClipsOf(Type catalogue) =>
    [
        .. catalogue.GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => field.GetValue(null) switch
        {
            SoundClip clip => [clip],
            SoundClip[] takes => takes,
            _ => [],
        }),
    ];

    static Dice DiceFor(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
}
