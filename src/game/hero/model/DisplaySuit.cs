namespace Towerline.Game;

/// <summary>Dresses the renderer on its object in a suit; a number that names no suit shows the first.</summary>
public sealed class DisplaySuit : Behaviour
{
    public int wearingSuit;
    public IReadOnlyList<Texture> suitTextures = [];

    protected override void FrameStep() =>
        Get<Renderer>().Texture = suitTextures[wearingSuit >= 0 && wearingSuit < suitTextures.Count ? wearingSuit : 0];
}
