namespace Towerline.Engine;

/// <summary>One-shot actions guarded by a flag.</summary>
public static class Latch
{
    /// <summary>True the first time only: sets the latch, which some other branch clears again.</summary>
    public static bool Once(ref bool latch)
    {
        bool first = !latch;
        latch = true;
        return first;
    }

    /// <summary>True each time the condition begins to hold; the latch follows the condition.</summary>
    public static bool Rises(bool condition, ref bool latch)
    {
        bool rose = condition && !latch;
        latch = condition;
        return rose;
    }

    /// <summary>True if the request was raised, and lowers it.</summary>
    public static bool Take(ref bool request)
    {
        bool raised = request;
        request = false;
        return raised;
    }
}
