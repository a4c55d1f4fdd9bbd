/*
 * Writes the heading when it is made and each row as it is added, so finished figures show while
 * later ones run, and counts the misses for the exit code.
 */
namespace Towerline.Bench;

/// <summary>Prints each figure beside its reach, as Markdown.</summary>
sealed class Table
{
    public Table() => Console.WriteLine($"{Line("what", "measured", "reach", "")}\n|---|---|---|---|");

    public int Misses { get; private set; }

    public void Add(string what, string measured, string reach, bool holds)
    {
        Misses += holds ? 0 : 1;
        Console.WriteLine(Line(what, measured, reach, holds ? "holds" : "MISSED"));
    }

    static string Line(string what, string measured, string reach, string verdict) =>
        $"| {what,-34} | {measured,-52} | {reach,-18} | {verdict,-6} |";
}
