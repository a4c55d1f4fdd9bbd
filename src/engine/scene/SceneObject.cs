namespace Towerline.Engine;

/// <summary>A node of the scene: a name, a tag, a layer, an active flag, a pose, children and components.</summary>
public sealed partial class SceneObject : SceneMember
{
    readonly List<SceneObject> children = [];
    string name;
    bool active = true;

    internal SceneObject(World world, int id, string name, SceneObject? parent, bool underConstruction)
    {
        World = world;
        Id = id;
        this.name = name;
        UnderConstruction = underConstruction;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
    }

    public World World { get; }

    public int Id { get; }

    public string Name
    {
        get => name;
        set
        {
            if (value == name)
                return;
            if (IsLive)
                World.Names.Remove(this);
            name = value;
            if (IsLive)
                World.Names.Add(this);
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>The collision and camera layer, 0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShapesChanged(moved: false);
        }
    }

    /// <summary>The object's own switch. It takes part in the game only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshLife();
        }
    }

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Kept, with its children, when another scene is loaded. Counts on root objects only.</summary>
    public bool Persistent { get; set; }

    /// <summary>When an ancestor is removed, this object moves to the scene root instead of going with it.</summary>
    public bool OutlivesParent { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Set while a scene or template is built, so that no step sees a half-wired object.</summary>
    internal bool UnderConstruction { get; set; }

    internal int Activations { get; private set; }

    internal int NameSlot { get; set; }

    List<SceneObject> Siblings => Parent?.children ?? World.RootObjects;

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localAngles = default) =>
        World.NewObject(name, this, localPosition, Quaternion.FromEuler(localAngles));

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (SceneObject child in children)
            if (child.name == name)
                return child;
        return null;
    }

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (SceneObject child in children)
            if ((child.name == name ? child : child.Descendant(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and everything below it, parents first. Allocates: not for every frame.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        // One stack for the whole walk: a spawn walks every bone of a figure, and nested queries would cost a few
        // objects for each of them at every level.
        Stack<SceneObject> waiting = new([this]);
        while (waiting.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object under another, or to the scene root for a missing one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.Exists() ? parent : null;
        if (parent == Parent || IsRemoved)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot become a child of its own descendant {parent}.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        PoseChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }
        RefreshLife();
    }

    /// <summary>Takes that place among its parent's children, or the last if there are fewer.</summary>
    public void MoveAmongSiblings(int index)
    {
        if (Siblings.Remove(this))
            Siblings.Insert(Math.Clamp(index, 0, Siblings.Count), this);
    }

    public override void Remove() => World.RemoveAtEndOfFrame(this);

    public override string ToString() => $"\"{name}\"";

    internal override void RemoveNow()
    {
        if (IsRemoved)
            return;
        ReleaseSurvivors();
        RemoveWithChildren();
    }

    /// <summary>Takes the whole tree out of the world, also what would outlive a parent.</summary>
    internal void RemoveWithChildren()
    {
        Active = false;
        Siblings.Remove(this);
        MarkRemoved();
    }

    internal void RefreshLife()
    {
        bool live = active && !UnderConstruction && !IsRemoved && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Activations++;
            World.Names.Add(this);
        }
        else
        {
            World.Names.Remove(this);
        }

        // Handlers may add to either list while it is walked. If they take a child away, the walk begins again.
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (int i = 0; i < children.Count;)
        {
            SceneObject child = children[i];
            child.RefreshLife();
            i = i < children.Count && children[i] == child ? i + 1 : 0;
        }
    }

    void ReleaseSurvivors()
    {
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].OutlivesParent)
                children[i].SetParent(null);
            else
                children[i].ReleaseSurvivors();
        }
    }

    void MarkRemoved()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        IsRemoved = true;
        World.ObjectCount--;
        foreach (SceneObject child in children)
            child.MarkRemoved();
    }
}
