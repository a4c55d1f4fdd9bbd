namespace Towerline.Engine;

/// <summary>The saved-key store: named integers and floats, answered from memory.</summary>
public sealed class SavedKeys
{
    readonly Dictionary<string, int> integers = [];
    readonly Dictionary<string, float> floats = [];

    public int GetInt(string key, int whenAbsent = 0) => integers.GetValueOrDefault(key, whenAbsent);

    public float GetFloat(string key, float whenAbsent = 0) => floats.GetValueOrDefault(key, whenAbsent);

    public void SetInt(string key, int value) => integers[key] = value;

    public void SetFloat(string key, float value) => floats[key] = value;

    /// <summary>Marks what was written so far as one whole.</summary>
    internal void EndFrame() { }
}
