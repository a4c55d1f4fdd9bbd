namespace Towerline.Engine;

/// <summary>
/// Puts the newest submitted values on disk from a thread of its own, so no frame waits for the disk.
/// </summary>
sealed class SaveWriter
{
    readonly SaveFolder folder;
    readonly TimeSpan rest;
    readonly Thread thread;
    readonly AutoResetEvent wanted = new(false);
    readonly ManualResetEventSlim finishing = new();
    readonly Lock handover = new();
    readonly List<KeyValuePair<string, double>> newest = [];
    long submissions;

    public SaveWriter(SaveFolder folder, TimeSpan rest)
    {
        (this.folder, this.rest) = (folder, rest);
        thread = new Thread(KeepWriting) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public void Submit(Dictionary<string, double> values)
    {
        lock (handover)
        {
            newest.Clear();
            newest.AddRange(values);
            submissions++;
        }
        wanted.Set();
    }

    /// <summary>Writes what is still owed, and ends the thread.</summary>
    public void Finish()
    {
        finishing.Set();
        wanted.Set();
        thread.Join();
    }

    void KeepWriting()
    {
        long written = 0;
        bool lastRound;
        do
        {
            wanted.WaitOne();
            lastRound = finishing.IsSet;
            (KeyValuePair<string, double>[] values, long submission) = Newest();

            // A write that fails stays owed, and is tried again with the next change and at quit.
            if (submission != written && folder.TryWrite(values))
                written = submission;
            finishing.Wait(rest);
        }
        while (!lastRound);
    }

    (KeyValuePair<string, double>[], long) Newest()
    {
        lock (handover)
            return ([.. newest], submissions);
    }
}
