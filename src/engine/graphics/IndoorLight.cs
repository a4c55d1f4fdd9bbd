namespace Towerline.Engine;

/// <summary>While it runs, its light takes the place of the sky's and the sun's, whatever the hour.</summary>
public sealed class IndoorLight : Component
{
    public Sky Light { get; set; } = Sky.Clear;

    private protected override void OnRunningChanged() => World.Graphics.IndoorLights.Update(this);
}
