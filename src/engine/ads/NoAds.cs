/*
 * Ignores every call and raises no events, so IsLoaded stays false and a caller that waits for
 * Closed or OpenFailed waits forever.
 */
namespace Towerline.Engine;

/// <summary>A service that never has an ad to show.</summary>
public sealed class NoAds : IAdService
{
    public Ad Interstitial { get; } = new NeverLoaded();

    public Ad Rewarded { get; } = new NeverLoaded();

    public void Configure(AdSettings settings) { }

    public void RetryFailedLoads(AdKinds kinds) { }

    public void Initialise() { }

    sealed class NeverLoaded : Ad
    {
        public override void Load() { }

        public override void Show() { }
    }
}
