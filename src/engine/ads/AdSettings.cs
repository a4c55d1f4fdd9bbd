namespace Towerline.Engine;

/// <param name="RetriesFailedLoads">
/// Whether a load that failed is tried again, after a delay of the service's own.
/// </param>
public sealed record AdSettings(bool ShowsPrivacyDialog, string PrivacyPolicyAddress, bool RetriesFailedLoads);
