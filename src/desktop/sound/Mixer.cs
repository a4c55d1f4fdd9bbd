namespace Towerline.Desktop;

/// <summary>
/// Mixes a world's sound sources to stereo. The game's thread calls <see cref="Follow"/> after each frame and the sound
/// device's thread calls <see cref="Mix"/>, so sound plays on evenly however uneven the frames are.
/// </summary>
sealed class Mixer
{
    /// <summary>
    /// A sound that is no later than this is played from its beginning; a later one is joined where it is.
    /// </summary>
    const float MostLateness = 0.3f;

    /// <summary>How far to one side a sound can be; within the near distance it closes in on the middle.</summary>
    const float WidestPan = 0.7f, NearDistance = 4;

    readonly Lock gate = new();
    readonly Dictionary<SoundSource, Channel> channels = [];
    readonly List<Voice> voices = [];
    readonly Stack<Voice> spareVoices = [];
    readonly HashSet<SoundClip> ordered = [];
    readonly Limiter limiter = new();

    public int VoiceCount => voices.Count;

    /// <param name="volume">Scales everything; 0 while the game is out of sight.</param>
    public void Follow(World world, float volume = 1)
    {
        SceneObject? listener = world.Graphics.MainCamera?.Owner;
        lock (gate)
        {
            foreach (SoundSource source in world.Audio.Sources)
                if (source.Starts > 0)
                    Follow(source, GainsOf(source, listener) * volume);
            foreach ((SoundSource source, Channel channel) in channels)
            {
                if (source.IsRunning)
                    continue;
                channel.Release(fades: true);
                if (!source.Exists())
                    channels.Remove(source);
            }
            RecycleVoices();
        }
    }

    /// <summary>Fills a stretch of sound, left and right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.AddTo(frames);
        }
        limiter.Apply(frames);
    }

    static Vector2 GainsOf(SoundSource source, SceneObject? listener)
    {
        float volume = source.Muted || !(source.Volume > 0) ? 0 : MathF.Min(source.Volume, 1);
        if (source.Range <= 0 || listener is null)
            return new Vector2(volume);
        Vector3 offset = source.Owner.Position - listener.Position;
        float distance = offset.Length(), nearness = 1 - distance / source.Range;
        if (!(nearness > 0))
            return Vector2.Zero;
        float pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, NearDistance);
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (volume * nearness * nearness);
    }

    void Follow(SoundSource source, Vector2 gains)
    {
        if (!channels.TryGetValue(source, out Channel? channel))
            channels[source] = channel = new Channel();

        // The source's clock runs a little ahead of the ear's, and a short clip can begin and end within one frame.
        SoundClip? clip = source.Playing ?? (source.Position >= source.Clip?.Seconds ? source.Clip : null);
        if (channel.Starts != source.Starts)
        {
            channel.Release(fades: true);
            if (source.IsPlaying && !IsReady(source.Playing!))
                return;
            channel.Starts = source.Starts;
            if (clip is { IsReady: true } && (source.IsPlaying || source.Position <= MostLateness))
                channel.Voice = StartVoice(clip, source.Position <= MostLateness ? 0 : source.Position, gains);
        }
        if (channel.Voice is not { } voice)
            return;
        (voice.TargetGains, voice.Pitch, voice.Loops) = (gains, source.Pitch > 0 ? source.Pitch : 0, source.Loops);
        if (!source.IsPlaying)
            channel.Release(fades: clip is null || source.Loops);
    }

    /// <summary>
    /// Has a clip synthesised in the background the first time it is missed: a tune would stall the frame.
    /// </summary>
    bool IsReady(SoundClip clip)
    {
        if (!clip.IsReady && ordered.Add(clip))
            ThreadPool.QueueUserWorkItem(static missed => _ = missed.Samples, clip, preferLocal: false);
        return clip.IsReady;
    }

    Voice StartVoice(SoundClip clip, float fromSeconds, Vector2 gains)
    {
        Voice voice = spareVoices.TryPop(out Voice? spare) ? spare : new Voice();
        voice.Start(clip.Samples, fromSeconds, gains);
        voices.Add(voice);
        return voice;
    }

    void RecycleVoices()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsOver)
                continue;
            spareVoices.Push(voices[i]);
            voices.RemoveAt(i);
        }
    }

    /// <summary>
    /// What the mixer remembers of a source: which of its starts it has played, and with which voice.
    /// </summary>
    sealed class Channel
    {
        public int Starts { get; set; }

        public Voice? Voice { get; set; }

        public void Release(bool fades)
        {
            if (fades)
                Voice?.TargetGains = Vector2.Zero;
            Voice?.IsReleased = true;
            Voice = null;
        }
    }
}
