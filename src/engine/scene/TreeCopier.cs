/*
 * Works in two passes, because a setting may refer to a member that comes later in the tree.
 * CopyStructure first makes the objects and components and pairs each with its original in twins;
 * CopySettings then fills the components, while Translate swaps references by those pairs.
 * World.Copy calls this during a spawn, so nothing copied goes live before its settings are in
 * place.
 */
using System.Collections;
using System.Reflection;

namespace Towerline.Engine;

/// <summary>
/// Copies a live tree with its components' public fields and settable properties. References into the tree point
/// into the copy; references out of it stay as they are.
/// </summary>
sealed class TreeCopier
{
    readonly Dictionary<SceneMember, SceneMember> twins = [];

    public static void Copy(SceneObject original, SceneObject copy)
    {
        var copier = new TreeCopier();
        copier.CopyStructure(original, copy);
        foreach ((SceneMember from, SceneMember to) in copier.twins)
            if (from is Component)
                copier.CopySettings(from, to);
    }

    void CopyStructure(SceneObject original, SceneObject copy)
    {
        twins[original] = copy;
        (copy.Tag, copy.Layer, copy.Active) = (original.Tag, original.Layer, original.Active);
        (copy.LocalScale, copy.OutlivesParent) = (original.LocalScale, original.OutlivesParent);
        // Each component type needs a public constructor without parameters.
        foreach (Component component in original.Components)
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        // When the copy is spawned somewhere inside the original, it is itself a child under
        // construction there; without this filter it would be copied into itself.
        foreach (SceneObject child in original.Children.Where(child => !child.UnderConstruction))
            CopyStructure(child, copy.World.NewObject(child.Name, copy, child.LocalPosition, child.LocalRotation));
    }

    object CopySettings(object from, object to)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (FieldInfo field in from.GetType().GetFields(Public))
            field.SetValue(to, Translate(field.GetValue(from)));
        foreach (PropertyInfo property in from.GetType().GetProperties(Public))
            if (property.SetMethod is { IsPublic: true })
                property.SetValue(to, Translate(property.GetValue(from)));
        return to;
    }

    /// <summary>
    /// The order of the cases matters: an array is also an IList, so it must be met first. Arrays
    /// and lists are duplicated, so changing the copy's leaves the original's alone. A member
    /// outside the tree has no twin and stays itself.
    /// </summary>
    object? Translate(object? value) => value switch
    {
        SceneMember member => twins.GetValueOrDefault(member, member),
        Array array => TranslateItems((IList)array.Clone()),
        IList list => TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Rig rig when twins.TryGetValue(rig.Root, out SceneMember? root) => new Rig((SceneObject)root),
        TimedRoutine => null,
        not null when IsSettingsGroup(value.GetType()) =>
            CopySettings(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    IList TranslateItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }

    // Meshes, clips and the like have no public fields and are shared; a group of settings belongs to its component.
    static bool IsSettingsGroup(Type type) => type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public).Length > 0;
}
