namespace Towerline.Engine;

/// <summary>Loads, keeps and shows the ads. It holds one ad of each kind at a time.</summary>
public interface IAdService
{
    Ad Interstitial { get; }

    Ad Rewarded { get; }

    /// <summary>Starts the service, once in a run.</summary>
    void Initialise(AdSettings settings);
}

/// <param name="RetriesFailedLoads">Whether a load that failed is tried again, after a delay of the service's own.</param>
public sealed record AdSettings(bool ShowsPrivacyDialog, string PrivacyPolicyAddress, bool RetriesFailedLoads);

/// <summary>A service that never has an ad to show.</summary>
public sealed class NoAds : IAdService
{
    public Ad Interstitial { get; } = new NeverLoaded();

    public Ad Rewarded { get; } = new NeverLoaded();

    public void Initialise(AdSettings settings) { }

    sealed class NeverLoaded : Ad
    {
        public override void Load() { }

        public override void Show() { }
    }
}
