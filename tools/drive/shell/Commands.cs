/*
 * Turns the words of one command into calls on the Playtest, the Inspector or the window. Run
 * boots the world, picks a command by the first word and the number of words, then checks for
 * faults before it hands back the answer. Commands that only act go through Done and answer null.
 * Words that fit no form, bad numbers and unknown inputs end in an exception, which Run leaves to
 * its caller.
 */
using System.Reflection;
using Towerline.Desktop;

namespace Towerline.Drive;

/// <summary>What the driver's commands do. The picture is drawn only for a shot, since drawing may be slow.</summary>
public sealed class Commands(Playtest play, GameWindow? window = null)
{
    const string Forms = "scene [NAME], wait SECONDS, hold B, release B, tap B, axis NAME VALUE, texts, "
        + "click TEXT, where TEXT, find COMPONENT, find tag:TAG, get OBJECT FIELD, set OBJECT FIELD VALUE, "
        + "place OBJECT, place X Y Z YAW, shot FILE";

    const string TagPrefix = "tag:";

    static readonly FieldInfo[] Inputs = [.. typeof(Buttons).GetFields(), .. typeof(InputNames).GetFields()];

    readonly Inspector inspector = new(play.World);

    /// <summary>Carries out one command and gives its answer. Throws if it, or a component meanwhile, failed.</summary>
    public object? Run(string[] words)
    {
        // Runs two frames while the world is still at frame zero, and does nothing afterwards.
        play.Boot();
        // The value of a set may hold spaces: set A b 1 2 3 passes "1 2 3", rejoined with single
        // spaces. Without a value word it falls through to the list of forms.
        object? answer = words switch
        {
            ["scene"] => play.World.SceneName,
            ["scene", var name] => LoadScene(name),
            ["wait", var seconds] => Done(() => play.Wait(Duration(seconds))),
            ["hold", var button] => Done(() => play.Hold(Input(button))),
            ["release", var button] => Done(() => play.Release(Input(button))),
            ["tap", var button] => Done(() => play.Tap(Input(button))),
            ["axis", var axis, var value] => Done(() => play.Axis(Input(axis), Number(value))),
            ["texts"] => play.Texts,
            ["click", var label] => Done(() => play.Click(label)),
            ["where", var label] => new[] { (int)play.PointOf(label).X, (int)play.PointOf(label).Y },
            ["find", var what] => Find(what),
            ["get", var item, var field] => inspector.Get(item, field),
            ["set", var item, var field, _, ..] => Done(() => inspector.Set(item, field, string.Join(' ', words[3..]))),
            ["place", var item] => Done(() => PlaceAt(inspector.Object(item))),
            ["place", var x, var y, var z, var yaw] =>
                Done(() => play.Place(new(Number(x), Number(y), Number(z)), Number(yaw))),
            ["shot", var file] => Done(() => SaveShot(file)),
            _ => throw new ArgumentException($"The commands are: {Forms}."),
        };
        // Playtest.Frame makes this check itself. Here it catches a fault from a command that ran
        // no frame, such as a set, before the answer goes out.
        play.CheckForFaults();
        return answer;
    }

    static object? Done(Action command)
    {
        command();
        return null;
    }

    /// <summary>
    /// TryParse can also yield NaN or infinity, which are turned down here.
    /// </summary>
    static float Number(string word) => float.TryParse(word, out float number) && float.IsFinite(number)
        ? number
        : throw new FormatException($"\"{word}\" is not a number.");

    /// <summary>
    /// Zero passes and runs no frames; 0.5 at 60 frames a second runs 30.
    /// </summary>
    static float Duration(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new ArgumentException("Time does not run backwards.");

    /// <summary>An input goes by its own name or its constant's, so that "Crouch" does for a key code.</summary>
    static string Input(string word) =>
        (string?)Inputs.FirstOrDefault(input => input.Name == word || word.Equals(input.GetValue(null)))?.GetValue(null)
        ?? throw new ArgumentException($"There is no input \"{word}\".");

    string LoadScene(string name)
    {
        // Loads even the scene that is already up, which Playtest.LoadScene would skip.
        play.World.LoadScene(name);
        return play.Frames(2).World.SceneName;
    }

    SceneObject[] Find(string what) =>
    [
        .. play.World.LiveObjects().Where(item => what.StartsWith(TagPrefix)
            ? item.Tag == what[TagPrefix.Length..]
            : Inspector.ComponentOf(item, what) is not null),
    ];

    void PlaceAt(SceneObject marker) => play.Place(marker.Position, marker.Yaw);

    void SaveShot(string file) =>
        (window ?? throw new InvalidOperationException("A shot needs --window.")).SaveShot(play.World, file);
}
