namespace Towerline.Engine;

/// <summary>
/// Puts its object's tree on the screen, parents behind children and earlier children behind later ones. A page
/// always spans the screen, also as a child of another page.
/// </summary>
public sealed class UiPage : Component
{
    /// <summary>
    /// The room, in page units, that a page has on any screen; other shapes than 16:9 add width or height.
    /// </summary>
    public static readonly Vector2 LeastSize = new(1280, 720);

    /// <summary>A page of a higher order lies over one of a lower.</summary>
    public int Order { get; set; }

    /// <summary>While it is up, the pointer is free and does not reach the pages below.</summary>
    public bool IsModal { get; set; }

    /// <summary>Pixels to a page unit.</summary>
    public static float ScaleFor(Vector2 screenSize) =>
        MathF.Min(screenSize.X / LeastSize.X, screenSize.Y / LeastSize.Y);

    private protected override void OnRunningChanged() => World.Ui.Pages.Update(this);
}
