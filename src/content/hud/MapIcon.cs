namespace Towerline.Content;

/// <summary>A kind of place on the maps.</summary>
/// <param name="Size">On the corner map.</param>
public sealed record MapIcon(string Name, Texture Badge, float Size)
{
    /// <summary>Further than the city is wide, so that no icon ever leaves the border.</summary>
    public const float Reach = 5000;

    public static readonly MapIcon Mission = Of("Mission", Theme.Amber, Icons.DrawAlert, 20);
    public static readonly MapIcon Police =
        Of("Police", Theme.PoliceBlue, Icons.DrawShield, 25) with { HasWaypoint = true };
    public static readonly MapIcon Home = Of("Home", Theme.Paper, Icons.DrawHome, 20);

    public static readonly Texture Hero = IconPen.Icon("Hero", pen =>
    {
        float[] arrowhead = [12, 21, 19.5f, 4, 12, 8, 4.5f, 4];
        pen.In(Theme.Ink).Wide(4.4f).Stroke([.. arrowhead, 12, 21]).In(Theme.Teal.LerpTo(Colour.White, 0.3f))
            .Solid(arrowhead);
    });

    /// <summary>Whether the place is also pointed out in the view of the city, with its distance.</summary>
    public bool HasWaypoint { get; init; }

    static MapIcon Of(string name, Colour colour, Action<IconPen> drawSign, float size)
    {
        Texture badge = IconPen.Icon($"{name} badge", pen =>
        {
            pen.In(Theme.Ink).Dot(12, 12, 11.6f).In(colour).Dot(12, 12, 10);
            drawSign(pen with { Colour = Theme.Ink, Zoom = 0.6f, Paper = colour });
        });
        return new MapIcon(name, badge, size);
    }
}
