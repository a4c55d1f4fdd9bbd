namespace Towerline.Content;

/// <summary>All that is laid over the game in play, with the objects that the rest of the scene is wired to.</summary>
public sealed class Hud
{
    readonly World world;
    readonly SceneObject camera, effectsPage;

    public Hud(SceneObject hero, SceneObject camera, ControlsPage controls)
    {
        (world, this.camera) = (hero.World, camera);
        world.AddMenuEssentials();
        SceneObject manager = world.Create(HudNames.ManageHud);
        Pause = manager.Add<PauseGame>();
        Music = new GameMusic(Pause);
        Messages = new MissionMessages(world);
        Status = new StatusPage(hero);
        effectsPage = world.CreatePage("Canvas_Effects", PageOrder.Effects);
        manager.Add(new ContainInGameHud { inGameCanvas = Status.Page });

        SceneObject standIn = MapWorld.Build(hero);
        MapPage corner = MapPage.InCorner(Status.Page, standIn, hero, camera);
        var pausePage = new PausePage(Pause, standIn, hero);
        DeathPage = Content.DeathPage.Build(world);

        (Pause.playerController, Pause.controlsUI, Pause.pauseIcon) = (hero, controls.Page, controls.PauseButton);
        (Pause.inGameCanvas, Pause.fxCanvas) = (Status.Page, effectsPage);
        (Pause.pauseCanvas, Pause.optionsCanvas) = (pausePage.Page, pausePage.Options);
        (Pause.miniMapCanvas, Pause.miniMapPanelInGame, Pause.minimapContent) =
            (corner.Page, corner.Panel, standIn.Parent!);
        (Pause.miniMapPanel, Pause.outsideMinimap) = (pausePage.Map.Panel, pausePage.Map.HeldIcons);
        (Pause.musicManagement, Pause.ambientSound) = (Music.Root, Music.Ambience);
        (Pause.missionMessage, Pause.missionCompleteMessage) = (Messages.Mission, Messages.Completion);
        (Pause.respectBar_UI, Pause.coinsAddUI) = (Messages.Respect, Messages.Coins);
        HomeIcon = AddMapIcon(MapIcon.Home, CityPlan.Shipped.HomeDoor.Position);
    }

    /// <summary>
    /// On "Manage_HUD". The wind sound and the bed's two cameras are given to it where they are built.
    /// </summary>
    public PauseGame Pause { get; }

    public GameMusic Music { get; }

    public MissionMessages Messages { get; }

    public StatusPage Status { get; }

    public SceneObject DeathPage { get; }

    public SceneObject HomeIcon { get; }

    /// <summary>Marks a place on both maps, for as long as the object that this returns is active.</summary>
    public SceneObject AddMapIcon(MapIcon kind, Vector3 position)
    {
        SceneObject mark = world.Create($"MinimapIcon_{kind.Name}", position);
        mark.Add(new SetMiniMapIcon { pauseScript = Pause });
        mark.Add(new MiniMapComponent
        {
            icon = kind.Badge,
            size = new Vector2(kind.Size),
            clampDistance = MapIcon.Reach,
        });
        if (kind.HasWaypoint)
            AddWaypoint(mark, kind.Badge);
        return mark;
    }

    /// <summary>A hidden line of news low on the screen: the warning to return, the call from the police.</summary>
    public Notice AddNotice(string name, Texture icon, Colour colour, string text = "")
    {
        Notice notice = Notice.AddTo(effectsPage, name, icon, colour, text);
        notice.Canvas.FadesIn().Hidden();
        return notice;
    }

    /// <summary>
    /// A spot's own warning to come back; each spot needs one, since each hides its own in every frame.
    /// </summary>
    public Notice AddReturnWarning() => AddNotice("Canvas_Boundary", Icons.Alert, Theme.Danger);

    void AddWaypoint(SceneObject target, Texture badge)
    {
        UiImage marker = effectsPage.AddPicture(badge, Slot.Centre(34, 34));
        camera.AddChild("Waypoint").Add(new MissionWaypoint
        {
            img = marker,
            meter = marker.Owner.AddLabel(
                "", Slot.Bottom(0, -22, 80, 20), Theme.Strong.Sized(17) with { StandsAlone = true }),
            target = target,
            offset = Vector3.Up * MissionMarkers.SignHeight,
        });
    }
}
