namespace Towerline.Engine;

/// <summary>
/// The objects that clips address by name. They are noted when it is made; renaming them later is harmless.
/// </summary>
public sealed class Rig
{
    readonly Dictionary<string, SceneObject> byName = [];

    public Rig(SceneObject root)
    {
        Root = root;
        byName[Clip.Self] = root;
        foreach (SceneObject member in root.Tree().Skip(1))
            byName.TryAdd(member.Name, member);
    }

    public SceneObject Root { get; }

    public SceneObject? Find(string name) => byName.GetValueOrDefault(name);
}
