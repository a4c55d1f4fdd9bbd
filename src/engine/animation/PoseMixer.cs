/*
 * Takes a frame's clip samples through Add, then writes the totals in one Apply, which empties
 * them for the next frame. A clip is bound to its channels on first use. Clips that key the same
 * property of the same object share a channel, where their weights add up.
 */
namespace Towerline.Engine;

/// <summary>
/// Sums weighted clip samples and writes them to a rig. Weight that no clip claims goes to the rest value.
/// </summary>
sealed class PoseMixer(Rig rig)
{
    readonly Dictionary<(SceneObject, AnimatedProperty), Channel> channels = [];
    readonly Dictionary<Clip, Channel?[]> bindings = [];

    public void Add(Clip clip, float time, float weight)
    {
        if (!bindings.TryGetValue(clip, out Channel?[]? bound))
            bindings[clip] = bound = Bind(clip);
        for (int i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i].At(time), weight);
    }

    public void Apply()
    {
        foreach (Channel channel in channels.Values)
            channel.Apply();
    }

    /// <summary>
    /// A track with no target keeps a null slot, so indices still match the clip's tracks.
    /// </summary>
    Channel?[] Bind(Clip clip) => [.. clip.Tracks.Select(ChannelFor)];

    Channel? ChannelFor(Clip.Track track)
    {
        if (rig.Find(track.Target) is not { } target)
            return null;
        if (!channels.TryGetValue((target, track.Property), out Channel? channel))
            channels[(target, track.Property)] = channel = new Channel(target, track.Property);
        return channel;
    }

    sealed class Channel(SceneObject target, AnimatedProperty property)
    {
        /// <summary>
        /// Read once, when a track first binds to this target and property.
        /// </summary>
        readonly Vector4 rest = property.Read(target);
        Vector4 sum;
        float claimed;
        bool wasAnimated;

        public void Add(Vector4 value, float weight)
        {
            // A quaternion and its negative are the same rotation, so a sample opposed to the sum
            // is negated lest they cancel.
            bool opposite = property == AnimatedProperty.Rotation && Vector4.Dot(sum, value) < 0;
            sum += value * (opposite ? -weight : weight);
            claimed += weight;
        }

        public void Apply()
        {
            bool animated = claimed > 0;
            // The frame after the last weight goes still writes, giving pure rest; after that the
            // property is left alone.
            if ((animated || wasAnimated) && target.Exists())
            {
                // With 0.3 claimed, rest gets 0.7.
                Add(rest, MathF.Max(0, 1 - claimed));
                property.Write(target, sum);
            }
            (sum, claimed, wasAnimated) = (Vector4.Zero, 0, animated);
        }
    }
}
