namespace Towerline.Desktop;

/// <summary>Holds the game to 60 frames a second on any monitor, since several of its timers count frames.</summary>
/// <param name="now">A clock, in seconds.</param>
/// <param name="wait">Waits for so many seconds.</param>
sealed class FramePacer(Func<double> now, Action<double> wait)
{
    const double Period = 1.0 / 60;

    double? lastStart;
    double due;

    /// <summary>Waits until the next frame is due, and says how long ago the last one began.</summary>
    public float NextFrame()
    {
        if (due - now() is > 0 and var early)
            wait(early);
        double start = now(), seconds = start - lastStart ?? Period;

        // A frame that starts a little late is made up for, so the rate does not sag; a stall is not.
        due = Math.Max(due + Period, start + Period / 2);
        lastStart = start;
        return (float)seconds;
    }
}
