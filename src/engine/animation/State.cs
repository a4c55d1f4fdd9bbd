namespace Towerline.Engine;

/// <summary>One state of a <see cref="StateGraph"/>: what it plays, and its ways out.</summary>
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
