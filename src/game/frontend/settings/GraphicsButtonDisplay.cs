namespace Towerline.Game;

/// <summary>Colours a quality button by whether its level is the chosen one.</summary>
public sealed class GraphicsButtonDisplay : Behaviour
{
    public SceneObject? gameManager;

    /// <summary>2 High, 1 Medium, 0 Low: the other way round from <see cref="Quality"/>.</summary>
    public int Which_Graphics;

    public Colour UnSelected_Color, Selected_Color;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManager, ObjectNames.GameManager) || Which_Graphics is < 0 or > 2)
            return;
        bool chosen = gameManager.Get<GameManager>().graphicsQuality == (int)Quality.Low - Which_Graphics;
        Get<UiImage>().Colour = chosen ? Selected_Color : UnSelected_Color;
    }
}
