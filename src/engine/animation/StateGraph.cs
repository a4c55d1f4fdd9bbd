namespace Towerline.Engine;

/// <summary>The states of a state machine and the ways between them. The first state is where it starts.</summary>
public sealed class StateGraph(params IEnumerable<State> states)
{
    public IReadOnlyDictionary<string, State> States { get; } = states.ToDictionary(state => state.Name);

    public State Entry { get; } = states.First();

    /// <summary>For float parameters that jump: the seconds that blends take to follow them.</summary>
    public IReadOnlyDictionary<string, float> Smoothing { get; init; } = new Dictionary<string, float>();

    /// <summary>
    /// Graphs that run beside this one, each with a current state of its own, on the same parameters. A state is
    /// played on the first graph that has it, this one first. They keep time, take their transitions and send their
    /// events, but they pose nothing: the pose is this graph's alone.
    /// </summary>
    public IReadOnlyList<StateGraph> Layers { get; init; } = [];
}
