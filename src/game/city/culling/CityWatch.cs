namespace Towerline.Game;

/// <summary>Shows the buildings and floors that come into its volume, and hides those that leave it.</summary>
public sealed class CityWatch() : RendererWatch(Tags.Vines, Tags.Floor);
