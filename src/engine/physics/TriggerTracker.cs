namespace Towerline.Engine;

/// <summary>
/// Follows which shapes overlap a trigger volume and tells both objects. Exits come first, so a sensor that leaves
/// one shape while it rests on another never reads as empty.
/// </summary>
sealed class TriggerTracker(ShapeIndex shapes)
{
    readonly TriggerNeighbours neighbours = new(shapes);
    List<Pair> before = new(2048), now = new(2048);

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
        foreach (ref readonly TriggerNeighbours.Pair near in neighbours.Current())
        {
            if (!near.Older.Bounds.Overlaps(near.Younger.Bounds))
                continue;
            (Shape first, Shape second) = (near.Older.Shape, near.Younger.Shape);
            bool heard = ((first.Owner.Handlers | second.Owner.Handlers) & Steps.Trigger) != 0;
            if (heard && first.Meets(second) && first.Overlaps(second))
                now.Add(new Pair(first, second));
        }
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
