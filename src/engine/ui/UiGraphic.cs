namespace Towerline.Engine;

/// <summary>Something drawn in the rectangle of an object on a page.</summary>
public abstract class UiGraphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>In page units. An image's outline lies inside its edge, a text's around its letters.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;
}
