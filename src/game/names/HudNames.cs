/*
 * Holds the names by which code finds HUD objects, each of which must match its object exactly.
 */
namespace Towerline.Game;

/// <summary>The HUD's objects that are looked up by name.</summary>
public static class HudNames
{
    public const string ManageHud = "Manage_HUD";
    public const string InGameCanvas = "Canvas_InGame";
    public const string MissionMessage = "MissionMessage";
    /// <summary>
    /// A different object name from MissionMessage, not another spelling of it.
    /// </summary>
    public const string MissionMessageUi = "Mission_Message_UI";
    public const string MissionCompleteMessage = "MissionCompleteMessage";
    public const string MissionCompleteUi = "MissionComplete_Message_UI";
    public const string RespectBar = "Respect_Bar_UI";
    public const string CoinsAdded = "CoinsAdd_UI";
    public const string SuccessSound = "SuccessSound";
    public const string MissionMusic = "Music_Mission";
    public const string CornerMap = "CanvasMiniMap";
    public const string PauseMap = "CanvasMiniMap_Paused";
    /// <summary>
    /// The plain name changes sides here: CanvasMiniMap is the corner map's canvas, but
    /// MiniMapPanel is the pause map's panel.
    /// </summary>
    public const string CornerMapPanel = "MiniMapPanel_InGame";
    public const string PauseMapPanel = "MiniMapPanel";
    public const string MinimapWorld = "Minimap_World";
}
