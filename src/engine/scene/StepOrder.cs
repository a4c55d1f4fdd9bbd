namespace Towerline.Engine;

/// <summary>
/// The order in which behaviours get each step: the <paramref name="First"/> types as listed, then all others in
/// the order they were created, then the <paramref name="Last"/> types as listed.
/// </summary>
public sealed record StepOrder(Type[] First, Type[] Last)
{
    public static readonly StepOrder ByCreation = new([], []);

    internal int RankOf(Type type) =>
        Array.IndexOf(First, type) is >= 0 and var place ? place - First.Length : Array.IndexOf(Last, type) + 1;
}
