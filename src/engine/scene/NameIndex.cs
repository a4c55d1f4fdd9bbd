/*
 * Keeps a list per name and, in each object, its slot there, so removal needs no search.
 */
namespace Towerline.Engine;

/// <summary>The live objects by name; adding, removing and finding all take constant time.</summary>
sealed class NameIndex
{
    readonly Dictionary<string, List<SceneObject>> byName = [];

    public SceneObject? Find(string name) =>
        byName.TryGetValue(name, out List<SceneObject>? named) && named.Count > 0 ? named[0] : null;

    public void Add(SceneObject added)
    {
        if (!byName.TryGetValue(added.Name, out List<SceneObject>? named))
            byName[added.Name] = named = [];
        added.NameSlot = named.Count;
        named.Add(added);
    }

    /// <summary>
    /// Needs the name it was added under. The last object fills the gap: removing a from [a, b, c]
    /// leaves [c, b], so Find then answers c.
    /// </summary>
    public void Remove(SceneObject removed)
    {
        List<SceneObject> named = byName[removed.Name];
        SceneObject last = named[^1];
        last.NameSlot = removed.NameSlot;
        named[last.NameSlot] = last;
        named.RemoveAt(named.Count - 1);
    }
}
