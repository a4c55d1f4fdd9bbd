/*
 * Reads the command line from its end: Parse takes off the last option, parses the words before it
 * and lays the option over that result. So --seed 1 --seed 2 gives 2, and one bad option makes the
 * whole result null.
 */
namespace Towerline.Drive;

/// <summary>The driver's command line.</summary>
sealed record DriveOptions(
    int Seed = 1, string? SaveFolder = null, int FramesPerSecond = 60, bool Window = false,
    int Width = 1280, int Height = 720)
{
    public const string Usage = "usage: drive [--seed N] [--save DIR] [--fps N] [--window] [--size WxH] < commands";

    /// <summary>Null where the words make no sense.</summary>
    public static DriveOptions? Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new DriveOptions(),
        [.. var rest, "--window"] => Parse(rest) is { } others ? others with { Window = true } : null,
        [.. var rest, var name, var value] => Parse(rest)?.With(name, value),
        _ => null,
    };

    static int? Positive(string word) => int.TryParse(word, out int number) && number > 0 ? number : null;

    /// <summary>
    /// For --size, 800x600 splits into two positive numbers, while 800, 800x and 0x600 miss the
    /// pattern and give null.
    /// </summary>
    DriveOptions? With(string name, string value) => name switch
    {
        "--seed" when int.TryParse(value, out int seed) => this with { Seed = seed },
        "--save" when value.Length > 0 => this with { SaveFolder = value },
        "--fps" when Positive(value) is { } rate => this with { FramesPerSecond = rate },
        "--size" when value.Split('x').Select(Positive).ToArray() is [{ } width, { } height] =>
            this with { Width = width, Height = height },
        _ => null,
    };
}
