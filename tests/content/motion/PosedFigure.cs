namespace Towerline.Tests;

/// <summary>A bare skeleton that plays a graph, and notes the events that its clips send.</summary>
sealed class PosedFigure
{
    public PosedFigure(StateGraph graph)
    {
        Play = Playtest.Staged(world =>
        {
            SceneObject figure = world.Create("Figure");
            Skeleton.AddTo(figure);
            figure.Add(new Listener());
            figure.Add(new StateMachine { Graph = graph });
        }).Frames(1);
        Machine = Play.Named("Figure").Get<StateMachine>();
    }

    public Playtest Play { get; }

    public StateMachine Machine { get; }

    public List<string> Heard => Machine.Owner.Get<Listener>().Heard;

    public Vector3 this[string bone] => Machine.Bone(bone)!.Position;

    /// <summary>The hero's skeleton, standing on the ground or not.</summary>
    public static PosedFigure Hero(bool grounded)
    {
        var hero = new PosedFigure(HeroMotion.Graph);
        hero.Machine.SetBool(HeroParameters.Grounded, grounded);
        hero.Play.Wait(0.5f);
        return hero;
    }

    public static PosedFigure Playing(Clip clip) => new(new StateGraph(new State(clip.Name, clip)));

    /// <summary>Plays on, and gives what is measured after each frame.</summary>
    public List<T> Watch<T>(float seconds, Func<T> measure)
    {
        var seen = new List<T>();
        Play.AfterFrame = () => seen.Add(measure());
        Play.Wait(seconds).AfterFrame = null;
        return seen;
    }

    sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];

        public void Attack_Stop() => Heard.Add(nameof(Attack_Stop));

        public void DamagePlayer() => Heard.Add(nameof(DamagePlayer));
    }
}
