namespace Towerline.Game;

/// <summary>Slides the texture of its object's renderer along.</summary>
public sealed class ScrollTexture : Behaviour
{
    public float scrollSpeed = 0.05f;
    public bool scrollHorizontally = true, scrollVertically = true;

    protected override void FrameStep() => Get<Renderer>().TextureOffset +=
        new Vector2(scrollHorizontally ? 1 : 0, scrollVertically ? 1 : 0) * scrollSpeed * Time.Delta;
}
