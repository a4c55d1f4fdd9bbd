namespace Towerline.Game;

/// <summary>Configures and starts the ad service, once in a run.</summary>
public sealed class InitializeAds : Behaviour
{
    public string privacyPolicyAddress = "";

    protected override void StartStep()
    {
        var configuration = new AdSettings { ShowsPrivacyDialog = true, PrivacyPolicyAddress = privacyPolicyAddress };
        World.Ads.Configure(configuration);
        World.Ads.RetryFailedLoads(AdKinds.AppOpen | AdKinds.Interstitial | AdKinds.Rewarded);
        World.Ads.Initialise();
    }
}
