namespace Towerline.Content;

public enum District
{
    Downtown,
    Midtown,
    BrickQuarter,
    Docks,
    Park,
    TowerSquare,
}

/// <summary>The ground between four streets.</summary>
/// <param name="Cell">Out to the centre lines of those streets.</param>
/// <param name="Ground">What lies within the pavement.</param>
public sealed record CityBlock(District District, Plot Cell, Plot Ground)
{
    /// <summary>The outer edge of the pavement.</summary>
    public Plot Kerb => Ground.Grown(CityPlan.PavementWidth);

    public IReadOnlyList<CityBuilding> Buildings { get; init; } = [];

    /// <summary>The corner that is left unbuilt, if any.</summary>
    public OpenLot? OpenLot { get; init; }

    /// <summary>The corners of a walk round the block, clockwise, clear of lamps, trees and benches.</summary>
    public Vector3[] PavementLoop => Ground.Grown(2.2f).Corners(CityPlan.PavementHeight);

    /// <summary>
    /// The corners of the lane round the block. Traffic keeps right, so it goes clockwise and crosses no other.
    /// </summary>
    public Vector3[] LaneLoop => Kerb.Grown(CityPlan.LaneWidth / 2 + 0.5f).Corners(0);
}
