using System.Reflection;

namespace Towerline.Engine;

/// <summary>What the state machine and the clip player share: a rig to pose, and events to send.</summary>
public abstract class Animation : Component
{
    readonly Dictionary<string, Action[]> handlers = [];
    Rig? rig;
    bool rigChosen;

    /// <summary>
    /// What it poses; unless set, everything below its own object. With none, states and events go on unseen.
    /// </summary>
    public Rig? Rig
    {
        get
        {
            if (!rigChosen && Owner is not null)
                Rig = new Rig(Owner);
            return rig;
        }
        set
        {
            if (value != rig)
                Mixer = value is null ? null : new PoseMixer(value);
            (rig, rigChosen) = (value, true);
        }
    }

    /// <summary>For pages that move while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>Cleared while nobody can see the rig: time and events go on, but it is left as it stands.</summary>
    public bool Poses { get; set; } = true;

    private protected PoseMixer? Mixer { get => Rig is null || !Poses ? null : field; private set; }

    /// <summary>
    /// Changes whenever something else begins to play, which cuts short the events of what played before.
    /// </summary>
    private protected int Starts { get; set; }

    /// <summary>The bone, or other member of the rig, of that name.</summary>
    public SceneObject? Bone(string name) => Rig?.Find(name);

    internal abstract void Advance(float seconds);

    private protected override void OnRunningChanged() => World.Animations.Players.Update(this);

    /// <summary>
    /// Sends the events from <paramref name="from"/> passes up to, but not including, <paramref name="to"/>.
    /// </summary>
    private protected void SendEvents(Clip clip, float from, float to)
    {
        int starts = Starts;
        int lastPass = clip.Loops ? (int)to : 0;

        // An event at the very end of the pass before may lie exactly at the start of this stretch.
        for (int pass = clip.Loops ? Math.Max(0, (int)from - 1) : 0; pass <= lastPass; pass++)
        {
            for (int i = 0; i < clip.Events.Count && starts == Starts; i++)
            {
                float at = pass + clip.Events[i].Time / clip.Seconds;
                if (at >= from && at < to)
                    Send(clip.Events[i].Handler);
            }
        }
    }

    private protected void Send(string handler)
    {
        if (!handlers.TryGetValue(handler, out Action[]? calls))
            handlers[handler] = calls = FindHandlers(handler);
        foreach (Action call in calls)
            if (call.Target is Component receiver && receiver.Exists())
                World.Guard(receiver, call, static (_, method) => method());
    }

    Action[] FindHandlers(string name) =>
    [
        .. from component in Owner.Components.OfType<Behaviour>()
           let method = component.GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public, [])
           where method is not null
           select method.CreateDelegate<Action>(component),
    ];
}
