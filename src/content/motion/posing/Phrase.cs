namespace Towerline.Content;

/// <summary>
/// A figure's movement, from key poses or from a formula, on its way to becoming a <see cref="Clip"/>.
/// </summary>
public sealed record Phrase
{
    const int SamplesPerSecond = 40, FewestSamples = 30, MostSamples = 120;
    const float FluttersPerSecond = 4.5f;

    readonly Func<float, Posture> postureAt;
    readonly bool loops;

    Phrase(float seconds, bool loops, Func<float, Posture> postureAt) =>
        (Seconds, this.loops, this.postureAt) = (seconds, loops, postureAt);

    public float Seconds { get; }

    /// <summary>The same on the other side of the body.</summary>
    public Phrase Mirrored => this with { IsMirrored = !IsMirrored };

    bool IsMirrored { get; init; }

    LimbBase Floor { get; init; } = new(Vector3.Zero, Quaternion.Identity);

    (float Time, string Handler)[] Events { get; init; } = [];

    /// <summary>Plays through its keys and stays on the last.</summary>
    public static Phrase Once(params (float Time, Pose Pose)[] keys) =>
        new(keys[^1].Time, false, new InBetweens(keys, false).At);

    /// <summary>
    /// Plays through its keys and flows on into the first, without unwinding any whole turns made on the way.
    /// </summary>
    public static Phrase Loop(float seconds, params (float Time, Pose Pose)[] keys)
    {
        float turns = MathF.Round((keys[^1].Pose.Body.Y - keys[0].Pose.Body.Y) / 360);
        return new(seconds, true, new InBetweens([.. keys, (seconds, keys[0].Pose.Turned(0, 360 * turns))], true).At);
    }

    /// <summary>A loop whose pose is a function of its phase, which runs from 0 to 360.</summary>
    public static Phrase Cycle(float seconds, Func<float, Pose> poseAt) =>
        new(seconds, true, time => Posture.Of(poseAt(time / seconds * 360)));

    /// <summary>Sends these events at that time.</summary>
    public Phrase Calling(float time, params string[] handlers) =>
        this with { Events = [.. Events, .. handlers.Select(handler => (time, handler))] };

    /// <summary>The same on a floor that has been turned and moved, as when a wall is run along.</summary>
    public Phrase OnFloor(Vector3 origin, Vector3 angles) =>
        this with { Floor = new(origin, Quaternion.FromEuler(angles)) };

    public Clip Bake(string name)
    {
        int steps = Math.Clamp((int)MathF.Round(Seconds * SamplesPerSecond), FewestSamples, MostSamples);
        // An even number of flutters, since the scarf sways sideways at half their rate and a loop has to close.
        float flutters = 2 * MathF.Max(1, MathF.Round(MathF.Min(Seconds * FluttersPerSecond, steps / 6f) / 2));
        var hips = new (float, Vector3)[steps + 1];
        (float, Quaternion)[][] tracks = Array.ConvertAll(Posture.BoneNames, _ => new (float, Quaternion)[steps + 1]);
        for (int step = 0; step <= steps; step++)
        {
            float time = Seconds * step / steps;
            Posture posture = postureAt(time);
            Quaternion[] rotations = posture.Rotations(360 * flutters * step / steps);
            rotations[0] = Floor.Rotation * rotations[0];
            Vector3 position = Floor.Position + Floor.Rotation * posture.Trunk.Hips.Position;
            hips[step] = (time, IsMirrored ? position with { X = -position.X } : position);
            for (int bone = 0; bone < tracks.Length; bone++)
                tracks[bone][step] = (time, IsMirrored ? LimbBase.Mirror(rotations[bone]) : rotations[bone]);
        }

        Clip clip = new Clip(name, Seconds, loops).Move(Bones.Hips, hips);
        for (int bone = 0; bone < tracks.Length; bone++)
            clip.Rotate(IsMirrored ? Skeleton.Mirror(Posture.BoneNames[bone]) : Posture.BoneNames[bone], tracks[bone]);
        foreach ((float time, string handler) in Events)
            clip.Event(time, handler);
        return clip;
    }
}
