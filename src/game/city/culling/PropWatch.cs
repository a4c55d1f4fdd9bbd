namespace Towerline.Game;

/// <summary>Shows the street props that come into its volume, and hides those that leave it.</summary>
public sealed class PropWatch() : RendererWatch(Tags.StreetProp, Tags.OtherStreetProp);
