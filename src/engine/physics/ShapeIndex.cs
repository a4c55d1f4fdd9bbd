using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Towerline.Engine;

/// <summary>A shape as the broad phase knows it.</summary>
sealed class ShapeProxy(Shape shape) : IDynamicTreeProxy, IRayCastable
{
    public bool IsIndexed, IsQueued;

    /// <summary>Set once it has moved, or from the start for one that rides on a body or a capsule.</summary>
    public bool IsMobile;

    public bool IsListedMobile;

    public Shape Shape => shape;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; set; }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (JVector.Zero, float.MaxValue);
        foreach (ref readonly Solid solid in shape.Solids)
        {
            if (solid.Contains(origin))
                return false;
            if (solid.RayCast(origin, direction, out Vector3 facing, out float distance) && distance < lambda)
                (normal, lambda) = (facing, distance);
        }
        return lambda < float.MaxValue;
    }
}

/// <summary>Finds the running shapes by place. Changes are noted as they happen and applied before each query.</summary>
sealed class ShapeIndex
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<ShapeProxy> changed = [], mobile = [];
    readonly List<IDynamicTreeProxy> found = [];
    readonly DynamicTree.RayCastFilterPre isInCastLayers;
    LayerSet castLayers;

    public ShapeIndex() => isInCastLayers = proxy => castLayers.Contains(((ShapeProxy)proxy).Shape.Layer);

    /// <summary>The running shapes that move, or may.</summary>
    public List<ShapeProxy> Mobile()
    {
        ApplyChanges();
        mobile.RemoveAll(static proxy => !(proxy.IsListedMobile = proxy.IsIndexed));
        return mobile;
    }

    public void NoteChange(ShapeProxy proxy, bool moved)
    {
        proxy.IsMobile |= moved;
        if (Latch.Once(ref proxy.IsQueued))
            changed.Add(proxy);
    }

    public void Query(in Bounds bounds, List<Shape> shapes)
    {
        ApplyChanges();
        found.Clear();
        tree.Query(found, new JBoundingBox(bounds.Min, bounds.Max));
        shapes.Clear();
        foreach (IDynamicTreeProxy proxy in found)
            shapes.Add(((ShapeProxy)proxy).Shape);
    }

    public CastHit RayCast(Vector3 origin, Vector3 direction, float length, LayerSet layers)
    {
        ApplyChanges();
        castLayers = layers;
        return tree.RayCast(origin, direction, length, isInCastLayers, null,
            out IDynamicTreeProxy? proxy, out JVector normal, out float distance) && distance <= length
            ? new CastHit(origin + direction * distance, normal, distance, ((ShapeProxy)proxy!).Shape)
            : default;
    }

    void ApplyChanges()
    {
        foreach (ShapeProxy proxy in changed)
        {
            proxy.IsQueued = false;
            if (proxy.Shape.IsRunning && proxy.Shape.Bounds.Size.IsUsable)
                Place(proxy);
            else if (Latch.Take(ref proxy.IsIndexed))
                tree.RemoveProxy(proxy);
        }
        changed.Clear();
    }

    void Place(ShapeProxy proxy)
    {
        Shape shape = proxy.Shape;
        proxy.WorldBoundingBox = new JBoundingBox(shape.Bounds.Min, shape.Bounds.Max);
        if (Latch.Once(ref proxy.IsIndexed))
        {
            proxy.IsMobile |= shape.Owner.FindAbove<RigidBody>() is not null
                || shape.Owner.FindAbove<CharacterCapsule>() is not null;
            tree.AddProxy(proxy, active: false);
        }
        else
        {
            tree.Update(proxy);
        }
        if (proxy.IsMobile && Latch.Once(ref proxy.IsListedMobile))
            mobile.Add(proxy);
    }
}
