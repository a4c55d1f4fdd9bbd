namespace Towerline.Content;

/// <summary>The stuffs that furniture is made of.</summary>
static class Dyes
{
    public static readonly Dye Oak = 0xB98550, Walnut = 0x6A4228, Iron = 0x2C343E, Steel = 0xB4BEC6, Brass = 0xDCA844;
    public static readonly Dye Cream = 0xF2E8D4, Card = 0xC49A62, Leaf = 0x4C9A4A, Clay = 0xB85C3A, Red = 0xC8382E;
    public static readonly Dye Teal = Palette.Teal, Amber = Palette.Amber, Lacquer = 0x1C1C26;

    /// <summary>Lamplight.</summary>
    public static readonly Dye Warm = 0xFFD9A0;

    /// <summary>For books, bottles and other small things.</summary>
    public static readonly Dye[] Assorted = [0xB8402F, 0x2A7F86, 0xE2A838, 0x3C4E86, 0xE8DCC0, 0x5E8A4A, 0x8A4A7C];
}
