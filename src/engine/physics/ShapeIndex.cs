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
    const float MovesOfRoom = 6, LongestMove = 2, RoomAllRound = 0.3f;

    /// <summary>Rays up to this long come in fans, which share one look into the trees.</summary>
    const float ShortRay = 4, FanRoom = 1.5f;

    readonly DynamicTree?[] trees = new DynamicTree?[32];
    readonly List<ShapeProxy> changed = [], mobile = [], found = [], nearFan = [];
    LayerSet usedLayers, changedLayers, fanLayers;
    Bounds fanRange;
    int stillTriggersPlaced;

    /// <summary>The running shapes that move, or may.</summary>
    public List<ShapeProxy> Mobile()
    {
        ApplyChanges(LayerSet.All);
        mobile.RemoveAll(static proxy => !(proxy.IsListedMobile = proxy.IndexedLayer != ShapeProxy.NoLayer));
        return mobile;
    }

    public void NoteChange(ShapeProxy proxy, bool moved)
    {
        proxy.IsMobile |= moved;
        changedLayers = changedLayers.With(proxy.Shape.Layer);
        if (proxy.IndexedLayer != ShapeProxy.NoLayer)
            changedLayers = changedLayers.With(proxy.IndexedLayer);
        if (Latch.Once(ref proxy.IsQueued))
            changed.Add(proxy);
    }

    /// <summary>The shapes whose bounds overlap a box, in no particular order. The next query reuses the list.</summary>
    public List<ShapeProxy> Query(in Bounds bounds, LayerSet layers)
    {
        ApplyChanges(layers);
        Gather(new Sink(found, bounds, exact: true), bounds, layers);
        return found;
    }

    /// <summary>The shapes near a box that would block <paramref name="mover"/>, the oldest first.</summary>
    public List<ShapeProxy> Obstacles(in Bounds bounds, Shape mover)
    {
        int kept = 0;
        Query(bounds, mover.Touches);
        for (int i = 0; i < found.Count; i++)
            if (!found[i].Shape.IsTrigger && mover.Meets(found[i].Shape))
                found[kept++] = found[i];
        found.RemoveRange(kept, found.Count - kept);
        found.Sort(static (a, b) => a.Shape.Serial - b.Shape.Serial);
        return found;
    }

    /// <summary>Whether a volume that stands still could sense a shape anywhere in its room. Seldom has to look.</summary>
    public bool IsNearStillTrigger(ShapeProxy proxy)
    {
        if (proxy.StillTrigger is { } known && known.AsOf == stillTriggersPlaced)
            return known.IsNear;
        bool isNear = false;
        foreach (ShapeProxy near in Query(proxy.Room, proxy.Shape.Touches))
            isNear |= !near.IsMobile && near.Shape.IsTrigger && proxy.Shape.Meets(near.Shape);
        proxy.StillTrigger = (isNear, stillTriggersPlaced);
        return isNear;
    }

    public CastHit RayCast(Vector3 origin, Vector3 direction, float length, LayerSet layers)
    {
        ApplyChanges(layers);
        return length <= ShortRay ? CastShort(origin, direction, length, layers) : CastLong(origin, direction, length, layers);
    }

    CastHit CastShort(Vector3 origin, Vector3 direction, float length, LayerSet layers)
    {
        Bounds swept = new Bounds(origin, origin).Including(origin + direction * length).Grown(1e-3f);
        if (layers != fanLayers || !fanRange.Contains(swept))
        {
            (fanRange, fanLayers) = (swept.Grown(FanRoom), layers);
            Gather(new Sink(nearFan, fanRange, exact: false), fanRange, layers);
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
                nearest = new CastHit(origin + direction * distance, normal, length = distance, ((ShapeProxy)proxy!).Shape);
        return nearest;
    }

    void Gather(Sink sink, in Bounds bounds, LayerSet layers)
    {
        sink.Clear();
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        for (int left = layers.Mask & usedLayers.Mask; left != 0; left &= left - 1)
            LowestTree(left).Query(ref sink, box);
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
        if (proxy.IndexedLayer == ShapeProxy.NoLayer)
            proxy.IsMobile |= shape.Owner.FindAbove<RigidBody>() is not null
                || shape.Owner.FindAbove<CharacterCapsule>() is not null;
        if (proxy.IndexedLayer != shape.Layer || !proxy.Room.Contains(proxy.Bounds))
        {
            TakeOut(proxy);
            PutIn(proxy, move.Length() < LongestMove ? move : Vector3.Zero);
        }
        if (proxy.IsMobile && Latch.Once(ref proxy.IsListedMobile))
            mobile.Add(proxy);
    }

    void PutIn(ShapeProxy proxy, Vector3 lastMove)
    {
        int layer = proxy.IndexedLayer = proxy.Shape.Layer;
        Bounds bounds = proxy.Bounds;
        proxy.Room = proxy.IsMobile ? bounds.Including(bounds.Moved(lastMove * MovesOfRoom)).Grown(RoomAllRound) : bounds;
        (trees[layer] ??= new DynamicTree(static (_, _) => false)).AddProxy(proxy, active: false);
        usedLayers = usedLayers.With(layer);
        proxy.StillTrigger = null;
        if (!proxy.IsMobile && proxy.Shape.IsTrigger)
            stillTriggersPlaced++;
        ForgetFanIfOn(layer);
    }

    void TakeOut(ShapeProxy proxy)
    {
        if (proxy.IndexedLayer == ShapeProxy.NoLayer)
            return;
        trees[proxy.IndexedLayer]!.RemoveProxy(proxy);
        ForgetFanIfOn(proxy.IndexedLayer);
        proxy.IndexedLayer = ShapeProxy.NoLayer;
    }

    void ForgetFanIfOn(int layer)
    {
        if (fanLayers.Contains(layer))
            fanRange = Bounds.Empty;
    }

    /// <param name="exact">Whether to pass over a shape that only its room brings within range.</param>
    readonly struct Sink(List<ShapeProxy> into, Bounds range, bool exact) : ISink<IDynamicTreeProxy>
    {
        public void Clear() => into.Clear();

        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ShapeProxy)item;
            if (!exact || proxy.Bounds.Overlaps(range))
                into.Add(proxy);
        }
    }
}
