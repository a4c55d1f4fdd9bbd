namespace Towerline.Engine;

/// <summary>Something attached to a scene object: a shape, a renderer, a sound source, a behaviour.</summary>
public abstract class Component : SceneMember
{
    bool enabled = true;
    bool loaded;

    public SceneObject Owner { get; private set; } = null!;

    public World World => Owner.World;

    /// <summary>The component's own switch. Switched off, it gets no steps.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Owner is not null)
                RefreshRunning();
        }
    }

    /// <summary>Whether it is switched on and its object is live.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Its place among all components of the world, by the time it was added.</summary>
    internal int Serial { get; private set; }

    internal int RosterSlot { get; set; }

    public override void Remove() => World.RemoveAtEndOfFrame(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Runs once, when the object first becomes live, whether or not this component is switched on.</summary>
    protected virtual void LoadStep() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnRemoved() { }

    /// <summary>Runs as soon as the component has its object, which may still be under construction.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>Where the engine takes note of a switch, before the component's own handler hears of it.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        Owner = owner;
        Serial = World.NextSerial();
        OnAttached();
    }

    internal void RefreshRunning()
    {
        if (Owner.IsLive && Latch.Once(ref loaded))
            World.Guard(this, static component => component.LoadStep());

        bool running = enabled && Owner.IsLive && !IsRemoved;
        if (running == IsRunning)
            return;
        IsRunning = running;
        OnRunningChanged();
        if (running)
            World.Guard(this, static component => component.OnEnabled());
        else
            World.Guard(this, static component => component.OnDisabled());
    }

    internal override void RemoveNow()
    {
        if (IsRemoved)
            return;
        End();
        Owner.Detach(this);
    }

    internal void End()
    {
        IsRemoved = true;
        RefreshRunning();
        if (loaded)
            World.Guard(this, static component => component.OnRemoved());
    }
}
