namespace Towerline.Content;

public enum LotUse
{
    Plaza,
    CarPark,
    BallCourt,
    Lawn,
    Quay,
}

/// <summary>
/// Level ground at pavement height with nothing solid in the <see cref="ClearWidth"/> around its centre.
/// </summary>
public sealed record OpenLot(LotUse Use, Plot Plot)
{
    public const float ClearWidth = 24;

    public Vector3 Centre => Plot.Centre with { Y = CityPlan.PavementHeight };
}
