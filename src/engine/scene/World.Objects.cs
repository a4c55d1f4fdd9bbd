using System.Diagnostics.CodeAnalysis;

namespace Towerline.Engine;

public sealed partial class World
{
    readonly IReadOnlyDictionary<string, Action<World>> scenes;
    readonly List<SceneMember> removals = [];
    readonly List<SceneObject> underConstruction = [];
    int constructionDepth;
    int serial;
    string? requestedScene;

    public string SceneName { get; private set; } = "";

    /// <summary>How many scenes have been loaded so far; tells a reload from the scene before it.</summary>
    public int SceneLoads { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootObjects;

    public int ObjectCount { get; internal set; }

    internal List<SceneObject> RootObjects { get; } = [];

    internal NameIndex Names { get; } = new();

    /// <summary>A new, empty object at the scene root.</summary>
    public SceneObject Create(string name, Vector3 position = default, Vector3 angles = default) =>
        NewObject(name, null, position, Quaternion.FromEuler(angles));

    /// <summary>
    /// Spawns a template with its own pose, which is local to <paramref name="parent"/> if there is one.
    /// </summary>
    public SceneObject Spawn(ObjectTemplate template, SceneObject? parent = null) =>
        Spawn(template, parent, null, null);

    /// <summary>Spawns a template at a world position, with its own rotation unless one is given.</summary>
    public SceneObject Spawn(ObjectTemplate template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    /// <summary>
    /// Copies a live object and everything below it, with the same local pose, under a parent or none.
    /// </summary>
    public SceneObject Copy(SceneObject original, SceneObject? parent = null) => Spawn(
        new ObjectTemplate(original.Name, copy =>
        {
            (copy.LocalPosition, copy.LocalRotation) = (original.LocalPosition, original.LocalRotation);
            TreeCopier.Copy(original, copy);
        }),
        parent);

    /// <summary>A live object of that name, or null.</summary>
    public SceneObject? Find(string name) => Names.Find(name);

    /// <summary>
    /// Looks an object up while the reference to it is missing, and says whether it was known already.
    /// </summary>
    public bool Knows([NotNullWhen(true)] ref SceneObject? reference, string name)
    {
        if (reference.Exists())
            return true;
        reference = Find(name);
        return false;
    }

    /// <summary>Every live object, parents first. Allocates: for tools and tests, not for steps.</summary>
    public IEnumerable<SceneObject> LiveObjects() => RootObjects.SelectMany(root => root.Tree()).Where(o => o.IsLive);

    /// <summary>Asks for a scene to replace this one at the end of the frame. The last request wins.</summary>
    public void LoadScene(string name) =>
        requestedScene =
            scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Runs code that makes and wires objects; none of them comes to life before it is through.</summary>
    public void Build(Action<World> build)
    {
        constructionDepth++;
        try
        {
            build(this);
        }
        finally
        {
            EndConstruction();
        }
    }

    internal SceneObject NewObject(string name, SceneObject? parent, Vector3 localPosition, Quaternion localRotation)
    {
        var created = new SceneObject(this, NextSerial(), name, parent.Exists() ? parent : null, constructionDepth > 0)
        {
            LocalPosition = localPosition,
            LocalRotation = localRotation,
        };
        ObjectCount++;
        if (created.UnderConstruction)
            underConstruction.Add(created);
        created.RefreshLife();
        return created;
    }

    internal int NextSerial() => ++serial;

    internal void RemoveAtEndOfFrame(SceneMember member) => removals.Add(member);

    SceneObject Spawn(ObjectTemplate template, SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        constructionDepth++;
        try
        {
            SceneObject root = NewObject(template.Name, parent, default, Quaternion.Identity);
            template.Build(root);
            root.Position = position ?? root.Position;
            root.Rotation = rotation ?? root.Rotation;
            return root;
        }
        finally
        {
            EndConstruction();
        }
    }

    void EndConstruction()
    {
        if (--constructionDepth > 0)
            return;
        SceneObject[] built = [.. underConstruction];
        underConstruction.Clear();
        foreach (SceneObject item in built)
            item.UnderConstruction = false;
        foreach (SceneObject item in built)
            item.RefreshLife();
    }

    void CarryOutRemovals()
    {
        for (int i = 0; i < removals.Count; i++)
            removals[i].RemoveNow();
        removals.Clear();
    }

    void LoadRequestedScene()
    {
        if (requestedScene is not { } name)
            return;
        requestedScene = null;
        foreach (SceneObject root in Enumerable.Reverse(RootObjects).Where(root => !root.Persistent).ToArray())
            root.RemoveWithChildren();
        Graphics.ResetAtmosphere();
        SceneName = name;
        SceneLoads++;
        framesInScene = 0;
        Build(scenes[name]);
    }
}
