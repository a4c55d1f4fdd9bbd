namespace Towerline.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerSet(int Mask)
{
    /// <summary>The layer that casts leave out unless asked: the hero and every invisible volume.</summary>
    public const int IgnoredLayer = 2;

    public static readonly LayerSet All = new(~0), None = new(0), Default = All.Without(IgnoredLayer);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        LayerSet set = None;
        foreach (int layer in layers)
            set = set.With(layer);
        return set;
    }

    public bool Contains(int layer) => (Mask & 1 << layer) != 0;

    public LayerSet With(int layer) => new(Mask | 1 << layer);

    public LayerSet Without(int layer) => new(Mask & ~(1 << layer));
}
