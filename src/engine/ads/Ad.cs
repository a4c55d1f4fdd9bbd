namespace Towerline.Engine;

/// <summary>
/// The one ad of its kind that a service holds. Every show ends in <see cref="Closed"/> or <see cref="OpenFailed"/>
/// and uses the ad up. Its events arrive within a frame, on the game's thread.
/// </summary>
public abstract class Ad
{
    public event Action<Ad>? Loaded, Opened, Closed;

    /// <summary>Comes with the reason in words.</summary>
    public event Action<Ad, string>? LoadFailed, OpenFailed;

    /// <summary>A rewarded ad was watched to its reward.</summary>
    public event Action<Ad>? RewardEarned;

    public bool IsLoaded { get; private set; }

    public abstract void Load();

    public abstract void Show();

    protected void ReportLoaded()
    {
        IsLoaded = true;
        Loaded?.Invoke(this);
    }

    protected void ReportLoadFailed(string error) => LoadFailed?.Invoke(this, error);

    protected void ReportOpened()
    {
        IsLoaded = false;
        Opened?.Invoke(this);
    }

    protected void ReportOpenFailed(string error)
    {
        IsLoaded = false;
        OpenFailed?.Invoke(this, error);
    }

    protected void ReportRewardEarned() => RewardEarned?.Invoke(this);

    protected void ReportClosed() => Closed?.Invoke(this);
}
