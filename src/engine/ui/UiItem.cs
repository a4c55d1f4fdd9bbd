namespace Towerline.Engine;

/// <summary>A graphic or a pointer target as it is on the screen in this frame.</summary>
/// <param name="Window">The part of the screen, in pixels, that the masks above it leave open.</param>
public readonly record struct UiItem(
    Component Component, UiPage Page, Placement Placement, float Opacity, Area Window, float WindowRadius)
{
    internal bool Covers(Vector2 screenPoint) => Window.DistanceTo(screenPoint, WindowRadius) <= 0
        && Placement.Area.DistanceTo(Placement.OwnPoint(screenPoint)) <= 0;
}
