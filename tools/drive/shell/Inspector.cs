using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Towerline.Drive;

/// <summary>
/// Reads and writes an object's <c>position</c>, <c>yaw</c>, <c>active</c> and <c>state</c>, and its components'
/// fields by a path such as <c>Component.group.list.0.field</c>.
/// </summary>
sealed class Inspector(World world)
{
    /// <summary>The first component whose type, or a base of it, has that name.</summary>
    public static Component? ComponentOf(SceneObject item, string type) =>
        item.Components.FirstOrDefault(component => Lineage(component.GetType()).Any(kind => kind.Name == type));

    /// <summary>By name or id. Active objects come first, but the others can be reached too.</summary>
    public SceneObject Object(string nameOrId) => world.Find(nameOrId)
        ?? world.Roots.SelectMany(root => root.Tree())
            .FirstOrDefault(item => item.Name == nameOrId || $"{item.Id}" == nameOrId)
        ?? throw new ArgumentException($"There is no object \"{nameOrId}\".");

    public object? Get(string item, string path) => Locate(Object(item), path).Read();

    public void Set(string item, string path, string value)
    {
        Place place = Locate(Object(item), path);
        place.Write(Parse(value, place.Type));
    }

    static Place Locate(SceneObject item, string path) => path switch
    {
        "position" => Place.Of(() => item.Position, value => item.Position = value),
        "yaw" => Place.Of(() => item.Yaw, item.FaceYaw),
        "active" => Place.Of(() => item.Active, value => item.Active = value),
        "state" => Place.Of(() => MachineOf(item).StateName, value => MachineOf(item).Play(value)),
        _ => path.Split('.').Skip(1).Aggregate(ComponentPlace(item, path.Split('.')[0]), Within),
    };

    static StateMachine MachineOf(SceneObject item) =>
        item.FindInTree<StateMachine>() ?? throw new ArgumentException($"{item} has no animation states.");

    static Place ComponentPlace(SceneObject item, string type) => Place.Of(
        () => ComponentOf(item, type) ?? throw new ArgumentException($"{item} has no {type}."),
        _ => throw new ArgumentException($"Name a field of {type}."));

    static Place Within(Place outer, string name)
    {
        object holder = outer.Read() ?? throw new ArgumentException($"What would hold \"{name}\" is missing.");
        Place inner = holder is IList list && int.TryParse(name, out int index)
            ? new Place(list[index]?.GetType() ?? typeof(object), () => list[index], value => list[index] = value)
            : Member(holder, name);

        // A struct was read as a copy, so a change to it has to be written back.
        return holder is ValueType ? inner with { Write = inner.Write + (_ => outer.Write(holder)) } : inner;
    }

    static Place Member(object holder, string name) => FindMember(holder.GetType(), name) switch
    {
        FieldInfo field => new(field.FieldType, () => field.GetValue(holder), value => field.SetValue(holder, value)),
        PropertyInfo property =>
            new(property.PropertyType, () => property.GetValue(holder), value => property.SetValue(holder, value)),
        _ => throw new ArgumentException($"{holder.GetType().Name} has no field \"{name}\"."),
    };

    // Public members come first, in any case, so that "enabled" finds the switch and not the field behind it.
    static MemberInfo? FindMember(Type type, string name)
    {
        MemberInfo? Named(BindingFlags which) => type
            .GetMember(name, MemberTypes.Field | MemberTypes.Property, BindingFlags.Instance | which)
            .FirstOrDefault();

        return Named(BindingFlags.Public) ?? Named(BindingFlags.Public | BindingFlags.IgnoreCase)
            ?? Named(BindingFlags.NonPublic);
    }

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    object? Parse(string text, Type type)
    {
        float[] Numbers(int count) =>
            JsonSerializer.Deserialize<float[]>(text) is { } numbers && numbers.Length == count
                ? numbers
                : throw new FormatException($"Give {count} numbers in square brackets.");

        return type == typeof(string) ? text
            : type == typeof(SceneObject) ? text == "null" ? null : Object(text)
            : type == typeof(Vector2) ? new Vector2(Numbers(2))
            : type == typeof(Vector3) ? new Vector3(Numbers(3))
            : type == typeof(Quaternion) ? Quaternion.FromEuler(new Vector3(Numbers(3)))
            : type.IsEnum ? Enum.Parse(type, text)
            : JsonSerializer.Deserialize(text, type);
    }

    /// <summary>Somewhere that holds a value.</summary>
    sealed record Place(Type Type, Func<object?> Read, Action<object?> Write)
    {
        public static Place Of<T>(Func<T> read, Action<T> write) =>
            new(typeof(T), () => read(), value => write((T)value!));
    }
}
