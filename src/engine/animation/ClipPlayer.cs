namespace Towerline.Engine;

/// <summary>Plays one of its clips at a time, by name. A clip that does not loop stops on its last pose.</summary>
public sealed class ClipPlayer : Animation
{
    readonly FadingMotions motions = new(static _ => 0);
    Clip? playing;

    public Clip[] Clips { get; set; } = [];

    /// <summary>Whether the first clip starts each time the object is switched on.</summary>
    public bool PlaysWhenShown { get; set; }

    /// <summary>The time over which one clip blends into the next.</summary>
    public float FadeSeconds { get; set; }

    public bool IsPlaying(string clip) => playing?.Name == clip;

    /// <summary>
    /// Ties all its clips to the rig now, which is otherwise done, with some allocation, as each first plays.
    /// </summary>
    public void Prepare()
    {
        foreach (Clip clip in Clips)
            Mixer?.Add(clip, 0, weight: 0);
    }

    /// <summary>Starts a clip, unless it is playing already.</summary>
    public void Play(string clip, float speed = 1)
    {
        if (IsPlaying(clip))
            return;
        playing = Named(clip);
        Starts++;
        motions.Begin(playing, speed, 0, FadeSeconds);
    }

    internal override void Advance(float seconds)
    {
        if (playing is not { } clip)
            return;
        int starts = Starts;
        float before = motions.Passes;
        motions.Advance(seconds, 1);
        motions.Pose(Mixer);
        SendEvents(clip, before, motions.Passes);
        if (starts == Starts && !clip.Loops && motions.Passes > 1 && !motions.IsFading)
            playing = null;
    }

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (!Owner.IsLive)
            playing = null;
        else if (IsRunning && PlaysWhenShown && playing is null)
            Play(Clips[0].Name);
    }

    Clip Named(string name)
    {
        foreach (Clip clip in Clips)
            if (clip.Name == name)
                return clip;
        throw new ArgumentException($"{this} has no clip \"{name}\".");
    }
}
