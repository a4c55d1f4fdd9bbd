namespace Towerline.Engine;

/// <summary>
/// The saved-key store: named integers and floats, answered from memory. A new one is kept nowhere else; one from
/// <see cref="Open"/> also has each frame's writes put on disk, all or none, until it is disposed of at quit.
/// </summary>
public sealed class SavedKeys : IDisposable
{
    static readonly TimeSpan RestBetweenWrites = TimeSpan.FromSeconds(0.25);

    readonly Dictionary<string, double> values = [];
    readonly SaveWriter? writer;
    bool changed;

    public SavedKeys() { }

    SavedKeys(SaveFolder folder, TimeSpan rest) => (values, writer) = (folder.Read(), new SaveWriter(folder, rest));

    /// <summary>
    /// Where the player's save lives: in <c>TOWERLINE_SAVE_DIR</c> if set, else among the user's data.
    /// </summary>
    public static string UserFolder =>
        Environment.GetEnvironmentVariable("TOWERLINE_SAVE_DIR") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(UserData, "Towerline");

    static string UserData => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// Loads the store in a folder. Trouble with the disk never stops the game: it is only warned of.
    /// </summary>
    /// <param name="warn">May be called from another thread.</param>
    public static SavedKeys Open(string folder, Action<string> warn, TimeSpan? restBetweenWrites = null) =>
        new(new SaveFolder(folder, warn), restBetweenWrites ?? RestBetweenWrites);

    /// <summary>A number that is not whole, or too large, reads as absent.</summary>
    public int GetInt(string key, int whenAbsent = 0) =>
        values.TryGetValue(key, out double value) && value == (int)value ? (int)value : whenAbsent;

    /// <summary>A number that is not finite reads as absent.</summary>
    public float GetFloat(string key, float whenAbsent = 0) =>
        values.TryGetValue(key, out double value) && float.IsFinite((float)value) ? (float)value : whenAbsent;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Waits until everything is on disk.</summary>
    public void Dispose()
    {
        EndFrame();
        writer?.Finish();
    }

    /// <summary>Marks what was written so far as one whole.</summary>
    internal void EndFrame()
    {
        if (Latch.Take(ref changed))
            writer?.Submit(values);
    }

    void Set(string key, double value)
    {
        if (values.TryGetValue(key, out double known) && known.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }
}
