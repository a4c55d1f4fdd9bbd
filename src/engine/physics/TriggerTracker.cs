namespace Towerline.Engine;

/// <summary>
/// Follows which shapes overlap a trigger volume and tells both objects. Exits come first, so a sensor that leaves
/// one shape while it rests on another never reads as empty.
/// </summary>
sealed class TriggerTracker(ShapeIndex shapes)
{
    readonly List<Shape> nearby = [];
    List<Pair> before = [], now = [];

    public void Step()
    {
        (before, now) = (now, before);
        FindPairs();
        SendExits();
        SendEntersAndStays();
    }

    void FindPairs()
    {
        now.Clear();
        foreach (ShapeProxy proxy in shapes.Mobile())
        {
            Shape shape = proxy.Shape;
            shapes.Query(shape.Bounds, nearby);
            foreach (Shape other in nearby)
            {
                bool foundFromOtherSide = other.Proxy!.IsMobile && other.Serial < shape.Serial;
                bool heard = ((shape.Owner.Handlers | other.Owner.Handlers) & Steps.Trigger) != 0;
                if (!foundFromOtherSide && heard && (shape.IsTrigger || other.IsTrigger) && shape.Meets(other) && shape.Overlaps(other))
                    now.Add(shape.Serial < other.Serial ? new Pair(shape, other) : new Pair(other, shape));
            }
        }
        now.Sort();
    }

    void SendExits()
    {
        foreach (Pair pair in before)
            if (pair.IsUnbroken && now.BinarySearch(pair) < 0)
                pair.Send(Steps.TriggerExit);
    }

    void SendEntersAndStays()
    {
        foreach (Pair pair in now)
        {
            if (before.BinarySearch(pair) is var index && (index < 0 || !before[index].IsUnbroken))
                pair.Send(Steps.TriggerEnter);
            pair.Send(Steps.TriggerStay);
        }
    }

    readonly struct Pair(Shape first, Shape second) : IComparable<Pair>
    {
        readonly long key = (long)first.Serial << 32 | (uint)second.Serial;
        readonly int switches = first.Switches + second.Switches;

        /// <summary>Whether both shapes have stayed switched on since they were found to overlap.</summary>
        public bool IsUnbroken => first.Switches + second.Switches == switches;

        public int CompareTo(Pair other) => key.CompareTo(other.key);

        public void Send(Steps handler)
        {
            if (!IsUnbroken)
                return;
            Behaviour.SendTrigger(handler, first, second);
            Behaviour.SendTrigger(handler, second, first);
        }
    }
}
