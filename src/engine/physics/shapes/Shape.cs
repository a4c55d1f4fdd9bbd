namespace Towerline.Engine;

/// <summary>
/// A collision shape, sized in its object's own space. An object may carry several, each with its own switch.
/// </summary>
public abstract class Shape : Component
{
    Solid[] solids = [];
    Bounds bounds;
    bool solidsStale = true;

    /// <summary>A trigger volume reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; set => Recast(ref field, value); }

    /// <summary>The layers it blocks or senses. Two shapes meet only if each touches the other's layer.</summary>
    public LayerSet Touches { get; set => Recast(ref field, value); } = LayerSet.All;

    public Vector3 Centre { get; set => Resize(ref field, value); }

    public string Tag => Owner.Tag;

    public int Layer => Owner.Layer;

    /// <summary>The world box around it, whether or not it is switched on.</summary>
    public Bounds Bounds => Settled().bounds;

    internal ReadOnlySpan<Solid> Solids => Settled().solids;

    /// <summary>Its entry in the broad phase, from the first time it is switched on.</summary>
    internal ShapeProxy? Proxy { get; set; }

    /// <summary>
    /// Changes with every switch, which tells a shape that was off for a moment from one that stayed on.
    /// </summary>
    internal int Switches { get; private set; }

    internal HashSet<Shape>? Ignored { get; set; }

    private protected virtual int SolidCount => 1;

    internal void Changed(bool moved)
    {
        solidsStale = true;
        if (Proxy is not null)
            World.Physics.Shapes.NoteChange(Proxy, moved);
    }

    internal bool Meets(Shape other) => Owner != other.Owner
        && Touches.Contains(other.Layer) && other.Touches.Contains(Layer) && Ignored?.Contains(other) != true;

    internal bool Overlaps(Shape other)
    {
        foreach (ref readonly Solid mine in Solids)
            foreach (ref readonly Solid theirs in other.Solids)
                if (mine.Overlaps(theirs))
                    return true;
        return false;
    }

    private protected abstract Solid Place(int index, Vector3 scale);

    private protected void Resize<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Changed(moved: false);
    }

    private protected override void OnRunningChanged()
    {
        Switches++;
        World.Physics.Shapes.NoteChange(Proxy ??= new ShapeProxy(this), moved: false);
    }

    /// <summary>Changes a setting that decides which shapes it is paired with.</summary>
    void Recast<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Proxy?.MustBePlacedAnew = true;
        Resize(ref setting, value);
    }

    Shape Settled()
    {
        if (!solidsStale)
            return this;
        if (solids.Length != SolidCount)
            solids = new Solid[SolidCount];
        Vector3 scale = Vector3.Max(Vector3.Abs(Owner.Scale), new Vector3(1e-4f));
        bounds = Bounds.Empty;
        for (int i = 0; i < solids.Length; i++)
            bounds = bounds.Including((solids[i] = Place(i, scale)).Bounds);
        solidsStale = false;
        return this;
    }
}
