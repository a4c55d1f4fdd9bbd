namespace Towerline.Content;

/// <summary>
/// One of the two maps: the round one in the corner, which turns with the camera, or the pause page's large one.
/// </summary>
/// <param name="HeldIcons">Lies over the panel, for icons that are moved off it.</param>
public sealed record MapPage(
    SceneObject Page, SceneObject Frame, SceneObject Panel, SceneObject HeldIcons, SceneObject HeroMarker)
{
    const float CornerSize = 176, PauseButtonRoom = 22;

    /// <summary>The pause map is laid out small and then enlarged, which enlarges its icons too.</summary>
    const float PauseMapScale = 1.5f;

    /// <summary>
    /// StreetZoom is both the corner map's first camSize and the size of its ground state, so the
    /// two agree before the state machine has run.
    /// </summary>
    const float RimWidth = 4, StreetZoom = 70, PauseZoom = 500;

    static readonly ObjectTemplate Icon = new("MapIcon", icon =>
    {
        icon.Add<RectLayout>();
        icon.Add<UiImage>();
    });

    /// <summary>
    /// Lets a clip drive camSize. The object that the clip plays on must hold a MiniMapController,
    /// since both accessors fetch it from there.
    /// </summary>
    static readonly AnimatedProperty Zoom = AnimatedProperty.Number(
        map => map.Get<MiniMapController>().camSize, (map, size) => map.Get<MiniMapController>().camSize = size);

    static readonly StateGraph Zooms = new(
        Zoomed(PageClips.MinimapGround, StreetZoom), Zoomed(PageClips.MinimapWeb, 100),
        Zoomed(PageClips.MinimapSky, 135));

    public static MapPage InCorner(SceneObject parent, SceneObject standIn, SceneObject hero, SceneObject camera)
    {
        SceneObject page = parent.AddChild(HudNames.CornerMap);
        SceneObject place = page.AddGroup(
            "Place", Slot.TopRight(Theme.Margin + PauseButtonRoom, Theme.Margin, CornerSize, CornerSize));
        place.AddPlate("Shadow", Slot.Inset(0, 3, 0, -3), Colour.Black.WithAlpha(0.35f), UiImage.Round).Softness = 6;
        MapPage map = Build(page, place, Slot.Whole, UiImage.Round, HudNames.CornerMapPanel, standIn);
        page.Get<MiniMapController>().camSize = StreetZoom;
        // Hung on the frame, which RotatePlayerIcon is given as its border, so the N goes round
        // with it. The large map's N hangs on the page instead.
        AddNorth(map.Frame, Slot.Top(0, -7, 18, 18));
        ControlsPage.AddPauseButton(page);

        // The frame must have turned before the icons are set upright on it, so this is older than any of them.
        page.Add(new RotatePlayerIcon
        {
            minimapBorder = map.Frame,
            playerIconPivot = map.HeroMarker,
            playerCamera = camera,
            playerController = hero,
        });
        page.Add(new StateMachine { Graph = Zooms });
        page.Add(new MinimapSkyPlayer
        {
            playerController = hero,
            Secondary_Ground_Detector = hero.Get<WebMechanics>().Secondary_Ground_Detector,
        });
        return map;
    }

    public static MapPage Large(SceneObject parent, Slot slot, SceneObject standIn, SceneObject hero)
    {
        SceneObject page = parent.AddGroup(HudNames.PauseMap, slot);
        // Divided here and made good by miniMapScale below: the pause page's slot of 600 by 592 is
        // laid out as 400 by about 395.
        Vector2 size = slot.Size / PauseMapScale;
        MapPage map = Build(
            page, page, Slot.Centre(size.X, size.Y), Theme.PanelRadius / PauseMapScale,
            HudNames.PauseMapPanel, standIn);
        MiniMapController controller = page.Get<MiniMapController>();
        (controller.camSize, controller.miniMapScale) = (PauseZoom, new Vector3(PauseMapScale, PauseMapScale, 1));
        AddNorth(page, Slot.Top(0, -9, 24, 24));
        page.Add(new RotatePausePlayerIcon { playerIconPivot = map.HeroMarker, playerController = hero });
        return map;
    }

    /// <summary>
    /// The only key is at time 0, so the clip holds one size for its whole second.
    /// </summary>
    static State Zoomed(string name, float size) => new(name, new Clip(name, 1).Animate(Clip.Self, Zoom, (0, size)));

    static void AddNorth(SceneObject frame, Slot slot) => frame.AddPlate("North", slot, Theme.Ink, UiImage.Round)
        .Outlined(Theme.Amber, 1.5f).Owner.AddLabel("N", Slot.Whole, Theme.Strong.Sized(slot.Size.Y * 0.66f));

    static MapPage Build(
        SceneObject page, SceneObject place, Slot slot, float radius, string panelName, SceneObject standIn)
    {
        SceneObject frame = place.AddPlate("Border", slot, Theme.Ink, radius)
            .Outlined(Theme.Paper.WithAlpha(0.5f), 1.2f).Owner;
        // Inset and radius shrink by the same 4, which keeps the rim equally wide round the
        // corners.
        SceneObject mask = frame.AddGroup("Mask", Slot.Inset(RimWidth))
            .Add(new UiMask { CornerRadius = radius - RimWidth }).Owner;
        SceneObject panel = mask.AddPlate(panelName, Slot.Whole, Colour.White).Owner;
        SceneObject heldIcons = mask.AddGroup("HeldIcons", Slot.Whole);
        // The icon border lies 17 in from the frame and so 13 in from the mask, just over half of
        // the largest MapIcon size, 25.
        page.Add(new MiniMapController
        {
            shapeColliderGO = frame.AddGroup("IconBorder", Slot.Inset(RimWidth + 13))
                .Add(new BorderShape { CornerRadius = radius }).Owner,
            iconPref = Icon,
            mapCamera = page.AddChild("MapCamera").Add(new Camera { Orthographic = true, Background = MapWorld.Sea }),
            minimapLayers = LayerSet.Of(Layers.Map),
            target = standIn,
            rotateWithTarget = false,
        });
        // The hero's marker is a child of the frame and not of the mask, so the mask does not clip
        // it.
        return new MapPage(page, frame, panel, heldIcons, frame.AddPicture(MapIcon.Hero, Slot.Centre(21, 21)).Owner);
    }
}
