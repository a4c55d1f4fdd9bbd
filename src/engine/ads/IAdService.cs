namespace Towerline.Engine;

/// <summary>Loads, keeps and shows the ads. It holds one ad of each kind at a time.</summary>
public interface IAdService
{
    Ad Interstitial { get; }

    Ad Rewarded { get; }

    /// <summary>Takes the settings that the service starts with.</summary>
    void Configure(AdSettings settings);

    /// <summary>Has a load of these kinds that failed tried again, after a delay of the service's own.</summary>
    void RetryFailedLoads(AdKinds kinds);

    /// <summary>Starts the service, once in a run. No ad loads before.</summary>
    void Initialise();
}
