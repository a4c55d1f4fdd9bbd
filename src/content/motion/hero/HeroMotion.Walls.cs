/*
 * Builds the states for climbing, wall jumps, ledges and swimming, as blends steered by the
 * numbers the game sets on the hero. `OnWallsAndInWater` yields the states and their ways out, and
 * the methods below it build the blends. Some of those numbers pick a move by whole values, and
 * others, such as speeds and angles, mix neighbouring moves.
 */
using static Towerline.Game.HeroParameters;

namespace Towerline.Content;

public static partial class HeroMotion
{
    /// <summary>
    /// Both the angle the hangs are posed for and the end of their blend, so the two stay matched
    /// when it changes.
    /// </summary>
    const float SteepestLedge = 25;

    static IEnumerable<State> OnWallsAndInWater()
    {
        // A "climbState" of 0 is the pull-up, but it is also what is left when he has let go.
        static bool MayHaveLetGo(StateMachine hero) => hero.GetFloat(ClimbState) == 0;
        // The number alone can't tell a pull-up from a lost grip, so this waits one and a half
        // passes, by which time a pull-up is over. If he is in the air then, `Movement` drops him
        // on into the fall.
        Transition letsGo = new(HeroStates.Movement, 0.2f) { ExitTime = 1.5f, When = MayHaveLetGo };
        Transition stepsOff = Lands with { When = hero => MayHaveLetGo(hero) && hero.GetBool(Grounded) };
        yield return new(HeroStates.Climbing, Climbs()) { EaseIn = 0.14f, Transitions = [stepsOff, letsGo] };

        // At 0 he slips off without waiting for the motion to end. The springs, 1 and 2, play
        // through before `flewOff` takes him, and at 3 and 4 neither applies, so he stays perched.
        Transition slipsOff = new(HeroStates.Falling, 0.2f) { When = hero => hero.GetFloat(WallState) == 0 };
        Transition flewOff = Then(HeroStates.Falling, 0.25f) with { When = hero => hero.GetFloat(WallState) < 3 };
        yield return new(HeroStates.WallJump,
            WallJumps())
        { EaseIn = 0.1f, Transitions = [Lands with { ExitTime = 0.1f }, slipsOff, flewOff] };

        yield return new(HeroStates.LedgeMovement, LedgeMoves()) { EaseIn = 0.12f };
        yield return Flight(HeroStates.LedgeJump, WallMoves.LedgeJump.Bake(HeroStates.LedgeJump), 0.08f);

        yield return new(HeroStates.Swimming, new Blend(SwimState,
            (0, SwimMoves.Tread.Bake("Tread")), (1, SwimMoves.Stroke.Bake("Stroke")),
            (2, SwimMoves.Crawl.Bake("Crawl"))))
        {
            EaseIn = 0.25f,
        };
    }

    static Blend Climbs()
    {
        // The scramble is drawn for arm 1, and arm 2 gets its mirror image.
        Blend EitherArm(string name, Phrase scramble) =>
            new(ArmToClimbWith, (1, scramble.Bake(name)), (2, scramble.Mirrored.Bake(name)));
        Clip cling = WallMoves.Cling.Bake("Cling");
        Blend up = EitherArm("Climb up", WallMoves.Scramble(1, WallMoves.UpALadder));
        Blend down = EitherArm("Climb down", WallMoves.Scramble(-1, WallMoves.UpALadder));
        Blend crawl = EitherArm("Crawl", WallMoves.Scramble(1, WallMoves.UpABuilding));
        Blend crawlSideways = EitherArm("Crawl sideways", WallMoves.Crawl(WallMoves.UpABuilding));

        // On a building he is rolled to lead with his head, so every way is up to him.
        static Blend Crawl(string speed, Motion crawl, Motion atRest) =>
            new(speed, (-0.5f, crawl), (0, atRest), (0.5f, crawl));
        // Feet down, climbing up and down differ. Head first, vertical speeds of -0.5 and 0.5 play
        // the same crawl, and at 0 the sideways blend takes over, which comes to rest in `cling`.
        var climb = new Blend(HeadFirst,
            (0, new Blend(ClimbSpeedVertical, (-1, down), (0, cling), (1, up))),
            (1, Crawl(ClimbSpeedVertical, crawl, Crawl(ClimbSpeedHorizontal, crawlSideways, cling))));
        return new(ClimbState, (0, WallMoves.PullUp.Bake("Pull up")), (1, climb));
    }

    static Blend WallJumps()
    {
        Clip perch = WallMoves.Perch.Bake("Perch");
        return new(WallState,
            (0, perch), (1, WallMoves.Spring.Mirrored.Bake("Spring")), (2, WallMoves.Spring.Bake("Spring")),
            (3, WallMoves.Perch.Mirrored.Bake("Perch")), (4, perch));
    }

    static Blend LedgeMoves()
    {
        // A level ledge, at 0, falls midway and takes half of each hang.
        var hang = new Blend(LedgeAngle,
            (-SteepestLedge, WallMoves.Hang(-SteepestLedge).Bake("Hang")),
            (SteepestLedge, WallMoves.Hang(SteepestLedge).Bake("Hang")));
        Phrase shimmy = WallMoves.Shimmy(WallMoves.AlongALedge);
        // Moves are drawn to the right and mirrored to the left: hanging at 0, shimmying at 1,
        // leaping at 2.
        var along = new Blend(LedgeSpeed,
            (-2, WallMoves.LedgeLeap.Mirrored.Bake("Leap left")), (-1, shimmy.Mirrored.Bake("Shimmy left")),
            (0, hang),
            (1, shimmy.Bake("Shimmy right")), (2, WallMoves.LedgeLeap.Bake("Leap right")));
        return new(LedgeState,
            (0, along), (1, WallMoves.TurnBack.Bake("Turn back")), (2, WallMoves.TurnBack.Mirrored.Bake("Turn back")),
            (3, WallMoves.ClimbOver.Bake("Climb over")));
    }
}
