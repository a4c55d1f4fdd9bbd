namespace Towerline.Engine;

/// <summary>The outline of its object's rectangle, as something that a ray across the screen can hit.</summary>
public sealed class BorderShape : Component
{
    const int MostSteps = 64;
    const float Touching = 0.01f;

    public float CornerRadius { get; set; } = UiImage.Round;

    /// <summary>
    /// The screen point at which the way between two others enters the shape; none if it starts inside.
    /// </summary>
    public Vector2? Cast(Vector2 from, Vector2 to)
    {
        Placement placement = Placement.Of(Owner);
        (from, to) = (placement.OwnPoint(from), placement.OwnPoint(to));
        float length = Vector2.Distance(from, to), travelled = 0;
        for (int step = 0; step < MostSteps && travelled < length; step++)
        {
            Vector2 point = Vector2.Lerp(from, to, travelled / length);
            float gap = placement.Area.DistanceTo(point, CornerRadius);
            if (gap < Touching)
                return step == 0 ? null : placement.ScreenPoint(point);
            travelled += gap;
        }
        return null;
    }
}
