namespace Towerline.Content;

/// <summary>The colours and type styles of every page.</summary>
public static class Theme
{
    public const float PanelRadius = 18, ButtonRadius = 12;

    /// <summary>The room kept between the screen's edge and the HUD.</summary>
    public const float Margin = 22;

    public static readonly Colour Ink = Palette.Ink, InkLight = Colour.Hex(0x202E43), Slate = Colour.Hex(0x344A68);
    public static readonly Colour Teal = Palette.Teal.Shaded(1.18f), Amber = Palette.Amber;
    public static readonly Colour Danger = Colour.Hex(0xFF5C54);
    public static readonly Colour Paper = Palette.OffWhite, Muted = Colour.Hex(0x9DB0C6);
    public static readonly Colour PoliceBlue = Colour.Hex(0x62B0FF);

    /// <summary>What the HUD's pieces stand on, so that they read against sky and street alike.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.74f);

    public static readonly Colour Hairline = Paper.WithAlpha(0.16f);

    public static readonly TextStyle Title = new(56, Paper, FontWeight.Bold), Heading = new(30, Paper, FontWeight.Bold);
    public static readonly TextStyle Strong = new(21, Paper, FontWeight.Bold);
    public static readonly TextStyle Body = new(19, Paper, FontWeight.Medium, Wraps: true);

    /// <summary>For a few words in capitals.</summary>
    public static readonly TextStyle Caption = new(13, Muted, FontWeight.Bold, LetterSpacing: 1.4f);
}
