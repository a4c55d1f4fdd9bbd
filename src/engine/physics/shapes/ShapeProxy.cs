using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Towerline.Engine;

/// <summary>A shape as the broad phase knows it.</summary>
sealed class ShapeProxy(Shape shape) : IDynamicTreeProxy, IRayCastable
{
    public bool IsIndexed, IsQueued, IsNewlyPlaced;

    /// <summary>Set when something other than its place has changed that decides what it is paired with.</summary>
    public bool MustBePlacedAnew;

    /// <summary>Rises whenever it enters or leaves a tree, above that of every other shape.</summary>
    public long Placing;

    /// <summary>The layer in whose tree it stands.</summary>
    public int IndexedLayer;

    /// <summary>The shape's own bounds when changes were last applied. The tree knows only a roomier box.</summary>
    public Bounds Bounds;

    /// <summary>Set once it has moved, or from the start for one that rides on a body or a capsule.</summary>
    public bool IsMobile;

    public Shape Shape => shape;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    /// <summary>The box in which it may move about without the tree hearing of it.</summary>
    public Bounds Room { get; set; }

    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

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
