namespace Towerline.Game;

// The map icons are torn down and put up again around each pause and each change of mission.
public sealed partial class PauseGame
{
    const float RefreshWindowOpens = 0.3f, RefreshWindowCloses = 0.1f;

    public SceneObject miniMapCanvas = null!, minimapContent = null!;

    /// <summary>The parents of the pause map's and the corner map's icons.</summary>
    public SceneObject miniMapPanel = null!, miniMapPanelInGame = null!;

    /// <summary>Holds the pause map's icons until the game goes on.</summary>
    public SceneObject outsideMinimap = null!;

    /// <summary>
    /// Countdown: clears the corner map at once, and near its end has the marked objects register again.
    /// </summary>
    public float refreshMinimapIcons;

    public bool respawnMinimapIcons;

    /// <summary>Countdown: while it runs, the corner map's icons remove themselves.</summary>
    public float destroyIcons;

    public bool deleteInGameMinimapIcons, deleteInGameMinimapIcons2, clearMissionMessage;

    static void RemoveChildren(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Remove();
    }

    void TendMinimapIcons()
    {
        if (paused)
        {
            HandOverToPauseMap();
        }
        else
        {
            RemoveChildren(outsideMinimap);
            deleteInGameMinimapIcons = clearMissionMessage = false;
        }
        RunRefreshTimer();
        minimapContent.Active = !playerInside;
        Time.RunDown(ref destroyIcons);
    }

    void HandOverToPauseMap()
    {
        if (Once(ref deleteInGameMinimapIcons))
            RemoveChildren(miniMapPanelInGame);
        while (miniMapPanel.Children.Count > 0)
            miniMapPanel.Children[0].SetParent(outsideMinimap, keepWorldPose: false);
        if (!Once(ref clearMissionMessage))
            return;
        missionMessage.Play(PageClips.MissionMessageOff);
        missionCompleteMessage.Play(PageClips.MissionCompleteOff);
        respectBar_UI.Play(PageClips.RespectBarOff);
        coinsAddUI.Play(PageClips.CoinsAddedOff);
    }

    void RunRefreshTimer()
    {
        respawnMinimapIcons = refreshMinimapIcons is > RefreshWindowCloses and <= RefreshWindowOpens;
        if (refreshMinimapIcons <= RefreshWindowOpens)
            deleteInGameMinimapIcons2 = false;
        else if (Once(ref deleteInGameMinimapIcons2))
            RemoveChildren(miniMapPanelInGame);
        Time.RunDown(ref refreshMinimapIcons);
    }
}
