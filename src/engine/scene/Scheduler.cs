/*
 * Runs behaviours step by step, from one list for each step. Enlist puts a behaviour on the lists
 * its Steps flags name, and on the start list while it has not started. A newcomer waits apart
 * until that list's next Run, which merges it in by Order, so a step may enlist others while its
 * list is being walked. Run works off the due start steps before its own.
 */
namespace Towerline.Engine;

/// <summary>Keeps, for each step, the running behaviours that have it, so an idle component costs nothing.</summary>
sealed class Scheduler(World world, StepOrder order)
{
    readonly Dictionary<Type, (Steps, int)> described = [];
    readonly StepList starts = new(Steps.Start), physics = new(Steps.Physics);
    readonly StepList frames = new(Steps.Frame), lates = new(Steps.Late);

    public (Steps Steps, int Rank) Describe(Type type)
    {
        if (!described.TryGetValue(type, out (Steps, int) description))
            described[type] = description = (Behaviour.StepsOf(type), order.RankOf(type));
        return description;
    }

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            starts.Add(behaviour);
        if ((behaviour.Steps & Steps.Physics) != 0)
            physics.Add(behaviour);
        if ((behaviour.Steps & Steps.Frame) != 0)
            frames.Add(behaviour);
        if ((behaviour.Steps & Steps.Late) != 0)
            lates.Add(behaviour);
    }

    public void RunStarts()
    {
        // A start step may enlist further behaviours, so this repeats until a pass leaves no
        // newcomers. The start list keeps no members between passes.
        while (starts.HasNewcomers)
            starts.Run(world);
    }

    public void Run(Steps step)
    {
        RunStarts();
        (step switch { Steps.Physics => physics, Steps.Frame => frames, _ => lates }).Run(world);
    }

    /// <summary>Gives the step to one tree alone, parents first, and passes over start steps that are due.</summary>
    public void RunWithin(SceneObject root, Steps step)
    {
        for (int i = 0; i < root.Components.Count; i++)
            if (root.Components[i] is Behaviour { IsRunning: true } behaviour)
                world.Guard(behaviour, step, static (member, step) => member.Run(step));
        for (int i = 0; i < root.Children.Count; i++)
            RunWithin(root.Children[i], step);
    }

    sealed class StepList(Steps step)
    {
        readonly List<Behaviour> members = [], newcomers = [];

        public bool HasNewcomers => newcomers.Count > 0;

        public void Add(Behaviour behaviour)
        {
            // The Listed bit stays set from here until Run drops the behaviour, so one switched
            // off and on again is not entered twice.
            if ((behaviour.Listed & step) != 0)
                return;
            behaviour.Listed |= step;
            newcomers.Add(behaviour);
        }

        public void Run(World world)
        {
            AdmitNewcomers();
            // Kept entries slide down over dropped ones in place. The write position never passes
            // i, and additions go to newcomers, so the walk is not disturbed.
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                Behaviour behaviour = members[i];
                // A behaviour that has not started yet gets no other step, but keeps its place.
                bool due = step == Steps.Start ? !behaviour.HasStarted : behaviour.HasStarted;
                if (behaviour.IsRunning && due)
                    world.Guard(behaviour, step, static (member, step) => member.Run(step));

                // One that is only switched off keeps its place: it may be on again before its next turn.
                if (step != Steps.Start && behaviour.Exists() && behaviour.Owner.IsLive)
                    members[kept++] = behaviour;
                else
                    behaviour.Listed &= ~step;
            }
            members.RemoveRange(kept, members.Count - kept);
        }

        /// <summary>Merges them into the members from the back, which keeps the order and needs no room.</summary>
        void AdmitNewcomers()
        {
            if (!HasNewcomers)
                return;
            newcomers.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            int old = members.Count - 1, fresh = newcomers.Count - 1;
            // Only lengthens the list; the loop then fills it from the highest Order down. With
            // members 1, 4, 6 and newcomers 3, 5 the slots get 6, 5, 4, 3, and 1 already stands
            // right. On equal Orders the older member goes first.
            members.AddRange(newcomers);
            for (int slot = members.Count - 1; fresh >= 0; slot--)
            {
                bool oldGoesLast = old >= 0 && members[old].Order > newcomers[fresh].Order;
                members[slot] = oldGoesLast ? members[old--] : newcomers[fresh--];
            }
            newcomers.Clear();
        }
    }
}
