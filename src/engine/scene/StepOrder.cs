namespace Towerline.Engine;

/// <summary>
/// The order in which behaviours get each step: the <paramref name="First"/> types as listed, then all others in
/// the order they were created, then the <paramref name="Last"/> types as listed.
/// </summary>
public sealed record StepOrder(Type[] First, Type[] Last)
{
    public static readonly StepOrder ByCreation = new([], []);

    /// <summary>Below 0 for the first types, 0 for those not listed, and above 0 for the last.</summary>
    internal int RankOf(Type type)
    {
        int place = Array.IndexOf(First, type);
        return place >= 0 ? place - First.Length : Array.IndexOf(Last, type) + 1;
    }
}
