namespace Towerline.Engine;

/// <summary>A way out of a state, named "From -> To". It is ready when its exit time and condition both hold.</summary>
public sealed record Transition(string To, float Seconds)
{
    /// <summary>How many passes of the state must be over: 1 is the end of its clip.</summary>
    public float ExitTime { get; init; }

    public Func<StateMachine, bool>? When { get; init; }
}
