/*
 * Stands in for the ad service by raising the events of an ad when the test calls for them. Load
 * and Show report within the call itself, while Close and Fail are the test's to call.
 */
namespace Towerline.Tests;

/// <summary>An ad service whose ads load at once, and end when and how the test says.</summary>
sealed class ScriptedAds : IAdService
{
    public ScriptedAd Interstitial { get; } = new();

    public ScriptedAd Rewarded { get; } = new();

    Ad IAdService.Interstitial => Interstitial;

    Ad IAdService.Rewarded => Rewarded;

    public void Configure(AdSettings settings) { }

    public void RetryFailedLoads(AdKinds kinds) { }

    public void Initialise() { }

    public sealed class ScriptedAd : Ad
    {
        public int Shows { get; private set; }

        public bool IsShowing { get; private set; }

        public override void Load() => ReportLoaded();

        public override void Show()
        {
            (Shows, IsShowing) = (Shows + 1, true);
            ReportOpened();
        }

        public void Fail() => ReportOpenFailed("no picture");

        /// <summary>
        /// The reward is reported before the closing, so a listener knows of it by the time the ad
        /// ends.
        /// </summary>
        public void Close(bool watched = false)
        {
            IsShowing = false;
            if (watched)
                ReportRewardEarned();
            ReportClosed();
        }
    }
}
