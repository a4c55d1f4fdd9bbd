namespace Towerline.Engine;

/// <summary>
/// Keyed motion and events, written as a chain of calls and not changed once in use. Times are seconds; a target
/// is the name of an object in the rig, or <see cref="Self"/>. What a clip does not animate stays at rest.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false) : Motion
{
    /// <summary>The target that stands for the rig's own root.</summary>
    public const string Self = "";

    readonly List<Track> tracks = [];
    readonly List<(float Time, string Handler)> events = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<(float Time, string Handler)> Events => events;

    public override IEnumerable<Clip> Clips => [this];

    internal IReadOnlyList<Track> Tracks => tracks;

    internal Curve? Travel { get; private set; }

    /// <summary>Keys a target's local position.</summary>
    public Clip Move(string target, params IEnumerable<(float Time, Vector3 Value)> keys) =>
        Animate(target, AnimatedProperty.Position, keys.Select(Widen));

    public Clip Scale(string target, params IEnumerable<(float Time, Vector3 Value)> keys) =>
        Animate(target, AnimatedProperty.Scale, keys.Select(Widen));

    /// <summary>Keys a target's local rotation as Euler angles, which may run through several full turns.</summary>
    public Clip Turn(string target, params IEnumerable<(float Time, Vector3 Value)> keys) =>
        Add(new Track(target, AnimatedProperty.Rotation, new Curve(keys.Select(Widen), loops), IsEuler: true));

    /// <summary>Keys a target's local rotation; from each key to the next it takes the shorter way.</summary>
    public Clip Rotate(string target, params IEnumerable<(float Time, Quaternion Value)> keys)
    {
        Vector4 previous = Quaternion.Identity.AsVector4();
        Vector4 Continue(Vector4 next)
        {
            previous = Vector4.Dot(previous, next) < 0 ? -next : next;
            return previous;
        }

        return Animate(target, AnimatedProperty.Rotation,
            keys.Select(key => (key.Time, Continue(key.Value.AsVector4()))));
    }

    public Clip Animate(string target, AnimatedProperty property, params IEnumerable<(float Time, float Value)> keys) =>
        Animate(target, property, keys.Select(key => (key.Time, new Vector4(key.Value))));

    public Clip Animate(
        string target, AnimatedProperty property, params IEnumerable<(float Time, Vector4 Value)> keys) =>
        Add(new Track(target, property, new Curve(keys, loops), IsEuler: false));

    /// <summary>Keys how far the clip carries its owner, in the owner's own axes, while root motion is on.</summary>
    public Clip RootMotion(params IEnumerable<(float Time, Vector3 Value)> keys)
    {
        Travel = new Curve(keys.Select(Widen));
        return this;
    }

    /// <summary>Calls the public method of that name on the animated object's components, once a pass.</summary>
    public Clip Event(float time, string handler)
    {
        events.Insert(events.Count(known => known.Time <= time), (Math.Min(time, seconds), handler));
        return this;
    }

    internal override void Collect(Func<string, float> parameter, float weight, List<(Clip Clip, float Weight)> into) =>
        into.Add((this, weight));

    /// <summary>The time within the clip after so many passes.</summary>
    internal float TimeAt(float passes) => (loops ? Maths.Wrap(passes, 1) : Maths.Clamp01(passes)) * seconds;

    static (float, Vector4) Widen((float Time, Vector3 Value) key) => (key.Time, new Vector4(key.Value, 0));

    Clip Add(Track track)
    {
        tracks.Add(track);
        return this;
    }

    internal sealed record Track(string Target, AnimatedProperty Property, Curve Curve, bool IsEuler)
    {
        public Vector4 At(float time) =>
            IsEuler ? Quaternion.FromEuler(Curve.At(time).AsVector3()).AsVector4() : Curve.At(time);
    }
}
