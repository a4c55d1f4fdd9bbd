namespace Towerline.Engine;

/// <summary>Loads, keeps and shows the ads. It holds one ad of each kind at a time.</summary>
public interface IAdService
{
    Ad Interstitial { get; }

    Ad Rewarded { get; }

    /// <summary>Starts the service, once in a run.</summary>
    void Initialise(AdSettings settings);
}
