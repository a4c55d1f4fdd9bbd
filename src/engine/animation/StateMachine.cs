namespace Towerline.Engine;

/// <summary>
/// Plays the states of a graph. A state is current from the moment it is asked for, while the pose may still be
/// fading over to it. Switching the object off and on starts the machine afresh.
/// </summary>
public sealed class StateMachine : Animation
{
    readonly Dictionary<string, Parameter> parameters = [];
    readonly FadingMotions motions;
    State? current;
    string transitionFrom = "";
    float transitionSecondsLeft;

    public StateMachine() => motions = new FadingMotions(name => parameters.GetValueOrDefault(name)?.Smoothed ?? 0);

    public StateGraph Graph { get; set; } = null!;

    public float Speed { get; set; } = 1;

    /// <summary>Whether clips with root motion carry the object along.</summary>
    public bool AppliesRootMotion { get; set; }

    public string StateName => Current.Name;

    /// <summary>The normalised time: how often the current state has played through. It goes on past 1.</summary>
    public float Passes => motions.Passes;

    State Current => current ?? Enter(Graph.Entry, 0, 0);

    public bool IsIn(string state) => Current.Name == state;

    /// <summary>
    /// Whether the graph's own transition "<paramref name="from"/> -> <paramref name="to"/>" is under way.
    /// </summary>
    public bool IsInTransition(string from, string to) =>
        transitionSecondsLeft > 0 && transitionFrom == from && IsIn(to);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name)?.Value ?? 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value)
    {
        if (!parameters.TryGetValue(name, out Parameter? parameter))
            parameters[name] = parameter = new Parameter(Graph.Smoothing.GetValueOrDefault(name));
        parameter.Value = value;
    }

    /// <summary>Cuts to a state. The current one plays on undisturbed, unless a start (in passes) is given.</summary>
    public void Play(string state, float? from = null) => CrossFade(state, 0, from);

    /// <summary>Fades to a state. The current one plays on undisturbed, unless a start (in passes) is given.</summary>
    public void CrossFade(string state, float seconds, float? from = null)
    {
        if (IsIn(state) && from is null)
            return;
        Enter(Graph.States.GetValueOrDefault(state) ?? throw new ArgumentException($"{this} has no state \"{state}\"."),
            seconds, from ?? 0);
    }

    internal override void Advance(float seconds)
    {
        State state = Current;
        int starts = Starts;
        foreach (Parameter parameter in parameters.Values)
            parameter.Follow(seconds);
        transitionSecondsLeft -= seconds;

        float before = Passes;
        Clip clip = motions.Advance(seconds, Speed);
        if (AppliesRootMotion && clip.Travel is { } travel)
            Owner.Position += Owner.Rotation * (Travelled(clip, travel, Passes) - Travelled(clip, travel, before));
        SendEvents(clip, before, Passes);
        if (starts == Starts && seconds > 0)
            TakeReadyTransition(state);
        if (IsRunning)
            motions.Pose(Mixer);
    }

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (Owner.IsLive)
            return;
        current = null;
        Starts++;
        motions.Clear();
    }

    static Vector3 Travelled(Clip clip, Curve travel, float passes) =>
        (travel.At(clip.TimeAt(passes)) + travel.At(clip.Seconds) * (clip.Loops ? MathF.Floor(passes) : 0)).AsVector3();

    void TakeReadyTransition(State state)
    {
        foreach (Transition transition in state.Transitions)
        {
            if (Passes < transition.ExitTime || transition.When?.Invoke(this) == false)
                continue;
            CrossFade(transition.To, transition.Seconds, 0);
            (transitionFrom, transitionSecondsLeft) = (state.Name, transition.Seconds);
            return;
        }
    }

    State Enter(State state, float fadeSeconds, float passes)
    {
        State? left = current;
        current = state;
        transitionSecondsLeft = 0;
        Starts++;
        motions.Begin(state.Motion, state.Speed, passes, MathF.Max(fadeSeconds, state.EaseIn));
        if (left?.ExitEvent is { } exitEvent)
            Send(exitEvent);
        return state;
    }

    sealed class Parameter(float smoothing)
    {
        float velocity, followed;

        public float Value { get; set; }

        public float Smoothed => smoothing > 0 ? followed : Value;

        public void Follow(float seconds)
        {
            if (smoothing > 0)
                followed = Maths.DampedApproach(followed, Value, ref velocity, smoothing, seconds);
        }
    }
}
