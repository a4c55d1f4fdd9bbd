namespace Towerline.Bench;

/// <summary>What the frames of a run cost. Times are in milliseconds.</summary>
sealed class FrameLog
{
    readonly List<double> times = new(1 << 14);
    long allocated;

    public double Mean => times.Average();

    public double Median => Percentile(50);

    public double BytesAFrame => (double)allocated / times.Count;

    public int FullCollections { get; private set; }

    /// <summary>
    /// Keeps the quicker of each frame and its twin in a second run, which leaves out what else the machine did.
    /// </summary>
    public void KeepQuicker(FrameLog twin)
    {
        for (int frame = 0; frame < times.Count; frame++)
            times[frame] = Math.Min(times[frame], twin.times[frame]);
        FullCollections += twin.FullCollections;
    }

    public double Percentile(double percent) => times.Order().ElementAt((int)((times.Count - 1) * percent / 100));

    /// <summary>Notes each frame that <paramref name="playing"/> runs, with whatever is done after it.</summary>
    public void Record(Playtest play, Action playing)
    {
        Action? afterFrame = play.AfterFrame;
        (long bytes, int collections) =
            (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        long start = Stopwatch.GetTimestamp();
        play.AfterFrame += () =>
        {
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
        };
        playing();
        play.AfterFrame = afterFrame;
        allocated += GC.GetTotalAllocatedBytes(precise: true) - bytes;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
    }
}
