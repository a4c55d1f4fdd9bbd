namespace Towerline.Game;

/// <summary>
/// Runs one map: an overhead camera, the panel that shows its picture, and the icons on that. Below its object lie
/// a border image, in that a mask, and as the mask's first child the panel.
/// </summary>
public sealed class MiniMapController : Behaviour
{
    const float LargestPicture = 2048;

    public SceneObject shapeColliderGO = null!;
    public CameraTexture? renderTex;
    public ObjectTemplate iconPref = null!;
    public Camera mapCamera = null!;
    public SceneObject target = null!;
    public LayerSet minimapLayers;
    public bool showBackground;
    public float miniMapOpacity = 1;
    public Vector3 miniMapScale = Vector3.One;
    public Vector3 cameraOffset = new(0, 7.5f, 0), rotationOfCam = new(90, 0, 0);
    public float camSize = 15, camFarClip = 1000;
    public bool rotateWithTarget = true;

    readonly Dictionary<SceneObject, SceneObject> ownerIconMap = [];
    UiImage mapPanelBorder = null!, mapPanel = null!;
    Colour mapColor, mapBorderColor;
    Vector2 res;

    public SceneObject MiniMapPanel => mapPanel.Owner;

    /// <summary>A picture with more pixels than its panel smooths the streets' edges.</summary>
    float Oversampling => World.Graphics.Quality switch { Quality.High => 2, Quality.Medium => 1.5f, _ => 1 };

    /// <summary>Gives the owner an icon, in place of any that it has on this map.</summary>
    public MapObject RegisterMapObject(SceneObject owner, MiniMapEntity entity)
    {
        UnregisterMapObject(null, owner);
        SceneObject icon = ownerIconMap[owner] = World.Spawn(iconPref, MiniMapPanel);
        MapObject mapObject = icon.Add<MapObject>();
        mapObject.Fill(this, entity, owner);
        return mapObject;
    }

    public void UnregisterMapObject(MapObject? mapObject, SceneObject owner)
    {
        if (ownerIconMap.Remove(owner, out SceneObject? icon))
            icon.Remove();

        // The map forgets its icons while it is hidden, so this one may be on the panel without being on the books.
        mapObject?.Owner.Remove();
    }

    protected override void OnEnabled()
    {
        ownerIconMap.Clear();
        SceneObject mask = Owner.FindInTree<UiMask>()!.Owner;
        (mapPanelBorder, mapPanel) = (mask.Parent!.Get<UiImage>(), mask.Children[0].Get<UiImage>());
        (mapBorderColor, mapColor) = (mapPanelBorder.Colour, mapPanel.Colour);
        mapCamera ??= Owner.FindInTree<Camera>()!;
        mapCamera.Sees = minimapLayers;
        ApplyLook();
        SetUpRenderTexture();
        PlaceCamera();
    }

    protected override void OnDisabled() => renderTex?.Release();

    protected override void LateStep()
    {
        ApplyLook();
        if (res != World.Device.ScreenSize)
            SetUpRenderTexture();
        PlaceCamera();
    }

    void ApplyLook()
    {
        mapPanelBorder.Owner.LocalScale = miniMapScale;
        mapPanelBorder.Colour = mapBorderColor.WithAlpha(miniMapOpacity);
        mapPanel.Colour = mapColor.WithAlpha(miniMapOpacity);
        mapPanel.Enabled = !showBackground;
    }

    void SetUpRenderTexture()
    {
        res = World.Device.ScreenSize;
        Placement panel = Placement.Of(MiniMapPanel);
        Vector2 size = panel.Size * MathF.Min(panel.PixelScale * Oversampling, LargestPicture / panel.Size.X);
        renderTex?.Release();
        mapPanel.Texture = mapCamera.Target = renderTex = new CameraTexture(Owner.Name, (int)size.X, (int)size.Y);
    }

    void PlaceCamera()
    {
        (mapCamera.OrthographicSize, mapCamera.FarClip) = (camSize, camFarClip);
        if (!target.Exists())
            return;
        mapCamera.Owner.Angles = rotateWithTarget ? target.Angles + rotationOfCam : rotationOfCam;
        mapCamera.Owner.Position = target.Position + cameraOffset;
    }
}
