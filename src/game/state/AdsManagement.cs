using System.Runtime.CompilerServices;

namespace Towerline.Game;

/// <summary>
/// Keeps one ad of each kind loaded, shows them on request, and pays for a rewarded ad that was watched.
/// </summary>
public sealed class AdsManagement : Behaviour
{
    public const int RewardCoins = 100;

    Ad Interstitial => World.Ads.Interstitial;

    Ad Rewarded => World.Ads.Rewarded;

    /// <summary>Shows the interstitial ad, if one is loaded.</summary>
    public void PlayAd() => ShowIfLoaded(Interstitial);

    /// <summary>Shows the rewarded ad, if one is loaded.</summary>
    public void ShowRewardedAds() => ShowIfLoaded(Rewarded);

    protected override void StartStep()
    {
        // A second copy of the state object is about to remove itself; listening too would pay each reward twice.
        if (World.Find(ObjectNames.GameManager) is { } stateObject && stateObject != Owner)
            return;
        InitializeInterstitial();
        RequestInterstitial();
        InitializeRewardedAds();
        RequestRewardedAds();
    }

    static void ShowIfLoaded(Ad ad)
    {
        if (ad.IsLoaded)
            ad.Show();
    }

    void InitializeInterstitial()
    {
        Interstitial.Loaded += OnInterstitialAdLoadedEvent;
        Interstitial.LoadFailed += OnInterstitialAdLoadFailedEvent;
        Interstitial.Opened += OnInterstitialAdOpenedEvent;
        Interstitial.OpenFailed += OnInterstitialAdOpenFailedEvent;
        Interstitial.Closed += OnInterstitialAdClosedEvent;
    }

    void InitializeRewardedAds()
    {
        Rewarded.Loaded += OnRewardAdLoadedEvent;
        Rewarded.LoadFailed += OnRewardAdLoadFailedEvent;
        Rewarded.Opened += OnRewardAdOpenedEvent;
        Rewarded.OpenFailed += OnRewardAdOpenFailedEvent;
        Rewarded.Closed += OnRewardAdClosedEvent;
        Rewarded.RewardEarned += OnRewardAdEarnedEvent;
    }

    void RequestInterstitial() => Interstitial.Load();

    void RequestRewardedAds() => Rewarded.Load();

    void OnInterstitialAdLoadedEvent(Ad ad) => LogEvent();

    void OnInterstitialAdLoadFailedEvent(Ad ad, string error) => LogEvent(error);

    void OnInterstitialAdOpenedEvent(Ad ad) => LogEvent();

    void OnInterstitialAdOpenFailedEvent(Ad ad, string error)
    {
        LogEvent(error);
        RequestInterstitial();
    }

    void OnInterstitialAdClosedEvent(Ad ad)
    {
        LogEvent();
        RequestInterstitial();
    }

    void OnRewardAdLoadedEvent(Ad ad) => LogEvent();

    void OnRewardAdLoadFailedEvent(Ad ad, string error) => LogEvent(error);

    void OnRewardAdOpenedEvent(Ad ad) => LogEvent();

    void OnRewardAdOpenFailedEvent(Ad ad, string error)
    {
        LogEvent(error);
        RequestRewardedAds();
    }

    void OnRewardAdClosedEvent(Ad ad)
    {
        LogEvent();
        RequestRewardedAds();
    }

    void OnRewardAdEarnedEvent(Ad ad)
    {
        LogEvent();
        Get<GameManager>().AddCoins(RewardCoins);
    }

    void LogEvent(string? error = null, [CallerMemberName] string handler = "") =>
        World.Log(error is null ? $"{handler} event received" : $"{handler} event received with error: {error}");
}
