namespace Towerline.Engine;

/// <summary>
/// A line of text in the world, centred on its object and read by a viewer looking along the object's +z.
/// </summary>
public sealed class WorldText : Component
{
    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The line's height in world units.</summary>
    public float Height { get; set; } = 0.3f;

    private protected override void OnRunningChanged() => World.Graphics.Texts.Update(this);
}
