using static Towerline.Game.HeroParameters;

namespace Towerline.Content;

public static partial class HeroMotion
{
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
        yield return new(HeroStates.Attack, PlainAttacks()) { EaseIn = 0.06f, Transitions = [recovers] };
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

    /// <summary>The controller's own attacks: three on the ground, one in the air and one crouching.</summary>
    static Blend PlainAttacks() => new(AttackState,
        (0, new Blend(AttackNumber,
            (1, Combo.Feint(Strikes.Jab, Poses.Guard).Bake("Jab")),
            (2, Combo.Feint(Strikes.Cross, Poses.Guard).Bake("Cross")),
            (3, Combo.Feint(Strikes.FrontKick, Poses.Guard).Bake("Kick")))),
        (1, Combo.Feint(Strikes.Aloft(Strikes.FrontKick), Poses.Airborne).Bake("Air kick")),
        (2, FightMoves.LowJab.Bake("Low jab")));
}
