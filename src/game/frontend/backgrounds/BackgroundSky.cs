namespace Towerline.Game;

/// <summary>Puts the scene under a sky of its own whenever its object is shown.</summary>
public sealed class BackgroundSky : Component
{
    public Sky sky = Sky.Clear;
    public Colour horizon;

    protected override void OnEnabled() =>
        (World.Graphics.Sky, World.Graphics.Fog, World.Graphics.FogColour) = (sky, true, horizon);
}
