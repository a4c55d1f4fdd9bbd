namespace Towerline.Engine;

/// <summary>Plays one clip at a time. It keeps its own place in the clip, so it works the same with no mixer.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Muted { get; set; }

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The distance from the camera at which it has faded out; 0 for a sound heard everywhere alike.</summary>
    public float Range { get; set; }

    public bool IsPlaying => Playing is not null;

    /// <summary>The clip that was started, which a later change of <see cref="Clip"/> does not replace.</summary>
    public SoundClip? Playing { get; private set; }

    /// <summary>Counts the starts, so that a mixer can tell a restart from playing on.</summary>
    public int Starts { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Starts the clip from its beginning; nothing happens on a source that is switched off.</summary>
    public void Play()
    {
        Playing = IsRunning ? Clip : null;
        Position = 0;
        Starts++;
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays one of the clips, drawn by the world's dice.</summary>
    public void PlayOneOf(IReadOnlyList<SoundClip> clips)
    {
        if (clips.Count > 0)
            Play(World.Dice.Pick(clips));
    }

    public void Stop() => Playing = null;

    internal void Advance(float seconds)
    {
        if (Playing is null)
            return;
        Position += seconds * Pitch;
        if (Position < Playing.Seconds)
            return;
        if (Loops)
            Position %= Playing.Seconds;
        else
            Stop();
    }

    private protected override void OnRunningChanged()
    {
        World.Audio.Sources.Update(this);
        if (IsRunning && PlaysWhenEnabled)
            Play();
        else
            Stop();
    }
}
