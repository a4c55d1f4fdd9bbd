namespace Towerline.Content;

/// <summary>Where a text sits in its slot.</summary>
public static class Align
{
    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f), TopLeft = new(0, 1);
}
