namespace Towerline.Engine;

public sealed partial class SceneObject
{
    // Up to this many components, looking through them beats a dictionary.
    const int FewComponents = 4;

    readonly List<Component> components = [];
    Dictionary<Type, Component?>? taken;
    bool hasShapes;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The handlers that at least one behaviour on this object has.</summary>
    internal Steps Handlers { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        taken?.Clear();
        component.AttachTo(this);
        hasShapes |= component is Shape;
        Handlers |= (component as Behaviour)?.Steps ?? Steps.None;
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of that type, which the object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of that type, or null.</summary>
    public T? Find<T>() where T : class
    {
        if (components.Count <= FewComponents)
            return Search<T>();
        taken ??= [];
        if (!taken.TryGetValue(typeof(T), out Component? found))
            taken[typeof(T)] = found = Search<T>() as Component;
        return found as T;
    }

    /// <summary>The first component of that type on this object or below it, active or not.</summary>
    public T? FindInTree<T>() where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInTree<T>();
        return found;
    }

    /// <summary>The first component of that type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Calls a handler on every behaviour that has it, switched off or not.</summary>
    internal void Notify<T>(Steps handler, in T about, Action<Behaviour, T> call)
    {
        if ((Handlers & handler) == 0)
            return;
        for (int i = 0; i < components.Count && IsLive; i++)
            if (components[i] is Behaviour behaviour && (behaviour.Steps & handler) != 0)
                World.Guard(behaviour, about, call);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        taken?.Clear();
    }

    void ShapesChanged(bool moved)
    {
        if (hasShapes)
            foreach (Component component in components)
                (component as Shape)?.Changed(moved);
    }

    T? Search<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match)
                return match;
        return null;
    }
}
