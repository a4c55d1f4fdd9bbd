namespace Towerline.Engine;

public enum FontWeight
{
    Medium,
    Bold,
}

/// <summary>
/// Text in its object's rectangle. A line that is too long wraps, or else is set smaller until it fits.
/// </summary>
public sealed class UiText : UiGraphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line of type, in page units.</summary>
    public float Size { get; set; } = 20;

    public FontWeight Weight { get; set; }

    /// <summary>Where the text sits in the rectangle: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    /// <summary>Extra room between letters, in page units.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>The colour of a copy that is drawn a little lower, behind the text.</summary>
    public Colour Shadow { get; set; } = Colour.Clear;
}
