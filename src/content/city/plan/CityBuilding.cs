namespace Towerline.Content;

/// <summary>One of the stacked boxes of a building.</summary>
public readonly record struct Tier(Plot Plot, float Bottom, int Storeys)
{
    public const float StoreyHeight = 3.4f, CorniceHeight = 0.9f;

    /// <summary>Where the windows end and the cornice begins.</summary>
    public float Eaves => Bottom + Storeys * StoreyHeight;

    public float Top => Eaves + CorniceHeight;
}

/// <summary>A building: a shop storey, and on it tiers that each stand back from the one below.</summary>
/// <param name="Seed">Decides its colours, shops and roof.</param>
public sealed record CityBuilding(District District, IReadOnlyList<Tier> Tiers, int Seed)
{
    public const float ShopHeight = 4.6f;

    public Plot Plot => Tiers[0].Plot;

    public float Height => Tiers[^1].Top;

    /// <summary>What is solid of it: a box for each tier, the first from the street up.</summary>
    public IEnumerable<Bounds> Outline =>
        Tiers.Select((tier, i) => tier.Plot.Between(i == 0 ? 0 : tier.Bottom, tier.Top));
}
