namespace Towerline.Desktop;

/// <summary>
/// What was made on the graphics card for the game's meshes or textures, kept for as long as it is used.
/// </summary>
sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> make) where TKey : class where TResource : IDisposable
{
    /// <summary>Long enough for a page or an interior that is opened now and then to stay ready.</summary>
    const int IdleSweepsKept = 20;

    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public int Count => entries.Count;

    public TResource Get(TKey key)
    {
        if (!entries.TryGetValue(key, out Entry? entry))
            entries[key] = entry = new Entry(make(key));
        entry.IdleSweeps = 0;
        return entry.Resource;
    }

    /// <summary>Counts as a use, if the resource has been made.</summary>
    public void Keep(TKey? key)
    {
        if (key is not null && entries.TryGetValue(key, out Entry? entry))
            entry.IdleSweeps = 0;
    }

    /// <summary>Frees what has long been idle, and at once what is known to be finished with.</summary>
    public void Sweep(Predicate<TKey>? finished = null)
    {
        foreach ((TKey key, Entry entry) in entries)
        {
            if (++entry.IdleSweeps <= IdleSweepsKept && finished?.Invoke(key) != true)
                continue;
            entry.Resource.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;

        public int IdleSweeps { get; set; }
    }
}
