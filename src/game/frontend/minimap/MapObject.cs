namespace Towerline.Game;

/// <summary>An icon on a map. It stays upright over its owner's place, or at the border on the way there.</summary>
public sealed class MapObject : Behaviour
{
    public MiniMapEntity linkedMiniMapEntity = MiniMapEntity.Empty;
    public MiniMapController mmc = null!;

    /// <summary>The marked object in the world; <c>Owner</c> is the icon's own object.</summary>
    public SceneObject owner = null!;

    public bool isPauseMinimapIcon;
    public PauseGame? manageHUD;

    public void Fill(MiniMapController controller, MiniMapEntity entity, SceneObject marked)
    {
        (mmc, linkedMiniMapEntity, owner) = (controller, entity, marked);
        isPauseMinimapIcon = mmc.MiniMapPanel.Name == HudNames.PauseMapPanel;
        Get<UiImage>().Texture = entity.icon;
        Get<RectLayout>().Size = entity.size;
        Place();
    }

    protected override void LateStep()
    {
        if (!manageHUD.Exists())
        {
            manageHUD = World.Find(HudNames.ManageHud)?.Get<PauseGame>();
            return;
        }

        // A pause stops the countdown, which therefore must not reach the pause map's icons.
        bool cleared = !isPauseMinimapIcon && (manageHUD.paused || manageHUD.destroyIcons > 0);
        if (cleared || !owner.Exists() || !owner.IsLive)
            Owner.Remove();
        else
            Place();
    }

    void Place()
    {
        RectLayout layout = Get<RectLayout>();
        Placement panel = Placement.Of(mmc.MiniMapPanel);
        Vector2 inPicture = mmc.mapCamera.ToScreen(owner.Position).AsVector2() / mmc.mapCamera.PictureSize;
        layout.Offset = (inPicture - new Vector2(0.5f)) * panel.Size;

        bool held = linkedMiniMapEntity.clampInBorder
            && Vector3.Distance(owner.Position, mmc.target.Position) < linkedMiniMapEntity.clampDist;
        BorderShape border = mmc.shapeColliderGO.Get<BorderShape>();
        if (held && border.Cast(layout.Placement.ScreenCentre, panel.ScreenCentre) is { } hit)
            layout.MoveToScreenPoint(hit);
        Owner.Rotation = Quaternion.Identity;
    }
}
