namespace Towerline.Content;

/// <summary>The game's own colours, shared by the pages, the HUD and the hero.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x141C28);
    public static readonly Colour Teal = Colour.Hex(0x16A8A0);
    public static readonly Colour Amber = Colour.Hex(0xFFB22E);
    public static readonly Colour OffWhite = Colour.Hex(0xF4F1E8);
}
