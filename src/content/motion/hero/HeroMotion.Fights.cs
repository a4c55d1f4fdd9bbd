using static Towerline.Game.HeroParameters;

namespace Towerline.Content;

public static partial class HeroMotion
{
    const string NotAttacking = "Not_Attacking";
    const float BlowSeconds = 0.45f;

    static IEnumerable<State> Fighting()
    {
        Transition recovers = Then(HeroStates.Movement, 0.2f), dropsLate = Drops with { ExitTime = 0.05f };
        yield return Chaining(HeroStates.FightMove1, FightMoves.FistsAndFeet, Fight1, HeroStates.Movement, dropsLate);
        yield return Chaining(HeroStates.SwordFight, FightMoves.Swordplay, SwordFight, HeroStates.Movement, dropsLate);
        yield return Chaining(HeroStates.SkyPunching, FightMoves.InTheSky, Fight1, HeroStates.Falling,
            Lands with { ExitTime = 0.1f }, Then(HeroStates.Falling, 0.2f));

        // The flip is over just before the dodge is, so that a dodge chained to it finds a flip to begin.
        yield return Playing(HeroStates.Dodge, FightMoves.BackFlip, 0.06f, recovers with { ExitTime = 0.97f });
        yield return Playing(HeroStates.ThrowStar, FightMoves.Throw, 0.06f, recovers with { ExitTime = 0.9f });
        yield return Playing(HeroStates.WebDragGround, FightMoves.DragOnGround, 0.06f,
            recovers with { ExitTime = 0.9f });
        yield return Playing(HeroStates.WebDragAir, FightMoves.DragInAir, 0.08f, Then(HeroStates.Falling, 0.3f));
    }

    static IEnumerable<State> LyingDown()
    {
        yield return Playing(HeroStates.Squashed, LyingMoves.Squashed, 0.05f);
        yield return Playing(HeroStates.SquashedGetUp, LyingMoves.GetUp, 0.1f, Then(HeroStates.Movement, 0.2f));
        yield return new(HeroStates.Sleep, LyingMoves.GoToBed()) { EaseIn = 0.2f };
        yield return new(HeroStates.WakeUp, LyingMoves.WakeUp()) { EaseIn = 0.1f };
    }

    /// <summary>A combo that goes on while its bool holds. However it is left, the attack is told to stop.</summary>
    static State Chaining(string name, Phrase combo, string goesOn, string after, params Transition[] others) =>
        Playing(name, combo, 0.07f, [Combo.BreaksOff(combo, goesOn, after), .. others]) with
        {
            ExitEvent = MotionEvents.AttackStop,
        };

    /// <summary>
    /// The controller counts the presses of the strike button into combos of its own, and plays an attack for each.
    /// The blows that the player sees are the fight states', which a second blow on the same button would cut short:
    /// so the controller's attack runs beside them, for as long as a blow lasts, and shows nothing.
    /// </summary>
    static StateGraph ControllersAttacks() => new(
        new State(NotAttacking, new Clip(NotAttacking, 1, loops: true)),
        new State(HeroStates.Attack, new Clip(HeroStates.Attack, BlowSeconds)) { Transitions = [Then(NotAttacking, 0)] });
}
