namespace Towerline.Engine;

/// <summary>The states of a state machine and the ways between them. The first state is where it starts.</summary>
public sealed class StateGraph(params IEnumerable<State> states)
{
    public IReadOnlyDictionary<string, State> States { get; } = states.ToDictionary(state => state.Name);

    public State Entry { get; } = states.First();

    /// <summary>For float parameters that jump: the seconds that blends take to follow them.</summary>
    public IReadOnlyDictionary<string, float> Smoothing { get; init; } = new Dictionary<string, float>();
}

public sealed record State(string Name, Motion Motion)
{
    public float Speed { get; init; } = 1;

    /// <summary>The least time over which the pose blends into this state, even when the game cuts to it.</summary>
    public float EaseIn { get; init; }

    /// <summary>Tried in order; the first that is ready is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>An event that is sent whenever the state is left, by whatever way.</summary>
    public string? ExitEvent { get; init; }
}

/// <summary>A way out of a state, named "From -> To". It is ready when its exit time and condition both hold.</summary>
public sealed record Transition(string To, float Seconds)
{
    /// <summary>How many passes of the state must be over: 1 is the end of its clip.</summary>
    public float ExitTime { get; init; }

    public Func<StateMachine, bool>? When { get; init; }
}
