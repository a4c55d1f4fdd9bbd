namespace Towerline.Engine;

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
