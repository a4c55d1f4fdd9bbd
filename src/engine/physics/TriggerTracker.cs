namespace Towerline.Engine;

/// <summary>
/// Follows which shapes overlap a trigger volume and tells both objects. Exits come first, so a sensor that leaves
/// one shape while it rests on another never reads as empty.
/// </summary>
sealed class TriggerTracker(ShapeIndex shapes)
{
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

            // A volume that moves finds the solid shapes in it, so most of a crowd need not look at all.
            if (!shape.IsTrigger && !shapes.IsNearStillTrigger(proxy))
                continue;
            foreach (ShapeProxy near in shapes.Query(proxy.Bounds, shape.Touches))
            {
                Shape other = near.Shape;
                bool foundFromOtherSide = near.IsMobile && other.IsTrigger && (!shape.IsTrigger || other.Serial < shape.Serial);
                bool heard = ((shape.Owner.Handlers | other.Owner.Handlers) & Steps.Trigger) != 0;
                if (!foundFromOtherSide && heard && (shape.IsTrigger || other.IsTrigger) && shape.Meets(other) && shape.Overlaps(other))
                    now.Add(shape.Serial < other.Serial ? new Pair(shape, other) : new Pair(other, shape));
            }
        }
        now.Sort();
    }

    void SendExits()
    {
        int place = 0;
        foreach (Pair pair in before)
            if (!SkipTo(pair, now, ref place))
                pair.Send(Steps.TriggerExit);
    }

    void SendEntersAndStays()
    {
        int place = 0;
        foreach (Pair pair in now)
        {
            if (!SkipTo(pair, before, ref place) || !before[place].IsUnbroken)
                pair.Send(Steps.TriggerEnter);
            pair.Send(Steps.TriggerStay);
        }
    }

    /// <summary>Moves on through a sorted list to where a pair belongs, and says whether it is there.</summary>
    static bool SkipTo(in Pair pair, List<Pair> pairs, ref int place)
    {
        while (place < pairs.Count && pairs[place].CompareTo(pair) < 0)
            place++;
        return place < pairs.Count && pairs[place].CompareTo(pair) == 0;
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
