/*
 * Names the clips and states that show and hide HUD messages, switch the minimap and fade the
 * screen for sleep, most of the showing ones paired with one that ends in Off.
 */
namespace Towerline.Game;

/// <summary>The clips and states that move the HUD and the pages.</summary>
public static class PageClips
{
    public const string MissionMessage = "Mission_Message";
    public const string MissionMessageOff = "Mission_Message_Off";
    public const string MissionComplete = "MissionComplete_Message";
    public const string MissionCompleteOff = "MissionComplete_Message_Off";
    public const string DisplayRespect = "DisplayRespect";
    /// <summary>
    /// Its partner is DisplayRespect, so an Off name cannot be made by adding "_Off" to the other.
    /// </summary>
    public const string RespectBarOff = "RespectBar_Off";
    /// <summary>
    /// The value shares no word with the constant; search for both when tracing its use.
    /// </summary>
    public const string CoinsAdded = "Perfect_Display";
    public const string CoinsAddedOff = "Perfect_Display_Off";
    public const string MinimapGround = "Minimap_Ground";
    public const string MinimapSky = "Minimap_Sky";
    public const string MinimapWeb = "Minimap_Web";
    public const string SleepFadeStart = "Sleep_Fade_Start";
    public const string SleepFadeOff = "Sleep_Fade_Off";
    public const string DisplayMessage = "Display_Message";
    public const string MessageClose = "Message_Close";
    public const string TemporaryLoad = "Load_Temp";

    /// <summary>The parameter that lights a scroll bar up.</summary>
    public const string SlideOn = "Slide_On";
}
