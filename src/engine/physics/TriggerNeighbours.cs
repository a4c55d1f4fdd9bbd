using System.Runtime.InteropServices;

namespace Towerline.Engine;

/// <summary>
/// The pairs of shapes that are near enough for a trigger to tell, in order of age. A pair stays on the list for as
/// long as both keep to their rooms, so most steps need not search at all.
/// </summary>
sealed class TriggerNeighbours(ShapeIndex shapes)
{
    readonly List<Pair> pairs = new(4096), fresh = new(1024);

    /// <summary>Brings the list up to date with the shapes.</summary>
    public ReadOnlySpan<Pair> Current()
    {
        List<ShapeProxy> placed = shapes.NewlyPlaced();
        fresh.Clear();
        foreach (ShapeProxy proxy in placed)
            if (Latch.Take(ref proxy.IsNewlyPlaced) && proxy.IsIndexed)
                FindNeighboursOf(proxy);
        placed.Clear();
        pairs.RemoveAll(static pair => pair.IsStale);
        MergeInFresh();
        return CollectionsMarshal.AsSpan(pairs);
    }

    void FindNeighboursOf(ShapeProxy proxy)
    {
        Shape shape = proxy.Shape;
        foreach (ShapeProxy near in shapes.RoomsNear(proxy))
        {
            // Of two that were placed in one step, the later finds the earlier.
            if (near.Placing < proxy.Placing && (proxy.IsMobile || near.IsMobile)
                && (shape.IsTrigger || near.Shape.IsTrigger) && shape.Meets(near.Shape))
                fresh.Add(shape.Serial < near.Shape.Serial ? new Pair(proxy, near) : new Pair(near, proxy));
        }
    }

    void MergeInFresh()
    {
        fresh.Sort();
        int old = pairs.Count - 1, next = fresh.Count - 1;
        pairs.AddRange(fresh);
        for (int slot = pairs.Count - 1; next >= 0; slot--)
            pairs[slot] = old >= 0 && pairs[old].Key > fresh[next].Key ? pairs[old--] : fresh[next--];
    }

    public readonly struct Pair(ShapeProxy older, ShapeProxy younger) : IComparable<Pair>
    {
        readonly long placings = older.Placing + younger.Placing;

        public ShapeProxy Older => older;

        public ShapeProxy Younger => younger;

        public long Key { get; } = (long)older.Shape.Serial << 32 | (uint)younger.Shape.Serial;

        public bool IsStale => older.Placing + younger.Placing != placings;

        public int CompareTo(Pair other) => Key.CompareTo(other.Key);
    }
}
