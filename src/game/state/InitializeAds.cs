namespace Towerline.Game;

/// <summary>Configures and starts the ad service, once in a run.</summary>
public sealed class InitializeAds : Behaviour
{
    public string privacyPolicyAddress = "";

    protected override void StartStep() =>
        World.Ads.Initialise(new AdSettings(ShowsPrivacyDialog: true, privacyPolicyAddress, RetriesFailedLoads: true));
}
