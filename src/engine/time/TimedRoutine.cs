namespace Towerline.Engine;

/// <summary>
/// A running routine that yields the seconds to wait before it goes on. It ends with its object, or when the
/// object is switched off; switching off only its component does not end it.
/// </summary>
public sealed class TimedRoutine
{
    readonly Behaviour owner;
    readonly IEnumerator<float> steps;
    readonly int ownerActivation;
    double resumeAt;
    long waitingSinceFrame;
    bool stopped;

    internal TimedRoutine(Behaviour owner, IEnumerable<float> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        ownerActivation = owner.Owner.Activations;
    }

    public bool IsRunning =>
        !stopped && owner.Exists() && owner.Owner.IsLive && owner.Owner.Activations == ownerActivation;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(Clock time)
    {
        if (IsRunning && time.Now >= resumeAt && time.Frame > waitingSinceFrame)
            Resume(time);
    }

    internal void Resume(Clock time)
    {
        try
        {
            stopped |= !steps.MoveNext();
            resumeAt = time.Now + steps.Current;
            waitingSinceFrame = time.Frame;
        }
        catch (Exception error)
        {
            stopped = true;
            owner.World.ReportFault(owner, error);
        }
    }
}
