namespace Towerline.Engine;

/// <summary>The kinds of ad that a service may hold.</summary>
[Flags]
public enum AdKinds
{
    None = 0,

    /// <summary>Shown as the application opens. The game never asks for one.</summary>
    AppOpen = 1,

    Interstitial = 2,
    Rewarded = 4,
}
