namespace Towerline.Engine;

/// <summary>
/// Gives an object on a page its rectangle, in page units; an object without one fills its parent. The object's
/// local position moves it from its anchor, and its local scale and roll act about its <see cref="Origin"/>.
/// </summary>
public sealed class RectLayout : Component
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The point of the parent that it hangs on, or the part that it stretches over, in fractions.</summary>
    public Area Anchor { get; set; } = new(Middle, Middle);

    /// <summary>Its own point, in fractions, that lies on the anchor.</summary>
    public Vector2 Origin { get; set; } = Middle;

    /// <summary>Its size, on top of whatever the anchor stretches over.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The way from the anchor to the origin: the object's local position.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Where it is on the screen now.</summary>
    public Placement Placement => Placement.Of(Owner);

    /// <summary>Moves its origin to a point in screen pixels.</summary>
    public void MoveToScreenPoint(Vector2 point)
    {
        Placement parent = Placement.Of(Owner.Parent!);
        Offset = parent.OwnPoint(point) - parent.Area.At(Anchor.At(Origin));
    }
}
