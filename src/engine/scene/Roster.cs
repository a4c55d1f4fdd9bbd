using System.Collections;

namespace Towerline.Engine;

/// <summary>The running components of one kind, in no particular order. A component is on at most one roster.</summary>
public sealed class Roster<T> : IReadOnlyList<T> where T : Component
{
    readonly List<T> members = [];

    public int Count => members.Count;

    public T this[int index] => members[index];

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    /// <summary>Adds a component that has begun to run, or drops one that has stopped.</summary>
    internal void Update(T component)
    {
        if (component.IsRunning)
        {
            component.RosterSlot = members.Count;
            members.Add(component);
            return;
        }
        T last = members[^1];
        last.RosterSlot = component.RosterSlot;
        members[last.RosterSlot] = last;
        members.RemoveAt(members.Count - 1);
    }

    /// <summary>Fills a list to walk while handlers switch components on and off.</summary>
    internal void CopyTo(List<T> snapshot)
    {
        snapshot.Clear();
        snapshot.AddRange(members);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => members.GetEnumerator();
}
