namespace Towerline.Engine;

/// <summary>Works out one move of a character capsule: out of any overlap, up, sideways, down.</summary>
sealed class CapsuleMover
{
    // Sideways it may come closer than it hovers, so that the seams of a level floor never stop it.
    const float SideGap = CharacterCapsule.Skin / 2;
    const float Tolerance = 1e-3f, LeastFooting = 0.02f;
    const int MostSlides = 4, MostAdvances = 12;

    readonly List<(Solid Solid, Shape Shape)> obstacles = [];
    Solid body;
    float walkableCosine;

    public List<Contact> Touches { get; } = [];

    float FeetHeight => body.Centre.Y - body.HalfSize.Y - body.Radius;

    public Vector3 Move(CharacterCapsule capsule, Vector3 displacement, out bool grounded)
    {
        body = capsule.Solids[0];
        walkableCosine = Maths.Cos(capsule.SlopeLimit);
        Vector3 start = body.Centre;
        float reach = displacement.Length() + capsule.StepHeight + CharacterCapsule.Skin;
        Touches.Clear();

        GatherObstacles(capsule, reach);
        for (int attempt = 0; attempt < MostSlides && LeaveOverlaps(); attempt++)
            GatherObstacles(capsule, reach);
        if (displacement.Y > 0)
            Rise(displacement.Y);
        bool stepped = Walk(displacement.Flat, displacement.Y <= 0 && capsule.IsGrounded ? capsule.StepHeight : 0);
        grounded = stepped
            || (displacement.Y < 0 && Fall(-displacement.Y, capsule.IsGrounded ? displacement.Flat : Vector3.Zero));
        return body.Centre - start;
    }

    void GatherObstacles(CharacterCapsule capsule, float reach)
    {
        Bounds range = body.Bounds.Grown(reach);
        obstacles.Clear();
        foreach (ShapeProxy near in capsule.World.Physics.Shapes.Obstacles(range, capsule))
            foreach (ref readonly Solid solid in near.Shape.Solids)
                if (solid.Bounds.Overlaps(range))
                    obstacles.Add((solid, near.Shape));
    }

    bool LeaveOverlaps()
    {
        bool pushed = false;
        foreach ((Solid solid, Shape shape) in obstacles)
        {
            float gap = solid.GapTo(body, out _, out Vector3 normal);
            if (gap >= 0)
                continue;
            // Another character must never press this one into the ground.
            if (shape is CharacterCapsule && normal.Y < 0)
                normal = normal.Flat;
            Shift(normal * (SideGap - gap));
            pushed = true;
        }
        return pushed;
    }

    void Rise(float height)
    {
        Vector3 rest = Vector3.Up * height;
        for (int i = 0; i < MostSlides && Sweep(ref rest, SideGap, out Hit hit) && -hit.Normal.Y < walkableCosine; i++)
            rest = rest.OnPlane(hit.Normal);
    }

    bool Fall(float depth, Vector3 walking)
    {
        Vector3 rest = Vector3.Down * depth, previous = Vector3.Zero;
        for (int i = 0; i < MostSlides && Sweep(ref rest, CharacterCapsule.Skin, out Hit hit); i++)
        {
            if (hit.Normal.Y >= walkableCosine || (Vector3.Dot(walking, hit.Normal) < 0 && StandOnTop(hit)))
                return true;
            rest = Deflect(rest, hit.Normal, previous);
            // Wedged between two steep faces is as good as standing.
            if (previous != Vector3.Zero && rest.Y > -Tolerance)
                return true;
            previous = hit.Normal;
        }
        return false;
    }

    /// <summary>Moves sideways, over a step if that gets farther, and says whether it ended on one.</summary>
    bool Walk(Vector3 wanted, float stepHeight)
    {
        Solid start = body;
        int touchesBefore = Touches.Count;
        if (!Slide(wanted) || stepHeight <= 0)
            return false;

        Solid slid = body;
        int touchesOfSlide = Touches.Count;
        body = start;
        if (StepOver(wanted, stepHeight) && Vector3.Dot(body.Centre - slid.Centre, wanted.Normalized) > Tolerance)
        {
            Touches.RemoveRange(touchesBefore, touchesOfSlide - touchesBefore);
            return true;
        }
        body = slid;
        Touches.RemoveRange(touchesOfSlide, Touches.Count - touchesOfSlide);
        return false;
    }

    bool StepOver(Vector3 wanted, float stepHeight)
    {
        float floor = FeetHeight;
        Vector3 lift = Vector3.Up * stepHeight;
        Sweep(ref lift, SideGap, out _);
        Slide(wanted);
        Vector3 drop = Vector3.Down * (FeetHeight - floor + CharacterCapsule.Skin);
        return Sweep(ref drop, CharacterCapsule.Skin, out Hit hit)
            && hit.Point.Y <= floor + stepHeight && StandOnTop(hit);
    }

    /// <summary>The round foot may rest on a step's edge, but what it stands on then is the step's top.</summary>
    bool StandOnTop(in Hit hit)
    {
        if (hit.TopNormal.Y < walkableCosine || Vector3.Dot(hit.TopNormal, hit.Normal) < LeastFooting)
            return false;
        Touches[^1] = Touches[^1] with { Normal = hit.TopNormal };
        return true;
    }

    /// <summary>
    /// Moves sideways along whatever is in the way, and says whether any of it was too steep to walk up.
    /// </summary>
    bool Slide(Vector3 wanted)
    {
        bool blocked = false;
        Vector3 rest = wanted, previous = Vector3.Zero;
        for (int i = 0; i < MostSlides && Sweep(ref rest, SideGap, out Hit hit); i++)
        {
            bool steep = hit.Normal.Y < walkableCosine;
            Vector3 normal = steep ? hit.Normal.Flat.Normalized : hit.Normal;
            blocked |= steep;
            rest = Deflect(rest, normal, previous);
            previous = normal;
            if (Vector3.Dot(rest, wanted) <= 0)
                break;
        }
        return blocked;
    }

    /// <summary>Turns a move along a face, or along the crease where that would run into the face before.</summary>
    static Vector3 Deflect(Vector3 move, Vector3 normal, Vector3 previousNormal)
    {
        Vector3 along = move.OnPlane(normal);
        if (Vector3.Dot(along, previousNormal) >= 0)
            return along;
        Vector3 crease = Vector3.Cross(normal, previousNormal).Normalized;
        return crease * Vector3.Dot(move, crease);
    }

    /// <summary>
    /// Moves until the gap to something is down to <paramref name="keep"/>, and leaves the rest of the move.
    /// </summary>
    bool Sweep(ref Vector3 move, float keep, out Hit first)
    {
        first = default;
        float length = move.Length();
        if (length < 1e-6f)
            return false;

        Vector3 direction = move / length;
        Shape? touched = null;
        float free = length;
        foreach ((Solid solid, Shape shape) in obstacles)
            if (Approach(solid, direction, keep, ref free, ref first))
                touched = shape;
        Shift(direction * free);
        move = direction * (length - free);
        if (touched is not null)
            Touches.Add(new Contact(first.Point, first.Normal, touched));
        return touched is not null;
    }

    // A convex obstacle lies wholly behind the plane at its nearest point, so advancing to that plane is always safe.
    bool Approach(in Solid obstacle, Vector3 direction, float keep, ref float free, ref Hit hit)
    {
        float travelled = 0;
        for (int i = 1; ; i++)
        {
            Solid there = body with { Centre = body.Centre + direction * travelled };
            float gap = obstacle.GapTo(there, out Vector3 point, out Vector3 normal) - keep;
            float closing = -Vector3.Dot(direction, normal);
            if (closing < Tolerance)
                return false;
            if (gap < Tolerance || i == MostAdvances)
            {
                (free, hit) = (travelled, new Hit(point, normal, obstacle.TopNormal()));
                return true;
            }
            travelled += gap / closing;
            if (travelled >= free)
                return false;
        }
    }

    void Shift(Vector3 offset) => body = body with { Centre = body.Centre + offset };

    readonly record struct Hit(Vector3 Point, Vector3 Normal, Vector3 TopNormal);
}
