namespace Towerline.Content;

/// <summary>Which page lies over which.</summary>
public static class PageOrder
{
    public const int Controls = 0, Hud = 10, Effects = 20, Dialogue = 30;
    public const int Menu = 40, SubMenu = 50, Message = 60, Cover = 70;
}
