using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Towerline.Engine;

/// <summary>
/// Finds the running shapes by place. Each layer has a tree of its own, so a cast never wades through the volumes that
/// it would ignore. Changes are noted as they happen and applied before the next query that they matter to.
/// </summary>
sealed class ShapeIndex
{
    /// <summary>A moving shape is given room for so many more moves like its last, unless that was a leap.</summary>
    const float MovesOfRoom = 10, LongestMove = 2, RoomAllRound = 0.3f;

    /// <summary>Rays up to this long come in fans, which share one look into the trees.</summary>
    const float ShortRay = 4, FanRoom = 1.5f;

    readonly DynamicTree?[] trees = new DynamicTree?[32];
    readonly List<ShapeProxy> changed = [], placed = [], found = [], nearFan = [];
    LayerSet usedLayers, changedLayers, fanLayers;
    Bounds fanRange;
    long placings;

    /// <summary>The shapes that have been given a new room since the caller last emptied this list.</summary>
    public List<ShapeProxy> NewlyPlaced()
    {
        ApplyChanges(LayerSet.All);
        return placed;
    }

    public void NoteChange(ShapeProxy proxy, bool moved)
    {
        proxy.MustBePlacedAnew |= moved && Latch.Once(ref proxy.IsMobile);
        changedLayers =
            changedLayers.With(proxy.Shape.Layer).With(proxy.IsIndexed ? proxy.IndexedLayer : proxy.Shape.Layer);
        if (Latch.Once(ref proxy.IsQueued))
            changed.Add(proxy);
    }

    /// <summary>
    /// The shapes, on the layers it touches, whose rooms overlap this one's. The next query reuses the list.
    /// </summary>
    public List<ShapeProxy> RoomsNear(ShapeProxy proxy) => Gather(found, proxy.Room, proxy.Shape.Touches);

    /// <summary>The shapes in a box that would block <paramref name="mover"/>, the oldest first.</summary>
    public List<ShapeProxy> Obstacles(in Bounds bounds, Shape mover)
    {
        int kept = 0;
        ApplyChanges(mover.Touches);
        Gather(found, bounds, mover.Touches);
        for (int i = 0; i < found.Count; i++)
            if (!found[i].Shape.IsTrigger && found[i].Bounds.Overlaps(bounds) && mover.Meets(found[i].Shape))
                found[kept++] = found[i];
        found.RemoveRange(kept, found.Count - kept);
        found.Sort(static (a, b) => a.Shape.Serial - b.Shape.Serial);
        return found;
    }

    public CastHit RayCast(Vector3 origin, Vector3 direction, float length, LayerSet layers)
    {
        ApplyChanges(layers);
        return length <= ShortRay
            ? CastShort(origin, direction, length, layers)
            : CastLong(origin, direction, length, layers);
    }

    CastHit CastShort(Vector3 origin, Vector3 direction, float length, LayerSet layers)
    {
        Bounds swept = new Bounds(origin, origin).Including(origin + direction * length).Grown(1e-3f);
        if (layers != fanLayers || !fanRange.Contains(swept))
        {
            (fanRange, fanLayers) = (swept.Grown(FanRoom), layers);
            Gather(nearFan, fanRange, layers);
        }

        CastHit nearest = default;
        foreach (ShapeProxy proxy in nearFan)
            if (proxy.Bounds.Overlaps(swept) && proxy.RayCast(origin, direction, out JVector normal, out float distance)
                && distance < length)
                nearest = new CastHit(origin + direction * distance, normal, length = distance, proxy.Shape);
        return nearest;
    }

    CastHit CastLong(Vector3 origin, Vector3 direction, float length, LayerSet layers)
    {
        CastHit nearest = default;
        for (int left = layers.Mask & usedLayers.Mask; left != 0; left &= left - 1)
            if (LowestTree(left).RayCast(origin, direction, length, null, null,
                    out IDynamicTreeProxy? proxy, out JVector normal, out float distance) && distance < length)
            {
                length = distance;
                nearest = new CastHit(origin + direction * distance, normal, distance, ((ShapeProxy)proxy!).Shape);
            }
        return nearest;
    }

    List<ShapeProxy> Gather(List<ShapeProxy> into, in Bounds bounds, LayerSet layers)
    {
        into.Clear();
        var sink = new Sink(into);
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        for (int left = layers.Mask & usedLayers.Mask; left != 0; left &= left - 1)
            LowestTree(left).Query(ref sink, box);
        return into;
    }

    DynamicTree LowestTree(int layerMask) => trees[BitOperations.TrailingZeroCount(layerMask)]!;

    void ApplyChanges(LayerSet wanted)
    {
        if ((changedLayers.Mask & wanted.Mask) == 0)
            return;
        foreach (ShapeProxy proxy in changed)
            Apply(proxy);
        changed.Clear();
        changedLayers = LayerSet.None;
    }

    void Apply(ShapeProxy proxy)
    {
        Shape shape = proxy.Shape;
        proxy.IsQueued = false;
        if (!shape.IsRunning || !shape.Bounds.Size.IsUsable)
        {
            TakeOut(proxy);
            return;
        }

        Vector3 move = shape.Bounds.Centre - proxy.Bounds.Centre;
        proxy.Bounds = shape.Bounds;
        if (!proxy.IsIndexed)
            proxy.IsMobile |= shape.Owner.FindAbove<RigidBody>() is not null
                || shape.Owner.FindAbove<CharacterCapsule>() is not null;
        if (Latch.Take(ref proxy.MustBePlacedAnew) || !proxy.IsIndexed || proxy.IndexedLayer != shape.Layer
            || !proxy.Room.Contains(proxy.Bounds))
        {
            TakeOut(proxy);
            PutIn(proxy, move.Length() < LongestMove ? move : Vector3.Zero);
        }
    }

    void PutIn(ShapeProxy proxy, Vector3 lastMove)
    {
        int layer = proxy.IndexedLayer = proxy.Shape.Layer;
        Bounds bounds = proxy.Bounds;
        proxy.Room =
            proxy.IsMobile ? bounds.Including(bounds.Moved(lastMove * MovesOfRoom)).Grown(RoomAllRound) : bounds;
        (trees[layer] ??= new DynamicTree(static (_, _) => false)).AddProxy(proxy, active: false);
        usedLayers = usedLayers.With(layer);
        proxy.IsIndexed = true;
        NotePlacing(proxy);
        if (Latch.Once(ref proxy.IsNewlyPlaced))
            placed.Add(proxy);
    }

    void TakeOut(ShapeProxy proxy)
    {
        if (!Latch.Take(ref proxy.IsIndexed))
            return;
        trees[proxy.IndexedLayer]!.RemoveProxy(proxy);
        NotePlacing(proxy);
    }

    void NotePlacing(ShapeProxy proxy)
    {
        proxy.Placing = ++placings;
        if (fanLayers.Contains(proxy.IndexedLayer))
            fanRange = Bounds.Empty;
    }

    readonly struct Sink(List<ShapeProxy> into) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => into.Add((ShapeProxy)item);
    }
}
