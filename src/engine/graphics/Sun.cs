namespace Towerline.Engine;

/// <summary>The scene's one directional light. It shines along its object's forward axis.</summary>
public sealed class Sun : Component
{
    public Colour Colour { get; set; } = Colour.White;

    private protected override void OnRunningChanged() => World.Graphics.Suns.Update(this);
}
