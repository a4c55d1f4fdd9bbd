namespace Towerline.Game;

/// <summary>Marks its object on the maps: on the corner map in play, and on the large map in a pause.</summary>
public sealed class MiniMapComponent : Behaviour
{
    const float DelayAfterRefresh = 0.05f, CornerIconDelay = 0.3f;
    const int FirstRegistrationStep = 5;

    static readonly Vector2 PauseIconSize = new(18);

    public Texture? icon;
    public Vector2 size = new(20);
    public bool clampIconInBorder = true;
    public float clampDistance = 100;

    /// <summary>Mirrored from <see cref="PauseGame"/> by the <see cref="SetMiniMapIcon"/> beside this.</summary>
    public bool paused, refresh;

    /// <summary>Clear it and arm <see cref="minimapTime"/> to have the object register again.</summary>
    public bool startMiniMap;

    public float minimapTime = 0.2f;
    public bool setPausedMinimap, setInGameMinimap, beginInGameIcon;
    public int setInGameIcon;
    public float registerIconTime;
    public SceneObject? canvasMiniMap, canvasMiniMapPaused;
    public MiniMapController? miniMapController;
    public MapObject? mmo;

    bool PlayerInside => Get<SetMiniMapIcon>().pauseScript.playerInside;

    /// <summary>Its icon went when the object was switched off.</summary>
    protected override void OnEnabled() => setInGameMinimap = setPausedMinimap = false;

    protected override void FrameStep()
    {
        // The delays stand still in a pause, so the pause map does not wait for them.
        if (paused)
            JoinPauseMap();
        else if (IsDue())
            JoinCornerMap();
        if (beginInGameIcon)
            RunRegistrationStep();
    }

    bool IsDue()
    {
        setPausedMinimap = false;
        if (refresh)
            (startMiniMap, minimapTime) = (false, DelayAfterRefresh);
        else if (!Time.RunDown(ref minimapTime))
            startMiniMap = true;
        setInGameMinimap &= startMiniMap;
        return startMiniMap;
    }

    void JoinPauseMap()
    {
        setInGameMinimap = beginInGameIcon = false;
        if (!World.Knows(ref canvasMiniMapPaused, HudNames.PauseMap) || !Once(ref setPausedMinimap))
            return;
        SwitchTo(canvasMiniMapPaused);
        if (!PlayerInside)
            Register(Entity(PauseIconSize));
    }

    void JoinCornerMap()
    {
        if (PlayerInside || setInGameMinimap || !World.Knows(ref canvasMiniMap, HudNames.CornerMap))
            return;
        SwitchTo(canvasMiniMap);
        (registerIconTime, setInGameIcon) = (CornerIconDelay, FirstRegistrationStep);
        beginInGameIcon = setInGameMinimap = true;
    }

    /// <summary>Two empty registrations come and go, one step a frame, before the real one.</summary>
    void RunRegistrationStep()
    {
        switch (setInGameIcon)
        {
            case 5 or 3:
                Register(MiniMapEntity.Empty);
                break;
            case 4 or 2:
                Unregister();
                break;
            case 1 when !Time.RunDown(ref registerIconTime):
                Register(Entity(size));
                break;
            default:
                return;
        }
        setInGameIcon--;
    }

    MiniMapEntity Entity(Vector2 iconSize) => new(icon, iconSize, clampIconInBorder, clampDistance);

    void SwitchTo(SceneObject map)
    {
        Unregister();
        miniMapController = map.Get<MiniMapController>();
    }

    void Register(MiniMapEntity entity) => mmo = miniMapController!.RegisterMapObject(Owner, entity);

    void Unregister()
    {
        miniMapController?.UnregisterMapObject(mmo, Owner);
        mmo = null;
    }
}
