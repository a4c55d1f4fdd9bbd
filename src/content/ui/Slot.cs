namespace Towerline.Content;

/// <summary>
/// Where a widget goes in its parent, in page units (a page is at least 1280 by 720). A distance from an edge
/// counts inwards; one from the middle counts right and up.
/// </summary>
public readonly record struct Slot(Area Anchor, Vector2 Origin, Vector2 Offset, Vector2 Size)
{
    public static Slot Whole => Inset(0);

    public static Slot Centre(float width, float height) => Centre(0, 0, width, height);

    public static Slot Centre(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static Slot Top(float x, float y, float width, float height) => Pinned(0.5f, 1, x, -y, width, height);

    public static Slot Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0, x, y, width, height);

    public static Slot Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);

    public static Slot Right(float x, float y, float width, float height) => Pinned(1, 0.5f, -x, y, width, height);

    public static Slot TopLeft(float x, float y, float width, float height) => Pinned(0, 1, x, -y, width, height);

    public static Slot TopRight(float x, float y, float width, float height) => Pinned(1, 1, -x, -y, width, height);

    public static Slot BottomLeft(float x, float y, float width, float height) => Pinned(0, 0, x, y, width, height);

    public static Slot BottomRight(float x, float y, float width, float height) => Pinned(1, 0, -x, y, width, height);

    /// <summary>As wide as the parent but for the sides, so far below its top.</summary>
    public static Slot Row(float y, float height, float sides = 0) =>
        new(new Area(Vector2.UnitY, Vector2.One), new Vector2(0.5f, 1), new Vector2(0, -y),
            new Vector2(-2 * sides, height));

    public static Slot Inset(float all) => Inset(all, all, all, all);

    public static Slot Inset(float left, float top, float right, float bottom) => new(
        Area.Whole, new Vector2(0.5f), new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    static Slot Pinned(float across, float up, float x, float y, float width, float height)
    {
        var pin = new Vector2(across, up);
        return new Slot(new Area(pin, pin), pin, new Vector2(x, y), new Vector2(width, height));
    }
}
