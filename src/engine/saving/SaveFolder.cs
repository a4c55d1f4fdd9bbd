/*
 * Loads and stores named numbers so that a broken write or a damaged file costs little. Reading
 * tries the current save, then the previous one, then settles for an empty set, and moves aside
 * what it cannot read. Writing completes a draft before swapping it in, which turns the current
 * save into the previous one. Read has to come before TryWrite, since it clears damaged files out
 * of the way or, failing that, bars writing.
 */
using System.Text.Json;

namespace Towerline.Engine;

/// <summary>The save on disk: one JSON object of numbers, and beside it the last good copy.</summary>
sealed class SaveFolder(string path, Action<string> warn)
{
    readonly string current = Path.Combine(path, "save.json");
    readonly string lastGood = Path.Combine(path, "save.previous.json");
    readonly string draft = Path.Combine(path, "save.tmp");
    bool damageInTheWay, warnedOfWriting;

    public Dictionary<string, double> Read() =>
        ReadOrSetAside(current, File.Exists(lastGood) ? "Trying the copy before it." : "Starting afresh.")
        ?? ReadOrSetAside(lastGood, "Starting afresh.")
        ?? [];

    /// <summary>However early the process dies, the save is either the old one or the new one.</summary>
    public bool TryWrite(KeyValuePair<string, double>[] values)
    {
        if (damageInTheWay)
            return false;
        try
        {
            Directory.CreateDirectory(path);
            WriteDraft(values);
            // Replace needs an existing target. With no current save, at first or after a damaged
            // one was set aside, a plain move leaves the previous copy alone.
            if (File.Exists(current))
                File.Replace(draft, current, lastGood);
            else
                File.Move(draft, current);
            return true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            if (Latch.Once(ref warnedOfWriting))
                warn($"Progress cannot be saved in {path}: {error.Message}");
            return false;
        }
    }

    static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    static Dictionary<string, double> Parse(string file)
    {
        using FileStream stream = File.OpenRead(file);
        using JsonDocument document = JsonDocument.Parse(stream);
        Dictionary<string, double> values = [];
        // A root that is not an object throws InvalidOperationException here, which the caller
        // treats as damage. Entries that are not numbers are passed over.
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out double value))
                values[entry.Name] = value;
        return values;
    }

    Dictionary<string, double>? ReadOrSetAside(string file, string whatNext)
    {
        try
        {
            return File.Exists(file) ? Parse(file) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskTrouble(error))
        {
            warn($"The save {file} cannot be read. {SetAside(file)} {whatNext}");
            return null;
        }
    }

    /// <summary>Keeps a damaged file for whoever wants to mend it, and says in words what became of it.</summary>
    string SetAside(string file)
    {
        // With save.damaged-1.json taken, this gives save.damaged-2.json, so earlier ones are
        // kept.
        string kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(path, $"save.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(file, kept);
            return $"It is kept as {Path.GetFileName(kept)}.";
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            damageInTheWay = true;
            return "It cannot be moved either, so nothing will be saved.";
        }
    }

    void WriteDraft(KeyValuePair<string, double>[] values)
    {
        using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach ((string key, double value) in values)
        {
            // Whole values go out as doubles, since 16777217 would become 16777216 as a float.
            // Others go out as floats, so 0.1f is written as 0.1 and not 0.10000000149011612. NaN
            // and infinity, which JSON numbers cannot express, are left out.
            if (double.IsInteger(value))
                json.WriteNumber(key, value);
            else if (float.IsFinite((float)value))
                json.WriteNumber(key, (float)value);
        }
        json.WriteEndObject();
        json.Flush();
        // The content must be on the disk before TryWrite renames the draft, or a power cut could
        // leave the new name on an incomplete file.
        stream.Flush(flushToDisk: true);
    }
}
