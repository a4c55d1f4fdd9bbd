using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Towerline.Engine;

/// <summary>
/// One convex piece of a shape in world space: a box-shaped core grown by a radius. A sphere's core is a point and
/// a capsule's a line. The narrow phase is given the bare cores, on which it is both quick and exact.
/// </summary>
readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    static readonly Jitter2.Collision.Shapes.BoxShape UnitBox = new(2f);

    // Within a third of a degree of a face, the normal is that face's: level ground must read as exactly level.
    const float FaceCosine = 0.99998f;

    public Bounds Bounds =>
        new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation))
            .Moved(Centre).Grown(Radius);

    bool IsBox => Radius == 0;

    bool IsSphere => HalfSize == Vector3.Zero;

    public bool Contains(Vector3 point) => CoreIsWithin(Radius, point);

    public bool RayCast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        Vector3 from = Rotation.Inverted * (origin - Centre), along = Rotation.Inverted * direction;
        bool hit = IsBox
            ? UnitBox.LocalRayCast(from / HalfSize, along / HalfSize, out JVector local, out distance)
            : NarrowPhase.RayCast(
                new Support(HalfSize, Radius), (JVector)from, (JVector)along, out distance, out local);
        normal = Rotation * ((Vector3)local).Normalized;
        return hit && distance >= 0 && normal != Vector3.Zero;
    }

    public bool Overlaps(in Solid other) =>
        IsSphere ? other.CoreIsWithin(Radius + other.Radius, Centre)
        : other.IsSphere ? CoreIsWithin(Radius + other.Radius, other.Centre)
        : Contains(other.CoreNearest(Centre)) || other.Contains(CoreNearest(other.Centre))
            || !CoreDistance(other, out _, out _, out float distance) || distance <= Radius + other.Radius;

    /// <summary>
    /// The gap to another solid, negative when they overlap, with the nearest point and normal on this one.
    /// </summary>
    public float GapTo(in Solid other, out Vector3 point, out Vector3 normal)
    {
        if (!CoreDistance(other, out point, out normal, out _))
            CorePenetration(other, out point, out normal);
        if (IsBox && Vector3.Abs(normal) is var size && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > FaceCosine)
            normal = Vector3.Round(normal);
        normal = Rotation * normal;
        point = Centre + Rotation * point + normal * Radius;
        return Vector3.Dot(other.Centre - Centre, normal) - Reach(normal) - other.Reach(normal);
    }

    /// <summary>The normal of the face that looks most nearly up.</summary>
    public Vector3 TopNormal()
    {
        Vector3 up = Rotation.Inverted * Vector3.Up, size = Vector3.Abs(up);
        Vector3 axis =
            size.Y >= size.X && size.Y >= size.Z ? Vector3.UnitY : size.X >= size.Z ? Vector3.UnitX : Vector3.UnitZ;
        return IsBox ? Rotation * (axis * up).Normalized : Vector3.Zero;
    }

    /// <summary>The same solid for the simulation, about its own centre and axes.</summary>
    public Jitter2.Collision.Shapes.RigidBodyShape ToSimulated() =>
        IsBox ? new Jitter2.Collision.Shapes.BoxShape(HalfSize * 2)
        : HalfSize.Y > 0 ? new Jitter2.Collision.Shapes.CapsuleShape(Radius, HalfSize.Y * 2)
        : new Jitter2.Collision.Shapes.SphereShape(Radius);

    bool CoreIsWithin(float distance, Vector3 point)
    {
        Vector3 local = Rotation.Inverted * (point - Centre);
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -HalfSize, HalfSize)) <= distance * distance;
    }

    // Most overlaps are deep, and show at this one point without a search.
    Vector3 CoreNearest(Vector3 point) =>
        Centre + Rotation * Vector3.Clamp(Rotation.Inverted * (point - Centre), -HalfSize, HalfSize);

    float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * direction), HalfSize) + Radius;

    bool CoreDistance(in Solid other, out Vector3 point, out Vector3 normal, out float distance)
    {
        bool apart = NarrowPhase.Distance(new Support(HalfSize, 0), new Support(other.HalfSize, 0),
            (JQuaternion)(Rotation.Inverted * other.Rotation), (JVector)(Rotation.Inverted * (other.Centre - Centre)),
            out JVector nearest, out _, out JVector towardsOther, out distance);
        (point, normal) = (nearest, towardsOther);
        return apart && normal.IsUsable && normal != Vector3.Zero;
    }

    void CorePenetration(in Solid other, out Vector3 point, out Vector3 normal)
    {
        bool found = NarrowPhase.Collision(new Support(HalfSize, Radius), new Support(other.HalfSize, other.Radius),
            (JQuaternion)(Rotation.Inverted * other.Rotation), (JVector)(Rotation.Inverted * (other.Centre - Centre)),
            out JVector deepest, out _, out JVector outwards, out _);
        point = deepest;
        normal =
            found && ((Vector3)outwards).Normalized != Vector3.Zero ? ((Vector3)outwards).Normalized : Vector3.Right;
    }

    readonly struct Support(Vector3 halfSize, float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = Vector3.CopySign(halfSize, direction)
                + (radius > 0 && direction != JVector.Zero ? Vector3.Normalize(direction) * radius : Vector3.Zero);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
