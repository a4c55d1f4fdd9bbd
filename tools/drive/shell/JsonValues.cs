/*
 * Turns a value into JSON by the first case that fits, calling itself for list items and public
 * fields. The order matters: a string is also a sequence, and a member that fails Exists must
 * become null before anything else is read from it.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Towerline.Drive;

/// <summary>How the driver's answers show the game's values.</summary>
static class JsonValues
{
    /// <summary>
    /// Objects at depths 0 to 3 are opened into their fields, and at 4 they become text. Lists add
    /// to the depth but are not cut off by it.
    /// </summary>
    const int DeepestGroup = 4;

    public static JsonNode? From(object? value) => From(value, 0);

    /// <summary>
    /// NaN and infinity, which JSON numbers cannot hold, fail the finite checks and end as text.
    /// </summary>
    static JsonNode? From(object? value, int depth) => value switch
    {
        null => null,
        SceneMember member when !member.Exists() => null,
        bool flag => flag,
        string text => text,
        int or long => Convert.ToInt64(value),
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        Enum => value.ToString(),
        Vector2 vector => From(new[] { vector.X, vector.Y }),
        Vector3 vector => From(new[] { vector.X, vector.Y, vector.Z }),
        Quaternion rotation => From(rotation.Euler),
        SceneObject item =>
            new JsonObject { ["id"] = item.Id, ["name"] = item.Name, ["position"] = From(item.Position) },
        Component when depth > 0 => value.ToString(),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(item => From(item, depth + 1))]),
        _ when depth < DeepestGroup
            && value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) is [_, ..] fields =>
            new JsonObject(
                fields.Select(field => KeyValuePair.Create(field.Name, From(field.GetValue(value), depth + 1)))),
        _ => value.ToString(),
    };
}
