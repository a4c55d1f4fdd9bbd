namespace Towerline.Engine;

/// <summary>What an ad service is told before it starts.</summary>
public sealed record AdSettings
{
    /// <summary>Whether the service tells the player what it does with their data, beside its ads.</summary>
    public bool ShowsPrivacyDialog { get; init; }

    public string PrivacyPolicyAddress { get; init; } = "";
}
