namespace Towerline.Engine;

/// <summary>
/// Plays the states of a graph. A state is current from the moment it is asked for, while the pose may still be
/// fading over to it. Switching the object off and on starts the machine afresh.
/// </summary>
public sealed class StateMachine : Animation
{
    readonly Dictionary<string, Parameter> parameters = [];
    readonly List<Layer> layers = [];
    StateGraph? graph;

    public StateGraph Graph
    {
        get => graph!;
        set
        {
            graph = value;
            layers.Clear();
            foreach (StateGraph layer in (IEnumerable<StateGraph>)[value, .. value.Layers])
                layers.Add(new Layer(this, layer));
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether clips with root motion carry the object along.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>The current state of the graph itself, which is what the pose shows.</summary>
    public string StateName => Base.Current.Name;

    /// <summary>The normalised time: how often the current state has played through. It goes on past 1.</summary>
    public float Passes => Base.Motions.Passes;

    Layer Base => layers[0];

    public bool IsIn(string state) => StateName == state;

    /// <summary>The current state of one of the graph's <see cref="StateGraph.Layers"/>, counted from 1.</summary>
    public string StateNameOn(int layer) => layers[layer].Current.Name;

    /// <summary>
    /// Whether the graph's own transition "<paramref name="from"/> -> <paramref name="to"/>" is under way.
    /// </summary>
    public bool IsInTransition(string from, string to) =>
        Base.TransitionSecondsLeft > 0 && Base.TransitionFrom == from && IsIn(to);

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
        foreach (Layer layer in layers)
        {
            if (layer.Graph.States.TryGetValue(state, out State? found))
            {
                layer.CrossFade(found, seconds, from);
                return;
            }
        }
        throw new ArgumentException($"{this} has no state \"{state}\".");
    }

    internal override void Advance(float seconds)
    {
        foreach (Parameter parameter in parameters.Values)
            parameter.Follow(seconds);
        for (int i = 0; i < layers.Count; i++)
            layers[i].Advance(seconds, poses: i == 0);
    }

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (Owner.IsLive)
            return;
        foreach (Layer layer in layers)
            layer.Clear();
        Starts++;
    }

    static Vector3 Travelled(Clip clip, Curve travel, float passes) =>
        (travel.At(clip.TimeAt(passes)) + travel.At(clip.Seconds) * (clip.Loops ? MathF.Floor(passes) : 0)).AsVector3();

    float Smoothed(string name) => parameters.GetValueOrDefault(name)?.Smoothed ?? 0;

    /// <summary>
    /// One graph's current state and what is fading under it. Whatever begins to play on any layer cuts short the
    /// events still due on the others in that frame.
    /// </summary>
    sealed class Layer(StateMachine machine, StateGraph graph)
    {
        State? current;

        public StateGraph Graph => graph;

        public FadingMotions Motions { get; } = new(machine.Smoothed);

        public string TransitionFrom { get; private set; } = "";

        public float TransitionSecondsLeft { get; private set; }

        public State Current => current ?? Enter(graph.Entry, 0, 0);

        public void CrossFade(State state, float seconds, float? from)
        {
            if (Current == state && from is null)
                return;
            Enter(state, seconds, from ?? 0);
        }

        public void Advance(float seconds, bool poses)
        {
            State state = Current;
            int starts = machine.Starts;
            TransitionSecondsLeft -= seconds;

            float before = Motions.Passes;
            Clip clip = Motions.Advance(seconds, machine.Speed);
            if (poses && machine.AppliesRootMotion && clip.Travel is { } travel)
            {
                machine.Owner.Position += machine.Owner.Rotation
                    * (Travelled(clip, travel, Motions.Passes) - Travelled(clip, travel, before));
            }
            machine.SendEvents(clip, before, Motions.Passes);
            if (starts == machine.Starts && seconds > 0)
                TakeReadyTransition(state);
            if (poses && machine.IsRunning)
                Motions.Pose(machine.Mixer);
        }

        public void Clear()
        {
            current = null;
            Motions.Clear();
        }

        void TakeReadyTransition(State state)
        {
            foreach (Transition transition in state.Transitions)
            {
                if (Motions.Passes < transition.ExitTime || transition.When?.Invoke(machine) == false)
                    continue;
                CrossFade(graph.States[transition.To], transition.Seconds, 0);
                (TransitionFrom, TransitionSecondsLeft) = (state.Name, transition.Seconds);
                return;
            }
        }

        State Enter(State state, float fadeSeconds, float passes)
        {
            State? left = current;
            current = state;
            TransitionSecondsLeft = 0;
            machine.Starts++;
            Motions.Begin(state.Motion, state.Speed, passes, MathF.Max(fadeSeconds, state.EaseIn));
            if (left?.ExitEvent is { } exitEvent)
                machine.Send(exitEvent);
            return state;
        }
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
