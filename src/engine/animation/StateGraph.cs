namespace Towerline.Engine;

/// <summary>The states of a state machine and the ways between them. The first state is where it starts.</summary>
public sealed class StateGraph(params IEnumerable<State> states)
{
    public IReadOnlyDictionary<string, State> States { get; } = states.ToDictionary(state => state.Name);

    public State Entry { get; } = states.First();

    /// <summary>For float parameters that jump: the seconds that blends take to follow them.</summary>
    public IReadOnlyDictionary<string, float> Smoothing { get; init; } = new Dictionary<string, float>();
}
