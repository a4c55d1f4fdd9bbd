namespace Towerline.Content;

/// <summary>The colours and type styles of every page.</summary>
public static class Theme
{
    public const float PanelRadius = 18, ButtonRadius = 12;

    /// <summary>The room kept between the screen's edge and the HUD.</summary>
    public const float Margin = 22;

    public static readonly Colour Ink = Palette.Ink, InkLight = Colour.Hex(0x202E43), Slate = Colour.Hex(0x344A68);
    public static readonly Colour Teal = Palette.Teal.Shaded(1.18f), Amber = Palette.Amber, Danger = Colour.Hex(0xFF5C54);
    public static readonly Colour Paper = Palette.OffWhite, Muted = Colour.Hex(0x9DB0C6);

    /// <summary>What the HUD's pieces stand on, so that they read against sky and street alike.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.74f);

    public static readonly Colour Hairline = Paper.WithAlpha(0.16f);

    public static readonly TextStyle Title = new(56, Paper, FontWeight.Bold), Heading = new(30, Paper, FontWeight.Bold);
    public static readonly TextStyle Strong = new(21, Paper, FontWeight.Bold);
    public static readonly TextStyle Body = new(19, Paper, FontWeight.Medium, Wraps: true);

    /// <summary>For a few words in capitals.</summary>
    public static readonly TextStyle Caption = new(13, Muted, FontWeight.Bold, LetterSpacing: 1.4f);
}

public sealed record TextStyle(float Size, Colour Colour, FontWeight Weight, float LetterSpacing = 0, bool Wraps = false)
{
    /// <summary>Outlined, for a text with nothing but the city behind it.</summary>
    public bool StandsAlone { get; init; }

    public TextStyle In(Colour colour) => this with { Colour = colour };

    public TextStyle Sized(float size) => this with { Size = size };
}

/// <summary>Where a text sits in its slot.</summary>
public static class Align
{
    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f), TopLeft = new(0, 1);
}

/// <summary>Which page lies over which.</summary>
public static class PageOrder
{
    public const int Controls = 0, Hud = 10, Effects = 20, Dialogue = 30, Menu = 40, SubMenu = 50, Message = 60, Cover = 70;
}
