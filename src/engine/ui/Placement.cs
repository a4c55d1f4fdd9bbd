namespace Towerline.Engine;

/// <summary>
/// Where an object on a page ends up: its rectangle in its own units, and the way from those to pixels.
/// </summary>
public readonly record struct Placement(Area Area, Matrix3x2 ToScreen)
{
    public Vector2 Size => Area.Size;

    public Vector2 ScreenCentre => ScreenPoint(Area.Centre);

    /// <summary>Pixels to one of its units, along its less magnified axis.</summary>
    public float PixelScale => MathF.Min(ToScreen.X.Length(), ToScreen.Y.Length());

    /// <summary>The upright rectangle around it, in pixels.</summary>
    public Area ScreenBounds
    {
        get
        {
            Vector2 reach = (Vector2.Abs(ToScreen.X) * Size.X + Vector2.Abs(ToScreen.Y) * Size.Y) / 2;
            return new Area(ScreenCentre - reach, ScreenCentre + reach);
        }
    }

    /// <summary>Its rectangle in pixels, as it would be with no roll.</summary>
    internal Area Upright
    {
        get
        {
            Vector2 reach = Size / 2 * new Vector2(ToScreen.X.Length(), ToScreen.Y.Length());
            return new Area(ScreenCentre - reach, ScreenCentre + reach);
        }
    }

    public static Placement Of(SceneObject item)
    {
        if (item.Parent is not null && item.Find<UiPage>() is null)
            return Of(item.Parent).Place(item);
        Vector2 screen = Vector2.Max(item.World.Device.ScreenSize, Vector2.One);
        float scale = UiPage.ScaleFor(screen);
        return new Placement(new Area(Vector2.Zero, screen / scale), Matrix3x2.CreateScale(scale)).Place(item);
    }

    public Vector2 ScreenPoint(Vector2 ownPoint) => Vector2.Transform(ownPoint, ToScreen);

    /// <summary>A screen point in its own units; not a number while it is scaled to nothing.</summary>
    public Vector2 OwnPoint(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 fromScreen);
        return Vector2.Transform(screenPoint, fromScreen);
    }

    internal Placement Place(SceneObject child)
    {
        RectLayout? layout = child.Find<RectLayout>();
        (Area anchor, Vector2 origin, Vector2 extra) = layout is null
            ? (Area.Whole, new Vector2(0.5f), Vector2.Zero)
            : (layout.Anchor, layout.Origin, layout.Size);
        Vector2 size = Size * anchor.Size + extra;
        Vector2 right = (child.LocalRotation * Vector3.Right).AsVector2(), up = new(-right.Y, right.X);
        Matrix3x2 pose = Matrix3x2.Create(
            right * child.LocalScale.X, up * child.LocalScale.Y,
            Area.At(anchor.At(origin)) + child.LocalPosition.AsVector2());
        return new Placement(new Area(-size * origin, size * (Vector2.One - origin)), pose * ToScreen);
    }
}
