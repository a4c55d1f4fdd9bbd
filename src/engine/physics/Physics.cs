namespace Towerline.Engine;

/// <summary>
/// A world's shapes and bodies. Casts hit trigger volumes too, pass over a shape that contains their start, see
/// every pose set before them, and leave a zero record on a miss.
/// </summary>
public sealed class Physics
{
    public const float Gravity = 9.81f;

    readonly TriggerTracker triggers;

    internal Physics()
    {
        triggers = new TriggerTracker(Shapes);
        Simulation = new Simulation(Shapes);
    }

    internal ShapeIndex Shapes { get; } = new();

    internal Simulation Simulation { get; }

    public bool RayCast(Vector3 origin, Vector3 direction, float length, LayerSet layers, out CastHit hit)
    {
        bool castable = length > 0 && origin.IsUsable && direction.Normalized != Vector3.Zero;
        hit = castable ? Shapes.RayCast(origin, direction.Normalized, length, layers) : default;
        return hit.Shape is not null;
    }

    public bool LineCast(Vector3 from, Vector3 to, LayerSet layers, out CastHit hit) =>
        RayCast(from, to - from, Vector3.Distance(from, to), layers, out hit);

    public bool LineCast(Vector3 from, Vector3 to, LayerSet layers) => LineCast(from, to, layers, out _);

    /// <summary>From now on the two shapes neither block nor sense each other.</summary>
    public void IgnorePair(Shape first, Shape second)
    {
        (first.Ignored ??= []).Add(second);
        (second.Ignored ??= []).Add(first);
    }

    internal void Step()
    {
        Simulation.Step();
        triggers.Step();
        Simulation.ReportContacts();
    }
}
