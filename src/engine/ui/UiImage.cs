namespace Towerline.Engine;

/// <summary>A plain or textured panel. Its corners and outline keep their size however it is stretched.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>A corner radius that makes a circle of a square, and a pill of any other rectangle.</summary>
    public const float Round = 10_000;

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Area TextureArea { get; set; } = Area.Whole;

    /// <summary>Multiplies the colour at the bottom edge, for a gradient.</summary>
    public Colour BottomTint { get; set; } = Colour.White;

    public float CornerRadius { get; set; }

    /// <summary>How far the edge is blurred to either side, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The share that is shown, from the left.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;
}
