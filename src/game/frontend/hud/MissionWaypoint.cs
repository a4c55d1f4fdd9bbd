namespace Towerline.Game;

/// <summary>
/// Pins a marker with the distance over a far-off place, for as long as that is active. Its object is the viewer.
/// </summary>
public sealed class MissionWaypoint : Behaviour
{
    const float SideMargin = 100, TopMargin = 300;

    public UiImage img = null!;
    public SceneObject target = null!;
    public UiText meter = null!;
    public Vector3 offset;

    int? shownDistance;

    protected override void LateStep()
    {
        img.Owner.Active = target.Exists() && target.IsLive;
        if (!img.Owner.Active || World.Graphics.MainCamera is not { } camera)
            return;
        PlaceMarker(camera.ToScreen(target.Position + offset).AsVector2());

        int distance = (int)Vector3.Distance(Owner.Position, target.Position);
        if (distance != shownDistance)
            meter.Text = distance.ToString();
        shownDistance = distance;
    }

    void PlaceMarker(Vector2 point)
    {
        Vector2 screen = World.Device.ScreenSize;

        // What lies behind the viewer is projected on the wrong side.
        if (Vector3.Dot(target.Position - Owner.Position, Owner.Forward) < 0)
            point.X = point.X < (int)screen.X / 2 ? screen.X - SideMargin : SideMargin;
        // In a window too small for the margins they meet in the middle, rather than cross and push it off.
        Vector2 margin = Vector2.Min(new Vector2(SideMargin, TopMargin), screen / 2);
        img.Owner.Get<RectLayout>().MoveToScreenPoint(Vector2.Clamp(point, margin, screen - margin));
    }
}
