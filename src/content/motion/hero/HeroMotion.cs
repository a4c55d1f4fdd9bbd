using static Towerline.Game.HeroParameters;

namespace Towerline.Content;

/// <summary>
/// The hero's states and the ways between them. The game mostly cuts from state to state, so each eases itself in;
/// and it never calls him back to his feet in the air, so each finds its own way out.
/// </summary>
public static partial class HeroMotion
{
    public static readonly StateGraph Graph = new(
        [.. OnFoot(), .. InTheAir(), .. OnTheLine(), .. OnWallsAndInWater(), .. Fighting(), .. LyingDown()])
    {
        Smoothing = new Dictionary<string, float>
        {
            [Speed] = 0.07f,
            [Skydive] = 0.4f,
            [SwimState] = 0.12f,
            [LedgeSpeed] = 0.06f,
        },
        Layers = [ControllersAttacks()],
    };

    static Transition Drops => new(HeroStates.Falling, 0.22f) { When = hero => !hero.GetBool(Grounded) };

    static Transition Lands => new(HeroStates.Movement, 0.14f) { When = hero => hero.GetBool(Grounded) };

    static IEnumerable<State> OnFoot()
    {
        yield return new(HeroStates.Movement, new Blend(Speed,
            (0.05f, GroundMoves.Idle.Bake("Idle")),
            Pace("Walk", GroundMoves.Walk, MotionEvents.Step),
            Pace("Jog", GroundMoves.Jog, MotionEvents.RunStep),
            Pace("Run", Gait.Run, MotionEvents.RunStep),
            Pace("Sprint", GroundMoves.Sprint, MotionEvents.RunStep)))
        {
            EaseIn = 0.15f,
            Transitions = [Drops, new(HeroStates.Crouching, 0.2f) { When = hero => hero.GetBool(Crouch) }],
        };
        yield return new(HeroStates.Crouching, new Blend(Speed,
            (0.05f, GroundMoves.CrouchIdle.Bake("Crouch")), Pace("Sneak", GroundMoves.Sneak, MotionEvents.Step)))
        {
            EaseIn = 0.2f,
            Transitions = [Drops, new(HeroStates.Movement, 0.22f) { When = hero => !hero.GetBool(Crouch) }],
        };
        // A charge that ends in no jump, as under a low ceiling, is given up when he walks on.
        yield return Playing(HeroStates.HoldToJump, GroundMoves.HoldToJump, 0.15f,
            Drops, new(HeroStates.Movement, 0.2f) { ExitTime = 0.35f, When = hero => hero.GetFloat(Speed) > 1 });
        yield return Playing(HeroStates.Land, GroundMoves.Land, 0.05f,
            Drops with { ExitTime = 0.5f }, new(HeroStates.Movement, 0.22f) { ExitTime = 0.92f });
    }

    static IEnumerable<State> InTheAir()
    {
        yield return Flight(HeroStates.Jump, new Blend(JumpNumber,
            (1, AirMoves.Bound.Bake("Bound")), (2, AirMoves.Leap.Bake("Leap")), (3, AirMoves.Twister.Bake("Twister"))),
            0.06f);
        yield return Flight(HeroStates.DoubleJump, AirMoves.Somersault.Bake(HeroStates.DoubleJump), 0.07f);
        yield return new(HeroStates.Falling,
            new Blend(Skydive, (0, AirMoves.Fall.Bake("Fall")), (1, AirMoves.Skydive.Bake("Skydive"))))
        {
            EaseIn = 0.2f,
            Transitions = [Lands],
        };
        yield return Playing(HeroStates.SideRunRight, GroundMoves.SideRun, 0.16f, Lands with { ExitTime = 0.2f });
        yield return Playing(HeroStates.SideRunLeft, GroundMoves.SideRun.Mirrored,
            0.16f, Lands with { ExitTime = 0.2f });
    }

    static IEnumerable<State> OnTheLine()
    {
        foreach ((string name, Phrase swing)
            in BothSides(SwingMoves.Swings, HeroStates.SwingsRight, HeroStates.SwingsLeft))
            yield return Playing(name, swing, 0.15f);
        foreach ((string name, Phrase trick)
            in BothSides(LetGoMoves.All, HeroStates.LetGosRight, HeroStates.LetGosLeft))
            yield return Flight(name, trick.Bake(name), 0.1f);
        yield return Flight(HeroStates.WebZip, SwingMoves.Zip.Bake(HeroStates.WebZip), 0.06f);

        yield return Playing(HeroStates.PropSwingRight, SwingMoves.RoundPost, 0.05f,
            Then(HeroStates.PropSwingRightLetGo, 0.06f, 0.85f));
        yield return Playing(HeroStates.PropSwingLeft, SwingMoves.RoundPost.Mirrored, 0.05f,
            Then(HeroStates.PropSwingLeftLetGo, 0.06f, 0.85f));
        yield return Flight(HeroStates.PropSwingRightLetGo, SwingMoves.OffPost.Bake(HeroStates.PropSwingRightLetGo), 0);
        yield return Flight(HeroStates.PropSwingLeftLetGo,
            SwingMoves.OffPost.Mirrored.Bake(HeroStates.PropSwingLeftLetGo), 0);
    }

    static State Playing(string name, Phrase phrase, float easeIn, params Transition[] transitions) =>
        new(name, phrase.Bake(name)) { EaseIn = easeIn, Transitions = transitions };

    /// <summary>
    /// A state that ends in a fall or on the ground. "grounded" lags a take-off, so at first it is not believed.
    /// </summary>
    static State Flight(string name, Motion motion, float easeIn) => new(name, motion)
    {
        EaseIn = easeIn,
        Transitions = [Lands with { ExitTime = 0.2f }, Then(HeroStates.Falling, 0.25f, 0.95f)],
    };

    static Transition Then(string state, float seconds, float exitTime = 1) =>
        new(state, seconds) { ExitTime = exitTime };

    /// <summary>
    /// Each stride also ends an attack that was cut short too early to end itself, and would keep him slow.
    /// </summary>
    static (float, Motion) Pace(string name, Gait gait, string footfall) =>
        (gait.Speed, gait.Phrase(footfall).Calling(0, MotionEvents.AttackStop).Bake(name));

    static IEnumerable<(string, Phrase)> BothSides(
        Phrase[] onTheRight, IEnumerable<string> right, IEnumerable<string> left) =>
        right.Zip(onTheRight).Concat(left.Zip(onTheRight.Select(phrase => phrase.Mirrored)));
}
