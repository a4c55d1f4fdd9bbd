/*
 * Starts the test assembly itself as a separate process, kills it while it is saving and then
 * opens the folder it left. The test side alternates StartAndKillWriter with a check that all the
 * keys hold one number, higher than after the kill before. Main is the child side and would run
 * for a minute if left alone. The two share only the folder and the child's standard output, whose
 * first line must be "saving".
 */
using System.Diagnostics;

namespace Towerline.Tests;

/// <summary>Kills real processes while they save as fast as they can, and reads what they leave behind.</summary>
public class KilledWriterTests
{
    const int SideBySide = 2;

    static readonly string[] Keys = [.. Enumerable.Range(0, 400).Select(number => $"key{number}")];

    static readonly int Kills =
        int.TryParse(Environment.GetEnvironmentVariable("TOWERLINE_WRITERS_TO_KILL"), out int kills) ? kills : 4;

    [Fact]
    public Task AKilledWriterNeverLeavesABrokenSaveOrHalfAFrame() =>
        Task.WhenAll(Enumerable.Range(0, SideBySide).Select(KillWritersInOneFolder));

    /// <summary>Each writer takes over whatever the one before it left.</summary>
    static async Task KillWritersInOneFolder(int seed)
    {
        var dice = new Dice(seed);
        string folder = Directory.CreateTempSubdirectory("towerline-").FullName;
        int reached = 0;
        for (int kill = 0; kill < Kills / SideBySide; kill++)
        {
            await StartAndKillWriter(folder, afterMilliseconds: dice.Range(0, 30));

            using SavedKeys left = SavedKeys.Open(folder, Assert.Fail);
            // A frame saved by halves would give two numbers here, and Single would fail. A save
            // lost altogether reads as 0 for every key, which passes here but not the comparison
            // with reached.
            int frame = Assert.Single(Keys.Select(key => left.GetInt(key)).Distinct());
            Assert.True(frame > reached, "What was already on disk is lost.");
            reached = frame;
        }
        Directory.Delete(folder, recursive: true);
    }

    static async Task StartAndKillWriter(string folder, int afterMilliseconds)
    {
        string[] arguments = [typeof(KilledWriterTests).Assembly.Location, folder];
        using Process writer =
            Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The line means that this writer's own save is on disk, so the kill must leave a higher
        // number than the last. It is null if the writer ends early, and is checked only after the
        // kill so that a failure leaves no process running.
        string? signal = await writer.StandardOutput.ReadLineAsync();
        await Task.Delay(afterMilliseconds);
        writer.Kill();
        await writer.WaitForExitAsync();
        Assert.Equal("saving", signal);
    }

    /// <summary>
    /// The writer: every frame sets all the keys to one number. It speaks up once a save has reached the disk.
    /// </summary>
    static void Main(string[] arguments)
    {
        string folder = arguments[0], file = Path.Combine(folder, "save.json");
        // For a missing file this gives a fixed date in 1601 instead of throwing, so the first
        // writer's first save counts as a change too.
        DateTime inherited = File.GetLastWriteTimeUtc(file);
        using SavedKeys keys = SavedKeys.Open(folder, Console.WriteLine, restBetweenWrites: TimeSpan.Zero);
        var world = new World(new WorldSetup { SavedKeys = keys });
        bool announced = false;
        for (var running = Stopwatch.StartNew(); running.Elapsed.TotalMinutes < 1; world.RunFrame(0))
        {
            int frame = keys.GetInt(Keys[0]) + 1;
            foreach (string key in Keys)
                keys.SetInt(key, frame);
            if (File.GetLastWriteTimeUtc(file) != inherited && Latch.Once(ref announced))
                Console.WriteLine("saving");
        }
    }
}
