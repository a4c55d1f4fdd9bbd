namespace Towerline.Game;

/// <summary>Shows in a room's windows the painted view that goes with the sky outside.</summary>
public sealed class WindowView : Behaviour
{
    public IReadOnlyDictionary<Sky, Texture> views = null!;

    protected override void LateStep() => Get<Renderer>().Texture = views.GetValueOrDefault(World.Graphics.Sky);
}
